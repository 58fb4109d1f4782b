using System.Runtime.InteropServices;

namespace Moonvale.Platform;

/// <summary>What one camera sees in one frame, in drawing order.</summary>
internal sealed class DrawList
{
    // The soft edge of a mask's picture and the clear texel around it, in the screen's pixels, at most.
    private const float MaskEdgePixels = 3;

    // Pictures inlaid in a held run cover at most this share of the view together, as they are drawn as they are.
    private const float InlaidShareOfView = 9;

    private static readonly Comparison<Renderer> BackToFront = Sortable.Compare;

    // Under a veil, dim, pages bear being stretched so many times further before they are made finer.
    private const float StretchBorneVeiled = 2;

    private readonly List<Renderer> renderers = [];
    private readonly List<SpriteMask> masks = [];
    private readonly List<(int Index, Rect Area)> covering = [];

    // Runs of paint under line art drawn from held pictures, in the order met in a frame.
    private readonly List<HeldPaint> held = [];
    // How much of the view each renderer covers, for a picture drawn in parts.
    private readonly List<float> shares = [];

    // The parts of the run being drawn that it holds, and what is inlaid in it, if anything.
    private readonly List<Renderer> heldParts = [];
    private Rect? inlaid;
    private Rect seen;

    // The renderers before this index lie under a veil.
    private int veiled;

    public void Gather(Camera camera, Rect view)
    {
        seen = view;
        renderers.Clear();
        masks.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if (!renderer.DrawnArea.Overlaps(view) || !camera.Sees(renderer.Owner) || renderer.IsOnCanvas)
            {
                continue;
            }

            renderer.Place();
            if (renderer is SpriteMask mask)
            {
                masks.Add(mask);
            }
            else
            {
                renderers.Add(renderer);
            }
        }

        renderers.Sort(BackToFront);
        if (camera.part is { Count: > 1 } part)
        {
            // Drawn in turn onto what the parts before left, the parts lay what drawing all at once lays.
            shares.Clear();
            foreach (var renderer in renderers)
            {
                var shown = renderer.DrawnArea.Intersect(view);
                shares.Add(Math.Max(shown.Width, 0) * Math.Max(shown.Height, 0));
            }

            var (from, to) = PartOf(CollectionsMarshal.AsSpan(shares), part.Index, part.Count);
            renderers.RemoveRange(to, renderers.Count - to);
            renderers.RemoveRange(0, from);
        }

        covering.Clear();
        veiled = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var solid = renderers[i] switch
            {
                SpriteRenderer picture => picture.Covering,
                QuadRenderer quad => quad.Covering,
                _ => null,
            };
            if (solid is { } area)
            {
                covering.Add((i, area));
            }

            if (renderers[i] is SpriteRenderer { IsVeiling: true })
            {
                veiled = i;
            }
        }
    }

    /// <summary>
    /// Where a part of a picture drawn in parts begins and ends among what it shows, back to front, given how much of
    /// the view each covers: each part holds about an even share of the area still to come, and one that covers more
    /// than that is a part alone, so that the pages of the large pictures, each made as fine as the picture shows it,
    /// and the layers of the large regions are not all made for one part. The last part takes what is left.
    /// </summary>
    internal static (int From, int To) PartOf(ReadOnlySpan<float> shares, int index, int count)
    {
        var left = 0f;
        foreach (var share in shares)
        {
            left += share;
        }

        var (part, held, from, each) = (0, 0f, 0, left / count);
        for (var i = 0; i < shares.Length; i++)
        {
            // A part ends before one that lies more beyond its share than within it.
            if (held > 0 && held + (shares[i] / 2) > each && part < count - 1)
            {
                if (part == index)
                {
                    return (from, i);
                }

                (left, part, held, from) = (left - held, part + 1, 0, i);
                each = left / (count - part);
            }

            held += shares[i];
        }

        return part == index ? (from, shares.Length) : (shares.Length, shares.Length);
    }

    /// <summary>Lets go of the pictures that it holds, for a camera that stops.</summary>
    public void Forget()
    {
        foreach (var run in held)
        {
            run.Dispose();
        }

        held.Clear();
    }

    /// <summary>What it gathered, back to front.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>What the last drawing covered of the world, if anything and if it was asked to measure.</summary>
    public Rect? Reach { get; private set; }

    /// <summary>
    /// Draws what it gathered. Onto the screen, runs of paint under line art are drawn from pictures held while they
    /// stand still; a camera that measures what it drew draws them as they are.
    /// </summary>
    public void Draw(Painter painter, bool measure = false)
    {
        Reach = null;
        var runs = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var (renderer, depth) = (renderers[i], painter.Depth);
            painter.StretchBorne = i < veiled ? StretchBorneVeiled : 1;
            if (i > 0 && IsRepeatOf(renderers[i - 1], renderer))
            {
                continue;
            }

            var end = EndOfMaskedRun(i);
            if (end == i + 1 && IsHiddenWhole(i))
            {
                continue;
            }

            try
            {
                if (!measure && HeldRunFrom(i, painter) is var runEnd && runEnd > i)
                {
                    if (runs == held.Count)
                    {
                        held.Add(new HeldPaint());
                    }

                    DrawHeldRun(painter, held[runs++], i, runEnd);
                    i = runEnd - 1;
                    continue;
                }

                if (renderer is SpriteRenderer { masking: Masking.None, timesLaid: 1 } picture && HoleIn(i) is { } hole)
                {
                    painter.Blend = picture.blend;
                    picture.DrawAround(painter, hole);
                }
                else if (end > i + 1 || IsPlainlyHiddenInside(renderer))
                {
                    DrawMaskedRun(painter, i, end);
                }
                else
                {
                    Draw(painter, renderer);
                }

                for (var drawn = i; measure && drawn < end; drawn++)
                {
                    var covered = renderers[drawn].LocalBounds.Transformed(renderers[drawn].DrawMatrix);
                    Reach = Reach?.Union(covered) ?? covered;
                }

                i = end - 1;
            }
            catch (Exception error)
            {
                // One broken picture must not blank the screen.
                Log.Exception(error);
                while (painter.Depth > depth)
                {
                    painter.Pop();
                }
            }
        }

        (painter.Blend, painter.StretchBorne) = (Blend.Normal, 1);
        foreach (var run in held)
        {
            run.ReleaseUnused();
        }
    }

    /// <summary>
    /// Where a run of paint under line art that may be held ends, from the index; at the index if there is none. Small
    /// pictures shown inside masks between its parts, as a stroke's sparkles, are inlaid in it rather than parting it:
    /// the run keeps its one picture and is drawn as it is only where they lie. The parts that it holds, two at least,
    /// are gathered in order, and the area of those inlaid.
    /// </summary>
    private int HeldRunFrom(int start, Painter painter)
    {
        heldParts.Clear();
        inlaid = null;
        var (end, taken) = (start, start);
        Rect? inlay = null;
        while (end < renderers.Count)
        {
            var renderer = renderers[end++];
            if (HeldPaint.Takes(renderer))
            {
                heldParts.Add(renderer);
                (taken, inlaid) = (end, inlay);
                continue;
            }

            if (heldParts.Count == 0 || renderer.masking != Masking.Inside)
            {
                break;
            }

            // Shown nowhere when its masks miss it.
            if (ReachOfMasks(renderer) is { } area)
            {
                var all = inlay?.Union(area) ?? area;
                if (all.Width * all.Height > seen.Width * seen.Height / InlaidShareOfView)
                {
                    break;
                }

                inlay = all;
            }
        }

        if (heldParts.Count < 2)
        {
            heldParts.Clear();
            return start;
        }

        // With the few pixels that smoothing takes around them.
        var pixel = Vector2.One / Vector2.Max(painter.ToPixels(Matrix3x2.Identity).AxisLengths(), new Vector2(1e-6f));
        inlaid = inlaid is { } inlays ? Rect.Between(inlays.Min - (MaskEdgePixels * pixel),
            inlays.Max + (MaskEdgePixels * pixel)) : null;
        return taken;
    }

    // Draws a run of paint from its held picture but where pictures are inlaid in it; they and the run are drawn as
    // they are there, in their order.
    private void DrawHeldRun(Painter painter, HeldPaint run, int start, int end)
    {
        var inlay = inlaid;
        if (inlay is { } hole)
        {
            painter.PushClipOutside(hole, Matrix3x2.Identity);
        }

        var isHeld = run.Draw(painter, CollectionsMarshal.AsSpan(heldParts));
        if (inlay is { } inside)
        {
            painter.Pop();
            if (isHeld)
            {
                painter.PushClip(inside, Matrix3x2.Identity);
            }
        }

        if (isHeld && inlay == null)
        {
            return;
        }

        for (var each = start; each < end; each++)
        {
            Draw(painter, renderers[each]);
        }

        if (isHeld)
        {
            painter.Pop();
        }
    }

    /// <summary>
    /// What a solid picture drawn later covers of one twice its size, or of one that it hides the half of at least,
    /// which need not be drawn there.
    /// </summary>
    private Rect? HoleIn(int index)
    {
        foreach (var (later, area) in covering)
        {
            if (later > index && renderers[index].DrawnArea is var drawn && drawn.Overlaps(area))
            {
                var (whole, hidden) = (drawn.Width * drawn.Height, drawn.Intersect(area));
                if (whole > 2 * area.Width * area.Height || 2 * hidden.Width * hidden.Height >= whole)
                {
                    return area;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a solid picture drawn later covers all that the view shows of the one at the index, which then is left
    /// out.
    /// </summary>
    private bool IsHiddenWhole(int index)
    {
        const float Hair = 0.001f;
        var shown = renderers[index].DrawnArea.Intersect(seen);
        foreach (var (later, area) in covering)
        {
            if (later > index && area.X <= shown.X + Hair && area.Y <= shown.Y + Hair &&
                area.Max.X >= shown.Max.X - Hair && area.Max.Y >= shown.Max.Y - Hair)
            {
                return true;
            }
        }

        return false;
    }

    private void Draw(Painter painter, Renderer renderer)
    {
        var piled = PileFilters.For(renderer is SpriteRenderer picture ? picture.timesLaid : 1);
        if (renderer.masking == Masking.None && piled == null)
        {
            painter.Blend = renderer.blend;
            renderer.Draw(painter);
            return;
        }

        if (renderer.masking == Masking.None)
        {
            painter.Blend = Blend.Normal;
            painter.PushLayer(1, renderer.blend, piled);
            renderer.Draw(painter);
            painter.Pop();
            return;
        }

        var inside = renderer.masking == Masking.Inside;
        var area = inside ? ReachOfMasks(renderer) : renderer.DrawnArea;
        if (area is not { Width: > 0, Height: > 0 } clip)
        {
            return;
        }

        painter.Blend = Blend.Normal;
        painter.PushClip(clip, Matrix3x2.Identity);
        // Only on a graphics card, where each layer is a target of its own: a CPU's canvas copies an untinted picture
        // rather than shading it, and keeps to layers.
        if (inside && painter.Context != null && renderer is SpriteRenderer { IsSolidUnderMasks: true } solid
            && DrawsThroughEach(solid))
        {
            foreach (var mask in masks)
            {
                if (mask.Reaches(solid) && mask.sprite != null)
                {
                    solid.DrawThrough(painter, mask);
                }
            }

            painter.Pop();
            return;
        }

        // A turned stamp's layer is laid and cut only within its own rectangle, not over all the square around it.
        var confined = renderer is SpriteRenderer { tiled: false, sprite: { } stamp } laid
            && painter.PushClipToTurned(stamp, laid.LocalBounds, laid.DrawMatrix);

        painter.PushLayer(1, renderer.blend, piled);
        renderer.Draw(painter);
        if (inside && OnlyMaskOver(renderer) is { } only)
        {
            // The clip lies within the mask's picture, which thus cuts the layer drawn straight onto it: a layer the
            // fewer for every stamp that paints a drawing. Where the mask is opaque all over the clip, as within a
            // region away from its edges, it would leave the layer as it is, and is not drawn.
            if (!(only.sprite is { } shape && painter.IsOpaqueOverClip(shape, only.DrawMatrix)))
            {
                painter.Blend = Blend.Keep;
                only.Draw(painter);
            }

            painter.Blend = Blend.Normal;
            painter.Pop();
            painter.Pop();
            if (confined)
            {
                painter.Pop();
            }

            return;
        }

        painter.PushLayer(1, inside ? Blend.Keep : Blend.Erase);
        foreach (var mask in masks)
        {
            if (mask.Reaches(renderer))
            {
                mask.Draw(painter);
            }
        }

        painter.Pop();
        painter.Pop();
        painter.Pop();
        if (confined)
        {
            painter.Pop();
        }
    }

    /// <summary>
    /// Whether a solid picture may be drawn through each of its masks in turn, each turned against it by quarter turns,
    /// rather than cut by a layer of them all: where they overlap, each covers what the other did.
    /// </summary>
    private bool DrawsThroughEach(SpriteRenderer picture)
    {
        foreach (var mask in masks)
        {
            if (mask.Reaches(picture) && mask.sprite != null && !picture.TurnsByQuartersAgainst(mask))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Where a run of renderers hidden alike inside the same masks ends, from the one at the index: drawn into one
    /// layer and cut out once, a row of them costs what one does.
    /// </summary>
    private int EndOfMaskedRun(int start)
    {
        var first = renderers[start];
        var end = start + 1;
        if (first is not { masking: Masking.Outside, blend: Blend.Normal })
        {
            return end;
        }

        while (end < renderers.Count && renderers[end] is { masking: Masking.Outside, blend: Blend.Normal } next
            && !IsRepeatOf(renderers[end - 1], next) && SameMasks(first, next))
        {
            end++;
        }

        return end;
    }

    private bool SameMasks(Renderer one, Renderer other)
    {
        foreach (var mask in masks)
        {
            if (mask.Reaches(one) != mask.Reaches(other))
            {
                return false;
            }
        }

        return true;
    }

    // Hidden inside its masks, laid once and unfiltered: cut out through a run's layers only where the masks reach.
    private static bool IsPlainlyHiddenInside(Renderer renderer) =>
        renderer is { masking: Masking.Outside, blend: Blend.Normal } and not SpriteRenderer { timesLaid: not 1 };

    /// <summary>
    /// Draws renderers hidden alike inside the same masks. Only where the masks reach over the run are they cut out,
    /// through a layer for them and one for the masks, which a software renderer pays for by the pixel; around that
    /// they are drawn as they are: a big picture with a small hole in it costs little more than the hole.
    /// </summary>
    private void DrawMaskedRun(Painter painter, int start, int end)
    {
        var area = renderers[start].DrawnArea;
        for (var i = start + 1; i < end; i++)
        {
            area = area.Union(renderers[i].DrawnArea);
        }

        painter.Blend = Blend.Normal;
        var reach = ReachOfMasks(renderers[start], area, painter);
        if (reach is not { Width: > 0, Height: > 0 })
        {
            DrawPlainly(painter, start, end);
            return;
        }

        // Every renderer of the run is kept out of the whole reach, not only of the part over the first of them.
        painter.PushClip(area, Matrix3x2.Identity);
        painter.PushClipOutside(reach.Value, Matrix3x2.Identity);
        DrawPlainly(painter, start, end);
        painter.Pop();
        painter.Pop();

        painter.PushClip(reach.Value, Matrix3x2.Identity);
        painter.PushLayer();
        for (var i = start; i < end; i++)
        {
            renderers[i].Draw(painter);
        }

        painter.PushLayer(1, Blend.Erase);
        foreach (var mask in masks)
        {
            if (mask.Reaches(renderers[start]))
            {
                mask.Draw(painter);
            }
        }

        painter.Pop();
        painter.Pop();
        painter.Pop();
    }

    private void DrawPlainly(Painter painter, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            renderers[i].Draw(painter);
        }
    }

    /// <summary>
    /// A masked picture drawn again straight over itself through the same masks, as the pieces of a finished jigsaw
    /// each show the whole picture through all of theirs: drawing it once more would cost a layer and change nothing.
    /// </summary>
    private bool IsRepeatOf(Renderer before, Renderer renderer)
    {
        if (renderer is not SpriteRenderer { masking: not Masking.None } picture || before is not SpriteRenderer last
            || last.sprite != picture.sprite || last.masking != picture.masking || last.blend != picture.blend
            || last.color != picture.color || last.flipX != picture.flipX || last.flipY != picture.flipY
            || last.tiled || picture.tiled || !Same(last.DrawMatrix, picture.DrawMatrix))
        {
            return false;
        }

        foreach (var mask in masks)
        {
            if (mask.Reaches(last) != mask.Reaches(picture))
            {
                return false;
            }
        }

        return true;
    }

    // Placed by different sums, one picture's pose may differ in the last bits.
    private static bool Same(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float Hair = 0.0001f;
        return MathF.Abs(a.M11 - b.M11) < Hair && MathF.Abs(a.M12 - b.M12) < Hair && MathF.Abs(a.M21 - b.M21) < Hair
            && MathF.Abs(a.M22 - b.M22) < Hair && MathF.Abs(a.M31 - b.M31) < Hair && MathF.Abs(a.M32 - b.M32) < Hair;
    }

    /// <summary>The one mask that a renderer is shown inside, if it is upright and there is no other.</summary>
    private SpriteMask? OnlyMaskOver(Renderer renderer)
    {
        SpriteMask? only = null;
        foreach (var mask in masks)
        {
            if (mask.Reaches(renderer))
            {
                if (only != null)
                {
                    return null;
                }

                only = mask;
            }
        }

        return only is { sprite: not null, DrawMatrix: { M12: 0, M21: 0 } } ? only : null;
    }

    /// <summary>
    /// What a renderer shown only inside its masks can cover: no more than they do together, so that a big picture
    /// seen through a small mask costs a layer of the mask's size.
    /// </summary>
    private Rect? ReachOfMasks(Renderer renderer) => ReachOfMasks(renderer, renderer.DrawnArea);

    /// <summary>
    /// What the masks that hide a renderer cover of an area, with the few pixels more that their soft edges and the
    /// clear texel around each take.
    /// </summary>
    private Rect? ReachOfMasks(Renderer renderer, Rect area, Painter painter)
    {
        var pixel = Vector2.One / Vector2.Max(painter.ToPixels(Matrix3x2.Identity).AxisLengths(), new Vector2(1e-6f));
        return ReachOfMasks(renderer, area, MaskEdgePixels * pixel);
    }

    private Rect? ReachOfMasks(Renderer renderer, Rect area, Vector2 margin = default)
    {
        Rect? reach = null;
        foreach (var mask in masks)
        {
            if (mask.Reaches(renderer))
            {
                reach = reach?.Union(mask.DrawnArea) ?? mask.DrawnArea;
            }
        }

        if (reach is not { } masked)
        {
            return null;
        }

        masked = Rect.Between(masked.Min - margin, masked.Max + margin);
        return masked.Overlaps(area) ? masked.Intersect(area) : null;
    }
}
