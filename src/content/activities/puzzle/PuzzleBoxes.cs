/*
 * Builds the screen on which a puzzle is chosen. AddTo makes the screen and, inside it, a hidden
 * group with a shade and one box for each catalogue entry, then gives both to a PuzzleSelection.
 * Box lays out a box's art, adds its PuzzleSelectionItem and, if the catalogue says it is locked,
 * fills the item's lock list through the three lock methods. The locks begin hidden, and every
 * lock points back to its item.
 */
using PuzzleMinigame;

namespace Moonvale.Content;

/// <summary>The eight boxes in two rows, each with its picture on the front, its shadow and its locks.</summary>
public static class PuzzleBoxes
{
    public const string ScreenName = "PuzzleSelection";
    public const string BoxesName = "Boxes";
    public const string CoinsLockName = "CoinsLock";
    public const string PuzzleLockName = "PuzzleLock";
    public const string AdsLockName = "AdsLock";

    /// <summary>The price or number on a lock.</summary>
    public const string LockLabelName = "Amount";

    private const string ArtFile = PuzzleCatalogue.Folder + "/boxes";
    private const string LockArt = PuzzleCatalogue.Folder + "/locks";
    /// <summary>
    /// Four columns this far apart, centred on the middle, stand at -660, -220, 220 and 660.
    /// </summary>
    private const float ColumnStep = 440;
    private const float TopRow = 250;
    private const float BottomRow = -310;

    // The picture's window on the front of the box, from the middle of the box's drawing.
    private static readonly Vector2 Window = new(0, -61);

    public static PuzzleSelection AddTo(UiElement canvas)
    {
        // The screen stays awake while its boxes are away, and so keeps its state.
        var screen = canvas.Box(ScreenName).Stretch();
        var group = screen.Part(BoxesName, new UiGroup()).Stretch().Inactive();
        group.Wash("Shade", Palette.Night.WithAlpha(0.55f));
        // ToList builds the boxes here and now, once. Left as a lazy query, they would be built
        // again each time the selection went through its items.
        var items = PuzzleCatalogue.Boxes.Select(box => Box(group, box)).ToList();
        return screen.Add(new PuzzleSelection { itemsCanvasGroup = group, selectionItems = items });
    }

    private static PuzzleSelectionItem Box(UiElement group, PuzzleCatalogue.BoxLocks box)
    {
        var settings = PuzzleCatalogue.Number(box.Number);
        // Numbers start at 1, so one is taken off before dividing. Box 6 gives column 1 and row 1,
        // and stands at x -220 on the bottom row. Any row but 0 goes to the bottom, so a ninth box
        // would land on the fifth.
        var column = (box.Number - 1) % 4;
        var row = (box.Number - 1) / 4;
        var holder = group.Box(PuzzleCatalogue.SelectionName(box.Number), 380, 360)
            .At((column - 1.5f) * ColumnStep, row == 0 ? TopRow : BottomRow);

        // Added from back to front: the shadow, the box, the thumbnail in the box's window, then
        // the locks over them.
        var shadow = holder.Image("Shadow", Art.Sprite(ArtFile, "shadow")).At(0, -185).Untouchable();
        var picture = holder.Image("Picture", settings.puzzleBox);
        holder.Image("Thumbnail", settings.puzzleImage).Sized(220, 165).At(Window.X, Window.Y);
        var effect = holder.Box("EffectPosition").At(0, 40);
        var locks = holder.Box("Locks").At(0, -70);

        // The item needs its locks and each lock needs its item, so the list goes in empty and is
        // filled further down. That works as long as the item keeps this very list.
        var lockList = new List<LockBase>();
        var item = holder.Owner.Add(new PuzzleSelectionItem
        {
            selectionName = PuzzleCatalogue.SelectionName(box.Number),
            selectionImg = picture,
            puzzleSettings = settings,
            useTwoLocks = box.UseTwoLocks,
            firstLockType = box.First,
            secondLockType = box.Second,
            adLockReplacementType = LockType.Coins,
            locks = lockList,
            appearTime = 0.25f,
            idleAnimation = holder.Owner.Add(new PuzzleSelectionBoxAnim
            {
                shadowAnimation = shadow.Owner.Add(new PuzzleBoxShadowAnim { image = shadow }),
                scaleOffset = new Vector2(0.05f, -0.05f),
                scaleAnimationTime = 0.5f,
                rotationLeftTarget = new Vector3(0, 0, 4),
                rotationRightTarget = new Vector3(0, 0, -4),
                rotationAnimationTime = 0.5f,
                movementOffset = new Vector3(0, 10, 0),
                movementAnimationTime = 0.8f,
            }),
            unlockParticlesPrefab = UnlockBurst,
            effectPositionRect = effect,
        });

        // Every locked box gets a coins lock, whatever its first lock is, and a puzzle or ad lock
        // joins it only when First asks for one. Box 4 has coins alone, box 5 a puzzle lock beside
        // a coins lock priced 0, and box 7 an ad lock beside coins at 100. Second is not looked at
        // here: it is only passed to the item, so a puzzle or ad named there would get no lock
        // object.
        if (box.IsLocked)
        {
            lockList.Add(CoinsLock(locks, item, box.Price));
            if (box.First == LockType.Puzzle)
            {
                // AfterPuzzle must be from 1 to 8 when First is Puzzle: left at its default of 0,
                // it would look up index -1 and throw.
                lockList.Add(PuzzleLock(locks, item, PuzzleCatalogue.Number(box.AfterPuzzle)));
            }

            if (box.First == LockType.Ads)
            {
                lockList.Add(AdsLock(locks, item));
            }
        }

        return item;
    }

    /// <summary>
    /// The lock component sits on the hidden object that is also its visualsParentObj, so showing
    /// the visuals wakes the object the lock lives on. The label is made with "0" and handed over
    /// beside the real price, which is not written into it here.
    /// </summary>
    private static PuzzleCoinsLock CoinsLock(UiElement locks, PuzzleSelectionItem item, int price)
    {
        var visuals = locks.Box(CoinsLockName).Inactive();
        visuals.Image("Padlock", Art.Sprite(LockArt, "padlock")).At(0, 40).Untouchable();
        var tag = visuals.Image("Price", Art.Sprite(LockArt, "coin-tag")).At(0, -70).Untouchable();
        var text = tag.Text(LockLabelName, "0", 70).Plain(Palette.Ink).Sized(130, 80).At(45, 2);
        return visuals.Owner.Add(new PuzzleCoinsLock
        {
            lockType = LockType.Coins,
            visualsParentObj = visuals.Owner,
            price = price,
            selectionItem = item,
            coinsPriceText = text,
        });
    }

    /// <summary>
    /// Takes the settings of the puzzle to be finished first, not those of the box's own. The
    /// padlock's image is handed over as well, for the lock to tint while it is locked.
    /// </summary>
    private static CompletePuzzleLock PuzzleLock(UiElement locks, PuzzleSelectionItem item, PuzzleSettings first)
    {
        var visuals = locks.Box(PuzzleLockName).Inactive();
        var padlock = visuals.Image("Padlock", Art.Sprite(LockArt, "padlock")).At(0, 40).Untouchable();
        var tag = visuals.Image("Number", Art.Sprite(LockArt, "piece-tag")).At(0, -70).Untouchable();
        var text = tag.Text(LockLabelName, "0", 64).Sized(100, 80).At(-4, 0);
        return visuals.Owner.Add(new CompletePuzzleLock
        {
            lockType = LockType.Puzzle,
            visualsParentObj = visuals.Owner,
            completePuzzleToUnlock = first,
            selectionItem = item,
            puzzleNumberText = text,
            lockRenderer = padlock,
            lockedAnimationColor = new Color(1, 0.55f, 0.6f),
            animationTime = 0.1f,
        });
    }

    /// <summary>
    /// Has no label, so a search for LockLabelName under this lock finds nothing.
    /// </summary>
    private static PuzzleAdsLock AdsLock(UiElement locks, PuzzleSelectionItem item)
    {
        var visuals = locks.Box(AdsLockName).Inactive();
        visuals.Image("Picture", Art.Sprite(LockArt, "ad")).Untouchable();
        return visuals.Owner.Add(new PuzzleAdsLock
        {
            lockType = LockType.Ads,
            visualsParentObj = visuals.Owner,
            selectionItem = item,
        });
    }

    /// <summary>
    /// Given to the items as a method rather than a finished object, so each call makes a fresh
    /// burst with a root of its own.
    /// </summary>
    private static SceneObject UnlockBurst()
    {
        var root = Ui.Root("UnlockBurst", 10, 10);
        var stage = root.Stage("Party", scale: 120);
        stage.Emitter("Stars", ParticlePresets.Burst(Art.Sprite(LockArt, "burst"), Art.Sprite("effects/sparkle"))
            .Colored(Palette.Party));
        // The burst removes itself, so whoever calls for it need not. The timer has to outlast the
        // particles, or they are cut off.
        return root.Owner.With(new DestroyAfterTime { timer = 1.2f });
    }
}
