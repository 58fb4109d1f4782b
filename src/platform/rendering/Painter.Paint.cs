using SkiaSharp;

namespace Moonvale.Platform;

public sealed partial class Painter
{
    /// <summary>Draws a still image, whose own coordinates are its pixels from the top left.</summary>
    internal void DrawImage(SKImage image, in Matrix3x2 matrix, Color tint)
    {
        if (tint.A <= 0)
        {
            return;
        }

        (paint.Color, paint.BlendMode) = (tint.ToSkia(), Blend.ToSkia());
        paint.ColorFilter = TintFilters.For(paint.Color);
        PushCanvas(matrix).DrawImage(image, 0, 0, PageImage.Sampling(false), paint);
        paint.ColorFilter = null;
        Pop();
    }

    /// <summary>
    /// The rows of the canvas's pixels that drawing is confined to now, from the top, and how many bands of at most
    /// so many rows a picture taken once on the CPU lays them in: one on the screen.
    /// </summary>
    internal int BandsOfPicture(int rows, out int top, out int bottom)
    {
        (top, bottom) = ((int)MathF.Floor(clip.Top), (int)MathF.Ceiling(clip.Bottom));
        return !TakesPicture || Context != null || bottom - top <= rows ? 1 : (bottom - top + rows - 1) / rows;
    }

    /// <summary>Confines drawing to rows of the canvas's pixels, from the top, until <see cref="Pop"/>.</summary>
    internal void PushClipRows(int top, int bottom)
    {
        Canvas.Save();
        outerClips.Push(clip);
        var before = canvas.TotalMatrix;
        canvas.ResetMatrix();
        var rows = new SKRect(MathF.Floor(clip.Left), top, MathF.Ceiling(clip.Right), bottom);
        canvas.ClipRect(rows);
        canvas.SetMatrix(in before);
        clip = SKRect.Intersect(clip, rows);
    }

    /// <summary>
    /// Draws paint under line art in one pass, the paint's colour times the line art's where the line art covers, as
    /// drawing the paint into a layer and multiplying it by the line art would: a layer for each region of a drawing
    /// in every frame is what a software renderer can least afford. Says false where it cannot, as for a picture that
    /// lives on the graphics card and a canvas that does not.
    /// </summary>
    internal bool DrawLinesOverPaint(PaintTexture paint, Sprite lines, Rect area, in Matrix3x2 matrix, Color tint)
    {
        var toPixels = ToPixels(matrix);
        var (page, isShrunk) = Show(lines, area.Size, toPixels, out var texels);
        // A picture taken once draws as it did when its pages were always on the card.
        if ((Context == null && (page.Image.IsTextureBacked || TakesPicture)) ||
            paint.UnderLines(this, page.Image, isShrunk, texels, area, matrix) is not { } shader)
        {
            return false;
        }

        (overPaint.Color, overPaint.BlendMode, overPaint.Shader) = (tint.ToSkia(), Blend.ToSkia(), shader);
        overPaint.ColorFilter = TintFilters.For(overPaint.Color);
        PushCanvas(matrix).DrawRect(area.ToSkia(), overPaint);
        (overPaint.Shader, overPaint.ColorFilter) = (null, null);
        Pop();
        return true;
    }
}
