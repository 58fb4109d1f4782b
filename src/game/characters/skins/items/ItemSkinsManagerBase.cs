/// <summary>A scene's way to the cache of item skins: puts items on girls and takes them off.</summary>
public abstract class ItemSkinsManagerBase<TType, TTable, TData, TCache> : Component
    where TType : struct, Enum
    where TTable : SlotAttachmentsDataBase<TType>
    where TData : SkinItemDataBase<TType>
    where TCache : ItemSkinsCacheManagerBase<TType, TData, TTable>
{
    // Others dress the girls while they are being created themselves.
    public override int RunOrder => -10;

    /// <summary>
    /// OnCreate reads this while it builds the templates, so it must be ready before this component
    /// is created.
    /// </summary>
    public abstract TTable AttachmentsData { get; }

    protected abstract Rig SkeletonDataAsset { get; }

    protected abstract TCache CacheManager { get; }

    protected abstract Material SpineMaterial { get; }

    // Set as it is created.
    protected Rig SkeletonData { get; private set; } = null!;

    // Set as it is created.
    protected IReadOnlyDictionary<TType, Skin?> ItemTemplatesCache { get; private set; } = null!;

    /// <summary>
    /// Needs OnCreate to have run, as the templates it passes on are looked up there.
    /// </summary>
    public void InitializeAnimalItemSkins(bool refresh)
    {
        AnimalSkinsManager.instance.TrySetDataAsset(SkeletonDataAsset);
        CacheManager.TryInitAnimalItemSkins(
            AttachmentsData, GetItemsData(), SpineMaterial, ItemTemplatesCache, refresh);
    }

    public void AddItemToAnimalSkin(GirlTypes girl, TData item, IReadOnlyDictionary<TType, string>? itemsToRemove) =>
        CacheManager.AddItem(girl, AttachmentsData, SpineMaterial, item, ItemTemplatesCache[item.Type]!, itemsToRemove);

    /// <summary>Takes off whatever she wears of a type. The name only says whose count falls.</summary>
    public bool TryRemoveItemFromAnimalSkin(GirlTypes girl, TType type, string name, bool ignoreCache) =>
        CacheManager.TryRemoveItem(girl, ItemTemplatesCache[type]!, name, ignoreCache);

    public void TryUnloadAllAnimalsItemAssets() => TryUnloadAllAnimalsItemAssets([]);

    public void TryUnloadAllAnimalsItemAssets(IReadOnlyCollection<GirlTypes> girlsToIgnore)
    {
        // The next step adds to this very list, so an override must return a new list on each
        // call, or the names would pile up in it.
        var kept = GetItemsToIgnoreUnload();
        kept.AddRange(girlsToIgnore.SelectMany(girl => GetAnimalItemsData(girl).Values));
        foreach (var (girl, items) in GetItemsData().Where(worn => !girlsToIgnore.Contains(worn.Key)))
        {
            // An item that a spared girl also wears stays loaded: if she wears A, and another girl
            // wears A and B, only B is unloaded.
            foreach (var name in items.Values.Except(kept))
            {
                CacheManager.TryUnloadItemAssets(name);
            }

            AnimalSkinsManager.instance.TryUnloadSkin(girl, removeDefault: false);
        }
    }

    protected override void OnCreate()
    {
        // The order matters: GetItemTemplateSkins searches SkeletonData, and OnInitialize comes
        // last so that a subclass finds both properties filled.
        SkeletonData = SkeletonDataAsset;
        ItemTemplatesCache = GetItemTemplateSkins();
        OnInitialize();
    }

    /// <summary>
    /// What each girl wears, as item names by type; the names are what the unloading compares.
    /// </summary>
    protected abstract IReadOnlyDictionary<GirlTypes, Dictionary<TType, string>> GetItemsData();

    protected abstract IReadOnlyDictionary<TType, string> GetAnimalItemsData(GirlTypes girl);

    protected virtual List<string> GetItemsToIgnoreUnload() => [];

    protected virtual void OnInitialize()
    {
    }

    /// <summary>
    /// Holds an entry for each type, null where FindSkin finds no skin of that name. Two members of
    /// TType with the same number would throw here as a duplicate key.
    /// </summary>
    private Dictionary<TType, Skin?> GetItemTemplateSkins() => Enum.GetValues<TType>()
        .ToDictionary(type => type, type => SkeletonData.FindSkin(AttachmentsData.GetSpineSkinTemplateName(type)));
}
