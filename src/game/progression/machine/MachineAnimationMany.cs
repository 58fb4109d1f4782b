/// <summary>A reference that draws one of several clips of the machine each time it is played.</summary>
public sealed class MachineAnimationMany(
    IReadOnlyList<Clip> animations, MachineAnimTrack track = MachineAnimTrack.Machine)
    : SpineAnimationBaseGeneric<MachineAnimTrack>(track)
{
    public override Clip RefAni => animations.GetRandomItemFromList()!;
}
