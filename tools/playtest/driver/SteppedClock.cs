namespace Moonvale.Playtest;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long ticks = new DateTimeOffset(2030, 5, 20, 10, 0, 0, TimeSpan.Zero).UtcTicks;

    public SteppedClock() { }

    public SteppedClock(DateTimeOffset start) => ticks = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    /// <summary>It can be put back, too.</summary>
    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
