namespace Moonvale.Platform;

/// <summary>Names one tween for good: it is safe to use long after that tween has ended.</summary>
public readonly record struct TweenId(int Number)
{
    public static TweenId None => default;

    public bool IsNone => this == None;
}
