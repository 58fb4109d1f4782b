/// <summary>
/// Keeps the thought bubbles of girls who stand close from covering each other: a bubble that would meet its
/// neighbour's rises on the other side of her head instead, mirrored, and where both sides are taken it floats higher.
/// </summary>
public sealed class ThoughtSpacing : Component
{
    // Left between two bubbles that one of them had to make way for, in world units.
    private const float Gap = 0.05f;

    // Most bubbles that show at once, gathered each frame without garbage.
    private const int MostBubbles = 64;

    public required GirlsManager girls;

    /// <summary>
    /// Chooses each bubble's side (1 right, -1 left) and lift, from the point above each girl's middle where it
    /// rises and its cloud about that point as it stands to the right; the other side mirrors it about her middle.
    /// The bubble furthest right keeps its place; each next one to the left takes the first of its right side, its
    /// left side, or its right side raised above those it would meet, that covers no bubble placed before it.
    /// </summary>
    public static void Arrange(
        ReadOnlySpan<Vector2> from, ReadOnlySpan<Rect> clouds, Span<int> sides, Span<float> lifts)
    {
        Span<int> order = stackalloc int[from.Length];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        // From right to left; a handful at most, so sorted in place.
        for (var n = 1; n < order.Length; n++)
        {
            for (var m = n; m > 0 && from[order[m]].X > from[order[m - 1]].X; m--)
            {
                (order[m], order[m - 1]) = (order[m - 1], order[m]);
            }
        }
        for (var n = 0; n < order.Length; n++)
        {
            var i = order[n];
            var placed = order[..n];
            (sides[i], lifts[i]) = (1, 0);
            if (!Meets(i, placed, from, clouds, sides, lifts))
            {
                continue;
            }

            sides[i] = -1;
            if (!Meets(i, placed, from, clouds, sides, lifts))
            {
                continue;
            }

            sides[i] = 1;
            for (var tries = 0; tries <= n && Meets(i, placed, from, clouds, sides, lifts, out var top); tries++)
            {
                lifts[i] = top - Area(i, from, clouds, sides, 0).Min.Y + Gap;
            }
        }
    }

    private static bool Meets(int i, ReadOnlySpan<int> placed, ReadOnlySpan<Vector2> from, ReadOnlySpan<Rect> clouds,
        ReadOnlySpan<int> sides, ReadOnlySpan<float> lifts) => Meets(i, placed, from, clouds, sides, lifts, out _);

    // Whether the bubble meets any placed one, and the highest top among those it meets.
    private static bool Meets(int i, ReadOnlySpan<int> placed, ReadOnlySpan<Vector2> from, ReadOnlySpan<Rect> clouds,
        ReadOnlySpan<int> sides, ReadOnlySpan<float> lifts, out float top)
    {
        var area = Area(i, from, clouds, sides, lifts[i]);
        top = float.MinValue;
        foreach (var other in placed)
        {
            var there = Area(other, from, clouds, sides, lifts[other]);
            if (there.Overlaps(area))
            {
                top = MathF.Max(top, there.Max.Y);
            }
        }

        return top > float.MinValue;
    }

    private static Rect Area(int i, ReadOnlySpan<Vector2> from, ReadOnlySpan<Rect> clouds, ReadOnlySpan<int> sides,
        float lift)
    {
        var cloud = clouds[i];
        var x = sides[i] > 0 ? cloud.X : -cloud.Max.X;
        return new Rect(from[i].X + x, from[i].Y + cloud.Y + lift, cloud.Width, cloud.Height);
    }

    protected override void OnLateUpdate()
    {
        var all = girls.Animals;
        Span<int> showing = stackalloc int[Math.Min(all.Count, MostBubbles)];
        var count = 0;
        for (var i = 0; i < all.Count && count < showing.Length; i++)
        {
            if (all[i].Exists() && all[i].Owner.ActiveInTree && all[i].mindBubble is { } bubble)
            {
                if (bubble.IsShowing())
                {
                    showing[count++] = i;
                }
                else if (bubble.Lift != 0)
                {
                    bubble.Arrange(bubble.Side, 0);
                }
            }
        }

        if (count == 0)
        {
            return;
        }

        Span<Vector2> from = stackalloc Vector2[count];
        Span<Rect> clouds = stackalloc Rect[count];
        Span<int> sides = stackalloc int[count];
        Span<float> lifts = stackalloc float[count];
        for (var n = 0; n < count; n++)
        {
            var bubble = all[showing[n]].mindBubble;
            var (rises, scale) = bubble.Home;
            var cloud = bubble.CloudArea;
            from[n] = rises;
            clouds[n] = new Rect(cloud.X * scale, cloud.Y * scale, cloud.Width * scale, cloud.Height * scale);
        }

        Arrange(from, clouds, sides, lifts);
        for (var n = 0; n < count; n++)
        {
            var bubble = all[showing[n]].mindBubble;
            bubble.Arrange(sides[n], lifts[n] / bubble.Home.Scale);
        }
    }
}
