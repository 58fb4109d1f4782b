/// <summary>Moves an object by as much as a bone moves, wherever the object is.</summary>
public sealed class BonePositionChangeFollower : Component
{
    public bool reversed;

    private Bone? bone;
    private SceneObject? followerTransform;
    private Vector2 lastDetectedBonePosition;
    private bool working;

    public void StartBoneFollowing(SceneObject follower, Puppet skeleton, string boneName)
    {
        bone = skeleton.Skeleton.GetBone(boneName);
        followerTransform = follower;
        // Moves are measured from here, so the follower keeps its present offset from the bone
        // instead of jumping to it.
        lastDetectedBonePosition = bone.Position;
        working = true;
    }

    public void StopBoneFollowing()
    {
        followerTransform = null;
        bone = null;
        working = false;
    }

    public void SetToBonePosition(SceneObject target, Puppet skeleton, string boneName, bool takeZ)
    {
        var joint = skeleton.BonePosition(boneName);
        target.Position = takeZ ? joint : joint.WithZ(target.Position.Z);
    }

    protected override void OnUpdate()
    {
        if (!working || !followerTransform.Exists())
        {
            return;
        }

        var move = bone!.Position - lastDetectedBonePosition;
        if (!Maths.Near(move.X, 0) || !Maths.Near(move.Y, 0))
        {
            // A bone going from (1, 2) to (1.5, 2.25) shifts the follower by (0.5, 0.25), or by
            // (-0.5, 0.25) when reversed. Depth is left alone.
            followerTransform.Position += new Vector3(reversed ? -move.X : move.X, move.Y, 0);
            // Moved on only when a shift is applied, so that shifts too small to count add up
            // until they do.
            lastDetectedBonePosition = bone.Position;
        }
    }
}
