/// <summary>Loads clothes and turns them into skins, which it keeps from one scene to the next.</summary>
public sealed class ClothSkinsCacheManager : ItemSkinsCacheManagerBase<ClothType, ClothData, SlotAttachmentsData>
{
    public const string SetsFolder = "ClothesSets";

    private static ClothSkinsCacheManager? inst;

    private ClothSkinsCacheManager()
    {
    }

    public static ClothSkinsCacheManager instance => inst ??= new ClothSkinsCacheManager();

    /// <summary>Clothes that come from elsewhere than the resource folders.</summary>
    public Dictionary<ClothType, List<ClothData>> AdditionalClothes { get; private set; } = [];

    public List<string> AdditionalClotheNames { get; private set; } = [];

    protected override string AssetsFolder => "Clothes/";

    /// <summary>
    /// Replaces the whole collection, and rebuilds the names in the same step so that the two
    /// agree. ClothSkinsManager reports those names as the items to leave out of unloading.
    /// </summary>
    public void SetAdditionalClothes(Dictionary<ClothType, List<ClothData>> clothes)
    {
        AdditionalClothes = clothes;
        AdditionalClotheNames = [.. clothes.Values.SelectMany(items => items).Select(item => item.Name)];
    }

    /// <summary>
    /// Resource items come first, then the additional ones; a type without additional clothes adds
    /// nothing.
    /// </summary>
    public override IReadOnlyList<ClothData> LoadItemsByType(ClothType type) =>
        [.. base.LoadItemsByType(type), .. AdditionalClothes.GetValueOrDefault(type) ?? []];

    /// <summary>
    /// The base call is what leaves the additional clothes out, since the override here would put
    /// them in. The result follows the order of the types given.
    /// </summary>
    public List<ClothData> LoadClothesByTypes(IEnumerable<ClothType> types, bool withAdditionalClothes) =>
        [.. types.SelectMany(type => withAdditionalClothes ? LoadItemsByType(type) : base.LoadItemsByType(type))];

    public List<ClothSetData> LoadClothSets() => [.. Resources.LoadAll<ClothSetData>(AssetsFolder + SetsFolder)];

    public void TryAddClothToCustomSkinFromCache(Skin skin, string name)
    {
        // Loads nothing: a name that has not been built yet leaves the skin as it was.
        if (itemSkinsCache.TryGetValue(name, out var cached))
        {
            skin.AddAll(cached.Skin);
        }
    }

    public void AddClothToCustomSkin(
        Skin skin, SlotAttachmentsData table, Material source, ClothData data, Skin template)
    {
        // Built once per name. Later calls reuse that skin, even if they pass another table,
        // material or template.
        if (!itemSkinsCache.ContainsKey(data.Name))
        {
            Log.Info("AddClothToCustomSkin");
            itemSkinsCache[data.Name] = new SkinRef(CreateItemSkin(table, source, data, template, data.Name));
        }

        TryAddClothToCustomSkinFromCache(skin, data.Name);
    }

    public void RemoveClothFromCustomSkin(Skin skin, SlotAttachment place, Rig rig, ClothData data)
    {
        // Removal goes by the template skin of the item's type, not by the item's own skin, so it
        // works for an item that is not in the cache.
        skin.RemoveAll(rig.GetSkin(place.SpineSkinTemplateName));
        itemSkinsCache.GetValueOrDefault(data.Name)?.AnimalRefsCount -= 1;
    }

    protected override Skin CreateItemSkin(
        SlotAttachmentsData table, Material source, ClothData item, Skin template, string skinName)
    {
        // Built on a copy, so that the template can serve the next item of its type.
        var skin = template.Copy(skinName);
        var placeholders = table.ClothAttachments[item.Type].Attachments;
        // Zip stops at the shorter list: with three placeholders and two sprites, the third keeps
        // what the template had. The index starts at 0 but material names at 1, so the first part
        // of "Hat" gets "Hat_Material_1".
        foreach (var (i, (placeholder, sprite)) in placeholders.Zip(item.ClothParts).Index())
        {
            foreach (var entry in skin.Entries.Where(entry => entry.Name == placeholder.SkinSlotName))
            {
                // Each entry needs a material of its own, because setting the texture on the
                // shared source would change every item made from it.
                var material = source.Copy();
                material.Name = $"{item.Name}_Material_{i + 1}";
                material.MainTexture = sprite.Texture;
                SetAttachment(entry, sprite, material, skin);
            }
        }

        return skin;
    }

    protected override void ProcessAttachmentAssetsLoad(
        SlotAttachmentsData table, ClothType type, string name, IReadOnlyList<SkinEntry> entries)
    {
        foreach (var (i, placeholder) in table.ClothAttachments[type].Attachments.Index())
        {
            // A slot without an entry yields a null attachment, which the pattern below rejects
            // along with meshes that already have a texture.
            var attachment = entries.FirstOrDefault(entry => entry.Name == placeholder.SkinSlotName).Attachment;
            if (attachment is { Kind: AttachmentKind.Mesh, Material: { MainTexture: null } material })
            {
                // Indexed directly, unlike the pairing in CreateItemSkin: the item needs a part
                // for each placeholder that gets here. An item that is not found leaves the
                // texture null.
                material.MainTexture = LoadItem(type, name)?.ClothParts[i].Texture;
            }
        }
    }

    protected override bool InitializeItemsFilter(SlotAttachmentsData table, ClothType type) => true;
}
