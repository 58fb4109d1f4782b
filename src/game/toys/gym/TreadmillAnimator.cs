/// <summary>Plays the treadmill's clips, and its runner's, for each count of taps.</summary>
public sealed class TreadmillAnimator : Component
{
    public readonly GameEvent onStepDetected = new();

    public required Puppet skeletonAnimation;
    public required Animation idleAnimation;
    public required Animation lightsOffAnimation;
    public required Animation spinAnimation;
    /// <summary>
    /// The first entry with the count in question is used. The highest count here is also the
    /// number of taps that the treadmill takes before the next one flings her off.
    /// </summary>
    public required AnimationsByClicksCount[] animationsByClicks;
    public float fadeAnimationTime;

    private readonly SpineTrackAlphaAnimation trackAlphaAnimation = new();
    private bool toyIdleAnimPlaying;
    private bool spinAnimationWorking;

    /// <summary>
    /// The values are the player's track numbers, 0 to 3, so the order is part of the behaviour.
    /// </summary>
    public enum Track
    {
        Treadmill,
        Lights,
        Effects,
        Spin,
    }

    /// <summary>
    /// Order matters here as well: PlayGirlAnimation works out the running speed from the distance
    /// to Walk, so a new value in between would shift the speeds.
    /// </summary>
    public enum GirlAnimationType
    {
        None,
        Walk,
        Run,
        RunFaster,
        SuperFast,
        SuperUltraFast,
    }

    public bool ToyIdleAnimPlaying => toyIdleAnimPlaying;

    /// <summary>
    /// Zero for an empty table, where Max alone would throw.
    /// </summary>
    public int MaxClicksCount => animationsByClicks.Select(entry => entry.clicksCount).DefaultIfEmpty().Max();

    private ClipPlayer Player => skeletonAnimation.Player;

    public void PlayNoGirlAnimations()
    {
        PlayAnimation(idleAnimation);
        PlayAnimation(lightsOffAnimation);
        TryStopEffectsAnimation();
        TryStopSpinAnimation();
        toyIdleAnimPlaying = true;
    }

    /// <summary>
    /// A count without an entry leaves her clips and the belt's as they are, but the spin still
    /// starts and the idle flag is cleared.
    /// </summary>
    public void PlayClicksCountAnimations(GirlBehaviour girl, int count)
    {
        foreach (var entry in animationsByClicks.Where(entry => entry.clicksCount == count).Take(1))
        {
            Array.ForEach(entry.treadmillAnimations, PlayAnimation);
            if (entry.girlAnimationType != GirlAnimationType.None)
            {
                PlayGirlAnimation(girl, entry.girlAnimationType);
            }
        }

        // The spin is left running from tap to tap, as playing it again would start its loop over.
        if (!spinAnimationWorking)
        {
            PlaySpinAnimation();
        }

        toyIdleAnimPlaying = false;
    }

    /// <summary>
    /// A fade still under way would go on writing to the clip of a destroyed treadmill.
    /// </summary>
    protected override void OnDestroy() => trackAlphaAnimation.TryStopCurrentTween();

    private static void PlayGirlAnimation(GirlBehaviour girl, GirlAnimationType type)
    {
        switch (type)
        {
            case GirlAnimationType.Walk:
                girl.PlayAnimation(girl.Animations.WalkDirectional.Right, loop: true);
                girl.animList.TrackMovement.setTimeScale(1);
                break;
            case >= GirlAnimationType.Run and <= GirlAnimationType.SuperUltraFast:
                // Run gives 1, RunFaster 2, SuperFast 3 and SuperUltraFast 4.
                Run(girl, timeScale: type - GirlAnimationType.Walk);
                break;
            default:
                Log.Error($"Treadmill girl animation type not found: {type}");
                break;
        }

        girl.PlayAnimation(girl.Animations.Happy, loop: false);
    }

    private static void Run(GirlBehaviour girl, float timeScale)
    {
        var (run, legs) = (girl.Animations.TreadmillRunDirectional.Right, girl.animList.TrackMovement);
        // A run that is already playing only has its speed changed, so her stride is not cut short
        // at each tap.
        if (!run.Animations.Contains(legs.track?.Clip))
        {
            girl.PlayAnimation(run, loop: true);
        }

        legs.setTimeScale(timeScale);
    }

    private void PlayAnimation(Animation animation)
    {
        var playback = Player.Play((int)animation.animationTrack, animation.animationRef, loop: true);
        if (animation.animationTrack == Track.Effects)
        {
            playback.Alpha = 0;
            trackAlphaAnimation.PlayAnimation(playback, 0, 1, fadeAnimationTime);
        }
    }

    private void PlaySpinAnimation()
    {
        PlayAnimation(spinAnimation);
        spinAnimationWorking = true;
    }

    private void TryStopEffectsAnimation()
    {
        if (Player.Current((int)Track.Effects) is { } effect)
        {
            // Fades from whatever the alpha is now, so a fade-in that was cut short does not
            // flash. The clip is frozen only once it is out of sight.
            trackAlphaAnimation.PlayAnimation(effect, effect.Alpha, 0, fadeAnimationTime, () => effect.TimeScale = 0);
        }
    }

    private void TryStopSpinAnimation()
    {
        // Freezes the spin on the spot, without a fade. Clearing the flag lets the next counted
        // pace start it anew.
        Player.Current((int)Track.Spin)?.TimeScale = 0;
        spinAnimationWorking = false;
    }

    /// <summary>A clip of the treadmill, and the track that it loops on.</summary>
    public readonly record struct Animation(Track animationTrack, Clip animationRef);

    /// <summary>What plays once that many taps have been counted.</summary>
    public readonly record struct AnimationsByClicksCount(
        int clicksCount, GirlAnimationType girlAnimationType, Animation[] treadmillAnimations);
}
