/// <summary>The items that one girl has chosen, one of each type, with her skin kept in step.</summary>
public abstract class AnimalItemsManagerBase<TType, TTable, TData, TSkins, TCache> : Component
    where TType : struct, Enum
    where TTable : SlotAttachmentsDataBase<TType>
    where TData : SkinItemDataBase<TType>
    where TSkins : ItemSkinsManagerBase<TType, TTable, TData, TCache>
    where TCache : ItemSkinsCacheManagerBase<TType, TData, TTable>
{
    public GirlTypes Animal { get; private set; }

    public IReadOnlyDictionary<TType, string> CurrentItems => SelectedItems;

    protected Dictionary<TType, string> SelectedItems { get; private set; } = [];

    protected abstract TSkins SkinsManager { get; }

    /// <summary>
    /// The girl is set before the load because LoadData may ask for Animal, as the clothes manager
    /// does. Only the selection changes here; her skin is not touched.
    /// </summary>
    public void LoadItemsData(GirlTypes girl)
    {
        Animal = girl;
        SelectedItems = LoadData();
    }

    public virtual void AddItem(TData item)
    {
        // The selection is settled first, since this step yields the pieces that the skins manager
        // has to take off along with adding the new one.
        var removed = AddNewItemAndGetRemovedItems(item.Name, item.Type);
        SkinsManager.AddItemToAnimalSkin(Animal, item, removed);
        SelectedItemsUpdated();
    }

    /// <summary>
    /// The order matters: the selection forgets the item only after it has come off the skin, so a
    /// failed removal leaves it chosen. Unlike TryRemoveItems, this doesn't call
    /// SelectedItemsUpdated.
    /// </summary>
    public bool TryRemoveItem(TType type, bool ignoreCache) =>
        SelectedItems.TryGetValue(type, out var name)
        && SkinsManager.TryRemoveItemFromAnimalSkin(Animal, type, name, ignoreCache)
        && SelectedItems.Remove(type);

    public bool TryRemoveItems(IEnumerable<TType> types, bool ignoreCache)
    {
        var anyRemoved = false;
        foreach (var type in types)
        {
            // The operator |= doesn't short-circuit, so the remaining types are still tried after
            // one success.
            anyRemoved |= TryRemoveItem(type, ignoreCache);
        }

        SelectedItemsUpdated();
        return anyRemoved;
    }

    /// <summary>Undresses the girl chosen for the activity. Ignoring the cache keeps the selection too.</summary>
    public void RemoveAllItems(bool ignoreCache)
    {
        var girl = TempDataManager.instance.SelectedGirlForActivity;
        foreach (var (type, name) in SelectedItems)
        {
            SkinsManager.TryRemoveItemFromAnimalSkin(girl, type, name, ignoreCache);
        }

        if (!ignoreCache)
        {
            // Clears every entry, even those whose removal from the skin returned false.
            SelectedItems.Clear();
        }

        SelectedItemsUpdated();
    }

    public abstract void SaveSkinData();

    protected abstract void SelectedItemsUpdated();

    /// <summary>Moves whatever is in the way of a new type from the selection to the items to remove.</summary>
    protected abstract void OnProcessAddNewAndRemoveOldItem(TType newType, Dictionary<TType, string> itemsToRemove);

    protected abstract Dictionary<TType, string> LoadData();

    /// <summary>
    /// Replacing a dress with a dress lists just the old dress. A type not yet worn goes through
    /// the subclass, which may list several pieces of other types.
    /// </summary>
    private Dictionary<TType, string> AddNewItemAndGetRemovedItems(string newName, TType newType)
    {
        var removed = new Dictionary<TType, string>();
        if (SelectedItems.TryGetValue(newType, out var oldName))
        {
            removed[newType] = oldName;
        }
        else
        {
            OnProcessAddNewAndRemoveOldItem(newType, removed);
        }

        // Must follow the subclass's step: were the new piece already selected, the clothes
        // manager would find it covering its own regions and list it for removal.
        SelectedItems[newType] = newName;
        return removed;
    }
}
