/*
 * Takes one talisman through opening and closing, with the state between the two calls kept in the
 * fields. OpenTalisman picks an AnimationsGroup and starts the move, the growth and the opening
 * clip together; the clip's end starts the window, the looped show and the ShowPlateSoon routine,
 * and the plate's callback ends the opening. CloseTalisman may come at any point after that start:
 * it first stops an opening still under way, then plays a closing clip from the same group. The
 * callers' callbacks run at the end of these chains, not when the methods return.
 */
namespace Moonvale.Talismans;

/// <summary>
/// Opens a talisman that has come forward: it steps aside and grows, plays one group's opening, then its show on a
/// loop while the hologram window and the name plate come up; and it closes it again with the same group.
/// </summary>
public sealed class TaslismanOpenAnimations : Component
{
    public const float TALISMAN_OPENED_SCALE = 3.5f;
    public const float TALISMAN_OPENED_POSITION_X_OFFSET = -2.5f;
    /// <summary>
    /// The body's clips and the window's clips use separate tracks, so the window can open or close
    /// while the body goes on with its own clip.
    /// </summary>
    public const int TALISMAN_ANIMATIONS_TRACK_INDEX = 0;
    public const int TALISMAN_WINDOW_TRACK_INDEX = 1;

    private const float StepAsideTime = 1;
    private const float PlateWait = 0.8f;

    public required SpineAnimator spineAnimator;
    public required TalismanInformationHologram hologramInformation;
    public required Clip openWindowAnimation;
    public required Clip closeWindowAnimation;
    public AnimationsGroup[] animationsGroups = [];

    private Puppet? skeletonAnimation;
    private SceneObject? talismanTransform;
    private AnimationsGroup? selectedAnimationsGroup;
    private bool opened;
    /// <summary>
    /// Both ids go back to None when their tween completes, so StopOpening has nothing to cancel
    /// for a movement that is over.
    /// </summary>
    private TweenId movementAnimId = TweenId.None;
    private TweenId scaleAnimId = TweenId.None;
    private Routine? showHologramInformationCoroutine;
    /// <summary>
    /// True through an opening until the plate is up, and through a closing until its clip ends;
    /// false while the show simply loops.
    /// </summary>
    private bool animationsWorking;
    /// <summary>
    /// Keeps the window's closing clip from playing over a window that never came up, as when the
    /// talisman is closed during its opening clip.
    /// </summary>
    private bool hologramWindowOpened;

    public bool Opened => opened;

    public bool AnimationsWorking => animationsWorking;

    public AnimationsGroup? SelectedAnimationsGroup => selectedAnimationsGroup;

    public void OpenTalisman(Puppet skeleton, SceneObject talisman, Action onTalismanOpened)
    {
        if (opened)
        {
            Log.Error("Talisman already opened");
            return;
        }

        (opened, animationsWorking) = (true, true);
        (skeletonAnimation, talismanTransform) = (skeleton, talisman);
        // The group is remembered because the closing has to match this opening. At least one
        // group must be set, as indexing an empty array throws.
        var group = selectedAnimationsGroup = animationsGroups[Rng.Range(0, animationsGroups.Length)];
        // The offset counts from where the talisman stands: from X 1 it goes to -1.5.
        movementAnimId = Tween.MoveX(talisman, talisman.Position.X + TALISMAN_OPENED_POSITION_X_OFFSET, StepAsideTime)
            .OnComplete(() => movementAnimId = TweenId.None).Id;
        scaleAnimId = Tween.Scale(talisman, TALISMAN_OPENED_SCALE, StepAsideTime)
            .OnComplete(() => scaleAnimId = TweenId.None).Id;
        // What follows hangs on the end of this clip, so the loop takes over the body's track only
        // when the opening has played out.
        Play(skeleton, group.GetRandomOpenAnimation(), TALISMAN_ANIMATIONS_TRACK_INDEX, loop: false, () =>
        {
            hologramWindowOpened = true;
            Play(skeleton, openWindowAnimation, TALISMAN_WINDOW_TRACK_INDEX, loop: false, null);
            Play(skeleton, group.GetRandomShowAnimation(), TALISMAN_ANIMATIONS_TRACK_INDEX, loop: true, null);
            showHologramInformationCoroutine = StartRoutine(ShowPlateSoon(onTalismanOpened));
        });
    }

    public void CloseTalisman(Action onTalismanClosed)
    {
        // The first close clears opened, so a second tap during the closing ends here and its
        // callback is not called.
        if (!opened || skeletonAnimation is not { } skeleton || selectedAnimationsGroup is not { } group)
        {
            Log.Error("Talisman already closed");
            return;
        }

        // With opened still true, working animations can only mean an unfinished opening.
        if (animationsWorking)
        {
            StopOpening(skeleton);
        }

        (opened, animationsWorking) = (false, true);
        Play(skeleton, group.GetRandomCloseAnimation(), TALISMAN_ANIMATIONS_TRACK_INDEX, loop: false, () =>
        {
            animationsWorking = false;
            onTalismanClosed();
        });
        hologramInformation.Hide();
        PlayHologramWindowClose();
    }

    /// <summary>
    /// Brings the window up apart from an opening, on the last skeleton used; before the first
    /// OpenTalisman there is none and nothing happens.
    /// </summary>
    public void PlayShowHologramWindow()
    {
        if (skeletonAnimation is { } skeleton)
        {
            hologramWindowOpened = true;
            Play(skeleton, openWindowAnimation, TALISMAN_WINDOW_TRACK_INDEX, loop: false, null);
        }
    }

    public void PlayHologramWindowClose()
    {
        if (hologramWindowOpened && skeletonAnimation is { } skeleton)
        {
            hologramWindowOpened = false;
            Play(skeleton, closeWindowAnimation, TALISMAN_WINDOW_TRACK_INDEX, loop: false, null);
        }
    }

    private IEnumerator<Wait> ShowPlateSoon(Action onTalismanOpened)
    {
        yield return Wait.Seconds(PlateWait);
        showHologramInformationCoroutine = null;
        hologramInformation.Show(() =>
        {
            animationsWorking = false;
            onTalismanOpened();
        });
    }

    // A quick tap must never leave a talisman half open.
    private void StopOpening(Puppet skeleton)
    {
        // Without this the plate would still come up, and report an opened talisman, after the
        // closing had begun.
        showHologramInformationCoroutine?.Stop();
        showHologramInformationCoroutine = null;
        // Clears the window's track as well as the body's, whichever stage the opening had
        // reached.
        for (var track = 0; track < ClipPlayer.TrackCount; track++)
        {
            spineAnimator.StopAnimation(skeleton.Player.Current(track));
        }

        Tween.Cancel(ref movementAnimId);
        Tween.Cancel(ref scaleAnimId);
    }

    private void Play(Puppet skeleton, Clip clip, int track, bool loop, Action? onComplete) =>
        spineAnimator.PlayAnimation(skeleton, clip, track, loop, onComplete, timeScale: 1, mixDuration: 0.3f);
}

/// <summary>One way for a talisman to open, to show itself off, and to close.</summary>
public sealed class AnimationsGroup
{
    public Clip[] openAnimations = [];
    public Clip[] showAnimations = [];
    public Clip[] closeAnimations = [];

    public Clip GetRandomOpenAnimation() => Pick(openAnimations);

    public Clip GetRandomShowAnimation() => Pick(showAnimations);

    public Clip GetRandomCloseAnimation() => Pick(closeAnimations);

    /// <summary>
    /// The clips need at least one entry, as an empty array has no index that works.
    /// </summary>
    private static Clip Pick(Clip[] clips) => clips[Rng.Range(0, clips.Length)];
}
