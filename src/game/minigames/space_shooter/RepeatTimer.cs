/// <summary>
/// Counts the time up to a rate and fires once each time it gets there, keeping the remainder: after a long frame it
/// fires once, and what was left over brings the next ones sooner.
/// </summary>
public sealed class RepeatTimer(float rate)
{
    public float Rate { get; } = rate > 0 ? rate : throw new ArgumentOutOfRangeException(nameof(rate));

    /// <summary>The time counted towards the next firing; more than a rate after a long frame.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Counts a frame's time, and says whether it fires in this frame.</summary>
    public bool Tick(float delta)
    {
        Elapsed += delta;
        if (Elapsed < Rate)
        {
            return false;
        }

        Elapsed -= Rate;
        return true;
    }
}
