/*
 * Keeps what each animal wears and which clothes are unlocked, in two maps held in memory. A
 * change goes into its map first, and then the whole map is written as JSON under its own key.
 * Reading goes through ReadMap, which gives an empty map for JSON it cannot parse.
 */
using System.Text.Json;

public sealed partial class PlayerDataManager
{
    /// <summary>Keeps the map itself, not a copy.</summary>
    public void SetAnimalClothing(GirlTypes animalType, Dictionary<ClothType, string> clothing, bool save = true)
    {
        animalClothes[animalType] = clothing;
        if (save)
        {
            SaveWornClothes();
        }
    }

    /// <summary>
    /// Hands out the stored map itself, so later changes show through it. An animal without an
    /// entry gets a new empty map, which is not stored.
    /// </summary>
    public IReadOnlyDictionary<ClothType, string> GetAnimalClothing(GirlTypes animalType) =>
        animalClothes.GetValueOrDefault(animalType) ?? [];

    public IReadOnlyDictionary<GirlTypes, Dictionary<ClothType, string>> GetAnimalsClothing() => animalClothes;

    public bool IsClothUnlocked(ClothType type, string name) =>
        unlockedClothes.TryGetValue(type, out var names) && names.Contains(name);

    public void UnlockCloth(ClothType type, string name)
    {
        // A cloth already unlocked is neither added twice nor saved again.
        if (!IsClothUnlocked(type, name))
        {
            unlockedClothes.TryAdd(type, []);
            unlockedClothes[type].Add(name);
            SaveUnlockedClothes();
        }
    }

    public void ClearClothingData()
    {
        // Empties each map in place and keeps the animals' entries, so a caller still holding a
        // map it passed to SetAnimalClothing sees it emptied too.
        foreach (var worn in animalClothes.Values)
        {
            worn.Clear();
        }

        SaveWornClothes();
        unlockedClothes.Clear();
        SaveUnlockedClothes();
    }

    // Damaged clothes must not cost the player the rest of her progress.
    private static Dictionary<TKey, TValue> ReadMap<TKey, TValue>(SavedDataKeys key)
        where TKey : notnull
    {
        try
        {
            // Entries whose saved value is null are dropped, since later code calls Clear or
            // Contains on the values without a check.
            return SavedDataHelper.GetFromJson<Dictionary<TKey, TValue>>(key.ToString())
                .Where(entry => entry.Value is not null)
                .ToDictionary();
        }
        catch (JsonException damage)
        {
            Log.Error($"The saved \"{key}\" cannot be read, and starts empty: {damage.Message}");
            return [];
        }
    }

    private void SaveWornClothes() => SavedDataHelper.SetAsJson(nameof(SavedDataKeys.AnimalClothes), animalClothes);

    private void SaveUnlockedClothes() =>
        SavedDataHelper.SetAsJson(nameof(SavedDataKeys.UnlockedClothes), unlockedClothes);
}
