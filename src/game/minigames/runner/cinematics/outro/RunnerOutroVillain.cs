/*
 * Plays the villain's animations and sounds and moves her object, each timed step calling back
 * when its wait or tween ends. Init must come first, as it sets the animation controller and the
 * object that the other steps use. The run before the finish is left to villainRun, which drives
 * the same skeleton, so TryStopVillainRun should come before the cut-scene's own steps.
 */
using static CutSceneClips;

namespace Moonvale.Cinematics.Runner.RunnerOutro;

/// <summary>The villain at the finish: tired, then surprised to be caught, then laughing as she runs off.</summary>
public sealed class RunnerOutroVillain : Component
{
    public const float WAIT_SECONDS = 2;

    public required RunnerOutroRunningVillain villainRun;
    public required Puppet skeletonAnimation;
    public required GirlAnimationsList animationsList;
    public AudioClip? villainLaughSound;
    public AudioClip? villainSurprisedSound;
    public AudioClip? villainLoosesReward;

    // Set by Init, which the cut-scene calls before her first step.
    private SpineAnimationsController animationsController = null!;
    private SceneObject girlTransform = null!;
    private bool initialized;
    /// <summary>
    /// Length of the surprise and of the laugh; it is 0 until Init sets it.
    /// </summary>
    private float waitForSeconds;

    private GirlAnimationsData Animations => animationsList.AnimationsData;

    public void Init()
    {
        // A second call would build the controller and set the skin again.
        if (initialized)
        {
            return;
        }

        initialized = true;
        animationsController = animationsList.Init(skeletonAnimation);
        AnimalSkinsManager.instance.SetSkin(GirlTypes.VillainFlyGirl, skeletonAnimation);
        waitForSeconds = WAIT_SECONDS;
        girlTransform = Owner;
    }

    public void SetVillainPosition(Vector3 position) => girlTransform.Position = position;

    /// <summary>
    /// Her position must be set by now, as the run takes it for the finish and sets her back from
    /// there.
    /// </summary>
    public void StartVillainRun(SceneObject playerTransform) =>
        villainRun.StartPlayerDetection(playerTransform, skeletonAnimation, Animations);

    public void TryStopVillainRun()
    {
        // ForceStop uses the skeleton that StartPlayerDetection hands over; while the state is Off
        // that may not have happened yet.
        if (villainRun.Working())
        {
            villainRun.ForceStop();
        }
    }

    public void PlayVillainTired()
    {
        animationsController.PlayAnimation(Required(Animations.VillainWithGunTiredLeft), loop: true);
        animationsController.PlayAnimation(Animations.Happy1, loop: true);
    }

    public void PlayVillainTiredWithTimer(Action onComplete)
    {
        PlayVillainTired();
        // One second here and two each for the surprise and the laugh make her run off about five
        // seconds into the cut-scene.
        After(1, onComplete);
    }

    public void PlayVillainSurprised(Action onComplete)
    {
        var skeleton = skeletonAnimation.Owner;
        // Undoes the mirroring left by a run that reached the finish. After a run stopped early
        // the scale is still positive and stays as it is.
        if (skeleton.LocalScale.X < 0)
        {
            skeleton.LocalScale = skeleton.LocalScale with { X = -skeleton.LocalScale.X };
        }

        CutSceneSound.PlayAt(villainSurprisedSound, girlTransform.Position.X);
        animationsController.PlayAnimation(Animations.Surprise, loop: true);
        animationsController.PlayAnimation(Required(Animations.VillainWithGunIdleLeft), loop: true);
        After(waitForSeconds, onComplete);
    }

    public void PlayVillainLaught(Action onComplete)
    {
        CutSceneSound.PlayAt(villainLaughSound, girlTransform.Position.X);
        animationsController.PlayAnimation(Animations.Happy, loop: true);
        animationsController.PlayAnimation(Required(Animations.VillainWithGunLaughtLeft), loop: true);
        After(waitForSeconds, onComplete);
    }

    public void PlayRunAnimation(Vector3 startPos, Vector3 targetPos, float time, Action? onComplete)
    {
        CutSceneSound.PlayAt(villainLoosesReward, girlTransform.Position.X);
        // The clip that runs to the right relies on the unmirrored scale that PlayVillainSurprised
        // restores.
        animationsController.PlayAnimation(Required(Animations.VillainWithGunRunDirectional).Right, loop: true);
        MoveVillainGirl(startPos, targetPos, time, onComplete);
    }

    public void MoveVillainGirl(Vector3 startPos, Vector3 targetPos, float time, Action? onComplete)
    {
        // The tween is given only a target, so she is put at the start first.
        girlTransform.Position = startPos;
        Tween.Move(girlTransform, targetPos, time).OnComplete(onComplete);
    }

    /// <summary>
    /// Returns at once; the callback comes from the routine when the seconds have passed.
    /// </summary>
    private void After(float seconds, Action onComplete) => StartRoutine(Waiting(seconds, onComplete));

    private static IEnumerator<Wait> Waiting(float seconds, Action onComplete)
    {
        yield return Wait.Seconds(seconds);
        onComplete();
    }
}
