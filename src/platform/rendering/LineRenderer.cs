using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>A round-ended line through points, given in its object's coordinates.</summary>
public sealed class LineRenderer : Renderer
{
    public float width = 0.1f;
    public Color color = Color.White;

    private Vector3[] points = [];
    private SKPath? path;
    private SKPaint? pen;

    public IReadOnlyList<Vector3> Points => points;

    public override Rect LocalBounds
    {
        get
        {
            var box = SKRect.Inflate(Path.Bounds, width / 2, width / 2);
            return points.Length < 2 ? default : new Rect(box.Left, box.Top, box.Width, box.Height);
        }
    }

    private SKPath Path => path ??= Trace();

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
        painter.PushCanvas(DrawMatrix).DrawPath(Path, pen);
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
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: false);
        return builder.Detach();
    }
}
