using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>A texture whose pixels the game owns, and can draw, read and resample.</summary>
public sealed class PixelTexture(int width, int height, string name = "") : Texture(name, width, height), IDisposable
{
    private SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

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
    }

    public void Dispose() => surface.Dispose();

    internal override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        var fit = new Matrix3x2(area.Width / Width, 0, 0, -area.Height / Height, area.X, area.Max.Y);
        painter.DrawSurface(surface, fit * matrix, tint);
    }
}
