/*
 * Tests flat shapes for holding a point and for meeting one another. Overlaps first tries
 * containment, then hands each of its edges to the other outline's ComesWithin, which looks for
 * crossings and for gaps no wider than both radii together.
 */
namespace Moonvale.Platform;

/// <summary>A flat shape in the world: a polygon, concave or not, or a single point with a radius.</summary>
internal readonly ref struct Outline(ReadOnlySpan<Vector2> corners, float radius = 0)
{
    private readonly ReadOnlySpan<Vector2> corners = corners;
    private readonly float radius = radius;

    /// <summary>
    /// Corner 0 must stay the lowest and corner 2 the highest, as AllInBox uses them as its range.
    /// </summary>
    public static void PutBox(Span<Vector2> corners, Vector2 center, Vector2 size)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        (corners[0], corners[1], corners[2], corners[3]) = (min, min.WithX(max.X), max, max.WithX(min.X));
    }

    public bool Contains(Vector2 point) =>
        corners.Length == 1 ? Vector2.Distance(corners[0], point) < radius : Encloses(point);

    public bool Overlaps(Outline other)
    {
        if (corners.IsEmpty || other.corners.IsEmpty)
        {
            return false;
        }

        // Catches one shape wholly inside the other, where no edges meet.
        if (Contains(other.corners[0]) || other.Contains(corners[0]))
        {
            return true;
        }

        for (var i = 0; i < corners.Length; i++)
        {
            if (other.ComesWithin(radius + other.radius, corners[i], After(i)))
            {
                return true;
            }
        }

        return false;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        // A disc's only corner is its own successor, so its edge has no length and dividing would
        // give NaN.
        var along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - from, edge) / edge.LengthSquared();
        return Vector2.Distance(point, Maths.Lerp(from, to, along));
    }

    private Vector2 After(int corner) => corners[(corner + 1) % corners.Length];

    // A line from the point to the right crosses the edge an odd number of times only from inside.
    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], After(i));
            // Level edges are skipped, and an outline passing through a corner at the point's
            // height crosses only once.
            if ((from.Y > point.Y) != (to.Y > point.Y) && (Side(from, to, point) > 0) == (to.Y > from.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private bool ComesWithin(float reach, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], After(i));
            var crosses = Side(a, b, from) * Side(a, b, to) < 0 && Side(from, to, a) * Side(from, to, b) < 0;
            // Starting corners suffice, as each end starts the next edge. Touching counts: discs
            // of radius 1 and 0.5 with centres 1.5 apart overlap.
            if (crosses || DistanceToEdge(a, from, to) <= reach || DistanceToEdge(from, a, b) <= reach)
            {
                return true;
            }
        }

        return false;
    }
}
