namespace Moonvale.Platform;

/// <summary>The layout of a pose as one row of numbers: five for each bone, then four for each slot.</summary>
internal static class Channels
{
    public const int Turn = 0;
    public const int X = 1;
    public const int Y = 2;
    public const int ScaleX = 3;
    public const int ScaleY = 4;
    public const int PerBone = 5;
    public const int PerSlot = 4;

    public static int OfBone(int bone) => bone * PerBone;

    public static int OfSlot(this Rig rig, int slot) => rig.Bones.Count * PerBone + slot * PerSlot;

    public static float[] RestRow(Rig rig)
    {
        var row = new float[rig.OfSlot(rig.Slots.Count)];
        for (var bone = 0; bone < rig.Bones.Count; bone++)
        {
            row[OfBone(bone) + ScaleX] = 1;
            row[OfBone(bone) + ScaleY] = 1;
        }

        for (var slot = 0; slot < rig.Slots.Count; slot++)
        {
            var color = rig.Slots[slot].Color;
            ReadOnlySpan<float> parts = [color.R, color.G, color.B, color.A];
            parts.CopyTo(row.AsSpan(rig.OfSlot(slot)));
        }

        return row;
    }

    /// <summary>Works out where every bone lies in the skeleton's space. Parents come before their children.</summary>
    public static void Place(Rig rig, float[] row, Matrix3x2[] placed, float scaleX)
    {
        for (var i = 0; i < placed.Length; i++)
        {
            var parent = rig.Bones[i].Parent;
            placed[i] = Local(rig, row, i) * (parent < 0 ? Matrix3x2.CreateScale(scaleX, 1) : placed[parent]);
        }
    }

    public static Matrix3x2 Local(Rig rig, float[] row, int bone)
    {
        var setup = rig.Bones[bone];
        var at = OfBone(bone);
        var (sin, cos) = MathF.SinCos((setup.Angle + row[at + Turn]) * Maths.ToRadians);
        var (wide, tall) = (row[at + ScaleX], row[at + ScaleY]);
        var (x, y) = (setup.Joint.X + row[at + X], setup.Joint.Y + row[at + Y]);
        return new Matrix3x2(cos * wide, sin * wide, -sin * tall, cos * tall, x, y);
    }

    /// <summary>The same direction as an angle from -180 to 180 degrees.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Round(degrees / 360);
}
