/*
 * Fills animalsData when the manager is constructed. Load goes through the girl types and reads
 * each one's JSON record with LoadRecord. If the save has not been converted and this is not a
 * first run, ReadOlderLayout gathers the record from separate keys instead, and Load stores it as
 * JSON at once. The conversion flag is written only after the loop, so an interrupted conversion
 * starts again at the next launch.
 */
using System.Text.Json;
using Vexaloom;

public sealed partial class AnimalDataManager
{
    private static GirlInstanceData? ReadOlderLayout(GirlTypes type)
    {
        var lifeType = (AnimalLifeTypes)SavedData.GetInt(type.ToString(), (int)AnimalLifeTypes.None);
        // Capsule is 0 and None is -1, so a girl the player doesn't have gives null and no record.
        if (lifeType < AnimalLifeTypes.Capsule)
        {
            return null;
        }

        var id = SavedData.GetInt($"{type}{SavedDataKeys.Number}");
        // The older keys end in her number, not her type: for id 3 they are EggStart3 and Egg3.
        var (startKey, endKey) = (Key(SavedDataKeys.EggStart), Key(SavedDataKeys.Egg));
        var limit = GirlsManager.GetHatchTime(type, id);
        // Corrected dates must be written back here, because DateText reads the same keys again
        // further down.
        if (PlayerDataManager.Instance.LoadAndFixDate(startKey, endKey, limit, out var start, out var end))
        {
            SavedDataHelper.SetDateTime(startKey, start);
            SavedDataHelper.SetDateTime(endKey, end);
        }

        var record = new GirlInstanceData(
            id,
            type,
            lifeType,
            isEggPlaced: SavedDataHelper.GetBool(Key(SavedDataKeys.EggHatching)),
            hasAdultAppeared: SavedDataHelper.GetBool($"animalId {id}_first_time_appear"),
            hatchCounter: SavedData.GetInt(Key(SavedDataKeys.tapToHatchCounter)),
            feedToGrow: SavedData.GetInt(Key(SavedDataKeys.feedToGrowCounter)));
        record.SetSavedTime(DateText(startKey), DateText(endKey), SavedData.GetInt(Key(SavedDataKeys.EggSkipMinutes)));
        return record;

        string Key(SavedDataKeys prefix) => $"{prefix}{id}";
    }

    private static string DateText(string key)
    {
        SavedDataHelper.TryGetUnfixedDateTimeByKey(key, out var date);
        return SavedDataHelper.DateToString(date);
    }

    private void Load()
    {
        isDataConverted = SavedDataHelper.GetBool(nameof(SavedDataKeys.IsAnimalDataConverted));
        foreach (var type in Enum.GetValues<GirlTypes>())
        {
            // A first run has no older layout to convert, so it reads records directly as well.
            if (isDataConverted || SavedData.first_run)
            {
                LoadRecord(type);
            }
            else if (ReadOlderLayout(type) is { } record)
            {
                animalsData.Add(type, record);
                SaveAnimalData(type, record);
            }
        }

        if (!isDataConverted)
        {
            SavedDataHelper.SetBool(nameof(SavedDataKeys.IsAnimalDataConverted), true);
            isDataConverted = true;
        }
    }

    private void LoadRecord(GirlTypes type)
    {
        try
        {
            var record = SavedDataHelper.GetFromJson<GirlInstanceData>(GetAnimalDataKey(type));
            // None is also what a new GirlInstanceData holds, so a record that never got a life
            // type counts as a girl the player doesn't have.
            if (record.LifeType < AnimalLifeTypes.Capsule)
            {
                return;
            }

            // JSON can put any number into an enum, for example a LifeType of 7. Throwing here
            // leads to the catch below, so one bad record costs only that girl and the rest still
            // load.
            if (record.Type != type || !Enum.IsDefined(record.LifeType) || !Enum.IsDefined(record.CapsuleState))
            {
                throw new JsonException("It names another girl, or a stage of life that does not exist.");
            }

            animalsData.Add(type, record);
        }
        catch (JsonException problem)
        {
            Log.Error($"\"{GetAnimalDataKey(type)}\" cannot be read, so she counts as absent: {problem.Message}");
        }
    }
}
