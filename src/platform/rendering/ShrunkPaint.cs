using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// Paint made smaller, as the graphics card keeps it for the screen: each of its pixels is the mean of the paint's
/// pixels under it, each weighed by how much of it lies under. A pixel depends on the paint under it alone, summed in
/// the same order wherever a part starts, so shrinking only the part that changed leaves the very pixels that shrinking
/// the whole does.
/// </summary>
internal sealed class ShrunkPaint
{
    /// <summary>Densities are whole sixteenths: a screen a pixel wider or narrower keeps the same copy.</summary>
    public const int Steps = 16;

    private readonly Axis across;
    private readonly Axis up;

    public ShrunkPaint(int width, int height, float density)
    {
        Width = Math.Max(1, (int)MathF.Ceiling(width * density));
        Height = Math.Max(1, (int)MathF.Ceiling(height * density));
        (across, up) = (new Axis(width, Width), new Axis(height, Height));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The density that paint shown at this many screen pixels to its own is kept at: never coarser.</summary>
    public static float DensityFor(float shown) =>
        Math.Clamp(MathF.Ceiling((shown * Steps) - 0.01f) / Steps, 1f / Steps, 1);

    /// <summary>The pixels, from the top left, that pixels of the paint lie under; a pixel more all round.</summary>
    public SKRectI Covering(SKRectI pixels) => SKRectI.Intersect(
        new SKRectI(across.First(pixels.Left), up.First(pixels.Top), across.End(pixels.Right), up.End(pixels.Bottom)),
        SKRectI.Create(Width, Height));

    /// <summary>
    /// Shrinks what of the paint lies under a part of the smaller copy into pixels of the part's size, premultiplied
    /// as the paint is, a row of them every <paramref name="rowBytes"/>.
    /// </summary>
    public void Shrink(SKPixmap paint, SKRectI part, Span<byte> pixels, int rowBytes)
    {
        // Read without a check on each texel: the tables keep within the paint's rows.
        var paintRow = paint.RowBytes;
        ref var all = ref MemoryMarshal.GetReference(paint.GetPixelSpan<byte>());
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var (top, rows, upShares) = (up.start[y], up.count[y], y * up.most);
            var into = MemoryMarshal.Cast<byte, uint>(pixels.Slice((y - part.Top) * rowBytes, part.Width * 4));
            for (var x = part.Left; x < part.Right; x++)
            {
                var (left, columns, shares) = (across.start[x], across.count[x], x * across.most);
                ref var corner = ref Unsafe.Add(ref all, (top * paintRow) + (left * 4));
                var first = Unsafe.ReadUnaligned<uint>(ref corner);
                if (IsFlat(ref corner, rows, columns, paintRow, first))
                {
                    // The sum of one colour, weighed by shares that make one, is that colour.
                    into[x - part.Left] = first;
                    continue;
                }

                var sum = Vector4.Zero;
                for (var row = 0; row < rows; row++)
                {
                    var weight = up.weights[upShares + row];
                    ref var line = ref Unsafe.Add(ref corner, row * paintRow);
                    for (var column = 0; column < columns; column++)
                    {
                        ref var texel = ref Unsafe.Add(ref line, column * 4);
                        sum += weight * across.weights[shares + column] * new Vector4(
                            texel, Unsafe.Add(ref texel, 1), Unsafe.Add(ref texel, 2), Unsafe.Add(ref texel, 3));
                    }
                }

                sum = Vector4.Min(sum + new Vector4(0.5f), new Vector4(255));
                var bytes = MemoryMarshal.AsBytes(into.Slice(x - part.Left, 1));
                (bytes[0], bytes[1], bytes[2], bytes[3]) = ((byte)sum.X, (byte)sum.Y, (byte)sum.Z, (byte)sum.W);
            }
        }
    }

    private static bool IsFlat(ref byte corner, int rows, int columns, int paintRow, uint first)
    {
        for (var row = 0; row < rows; row++)
        {
            ref var line = ref Unsafe.Add(ref corner, row * paintRow);
            for (var column = 0; column < columns; column++)
            {
                if (Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref line, column * 4)) != first)
                {
                    return false;
                }
            }
        }

        return true;
    }

    // For each pixel along one side of the smaller copy, the first of the paint's under it, how many, and their shares.
    private sealed class Axis
    {
        public readonly int[] start;
        public readonly int[] count;
        public readonly float[] weights;
        public readonly int most;
        private readonly double ratio;

        public Axis(int paint, int shrunk)
        {
            ratio = (double)paint / shrunk;
            most = (int)Math.Ceiling(ratio) + 1;
            (start, count, weights) = (new int[shrunk], new int[shrunk], new float[shrunk * most]);
            for (var i = 0; i < shrunk; i++)
            {
                var (from, to) = (i * ratio, Math.Min(paint, (i + 1) * ratio));
                var first = (int)Math.Floor(from);
                var last = Math.Min(paint - 1, (int)Math.Ceiling(to) - 1);
                (start[i], count[i]) = (first, last - first + 1);
                for (var j = first; j <= last; j++)
                {
                    weights[(i * most) + j - first] = (float)((Math.Min(to, j + 1) - Math.Max(from, j)) / ratio);
                }
            }
        }

        public int First(int pixel) => Math.Max(0, (int)Math.Floor(pixel / ratio) - 1);

        public int End(int pixel) => Math.Min(start.Length, (int)Math.Ceiling(pixel / ratio) + 1);
    }
}
