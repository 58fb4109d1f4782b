namespace Moonvale.Platform;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Steps,
}
