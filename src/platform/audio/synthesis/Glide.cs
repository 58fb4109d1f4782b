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
    private readonly float wobbleRate;
    private readonly float wobbleDepth;

    private Glide(float[] stops, float wobbleRate = 0, float wobbleDepth = 0)
    {
        this.stops = stops;
        this.wobbleRate = wobbleRate;
        this.wobbleDepth = wobbleDepth;
    }

    public static implicit operator Glide(float value) => new([value]);

    public static Glide Through(params ReadOnlySpan<float> stops) => new(stops.ToArray());

    /// <summary>The same line with a vibrato; <paramref name="depth"/> is a share of the value.</summary>
    public Glide Wobble(float hertz, float depth) => new(stops, hertz, depth);

    public Glide Times(float factor) => new([.. stops.Select(stop => stop * factor)], wobbleRate, wobbleDepth);

    /// <summary>The value at one sample of a sound that has <paramref name="count"/> of them.</summary>
    public float At(int sample, int count)
    {
        float place = (float)sample / count * (stops.Length - 1);
        int index = Math.Min((int)place, stops.Length - 1);
        float value = float.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
        return wobbleDepth == 0 ? value : value * (1 + wobbleDepth * MathF.Sin(Wave.Radians * wobbleRate * sample));
    }

    public IEnumerator<float> GetEnumerator() => stops.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
