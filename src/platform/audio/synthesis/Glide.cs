using System.Collections;
using System.Runtime.CompilerServices;

namespace Moonvale.Platform;

/// <summary>
/// A value over the length of a sound: one number, or <c>[300, 900, 500]</c> for evenly spaced stops.
/// </summary>
[CollectionBuilder(typeof(Glide), nameof(Through))]
public sealed class Glide : IEnumerable<float>
{
    private readonly float[] stops;
    private readonly int length;
    private readonly float wobbleRate;
    private readonly float wobbleDepth;

    private Glide(float[] stops, float wobbleRate = 0, float wobbleDepth = 0)
        : this(stops, stops.Length, wobbleRate, wobbleDepth)
    {
    }

    private Glide(float[] stops, int length, float wobbleRate, float wobbleDepth)
    {
        this.stops = stops;
        this.length = length;
        this.wobbleRate = wobbleRate;
        this.wobbleDepth = wobbleDepth;
    }

    public static implicit operator Glide(float value) => new([value]);

    public static Glide Through(params ReadOnlySpan<float> stops) => new(stops.ToArray());

    /// <summary>A line through the first stops of an array that is not copied, as a lent buffer.</summary>
    internal static Glide Over(float[] stops, int length) => new(stops, length, 0, 0);

    /// <summary>The same line with a vibrato; <paramref name="depth"/> is a share of the value.</summary>
    public Glide Wobble(float hertz, float depth) => new(stops, length, hertz, depth);

    public Glide Times(float factor) => new([.. this.Select(stop => stop * factor)], wobbleRate, wobbleDepth);

    /// <summary>The value at one sample of a sound that has <paramref name="count"/> of them.</summary>
    public float At(int sample, int count)
    {
        float place = (float)sample / count * (length - 1);
        int index = Math.Min((int)place, length - 1);
        float value = float.Lerp(stops[index], stops[Math.Min(index + 1, length - 1)], place - index);
        return wobbleDepth == 0 ? value : value * (1 + wobbleDepth * MathF.Sin(Wave.Radians * wobbleRate * sample));
    }

    public IEnumerator<float> GetEnumerator() => stops.Take(length).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
