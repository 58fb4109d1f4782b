/// <summary>A whole outfit, put on and paid for at once.</summary>
public sealed class ClothSetData
{
    public string itemName = "";

    /// <summary>The remove entry has none.</summary>
    public IReadOnlyList<ClothData>? setParts;
    public ClothStyleType style;
    public bool isRemoveEntry;
    public required Sprite icon;
    public float cellHeightInScroll;
    public float notificationY = 60;

    /// <summary>The icon's height in the panel.</summary>
    public float maxIconSize;
    public int order;

    public string ItemName => itemName;

    /// <summary>
    /// Check for null before going through the parts, as the remove entry has no list at all, not
    /// an empty one.
    /// </summary>
    public IReadOnlyList<ClothData>? SetParts => setParts;

    public ClothStyleType Style => style;

    public bool IsRemoveEntry => isRemoveEntry;

    public Sprite Sprite => icon;

    public float CellHeight => cellHeightInScroll;

    public float NotificationY => notificationY;

    public float MaxIconSize => maxIconSize;

    public int Order => order;

    /// <summary>
    /// Lets a single item's entry stand among the outfits. The name, parts, style and maxIconSize
    /// are not touched, so the caller sets those it needs; an entry without parts still has null
    /// afterwards.
    /// </summary>
    public void InitFromClothData(ClothData data)
    {
        icon = data.icon;
        cellHeightInScroll = data.cellHeightInScroll;
        notificationY = data.notificationY;
        order = data.order;
        isRemoveEntry = data.isRemoveEntry;
    }
}
