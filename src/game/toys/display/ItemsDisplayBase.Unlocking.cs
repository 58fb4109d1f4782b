/*
 * Unlocks the room's items and brings back those unlocked before. DisplayItems recreates the toys
 * whose saved flag is set, and the special toys whose records allow it. TryGiveAnimalItems offers
 * boxes for the animal toys still locked, and UnlockAnimalItem turns a box type into a saved flag
 * and a toy. Locked means absent from the maps that LoadItem fills, not unsaved, so DisplayItems
 * has to run before the questions about locked items give true answers.
 */
using System.Diagnostics.CodeAnalysis;
using Vexaloom;

// What the gift boxes ask and open, and how it is remembered.
public abstract partial class ItemsDisplayBase
{
    private const string TOY_TRACKING_CATEGORY = "Unlockable Toys";

    /// <summary>The names begin saved keys. Only the first is written; the others are from older saves.</summary>
    public enum UnlockedItemTypesKeys
    {
        SortedItemUnlocked = 0,
        MergeUnlockedItem = 1,
        ItemUnlocked = 2,
    }

    /// <summary>Creates every unlocked item that is not in the room yet.</summary>
    public virtual void DisplayItems()
    {
        // The saved key is the enum member's name, so renaming a member of ToyUnlockedByAnimalType
        // would lose the toy for existing players.
        foreach (var record in animalUnlockableToyData.Where(record => SavedDataHelper.GetBool($"{record.type}")))
        {
            LoadUnlockableItem(record);
        }

        DisplaySpecialToys();
    }

    public virtual void UnlockMinigameUnlockableItem(int level)
    {
        // An index outside the array, negative ones included, gives null and is passed over
        // silently.
        if (toyData.ElementAtOrDefault(level) is not { } record)
        {
            return;
        }

        LoadMinigameUnlockableItem(level);
        if (record is JumperUnlockableToyData toy)
        {
            GoogleAnalytics.TrackEvent(TOY_TRACKING_CATEGORY, "Unlock Main Room Toy", $"{toy.toyType}");
        }
    }

    public virtual void UnlockAnimalItem(GiftboxType type)
    {
        // Takes the first record with this box, so two toys sharing a GiftboxType would leave the
        // second out of reach.
        if (Array.Find(animalUnlockableToyData, record => record.giftbox == type) is { } found)
        {
            LoadUnlockableItem(found);
        }
    }

    /// <summary>Offers a gift box for each locked item that the room has enough adults for.</summary>
    public void TryGiveAnimalItems()
    {
        var adults = AnimalDataManager.Instance.GetAnimalsCount(AnimalLifeTypes.Adult);
        var given = false;
        foreach (var record in LockedAnimalItems().Where(record => adults >= record.numberOfAnimals))
        {
            // The |= still calls TrySpawnGift when given is already true; with || the first
            // success would keep the remaining boxes from being offered.
            given |= RoomBase.instance.GiftsManager.TrySpawnGift(record.giftbox, record);
        }

        if (given)
        {
            GiftsDataManager.instance.SaveGifts();
        }
    }

    public bool TryGetLockedUnlockableItemData(int itemType, [NotNullWhen(true)] out ToyDataBase? data)
    {
        data = null;
        // An item already in the room is an ordinary no, without a log entry. Only an index that
        // has no record counts as an error.
        if (itemsMap.ContainsKey((UnlockableItemType)itemType))
        {
            return false;
        }

        data = toyData.ElementAtOrDefault(itemType);
        if (data is null)
        {
            Log.Error($"Non-existing item type index: {itemType}");
        }

        return data is not null;
    }

    public bool TryGetLockedAnimalItemData(ToyUnlockedByAnimalType itemType, [NotNullWhen(true)] out ToyDataBase? data)
    {
        data = LockedAnimalItems().FirstOrDefault(record => record.type == itemType);
        return data is not null;
    }

    /// <summary>
    /// Uses the number and not the name: value 3 gives SortedItemUnlocked3. The numbers of
    /// UnlockableItemType therefore have to stay as they are.
    /// </summary>
    protected static string KeyOf(UnlockedItemTypesKeys prefix, UnlockableItemType type) => $"{prefix}{(int)type}";

    protected abstract void LoadMinigameUnlockableItem(int index);

    protected void DisplaySpecialToys()
    {
        // No flag is saved here for special toys; SpawnAllowed is asked anew each time, and
        // LoadItem skips those already standing.
        foreach (var record in specialToysData.Where(record => record.SpawnAllowed()))
        {
            LoadItem(record, specialItemsMap, record.specialToyType);
        }
    }

    private IEnumerable<AnimalUnlockableToyData> LockedAnimalItems() =>
        animalUnlockableToyData.Where(record => !animalItemsMap.ContainsKey(record.type));

    private void LoadUnlockableItem(AnimalUnlockableToyData record)
    {
        // Saved before the toy is created, so that whatever reacts to its arrival finds it
        // unlocked. Repeating the call only writes the same flag again and gets the existing toy.
        SavedDataHelper.SetBool($"{record.type}", true);
        LoadItem(record, animalItemsMap, record.type);
    }
}
