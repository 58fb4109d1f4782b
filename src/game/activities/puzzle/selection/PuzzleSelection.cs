/*
 * Runs the choice of one puzzle from start to finish. StartPuzzleSelection keeps the callback and
 * raises the static flag that each PuzzleSelectionItem checks before it takes a tap, and ShowItems
 * then awaits the boxes one at a time. Only after the last one does it connect PuzzleSelected to
 * the boxes and start their idle movement. A chosen box comes back through PuzzleSelected, the
 * group fades out, and EndDelay seconds later the callback receives the settings.
 */
namespace PuzzleMinigame;

/// <summary>The boxes that open the puzzle scene: they bounce in one by one, and a tap chooses a puzzle.</summary>
public sealed class PuzzleSelection : Component
{
    private const float HideSeconds = 0.3f;
    private const float EndDelay = 1;

    /// <summary>Raised once every box has appeared.</summary>
    public static Action? onPuzzlesOnScreen;

    public required UiGroup itemsCanvasGroup;
    public required List<PuzzleSelectionItem> selectionItems;
    public PuzzleSettings? selectedPuzzleSettings;
    public Action<PuzzleSettings>? onPuzzleSelected;

    /// <summary>Taps on boxes are taken.</summary>
    public static bool selectionWorking { get; private set; }

    public IReadOnlyList<PuzzleSelectionItem> SelectionItems => selectionItems;

    public void StartPuzzleSelection(Action<PuzzleSettings> onSelected)
    {
        // The flag stays up until a box is chosen, so a second start in that time would otherwise
        // replace the waiting callback.
        if (selectionWorking)
        {
            Log.Error("Puzzle selection already working");
            return;
        }

        (onPuzzleSelected, selectionWorking) = (onSelected, true);
        ShowItems();
    }

    public async void ShowItems()
    {
        ResetItemsScale();
        itemsCanvasGroup.Owner.SetActive(true);
        itemsCanvasGroup.Alpha = 1;
        foreach (var item in selectionItems)
        {
            await item.ShowItem();
        }

        SetListenersToItems(true);
        selectionItems.ForEach(item => item.AllItemsOnScreen());
        onPuzzlesOnScreen?.Invoke();
    }

    public async void PuzzleSelected(PuzzleSettings settings, int waitTimeMilliseconds)
    {
        // Dropped before the wait, so further taps are ignored while the unlock effects play out.
        selectionWorking = false;
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        if (waitTimeMilliseconds > 0)
        {
            await Delay(waitTimeMilliseconds / 1000f);
        }

        selectedPuzzleSettings = settings;
        SelectionOver();
    }

    public void SelectionOver() => HideItems(WaitAndEnd);

    public void HideItems(Action onComplete)
    {
        SetListenersToItems(false);
        itemsCanvasGroup.Alpha = 1;
        Tween.Fade(itemsCanvasGroup, 0, HideSeconds).OnComplete(() =>
        {
            // WaitAndEnd returns at its first await, so the group is switched off when the fade
            // ends, not a second later.
            onComplete();
            itemsCanvasGroup.Owner.SetActive(false);
        });
    }

    public async void WaitAndEnd()
    {
        await Delay(EndDelay);
        onPuzzleSelected?.Invoke(selectedPuzzleSettings!);
    }

    public void SetListenersToItems(bool set) =>
        selectionItems.ForEach(item => item.onPuzzleSelected = set ? PuzzleSelected : null);

    public void ResetItemsScale() => selectionItems.ForEach(item => item.Owner.LocalScale = Vector3.Zero);

    /// <summary>
    /// The flag is static and outlives the component, so a new scene must not inherit a raised one.
    /// </summary>
    protected override void OnCreate() => selectionWorking = false;

    protected override void OnDestroy()
    {
        selectionWorking = false;
        onPuzzlesOnScreen = null;
    }
}
