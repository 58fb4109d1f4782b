/*
 * Answers how far a sphere is from a turned box and where a line meets it. Measure fills the
 * rotations and half size that the queries read, so it must run first. Queries turn their input
 * into box space, where the faces lie square to the axes; scale sits in the half size alone, so
 * distances stay in world units.
 */
namespace Moonvale.Platform;

/// <summary>A box that turns with its object. A face that leans less than about 45 degrees is a floor.</summary>
public sealed class BoxCollider : Collider
{
    private const float FacingDown = -0.7f;

    private Matrix4x4 toWorld;
    private Matrix4x4 toBox;
    private Vector3 half;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector3.One;

    internal override Gap GapTo(Vector3 center, float radius)
    {
        var point = Vector3.TransformNormal(center - WorldCenter, toBox);
        var outside = point - Vector3.Clamp(point, -half, half);
        var distance = outside.Length();
        if (distance < Maths.Tolerance)
        {
            return WayOut(point, radius);
        }

        // Beyond one axis only, the nearest spot is on a face; an outside of (0.3, 0.4, 0) has one
        // zero and means an edge.
        var onFace = Vector3.Count(outside, 0) == 2;
        return new Gap(distance - radius, Vector3.TransformNormal(outside / distance, toWorld), onFace);
    }

    internal override float? FrontAt(Vector2 point) =>
        Crossing(point.WithZ(0), Vector3.UnitZ) is (var enters, _) ? enters : null;

    /// <summary>
    /// A box wholly behind the start is left at a negative step and so missed; a start inside
    /// answers 0.
    /// </summary>
    internal override float? Along(Ray ray) =>
        Crossing(ray.Origin, ray.Direction) is (var enters, >= 0) ? MathF.Max(enters, 0) : null;

    private protected override Vector3 Measure()
    {
        toWorld = Matrix4x4.CreateFromQuaternion(Owner.Rotation);
        toBox = Matrix4x4.Transpose(toWorld);
        half = Vector3.Abs(Size * Owner.Scale) / 2;
        // Half the extent along the world's axes: half sizes of 1 turned 45 degrees about z reach
        // 1.41 along x.
        return Vector3.Abs(Axis(0)) * half.X + Vector3.Abs(Axis(1)) * half.Y + Vector3.Abs(Axis(2)) * half.Z;
    }

    private Vector3 Axis(int axis) => new(toWorld[axis, 0], toWorld[axis, 1], toWorld[axis, 2]);

    // By the nearest face, but never the underside: that would be through the floor.
    private Gap WayOut(Vector3 point, float radius)
    {
        var best = new Gap(float.NegativeInfinity, Vector3.UnitY);
        for (var face = 0; face < 6; face++)
        {
            var (axis, side) = (face / 2, face % 2 * 2 - 1);
            var way = new Gap(point[axis] * side - half[axis] - radius, Axis(axis) * side, OnFace: true);
            // Distances are negative here, so the greatest is the shortest push: with half 1,
            // radius 0.5 and y 0.8, the top gives -0.7 and the bottom -2.3.
            if (way.Normal.Y > FacingDown && way.Distance > best.Distance)
            {
                best = way;
            }
        }

        return best;
    }

    // Where the line enters the box and where it leaves it, in steps of the direction, if it crosses it at all.
    private (float Enters, float Leaves)? Crossing(Vector3 from, Vector3 way)
    {
        var origin = Vector3.TransformNormal(from - WorldCenter, toBox);
        var direction = Vector3.TransformNormal(way, toBox);
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (!Maths.Near(direction[axis], 0))
            {
                // From -3 in direction 1 with half 1, middle 3 and spread 1 give steps 2 to 4; the
                // line is inside only where all axes' ranges overlap.
                var (middle, spread) = (-origin[axis] / direction[axis], half[axis] / MathF.Abs(direction[axis]));
                (enters, leaves) = (MathF.Max(enters, middle - spread), MathF.Min(leaves, middle + spread));
            }
            else if (MathF.Abs(origin[axis]) >= half[axis])
            {
                return null;
            }
        }

        return enters <= leaves ? (enters, leaves) : null;
    }
}
