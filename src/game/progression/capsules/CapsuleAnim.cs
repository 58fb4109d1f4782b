/// <summary>A reference to one clip of a capsule.</summary>
public sealed class CapsuleAnim(Clip refAni, CapsuleTracks track) : SpineAnimationBaseGeneric<CapsuleTracks>(track)
{
    public override Clip RefAni => refAni;
}
