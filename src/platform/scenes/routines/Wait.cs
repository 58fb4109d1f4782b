namespace Moonvale.Platform;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null, IEnumerator<Wait>? steps = null) =>
        (Kind, Length, Condition, Steps) = (kind, seconds, condition, steps);

    /// <summary>After the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>After this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerator<Wait>? Steps { get; }

    /// <summary>Scaled time, and never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked once a frame; no wait at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, steps: steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsDone: false });
}
