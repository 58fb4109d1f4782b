/// <summary>The list of tabs.</summary>
public sealed class ClothTypeScroll : ClothPanelScrollController
{
    public required ClothTypeButtonDataHolder buttonDataHolder;
    public float buttonHeight = 256;
    public Action? OnInitComplete;

    /// <summary>
    /// Collects the cells afresh on each call, so hold on to the result when going over it more
    /// than once.
    /// </summary>
    public List<ClothTypeButton> ClothTypeButtons => Cells<ClothTypeButton>();

    public override int ItemCount => buttonDataHolder.buttonData.Count;

    public void Initialize() => Load(() => OnInitComplete?.Invoke());

    protected override float CellHeight(int index) => buttonHeight;

    protected override void Fill(SceneObject cell, int index)
    {
        var button = cell.GetInChildren<ClothTypeButton>();
        button.SetData(buttonDataHolder.buttonData[index]);
        // Must follow SetData, since it reads the types just set. The tab that is open takes no
        // taps.
        button.Interactable = !controller.IsCurrentTab(button.Types);
        button.OnButtonClick -= controller.OnClothTypeClick;
        button.OnButtonClick += controller.OnClothTypeClick;
    }
}
