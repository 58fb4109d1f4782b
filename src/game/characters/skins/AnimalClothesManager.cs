/// <summary>What one girl wears. A new piece takes off those that cover the same part of her.</summary>
public sealed class AnimalClothesManager
    : AnimalItemsManagerBase<ClothType, SlotAttachmentsData, ClothData, ClothSkinsManager, ClothSkinsCacheManager>
{
    public required ClothSkinsManager skinsManager;

    public SlotAttachmentsData AttachmentsData => skinsManager.AttachmentsData;

    protected override ClothSkinsManager SkinsManager => skinsManager;

    public override void SaveSkinData() =>
        PlayerDataManager.Instance.SetAnimalClothing(Animal, SelectedItems, save: true);

    public void RefreshSkinsFromCache(Skin skin)
    {
        foreach (var name in SelectedItems.Values)
        {
            skinsManager.TryAddClothToCustomSkinFromCache(skin, name);
        }
    }

    protected override Dictionary<ClothType, string> LoadData() =>
        new(PlayerDataManager.Instance.GetAnimalClothing(Animal));

    protected override void OnProcessAddNewAndRemoveOldItem(
        ClothType newType, Dictionary<ClothType, string> itemsToRemove)
    {
        var regions = AttachmentsData.SlotsInfo;
        foreach (var region in regions[newType])
        {
            if (SelectedItems.FirstOrDefault(worn => regions[worn.Key].Contains(region)) is (var type, { } name))
            {
                itemsToRemove[type] = name;
                SelectedItems.Remove(type);
            }
        }
    }

    // The progress is given the selection itself, so it knows of later changes at once.
    protected override void SelectedItemsUpdated()
    {
        PlayerDataManager.Instance.SetAnimalClothing(Animal, SelectedItems, save: false);
        AnimalSkinsManager.instance.AddOrRemoveGirlsCostume(Animal);
    }
}
