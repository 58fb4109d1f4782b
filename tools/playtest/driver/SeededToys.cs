using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>Stands toys in the room of a save, as if their gift boxes had been opened.</summary>
public static class SeededToys
{
    /// <summary>Takes the names of the items' objects, such as "Sofa" or "MatchingMachine", or "all".</summary>
    public static SaveFile WithToys(this SaveFile save, params string[] names)
    {
        foreach (var name in names is ["all"] ? ToyTemplates.All.Select(entry => entry.Place.Name) : names)
        {
            save.Set(KeyOf(name), 1);
        }

        return save;
    }

    public static SaveFile WithToys(this SaveFile save, params UnlockableItemType[] types) =>
        save.WithToys([.. types.Select(type => $"{type}")]);

    private static string KeyOf(string name) =>
        Enum.TryParse(name, out UnlockableItemType type)
            ? $"SortedItemUnlocked{(int)type}"
            : Array.Find(ToyRecords.ByGirlCount, record => Path.GetFileName(record.LoadPath) == name)?.type.ToString()
                ?? throw new PlayException($"There is no toy \"{name}\".");
}
