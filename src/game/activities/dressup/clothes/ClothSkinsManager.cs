/// <summary>Puts the girls' saved clothes on them, in the room and on the dress-up stage.</summary>
public sealed class ClothSkinsManager
    : ItemSkinsManagerBase<ClothType, SlotAttachmentsData, ClothData, ClothSkinsCacheManager>
{
    public required ClothesManagerData data;

    public override SlotAttachmentsData AttachmentsData => data.AttachmentsData;

    protected override Rig SkeletonDataAsset => data.AnimalSpineData;

    protected override ClothSkinsCacheManager CacheManager => ClothSkinsCacheManager.instance;

    protected override Material SpineMaterial => data.AnimalSpineMaterial;

    public void TryAddClothToCustomSkinFromCache(Skin skin, string clothName) =>
        CacheManager.TryAddClothToCustomSkinFromCache(skin, clothName);

    /// <summary>
    /// The template of the item's type must already be in ItemTemplatesCache, so initialisation has
    /// to come first.
    /// </summary>
    public void AddClothToCustomSkin(Skin skin, ClothData item) =>
        CacheManager.AddClothToCustomSkin(skin, AttachmentsData, SpineMaterial, item, ItemTemplatesCache[item.Type]!);

    /// <summary>
    /// The place found by type names the template skin that the cache manager removes by.
    /// </summary>
    public void RemoveCustomSkinCloth(Skin skin, ClothData item) =>
        CacheManager.RemoveClothFromCustomSkin(skin, AttachmentsData.ClothAttachments[item.Type], SkeletonData, item);

    /// <summary>Hides all that she wears on a region. It still counts as worn.</summary>
    public List<(ClothType Type, string Name)> RemoveAndGetSlotItems(
        GirlTypes animalType, ClothingSlot slot, bool ignoreCache) =>
    [
        .. AttachmentsData.SlotsInfo
            .Where(regions => regions.Value.Contains(slot))
            .SelectMany(regions => RemoveAndGetSlotItems(animalType, regions.Key, ignoreCache)),
    ];

    /// <summary>Hides her item of one type. It still counts as worn.</summary>
    public List<(ClothType Type, string Name)> RemoveAndGetSlotItems(
        GirlTypes animalType, ClothType slotType, bool ignoreCache)
    {
        // She wears nothing of this type, so nothing is hidden and the list is empty.
        if (!GetAnimalItemsData(animalType).TryGetValue(slotType, out var name))
        {
            return [];
        }

        // Only the skin changes, not the saved clothing. The pair returned tells the caller what
        // to put back later. The overload for regions joins these lists: if a region is covered by
        // two types and she wears one of them, it returns one pair.
        TryRemoveItemFromAnimalSkin(animalType, slotType, name, ignoreCache);
        return [(slotType, name)];
    }

    /// <summary>
    /// Read from the player's data at each call, so a change of clothes saved there is seen without
    /// telling this class.
    /// </summary>
    protected override IReadOnlyDictionary<GirlTypes, Dictionary<ClothType, string>> GetItemsData() =>
        PlayerDataManager.Instance.GetAnimalsClothing();

    protected override IReadOnlyDictionary<ClothType, string> GetAnimalItemsData(GirlTypes girl) =>
        PlayerDataManager.Instance.GetAnimalClothing(girl);

    /// <summary>
    /// A new list each time, so changing it does not alter the cache manager's names.
    /// </summary>
    protected override List<string> GetItemsToIgnoreUnload() => [.. CacheManager.AdditionalClotheNames];

    protected override void OnInitialize()
    {
        // The cache manager outlives this object, so additional clothes set earlier are kept. An
        // empty collection counts as not loaded: the step then runs at each initialisation and
        // merely puts one empty collection in place of another.
        if (CacheManager.AdditionalClothes.Count == 0)
        {
            LoadAdditionalClothes();
        }
    }

    // Every item of this game lies in the resource folders.
    private void LoadAdditionalClothes() => CacheManager.SetAdditionalClothes([]);
}
