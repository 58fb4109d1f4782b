/// <summary>The fan's first show: she rises, does a few tricks in the wind, and sinks back.</summary>
public sealed class VentilatorSpineAnimator : Component
{
    public const float GIRL_POSITION_OFFSET = 1;

    private const float RiseTime = 1;
    private const float SinkTime = 1.5f;
    /// <summary>
    /// The sink ends this far above the height she rose from.
    /// </summary>
    private const float SinkClearance = 0.1f;
    private const float SinkingSpin = 0.4f;

    private static readonly TweenId DEFAULT_TWEEN_ID = TweenId.None;
    private static readonly Vector3 StraightUp = new(90, 90, 90);

    public required Particles windParticles;
    public float changeAnimationInterval;
    public Vector2 changeAnimationCountRange;
    public required Clip spinAnimation;
    public required Puppet ventilatorSkeleton;

    // Set by StartAnimations, which begins each use of it.
    private GirlBehaviour girl = null!;
    private Action? onComplete;
    private ClipPlayback? ventilatorSpinTrack;
    private AudioSource? ventilatorAudioSource;
    private float changeAnimationTime;
    private int changeAnimationTargetCount;
    private int animationChangedCount;
    private TweenId currentTweenId = DEFAULT_TWEEN_ID;
    /// <summary>
    /// True while she sinks. animationWorking stays true as well, so StopAnimations can still cut
    /// the sinking short.
    /// </summary>
    private bool animationEndingWorking;
    private bool animationWorking;

    public void StartAnimations(GirlBehaviour girl, AudioSource? ventilatorAudioSource, Action? onComplete)
    {
        (this.girl, this.ventilatorAudioSource, this.onComplete) = (girl, ventilatorAudioSource, onComplete);
        ventilatorSpinTrack = ventilatorSkeleton.Player.Play(1, spinAnimation, loop: true);
        // The id is kept so that AnimationsOver can cancel the rise if she is taken off early.
        currentTweenId = Tween.MoveY(girl.Owner, girl.Owner.Position.Y + GIRL_POSITION_OFFSET, RiseTime).Id;
        changeAnimationTargetCount = Rng.Range((int)changeAnimationCountRange.X, (int)changeAnimationCountRange.Y + 1);
        // PlayNextAnimation adds 1 before it compares, so the first trick is number 0. A target of
        // 3 plays tricks 0, 1 and 2, and the next call starts the ending.
        animationChangedCount = -1;
        PlayNextAnimation();
        windParticles.Owner.Euler = StraightUp;
        windParticles.Play();
        (animationEndingWorking, animationWorking) = (false, true);
    }

    public void PlayNextAnimation()
    {
        if (++animationChangedCount >= changeAnimationTargetCount)
        {
            AnimationsEndingStart();
            return;
        }

        changeAnimationTime = Time.Now + changeAnimationInterval;
        PlayNewFloatingAnimation();
    }

    /// <summary>
    /// Draws left or right until the form differs from the clip now on its track, so no trick
    /// follows itself. The two forms need clips with different names, or the loop would not end. An
    /// empty track accepts the first draw.
    /// </summary>
    public void PlayNewFloatingAnimation()
    {
        var tricks = girl.Animations.UseVentilatorDirectional;
        SpineAniMultiple form;
        do
        {
            form = Rng.Value > 0.5f ? tricks.Left : tricks.Right;
        }
        while (form.RefAni.Name == girl.skeletonAnimation.Player.Current(form.Ind)?.Clip.Name);

        girl.animController.PlayAnimation(form, loop: true).MixDuration = 0;
    }

    public void AnimationsEndingStart()
    {
        // Keeps OnUpdate from starting another trick during the sink.
        animationEndingWorking = true;
        ventilatorSpinTrack?.TimeScale = SinkingSpin;
        if (ventilatorAudioSource.Exists())
        {
            ventilatorAudioSource.Volume = Ventilator.WindingDownVolume;
        }

        // Having risen from 0 to 1, she sinks to 0.1.
        var height = girl.Owner.Position.Y - GIRL_POSITION_OFFSET + SinkClearance;
        currentTweenId = Tween.MoveY(girl.Owner, height, SinkTime).OnComplete(() => AnimationsOver(true)).Id;
    }

    /// <summary>
    /// Reached from the end of the sink with true, and from StopAnimations with false. Only the
    /// first calls onComplete, since in the second case the caller is already ending the ride.
    /// </summary>
    public void AnimationsOver(bool completed)
    {
        Tween.Cancel(ref currentTweenId);
        ventilatorSpinTrack?.TimeScale = 0;
        windParticles.Stop();
        // Cleared before onComplete, which for Ventilator leads back to StopAnimations. With the
        // flag still set, this method would run twice and lower her twice.
        animationWorking = false;
        girl.Owner.Position -= Vector3.UnitY * GIRL_POSITION_OFFSET;
        if (completed)
        {
            onComplete?.Invoke();
        }
    }

    public void StopAnimations()
    {
        if (animationWorking)
        {
            AnimationsOver(false);
        }
    }

    protected override void OnUpdate()
    {
        // The timer counts only between tricks; the ending is timed by its tween.
        if (animationWorking && !animationEndingWorking && Time.Now >= changeAnimationTime)
        {
            PlayNextAnimation();
        }
    }
}
