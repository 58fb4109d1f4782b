namespace Moonvale.Platform;

/// <summary>A half-line from a point, one unit a step: a line of sight, or what a finger points along.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.Unit();
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>How far along it meets the plane: none where it runs beside it, or the plane lies behind.</summary>
    public float? Meets(Plane plane)
    {
        var facing = Vector3.Dot(plane.Normal, Direction);
        if (MathF.Abs(facing) < Maths.Tolerance)
        {
            return null;
        }

        var distance = -(Vector3.Dot(plane.Normal, Origin) + plane.D) / facing;
        return distance >= 0 ? distance : null;
    }

    /// <summary>The plane through the point that faces along the normal.</summary>
    public static Plane PlaneThrough(Vector3 point, Vector3 normal)
    {
        var facing = normal.Unit();
        return new Plane(facing, -Vector3.Dot(facing, point));
    }
}
