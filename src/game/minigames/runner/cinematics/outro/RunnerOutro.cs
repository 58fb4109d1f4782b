/*
 * Runs the cut-scene as a chain of callbacks, each step starting the next when its time is up.
 * PrepareVillainGirl comes first: it finds the girl's controller, which later steps read, places
 * the villain and starts her run ahead of the girl. PlayCinematic then stops that run, zooms the
 * camera and goes through tired, surprised and laughing. Her run-off and the reward start
 * together, and only the reward's end completes the cinematic.
 */
using MiniGames.Runner;

namespace Moonvale.Cinematics.Runner.RunnerOutro;

/// <summary>
/// After a won run: the villain, caught at the finish, is tired, surprised, laughs and runs off, dropping the reward,
/// which bounces and grows to the middle of the screen.
/// </summary>
public sealed class RunnerOutro : CinematicControllerBase
{
    /// <summary>Her object stands this far below the girl's; her skeleton is raised by as much within it.</summary>
    public const float StandingBelow = 0.55f;

    /// <summary>How far beyond the level's end she waits.</summary>
    public const float BeyondTheEnd = 8;

    private const float FourByThree = 1.3333334f;
    private const float NarrowerZoom = 0.5f;

    public required RunnerOutroVillain villainGirl;
    public required RunnerOutroReward reward;
    public required RunnerGirl girl;
    public float cameraZoomInSize = 4.5f;
    public float cameraZoomInPositionY = 1.16f;
    public float cameraZoomInTime = 1;

    // Set by PrepareVillainGirl, which comes before any step.
    private MovementController girlMovementController = null!;
    private Sprite? talismanImage;
    /// <summary>
    /// Lets the villain be prepared during the ride, ahead of the cinematic; PlayCinematic does it
    /// itself if nobody has.
    /// </summary>
    private bool prepared;

    /// <summary>
    /// Must come before the reward is given to have effect; with null the reward shows coins.
    /// </summary>
    public void UseTalismanImage(Sprite? sprite) => talismanImage = sprite;

    public void PrepareVillainGirl()
    {
        girlMovementController = MovementController.instance
            ?? throw new InvalidOperationException("The ride has no girl.");
        // Init sets the object that SetVillainPosition moves, and StartVillainRun takes the
        // position it finds as her finish, so this order matters.
        villainGirl.Init();
        var girlAt = girlMovementController.Owner.Position;
        // With a level that ends at x 100 she waits at 108; without a runner controller the girl's
        // own x stands in for the end.
        var end = RunnerController.instance?.LevelGenerator.CurrentLevelInfo.range.Y ?? girlAt.X;
        villainGirl.SetVillainPosition(new Vector3(end + BeyondTheEnd, girlAt.Y - StandingBelow, girlAt.Z));
        PlayVillainTired();
        StartVillainRun();
        prepared = true;
    }

    public override void PlayCinematic(Action? onCompleteCallback)
    {
        base.PlayCinematic(onCompleteCallback);
        if (!prepared)
        {
            PrepareVillainGirl();
        }

        // A run still under way would go on moving her each frame, against the steps below.
        villainGirl.TryStopVillainRun();
        girl.Init(girlMovementController);
        girl.PlayOutroAnimations();
        ZoomInCamera();
        PlayVillainTiredWithTimer(() => PlayVillainSurprised(() => PlayVillainLaught(() =>
        {
            // Nobody waits for the run-off. The reward reads her position in the same call, so it
            // drops from where she stood.
            PlayVillainRunAway(null);
            GiveRewardAnimations(CinematicCompleted);
        })));
    }

    public void ZoomInCamera()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        if (!Maths.Near(Screen.Aspect, FourByThree))
        {
            // On a screen that is not about 4:3 the default target size goes from 4.5 to 4, a
            // closer view.
            cameraZoomInSize -= NarrowerZoom;
        }

        Tween.Value(camera.Owner, camera.size, cameraZoomInSize, cameraZoomInTime, size => camera.size = size);
        var girlX = girlMovementController.Owner.Position.X;
        // Halfway between the two: a girl at 100 and a villain at 108 put the camera at 104.
        var middle = girlX + (villainGirl.Owner.Position.X - girlX) * 0.5f;
        Tween.Move(camera.Owner, new Vector3(middle, cameraZoomInPositionY, camera.Owner.Position.Z), cameraZoomInTime);
    }

    public void StartVillainRun() => villainGirl.StartVillainRun(girlMovementController.Owner);

    public void PlayVillainTired() => villainGirl.PlayVillainTired();

    public void PlayVillainTiredWithTimer(Action onComplete) => villainGirl.PlayVillainTiredWithTimer(onComplete);

    public void PlayVillainSurprised(Action onComplete) => villainGirl.PlayVillainSurprised(onComplete);

    public void PlayVillainLaught(Action onComplete) => villainGirl.PlayVillainLaught(onComplete);

    public void PlayVillainRunAway(Action? onComplete)
    {
        var at = villainGirl.Owner.Position;
        // One unit past the right edge at mid-height takes her beyond the view; without a camera
        // she runs just one unit.
        var right = Camera.Main?.ScreenToWorld(new Vector3(Screen.Width, Screen.Height / 2f, 10)).X ?? at.X;
        villainGirl.PlayRunAnimation(at, at with { X = right + 1 }, 1, onComplete);
    }

    public void GiveRewardAnimations(Action onComplete)
    {
        reward.Owner.SetActive(true);
        reward.PlayGiveRewardAnimations(villainGirl.Owner.Position, talismanImage, onComplete);
    }
}
