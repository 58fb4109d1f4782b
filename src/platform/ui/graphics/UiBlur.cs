using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>An image of whatever was drawn before it, blurred and veiled. Its alpha fades the effect in.</summary>
public sealed class UiBlur : UiImage
{
    // The screen is shrunk in two steps, so that thin lines do not flicker, and blurred while it is tiny.
    private const int RoughHeight = 270;
    private const int TinyHeight = 135;
    private const float Softness = 1.6f;
    private const int FramesPerCapture = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKSurface? rough;
    private SKSurface? tiny;
    private SKSurface? blurred;
    private SKPaint? soften;
    private GRRecordingContext? context;
    private int nextCapture;

    /// <summary>Laid over the blurred picture, to set off what stands in front.</summary>
    public Color Veil { get; set; } = Color.Rgb(0x3D1C9E).WithAlpha(0.55f);

    /// <summary>The alpha from which nothing sharp shows through any more.</summary>
    public float FullAt { get; set; } = 1;

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        if (color.A <= 0 || painter.Canvas.Surface is not { } screen)
        {
            return;
        }

        if (blurred is null || context != painter.Context)
        {
            Reserve(painter.Context);
        }

        if (Time.Frame >= nextCapture)
        {
            Capture(screen, painter.Frame);
        }

        var pixel = Screen.Size / new Vector2(SizeAt(TinyHeight).Width, -TinyHeight);
        color.A = Maths.Clamp01(color.A / FullAt);
        painter.PushClip(Rect.Area, matrix);
        painter.DrawSurface(blurred!, new Matrix3x2(pixel.X, 0, 0, pixel.Y, 0, Screen.Height), color);
        painter.Pop();
    }

    /// <summary>Blurs a screen once, so that the driver has met each step of the effect, and shows it aside.</summary>
    internal static void WarmUp(GRContext context, SKSurface screen, SKRect frame, SKCanvas aside)
    {
        var blur = new UiBlur();
        blur.Reserve(context);
        blur.Capture(screen, frame);
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        blur.blurred!.Draw(aside, 0, 0, Smooth, faded);
        using var tinted = new SKPaint { Color = SKColors.Pink, ColorFilter = TintFilters.For(SKColors.Pink) };
        blur.blurred.Draw(aside, 0, 0, Smooth, tinted);
        blur.Release();
    }

    protected override void OnDisable() => Release();

    private static SKSizeI SizeAt(int height) => new(Maths.Round(height * Screen.Aspect), height);

    private static void Shrink(SKSurface from, SKRect part, SKSurface onto, SKSizeI size)
    {
        var canvas = onto.Canvas;
        canvas.Save();
        canvas.Scale(size.Width / part.Width, size.Height / part.Height);
        from.Draw(canvas, -part.Left, -part.Top, Smooth, null);
        canvas.Restore();
    }

    private void Capture(SKSurface screen, SKRect frame)
    {
        nextCapture = Time.Frame + FramesPerCapture;
        Shrink(screen, frame, rough!, SizeAt(RoughHeight));
        Shrink(rough!, SKRect.Create(SizeAt(RoughHeight)), tiny!, SizeAt(TinyHeight));
        tiny!.Draw(blurred!.Canvas, 0, 0, soften);
        blurred.Canvas.DrawColor(Veil.ToSkia(), SKBlendMode.SrcOver);
    }

    private void Reserve(GRRecordingContext? target)
    {
        Release();
        context = target;
        (rough, tiny, blurred) = (Surface(RoughHeight), Surface(TinyHeight), Surface(TinyHeight));
        var whole = SKRect.Create(SizeAt(TinyHeight));
        using var filter = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp, null, whole);
        soften = new SKPaint { ImageFilter = filter };
    }

    private SKSurface Surface(int height)
    {
        var info = new SKImageInfo(SizeAt(height).Width, height);
        return (context is null ? null : SKSurface.Create(context, true, info)) ?? SKSurface.Create(info);
    }

    private void Release()
    {
        rough?.Dispose();
        tiny?.Dispose();
        blurred?.Dispose();
        soften?.Dispose();
        (rough, tiny, blurred, soften, nextCapture) = (null, null, null, null, 0);
    }
}
