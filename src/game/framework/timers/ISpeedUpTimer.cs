/// <summary>A countdown, as the popup that offers to skip it sees it.</summary>
public interface ISpeedUpTimer
{
    DateTime TargetTime { get; }

    int SkipMinutes { get; }

    DateTime StartTime { get; }

    void AddToSkipMinutes(int minutes);
}
