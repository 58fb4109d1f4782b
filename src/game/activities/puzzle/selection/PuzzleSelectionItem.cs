/*
 * Carries one box through its appearance, taps and choice. PuzzleSelection awaits ShowItem, which
 * prepares the lock and grows the box, and calls AllItemsOnScreen when all boxes stand. Taps then
 * either choose the puzzle at once or try the current lock, and both paths end in PuzzleSelected,
 * which reports to the listener that PuzzleSelection has set.
 */
using Vexaloom;

namespace PuzzleMinigame;

/// <summary>One puzzle box: open when its puzzle was done, closed otherwise, and maybe behind a lock or two.</summary>
public sealed partial class PuzzleSelectionItem : UiElement, IClickHandler
{
    public const int UNLOCK_SELECT_DELAY_MS = 700;

    public Action<PuzzleSettings, int>? onPuzzleSelected;
    public required string selectionName;
    public required UiImage selectionImg;
    public required PuzzleSettings puzzleSettings;
    public bool useTwoLocks;
    public LockType firstLockType;
    public LockType secondLockType;
    public LockType adLockReplacementType = LockType.Coins;
    public required List<LockBase> locks;
    public float appearTime = 0.25f;
    public required PuzzleSelectionBoxAnim idleAnimation;
    public required Template unlockParticlesPrefab;
    public required UiRect effectPositionRect;
    public LockBase? currentLock;
    public bool unlocked;
    public bool playChangeLockAnimation;
    public Vector3 startScale = Vector3.One;
    public bool showAnimationCompleted = true;

    /// <summary>
    /// A selectionName of "cat" gives "cat_puzzleLock_1_unlock_animation_done"; two boxes with the
    /// same name would share one saved flag.
    /// </summary>
    public string OpeningShownKey => selectionName + "_puzzleLock_1_unlock_animation_done";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!PuzzleSelection.selectionWorking)
        {
            return;
        }

        if (unlocked)
        {
            // No effects have to finish here, so there is no wait, unlike the 700 ms after an
            // unlock.
            PuzzleSelected(0);
        }
        else
        {
            TryUnlock();
        }
    }

    public async Task ShowItem()
    {
        if (!showAnimationCompleted)
        {
            Log.Error("Puzzle selection item appear animation not completed");
            return;
        }

        showAnimationCompleted = false;
        // The lock is settled before the box grows from zero scale, so no change of locks is seen.
        PrepareLock();
        Tween.Scale(Owner, startScale, appearTime).Ease(Easing.BounceOut)
            .OnComplete(() => showAnimationCompleted = true);
        // Polls once a frame until the tween's callback sets the flag, which is what makes the
        // boxes come in one after another.
        while (!showAnimationCompleted)
        {
            await new Pause(Wait.Frame, this);
        }
    }

    public void AllItemsOnScreen()
    {
        if (playChangeLockAnimation)
        {
            playChangeLockAnimation = false;
            // Saved so that later visits pass 1 to BoxLockRules.Prepare as already shown.
            SavedData.SetInt(OpeningShownKey, 1);
            LockUnlocked(false);
        }

        idleAnimation.StartAnimation(puzzleSettings.PuzzleCompletedCheck());
    }

    /// <summary>
    /// The listener is null until every box has appeared and again once hiding starts; a choice
    /// made then has no effect.
    /// </summary>
    public void PuzzleSelected(int waitTimeMilliseconds) =>
        onPuzzleSelected?.Invoke(puzzleSettings, waitTimeMilliseconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        (showAnimationCompleted, startScale) = (true, Vector3.One);
    }

    protected override void OnStart() =>
        selectionImg.Sprite =
            puzzleSettings.PuzzleCompletedCheck() ? puzzleSettings.puzzleOpenBox : puzzleSettings.puzzleBox;
}
