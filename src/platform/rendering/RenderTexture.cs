using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>A texture that a camera fills, but only in frames that show it and only as finely as it is shown.</summary>
public sealed class RenderTexture(int width, int height, string name = "") : Texture(name, width, height)
{
    private const string Skia = "libSkiaSharp";
    private const int FramesKeptUnseen = 300;
    private const float DetailStep = 0.125f;
    private const float MostDetail = 3;

    // Around what was drawn into it, for the smoothing of its edges when it is shown.
    private const int BorderPixels = 2;

    private static readonly List<RenderTexture> WithPixels = [];

    /// <summary>
    /// In a live window, how many frames one filling serves. A software renderer finishes each texture in a pass of
    /// its own before it goes on with the screen, which costs a concert a tenth of its frame; a picture that only
    /// sways may well be filled every second frame.
    /// </summary>
    public int framesPerFill = 1;

    private Painter? own;
    private SKSurface? surface;

    // Of a snapshot of the surface, let go before it is drawn into again so that drawing never copies it.
    private nint shader;
    private GRRecordingContext? context;
    private SKSizeI pixels;
    private float detail;
    private int shownInFrame = -1;
    private int filledInFrame = -1;
    private bool isBeingFilled;

    // Of the whole texture, from the top left: beyond it the texture is clear, and need not be laid on.
    private Rect? filled;

    /// <summary>Drops the pixels; they are made again if it is shown again.</summary>
    public void Release()
    {
        LetGoOfShader();
        surface?.Dispose();
        surface = null;
        WithPixels.Remove(this);
    }

    internal static void ReleaseUnseen()
    {
        for (var i = WithPixels.Count - 1; i >= 0; i--)
        {
            if (Display.Frame - WithPixels[i].shownInFrame > FramesKeptUnseen)
            {
                WithPixels[i].Release();
            }
        }
    }

    internal override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint) =>
        PaintShare(painter, new Rect(0, 0, 1, 1), area, matrix, tint);

    internal override void PaintShare(Painter painter, Rect share, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (isBeingFilled || Width <= 0 || Height <= 0)
        {
            return;
        }

        if (shownInFrame != Display.Frame && Camera.Filling(this) is { } camera)
        {
            var fit = Matrix3x2.CreateScale(area.Width, -area.Height) *
                Matrix3x2.CreateTranslation(area.X, area.Y + area.Height) * matrix;
            var shown = painter.ToPixels(fit).AxisLengths() / Size;
            var isStale = !Display.IsLive || Display.Frame - filledInFrame >= framesPerFill;
            if (Reserve(painter.Context, Math.Max(shown.X, shown.Y)) || isStale)
            {
                Fill(camera);
            }
        }

        shownInFrame = Display.Frame;
        if (shader == 0 || filled is not { } part)
        {
            return;
        }

        // Of the share, only what was drawn on is laid; its texels are counted from the top left.
        var seen = Rect.Between(
            Vector2.Max(share.Min, new Vector2(part.X, 1 - part.Max.Y)),
            Vector2.Min(share.Max, new Vector2(part.Max.X, 1 - part.Y)));
        if (seen.Width > 0 && seen.Height > 0)
        {
            var texels = SKRect.Create(
                seen.X * pixels.Width, (1 - seen.Max.Y) * pixels.Height,
                seen.Width * pixels.Width, seen.Height * pixels.Height);
            painter.DrawShaded(shader, texels, area.Share(seen), matrix, tint);
        }
    }

    /// <summary>Whether it had to make new pixels, which hold nothing yet.</summary>
    private bool Reserve(GRRecordingContext? target, float shownDetail)
    {
        var wanted = Math.Clamp(MathF.Ceiling(shownDetail / DetailStep) * DetailStep, DetailStep, MostDetail);
        if (surface != null && context == target && wanted <= detail && wanted > detail * 0.6f)
        {
            return false;
        }

        Release();
        (context, detail) = (target, wanted);
        pixels = new SKSizeI((int)MathF.Ceiling(Width * detail), (int)MathF.Ceiling(Height * detail));
        var info = new SKImageInfo(pixels.Width, pixels.Height);
        surface = (target == null ? null : SKSurface.Create(target, true, info)) ?? SKSurface.Create(info);
        WithPixels.Add(this);
        return true;
    }

    private void Fill(Camera camera)
    {
        (isBeingFilled, filledInFrame) = (true, Display.Frame);
        LetGoOfShader();
        own ??= new Painter();
        own.Begin(surface!.Canvas, SKRect.Create(pixels));
        surface.Canvas.Clear();
        camera.Draw(own);
        own.End();
        isBeingFilled = false;
        var snapshot = TakeSnapshot(surface.Handle);
        shader = MakeShader(snapshot, SKShaderTileMode.Decal, SKShaderTileMode.Decal, PageImage.Sampling(false), 0);
        ReleaseImage(snapshot);
        if (camera.Drawn is { } drawn)
        {
            var border = new Vector2(BorderPixels) / new Vector2(pixels.Width, pixels.Height);
            var top = Vector2.Max(new Vector2(drawn.X, 1 - drawn.Y - drawn.Height) - border, Vector2.Zero);
            var bottom = Vector2.Min(new Vector2(drawn.X + drawn.Width, 1 - drawn.Y) + border, Vector2.One);
            filled = Rect.Between(top, bottom);
        }
        else
        {
            filled = null;
        }
    }

    private void LetGoOfShader()
    {
        ReleaseShader(shader);
        shader = 0;
    }

    [DllImport(Skia, EntryPoint = "sk_surface_new_image_snapshot", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint TakeSnapshot(nint surface);

    [DllImport(Skia, EntryPoint = "sk_image_make_shader", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint MakeShader(
        nint image, SKShaderTileMode x, SKShaderTileMode y, in SKSamplingOptions sampling, nint localMatrix);

    [DllImport(Skia, EntryPoint = "sk_image_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseImage(nint image);

    [DllImport(Skia, EntryPoint = "sk_shader_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseShader(nint shader);
}
