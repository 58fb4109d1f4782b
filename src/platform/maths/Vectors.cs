namespace Moonvale.Platform;

/// <summary>Short ways to change one part of a vector, and lengths that survive zero.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The same direction at length 1, or zero where there is no direction.</summary>
    public static Vector2 Unit(this Vector2 v) => v.Length() > Maths.Tolerance ? Vector2.Normalize(v) : default;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 v) => v.Length() > Maths.Tolerance ? Vector3.Normalize(v) : default;

    /// <summary>The way it points, in degrees counter-clockwise from the x axis.</summary>
    public static float Heading(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Maths.ToDegrees;

    public static Vector3 Limited(this Vector3 v, float maxLength) => v.Length() > maxLength ? v.Unit() * maxLength : v;
}
