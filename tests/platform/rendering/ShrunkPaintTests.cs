/*
 * Checks the shrinking of a painted bitmap to a lower density, against means worked out here from
 * the same bytes. A seeded random paint is shrunk whole, then a small part of it is shrunk alone
 * and compared byte for byte with the whole. A separate table checks which density is chosen for
 * the scale at which paint is shown.
 */
using SkiaSharp;

namespace Moonvale.Tests;

public sealed class ShrunkPaintTests
{
    /// <summary>
    /// The densities 0.375 and 0.3125 make pixels straddle the paint's own: 204 wide becomes 76.5,
    /// rounded up to 77, and 63.75, rounded up to 64.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.375f)]
    [InlineData(0.3125f)]
    public void Each_pixel_is_the_mean_of_the_paint_under_it_and_a_part_shrunk_alone_is_the_same_part_of_the_whole(
        float density)
    {
        const int Width = 204;
        const int Height = 96;
        using var paint = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A fixed seed gives the same paint on each run, so a failure can be repeated.
        var random = new Random(7);
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            // Alpha is drawn first because the bitmap is premultiplied: no colour may exceed its
            // alpha, and Next(alpha + 1) yields 0 up to alpha itself.
            bytes[i + 3] = (byte)random.Next(256);
            for (var c = 0; c < 3; c++)
            {
                bytes[i + c] = (byte)random.Next(bytes[i + 3] + 1);
            }
        }

        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, paint.GetPixels(), bytes.Length);
        using var pixels = paint.PeekPixels();
        var shrunk = new ShrunkPaint(Width, Height, density);
        Assert.Equal(((int)MathF.Ceiling(Width * density), (int)MathF.Ceiling(Height * density)),
            (shrunk.Width, shrunk.Height));
        var whole = Shrink(shrunk, pixels, SKRectI.Create(shrunk.Width, shrunk.Height));

        // Nothing is lost or gained on the whole: the mean of each channel stays within a level.
        for (var c = 0; c < 4; c++)
        {
            var before = Mean(bytes, c);
            var after = Mean(whole, c);
            Assert.InRange(after, before - 1, before + 1);
        }

        // At half, a pixel is its square of four.
        if (density == 0.5f)
        {
            var (x, y) = (40, 20);
            var sum = 0;
            foreach (var (dx, dy) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
            {
                // For pixel (40, 20) this adds the red bytes of columns 80 and 81 in rows 40 and
                // 41. The division by four drops the fraction, hence the allowance of one level.
                sum += bytes[((((2 * y) + dy) * Width) + (2 * x) + dx) * 4];
            }

            Assert.InRange(whole[((y * shrunk.Width) + x) * 4], (sum / 4) - 1, (sum / 4) + 1);
        }

        // What a few pixels of the paint lie under, shrunk alone, is the whole's there, to the bit.
        var changed = new SKRectI(57, 31, 61, 70);
        // At density 0.375, columns 57 to 61 fall on 21.375 to 22.875, so the part must reach from
        // 21 or less to 23 or more.
        var part = shrunk.Covering(changed);
        Assert.True(part.Left <= changed.Left * density && part.Right >= changed.Right * density, $"{part}");
        var alone = Shrink(shrunk, pixels, part);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            // The two buffers have different strides: a row of the whole is shrunk.Width pixels
            // long and is entered at part.Left, while a row of the part is only part.Width long
            // and starts at its own zero.
            Assert.Equal(
                whole.AsSpan(((y * shrunk.Width) + part.Left) * 4, part.Width * 4).ToArray(),
                alone.AsSpan((y - part.Top) * part.Width * 4, part.Width * 4).ToArray());
        }
    }

    /// <summary>
    /// The density is rounded up to a sixteenth and capped at one: 0.36 is 5.76 sixteenths, so six
    /// are kept, which is 0.375. Even 0.01 keeps one sixteenth.
    /// </summary>
    [Theory]
    [InlineData(0.36f, 0.375f)]
    [InlineData(0.375f, 0.375f)]
    [InlineData(0.01f, 0.0625f)]
    [InlineData(1.7f, 1f)]
    public void Paint_is_kept_never_coarser_than_the_screen_shows_it(float shown, float kept) =>
        Assert.Equal(kept, ShrunkPaint.DensityFor(shown));

    /// <summary>
    /// The result is packed without padding, four bytes a pixel, and its first byte belongs to the
    /// part's top left corner, not the whole's.
    /// </summary>
    private static byte[] Shrink(ShrunkPaint shrunk, SKPixmap paint, SKRectI part)
    {
        var into = new byte[part.Width * part.Height * 4];
        shrunk.Shrink(paint, part, into, part.Width * 4);
        return into;
    }

    private static double Mean(byte[] pixels, int channel)
    {
        // A double holds these sums of whole bytes exactly, so the one level of tolerance in the
        // caller is left to the shrinking.
        double sum = 0;
        for (var i = channel; i < pixels.Length; i += 4)
        {
            sum += pixels[i];
        }

        return sum / (pixels.Length / 4);
    }
}
