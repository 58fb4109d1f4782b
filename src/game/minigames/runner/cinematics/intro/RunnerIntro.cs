using MiniGames.Runner;

namespace Moonvale.Cinematics.Runner.RunnerIntro;

/// <summary>
/// Before each run: the villain drops in ahead of the girl, lands, laughs and runs off, while the girl looks on
/// surprised and sad; then she cheers, and the run begins.
/// </summary>
public sealed class RunnerIntro : CinematicControllerBase
{
    public const float VILLAIN_GIRL_FALLING_TIME = 1;
    public const float VILLAIN_GIRL_RUNNING_TIME = 1;

    /// <summary>How far ahead of the girl she lands.</summary>
    public const float LandingAhead = 7.5f;

    /// <summary>Her object lands this far below the girl's; her skeleton is raised by as much within it.</summary>
    public const float LandingBelow = 1.5f;

    public required RunnerIntroVillain villainGirl;
    public required RunnerGirl girl;
    public required SceneObject taggedObjectsDestroyer;

    // Set by Prepare and PrepareIntro, which come before any step.
    private SceneObject villainGirlTransform = null!;
    private MovementController girlMovementController = null!;
    private Camera cam = null!;

    public void PrepareIntro()
    {
        cam = Camera.Main ?? throw new InvalidOperationException("The ride has no camera.");
        girlMovementController = MovementController.instance
            ?? throw new InvalidOperationException("The ride has no girl.");
        girl.Init(girlMovementController);
        taggedObjectsDestroyer.Position = taggedObjectsDestroyer.Position with { X = ScreenRightX() };
    }

    public override void PlayCinematic(Action? onCompleteCallback)
    {
        base.PlayCinematic(onCompleteCallback);
        Prepare();
        StartAnimationsSequence();
    }

    public void PlayVillainLandsAnimation(Action onComplete)
    {
        var girlAt = girlMovementController.Owner.Position;
        var villainAt = villainGirlTransform.Position;
        var start = new Vector3(girlAt.X + LandingAhead, villainAt.Y, villainAt.Z);
        var target = new Vector3(girlAt.X + LandingAhead, girlAt.Y - LandingBelow, villainAt.Z);
        villainGirl.PlayVillainLandsAnimation(start, target, VILLAIN_GIRL_FALLING_TIME, onComplete);
    }

    public void PlayVillainLaughAnimation(Action onComplete) => villainGirl.PlayLaughAnimation(onComplete);

    public void PlayVillainRunAnimation(Action onComplete)
    {
        var at = villainGirlTransform.Position;
        villainGirl.PlayRunAnimation(at, at with { X = ScreenRightX() + 1 }, VILLAIN_GIRL_RUNNING_TIME, onComplete);
    }

    private void Prepare()
    {
        villainGirl.Init();
        villainGirlTransform = villainGirl.Owner;
    }

    private void StartAnimationsSequence()
    {
        girl.PlayIntroAnimations();
        PlayVillainLandsAnimation(() => PlayVillainLaughAnimation(() => PlayVillainRunAnimation(() =>
        {
            girl.PlayHappyAnimation();
            CinematicCompleted();
        })));
    }

    private float ScreenRightX() => cam.ScreenToWorld(new Vector3(Screen.Width, Screen.Height / 2f, 10)).X;
}
