namespace Moonvale.Platform;

/// <summary>What one camera sees in one frame, in drawing order.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Renderer> BackToFront = Sortable.Compare;

    private readonly List<Renderer> renderers = [];
    private readonly List<SpriteMask> masks = [];

    public void Gather(Camera camera, Rect view)
    {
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
    }

    /// <summary>What the last drawing covered of the world, if anything and if it was asked to measure.</summary>
    public Rect? Reach { get; private set; }

    public void Draw(Painter painter, bool measure = false)
    {
        Reach = null;
        foreach (var renderer in renderers)
        {
            var depth = painter.Depth;
            try
            {
                Draw(painter, renderer);
                if (measure)
                {
                    var covered = renderer.LocalBounds.Transformed(renderer.DrawMatrix);
                    Reach = Reach?.Union(covered) ?? covered;
                }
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

        painter.Blend = Blend.Normal;
    }

    private void Draw(Painter painter, Renderer renderer)
    {
        if (renderer.masking == Masking.None)
        {
            painter.Blend = renderer.blend;
            renderer.Draw(painter);
            return;
        }

        painter.Blend = Blend.Normal;
        painter.PushClip(renderer.DrawnArea, Matrix3x2.Identity);
        painter.PushLayer(1, renderer.blend);
        renderer.Draw(painter);
        painter.PushLayer(1, renderer.masking == Masking.Inside ? Blend.Keep : Blend.Erase);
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
    }
}
