using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>The colour filters used lately, kept so that a steady tint makes no garbage.</summary>
internal static class TintFilters
{
    private const int MostKept = 64;

    private static readonly Dictionary<SKColor, SKColorFilter> Kept = [];

    /// <summary>A filter that multiplies by the colour, leaving alpha alone; none for white.</summary>
    public static SKColorFilter? For(SKColor color)
    {
        color = color.WithAlpha(255);
        if (color == SKColors.White)
        {
            return null;
        }

        if (!Kept.TryGetValue(color, out var filter))
        {
            if (Kept.Count == MostKept)
            {
                Kept.Clear();
            }

            Kept[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }
}
