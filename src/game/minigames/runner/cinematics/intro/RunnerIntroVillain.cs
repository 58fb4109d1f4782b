using static CutSceneClips;

namespace Moonvale.Cinematics.Runner.RunnerIntro;

/// <summary>The villain of the ride's intro: she drops from the sky, lands with a bump, laughs and runs off.</summary>
public sealed class RunnerIntroVillain : Component
{
    public required Puppet skeletonAnimation;
    public required GirlAnimationsList girlAnimationsList;
    public required SpineAnimator spineAnimator;
    public AudioClip? villainLandsSound;
    public AudioClip? villainLaughSound;

    // Set by Init, which the cut-scene calls before her first step.
    private SpineAnimationsController animationsController = null!;
    private SceneObject girlTransform = null!;
    private bool initialized;

    private GirlAnimationsData Animations => girlAnimationsList.AnimationsData;

    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        animationsController = girlAnimationsList.Init(skeletonAnimation);
        AnimalSkinsManager.instance.SetSkin(GirlTypes.VillainFlyGirl, skeletonAnimation);
        girlTransform = Owner;
    }

    public void MoveVillainGirl(Vector3 startPos, Vector3 targetPos, float time, Action? onComplete)
    {
        girlTransform.Position = startPos;
        Tween.Move(girlTransform, targetPos, time).OnComplete(onComplete);
    }

    /// <summary>The landing waits on its first frame until she is down; then it plays and calls back.</summary>
    public void PlayVillainLandsAnimation(Vector3 startPosition, Vector3 targetPosition, float time, Action onComplete)
    {
        var landing = spineAnimator.PlayAnimation(animationsController, Required(Animations.VillainWithGunLandLeft),
            loop: false, onComplete).track;
        landing.TimeScale = 0;
        MoveVillainGirl(startPosition, targetPosition, time, () =>
        {
            CutSceneSound.PlayAt(villainLandsSound, girlTransform.Position.X);
            landing.TimeScale = 1;
        });
    }

    public void PlayRunAnimation(Vector3 startPos, Vector3 targetPos, float time, Action? onComplete)
    {
        animationsController.PlayAnimation(Required(Animations.VillainWithGunRunDirectional).Right, loop: true);
        MoveVillainGirl(startPos, targetPos, time, onComplete);
    }

    public void PlayLaughAnimation(Action onComplete)
    {
        CutSceneSound.PlayAt(villainLaughSound, girlTransform.Position.X);
        var laugh = Required(Animations.VillainWithGunLaughtLeft);
        spineAnimator.PlayAnimation(animationsController, laugh, loop: false, onComplete);
    }
}
