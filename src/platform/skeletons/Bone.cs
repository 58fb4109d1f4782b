namespace Moonvale.Platform;

/// <summary>One bone of a skeleton, always read in its present pose.</summary>
public sealed class Bone
{
    private readonly Skeleton skeleton;
    private readonly int index;

    internal Bone(Skeleton skeleton, int index)
    {
        this.skeleton = skeleton;
        this.index = index;
    }

    public string Name => skeleton.Rig.Bones[index].Name;

    public Matrix3x2 ToSkeleton => skeleton.Placement(index);

    /// <summary>The joint, in the skeleton's space.</summary>
    public Vector2 Position => ToSkeleton.Translation;

    /// <summary>The lengths of its two axes in the skeleton's space.</summary>
    public Vector2 Scale =>
        new(float.Hypot(ToSkeleton.M11, ToSkeleton.M12), float.Hypot(ToSkeleton.M21, ToSkeleton.M22));

    /// <summary>How far the bone leans from upright in the skeleton's space: degrees, counter-clockwise.</summary>
    public float Angle => MathF.Atan2(-ToSkeleton.M21, ToSkeleton.M22) * Maths.ToDegrees;
}
