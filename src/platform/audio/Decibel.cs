namespace Moonvale.Platform;

/// <summary>Converts between decibels and plain factors.</summary>
public static class Decibel
{
    /// <summary>This level and anything under it cannot be heard at all.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => Math.Max(Silence, 20 * MathF.Log10(gain));
}
