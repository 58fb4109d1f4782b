namespace Moonvale.Platform;

/// <summary>Colours blended between stops, held before the first and after the last.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color At(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
            {
                var (from, to) = (stops[i - 1], stops[i]);
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, t));
            }
        }

        return stops[^1].Color;
    }
}
