namespace Moonvale.Platform;

/// <summary>A ball, grown by the largest of its object's scales. It is the one shape that a body can move as.</summary>
public sealed class SphereCollider : Collider
{
    private const float Hair = 0.001f;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    internal float WorldRadius { get; private set; }

    internal override Gap GapTo(Vector3 center, float radius)
    {
        var apart = center - WorldCenter;
        var distance = apart.Length() - radius - WorldRadius;

        // Exactly on top of or inside each other, neither would know which way to slide off.
        if (MathF.Abs(apart.X) < Hair && MathF.Abs(apart.Z) < Hair)
        {
            apart.X = Maths.Sign(apart.X) * 20 * Hair;
        }

        return new Gap(distance, Vector3.Normalize(apart));
    }

    internal override float? FrontAt(Vector2 point)
    {
        var depthSquared = WorldRadius * WorldRadius - Vector2.DistanceSquared(point, WorldCenter.XY());
        return depthSquared > 0 ? WorldCenter.Z - MathF.Sqrt(depthSquared) : null;
    }

    internal override float? Along(Ray ray)
    {
        var apart = ray.Origin - WorldCenter;
        var towards = Vector3.Dot(apart, ray.Direction);
        var outside = apart.LengthSquared() - (WorldRadius * WorldRadius);
        var depthSquared = (towards * towards) - outside;
        if ((outside > 0 && towards > 0) || depthSquared < 0)
        {
            return null;
        }

        return MathF.Max(-towards - MathF.Sqrt(depthSquared), 0);
    }

    private protected override Vector3 Measure()
    {
        var scale = Vector3.Abs(Owner.Scale);
        WorldRadius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Vector3(WorldRadius);
    }
}
