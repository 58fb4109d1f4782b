namespace Moonvale.Platform;

/// <summary>
/// Finds flat colliders by place: the smallest z first, and at equal z the one switched on first. Of a pair that
/// touches, the side without a body hears of it first, so a thing run into acts before the one that ran into it.
/// Solid colliders that no body carries, moved by their transforms alone, hear of each other when they overlap.
/// </summary>
public static class Physics2D
{
    // Things this close still lie against each other, so that a body at rest does not flicker in and out of contact.
    private const float ContactSkin = 0.01f;

    // A body coming down lands on a top that far above its feet, as a board rides up a kerb.
    private const float StepUp = 0.25f;

    private static readonly List<Collider2D> Scratch = [];
    private static readonly List<Collider2D> Own = [];

    private static readonly PairLog<Collider2D> Triggers = new(
        Telling<ITrigger2DListener>((listener, other) => listener.OnTriggerEnter(other)),
        Telling<ITrigger2DListener>((listener, other) => listener.OnTriggerStay(other)),
        Telling<ITrigger2DListener>((listener, other) => listener.OnTriggerExit(other)));

    private static readonly PairLog<Collider2D> Contacts = new(
        Telling<IContact2DListener>((listener, other) => listener.OnContactEnter(other)),
        Telling<IContact2DListener>((listener, other) => listener.OnContactStay(other)),
        Telling<IContact2DListener>((listener, other) => listener.OnContactExit(other)));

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

    /// <summary>Whether two solid colliders lie against each other without overlapping.</summary>
    public static bool LiesAgainst(Collider2D a, Collider2D b)
    {
        if (a.IsTrigger || b.IsTrigger || a.Box is not var (aMin, aMax) || b.Box is not var (bMin, bMax))
        {
            return false;
        }

        var skin = new Vector2(ContactSkin);
        return Vector2.LessThanOrEqualAll(aMin, bMax + skin) && Vector2.LessThanOrEqualAll(bMin, aMax + skin);
    }

    // Only pairs that somebody listens to are looked at, so plain touch areas cost next to nothing.
    internal static void Report()
    {
        foreach (var watched in Collider2D.Running)
        {
            if (Listens<ITrigger2DListener>(watched))
            {
                NoteOverlaps(watched);
            }

            if (IsWall(watched, out _, out _) && Listens<IContact2DListener>(watched))
            {
                NoteStillContacts(watched);
            }
        }

        Triggers.Report();
        Contacts.Report();
    }

    /// <summary>
    /// Shortens a body's move where its solid colliders would run into solid colliders that carry no body, first up
    /// and down, then sideways, and stops its velocity that way.
    /// </summary>
    internal static Vector2 Block(Body2D body, Vector2 move, ref Vector2 velocity)
    {
        Own.Clear();
        foreach (var collider in Collider2D.Running)
        {
            if (collider.Body == body && !collider.IsTrigger && collider.Box is not null)
            {
                Own.Add(collider);
            }
        }

        if (Own.Count == 0)
        {
            return move;
        }

        float? floor = null;
        float? ceiling = null;
        foreach (var own in Own)
        {
            var (min, max) = own.Box!.Value;
            foreach (var other in Collider2D.Running)
            {
                if (!IsWall(other, out var oMin, out var oMax) || min.X >= oMax.X || oMin.X >= max.X)
                {
                    continue;
                }

                if (move.Y <= 0 && min.Y >= oMax.Y - StepUp && min.Y + move.Y < oMax.Y + ContactSkin)
                {
                    floor = MathF.Max(floor ?? float.NegativeInfinity, oMax.Y - min.Y);
                    Contacts.Note(other, own);
                }
                else if (move.Y > 0 && max.Y <= oMin.Y + ContactSkin && max.Y + move.Y > oMin.Y)
                {
                    ceiling = MathF.Min(ceiling ?? float.PositiveInfinity, oMin.Y - max.Y);
                    Contacts.Note(other, own);
                }
            }
        }

        var down = floor ?? ceiling ?? move.Y;
        if (floor is not null || ceiling is not null)
        {
            velocity.Y = 0;
        }

        var side = move.X;
        foreach (var own in Own)
        {
            var (min, max) = own.Box!.Value;
            (min.Y, max.Y) = (min.Y + down, max.Y + down);
            foreach (var other in Collider2D.Running)
            {
                if (!IsWall(other, out var oMin, out var oMax) || min.Y >= oMax.Y || oMin.Y >= max.Y)
                {
                    continue;
                }

                if (move.X > 0 && max.X <= oMin.X + ContactSkin && max.X + move.X > oMin.X)
                {
                    side = MathF.Min(side, oMin.X - max.X);
                    Contacts.Note(other, own);
                }
                else if (move.X < 0 && min.X >= oMax.X - ContactSkin && min.X + move.X < oMax.X)
                {
                    side = MathF.Max(side, oMax.X - min.X);
                    Contacts.Note(other, own);
                }
            }
        }

        if (side != move.X)
        {
            velocity.X = 0;
        }

        return new Vector2(side, down);
    }

    private static bool IsWall(Collider2D collider, out Vector2 min, out Vector2 max)
    {
        (min, max) = collider.Box ?? default;
        return collider.Body is null && !collider.IsTrigger && collider.Box is not null;
    }

    private static bool Listens<T>(Collider2D collider)
        where T : class =>
        collider.Owner.Find<T>() is not null || collider.Body?.Owner.Find<T>() is not null;

    private static void NoteOverlaps(Collider2D watched)
    {
        foreach (var other in Collider2D.Running)
        {
            if ((watched.IsTrigger || other.IsTrigger) && other.Owner != watched.Owner && watched.Touches(other))
            {
                if (watched.Body is not null && other.Body is null)
                {
                    Triggers.Note(other, watched);
                }
                else
                {
                    Triggers.Note(watched, other);
                }
            }
        }
    }

    // Neither side moves as a body, so none is stopped: an overlap is the contact.
    private static void NoteStillContacts(Collider2D watched)
    {
        foreach (var other in Collider2D.Running)
        {
            if (other.Owner != watched.Owner && IsWall(other, out _, out _) && watched.Touches(other))
            {
                Contacts.Note(watched, other);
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

    /// <summary>News goes to the collider's object, and to its body's if that is another.</summary>
    private static Action<Collider2D, Collider2D> Telling<T>(Action<T, Collider2D> news) => (self, other) =>
    {
        Listeners.Tell(self.Owner, other, news);
        if (self.Body is { } body && body.Owner != self.Owner && self.Exists() && other.Exists())
        {
            Listeners.Tell(body.Owner, other, news);
        }
    };
}
