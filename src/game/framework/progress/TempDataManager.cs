/// <summary>What one scene hands to the next during a run. None of it is saved.</summary>
public sealed class TempDataManager
{
    public GirlTypes SelectedGirlForActivity;
    public string? PreviousSceneName;

    /// <summary>How many toys are rewards of the tower jumper.</summary>
    public int JumperToysCount;

    public int AllToysCount;

    /// <summary>Capsules hatch without waiting.</summary>
    public bool SkipTimesDebug;

    public static TempDataManager instance { get; } = new();
}
