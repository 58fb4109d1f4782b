/// <summary>The list of whole outfits, headed by the entry that takes everything off.</summary>
public sealed class ClothSetScroll : ClothPanelScrollController
{
    public required ClothData removeButtonData;
    public Action? OnDataReload;

    public List<ClothSetButton> ClothButtons { get; private set; } = [];

    public List<ClothSetData> ButtonData { get; private set; } = [];

    public override int ItemCount => ButtonData.Count;

    public void InitData(IEnumerable<ClothSetData> sets)
    {
        // The removal entry is stored as a piece of clothing, so it is wrapped as an outfit to fit
        // this list.
        var removeEntry = new ClothSetData { itemName = removeButtonData.Name, icon = removeButtonData.icon };
        removeEntry.InitFromClothData(removeButtonData);
        ButtonData = [removeEntry, .. sets];
        Load(() =>
        {
            ClothButtons = Cells<ClothSetButton>();
            OnDataReload?.Invoke();
        });
    }

    /// <summary>
    /// Reaches the cells gathered at the last load. Any cell filled later works out its price in
    /// SetData.
    /// </summary>
    public void RefreshButtonLockStates() => ClothButtons.ForEach(button => button.UpdateLockStatus());

    protected override float CellHeight(int index) => ButtonData[index].CellHeight;

    protected override void Fill(SceneObject cell, int index)
    {
        var button = cell.GetInChildren<ClothSetButton>();
        // A cell can be filled many times, so the old handler goes first to keep one call per tap.
        button.OnClick -= controller.OnClothSetClick;
        button.OnClick += controller.OnClothSetClick;
        button.SetData(ButtonData[index]);
    }
}
