using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlCanvas(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IWindowCanvas
{
    private const int StencilBits = 8;

    // For layers, glyphs and the copies that give a page its mipmaps. Pages' own textures are not counted in it; once
    // let go they fall into it, to be swept. Four screens of pixels (14.7 MB at 1280 x 720): each doubling held the
    // drawing's peak 6 to 10 MB higher, and at two screens the puzzle's layers no longer found textures to reuse.
    private const long CacheBytesPerPixel = 16;

    private readonly SentBatches? batches = SentBatches.For();
    private GRBackendRenderTarget? target;
    private bool isForgetting;
    private SKSurface? surface;

    public static void AskForPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public static GlCanvas? TryOpen(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            return null;
        }

        // GLX hands out an address for any name, and calling its made-up EGL functions would crash.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            var canvas = new GlCanvas(window, gl, skia);
            Display.ForgettingShownFrames += canvas.Forget;
            return canvas;
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Show(int width, int height, Action<SKCanvas, int, int> draw)
    {
        if (surface is null || target!.Width != width || target.Height != height)
        {
            ReleaseSurface();
            skia.SetResourceCacheLimit(CacheBytesPerPixel * Math.Max(width * height, 1280 * 720));
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (isForgetting)
        {
            isForgetting = false;
            batches?.Empty();
            skia.ResetContext();
        }

        draw(surface.Canvas, width, height);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Display.ForgettingShownFrames -= Forget;
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void Forget() => isForgetting = true;

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
