namespace Moonvale.Platform;

/// <summary>The sums behind each <see cref="Easing"/>.</summary>
public static class Easings
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the movement has come at time <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Easing easing, float t)
    {
        if (t <= 0 || t >= 1)
        {
            return t <= 0 || easing is Easing.Shake or Easing.Punch ? 0 : 1;
        }

        return easing switch
        {
            Easing.Linear => t,
            Easing.Spring => 1 - MathF.Cos(t * MathF.PI * 3.5f) * MathF.Pow(1 - t, 3.5f),
            Easing.Shake => MathF.Sin(t * MathF.Tau * 2) * (1 - t),
            Easing.Punch => MathF.Sin(t * MathF.PI * 4) * MathF.Pow(1 - t, 2) * 1.28f,
            _ => OfFamily(easing, t),
        };
    }

    // Each family lists in, out and in-out in that order, and the last two are made from the first.
    private static float OfFamily(Easing easing, float t)
    {
        var form = (easing - Easing.SineIn) % 3;
        var family = easing - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Easing family, float t) => family switch
    {
        Easing.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.QuadIn => t * t,
        Easing.CubicIn => t * t * t,
        Easing.QuartIn => t * t * t * t,
        Easing.QuintIn => t * t * t * t * t,
        Easing.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Easing.CircIn => 1 - MathF.Sqrt(1 - t * t),
        Easing.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Easing.ElasticIn => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A drop, then three ever lower hops: each is a parabola, given by its middle and its height.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return (x - middle) * (x - middle) + 1 - height;
    }
}
