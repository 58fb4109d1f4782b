/// <summary>The saved record of one girl. Its properties, in this order, are the keys of the saved text.</summary>
public sealed class GirlInstanceData
{
    public GirlInstanceData()
    {
    }

    public GirlInstanceData(
        int spawnId,
        GirlTypes type,
        AnimalLifeTypes lifeType,
        bool isEggPlaced = false,
        bool hasAdultAppeared = false,
        int hatchCounter = 0,
        int feedToGrow = 0)
    {
        (SpawnId, Type, LifeType) = (spawnId, type, lifeType);
        (IsEggPlaced, HasAdultAppeared) = (isEggPlaced, hasAdultAppeared);
        (HatchCounter, FeedToGrowCounter) = (hatchCounter, feedToGrow);
    }

    /// <summary>Her number among all the girls ever created.</summary>
    public int SpawnId { get; set; }

    public GirlTypes Type { get; set; }

    public AnimalLifeTypes LifeType { get; set; } = AnimalLifeTypes.None;

    /// <summary>The taps that her capsule has had.</summary>
    public int HatchCounter { get; set; }

    /// <summary>Only carried over from older saves.</summary>
    public int FeedToGrowCounter { get; set; }

    public CapsuleStates CapsuleState { get; set; }

    /// <summary>Whether her capsule's countdown has been started.</summary>
    public bool IsEggPlaced { get; set; }

    public bool HasAdultAppeared { get; set; }

    public string? EggStartTime { get; set; }

    public string? EggHatchTime { get; set; }

    public int SkipMinutes { get; set; }

    public void SetSavedTime(string? startTime, string? endTime, int skipMinutes) =>
        (EggStartTime, EggHatchTime, SkipMinutes) = (startTime, endTime, skipMinutes);
}
