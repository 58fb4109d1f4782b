/// <summary>Who sleeps in one seat of a bed, or last did, as it is saved.</summary>
public sealed class BedSeatSaveData
{
    public GirlTypes AnimalType { get; set; }

    public bool IsActive { get; set; }

    /// <summary>She walked in by herself.</summary>
    public bool IsSelfEquiped { get; set; }

    public string? SleepStartTime { get; set; }

    public string? SleepEndTime { get; set; }
}
