/// <summary>The list of the current tab's clothes, headed by the entry that takes them off.</summary>
public sealed class ClothItemScroll : ClothPanelScrollController
{
    /// <summary>
    /// The current name once the child has taken an item off. A cell whose item bears this name is
    /// filled as the chosen one.
    /// </summary>
    public const string NothingWorn = "_";

    public required ClothData removeButtonData;
    public Action? OnDataReload;

    /// <summary>
    /// Read whenever a cell is filled, so it must follow each choice, or cells scrolled into view
    /// would mark the old item.
    /// </summary>
    private string? itemName;

    public List<ClothButton> ClothButtons { get; private set; } = [];

    public List<ClothData> ButtonData { get; private set; } = [];

    public override int ItemCount => ButtonData.Count;

    /// <summary>What any girl wears is the child's to keep, so this also unlocks it.</summary>
    public static bool IsClothEquippedByAnyAnimal(ClothType type, string name)
    {
        var player = PlayerDataManager.Instance;
        // A girl who wears nothing of this type yields null, which matches no item's name.
        if (!player.GetAnimalsClothing().Values.Any(worn => worn.GetValueOrDefault(type) == name))
        {
            return false;
        }

        player.UnlockCloth(type, name);
        return true;
    }

    public void InitData(IEnumerable<ClothData> data, string? name)
    {
        itemName = name;
        // The entry that takes clothes off sits at index 0, so the first item is at index 1. The
        // list must be set before Load, which fills cells from it.
        ButtonData = [removeButtonData, .. data];
        Load(() =>
        {
            ClothButtons = Cells<ClothButton>();
            OnDataReload?.Invoke();
        });
    }

    public void SetItemName(string name) => itemName = name;

    protected override float CellHeight(int index) => ButtonData[index].CellHeightInScroll;

    protected override void Fill(SceneObject cell, int index)
    {
        var (button, item) = (cell.GetInChildren<ClothButton>(), ButtonData[index]);
        // Cells are filled again as the list scrolls. Unsubscribing first keeps one handler, or a
        // tap would count twice.
        button.OnClick -= controller.OnClothClick;
        button.OnClick += controller.OnClothClick;
        button.Interactable = itemName != item.Name;
        var iconSize = item.IconCustomMaxSize > 0 ? item.IconCustomMaxSize : controller.MaxIconSize;
        button.SetData(item, iconSize, IsOwned(item));
    }

    /// <summary>
    /// Stops at the first match, so the last check, which also writes to the player data, runs only
    /// for items not owned by the other rules.
    /// </summary>
    private static bool IsOwned(ClothData item) =>
        item.UnlockType is ClothUnlockType.Unlocked or ClothUnlockType.Bonus
        || PlayerDataManager.Instance.IsClothUnlocked(item.Type, item.Name)
        || IsClothEquippedByAnyAnimal(item.Type, item.Name);
}
