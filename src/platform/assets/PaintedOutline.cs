using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// A convex outline around what is painted in a piece's place: its box with the corners cut off along the diagonals.
/// Drawing within it in place of the whole box spares a software renderer the clear pixels of a round or slanted
/// piece, which cost as much to blend as painted ones.
/// </summary>
internal static class PaintedOutline
{
    // Smooth sampling reads a texel's neighbours: what lies this many texels beyond the paint may still show.
    private const float Reach = 2;

    /// <summary>
    /// The corners, in the page's texels, from the bottom left and counterclockwise on the screen, within what is
    /// drawn of the page for the piece. None if nothing is painted there.
    /// </summary>
    public static Vector2[] Of(SKBitmap page, SKRectI place, SKRect drawn)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        var (sumLow, sumHigh, differenceLow, differenceHigh) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var y = place.Top; y < place.Bottom; y++)
        {
            var row = pixels.Slice(y * page.Width, page.Width);
            var first = place.Left;
            while (first < place.Right && row[first] < 0x01000000)
            {
                first++;
            }

            if (first == place.Right)
            {
                continue;
            }

            var last = place.Right - 1;
            while (row[last] < 0x01000000)
            {
                last--;
            }

            // Measured at the pixels' outer corners.
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last + 1), Math.Min(top, y), y + 1);
            (sumLow, sumHigh) = (Math.Min(sumLow, first + y), Math.Max(sumHigh, last + y + 2));
            differenceLow = Math.Min(differenceLow, first - y - 1);
            differenceHigh = Math.Max(differenceHigh, last + 1 - y);
        }

        if (left > right)
        {
            return [];
        }

        // Each edge pushed out by the reach, the diagonals' too, measured square to them.
        var slant = Reach * MathF.Sqrt(2);
        var box = SKRect.Intersect(SKRect.Inflate(new SKRect(left, top, right, bottom), Reach, Reach), drawn);
        List<Vector2> outline =
            [new(box.Left, box.Bottom), new(box.Right, box.Bottom), new(box.Right, box.Top), new(box.Left, box.Top)];
        outline = Cut(outline, new Vector2(1, 1), sumLow - slant);
        outline = Cut(outline, new Vector2(-1, -1), -(sumHigh + slant));
        outline = Cut(outline, new Vector2(1, -1), differenceLow - slant);
        outline = Cut(outline, new Vector2(-1, 1), -(differenceHigh + slant));
        return [.. outline];
    }

    // Keeps what lies where the normal's product with a point is at least the limit.
    private static List<Vector2> Cut(List<Vector2> outline, Vector2 normal, float limit)
    {
        var kept = new List<Vector2>(outline.Count + 1);
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (inFrom, inTo) = (Vector2.Dot(normal, from) - limit, Vector2.Dot(normal, to) - limit);
            if (inFrom >= 0)
            {
                kept.Add(from);
            }

            if ((inFrom >= 0) != (inTo >= 0))
            {
                kept.Add(Vector2.Lerp(from, to, inFrom / (inFrom - inTo)));
            }
        }

        return kept;
    }
}
