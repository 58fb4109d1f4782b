using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>A texture whose pixels the game owns, and can draw, read and resample.</summary>
public sealed class PixelTexture(int width, int height, string name = "") : Texture(name, width, height), IDisposable
{
    // Shown at most this share of its size either way, it is drawn from a copy shrunk to about the size shown.
    private const float ShrunkBelow = 0.45f;

    // The copy is made at the size shown, and again only to grow, so that a press's spring uses the one made at rest;
    // shown smaller than a third of the copy, the picture is drawn whole rather than from a copy made again and again.
    private const float ShrunkFarthest = 3;

    // Halved while it is more than twice too large, and then taken to size by a curve that keeps the lines as dark as
    // they are: mipmaps' blend of two levels greyed and thinned them.
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKCubicResampler.CatmullRom);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    // Where each of a block's four pixels falls, drawn at half size and sampled at the centres of the half's pixels.
    private static readonly (float X, float Y)[] Corners = [(0.5f, 0.5f), (-0.5f, 0.5f), (0.5f, -0.5f), (-0.5f, -0.5f)];

    private SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    // The surface's own picture of its pixels, which it hands out again until they change.
    private SKImage? shown;

    // The picture shrunk to the size it was shown at, filtered once: its texture is small enough for the graphics
    // card to keep among many, where a dozen drawings' whole pictures were sent to it again every frame.
    private SKImage? shrunk;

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
        Forget();
    }

    public void Dispose()
    {
        Forget();
        surface.Dispose();
    }

    internal override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        // Drawn as the same picture for as long as its pixels stay the same, it keeps its texture on the graphics card;
        // the surface drawn itself copied its pixels into a new picture, and sent that to the card, every frame.
        var now = surface.Snapshot();
        if (now != shown)
        {
            Forget();
            shown = now;
        }

        var fit = new Matrix3x2(area.Width / Width, 0, 0, -area.Height / Height, area.X, area.Max.Y) * matrix;
        var onCanvas = painter.ToPixels(fit);
        var share = Math.Max(
            new Vector2(onCanvas.M11, onCanvas.M12).Length(), new Vector2(onCanvas.M21, onCanvas.M22).Length());
        if (share < ShrunkBelow && ShrunkFor(share) is { } small)
        {
            var grown = Matrix3x2.CreateScale((float)Width / small.Width, (float)Height / small.Height);
            painter.DrawImage(small, grown * fit, tint);
        }
        else
        {
            painter.DrawImage(shown, fit, tint);
        }
    }

    // The copy for a picture shown at this share of its size, made anew only to grow.
    private SKImage? ShrunkFor(float share)
    {
        var made = shrunk is null ? 0 : (float)shrunk.Width / Width;
        if (share > made)
        {
            shrunk?.Dispose();
            var size = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(Width * share)),
                Math.Max(1, (int)MathF.Ceiling(Height * share)));
            shrunk = Shrunk(shown!, size);
            made = (float)shrunk.Width / Width;
        }

        return share * ShrunkFarthest >= made ? shrunk : null;
    }

    private static SKImage Shrunk(SKImage picture, SKSizeI size)
    {
        var from = picture;
        while (from.Width >= 2 * size.Width && from.Height >= 2 * size.Height)
        {
            var half = Halved(from);
            if (from != picture)
            {
                from.Dispose();
            }

            from = half;
        }

        var made = Drawn(from, size, Sharp);
        if (from != picture)
        {
            from.Dispose();
        }

        return made;
    }

    // Each pixel a third the mean of its four and two thirds the darkest of them, so that an outline a pixel wide
    // comes out nearly as dark as it was, where the mean alone greyed it to a quarter.
    private static SKImage Halved(SKImage picture)
    {
        var size = new SKSizeI(picture.Width / 2, picture.Height / 2);
        using var onto = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using (var darkest = SKSurface.Create(new SKImageInfo(size.Width, size.Height)))
        {
            var canvas = darkest.Canvas;
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var (dx, dy) in Corners)
            {
                canvas.Save();
                canvas.Scale(0.5f);
                canvas.Translate(dx, dy);
                canvas.DrawImage(picture, 0, 0, Nearest, paint);
                canvas.Restore();
                paint.BlendMode = SKBlendMode.Darken;
            }

            onto.Canvas.DrawImage(picture, SKRect.Create(size.Width, size.Height), Halving);
            using var half = new SKPaint { Color = SKColors.White.WithAlpha(170) };
            using var dark = darkest.Snapshot();
            onto.Canvas.DrawImage(dark, 0, 0, Nearest, half);
        }

        return onto.Snapshot();
    }

    private static SKImage Drawn(SKImage picture, SKSizeI size, SKSamplingOptions sampling)
    {
        using var onto = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        onto.Canvas.DrawImage(picture, SKRect.Create(size.Width, size.Height), sampling);
        return onto.Snapshot();
    }

    private void Forget()
    {
        shown?.Dispose();
        shrunk?.Dispose();
        (shown, shrunk) = (null, null);
    }
}
