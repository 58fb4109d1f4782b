/// <summary>Several clips for each facing.</summary>
public sealed class DirectionalAnimationMultipleData(SpineAniMultiple left, SpineAniMultiple right)
    : DirectionalAnimationDataBase
{
    public override SpineAniMultiple Left => left;

    public override SpineAniMultiple Right => right;

    public SpineAniMultiple LeftMultiple => left;

    public SpineAniMultiple RightMultiple => right;

    /// <summary>The pair of clips at an index, or none when a side is too short.</summary>
    public AnimalDirectionalAnimationData? CreateGetDirectionAnimation(int ind) =>
        left.TryGetAnimationByIndex(ind, out var leftClip) && right.TryGetAnimationByIndex(ind, out var rightClip)
            ? new(new SpineAni(leftClip, left.Track), new SpineAni(rightClip, right.Track))
            : null;
}
