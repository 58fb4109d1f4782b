/*
 * Strokes a line through points with Skia: the points are traced into a path on first use, which
 * the bounds and the drawing share until SetPoints drops it, while width and colour are read
 * afresh at each use.
 */
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>A round-ended line through points, given in its object's coordinates or the world's.</summary>
public sealed class LineRenderer : Renderer
{
    public float width = 0.1f;
    public Color color = Color.White;
    public bool inWorldSpace;

    private Vector3[] points = [];
    private SKPath? path;
    private SKPaint? pen;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>
    /// World points are boxed in the world, then carried back through the draw matrix's inverse;
    /// without an inverse the box stays in world coordinates.
    /// </summary>
    public override Rect LocalBounds =>
        inWorldSpace && Matrix3x2.Invert(DrawMatrix, out var toLocal) ? Extent.Transformed(toLocal) : Extent;

    private SKPath Path => path ??= Trace();

    private Rect Extent
    {
        get
        {
            // The stroke straddles its path: points from x 0 to 1 at width 0.1 reach from -0.05 to
            // 1.05.
            var box = SKRect.Inflate(Path.Bounds, width / 2, width / 2);
            return points.Length < 2 ? default : new Rect(box.Left, box.Top, box.Width, box.Height);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> through)
    {
        points = [.. through];
        path?.Dispose();
        path = null;
    }

    public override void Draw(Painter painter)
    {
        pen ??= NewPen();
        (pen.Color, pen.StrokeWidth, pen.BlendMode) = (color.ToSkia(), width, blend.ToSkia());
        painter.PushCanvas(inWorldSpace ? Matrix3x2.Identity : DrawMatrix).DrawPath(Path, pen);
        painter.Pop();
    }

    internal static SKPaint NewPen() => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        // Z is dropped here, so depth affects neither bounds nor drawing.
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: false);
        return builder.Detach();
    }
}
