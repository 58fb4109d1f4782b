/// <summary>One piece of clothing: its pictures, its price, and how the panel shows it.</summary>
public sealed class ClothData : SkinItemDataBase<ClothType>
{
    /// <summary>
    /// Also the key under which ClothSkinsCacheManager keeps the finished skin, for all types
    /// together. Names must therefore differ across types too, or the second item would get the
    /// first one's skin.
    /// </summary>
    public required string itemName;

    /// <summary>In the order of its type's placeholders.</summary>
    public IReadOnlyList<Sprite> clothParts = [];
    /// <summary>
    /// Picks the list of placeholders that clothParts is matched with by position, so the type and
    /// the order of the parts have to change together.
    /// </summary>
    public ClothType type;
    public int price;
    public ClothUnlockType unlockType;
    public ClothStyleType style;
    /// <summary>
    /// Carried over to an outfit entry by ClothSetData.InitFromClothData, together with the icon,
    /// cell height, notification height and order.
    /// </summary>
    public bool isRemoveEntry;
    public required Sprite icon;
    public float cellHeightInScroll;
    public bool useIconShadow;
    public Vector2 shadowOffset;
    public Vector2 shadowScale = Vector2.One;

    /// <summary>At 0 or less, the panel's own size holds.</summary>
    public int iconCustomMaxSize;
    public float shadowRotation;
    public float iconOffsetY;
    public float buttonOffsetY;
    public float notificationY = 60;
    public float notificationX = 110;
    public int order;

    public override string Name => itemName;

    public override ClothType Type => type;

    public IReadOnlyList<Sprite> ClothParts => clothParts;

    public int Price => price;

    public ClothUnlockType UnlockType => unlockType;

    public ClothStyleType Style => style;

    public bool IsRemoveEntry => isRemoveEntry;

    public Sprite Icon => icon;

    public float CellHeightInScroll => cellHeightInScroll;

    public bool UseIconShadow => useIconShadow;

    public Vector2 ShadowOffset => shadowOffset;

    public Vector2 ShadowScale => shadowScale;

    public int IconCustomMaxSize => iconCustomMaxSize;

    public float ShadowRotation => shadowRotation;

    public float IconYOffset => iconOffsetY;

    public float ButtonOffsetY => buttonOffsetY;

    public float NotificationY => notificationY;

    public float NotificationX => notificationX;

    public int Order => order;

    /// <summary>
    /// In the sprite's own pixels; iconCustomMaxSize is not applied.
    /// </summary>
    public Vector2 GetIconSize() => icon.PixelSize;
}
