using SkiaSharp;

namespace Moonvale.Platform;

public sealed partial class Painter
{
    // Below this many screen pixels to a texel, plain smoothing starts to sparkle.
    private const float ShrunkBelow = 0.5f;

    /// <summary>Draws a sprite at its own size in units, with its pivot at the origin.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 matrix, Color tint) => Draw(sprite, sprite.Bounds, matrix, tint);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 matrix, Color tint) =>
        Draw(sprite, area, matrix, tint, alwaysShrunk: false);

    /// <summary>
    /// Draws a sprite that grows from nothing and back, as a particle does, always with its page's mipmaps, so that
    /// one emitter's pieces share a batch whatever their sizes. Shown larger than its pixels, it looks the same.
    /// </summary>
    internal void DrawGrowing(Sprite sprite, in Matrix3x2 matrix, Color tint) =>
        Draw(sprite, sprite.Bounds, matrix, tint, alwaysShrunk: true);

    private void Draw(Sprite sprite, Rect area, in Matrix3x2 matrix, Color tint, bool alwaysShrunk)
    {
        if (tint.A <= 0 || !CanSee(area, matrix))
        {
            return;
        }

        var toPixels = ToPixels(matrix);
        var (image, isShrunk) = Show(sprite, area.Size, toPixels, out var texels, isShrunk: alwaysShrunk);
        WithClearBorder(sprite, ref area, ref texels);

        DrawTexels(image, isShrunk, texels, area, toPixels, tint.ToSkia());
    }

    /// <summary>Draws a share of a sprite (from the bottom left) as drawing all of it over the area would.</summary>
    internal void DrawShare(Sprite sprite, Rect share, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A <= 0 || share.Width <= 0 || share.Height <= 0 || !CanSee(area, matrix))
        {
            return;
        }

        var toPixels = ToPixels(matrix);
        var (image, isShrunk) = Show(sprite, area.Size, toPixels, out var all);
        WithClearBorder(sprite, ref area, ref all);

        DrawTexels(image, isShrunk, Texels(all, share), area.Share(share), toPixels, tint.ToSkia());
    }

    /// <summary>Stretches part of a sprite (in shares of its size, from the bottom left) over a rectangle.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A <= 0 || part.Width <= 0 || part.Height <= 0 || !CanSee(area, matrix))
        {
            return;
        }

        var toPixels = ToPixels(matrix);

        // The middle of a sliced panel gains nothing from finer pixels, however far it is stretched.
        var isMiddle = part.X > 0 && part.Y > 0 && part.X + part.Width < 1 && part.Y + part.Height < 1;
        var (image, isShrunk) = Show(sprite, area.Size / part.Size, toPixels, out var all, isPlain: isMiddle);
        var texels = Texels(all, part);

        // Keeping off the clear texels around it lets parts meet without a seam.
        var inner = SKRect.Intersect(texels, SKRect.Inflate(all, -0.49f, -0.49f));
        DrawTexels(image, isShrunk, inner.IsEmpty ? texels : inner, area, toPixels, tint.ToSkia());
    }

    /// <summary>Draws a convex four-cornered part of a sprite stretched over a rectangle; corners are shares.</summary>
    public void DrawCorners(Sprite sprite, ReadOnlySpan<Vector2> corners, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A <= 0 || !CanSee(area, matrix))
        {
            return;
        }

        var toPixels = ToPixels(matrix);
        var size = area.Size;
        var (image, isShrunk) = Show(sprite, size, toPixels, out var all);
        batch.StartQuad(canvas, ShaderOf(image, isShrunk).Handle, Blend);
        foreach (var share in corners[..4])
        {
            batch.Corner(
                Vector2.Transform(area.Min + (share * size), toPixels),
                new Vector2(all.Left + (share.X * all.Width), all.Bottom - (share.Y * all.Height)),
                tint.ToSkia());
        }
    }

    /// <summary>Repeats a sprite over a rectangle, from its bottom left corner.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Vector2 tile, in Matrix3x2 matrix, Color tint)
    {
        if (tile.X <= 0 || tile.Y <= 0)
        {
            return;
        }

        for (var row = 0; row * tile.Y < area.Height; row++)
        {
            for (var column = 0; column * tile.X < area.Width; column++)
            {
                var start = new Vector2(column, row) * tile;
                var size = Vector2.Min(tile, area.Size - start);
                var place = new Rect(area.X + start.X, area.Y + start.Y, size.X, size.Y);
                DrawPart(sprite, new Rect(0, 0, size.X / tile.X, size.Y / tile.Y), place, matrix, tint);
            }
        }
    }

    /// <summary>
    /// Confines drawing on a CPU's canvas to the turned rectangle of a sprite drawn over an area, a few texels and
    /// pixels wider, until <see cref="Pop"/>: a layer laid there for it alone changes nothing beyond, and needs no more
    /// than that of the square around it. Says false where it confines nothing: on a graphics card, or upright.
    /// </summary>
    internal bool PushClipToTurned(Sprite sprite, Rect area, in Matrix3x2 matrix)
    {
        const float MarginPixels = 2;
        const float MarginTexels = 2;
        var toPixels = ToPixels(matrix);
        if (Context != null || (toPixels.M12 == 0 && toPixels.M21 == 0))
        {
            return false;
        }

        Show(sprite, area.Size, toPixels, out var texels);
        var finest = Vector2.Min(sprite.PixelSize, new Vector2(texels.Width, texels.Height));
        var pixel = Vector2.One / Vector2.Max(toPixels.AxisLengths(), new Vector2(1e-6f));
        var margin = (MarginPixels * pixel) + (MarginTexels * area.Size / Vector2.Max(finest, Vector2.One));
        var wider = Rect.Between(area.Min - margin, area.Max + margin);
        using var builder = new SKPathBuilder();
        builder.AddRect(wider.ToSkia());
        using var box = builder.Detach();
        var before = canvas.TotalMatrix;
        PushCanvas(matrix).ClipPath(box, SKClipOperation.Intersect, antialias: false);
        canvas.SetMatrix(in before);
        clip = SKRect.Intersect(clip, wider.Transformed(toPixels).ToSkia());
        return true;
    }

    /// <summary>
    /// Whether an upright sprite drawn as it would be shows wholly opaque over every pixel that may now be drawn on,
    /// so that cutting a layer by it would leave the layer as it is. Says false wherever it cannot tell: a sprite
    /// shown from a texture or its mipmaps, turned, or whose texels near the clip are not all opaque.
    /// </summary>
    internal bool IsOpaqueOverClip(Sprite sprite, in Matrix3x2 matrix)
    {
        var area = sprite.Bounds;
        var toPixels = ToPixels(matrix);
        if (toPixels.M12 != 0 || toPixels.M21 != 0 || clip.IsEmpty)
        {
            return false;
        }

        var (page, isShrunk) = Show(sprite, area.Size, toPixels, out var texels);
        WithClearBorder(sprite, ref area, ref texels);
        if (isShrunk || page.Pixels.PeekPixels() is not { } pixels)
        {
            return false;
        }

        using (pixels)
        {
            if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            {
                return false;
            }

            // From the canvas's pixels to the texels, as the sprite is drawn: its area from the top down.
            var corner = Vector2.Transform(new Vector2(area.X, area.Max.Y), toPixels);
            var far = Vector2.Transform(new Vector2(area.Max.X, area.Y), toPixels);
            var (across, down) = (texels.Width / (far.X - corner.X), texels.Height / (far.Y - corner.Y));
            float TexelX(float x) => texels.Left + ((x - corner.X) * across);
            float TexelY(float y) => texels.Top + ((y - corner.Y) * down);

            // A pixel or so beyond the clip, and the texel each way that smoothing reads around every sample.
            var (x0, x1) = (TexelX(clip.Left - 1), TexelX(clip.Right + 1));
            var (y0, y1) = (TexelY(clip.Top - 1), TexelY(clip.Bottom + 1));
            var within = SKRectI.Create(
                (int)MathF.Floor(MathF.Min(x0, x1)) - 1,
                (int)MathF.Floor(MathF.Min(y0, y1)) - 1,
                (int)MathF.Ceiling(MathF.Abs(x1 - x0)) + 3,
                (int)MathF.Ceiling(MathF.Abs(y1 - y0)) + 3);
            var own = SKRectI.Floor(texels);
            if (!own.Contains(within) || !SKRectI.Create(pixels.Width, pixels.Height).Contains(within))
            {
                return false;
            }

            var all = pixels.GetPixelSpan<uint>();
            var rowLength = pixels.RowBytes / 4;
            for (var y = within.Top; y < within.Bottom; y++)
            {
                foreach (var texel in all.Slice((y * rowLength) + within.Left, within.Width))
                {
                    if (texel < 0xFF000000)
                    {
                        return false;
                    }
                }
            }
        }

        return true;
    }

    /// <summary>The page that a sprite drawn over an area would now be shown from, and where it lies there.</summary>
    internal (object Page, bool IsShrunk, SKRect Texels) PageFor(Sprite sprite, Rect area, in Matrix3x2 matrix)
    {
        var (image, isShrunk) = Show(sprite, area.Size, ToPixels(matrix), out var texels);
        return (image, isShrunk, texels);
    }

    private (PageImage Image, bool IsShrunk) Show(
        Sprite sprite, Vector2 size, in Matrix3x2 toPixels, out SKRect texels, bool isPlain = false,
        bool isShrunk = false)
    {
        var scale = Vector2.Abs(toPixels.AxisLengths() * size / sprite.PixelSize);

        // A borrowed piece is small beside the page's own and never has it made finer: a face's mouth swells alone as
        // a girl snores, and the whole of her page would be painted again for it.
        var large = isPlain || sprite.Cutting.IsBorrowed ? 0 : Math.Min(scale.X, scale.Y) / StretchBorne;
        var page = PictureStore.PageOf(sprite.Cutting);
        var image = TakesPicture ? page.ShowForPicture(large)
            : KeepsPagesPixels ? page.ShowOnCpu(large)
            : page.Show(large);
        isShrunk |= Math.Max(scale.X, scale.Y) < image.Density * ShrunkBelow;
        image.NoteShown(Math.Max(scale.X, scale.Y) / image.Density);
        if (Context is GRContext graphics)
        {
            image.Upload(graphics, mipmapped: isShrunk);
        }

        texels = image.Places[sprite.Cutting.PlaceOnPage];
        return (image, isShrunk);
    }

    /// <summary>Where a share of a sprite, from its bottom left, lies among its texels, which run top down.</summary>
    private static SKRect Texels(SKRect all, Rect share) => SKRect.Create(
        all.Left + (share.X * all.Width),
        all.Bottom - ((share.Y + share.Height) * all.Height),
        share.Width * all.Width,
        share.Height * all.Height);

    // A group's shapes touch its box: one clear texel more keeps their edges smooth.
    private static void WithClearBorder(Sprite sprite, ref Rect area, ref SKRect texels)
    {
        if (!sprite.Cutting.IsWholeFile)
        {
            var (x, y) = (area.Width / texels.Width, area.Height / texels.Height);
            area = new Rect(area.X - x, area.Y - y, area.Width + (2 * x), area.Height + (2 * y));
            texels.Inflate(1, 1);
        }
    }

    private void DrawTexels(
        PageImage page, bool isShrunk, SKRect texels, Rect area, in Matrix3x2 toPixels, SKColor tint)
    {
        if (Context != null || tint.WithAlpha(255) != SKColors.White)
        {
            AddQuad(ShaderOf(page, isShrunk).Handle, texels, area, toPixels, tint, tint);
            return;
        }

        // The CPU gains nothing from batches, and copies an untinted image much faster than it shades triangles.
        var upright = Matrix3x2.CreateScale(area.Width, -area.Height) *
            Matrix3x2.CreateTranslation(area.X, area.Y + area.Height) * toPixels;
        (paint.Color, paint.BlendMode) = (tint, Blend.ToSkia());
        Canvas.Save();
        canvas.Concat(upright.ToSkia());
        canvas.DrawImage(page.Pixels, texels, SKRect.Create(1, 1), PageImage.Sampling(isShrunk), paint);
        canvas.Restore();
    }

    private SKShader ShaderOf(PageImage page, bool isShrunk) =>
        Context == null ? page.PixelsShader(isShrunk) : page.Shader(isShrunk);
}
