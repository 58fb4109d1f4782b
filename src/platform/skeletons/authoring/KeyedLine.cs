/*
 * Gives one channel's value at any time, for ClipBaker to sample into a column. Keys are added
 * first, then CloseCycle is called if the clip loops, then At is read; both need at least one key.
 */
namespace Moonvale.Platform;

/// <summary>The keys of one channel, and the curve through them that never overshoots unless an easing does.</summary>
internal sealed class KeyedLine
{
    private readonly List<(float Time, float Value, Easing? Easing)> keys = [];
    private bool isCycle;

    /// <summary>Keys come in order of time; a second one at the same time replaces the first.</summary>
    public void Add(float time, float value, Easing? easing)
    {
        if (keys.Count > 0 && keys[^1].Time == time)
        {
            // Two keys at one time would make SlopeInto divide by zero.
            keys.RemoveAt(keys.Count - 1);
        }

        keys.Add((time, value, easing));
    }

    public void CloseCycle(float seconds)
    {
        isCycle = true;
        if (keys[^1].Time < seconds)
        {
            keys.Add((seconds, keys[0].Value, keys[0].Easing));
        }
    }

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Count)
        {
            // Before the first key or from the last one on, the nearest key's value holds.
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var length = to.Time - from.Time;
        var t = (time - from.Time) / length;
        if (to.Easing is { } easing)
        {
            return from.Value + (to.Value - from.Value) * easing.At(t);
        }

        // A cubic Hermite curve: from 0 to 10 in 1 s with both slopes 10, t = 0.25 gives 1.5625 +
        // 0.9375 = 2.5, a straight line.
        var bend = (Slope(next - 1) * (1 - t) - Slope(next) * t) * t * (1 - t) * length;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    private float Slope(int key)
    {
        var last = keys.Count - 1;
        if (!isCycle && (key == 0 || key == last))
        {
            return 0;
        }

        // In a cycle the first and last keys share these two slopes, so the seam is smooth.
        var before = SlopeInto(key == 0 ? last : key);
        var after = SlopeInto(key == last ? 1 : key + 1);
        // The harmonic mean stays near the gentler side: 1 and 3 give 1.5.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
}
