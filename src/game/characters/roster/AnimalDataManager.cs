/*
 * Keeps the girls' records in memory and in saved data together. The first use of Instance
 * constructs the manager, which loads the records into animalsData. The setters for a girl's
 * progress go through Change, which looks up the record, alters it and saves it as JSON under the
 * key from GetAnimalDataKey. Positions and rooms are stored apart from the records, under keys of
 * their own. Code that alters a record directly must call SaveAnimalData itself.
 */
using Vexaloom;

/// <summary>Which girls the player has and how far each has come. Every change is written back at once.</summary>
public sealed partial class AnimalDataManager
{
    public const int FIRST_GIRL = (int)GirlTypes.FlowerGirl;

    /// <summary>
    /// Positions are rounded to two decimals: 1.237 is saved as 1.24.
    /// </summary>
    private const string PositionFormat = "0.00";

    /// <summary>
    /// Keeps the order in which girls were added, which is also the order of GetUnlockedAnimals.
    /// Replacing a record leaves its place unchanged.
    /// </summary>
    private readonly OrderedDictionary<GirlTypes, GirlInstanceData> animalsData = [];

    // For loading.
    private bool isDataConverted;

    private AnimalDataManager() => Load();

    /// <summary>The names are saved-data keys, or the parts that keys are made of.</summary>
    public enum SavedDataKeys
    {
        Data,
        IsAnimalDataConverted,
        Number,
        EggHatching,
        EggStart,
        EggSkipMinutes,
        Egg,
        tapToHatchCounter,
        feedToGrowCounter,
        babyType,
        babyState,
        babyStatus,
        RoomID,
    }

    public static AnimalDataManager Instance => field ??= new AnimalDataManager();

    /// <summary>
    /// Logs an error and returns null for a girl without a record. Ask AnimalExists first where her
    /// absence is normal.
    /// </summary>
    public GirlInstanceData? GetAnimalData(GirlTypes type)
    {
        if (!animalsData.TryGetValue(type, out var record))
        {
            Log.Error("Animal data was not found! GirlType: " + type);
        }

        return record;
    }

    public AnimalLifeTypes GetAnimalLifeType(GirlTypes type) =>
        animalsData.GetValueOrDefault(type)?.LifeType ?? AnimalLifeTypes.None;

    public bool AnimalExists(GirlTypes type) => animalsData.ContainsKey(type);

    /// <summary>
    /// False for a girl without a record, even when asked for None, because null equals no life
    /// type. GetAnimalLifeType does return None for her.
    /// </summary>
    public bool AnimalExists(GirlTypes type, AnimalLifeTypes lifeType) =>
        animalsData.GetValueOrDefault(type)?.LifeType == lifeType;

    public int GetAnimalsCount(AnimalLifeTypes lifeType) =>
        animalsData.Values.Count(record => record.LifeType == lifeType);

    public IReadOnlyList<GirlTypes> GetUnlockedAnimals() =>
        [.. animalsData.Keys.Where(type => AnimalExists(type, AnimalLifeTypes.Adult))];

    public string GetAnimalDataKey(GirlTypes type) => $"{type}{SavedDataKeys.Data}";

    /// <summary>
    /// Adds or replaces a record and saves it. The test must come before the assignment, or no girl
    /// would count as new and no unlock would be tracked.
    /// </summary>
    public void AddNewAnimalData(GirlTypes type, GirlInstanceData record)
    {
        if (!AnimalExists(type))
        {
            TrackingManager.inst?.GameBalanceTracking.TrackCharacterUnlockTime(type);
        }

        animalsData[type] = record;
        SaveAnimalData(type, record);
    }

    public void SaveAnimalData(GirlTypes type, GirlInstanceData record) =>
        SavedDataHelper.SetAsJson(GetAnimalDataKey(type), record);

    public void SetAnimalLifeType(GirlTypes type, AnimalLifeTypes lifeType) =>
        Change(type, record => record.LifeType = lifeType);

    public void SetCapsuleState(GirlTypes type, CapsuleStates state) =>
        Change(type, record => record.CapsuleState = state);

    public void SetTapToHatchCounter(GirlTypes type, int counter) =>
        Change(type, record => record.HatchCounter = counter);

    public void SetIfAdultHasAppeared(GirlTypes type, bool value) =>
        Change(type, record => record.HasAdultAppeared = value);

    public void SetEggSkipMinutes(GirlTypes type, int minutes) => Change(type, record => record.SkipMinutes = minutes);

    public void SetEggEndHatchTime(GirlTypes type, DateTime date) =>
        Change(type, record => record.EggHatchTime = SavedDataHelper.DateToString(date));

    public void SkipAllHatching()
    {
        // Changing records inside this loop is allowed, because the setter alters the record
        // object and not the dictionary being enumerated.
        foreach (var type in animalsData.Keys)
        {
            // The earliest possible date puts the end of the countdown in the past.
            SetEggEndHatchTime(type, DateTime.MinValue);
        }
    }

    /// <summary>A countdown whose dates cannot be trusted spans all time.</summary>
    public bool TryGetAnimalStartAndEndEggTimes(
        GirlTypes type, out DateTime start, out DateTime end, out int skipMinutes)
    {
        // A missing girl is logged here, and the method then returns false with 0 skipped minutes
        // and the widest span.
        var record = GetAnimalData(type);
        skipMinutes = record?.SkipMinutes ?? 0;
        // If either date can't be read, both are replaced below, so callers never get one real
        // date paired with a fallback.
        if (record is not null
            && SavedDataHelper.TryGetUnfixedDateTime(record.EggStartTime, out start)
            && SavedDataHelper.TryGetUnfixedDateTime(record.EggHatchTime, out end))
        {
            return true;
        }

        (start, end) = (DateTime.MinValue, DateTime.MaxValue);
        return false;
    }

    /// <summary>The height is not kept, and comes back as 0.</summary>
    public bool TryLoadAnimalPosition(GirlTypes type, out Vector3 position)
    {
        // Only the x key decides whether a position was saved. A missing z is read as 0.
        var saved = SavedData.HasKey($"{type}x");
        position = saved ? new Vector3(Coordinate($"{type}x"), 0, Coordinate($"{type}z")) : Vector3.Zero;
        return saved;

        static float Coordinate(string key) => MathUtils.ParseFloat(SavedData.GetString(key, "0"));
    }

    /// <summary>
    /// Also records the current room, so RoomBase.instance must be set. It needs no record for the
    /// girl, since these keys lie outside the JSON.
    /// </summary>
    public void SaveAnimalPosition(GirlTypes type, Vector3 position)
    {
        SavedData.SetString($"{type}x", position.X.ToString(PositionFormat));
        SavedData.SetString($"{type}z", position.Z.ToString(PositionFormat));
        SetAnimalRoomID(type, RoomBase.instance.RoomID);
    }

    public void SetAnimalRoomID(GirlTypes type, RoomID roomID) =>
        SavedData.SetInt($"{type}{SavedDataKeys.RoomID}", (int)roomID);

    public int GetAnimalRoomID(GirlTypes type) => SavedData.GetInt($"{type}{SavedDataKeys.RoomID}");

    /// <summary>
    /// The common path of the setters. Without a record the change is not run and nothing is saved,
    /// only the error from GetAnimalData is logged.
    /// </summary>
    private void Change(GirlTypes type, Action<GirlInstanceData> change)
    {
        if (GetAnimalData(type) is { } record)
        {
            change(record);
            SaveAnimalData(type, record);
        }
    }
}
