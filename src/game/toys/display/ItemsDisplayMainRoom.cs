/*
 * Counts the toys and puts the unlocked ones in the main room. Init publishes the totals and hooks
 * the special toys to each new grown girl. DisplayItems walks toyData, loads every unlocked tower
 * toy by its index, then runs the base display.
 */
using Vexaloom;

/// <summary>The home's items display, whose main toys are won in the tower.</summary>
public sealed class ItemsDisplayMainRoom : ItemsDisplayBase
{
    public override void Init()
    {
        TempDataManager.instance.JumperToysCount = toyData.Count(record => !record.IsFree);
        TempDataManager.instance.AllToysCount = toyData.Length;
        RoomBase.instance.GirlsManager.onNewAdultGirlSpawned.Add(_ => DisplaySpecialToys());
    }

    public override void DisplayItems()
    {
        foreach (var (index, record) in toyData.Index())
        {
            if (record is JumperUnlockableToyData toy && IsUnlocked(toy.toyType))
            {
                LoadMinigameUnlockableItem(index);
            }
        }

        base.DisplayItems();
    }

    protected override void LoadMinigameUnlockableItem(int index)
    {
        var record = (JumperUnlockableToyData)toyData[index];
        // Writing the sorted key here carries over a toy that IsUnlocked knew only by its
        // ItemUnlocked key, so from now on either check finds it.
        SavedData.SetInt(KeyOf(UnlockedItemTypesKeys.SortedItemUnlocked, record.toyType), 1);
        LoadItem(record, itemsMap, record.toyType);
    }

    private static bool IsUnlocked(UnlockableItemType type) =>
        SavedData.GetInt(KeyOf(UnlockedItemTypesKeys.SortedItemUnlocked, type), 0) > 0
        || SavedData.GetInt(KeyOf(UnlockedItemTypesKeys.ItemUnlocked, type), 0) > 0;
}
