namespace Moonvale.Platform;

/// <summary>Keeps its object on a bone of a puppet.</summary>
public sealed class BoneFollower : Component
{
    public required Puppet puppet;
    public required string boneName;
    public bool followZ;
    public bool followRotation;

    /// <summary>If given, the object has this scale times the bone's.</summary>
    public float? scaleAtRest;

    /// <summary>Its x scale turns with the way the puppet faces: what lies ahead of the bone stays ahead.</summary>
    public bool followFacing;

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (!puppet.Exists())
        {
            return;
        }

        var joint = puppet.BonePosition(boneName);
        Owner.Position = followZ ? joint : joint.WithZ(Owner.Position.Z);
        if (scaleAtRest is { } scale)
        {
            Owner.LocalScale = puppet.Skeleton.GetBone(boneName).Scale.WithZ(1) * scale;
        }

        if (followFacing)
        {
            var facing = puppet.Player.IsMirrored ? -1 : 1;
            Owner.LocalScale = Owner.LocalScale with { X = facing * MathF.Abs(Owner.LocalScale.X) };
        }

        if (followRotation)
        {
            var lean = puppet.Skeleton.GetBone(boneName).Angle * Maths.Sign(puppet.Owner.Scale.X);
            Owner.Euler = Owner.Euler.WithZ(puppet.Owner.Euler.Z + lean);
        }
    }
}
