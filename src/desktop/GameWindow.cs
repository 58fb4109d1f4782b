using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>The native window, drawn with OpenGL where there is any and on the CPU where there is none.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Moonvale";

    private const int IconSize = 128;

    // Hidden until it has been put in its place, so that it never shows where the system would put it.
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
        SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly IWindowCanvas canvas;

    /// <summary>Opens as large as the display allows, or at a size of the caller's, as for timing frames.</summary>
    public GameWindow(SKSizeI? size = null)
    {
        var place = FirstPlace(size);
        GlCanvas.AskForPixelFormat();
        window = SDL_CreateWindow(Title, place.Width, place.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlCanvas.TryOpen(window) is { } accelerated)
        {
            canvas = accelerated;
        }
        else
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Title, place.Width, place.Height, Style);
            canvas = window != null
                ? new CpuCanvas(window)
                : throw new StartUpException($"Moonvale cannot open its window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, Display.SmallestWindow.Width, Display.SmallestWindow.Height);
        SDL_SetWindowPosition(window, place.Left, place.Top);
        SDL_ShowWindow(window);
    }

    public bool IsAccelerated => canvas is GlCanvas;

    /// <summary>In the units that mouse events use, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The width of the game's screen in this window's shape.</summary>
    public int ScreenWidth => Screen.WidthFor((int)Size.X, (int)Size.Y);

    /// <summary>Draws a frame at the window's real resolution and shows it.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (width > 0 && height > 0)
        {
            canvas.Show(width, height, draw);
        }
    }

    /// <summary>Waits for the display's refresh, unless that is too slow or frames are being timed.</summary>
    public void MatchDisplay(bool uncapped = false)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        if (IsAccelerated)
        {
            SDL_GL_SetSwapInterval(!uncapped && mode != null && mode->refresh_rate >= 59 ? 1 : 0);
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Has the system send text as it is typed, with no keyboard of its own shown on the screen.</summary>
    public void StartTextInput()
    {
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_StartTextInput(window);
    }

    /// <summary>Slow the first time any SVG is read, so call it off the main thread.</summary>
    public static SKBitmap DrawIcon(string svgFile)
    {
        using var svg = Svg.Skia.SKSvg.CreateFromFile(svgFile);
        var icon = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var onto = new SKCanvas(icon);
        onto.Clear();
        onto.Scale(IconSize / svg.Picture!.CullRect.Width);
        onto.DrawPicture(svg.Picture);
        return icon;
    }

    private static SKRectI FirstPlace(SKSizeI? size)
    {
        // The margin leaves room for the title bar and frame that the system draws about it. Without a word from the
        // system, it opens as on a small laptop's display.
        SDL_Rect usable;
        var area = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? SKRectI.Create(usable.x, usable.y, usable.w, usable.h)
            : SKRectI.Create(1366, 768);
        return size is { } fixedSize ? Display.Centred(fixedSize, area) : Display.FirstWindow(area);
    }

    public void Dispose()
    {
        canvas.Dispose();
        SDL_DestroyWindow(window);
    }
}
