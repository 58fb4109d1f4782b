/*
 * Moves the villain by copying the girl's change in x, so she needs no speed of her own.
 * StartPlayerDetection stores the finish, sets her back from it and freezes her skeleton; OnUpdate
 * then runs the current state. DetectGirl waits for the camera and switches to Run, which ends at
 * the finish through RunningCompleted. ForceStop can end either state earlier, leaving her where
 * she is.
 */
namespace Moonvale.Cinematics.Runner.RunnerOutro;

/// <summary>
/// The villain ahead on the last stretch: frozen until the camera reaches her, then running as far as the girl does
/// each frame (a little less while she is well ahead), until she stops, tired, past the finish.
/// </summary>
public sealed class RunnerOutroRunningVillain : Component
{
    public const float RUNNING_DISTANCE_X = 40;
    public const float VILLAIN_SPEED_REDUCED_PERCENTAGE = 5;
    public const float MIN_DISTANCE_FROM_PLAYER = 5;

    /// <summary>The object that carries her skeleton, which this moves.</summary>
    public required SceneObject villainTransform;

    // Set by StartPlayerDetection, before any state but Off.
    private SceneObject mainCameraTransform = null!;
    private SceneObject playerTransform = null!;
    private GirlAnimationsData girlAnimationsData = null!;
    private Puppet skeletonAnimation = null!;
    private State state = State.Off;
    /// <summary>
    /// The pause state last applied to the skeleton, so that it is switched only on a change.
    /// </summary>
    private bool pauseWorking;
    /// <summary>
    /// The camera x at which the right edge of the view reaches her.
    /// </summary>
    private float villainVisibleCameraPositionX;
    private float lastPlayerPositionX;
    private Vector3 villainFinishPosition;

    public enum State
    {
        Off = 0,
        DetectGirl = 1,
        Run = 2,
    }

    public State CurrentState => state;

    public void StartPlayerDetection(
        SceneObject player, Puppet villainSkeletonAnimation, GirlAnimationsData animations)
    {
        playerTransform = player;
        skeletonAnimation = villainSkeletonAnimation;
        girlAnimationsData = animations;
        mainCameraTransform = Camera.Main?.Owner ?? throw new InvalidOperationException("The ride has no camera.");
        var run = CutSceneClips.Required(girlAnimationsData.VillainWithGunRunDirectional).Right.RefAni;
        // The clip is set before the skeleton is disabled, so she stands frozen in the run until
        // StartRunning enables it.
        skeletonAnimation.Player.Play(0, run, loop: true);
        skeletonAnimation.Enabled = false;
        // Read before she is moved back: placed at 108, she finishes at 108 and starts from 68.
        villainFinishPosition = villainTransform.Position;
        villainTransform.Position -= new Vector3(RUNNING_DISTANCE_X, 0, 0);
        StartGirlDetection();
    }

    public void StartGirlDetection()
    {
        var camera = mainCameraTransform.Get<Camera>();
        var rightEdge = camera.ScreenToWorld(new Vector3(Screen.Width, Screen.Height / 2f, 10)).X;
        // The bracket is half the view's width. With her at 68 and the edge 5 from the camera's
        // middle, she comes into view at camera x 63. It is worked out once, after she has been
        // set back.
        villainVisibleCameraPositionX = villainTransform.Position.X - (rightEdge - mainCameraTransform.Position.X);
        state = State.DetectGirl;
    }

    public void DetectGirl()
    {
        if (mainCameraTransform.Position.X >= villainVisibleCameraPositionX)
        {
            StartRunning();
        }
    }

    public void StartRunning()
    {
        // Starting from the girl's present x keeps the first step to one frame's movement, not the
        // whole distance she has run so far.
        lastPlayerPositionX = playerTransform.Position.X;
        skeletonAnimation.Enabled = true;
        state = State.Run;
    }

    public void Run()
    {
        // Compares with the last frame's x, so it has to come before that is updated below.
        if (GamePausedCheck())
        {
            return;
        }

        var girlX = playerTransform.Position.X;
        var step = StepFor(villainTransform.Position.X, girlX, lastPlayerPositionX);
        villainTransform.Position += new Vector3(step, 0, 0);
        lastPlayerPositionX = girlX;
        // She may pass the finish by part of a step and is not put back to it.
        if (villainFinishPosition.X <= villainTransform.Position.X)
        {
            RunningCompleted();
        }
    }

    /// <summary>How far she runs in a frame in which the girl went from one x to another.</summary>
    public static float StepFor(float villainX, float girlX, float lastGirlX)
    {
        var step = girlX - lastGirlX;
        // A girl's step of 0.2 moves her 0.19 while the gap is 8, so the gap slowly closes; at 5
        // or less she takes the full 0.2 and it holds.
        if (villainX - girlX > MIN_DISTANCE_FROM_PLAYER)
        {
            step -= step * VILLAIN_SPEED_REDUCED_PERCENTAGE / 100;
        }

        return step;
    }

    public void RunningCompleted()
    {
        var skeleton = skeletonAnimation.Owner;
        // Mirrors her for the tired pose. Only a positive scale is negated, so a second call would
        // not turn her back; PlayVillainSurprised undoes it.
        if (skeleton.LocalScale.X > 0)
        {
            skeleton.LocalScale = skeleton.LocalScale with { X = -skeleton.LocalScale.X };
        }

        var tired = CutSceneClips.Required(girlAnimationsData.VillainWithGunTiredLeft).RefAni;
        skeletonAnimation.Player.Play(0, tired, loop: true);
        state = State.Off;
    }

    public void ForceStop()
    {
        // She may be frozen, by the wait for the camera or by a pause, and the next animations
        // need a skeleton that runs.
        if (!skeletonAnimation.Enabled)
        {
            skeletonAnimation.Enabled = true;
        }

        state = State.Off;
    }

    public bool Working() => state != State.Off;

    public void SetPauseState(bool paused)
    {
        pauseWorking = paused;
        skeletonAnimation.Enabled = !paused;
    }

    /// <summary>The girl stands still while the ride is paused, and so does the villain.</summary>
    public bool GamePausedCheck()
    {
        var paused = Maths.Near(playerTransform.Position.X, lastPlayerPositionX);
        if (paused != pauseWorking)
        {
            SetPauseState(paused);
        }

        return paused;
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case State.DetectGirl:
                DetectGirl();
                break;
            case State.Run:
                Run();
                break;
        }
    }
}
