/// <summary>A little bolt that strikes out from behind a mask, stays, vanishes and strikes again.</summary>
public sealed class SmallLightning : Component
{
    public const float NOT_VISIBLE_MASK_PADDING = 140;

    public AppearType appearType;
    public required UiRectMask rectMask2D;
    public required UiImage image;
    public Vector2 animationTimeRange;
    public Vector2 animationPauseRange;
    public Vector2 animationOnScreenTimeRange;
    public required Sprite[] smallLightningSprites;

    /// <summary>
    /// The strike counts frames' time in animationTimer, while the waits between strikes compare
    /// the clock with timeTarget.
    /// </summary>
    private float animationTime;
    private float animationTimer;
    private bool animationWorking;
    private float timeTarget;
    private Action? onTimerComplete;

    public void StartAnimations()
    {
        // Needs at least one sprite; an empty array would throw here.
        image.Sprite = smallLightningSprites[Rng.Range(0, smallLightningSprites.Length)];
        image.Owner.SetActive(true);
        (animationTime, animationTimer, animationWorking) = (Rng.Range(animationTimeRange), 0, true);
        // Covers the bolt again in the same call that shows it, so the strike begins from full
        // padding.
        Cover(NOT_VISIBLE_MASK_PADDING);
    }

    /// <summary>Leaves the bolt as it is, shown or not.</summary>
    public void StopAnimations() => (animationWorking, onTimerComplete) = (false, null);

    /// <summary>One frame of the strike.</summary>
    public void PlayAnimation()
    {
        animationTimer += Time.Delta;
        // Capped at 1, which also avoids dividing by a time of zero. With a time of 0.4 and 0.1
        // elapsed, progress is 0.25 and the padding 105.
        var progress = animationTimer < animationTime ? animationTimer / animationTime : 1;
        Cover(NOT_VISIBLE_MASK_PADDING * (1 - progress));
        if (progress == 1)
        {
            AnimatioOver();
        }
    }

    public void AnimatioOver()
    {
        // Must be cleared, or OnUpdate would play the finished strike again and restart the wait
        // in every frame.
        animationWorking = false;
        WaitAndRestartLightingAnim();
    }

    /// <summary>
    /// Closes the cycle: the bolt stays for one random time, is hidden for another, and then
    /// StartAnimations strikes again.
    /// </summary>
    public void WaitAndRestartLightingAnim() => StartTimer(Rng.Range(animationOnScreenTimeRange), () =>
    {
        image.Owner.SetActive(false);
        StartTimer(Rng.Range(animationPauseRange), StartAnimations);
    });

    /// <summary>
    /// Holds a single pending action; a new call replaces the one before.
    /// </summary>
    public void StartTimer(float time, Action onComplete) =>
        (timeTarget, onTimerComplete) = (Time.Now + time, onComplete);

    public void TimerOver()
    {
        var due = onTimerComplete;
        // Cleared before the call, because the action may itself call StartTimer; clearing
        // afterwards would wipe out the new wait and end the cycle.
        onTimerComplete = null;
        due?.Invoke();
    }

    protected override void OnUpdate()
    {
        // Stays true long after a wait is over, but TimerOver then finds no action and does
        // nothing.
        if (Time.Now > timeTarget)
        {
            TimerOver();
        }

        if (animationWorking)
        {
            PlayAnimation();
        }
    }

    /// <summary>
    /// Drops the pending wait too, so after a disable nothing strikes until StartAnimations is
    /// called again.
    /// </summary>
    protected override void OnDisable() => StopAnimations();

    /// <summary>
    /// Only two sides change. TopDown draws back the bottom and right, uncovering from the top
    /// left; BottomUp draws back the left and top, uncovering from the bottom right.
    /// </summary>
    private void Cover(float padding) => rectMask2D.Padding = appearType == AppearType.TopDown
        ? rectMask2D.Padding with { Bottom = padding, Right = padding }
        : rectMask2D.Padding with { Left = padding, Top = padding };
}
