/// <summary>Where to split a skeleton's drawing, and where each part then lies.</summary>
public sealed class SpineSlotsSeparationData
{
    public Rig? skeletonDataAsset;
    public Vector3 defaultRenderPartLocalPos;
    public SpineSlotToSeparate[] slotsToSeparate = [];

    public Rig? SkeletonDataAsset => skeletonDataAsset;
}
