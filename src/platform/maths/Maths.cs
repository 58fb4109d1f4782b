namespace Moonvale.Platform;

/// <summary>The 32-bit sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public const float Tolerance = 0.00001f;
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Unlike the base library's, this one puts up with a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) =>
        length == 0 ? 0 : length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths == 0 ? 0 : MathF.Acos(Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * ToDegrees;
    }

    /// <summary>1 or -1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static bool Near(float a, float b) => MathF.Abs(a - b) < Tolerance;

    public static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Tolerance;

    public static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        MoveTowards(from.WithZ(0), to.WithZ(0), maxStep).XY();

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance == 0 || distance <= maxStep ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>One step of a critically damped spring, which ends exactly on its target and never passes it.</summary>
    public static Vector3 SmoothDamp(
        Vector3 from,
        Vector3 to,
        ref Vector3 velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? seconds = null)
    {
        var step = seconds ?? Time.Delta;
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * step);
        var gap = (from - to).Limited(maxSpeed * smoothTime);
        var push = (velocity + stiffness * gap) * step;
        var next = from - gap + (gap + push) * decay;
        velocity = (velocity - stiffness * push) * decay;

        // Far from the origin the last steps are too small for a float, and the value would stall just short.
        var stalled = step > 0 && next == from && Vector3.Distance(from, to) <= to.Length() * Tolerance;
        if (stalled || Near(next, to) || Vector3.Dot(to - from, next - to) > 0)
        {
            velocity = Vector3.Zero;
            return to;
        }

        return next;
    }

    public static float SmoothDamp(
        float from,
        float to,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? seconds = null)
    {
        var along = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref along, smoothTime, maxSpeed, seconds);
        velocity = along.X;
        return next.X;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime);

    /// <summary>The angle between two sides of a triangle; flat or closed where the third is out of range.</summary>
    public static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * ToDegrees;
}
