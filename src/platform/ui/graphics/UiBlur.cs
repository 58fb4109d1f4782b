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

    // A frame's edge may fall this far inside the screen's pixels and still count as covering them.
    private const float EdgeSlack = 0.5f;

    // A held picture is taken again once a camera behind it has moved this many screen pixels.
    private const float CameraSlack = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly List<UiBlur> Running = [];

    private readonly List<(Camera Camera, Vector2 Place, float Size)> seenFrom = [];
    private SKSurface? rough;
    private SKSurface? tiny;
    private SKSurface? blurred;
    private SKImage? still;
    private SKPaint? soften;
    private GRRecordingContext? context;
    private int reservedFor;
    private int nextCapture;
    private SKRect captured;
    private bool isHeld;
    private int coveredInFrame = -1;
    private float coveredAt;
    private int stoodInFrame = -1;
    private float stoodAt;
    private bool standsIn;

    /// <summary>Laid over the blurred picture, to set off what stands in front.</summary>
    public Color Veil { get; set; } = Color.Rgb(0x3D1C9E).WithAlpha(0.55f);

    /// <summary>The alpha from which nothing sharp shows through any more.</summary>
    public float FullAt { get; set; } = 1;

    /// <summary>
    /// Whether it keeps the picture that it took once fully opaque, rather than take one every other frame: for a
    /// screen that the scene behind waits on, whose small stirrings would not be missed through the blur.
    /// </summary>
    public bool Holds
    {
        get;
        set
        {
            field = value;
            isHeld &= value;
        }
    }

    /// <summary>
    /// Whether a held blur keeps the picture that it took as it began to fade in, rather than the one it would take
    /// once fully opaque: for a scene that stands still behind it. Until it is opaque it keeps that screen sharp too,
    /// and shows it beneath itself, where the scene need not then be drawn again.
    /// </summary>
    public bool HoldsAsItFades { get; set; }

    /// <summary>
    /// The blur that will hide all that is drawn before it in this frame, which need not then be drawn: one that
    /// covered the whole screen, fully opaque, in the frame before, still does so, and takes no new picture now.
    /// </summary>
    internal static UiBlur? Covering(SKRect frame)
    {
        foreach (var blur in Running)
        {
            blur.standsIn = false;
        }

        foreach (var blur in Running)
        {
            if (blur.coveredInFrame == Display.Frame - 1 && blur.Color.A == blur.coveredAt && !blur.IsDue(frame))
            {
                return blur;
            }

            // Fading in over a screen that it keeps, it shows that screen in place of the scene; a fade that has
            // started over, with a popup opened while it ran, may be too faint to show anything, and draws it anew.
            if (blur.stoodInFrame == Display.Frame - 1 && blur.Color.A >= blur.stoodAt && blur.still is not null &&
                !blur.IsDue(frame))
            {
                blur.standsIn = true;
                return blur;
            }
        }

        return null;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        if (color.A <= 0 || painter.Canvas.Surface is not { } screen)
        {
            return;
        }

        // A window reshaped asks for pictures of another shape.
        if (blurred is null || context != painter.Context || reservedFor != Screen.Width)
        {
            Reserve(painter.Context);
        }

        // What was left out for it must be covered whatever has happened since it promised to: by the blur, or by
        // the sharp screen that it keeps beneath itself as it fades in, where nothing new is there to be taken.
        var standsInNow = standsIn && UiCanvas.LeftOutFor == this;
        var isOpaque = color.A >= FullAt || (UiCanvas.LeftOutFor == this && !standsInNow);
        if (!standsInNow && IsDue(painter.Frame))
        {
            isHeld = Holds && (isOpaque || HoldsAsItFades);
            Capture(screen, painter.Frame, keepsSharp: isHeld && !isOpaque);
        }

        color.A = isOpaque ? 1 : color.A / FullAt;
        painter.PushClip(Rect.Area, matrix);
        var whole = painter.Shows(painter.Frame, EdgeSlack) && !IsMasked();
        if (standsInNow)
        {
            var pixel = Screen.Size / new Vector2(still!.Width, -still.Height);
            painter.DrawImage(still, new Matrix3x2(pixel.X, 0, 0, pixel.Y, 0, Screen.Height), Color.White);
        }

        DrawWhole(painter, blurred!, SizeAt(TinyHeight), color);
        painter.Pop();
        (coveredInFrame, coveredAt) = isOpaque && whole ? (Display.Frame, Color.A) : (-1, 0);
        (stoodInFrame, stoodAt) = !isOpaque && whole && still is not null ? (Display.Frame, Color.A) : (-1, 0);
        if (isOpaque && still is not null)
        {
            // Fully in, it hides the sharp screen for good.
            still.Dispose();
            still = null;
        }
    }

    // A picture of the whole screen, in its pixels, over the whole screen.
    private static void DrawWhole(Painter painter, SKSurface picture, SKSizeI pixels, Color color)
    {
        var pixel = Screen.Size / new Vector2(pixels.Width, -pixels.Height);
        painter.DrawSurface(picture, new Matrix3x2(pixel.X, 0, 0, pixel.Y, 0, Screen.Height), color);
    }

    /// <summary>Blurs a screen once, so that the driver has met each step of the effect, and shows it aside.</summary>
    internal static void WarmUp(GRContext context, SKSurface screen, SKRect frame, SKCanvas aside)
    {
        var blur = new UiBlur();
        blur.Reserve(context);
        blur.Capture(screen, frame, keepsSharp: false);
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        blur.blurred!.Draw(aside, 0, 0, Smooth, faded);
        using var tinted = new SKPaint { Color = SKColors.Pink, ColorFilter = TintFilters.For(SKColors.Pink) };
        blur.blurred.Draw(aside, 0, 0, Smooth, tinted);
        blur.Release();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Release();

        // Each picture taken copies the whole screen first, and the copy stays in the card's cache for the next.
        PictureStore.SweepAfterFrame();
    }

    private static SKSizeI SizeAt(int height) => new(Maths.Round(height * Screen.Aspect), height);

    private static void Shrink(SKSurface from, SKRect part, SKSurface onto, SKSizeI size)
    {
        var canvas = onto.Canvas;
        canvas.Save();
        canvas.Scale(size.Width / part.Width, size.Height / part.Height);
        from.Draw(canvas, -part.Left, -part.Top, Smooth, null);
        canvas.Restore();
    }

    private bool IsMasked()
    {
        for (var node = Owner.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<UiMask>() is { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    private bool IsDue(SKRect frame) =>
        Time.Frame >= nextCapture && !(isHeld && frame == captured && CamerasAreStill());

    private bool CamerasAreStill()
    {
        var count = 0;
        foreach (var camera in Camera.Running)
        {
            if (!camera.DrawsOnScreen)
            {
                continue;
            }

            if (count >= seenFrom.Count || seenFrom[count].Camera != camera || seenFrom[count].Size != camera.size)
            {
                return false;
            }

            var moved = (camera.Owner.DrawMatrix.Translation - seenFrom[count].Place).Length();
            if (moved * Screen.Height / (2 * camera.size) > CameraSlack)
            {
                return false;
            }

            count++;
        }

        return count == seenFrom.Count;
    }

    private void NoteCameras()
    {
        seenFrom.Clear();
        foreach (var camera in Camera.Running)
        {
            if (camera.DrawsOnScreen)
            {
                seenFrom.Add((camera, camera.Owner.DrawMatrix.Translation, camera.size));
            }
        }
    }

    private void Capture(SKSurface screen, SKRect frame, bool keepsSharp)
    {
        (nextCapture, captured) = (Time.Frame + FramesPerCapture, frame);
        NoteCameras();
        still?.Dispose();
        still = null;
        if (keepsSharp)
        {
            // The screen's own copy, which the shrinking below would take anyway: drawn into a picture of its own,
            // it cost a new picture and a whole screen's pass more in the frame that brings the popup up.
            still = screen.Snapshot(SKRectI.Round(frame));
        }

        Shrink(screen, frame, rough!, SizeAt(RoughHeight));
        Shrink(rough!, SKRect.Create(SizeAt(RoughHeight)), tiny!, SizeAt(TinyHeight));
        tiny!.Draw(blurred!.Canvas, 0, 0, soften);
        blurred.Canvas.DrawColor(Veil.ToSkia(), SKBlendMode.SrcOver);
    }

    private void Reserve(GRRecordingContext? target)
    {
        Release();
        (context, reservedFor) = (target, Screen.Width);
        (rough, tiny, blurred) = (Surface(RoughHeight), Surface(TinyHeight), Surface(TinyHeight));
        var whole = SKRect.Create(SizeAt(TinyHeight));
        using var filter = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp, null, whole);
        soften = new SKPaint { ImageFilter = filter };
    }

    private SKSurface Surface(int height) => Surface(SizeAt(height));

    private SKSurface Surface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        return (context is null ? null : SKSurface.Create(context, true, info)) ?? SKSurface.Create(info);
    }

    private void Release()
    {
        rough?.Dispose();
        tiny?.Dispose();
        blurred?.Dispose();
        still?.Dispose();
        soften?.Dispose();
        (rough, tiny, blurred, still, soften, nextCapture, isHeld) = (null, null, null, null, null, 0, false);
        (coveredInFrame, stoodInFrame) = (-1, -1);
    }
}
