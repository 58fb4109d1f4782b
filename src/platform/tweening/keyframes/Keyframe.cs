namespace Moonvale.Platform;

/// <summary>A value at a time, and the easing by which it is reached. Write it as (time, value[, easing]).</summary>
public readonly record struct Keyframe(float Time, float Value, Easing Easing = Easing.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}
