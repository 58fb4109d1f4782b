namespace Moonvale.Platform;

/// <summary>The room's physics: steps the bodies, reports contacts and triggers, and answers queries.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;
    public const int AllLayers = ~0;

    // Things this close still touch, so that a contact at rest does not flicker.
    private const float ContactSkin = 0.01f;

    private static readonly List<Collider> Neighbours = [];

    private static readonly PairLog<Collider> Contacts = new(
        Telling<IContactListener>((listener, other) => listener.OnContactEnter(other)),
        Telling<IContactListener>((listener, other) => listener.OnContactStay(other)));

    private static readonly PairLog<Collider> Triggers = new(
        Telling<ITriggerListener>((listener, other) => listener.OnTriggerEnter(other)),
        Telling<ITriggerListener>((listener, other) => listener.OnTriggerStay(other)),
        Telling<ITriggerListener>((listener, other) => listener.OnTriggerExit(other)));

    /// <summary>Whether any collider on those layers, triggers included, overlaps the sphere.</summary>
    public static bool AnyInSphere(Vector3 center, float radius, int layers = AllLayers)
    {
        foreach (var collider in Collider.Running)
        {
            if (IsCurrentOn(layers, collider) && collider.GapTo(center, radius).Distance <= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first collider that a line of sight along +z meets at the point, and the z where it does.</summary>
    public static Collider? FrontmostAt(Vector2 point, out float z, int layers = AllLayers)
    {
        Collider? frontmost = null;
        z = float.PositiveInfinity;
        foreach (var collider in Collider.Running)
        {
            if (IsCurrentOn(layers, collider) && collider.FrontAt(point) is { } front && front < z)
            {
                (frontmost, z) = (collider, front);
            }
        }

        return frontmost;
    }

    /// <summary>The first collider that the ray meets, triggers included, and how far along it.</summary>
    public static Collider? Raycast(Ray ray, out float distance, int layers = AllLayers)
    {
        Collider? first = null;
        distance = float.PositiveInfinity;
        foreach (var collider in Collider.Running)
        {
            if (!IsCurrentOn(layers, collider))
            {
                continue;
            }

            collider.Refresh();
            if (collider.Along(ray) is { } along && along < distance)
            {
                (first, distance) = (collider, along);
            }
        }

        return first;
    }

    internal static void Step()
    {
        Collider.Running.ForEach(static collider => collider.Refresh());
        foreach (var body in SteppedBody.Running)
        {
            body.Step();
            body.Owner.Find<SphereCollider>()?.Refresh();
        }

        foreach (var collider in Collider.Running)
        {
            if (collider is SphereCollider { Body: not null } sphere)
            {
                NoteTouches(sphere);
            }
        }

        Triggers.Report();
        Contacts.Report();
        Physics2D.Report();
    }

    /// <summary>Sets where bodies are drawn in this frame, between their last two steps.</summary>
    internal static void Glide() => SteppedBody.Running.ForEach(static body => body.Glide());

    internal static void NoteContact(Collider a, Collider b) => Contacts.Note(a, b);

    /// <summary>The colliders that a sphere could touch within that reach.</summary>
    internal static void GatherAround(SphereCollider sphere, float reach, List<Collider> found)
    {
        found.Clear();
        var (min, max) = (sphere.Min - new Vector3(reach), sphere.Max + new Vector3(reach));
        foreach (var other in Collider.Running)
        {
            if (Vector3.LessThanOrEqualAll(other.Min, max) && Vector3.LessThanOrEqualAll(min, other.Max)
                && other.Body != sphere.Body && !sphere.Ignores(other))
            {
                found.Add(other);
            }
        }
    }

    private static void NoteTouches(SphereCollider sphere)
    {
        GatherAround(sphere, ContactSkin, Neighbours);
        foreach (var other in Neighbours)
        {
            var distance = other.GapTo(sphere.WorldCenter, sphere.WorldRadius).Distance;
            if (sphere.IsTrigger || other.IsTrigger)
            {
                if (distance < 0)
                {
                    Triggers.Note(sphere, other);
                }
            }
            else if (distance <= ContactSkin && sphere.Body!.IsFree)
            {
                Contacts.Note(sphere, other);
            }
        }
    }

    private static bool IsCurrentOn(int layers, Collider collider)
    {
        if ((layers >> collider.Owner.Layer & 1) == 0)
        {
            return false;
        }

        collider.Refresh();
        return true;
    }

    /// <summary>News goes to the collider's object, and to its body's if that is another.</summary>
    private static Action<Collider, Collider> Telling<T>(Action<T, Collider> news) => (self, other) =>
    {
        Listeners.Tell(self.Owner, other, news);
        if (self.Body is { } body && body.Owner != self.Owner)
        {
            Listeners.Tell(body.Owner, other, news);
        }
    };
}
