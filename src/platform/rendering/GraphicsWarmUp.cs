using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// Does each kind of drawing once, off screen, soon after a window's first frame. A graphics driver readies itself for
/// each kind the first time it meets it, which on a software renderer takes longer than a frame: the first blur or
/// shrunk picture would hitch, and so would the view where the first line comes in.
/// </summary>
internal static class GraphicsWarmUp
{
    private const int Side = 64;

    // The first pictures go out before the driver is kept busy for a frame.
    private const int FramesBefore = 3;

    private static GRContext? done;
    private static GRContext? waiting;
    private static int framesWaited;

    /// <summary>Reads the frame drawn so far on the screen, and draws only off it.</summary>
    public static void Run(GRContext context, SKSurface screen, SKRect frame)
    {
        if (context == done)
        {
            return;
        }

        framesWaited = context == waiting ? framesWaited + 1 : 0;
        waiting = context;
        if (framesWaited < FramesBefore)
        {
            return;
        }

        done = context;
        using var target = SKSurface.Create(context, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888));
        if (target is null)
        {
            return;
        }

        UiBlur.WarmUp(context, screen, frame, target.Canvas);
        DrawShrunk(context, target.Canvas);
        DrawLine(target.Canvas);
        context.Flush();
    }

    // A line through many points, a few pixels wide, as a cable or a rope is.
    private static void DrawLine(SKCanvas canvas)
    {
        using var pen = LineRenderer.NewPen();
        (pen.Color, pen.StrokeWidth) = (SKColors.Pink, 4);
        using var builder = new SKPathBuilder();
        var points = new SKPoint[100];
        for (var i = 0; i < points.Length; i++)
        {
            var x = i * Side / (float)points.Length;
            points[i] = new SKPoint(x, Side / 2f + x * (Side - x) / Side);
        }

        builder.AddPoly(points, close: false);
        using var path = builder.Detach();
        canvas.DrawPath(path, pen);
    }

    // Art drawn smaller than it was painted gets mipmaps, from its pixels or from the texture they went into.
    private static void DrawShrunk(GRContext context, SKCanvas canvas)
    {
        using var bitmap = new SKBitmap(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Pink);
        using var pixels = SKImage.FromBitmap(bitmap);
        using var plain = pixels.ToTextureImage(context, false, false);
        using var fromTexture = plain.ToTextureImage(context, true, false);
        using var fromPixels = pixels.ToTextureImage(context, true, false);
        var sampling = PageImage.Sampling(isShrunk: true);
        canvas.DrawImage(fromTexture, SKRect.Create(Side / 3f, Side / 3f), sampling);
        canvas.DrawImage(fromPixels, SKRect.Create(Side / 3f, Side / 3f), sampling);
    }
}
