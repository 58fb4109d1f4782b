/*
 * Stateless extension methods that measure a transform's scale and rewrite the platform's
 * matrices, rectangles, colours and blends as Skia's.
 */
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>The flat geometry that drawing needs, and conversions to the canvas's own types.</summary>
public static class DrawingMaths
{
    /// <summary>
    /// Lengths of the matrix's rows, so turning and moving don't count: a quarter turn at double
    /// size gives (2, 2).
    /// </summary>
    public static Vector2 AxisLengths(this in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>
    /// Skia takes the transpose, so M21 goes before M12; swapped, turns would reverse.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    internal static SKBlendMode ToSkia(this Blend blend) => blend switch
    {
        Blend.Add => SKBlendMode.Plus,
        Blend.Multiply => SKBlendMode.Multiply,
        Blend.Erase => SKBlendMode.DstOut,
        Blend.Keep => SKBlendMode.DstIn,
        Blend.Modulate => SKBlendMode.Modulate,
        _ => SKBlendMode.SrcOver,
    };

    /// <summary>
    /// Adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    private static byte Byte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);
}
