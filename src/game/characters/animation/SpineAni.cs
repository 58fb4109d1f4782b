/// <summary>A reference to one clip.</summary>
public sealed class SpineAni(Clip refAni, AnimationTrack track = AnimationTrack.Movement) : GirlAnimationBase(track)
{
    public Clip refAni = refAni;

    public override Clip RefAni => refAni;
}
