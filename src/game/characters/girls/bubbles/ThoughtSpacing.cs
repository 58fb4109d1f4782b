/// <summary>
/// Keeps the thought bubbles of girls and capsules that stand close from covering each other or the heads of the
/// girls who stand beside them: a bubble that would meet another rises on the other side of its head instead,
/// mirrored; clouds that still meet slide sideways apart, no further than their tails can lead; and only where that
/// is not enough does a cloud float higher. Every tail leads from its own head to its own cloud.
/// </summary>
public sealed class ThoughtSpacing : Component
{
    /// <summary>How far a cloud may slide sideways, as a share of its width, its tail still leading home.</summary>
    public const float MostSlide = 0.45f;

    /// <summary>
    /// A standing girl's head, in her own units about her feet: her face and hair, the widest pigtails and the flowers
    /// on them. The thin tips of ears and crowns above it may reach the edge of a neighbour's cloud.
    /// </summary>
    public static readonly Rect Head = new(-1, 1.5f, 2, 1.4f);

    // Left between two bubbles that one of them had to make way for, in world units.
    private const float Gap = 0.05f;

    // Rounds in which clouds that meet slide apart: enough for a row of them to settle.
    private const int SlideRounds = 24;

    // Most bubbles that show at once, and heads they keep clear of, gathered each frame without garbage.
    private const int MostBubbles = 64;

    public required GirlsManager girls;

    private readonly MindBubble?[] showing = new MindBubble?[MostBubbles];

    /// <summary>
    /// Chooses each bubble's side (1 right, -1 left), slide and lift, from the point above each thinker's middle where
    /// it rises and its cloud about that point as it stands to the right; the other side mirrors it about the middle.
    /// Going from right to left, each bubble takes the first of its right side or its left side that covers no bubble
    /// placed before it and no head, else the side that covers less. Clouds that still meet others or heads then slide
    /// apart, each within <see cref="MostSlide"/> of its width, and a cloud that still meets one rises above it.
    /// A bubble's own head, numbered in <paramref name="ownHeads"/> (-1 for none), is never in its way.
    /// </summary>
    public static void Arrange(ReadOnlySpan<Vector2> from, ReadOnlySpan<Rect> clouds, ReadOnlySpan<Rect> heads,
        ReadOnlySpan<int> ownHeads, Span<int> sides, Span<float> shifts, Span<float> lifts)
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

        var layout = new Layout(from, clouds, heads, ownHeads, sides, shifts, lifts);
        for (var n = 0; n < order.Length; n++)
        {
            var i = order[n];
            (sides[i], shifts[i], lifts[i]) = (1, 0, 0);
            var right = layout.Covered(i, order[..n]);
            if (right == 0)
            {
                continue;
            }

            sides[i] = -1;
            var left = layout.Covered(i, order[..n]);
            sides[i] = left < right ? -1 : 1;
        }

        for (var round = 0; round < SlideRounds && layout.SlideApart(order); round++)
        {
        }

        for (var n = 0; n < order.Length; n++)
        {
            var i = order[n];
            for (var tries = 0; tries <= n + heads.Length && layout.Meets(i, order[..n], out var top); tries++)
            {
                lifts[i] = top - layout.Area(i, lift: 0).Min.Y + Gap;
            }
        }
    }

    protected override void OnLateUpdate()
    {
        var all = girls.Animals;
        var capsules = girls.BabyAnimals;
        Span<Rect> heads = stackalloc Rect[MostBubbles];
        Span<int> ownHeads = stackalloc int[MostBubbles];
        var (count, headCount) = (0, 0);
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Exists() && all[i].Owner.ActiveInTree)
            {
                var head = headCount < heads.Length && ShowsHead(all[i].State) ? headCount++ : -1;
                if (head >= 0)
                {
                    heads[head] = HeadOf(all[i].Owner);
                }

                Gather(all[i].mindBubble, head, ownHeads, ref count);
            }
        }

        for (var i = 0; i < capsules.Count; i++)
        {
            if (capsules[i].Exists() && capsules[i].Owner.ActiveInTree)
            {
                Gather(capsules[i].mindBubble, -1, ownHeads, ref count);
            }
        }

        if (count == 0)
        {
            return;
        }

        Span<Vector2> from = stackalloc Vector2[count];
        Span<Rect> clouds = stackalloc Rect[count];
        Span<int> sides = stackalloc int[count];
        Span<float> shifts = stackalloc float[count];
        Span<float> lifts = stackalloc float[count];
        for (var n = 0; n < count; n++)
        {
            var bubble = showing[n]!;
            var (rises, scale) = bubble.Home;
            var cloud = bubble.CloudArea;
            from[n] = rises;
            clouds[n] = new Rect(cloud.X * scale, cloud.Y * scale, cloud.Width * scale, cloud.Height * scale);
        }

        Arrange(from, clouds, heads[..headCount], ownHeads[..count], sides, shifts, lifts);
        for (var n = 0; n < count; n++)
        {
            var bubble = showing[n]!;
            var scale = bubble.Home.Scale;
            bubble.Arrange(sides[n], shifts[n] / scale, lifts[n] / scale);
        }
    }

    // A girl who stands, waits or talks keeps her head where bubbles could settle on it; one who walks passes by.
    private static bool ShowsHead(CharacterState state) => StandingRoom.Stands(state)
        || state is CharacterState.Talking or CharacterState.StopForFood;

    private static Rect HeadOf(SceneObject girl)
    {
        var k = MathF.Abs(girl.Scale.Y);
        var at = girl.Position;
        return new Rect(at.X + (Head.X * k), at.Y + (Head.Y * k), Head.Width * k, Head.Height * k);
    }

    private void Gather(MindBubble bubble, int head, Span<int> ownHeads, ref int count)
    {
        if (bubble.IsShowing())
        {
            if (count < showing.Length)
            {
                (ownHeads[count], showing[count]) = (head, bubble);
                count++;
            }
        }
        else if (bubble.Lift != 0 || bubble.Shift != 0)
        {
            bubble.Arrange(bubble.Side, 0, 0);
        }
    }

    // The clouds as they are being placed, in world units.
    private readonly ref struct Layout(ReadOnlySpan<Vector2> from, ReadOnlySpan<Rect> clouds, ReadOnlySpan<Rect> heads,
        ReadOnlySpan<int> ownHeads, Span<int> sides, Span<float> shifts, Span<float> lifts)
    {
        private readonly ReadOnlySpan<Vector2> from = from;
        private readonly ReadOnlySpan<Rect> clouds = clouds;
        private readonly ReadOnlySpan<Rect> heads = heads;
        private readonly ReadOnlySpan<int> ownHeads = ownHeads;
        private readonly Span<int> sides = sides;
        private readonly Span<float> shifts = shifts;
        private readonly Span<float> lifts = lifts;

        public Rect Area(int i, float lift)
        {
            var cloud = clouds[i];
            var x = sides[i] > 0 ? cloud.X : -cloud.Max.X;
            return new Rect(from[i].X + x + shifts[i], from[i].Y + cloud.Y + lift, cloud.Width, cloud.Height);
        }

        public Rect Area(int i) => Area(i, lifts[i]);

        // How much of the placed bubbles and of the heads the cloud covers.
        public float Covered(int i, ReadOnlySpan<int> placed)
        {
            var area = Area(i);
            var covered = 0f;
            foreach (var other in placed)
            {
                covered += Overlap(area, Area(other));
            }

            for (var h = 0; h < heads.Length; h++)
            {
                covered += h == ownHeads[i] ? 0 : Overlap(area, heads[h]);
            }

            return covered;
        }

        /// <summary>One round of sliding: whether any cloud moved.</summary>
        public bool SlideApart(ReadOnlySpan<int> order)
        {
            var moved = false;
            for (var n = 0; n < order.Length; n++)
            {
                var i = order[n];
                for (var m = n + 1; m < order.Length; m++)
                {
                    // The cloud further right makes way to the right, the other to the left.
                    var j = order[m];
                    var (a, b) = (Area(i), Area(j));
                    if (!a.Overlaps(b))
                    {
                        continue;
                    }

                    var (righter, lefter) = a.Center.X >= b.Center.X ? (i, j) : (j, i);
                    var push = (Area(lefter).Max.X + Gap - Area(righter).Min.X) / 2;
                    moved |= Slide(righter, push) | Slide(lefter, -push);
                }

                for (var h = 0; h < heads.Length; h++)
                {
                    var (area, head) = (Area(i), heads[h]);
                    if (h != ownHeads[i] && area.Overlaps(head))
                    {
                        moved |= Slide(i, area.Center.X >= head.Center.X
                            ? head.Max.X + Gap - area.Min.X
                            : head.Min.X - Gap - area.Max.X);
                    }
                }
            }

            return moved;
        }

        // Whether the cloud meets any placed one or any head, and the highest top among those it meets.
        public bool Meets(int i, ReadOnlySpan<int> placed, out float top)
        {
            var area = Area(i);
            top = float.MinValue;
            foreach (var other in placed)
            {
                var there = Area(other);
                if (there.Overlaps(area))
                {
                    top = MathF.Max(top, there.Max.Y);
                }
            }

            for (var h = 0; h < heads.Length; h++)
            {
                if (h != ownHeads[i] && heads[h].Overlaps(area))
                {
                    top = MathF.Max(top, heads[h].Max.Y);
                }
            }

            return top > float.MinValue;
        }

        private bool Slide(int i, float by)
        {
            var most = clouds[i].Width * MostSlide;
            var slid = Maths.Clamp(shifts[i] + by, -most, most);
            var moved = MathF.Abs(slid - shifts[i]) > 1e-4f;
            shifts[i] = slid;
            return moved;
        }

        private static float Overlap(Rect a, Rect b) =>
            MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X))
            * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y));
    }
}
