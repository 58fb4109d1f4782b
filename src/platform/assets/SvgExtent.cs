/*
 * Walks the XML of an SVG group and works out the box of file pixels it covers, building a path
 * per shape but drawing nothing. Of gathers the stroke and transform inherited from the ancestors,
 * then Measure recurses through groups, links and shapes, passing both down. Boxes are in file
 * coordinates by the time they are merged or clipped. A null box means nothing was covered, and Of
 * alone turns that into a real box.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Measures a group from its shapes and strokes, far more cheaply than loading it for drawing.</summary>
internal sealed class SvgExtent(SvgTree tree, bool withoutNamedGroups)
{
    /// <summary>The whole pixels of the file that a group covers; one pixel at its origin if it is empty.</summary>
    public SKRect Of(XElement group)
    {
        // Ancestors come nearest first, so they are reversed to let an inner stroke override an
        // outer one. Measure adds the group's own stroke and transform, so neither is applied
        // here.
        var pen = group.Ancestors().Reverse().Aggregate(new Pen(false, 1), (outer, each) => outer.On(each));
        var origin = SvgText.ToFile(group).Translation;
        var box = Measure(group, SvgText.ToFile(group.Parent), pen) ?? SKRect.Create(origin.X, origin.Y, 0, 0);

        // Rounding errors of a turn must not add a whole pixel.
        const float Slack = 0.01f;
        // A left edge at 9.995 becomes 10, not 9, and a right edge at 20.005 becomes 20, not 21.
        var (left, top) = (MathF.Floor(box.Left + Slack), MathF.Floor(box.Top + Slack));
        var (right, bottom) = (MathF.Ceiling(box.Right - Slack), MathF.Ceiling(box.Bottom - Slack));
        return new SKRect(left, top, Math.Max(right, left + 1), Math.Max(bottom, top + 1));
    }

    private SKRect? Measure(XElement element, Matrix3x2 outer, Pen pen)
    {
        var matrix = SvgText.Transform(element) * outer;
        pen = pen.On(element);
        var box = element.Name.LocalName switch
        {
            "g" or "a" or "symbol" => MeasureChildren(element, matrix, pen),
            "use" => MeasureUse(element, matrix, pen),
            _ => MeasureShape(element, matrix, pen),
        };
        // A clip that is not found, sets clipPathUnits or measures as nothing leaves the box
        // whole; one that misses the box leaves null.
        if (box is { } whole && tree.Find(SvgText.Reference(element.Attribute("clip-path"))) is { } clip &&
            !clip.Attributes("clipPathUnits").Any() &&
            MeasureChildren(clip, SvgText.Transform(clip) * matrix, default) is { } window)
        {
            return whole.IntersectsWith(window) ? SKRect.Intersect(whole, window) : null;
        }

        return box;
    }

    private SKRect? MeasureChildren(XElement parent, Matrix3x2 matrix, Pen pen)
    {
        SKRect? all = null;
        foreach (var child in parent.Elements())
        {
            // Tested on children only, so a named group handed to Of is itself still measured.
            var leftOut = child.Attribute("display")?.Value == "none" ||
                (withoutNamedGroups && ArtFile.IsNamedGroup(child));
            if (!leftOut && Measure(child, matrix, pen) is { } box)
            {
                all = SKRect.Union(all ?? box, box);
            }
        }

        return all;
    }

    private SKRect? MeasureUse(XElement use, Matrix3x2 matrix, Pen pen)
    {
        var link = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");
        var shift = Matrix3x2.CreateTranslation(SvgText.Number(use, "x"), SvgText.Number(use, "y"));
        // The shift applies before the element's transform: x="10" under scale(2) moves by 20. The
        // new measurer counts named groups inside the linked element even when this one leaves
        // them out.
        return tree.Find(SvgText.Reference(link)) is { } used
            ? new SvgExtent(tree, false).Measure(used, shift * matrix, pen)
            : null;
    }

    private static SKRect? MeasureShape(XElement shape, Matrix3x2 matrix, Pen pen)
    {
        using var path = PathData(shape) is { } data ? SKPath.ParseSvgPathData(data) : null;
        if (path == null || path.IsEmpty)
        {
            return null;
        }

        path.Transform(matrix.ToSkia());
        var reach = pen.Draws ? pen.Width / 2 : 0;
        // Half the pen width is stretched by each matrix column: a width of 4 under scale(3, 1)
        // adds 6 at the sides and 2 above and below.
        return SKRect.Inflate(
            path.TightBounds,
            reach * new Vector2(matrix.M11, matrix.M21).Length(),
            reach * new Vector2(matrix.M12, matrix.M22).Length());
    }

    private static string? PathData(XElement shape)
    {
        float N(string attribute) => SvgText.Number(shape, attribute);

        // Two half arcs, because an arc that ends where it starts draws nothing.
        static string Oval(float x, float y, float rx, float ry) => FormattableString.Invariant(
            $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0");

        return shape.Name.LocalName switch
        {
            "path" => shape.Attribute("d")?.Value,
            "polygon" or "polyline" => "M" + shape.Attribute("points")?.Value,
            "circle" => Oval(N("cx"), N("cy"), N("r"), N("r")),
            "ellipse" => Oval(N("cx"), N("cy"), N("rx"), N("ry")),
            "line" => FormattableString.Invariant($"M{N("x1")} {N("y1")}L{N("x2")} {N("y2")}"),
            "rect" => FormattableString.Invariant($"M{N("x")} {N("y")}h{N("width")}v{N("height")}h{-N("width")}z"),
            _ => null,
        };
    }

    private readonly record struct Pen(bool Draws, float Width)
    {
        /// <summary>
        /// Width is inherited even while nothing is stroked, so a group's stroke-width reaches a
        /// child that sets only stroke.
        /// </summary>
        public Pen On(XElement element) => new(
            element.Attribute("stroke") is { } stroke ? stroke.Value != "none" : Draws,
            element.Attribute("stroke-width") is { } width ? SvgText.Number(width.Value) : Width);
    }
}
