namespace Moonvale.Platform;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        degrees.Y * Maths.ToRadians,
        degrees.X * Maths.ToRadians,
        degrees.Z * Maths.ToRadians);

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis: give it all to yaw.
        var locked = MathF.Abs(m.M32) > 0.99999f;
        var yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    private static float Wrap(float radians) =>
        Maths.Near(radians, 0) ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
