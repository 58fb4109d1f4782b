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
}
