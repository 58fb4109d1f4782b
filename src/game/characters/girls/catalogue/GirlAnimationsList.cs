/// <summary>Builds a girl's animation player, and the lists from which her faces and gestures are drawn.</summary>
public class GirlAnimationsList : AnimationListBase
{
    /// <summary>
    /// Must be set when the object is created. Init reads its clips into the lists below, so a
    /// change made after Init doesn't reach them.
    /// </summary>
    public required GirlAnimationsData animationsData;
    /// <summary>A list that is given its puppet in Init has none of its own.</summary>
    public Puppet? skeletonAnimation;

    /// <summary>
    /// These four lists are empty until Init runs ListGestures. Entry n of a left list and entry n
    /// of its right list come from the same pair.
    /// </summary>
    private IReadOnlyList<GirlAnimationBase> directionLeftAnim = [];
    private IReadOnlyList<GirlAnimationBase> directionRightAnim = [];
    private IReadOnlyList<GirlAnimationBase> directionLeftResponse = [];
    private IReadOnlyList<GirlAnimationBase> directionRightResponse = [];

    public GirlAnimationsData AnimationsData => animationsData;

    // Set by Init, which its owner calls before anything else.
    public SpineTrack TrackMovement { get; private set; } = null!;

    // Set by Init, which its owner calls before anything else.
    public SpineTrack TrackEmotion { get; private set; } = null!;

    /// <summary>
    /// Like the other emotion lists, this is empty until Init has run ListEmotions.
    /// </summary>
    public IReadOnlyList<GirlAnimationBase> ActionClickEmotions { get; private set; } = [];

    public IReadOnlyList<GirlAnimationBase> ActionOnCollisionEmotions { get; private set; } = [];

    public IReadOnlyList<GirlAnimationBase> ActionCommunicationEmotions { get; private set; } = [];

    public IReadOnlyList<GirlAnimationBase> PickUpEmotions { get; private set; } = [];

    /// <summary>
    /// InAir, LandSoft and LandHard are null until Init creates them.
    /// </summary>
    public AnimalDirectionalAnimationData? InAir { get; private set; }

    public AnimalDirectionalAnimationData? LandSoft { get; private set; }

    public AnimalDirectionalAnimationData? LandHard { get; private set; }

    /// <summary>Leaves out whatever needs what an animation with that restriction has taken.</summary>
    public static IReadOnlyList<GirlAnimationBase> GetFilteredAnimations(
        IReadOnlyList<GirlAnimationBase> list, GirlAnimationRestrictions restriction) =>
        restriction == GirlAnimationRestrictions.None ? list : [.. list.Where(ani => ani.restriction != restriction)];

    /// <summary>
    /// Passes on the puppet set in skeletonAnimation. Without one it throws, and names the owner in
    /// the message.
    /// </summary>
    public override SpineAnimationsController Init() =>
        Init(skeletonAnimation ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no puppet."));

    /// <summary>
    /// Builds the player for this puppet and returns it. The controller must be made before the two
    /// tracks, because they are fetched from it.
    /// </summary>
    public override SpineAnimationsController Init(Puppet skeletonAnimation)
    {
        InAir = animationsData.FloatDirectional.CreateGetDirectionAnimation(0);
        // Both landings come from Release: index 0 is the soft one and index 1 the hard one, so
        // their order in that data matters.
        LandSoft = animationsData.Release.CreateGetDirectionAnimation(0);
        LandHard = animationsData.Release.CreateGetDirectionAnimation(1);
        animationsController = new SpineAnimationsController(skeletonAnimation);
        ListEmotions(animationsData);
        ListGestures(animationsData);
        // Movement is track 0 and emotion is track 1.
        TrackMovement = animationsController.GetTrackByIndex(0);
        TrackEmotion = animationsController.GetTrackByIndex(1);
        return animationsController;
    }

    /// <summary>
    /// Draws with no restriction, so the whole list for that side takes part.
    /// </summary>
    public GirlAnimationBase GetAnimByRandom(bool left) =>
        Draw(left ? directionLeftAnim : directionRightAnim, GirlAnimationRestrictions.None);

    /// <summary>
    /// Direction.Left picks the left list, and any other value the right one. Gestures that carry
    /// the given restriction are left out first.
    /// </summary>
    public GirlAnimationBase GetRandomResponseAnim(Direction dir, GirlAnimationRestrictions restriction) =>
        Draw(dir == Direction.Left ? directionLeftResponse : directionRightResponse, restriction);

    public GirlAnimationBase GetRandomCommunicationAnim(GirlAnimationRestrictions restriction) =>
        Draw(ActionCommunicationEmotions, restriction);

    /// <summary>
    /// At least one entry must remain after the filter, since callers get the result as non-null.
    /// </summary>
    private static GirlAnimationBase Draw(IReadOnlyList<GirlAnimationBase> list, GirlAnimationRestrictions without) =>
        GetFilteredAnimations(list, without).GetRandomItemFromList()!;

    private void ListEmotions(GirlAnimationsData all)
    {
        ActionClickEmotions = [all.Silly, all.Happy, all.Surprise];
        ActionOnCollisionEmotions = [all.Happy, all.Surprise, all.EyesClose];
        ActionCommunicationEmotions = [all.Silly, all.Surprise, all.Neutral, all.Happy, all.Sad, all.ToungeOut];
        PickUpEmotions = [all.Silly, all.Happy];
    }

    /// <summary>
    /// Splits each pair into its left and right clip, keeping the order of the arrays.
    /// </summary>
    private void ListGestures(GirlAnimationsData all)
    {
        DirectionalAnimationDataBase[] gestures =
        [
            all.IdleDirectional, all.Tired, all.SurpriseBody, all.Stand, all.SillyBody, all.HappyBody,
            all.FloatDirectional, all.SadBody, all.StepFrontIdle,
        ];
        // Six of the nine gestures also serve as responses. Tired, SillyBody and StepFrontIdle are
        // left out.
        DirectionalAnimationDataBase[] responses =
            [all.FloatDirectional, all.IdleDirectional, all.Stand, all.SurpriseBody, all.HappyBody, all.SadBody];

        directionLeftAnim = [.. gestures.Select(pair => pair.Left)];
        directionRightAnim = [.. gestures.Select(pair => pair.Right)];
        directionLeftResponse = [.. responses.Select(pair => pair.Left)];
        directionRightResponse = [.. responses.Select(pair => pair.Right)];
    }
}
