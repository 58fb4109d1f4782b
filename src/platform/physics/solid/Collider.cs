namespace Moonvale.Platform;

/// <summary>A shape in the room that follows its object's pose and scale: an obstacle, or a trigger zone.</summary>
public abstract class Collider : Component
{
    private List<Collider>? ignored;
    private int measuredPose;
    private int searchedTree = -1;
    private Body? body;

    /// <summary>The middle of the shape, in its object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>A trigger blocks nothing and only reports overlaps.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Smooth;

    /// <summary>The body on its object or the nearest above it.</summary>
    public Body? Body
    {
        get
        {
            if (searchedTree != World.TreeVersion)
            {
                (body, searchedTree) = (Owner.FindInParents<Body>(), World.TreeVersion);
            }

            return body;
        }
    }

    public Bounds Bounds
    {
        get
        {
            Refresh();
            return Bounds.Between(Min, Max);
        }
    }

    internal static List<Collider> Running { get; } = [];

    internal Vector3 WorldCenter { get; private set; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    /// <summary>Lets the two pass through each other unreported, or makes them count again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    public bool Ignores(Collider other) => ignored?.Contains(other) == true;

    internal void Refresh()
    {
        if (measuredPose == Owner.PoseVersion)
        {
            return;
        }

        measuredPose = Owner.PoseVersion;
        WorldCenter = Owner.ToWorld(Center);
        var reach = Measure();
        (Min, Max) = (WorldCenter - reach, WorldCenter + reach);
    }

    internal abstract Gap GapTo(Vector3 center, float radius);

    /// <summary>The z at which a line of sight through the point first meets the shape.</summary>
    internal abstract float? FrontAt(Vector2 point);

    /// <summary>How far along the ray it first meets the shape; 0 from inside it.</summary>
    internal abstract float? Along(Ray ray);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected void Reshaped() => measuredPose = 0;

    /// <summary>Takes the shape into the world, and answers how far it reaches along each axis.</summary>
    private protected abstract Vector3 Measure();

    private void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveAll(each => each == other || !each.Exists());
        if (ignore)
        {
            ignored.Add(other);
        }
    }
}
