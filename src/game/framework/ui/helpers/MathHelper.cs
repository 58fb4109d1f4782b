/// <summary>Ranges, and the arc that every jump follows.</summary>
public static class MathHelper
{
    /// <summary>Carries a value from the first range over to the second, unclamped.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>A hop that is highest at t = 0.5. Past t = 1 it drops straight down below its end.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Maths.Lerp(start, end, t) + Vector3.UnitY * ParabolaHelper(t, height);

    public static float ParabolaHelper(float x, float height) => 4 * height * x * (1 - x);

    /// <summary>From the bounds' X to their Y, both included.</summary>
    public static bool IsInAreaBounds(Vector2 areaBounds, float pos) => areaBounds.X <= pos && pos <= areaBounds.Y;
}
