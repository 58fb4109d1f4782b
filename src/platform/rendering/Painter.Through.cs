using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

public sealed partial class Painter
{
    private const string Skia = "libSkiaSharp";

    // Where a quarter turn's sine and cosine fall short of 0 by the last bits, against the scale.
    private const float QuarterHair = 1e-4f;

    /// <summary>
    /// Whether a picture may be drawn through a mask alone by <see cref="DrawThrough"/>: they are turned against each
    /// other by quarter turns, mirrored or not, so that what they share is a rectangle of each.
    /// </summary>
    internal static bool TurnsByQuarters(in Matrix3x2 matrix, in Matrix3x2 maskMatrix)
    {
        if (!Matrix3x2.Invert(maskMatrix, out var toMask))
        {
            return false;
        }

        var turn = matrix * toMask;
        var (straight, across) = (MathF.Abs(turn.M11) + MathF.Abs(turn.M22), MathF.Abs(turn.M12) + MathF.Abs(turn.M21));
        return across <= QuarterHair * straight || straight <= QuarterHair * across;
    }

    /// <summary>
    /// Draws a sprite over an area as a layer of it cut by one mask's sprite would lay it, in one pass: over what the
    /// two share, the picture's texels taken by the mask's coverage. On a graphics card a layer is a target of its own,
    /// which it must finish drawing before it is laid; a solid picture seen through several masks is drawn through
    /// each in turn instead, where they overlap covering what it covered. The two are turned against each
    /// other by quarter turns (<see cref="TurnsByQuarters"/>).
    /// </summary>
    internal void DrawThrough(
        Sprite sprite, Rect area, in Matrix3x2 matrix, Color tint, Sprite mask, in Matrix3x2 maskMatrix)
    {
        var maskArea = mask.Bounds;
        if (tint.A <= 0 || !CanSee(maskArea, maskMatrix) || !Matrix3x2.Invert(maskMatrix, out var toMask))
        {
            return;
        }

        var maskPixels = ToPixels(maskMatrix);
        var (maskPage, maskShrunk) = Show(mask, maskArea.Size, maskPixels, out var maskTexels);
        WithClearBorder(mask, ref maskArea, ref maskTexels);
        var (page, isShrunk) = Show(sprite, area.Size, ToPixels(matrix), out var texels);
        WithClearBorder(sprite, ref area, ref texels);

        // From the picture's units to the mask's, where what they share is drawn.
        var turn = matrix * toMask;
        var shared = maskArea.Intersect(area.Transformed(turn));
        if (shared.Width <= 0 || shared.Height <= 0)
        {
            return;
        }

        // The picture's texels are read where the mask's lie: from its texels to its units, the mask's units and the
        // mask's texels.
        var local = (FromTexels(area, texels) * turn * ToTexels(maskArea, maskTexels)).ToSkia();
        var picture = WithLocalMatrix(ShaderOf(page, isShrunk).Handle, in local);
        var through = NewBlend(SKBlendMode.SrcIn, ShaderOf(maskPage, maskShrunk).Handle, picture);
        var share = new Rect(
            (shared.X - maskArea.X) / maskArea.Width, (shared.Y - maskArea.Y) / maskArea.Height,
            shared.Width / maskArea.Width, shared.Height / maskArea.Height);
        var within = Texels(maskTexels, share);
        var colour = tint.ToSkia();
        batch.StartQuad(canvas, through, Blend);
        batch.Corner(Vector2.Transform(shared.Min, maskPixels), new Vector2(within.Left, within.Bottom), colour);
        batch.Corner(
            Vector2.Transform(new Vector2(shared.Max.X, shared.Y), maskPixels),
            new Vector2(within.Right, within.Bottom), colour);
        batch.Corner(Vector2.Transform(shared.Max, maskPixels), new Vector2(within.Right, within.Top), colour);
        batch.Corner(
            Vector2.Transform(new Vector2(shared.X, shared.Max.Y), maskPixels),
            new Vector2(within.Left, within.Top), colour);
        batch.Flush(canvas);
        ReleaseShader(through);
        ReleaseShader(picture);
    }

    /// <summary>From a sprite's texels, which run top down, to its units over an area.</summary>
    private static Matrix3x2 FromTexels(Rect area, SKRect texels)
    {
        var (across, up) = (area.Width / texels.Width, area.Height / texels.Height);
        return Matrix3x2.CreateScale(across, -up)
            * Matrix3x2.CreateTranslation(area.X - (texels.Left * across), area.Y + (texels.Bottom * up));
    }

    private static Matrix3x2 ToTexels(Rect area, SKRect texels)
    {
        var (across, up) = (texels.Width / area.Width, texels.Height / area.Height);
        return Matrix3x2.CreateScale(across, -up)
            * Matrix3x2.CreateTranslation(texels.Left - (area.X * across), texels.Bottom + (area.Y * up));
    }

    // The managed shaders would be garbage for every piece of every frame.
    [DllImport(Skia, EntryPoint = "sk_shader_with_local_matrix", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint WithLocalMatrix(nint shader, in SKMatrix matrix);

    [DllImport(Skia, EntryPoint = "sk_shader_new_blend", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint NewBlend(SKBlendMode mode, nint destination, nint source);

    [DllImport(Skia, EntryPoint = "sk_shader_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseShader(nint shader);
}
