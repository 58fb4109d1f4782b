using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Draws a whole frame for a host: cameras, then the interface, with bars where the shape differs.</summary>
public static class Display
{
    // A camera of size 5 shows this many SVG pixels from top to bottom.
    internal const float UsualHeightInArt = 1000;

    /// <summary>The size of a camera that shows art at its usual density.</summary>
    internal const float UsualCameraSize = UsualHeightInArt / Sprite.PixelsPerUnit / 2;

    private static readonly SKColor Bars = new(0x12, 0x0E, 0x3A);
    private static readonly List<Camera> Cameras = [];
    private static Painter? painter;

    /// <summary>Raised after all else has been drawn, with the painter's view in the game's screen pixels.</summary>
    public static event Action<Painter>? DrawingOverlay;

    /// <summary>Raised where nothing on the screen moves: the host may let go of what it keeps of frames.</summary>
    public static event Action? ForgettingShownFrames;

    /// <summary>
    /// Set by a host that shows every frame. Pictures are then made ahead in the background, and a coarse one stands
    /// in until a finer one is ready. Without it nothing is made until a frame is drawn, and that frame is exact.
    /// </summary>
    public static bool IsLive
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                PictureStore.InBackground(PageImage.WarmUp);
            }
        }
    }

    /// <summary>How many frames have been drawn.</summary>
    public static int Frame { get; private set; }

    /// <summary>
    /// Counts every drawing of the world, onto the screen or into paint between frames: what is measured and placed
    /// for one holds for all cameras of that drawing.
    /// </summary>
    internal static int Pass { get; private set; }

    /// <summary>How many batches of sprites the last frame took. The CPU draws untinted ones without.</summary>
    public static int Batches { get; internal set; }

    /// <summary>Real pixels to one SVG pixel, for art at its usual size.</summary>
    public static float Density { get; private set; } = 1;

    /// <summary>The smallest a window may be made, at the usual shape.</summary>
    public static readonly SKSizeI SmallestWindow = new(480, 270);

    /// <summary>
    /// Where a window opens on a display's usable area: at the usual shape, as large as fits with a margin of a
    /// twentieth of the area on every side, and centred.
    /// </summary>
    public static SKRectI FirstWindow(SKRectI usable)
    {
        var (width, height) = (usable.Width * 9 / 10, usable.Height * 9 / 10);
        width = Math.Max(Math.Min(width, height * Screen.UsualWidth / Screen.Height), SmallestWindow.Width);
        return Centred(new SKSizeI(width, width * Screen.Height / Screen.UsualWidth), usable);
    }

    /// <summary>A window of this size in the middle of a usable area, its top left corner kept on it.</summary>
    public static SKRectI Centred(SKSizeI size, SKRectI usable) => SKRectI.Create(
        usable.Left + Math.Max((usable.Width - size.Width) / 2, 0),
        usable.Top + Math.Max((usable.Height - size.Height) / 2, 0),
        size.Width,
        size.Height);

    /// <summary>The pixels that the game's screen takes up in a window of this size.</summary>
    public static SKRect Fit(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (across, down) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return SKRect.Create((width - across) / 2, (height - down) / 2, across, down);
    }

    /// <summary>A point of a window (from its top left) on the game's screen (from the bottom left).</summary>
    public static Vector2 WindowToScreen(Vector2 point, int width, int height)
    {
        var area = Fit(width, height);
        return new Vector2(point.X - area.Left, area.Bottom - point.Y) * Screen.Height / Math.Max(area.Height, 1);
    }

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var area = Fit(width, height);
        if (area.Width < 1 || area.Height < 1)
        {
            return;
        }

        (Frame, Batches, Density) = (Frame + 1, 0, area.Height / UsualHeightInArt);
        Pass++;
        canvas.Clear(Bars);
        painter ??= new Painter();
        painter.Begin(canvas, area);
        try
        {
            // What a still blur is about to cover costs a software renderer as dearly as what is seen.
            var covering = UiBlur.Covering(area);
            var cameras = FrameParts.Start();
            if (covering is null)
            {
                DrawCameras(painter);
            }

            FrameParts.Stop(FramePart.Cameras, cameras);
            var ui = FrameParts.Start();
            painter.Look(Screen.Area);
            if (!UiCanvas.DrawAll(painter, covering))
            {
                painter.Canvas.Clear(Bars);
                DrawCameras(painter);
                painter.Look(Screen.Area);
                UiCanvas.DrawAll(painter);
            }

            FrameParts.Stop(FramePart.Interface, ui);

            Gui.Draw(painter);
            DrawingOverlay?.Invoke(painter);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        painter.End();
        var graphics = canvas.Context as GRContext;
        if (graphics != null && canvas.Surface is { } screen)
        {
            GraphicsWarmUp.Run(graphics, screen, area);
        }

        PictureStore.EndFrame(graphics);
        RenderTexture.ReleaseUnseen();
    }

    internal static void NextPass() => Pass++;

    /// <summary>
    /// Has the host's renderer let go of what it keeps of frames shown before, at a moment when nothing moves: its
    /// next frame may come a little late.
    /// </summary>
    public static void ForgetShownFrames() => ForgettingShownFrames?.Invoke();

    /// <summary>What the graphics card's cache holds, in use and kept for reuse, in bytes: 0 without a card.</summary>
    public static long CardCacheBytes
    {
        get
        {
            long bytes = 0;
            (painter?.Context as GRContext)?.GetResourceCacheUsage(out _, out bytes);
            return bytes;
        }
    }

    /// <summary>Has the graphics card drop the layers it keeps for reuse: a new scene makes its own.</summary>
    internal static void DropScratch() =>
        (painter?.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>
    /// Has the graphics card let go of all that it keeps beyond what is live: the spare layers, and the atlases that
    /// a game filled with its own shapes and glyphs, which would stay through every later scene until another game
    /// filled them again.
    /// </summary>
    internal static void DropAllUnused() => (painter?.Context as GRContext)?.PurgeResources();

    /// <summary>Draws a frame on the CPU into a new bitmap.</summary>
    public static SKBitmap Capture(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Draw(surface.Canvas, width, height);
        return bitmap;
    }

    private static void DrawCameras(Painter onto)
    {
        Cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            if (camera.DrawsOnScreen)
            {
                var place = Cameras.Count;
                while (place > 0 && Cameras[place - 1].order > camera.order)
                {
                    place--;
                }

                Cameras.Insert(place, camera);
            }
        }

        foreach (var camera in Cameras)
        {
            camera.Draw(onto);
        }
    }
}
