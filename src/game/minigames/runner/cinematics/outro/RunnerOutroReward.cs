/*
 * Plays the reward's steps in a row: the fall, one frame's pause, the growth, then a last wait
 * before the caller's callback. Each step starts the next through a callback, and
 * animationsWorking holds off a second start until the end. Presses during the fall are handled by
 * the falling animation; here they count only in the last wait.
 */
namespace Moonvale.Cinematics.Runner.RunnerOutro;

/// <summary>The reward that the villain drops: her talisman, or coins once it is won. It bounces, then grows.</summary>
public sealed class RunnerOutroReward : Component
{
    public const float FinalWait = 1;

    /// <summary>Where the fall ends, from where it starts.</summary>
    public static readonly Vector3 FallOffset = new(-0.5f, 0.35f, 0);

    public required RewardFallingAnimation rewardFallingAnimation;
    public required ShowRewardAnimation showRewardAnimation;
    public required SpriteRenderer talismanRewardRenderer;
    public required SpriteRenderer coinRewardRenderer;

    /// <summary>
    /// Set only once the growth is done, so a press during the growth skips nothing.
    /// </summary>
    private Routine? finalWait;
    private Action? onComplete;
    private bool animationsWorking;

    public void PlayGiveRewardAnimations(Vector3 startPosition, Sprite? talismanImage, Action? onComplete)
    {
        if (animationsWorking)
        {
            Log.Error("Runner outro reward animations already working");
            return;
        }

        animationsWorking = true;
        // A wait that ran out leaves its routine here; kept, it would let a press during the next
        // fall complete the sequence early.
        finalWait = null;
        this.onComplete = onComplete;
        PrepareRenderer(talismanImage);
        PlayFallingAnimations(startPosition, () => StartRoutine(NextFrame(() => ShowRewardAnimation(() =>
            finalWait = StartRoutine(WaitThenComplete())))));
    }

    public void PrepareRenderer(Sprite? talismanImage)
    {
        if (talismanImage is not null)
        {
            talismanRewardRenderer.sprite = talismanImage;
        }

        talismanRewardRenderer.Owner.SetActive(talismanImage is not null);
        coinRewardRenderer.Owner.SetActive(talismanImage is null);
    }

    /// <summary>
    /// From (10, 1, 0) the first arc lands at (9.5, 1.35, 0); the smaller bounces go on from there.
    /// </summary>
    public void PlayFallingAnimations(Vector3 startPosition, Action onComplete) =>
        rewardFallingAnimation.Play(startPosition, startPosition + FallOffset, 1, onComplete);

    public void ShowRewardAnimation(Action onComplete) => showRewardAnimation.Play(Owner, onComplete);

    public void SkipBeforeCompletionTimer()
    {
        // Without the stop, the wait would still run out and call the callback a second time.
        finalWait?.Stop();
        finalWait = null;
        animationsWorking = false;
        onComplete?.Invoke();
    }

    public void AnimationsCompleted()
    {
        animationsWorking = false;
        onComplete?.Invoke();
    }

    protected override void OnUpdate()
    {
        // Both checks are needed: after a normal end finalWait is still set, and only the flag
        // shows that the sequence is over.
        if (animationsWorking && finalWait is not null && Input.PointerDown)
        {
            SkipBeforeCompletionTimer();
        }
    }

    private static IEnumerator<Wait> NextFrame(Action then)
    {
        yield return Wait.Frame;
        then();
    }

    private IEnumerator<Wait> WaitThenComplete()
    {
        yield return Wait.Seconds(FinalWait);
        AnimationsCompleted();
    }
}
