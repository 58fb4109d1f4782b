/// <summary>Plays a hanging chair's clips and its girl's, and keeps her on its seat as it swings.</summary>
public sealed class HangingChairSeatAnimator : SpineAnimator
{
    public const int DEFAULT_HANGING_CHAIR_ANIM_TRACK = 0;

    private const float SettleTime = 0.2f;

    public required SpineAnimationsSequencePlayer sequencePlayer;
    public required BonePositionChangeFollower bonePositionFollower;
    public required string boneToFollowName;
    public required Puppet chairSkeletonAnimation;
    public required Clip idleAnimation;
    public required Clip swingAnimation;
    public required SpineAnimationsSequence[] equipGirlAnimationSequences;

    /// <summary>The event at which a sip ends if the cup is not to show empty.</summary>
    public required string drinkingOverEventName;

    /// <summary>
    /// Set only for a sip that leaves tea in the cup, and cleared by ForgetSip. While it is null,
    /// the girl's events are ignored.
    /// </summary>
    private SpineAnimation? playingDrinkingAnimation;
    private GirlBehaviour? teaDrinkingGirl;
    private Direction teaDrinkingDirection;
    // Set as it is created.
    private SpineAnimationsController chairAnimationController = null!;

    public Rig SkeletonDataAsset => chairSkeletonAnimation.Rig;

    public void PlayEquipAnimationsSequence(Action onComplete) =>
        sequencePlayer.PlaySequences(equipGirlAnimationSequences, onComplete);

    public void PlayIdleAnimation(GirlBehaviour girl, Direction direction)
    {
        PlayAnimation(girl.animController, Poses(girl, direction).SitIdle, loop: true);
        PlayHangingChairAnimation(idleAnimation, loop: true);
    }

    /// <summary>
    /// Plays WaitForTea and then TeaTransition as one sequence, with onComplete for the whole of
    /// it. The idle with the cup is left to the caller.
    /// </summary>
    public void PlayGetTeaAnimations(GirlBehaviour girl, Direction direction, Action onComplete)
    {
        var poses = Poses(girl, direction);
        var fetching = new SpineAnimationsSequence(girl.skeletonAnimation, poses.WaitForTea, poses.TeaTransition);
        sequencePlayer.PlaySequences(fetching, onComplete);
    }

    /// <summary>The completion comes at the end of the first loop.</summary>
    public void PlaySittingWithTea(GirlBehaviour girl, Direction direction, Action? onComplete) =>
        PlayAnimation(girl.animController, Poses(girl, direction).TeaIdle, loop: true, onComplete);

    public void PlaySittingWithEmptyTea(GirlBehaviour girl, Direction direction) =>
        PlayAnimation(girl.animController, Poses(girl, direction).TeaEmptyIdle, loop: true);

    /// <summary>
    /// A sip can end in two ways. One that empties the cup runs to the end of its clip, which then
    /// calls onComplete. One that leaves some tea is cut short at the drinkingOverEventName event,
    /// and its onComplete is handed on to the tea idle.
    /// </summary>
    public void PlayDrinkTeaAnimations(
        GirlBehaviour girl, Direction direction, bool teaCupBecomesEmpty, Action onComplete)
    {
        var sip = PlayAnimation(girl.animController, Poses(girl, direction).DrinkTea, loop: false, onComplete);
        if (!teaCupBecomesEmpty)
        {
            (playingDrinkingAnimation, teaDrinkingGirl, teaDrinkingDirection) = (sip, girl, direction);
            girl.skeletonAnimation.Player.EventRaised += OnGirlEventDetected;
        }
    }

    public void PlayRemoveTea(GirlBehaviour girl, Direction direction, Action onComplete) =>
        PlayAnimation(girl.animController, Poses(girl, direction).TeaDispose, loop: false, onComplete);

    /// <summary>
    /// The girl and the chair swing by separate clips on separate controllers. The completion hangs
    /// on the chair's clip, so the swing is over when the chair's is, whatever the length of hers.
    /// </summary>
    public void PlaySwingAnimation(GirlBehaviour girl, Direction direction, bool withTea, Action onComplete)
    {
        var poses = Poses(girl, direction);
        PlayAnimation(girl.animController, withTea ? poses.SwingWithTea : poses.Swing, loop: false);
        PlayAnimation(chairAnimationController, new SpineAni(swingAnimation), loop: false, onComplete);

        // With a cup in her hand she never asks for the chair's idle again.
        chairSkeletonAnimation.Player.Queue(DEFAULT_HANGING_CHAIR_ANIM_TRACK, idleAnimation, loop: true);
    }

    public void PlayHangingChairAnimation(Clip animation, bool loop) =>
        chairSkeletonAnimation.Player.Play(DEFAULT_HANGING_CHAIR_ANIM_TRACK, animation, loop);

    public void SetBonePositionFollower(SceneObject girl, bool setToBonePosition)
    {
        // She is moved to the bone before the following begins; with false, it begins from
        // wherever she is. The bone's Z is not taken over, so her depth stays her own.
        if (setToBonePosition)
        {
            bonePositionFollower.SetToBonePosition(girl, chairSkeletonAnimation, boneToFollowName, takeZ: false);
        }

        bonePositionFollower.StartBoneFollowing(girl, chairSkeletonAnimation, boneToFollowName);
    }

    public void RemoveBonePositionFollower() => bonePositionFollower.StopBoneFollowing();

    /// <summary>
    /// Empties the track that the chair's idle loops on, so that it does not sway on after its girl
    /// has left.
    /// </summary>
    public void ResetChairAnimations() =>
        chairSkeletonAnimation.Player.PlayEmpty(DEFAULT_HANGING_CHAIR_ANIM_TRACK, SettleTime);

    public void StopWorkingAnimationSequences() => sequencePlayer.StopSequences();

    /// <summary>Nothing that a girl plays after she has left may act on the chair's next guest.</summary>
    public void StopListening()
    {
        // The handler sits on the girl's own player, which goes with her when she leaves the
        // chair, so it has to be unhooked here.
        ForgetSip();
        // A copy is walked, so that StopAnimation can take entries out of the list meanwhile.
        playingAnimations.ToList().ForEach(StopAnimation);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chairAnimationController = new SpineAnimationsController(chairSkeletonAnimation);
    }

    private static HangingChairPoses Poses(GirlBehaviour girl, Direction direction) => new(girl.Animations, direction);

    private void OnGirlEventDetected(ClipPlayback track, string name)
    {
        if (name == drinkingOverEventName && playingDrinkingAnimation is { } sip && teaDrinkingGirl is { } girl)
        {
            // This clears the fields, which is why the sip and the girl are held in locals. The
            // sip is stopped before the idle takes over its onComplete, so that the seat hears of
            // its end once, when the idle's first loop is done.
            ForgetSip();
            StopAnimation(sip);
            PlaySittingWithTea(girl, teaDrinkingDirection, sip.onComplete);
        }
    }

    /// <summary>
    /// Touches no player when no sip is being watched, so it can be called whether or not the girl
    /// is drinking.
    /// </summary>
    private void ForgetSip()
    {
        teaDrinkingGirl?.skeletonAnimation.Player.EventRaised -= OnGirlEventDetected;
        (playingDrinkingAnimation, teaDrinkingGirl) = (null, null);
    }
}
