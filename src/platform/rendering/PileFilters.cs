using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// Filters that lay a picture's colour as though it had been laid so many times over. One colour laid over itself
/// again and again piles up as one laying whose cover is 1 - (1 - a)^n would: paint that stays shows the same for a
/// picture laid once so filtered as for one drawn into it in n frames.
/// </summary>
internal static class PileFilters
{
    private static readonly Dictionary<int, SKColorFilter> Kept = [];
    private static readonly byte[] Same = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];

    /// <summary>None for a single laying.</summary>
    public static SKColorFilter? For(int times)
    {
        if (times <= 1)
        {
            return null;
        }

        if (!Kept.TryGetValue(times, out var filter))
        {
            var cover = new byte[256];
            for (var a = 0; a < cover.Length; a++)
            {
                cover[a] = (byte)MathF.Round(255 * (1 - MathF.Pow(1 - (a / 255f), times)));
            }

            Kept[times] = filter = SKColorFilter.CreateTable(cover, Same, Same, Same);
        }

        return filter;
    }
}
