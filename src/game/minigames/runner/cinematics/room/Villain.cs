/*
 * Stages the villain's part of a cut-scene as separate steps that move her owner object and play
 * her clips. Init has to run first, because it makes the animation controller the steps play on.
 * The steps that take a callback call it when their clip or their tween ends, so a caller can
 * chain one to the next; Jump reports nothing back. Footstep sounds run beside the steps:
 * SetRunFootstepsSoundsState listens to the puppet's events, and the name of the playing clip
 * picks the set of sounds.
 */
using static CutSceneClips;

namespace Moonvale.Cinematics.Runner.MainRoomIntro;

/// <summary>The villain of the theft in the home: she peeks in, sneaks up, laughs, vacuums, and runs off.</summary>
public sealed class Villain : Component
{
    /// <summary>Units a second of her run off from the closet, and of her run to the balcony's rail.</summary>
    public const float RunOffSpeed = 8;

    /// <inheritdoc cref="RunOffSpeed"/>
    public const float RunToRailSpeed = 7;

    /// <summary>
    /// The walk takes this long over any distance, so her pace changes with the target; the runs
    /// instead work out their time from a speed.
    /// </summary>
    public const float WalkSeconds = 3;
    public const float SneakTimeScale = 2;
    public const float RunTimeScale = 1.5f;

    public required Puppet skeletonAnimation;
    public required GirlAnimationsList animList;
    public required SpineAnimator spineAnimator;
    public required SortingGroup sortingGroup;
    public required Particles vacuumEffect;
    public string spineFootstepsEventName = "Footstep";
    public AudioClip[] footstepsAudio = [];
    public AudioClip[] sneakFootstepsAudio = [];

    // Made by Init, which the cut-scene calls as it prepares the room.
    private SpineAnimationsController villainAnimController = null!;

    public Rig SkeletonDataAsset => skeletonAnimation.Rig;

    private GirlAnimationsData Animations => animList.AnimationsData;

    private GirlAnimationBase RunLeftAnimation => Required(Animations.VillainWithGunRunDirectional).Left;

    public void Init()
    {
        villainAnimController = animList.Init(skeletonAnimation);
        AnimalSkinsManager.instance.SetSkin(GirlTypes.VillainFlyGirl, skeletonAnimation);
    }

    public void CancelTweens() => Tween.Cancel(Owner);

    /// <summary>
    /// Mirrors her by negating the X scale, so a second call restores the first facing.
    /// </summary>
    public void ChangeGirlRotation() => Owner.LocalScale = Owner.LocalScale with { X = -Owner.LocalScale.X };

    public void SetVillainOrder(int order) => sortingGroup.sortingOrder = order;

    public void PlayBehindWindowAnimation(Vector3 position, Action onComplete)
    {
        ChangeGirlRotation();
        Owner.Position = position;
        spineAnimator.PlayAnimation(villainAnimController, Required(Animations.VillainLookAround), false, () =>
        {
            // Undoes the turn made before the peek, so the next step starts with the facing she
            // had.
            ChangeGirlRotation();
            onComplete();
        });
    }

    public void WalkToX(float targetX, Action onComplete)
    {
        var sneak = spineAnimator.PlayAnimation(villainAnimController, Required(Animations.VillainWithGunSneakLeft),
            loop: true);
        // Quickens the clip alone; the tween below still takes WalkSeconds.
        sneak.track.TimeScale = SneakTimeScale;
        Tween.MoveX(Owner, targetX, WalkSeconds).OnComplete(onComplete);
    }

    public void PlayLaughAnimation(Action onComplete) =>
        spineAnimator.PlayAnimation(villainAnimController, Required(Animations.VillainWithGunLaughtLeft), false, () =>
        {
            // The idle loop starts before the callback, so a clip the callback plays comes after
            // it and is not replaced by it.
            villainAnimController.PlayAnimation(Required(Animations.VillainWithGunIdleLeft), loop: true);
            onComplete();
        });

    public void PlayGrabItemsAnimation(Action onComplete)
    {
        vacuumEffect.Play();
        spineAnimator.PlayAnimation(villainAnimController, Required(Animations.VillainWithGunStealLeft), false, () =>
        {
            vacuumEffect.Stop();
            onComplete();
        });
    }

    public void RunLeft(float targetX, Action onComplete)
    {
        // An earlier move still running on her would pull her X against the new one.
        CancelTweens();
        villainAnimController.PlayAnimationWithTimescale(RunLeftAnimation, loop: true, RunTimeScale);
        villainAnimController.PlayAnimationWithTimescale(Animations.Silly, loop: false, 1);
        villainAnimController.AddToPlaySequence(Animations.Happy1, loop: true, delay: 1);
        // Distance over speed keeps her pace even: 16 units at 8 a second take 2 seconds. Abs
        // keeps the time positive when the target lies to the left.
        var seconds = MathF.Abs(targetX - Owner.Position.X) / RunOffSpeed;
        Tween.MoveX(Owner, targetX, seconds).OnComplete(onComplete);
    }

    /// <summary>
    /// Runs to targetX and reports back there; the leap is in Jump, which this does not call.
    /// </summary>
    public void RunLeftToTargetAndJump(float targetX, Action onComplete)
    {
        villainAnimController.PlayAnimationWithTimescale(RunLeftAnimation, loop: true, RunTimeScale);
        var seconds = MathF.Abs(targetX - Owner.Position.X) / RunToRailSpeed;
        Tween.MoveX(Owner, targetX, seconds).OnComplete(onComplete);
    }

    /// <summary>Up and over: a leap up and ahead, and a long drop below the rail.</summary>
    public void Jump()
    {
        villainAnimController.PlayAnimationWithTimescale(Required(Animations.VillainWithGunJumpLeft), false, 1);
        var at = Owner.Position;
        // From (0, 0) she rises to (-4, 4) in half a second, then falls to (-9, -6) in 1.2
        // seconds. Easing out and then in slows her around the top.
        var top = new Vector3(at.X - 4, at.Y + 4, at.Z);
        Tween.Move(Owner, top, 0.5f).Ease(Easing.QuadOut).OnComplete(() =>
            Tween.Move(Owner, new Vector3(top.X - 5, top.Y - 10, top.Z), 1.2f).Ease(Easing.QuadIn));
    }

    public void SetRunFootstepsSoundsState(bool enable)
    {
        // Removing the handler first, which does nothing if it is not attached, keeps a repeated
        // enable from sounding each step twice.
        skeletonAnimation.Player.EventRaised -= DetectedEventsHandler;
        if (enable)
        {
            skeletonAnimation.Player.EventRaised += DetectedEventsHandler;
        }
    }

    private void DetectedEventsHandler(ClipPlayback entry, string name)
    {
        if (name == spineFootstepsEventName)
        {
            // The match is case-sensitive, so a clip counts as sneaking only with "Sneak" spelt so
            // in its name.
            PlayFootstepSound(entry.Clip.Name.Contains("Sneak", StringComparison.Ordinal));
        }
    }

    private void PlayFootstepSound(bool sneaky)
    {
        var steps = sneaky ? sneakFootstepsAudio : footstepsAudio;
        // An empty set of clips means silent steps, not a failed index.
        if (steps.Length > 0)
        {
            CutSceneSound.PlayAt(steps[Rng.Range(0, steps.Length)], Owner.Position.X);
        }
    }

    /// <summary>
    /// Detaches the handler, so the puppet's player does not call into a destroyed component.
    /// </summary>
    protected override void OnDestroy() => SetRunFootstepsSoundsState(false);
}
