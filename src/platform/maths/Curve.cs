namespace Moonvale.Platform;

/// <summary>A value keyed over time, held level before its first key and after its last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve Linear { get; } = Lines((0, 0), (1, 1));

    public static Curve EaseInOut { get; } = new(new Key(0, 0), new Key(1, 1));

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points, level at each peak and dip.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        var turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0;
        var slope = turns ? 0 : Slope(points, i - 1, i + 1);
        return new Key(p.Time, p.Value, slope, slope);
    })]);

    public float At(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    /// <summary>A point of the curve, with the slopes at which the line arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
