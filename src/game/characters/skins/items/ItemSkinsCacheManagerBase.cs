/// <summary>Builds one skin for each worn item, shared by all who wear it, and puts those skins on the girls.</summary>
public abstract class ItemSkinsCacheManagerBase<TType, TData, TTable>
    where TType : struct, Enum
    where TData : SkinItemDataBase<TType>
    where TTable : SlotAttachmentsDataBase<TType>
{
    protected readonly Dictionary<string, SkinRef> itemSkinsCache = [];

    private bool isInitialized;

    public List<string> CachedSkinItemsNames => [.. itemSkinsCache.Keys];

    /// <summary>The resource folder of the items, ending in a slash.</summary>
    protected abstract string AssetsFolder { get; }

    public virtual IReadOnlyList<TData> LoadItemsByType(TType type) =>
        Resources.LoadAll<TData>($"{AssetsFolder}{type}");

    public TData? LoadItem(TType type, string name) => Resources.Find<TData>($"{AssetsFolder}{type}/{name}");

    /// <summary>Dresses every girl: by building the item skins the first time, and from the cache after that.</summary>
    public virtual void TryInitAnimalItemSkins(
        TTable table,
        IReadOnlyDictionary<GirlTypes, Dictionary<TType, string>> itemsPerGirl,
        Material source,
        IReadOnlyDictionary<TType, Skin?> templates,
        bool forceRefresh)
    {
        if (isInitialized && !forceRefresh)
        {
            TryLoadSkinAssets(table, itemsPerGirl);
            return;
        }

        isInitialized = true;
        var loaded = new Dictionary<TType, IReadOnlyList<TData>>();
        foreach (var (girl, items) in itemsPerGirl)
        {
            foreach (var (type, name) in items.Where(item => InitializeItemsFilter(table, item.Key)))
            {
                if (!loaded.TryGetValue(type, out var ofType))
                {
                    loaded[type] = ofType = LoadItemsByType(type);
                }

                // A save may name an item that this version does not have.
                if (ofType.FirstOrDefault(each => each.Name == name) is { } item)
                {
                    AddItem(girl, table, source, item, templates[type]!, null);
                }
            }
        }

        Resources.ReleaseUnused();
    }

    public void TryLoadSkinAssets(
        TTable table, IReadOnlyDictionary<GirlTypes, Dictionary<TType, string>> itemsPerGirl)
    {
        foreach (var (girl, items) in itemsPerGirl)
        {
            TryLoadAnimalSkinAssets(girl, table, items);
        }

        Resources.ReleaseUnused();
    }

    public void TryLoadAnimalSkinAssets(GirlTypes girl, TTable table, IReadOnlyDictionary<TType, string> items)
    {
        foreach (var (type, name) in items)
        {
            if (itemSkinsCache.TryGetValue(name, out var cached))
            {
                AddItemSkinToCustomSkin(girl, cached.Skin);
                ProcessAttachmentAssetsLoad(table, type, name, cached.Skin.Entries);
            }
        }
    }

    public void AddItem(
        GirlTypes girl, TTable table, Material source, TData item, Skin template,
        IReadOnlyDictionary<TType, string>? itemsToRemove)
    {
        RemoveItems(girl, item, itemsToRemove, forceRemoveWithSameName: false);
        if (itemSkinsCache.TryGetValue(item.Name, out var cached))
        {
            cached.AnimalRefsCount++;
        }
        else
        {
            cached = itemSkinsCache[item.Name] = new SkinRef(CreateItemSkin(table, source, item, template, item.Name));
        }

        AddItemSkinToCustomSkin(girl, cached.Skin);
    }

    public void RemoveItems(
        GirlTypes girl, TData newItem, IReadOnlyDictionary<TType, string>? itemsToRemove, bool forceRemoveWithSameName)
    {
        foreach (var (type, name) in itemsToRemove?.AsEnumerable() ?? [])
        {
            if ((name == newItem.Name && !forceRemoveWithSameName) || !itemSkinsCache.TryGetValue(name, out var cached))
            {
                continue;
            }

            if (type.Equals(newItem.Type))
            {
                // The new item's attachments take the very same places.
                cached.AnimalRefsCount--;
            }
            else
            {
                TryRemoveItem(girl, cached.Skin, name, ignoreCache: false);
            }
        }
    }

    public bool TryRemoveItem(GirlTypes girl, Skin skin, string name, bool ignoreCache)
    {
        if (!TryRemoveItemSlot(girl, skin))
        {
            return false;
        }

        if (!ignoreCache)
        {
            itemSkinsCache.GetValueOrDefault(name)?.AnimalRefsCount -= 1;
        }

        return true;
    }

    /// <summary>Lets go of an item's textures. Its skin and its count stay.</summary>
    public void TryUnloadItemAssets(string name)
    {
        foreach (var entry in itemSkinsCache.GetValueOrDefault(name)?.Skin.Entries ?? [])
        {
            if (entry.Attachment is { Kind: AttachmentKind.Mesh, Material: { } material })
            {
                material.MainTexture = null;
            }
        }
    }

    public void CleanUnusedItemSkinsCache()
    {
        foreach (var name in CachedSkinItemsNames.Where(name => itemSkinsCache[name].AnimalRefsCount <= 0))
        {
            itemSkinsCache.Remove(name);
        }

        Resources.ReleaseUnused();
    }

    protected static Attachment SetAttachment(SkinEntry entry, Sprite sprite, Material material, Skin skin)
    {
        var clone = entry.Attachment.Onto(sprite, material);
        skin.Set(entry.Slot, entry.Name, clone);
        return clone;
    }

    /// <summary>Gives an item skin back the textures that were let go of.</summary>
    protected abstract void ProcessAttachmentAssetsLoad(
        TTable table, TType type, string name, IReadOnlyList<SkinEntry> entries);

    protected abstract Skin CreateItemSkin(TTable table, Material source, TData item, Skin template, string skinName);

    /// <summary>Whether items of a type are put on when the girls are first dressed.</summary>
    protected abstract bool InitializeItemsFilter(TTable table, TType type);

    private static void AddItemSkinToCustomSkin(GirlTypes girl, Skin skin) =>
        AnimalSkinsManager.instance.SetAttachmentsToCustomizationSkin(girl, skin);

    private static bool TryRemoveItemSlot(GirlTypes girl, Skin skin)
    {
        if (!AnimalSkinsManager.instance.TryGetCustomSkin(girl, out var custom))
        {
            return false;
        }

        custom.RemoveAll(skin);
        return true;
    }

    /// <summary>An item's skin, and how many times it was put on and not taken off.</summary>
    protected sealed class SkinRef(Skin skin)
    {
        public Skin Skin => skin;

        public int AnimalRefsCount { get; set; } = 1;
    }
}
