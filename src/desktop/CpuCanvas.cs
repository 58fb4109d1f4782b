/*
 * Lets Skia draw each frame into a bitmap that is kept until the size changes, then blits it to
 * the window's surface. Skia and the temporary SDL surface use the same pixel memory, so the blit
 * is the one copy.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Draws in memory and copies the picture into the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuCanvas(SDL_Window* window) : IWindowCanvas
{
    private SKBitmap? pixels;
    private SKSurface? surface;

    public void Show(int width, int height, Action<SKCanvas, int, int> draw)
    {
        if (pixels is null || pixels.Width != width || pixels.Height != height)
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }

        draw(surface!.Canvas, width, height);
        // On a little-endian machine XRGB8888 has the byte order of Bgra8888, with the alpha byte
        // ignored.
        var picture = SDL_CreateSurfaceFrom(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The surface draws into the bitmap's memory, so it goes first.
        surface?.Dispose();
        pixels?.Dispose();
    }
}
