/// <summary>A reference to an animation of a girl.</summary>
public abstract class GirlAnimationBase(AnimationTrack track) : SpineAnimationBaseGeneric<AnimationTrack>(track)
{
    public GirlAnimationRestrictions restriction;
    public bool canLoop = true;

    public GirlAnimationRestrictions Restriction => restriction;

    public bool CanLoop => canLoop;

    public override int Ind => track == AnimationTrack.Full ? 0 : (int)track;
}
