namespace Moonvale.Platform;

/// <summary>Finds flat colliders by place: the smallest z first, and at equal z the one switched on first.</summary>
public static class Physics2D
{
    private static readonly List<Collider2D> Scratch = [];

    private static readonly PairLog<Collider2D> Triggers = new(
        Telling((listener, other) => listener.OnTriggerEnter(other)),
        Telling((listener, other) => listener.OnTriggerStay(other)),
        Telling((listener, other) => listener.OnTriggerExit(other)));

    public static Collider2D? FrontmostAt(Vector2 point, int layers = Physics.AllLayers) =>
        AllAt(point, layers, Scratch) is [var frontmost, ..] ? frontmost : null;

    /// <summary>Pass a list to have it cleared and filled instead of a new one.</summary>
    public static List<Collider2D> AllAt(Vector2 point, int layers = Physics.AllLayers, List<Collider2D>? found = null)
    {
        found ??= [];
        found.Clear();
        foreach (var collider in Collider2D.Running)
        {
            if (IsOn(layers, collider) && collider.Contains(point))
            {
                InsertByDepth(found, collider);
            }
        }

        return found;
    }

    /// <inheritdoc cref="AllAt"/>
    public static List<Collider2D> AllInBox(
        Vector2 center,
        Vector2 size,
        int layers = Physics.AllLayers,
        List<Collider2D>? found = null)
    {
        found ??= [];
        found.Clear();
        Span<Vector2> box = stackalloc Vector2[4];
        Outline.PutBox(box, center, size);
        foreach (var collider in Collider2D.Running)
        {
            if (IsOn(layers, collider) && collider.IsNear(box[0], box[2])
                && new Outline(box).Overlaps(collider.Outline))
            {
                InsertByDepth(found, collider);
            }
        }

        return found;
    }

    // Only pairs that somebody listens to are looked at, so plain touch areas cost next to nothing.
    internal static void ReportTriggers()
    {
        foreach (var watched in Collider2D.Running)
        {
            if (watched.Owner.Find<ITrigger2DListener>() is not null)
            {
                NoteOverlaps(watched);
            }
        }

        Triggers.Report();
    }

    private static void NoteOverlaps(Collider2D watched)
    {
        foreach (var other in Collider2D.Running)
        {
            if ((watched.IsTrigger || other.IsTrigger) && other.Owner != watched.Owner && watched.Touches(other))
            {
                Triggers.Note(watched, other);
            }
        }
    }

    private static bool IsOn(int layers, Collider2D collider) => (layers >> collider.Owner.Layer & 1) != 0;

    private static void InsertByDepth(List<Collider2D> found, Collider2D collider)
    {
        var place = found.Count;
        while (place > 0 && found[place - 1].Owner.Position.Z > collider.Owner.Position.Z)
        {
            place--;
        }

        found.Insert(place, collider);
    }

    private static Action<Collider2D, Collider2D> Telling(Action<ITrigger2DListener, Collider2D> news) =>
        (self, other) => Listeners.Tell(self.Owner, other, news);
}
