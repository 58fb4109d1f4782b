namespace Moonvale.Platform;

/// <summary>A flat shape for touches, drops and triggers. It ignores z, blocks nothing and is always current.</summary>
public abstract class Collider2D : Component
{
    private Vector2[] corners = [];
    private float radius;
    private Vector2 min;
    private Vector2 max;
    private int measuredPose;
    private int searchedTree = -1;
    private Body2D? body;

    /// <summary>Shifts the shape, in its object's own space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>The body on its object or the nearest above it.</summary>
    public Body2D? Body
    {
        get
        {
            if (searchedTree != World.TreeVersion)
            {
                (body, searchedTree) = (Owner.FindInParents<Body2D>(), World.TreeVersion);
            }

            return body;
        }
    }

    /// <summary>Without thickness, at its object's z.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return Bounds.Between(min.WithZ(Owner.Position.Z), max.WithZ(Owner.Position.Z));
        }
    }

    internal static List<Collider2D> Running { get; } = [];

    internal Outline Outline => new(corners, radius);

    /// <summary>The box around it in the world, while it is there.</summary>
    internal (Vector2 Min, Vector2 Max)? Box => IsThere() ? (min, max) : null;

    private protected abstract int CornerCount { get; }

    /// <summary>Never while it is switched off.</summary>
    public bool Contains(Vector2 point) => IsNear(point, point) && Outline.Contains(point);

    /// <summary>Never while either is switched off.</summary>
    public bool Touches(Collider2D other) =>
        IsThere() && other.IsNear(min, max) && Outline.Overlaps(other.Outline);

    internal bool IsNear(Vector2 from, Vector2 to) =>
        IsThere() && Vector2.LessThanOrEqualAll(min, to) && Vector2.LessThanOrEqualAll(from, max);

    protected override void OnEnable()
    {
        Running.Add(this);
        Body?.WakeUp();
    }

    protected override void OnDisable() => Running.Remove(this);

    private protected void Reshaped() => measuredPose = 0;

    /// <summary>Writes the corners in its own space and answers the radius around them in the world.</summary>
    private protected abstract float Describe(Span<Vector2> localCorners);

    // Scaled to nothing, it is as good as switched off.
    private bool IsThere()
    {
        Refresh();
        return IsRunning && Vector2.LessThanAll(min, max);
    }

    private void Refresh()
    {
        if (measuredPose == Owner.PoseVersion)
        {
            return;
        }

        measuredPose = Owner.PoseVersion;
        Array.Resize(ref corners, CornerCount);
        radius = Describe(corners);
        (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref var corner in corners.AsSpan())
        {
            corner = Vector2.Transform(corner + Offset, Owner.LocalToWorld);
            min = Vector2.Min(min, corner - new Vector2(radius));
            max = Vector2.Max(max, corner + new Vector2(radius));
        }
    }
}
