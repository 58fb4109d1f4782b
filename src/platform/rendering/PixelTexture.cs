using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>A texture whose pixels the game owns, and can draw, read and resample.</summary>
public sealed class PixelTexture(int width, int height, string name = "") : Texture(name, width, height), IDisposable
{
    private SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    // The surface's own picture of its pixels, which it hands out again until they change.
    private SKImage? shown;

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>In pixels from the top left. Resampling replaces it.</summary>
    public SKCanvas Canvas => surface.Canvas;

    internal SKSamplingOptions Sampling => Filter == TextureFilter.Point
        ? new SKSamplingOptions(SKFilterMode.Nearest)
        : PageImage.Sampling(isShrunk: Filter == TextureFilter.Trilinear);

    public SKBitmap ReadPixels()
    {
        using var picture = surface.Snapshot();
        return SKBitmap.FromImage(picture);
    }

    /// <summary>Stretches the whole picture to another size.</summary>
    public void Resample(int newWidth, int newHeight)
    {
        using var before = surface;
        using var picture = before.Snapshot();
        surface = SKSurface.Create(new SKImageInfo(newWidth, newHeight));
        surface.Canvas.DrawImage(picture, SKRect.Create(newWidth, newHeight), Sampling);
        Resize(newWidth, newHeight);

        // The picture last shown, which may be the one just taken, would keep the old pixels until it is drawn again.
        shown?.Dispose();
        shown = null;
    }

    public void Dispose()
    {
        shown?.Dispose();
        surface.Dispose();
    }

    internal override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        // Drawn as the same picture for as long as its pixels stay the same, it keeps its texture on the graphics card;
        // the surface drawn itself copied its pixels into a new picture, and sent that to the card, every frame.
        var now = surface.Snapshot();
        if (now != shown)
        {
            shown?.Dispose();
            shown = now;
        }

        var fit = new Matrix3x2(area.Width / Width, 0, 0, -area.Height / Height, area.X, area.Max.Y);
        painter.DrawImage(shown, fit * matrix, tint);
    }
}
