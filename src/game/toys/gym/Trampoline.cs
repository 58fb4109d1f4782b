/// <summary>A toy on which a girl bounces a set number of times. Her own clips drive the ride and the mat.</summary>
public sealed class Trampoline : ToyBase
{
    public const string USE_MIDDLE_TRAMPOLINE_EVENT = "TrampolineMiddle";
    public const string USE_LEFT_TRAMPOLINE_EVENT = "TrampolineLeft";
    public const string USE_RIGHT_TRAMPOLINE_EVENT = "TrampolineRight";

    /// <summary>
    /// Looked for in the names of her finished clips, with case counting, to tell a bounce from
    /// other clips.
    /// </summary>
    private const string BounceWord = "jump";

    public int jumpCount;
    public required Puppet skeletonAnimation;
    public required SpineAniMultiple trampolineIdleAnim;
    public required SpineAni trampolineMiddleAnim;
    public required SpineAni trampolineLeftAnim;
    public required SpineAni trampolineRightAnim;
    public required ToyReactionAnimation reactionAnimation;

    private int jumpCounter;
    // Set by Init, which its owner calls before anything else.
    private SpineAnimationsController spineAnimController = null!;

    public override void Init()
    {
        base.Init();
        spineAnimController = new SpineAnimationsController(skeletonAnimation);
        spineAnimController.PlayAnimation(trampolineIdleAnim, loop: true);
        jumpCounter = 0;
    }

    /// <summary>
    /// Attaches the two handlers that drive the ride, then starts the first bounce by hand: later
    /// ones follow from the end of each bounce clip. StopBouncing has to take both handlers off
    /// again.
    /// </summary>
    public override void EndEquip()
    {
        base.EndEquip();
        if (Girl is { } girl)
        {
            // She bounces right at the solid collider, so the pair must ignore each other before
            // hers is switched on. CompleteRide ends this.
            girl.girlCollider?.Ignore(toyCollider);
            girl.girlCollider?.Enabled = true;
            girl.skeletonAnimation.Player.Completed += OnGirlClipCompleted;
            girl.skeletonAnimation.Player.EventRaised += OnGirlEvent;
            NextJump(girl);
        }
    }

    public override void BeginRemove()
    {
        // A second request while she is leaving would play the hit sound again.
        if (state is ToyState.Removing or ToyState.Removed)
        {
            return;
        }

        PlayHit();
        // Detached first, so that a bounce clip ending on the way out starts no new bounce.
        StopBouncing();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        StopBouncing();
        base.TryForceRemove();
    }

    /// <summary>Called in every frame while she reacts.</summary>
    public override void EndRemove()
    {
        // The first call starts the reaction and later calls wait until its end runs CompleteRide.
        // A forced removal stops the reaction first, which also drops that callback, so the ride
        // is completed only from here.
        if (forceRemove || Girl is not { } girl)
        {
            reactionAnimation.StopAnimation();
            CompleteRide();
        }
        else if (!reactionAnimation.AnimationPlaying())
        {
            reactionAnimation.PlayReactionAnimation(girl, girl.Animations.TrampolineReaction, CompleteRide);
        }
    }

    // The bounces are counted instead of the seconds.
    protected override void EquipedUpdate() { }

    /// <summary>
    /// With jumpCount 3 and a counter of 0, the calls at 0, 1 and 2 are plain bounces. The one at 3
    /// starts the clip too, but then begins the removal, which sets the counter back to 0.
    /// </summary>
    private void NextJump(GirlBehaviour girl)
    {
        Dip(trampolineMiddleAnim);
        girl.animController.PlayAnimationWithTimescale(girl.Animations.TramplineJump, loop: false, timeScale: 1);
        if (jumpCounter >= jumpCount)
        {
            BeginRemove();
        }

        // Also after the last bounce, so a ride that follows a full one is a bounce shorter.
        jumpCounter++;
    }

    private void OnGirlClipCompleted(ClipPlayback playback)
    {
        if (Girl is { } girl && playback.Clip.Name.Contains(BounceWord))
        {
            NextJump(girl);
        }
    }

    private void OnGirlEvent(ClipPlayback playback, string name)
    {
        // Sounds for any event of hers, also for a name that moves no part of the mat.
        PlayHit();
        switch (name)
        {
            case USE_MIDDLE_TRAMPOLINE_EVENT: Dip(trampolineMiddleAnim); break;
            case USE_LEFT_TRAMPOLINE_EVENT: Dip(trampolineLeftAnim); break;
            case USE_RIGHT_TRAMPOLINE_EVENT: Dip(trampolineRightAnim); break;
        }
    }

    /// <summary>
    /// No blending from the clip before, so the mat gives way at the moment of the event.
    /// </summary>
    private void Dip(SpineAni dip) => spineAnimController.PlayAnimation(dip, loop: false).MixDuration = 0;

    private void PlayHit() =>
        SoundController.instance.PlaySound(Sounds.TrampolineHit, isSpatial: true, positionX: Owner.Position.X);

    private void StopBouncing()
    {
        jumpCounter = 0;
        if (Girl is { } girl)
        {
            girl.skeletonAnimation.Player.Completed -= OnGirlClipCompleted;
            girl.skeletonAnimation.Player.EventRaised -= OnGirlEvent;
            girl.DisableRotation();
        }
    }

    private void CompleteRide()
    {
        Girl?.girlCollider?.Ignore(toyCollider, false);
        base.EndRemove();
    }
}
