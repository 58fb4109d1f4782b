namespace MiniGames.Runner;

/// <summary>A wait that counts only the time in which the ride is not paused.</summary>
public sealed class RunTimer(float seconds, Action done)
{
    public float Left { get; private set; } = seconds;

    public bool IsOver { get; private set; }

    /// <summary>Adds the frame's time unless paused, and calls back once when it is used up.</summary>
    public void Tick(float frame, bool paused)
    {
        if (IsOver || paused)
        {
            return;
        }

        Left -= frame;
        if (Left <= 0)
        {
            IsOver = true;
            done();
        }
    }

    public void Stop() => IsOver = true;
}
