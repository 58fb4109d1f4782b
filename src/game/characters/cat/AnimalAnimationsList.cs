/// <summary>Holds a pet's catalogue and builds its animation player.</summary>
public sealed class AnimalAnimationsList : AnimationListBase
{
    public required Puppet skeleton;
    public required AnimalAnimationsData animationsData;

    public AnimalAnimationsData AnimationsData => animationsData;

    // Set by Init, which its owner calls before anything else.
    public SpineTrack TrackMovement { get; private set; } = null!;

    // Set by Init, which its owner calls before anything else.
    public SpineTrack TrackEmotion { get; private set; } = null!;

    public override SpineAnimationsController Init() => Init(skeleton);

    public override SpineAnimationsController Init(Puppet? skeletonAnimation)
    {
        animationsController = new SpineAnimationsController(skeletonAnimation ?? skeleton);
        TrackMovement = animationsController.GetTrackByIndex(0);
        TrackEmotion = animationsController.GetTrackByIndex(1);
        return animationsController;
    }
}
