/// <summary>The dances of the lounge chair's radio.</summary>
public sealed class JacuzziChairAnimList : AnimationListBase
{
    // Taken in Init, with the controller.
    public SpineTrack movementTrack { get; private set; } = null!;
    public required Puppet skeleton;
    public required SpineAniMultiple radio;

    public SpineAniMultiple Radio => radio;

    public override SpineAnimationsController Init()
    {
        animationsController = new SpineAnimationsController(skeleton);
        movementTrack = animationsController.GetTrackByIndex(0);
        return animationsController;
    }
}
