/// <summary>A toy on which a girl runs faster with every tap, until she is flung off giddy and sparkling.</summary>
public class Treadmill : ToyBase
{
    private const float TIME_BETWEEN_PLAYER_CLICKS = 0.5f;
    private const int MostClicksWithoutEffect = 3;
    private const int ClicksOfFastSteps = 3;
    private const float LowestStepPitch = 0.95f;
    private const float HighestSlowStepPitch = 1.5f;
    private const float HighestFastStepPitch = 1.2f;

    public required TreadmillAnimator animator;
    public required TreadmillEffects effects;
    /// <summary>
    /// Indexed by the count of taps, where 0 is the pace before the first tap.
    /// </summary>
    public required AudioClip[] soundsByClicksCount;
    public required AudioClip[] stepsSounds;
    public Rig? skeletonDataAsset;
    public required string footstepEventName;
    public required ToyReactionAnimation toyReactionAnimation;

    private AudioSource? audioSource;
    /// <summary>
    /// Runs up to one past maxClicksCount, as the tap that flings her off is counted too.
    /// </summary>
    private int clicksCount;
    private int maxClicksCount;
    /// <summary>
    /// Covers the whole chain of two reaction clips, so that the repeated calls of EndRemove start
    /// it only once.
    /// </summary>
    private bool reactionAnimationPlaying;
    private float lastClickTime;

    public virtual Rig? SkeletonDataAsset => skeletonDataAsset;

    public override void BeginEquip(GirlBehaviour girl)
    {
        base.BeginEquip(girl);
        // Taps must go on reaching the toy while she runs, as they set the pace. What is turned
        // off instead is girlsHoverAllowed, until she has left.
        EnableCollideable(true);
        hoverFeedback?.girlsHoverAllowed = false;
    }

    public override void EndEquip()
    {
        base.EndEquip();
        if (Girl is { } girl)
        {
            girl.girlCollider?.Ignore(toyCollider);
            girl.skeletonAnimation.Player.EventRaised += OnGirlEvent;
            clicksCount = 0;
            PlayClicksCountAnimations(girl, clicksCount);
        }
    }

    public override void OnTouch(VexaTouch touch)
    {
        base.OnTouch(touch);
        // A tap within half a second of the last counted one is dropped, not saved up, though the
        // base has already spawned its tap effect.
        if (state != ToyState.Equipped || Girl is not { } girl || Time.Now - lastClickTime < TIME_BETWEEN_PLAYER_CLICKS)
        {
            return;
        }

        // With a maximum of 5, taps 1 to 5 each raise the pace and the sixth ends the ride.
        if (++clicksCount > maxClicksCount)
        {
            BeginRemove();
            return;
        }

        PlayClicksCountAnimations(girl, clicksCount);
        lastClickTime = Time.Now;
    }

    public override void BeginRemove()
    {
        StopShow();
        StopMotor();
        base.BeginRemove();
    }

    /// <summary>Called in every frame while she reacts.</summary>
    public override void EndRemove()
    {
        // The reaction is only for a girl who reached the top count and was not taken off.
        // Otherwise she leaves at once, and a reaction under way is stopped so that its callback
        // cannot complete the removal a second time.
        if (manuallyRemoved || forceRemove || clicksCount < maxClicksCount || Girl is not { } girl)
        {
            toyReactionAnimation.StopAnimation();
            GirlsRemoveCompleted();
        }
        else if (!toyReactionAnimation.AnimationPlaying() && !reactionAnimationPlaying)
        {
            reactionAnimationPlaying = true;
            girl.powerEffects.StartPowerEffect(PowerEffectType.Treadmill);
            toyReactionAnimation.PlayReactionAnimation(girl, girl.Animations.DizzyDirectional.Right, () =>
                toyReactionAnimation.PlayReactionAnimation(
                    girl, girl.Animations.ShakeDirectional.Right, GirlsRemoveCompleted));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maxClicksCount = animator.MaxClicksCount;
        animator.PlayNoGirlAnimations();
    }

    private void PlayClicksCountAnimations(GirlBehaviour girl, int count)
    {
        // Each counted tap starts her stay afresh: with timeInToy at 5 she begins to leave five
        // seconds after the last one.
        EquipedTimer = 0;
        animator.PlayClicksCountAnimations(girl, count);
        effects.Play(count);
        PlayMotor(count);
    }

    private void PlayMotor(int count)
    {
        if (count >= soundsByClicksCount.Length)
        {
            Log.Error($"Treadmill sound not found, clicks count: {count}");
        }
        else if (audioSource.Exists())
        {
            // Keeps to one looping source and swaps its clip, so that two paces do not sound on
            // top of each other.
            audioSource.Clip = soundsByClicksCount[count];
            audioSource.Play();
        }
        else
        {
            audioSource = SoundController.instance.PlaySound(soundsByClicksCount[count], Owner.Position.X, loop: true);
        }
    }

    private void OnGirlEvent(ClipPlayback playback, string name)
    {
        if (name == footstepEventName)
        {
            var step = stepsSounds[Rng.Range(0, stepsSounds.Length)];
            // Pitch goes from 0.95 up to 1.5 at counts 0 to 2, and only up to 1.2 from 3 on.
            var highest = clicksCount < ClicksOfFastSteps ? HighestSlowStepPitch : HighestFastStepPitch;
            SoundController.instance.PlaySound(
                step, Owner.Position.X, loop: false, pitch: Rng.Range(LowestStepPitch, highest));
        }
    }

    private void GirlsRemoveCompleted()
    {
        StopMotor();
        if (Girl is { } girl)
        {
            girl.girlCollider?.Ignore(toyCollider, false);
            girl.skeletonAnimation.Player.EventRaised -= OnGirlEvent;
            // True from a count of 4, and has to be read before the count is cleared below.
            if (clicksCount > MostClicksWithoutEffect)
            {
                girl.powerEffects.StartPowerEffect(PowerEffectType.Treadmill);
            }
        }

        base.EndRemove();
        // After BeginRemove the belt is idle already, and stopping the show again would restart
        // its idle clips.
        if (!animator.ToyIdleAnimPlaying)
        {
            StopShow();
        }

        hoverFeedback?.girlsHoverAllowed = true;
        (clicksCount, reactionAnimationPlaying) = (0, false);
    }

    private void StopShow()
    {
        animator.PlayNoGirlAnimations();
        effects.StopAll();
    }

    private void StopMotor()
    {
        SoundController.instance.DestroySound(audioSource);
        audioSource = null;
    }
}
