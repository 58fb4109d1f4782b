/// <summary>A reference to one clip of the machine.</summary>
public sealed class MachineAnimation(Clip animation, MachineAnimTrack track = MachineAnimTrack.Machine)
    : SpineAnimationBaseGeneric<MachineAnimTrack>(track)
{
    public override Clip RefAni => animation;
}
