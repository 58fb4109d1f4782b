/*
 * Moves its own object along a chain of parabolas, each driven by a progress value that runs from
 * 0 to 1. Play stores the first arc and the callback, OnUpdate feeds Advance with the frame time
 * and the pointer, and ArcEnded sets up the next arc or hands over to Finish. The last landing and
 * a press both end in Finish, which frees the component for another Play.
 */
namespace Moonvale.Cinematics.Runner.RunnerOutro;

/// <summary>Drops the reward in three ever smaller, ever quicker bounces. A tap skips what is left of them.</summary>
public sealed class RewardFallingAnimation : Component
{
    public const int Bounces = 3;

    // Set as it is created.
    private SceneObject rewardTransform = null!;
    private Vector3 fallDownStartPosition;
    private Vector3 fallDownTargetPosition;
    private float parabolaHeight;
    private float fallDownTime;
    private float fallingSpeed;
    private int fallingCount;
    private Action? fallDownOnComplete;
    private bool fallDownPlaying;

    public bool IsPlaying => fallDownPlaying;

    public void Play(Vector3 startPosition, Vector3 targetPositon, float height, Action? onComplete)
    {
        if (fallDownPlaying)
        {
            Log.Error("Runner outro reward fall animation already working");
            return;
        }

        rewardTransform.Position = startPosition;
        fallDownStartPosition = startPosition;
        fallDownTargetPosition = targetPositon;
        parabolaHeight = height;
        fallDownOnComplete = onComplete;
        fallingCount = 0;
        fallDownTime = 0;
        fallingSpeed = 1;
        fallDownPlaying = true;
    }

    /// <summary>One frame of the fall.</summary>
    public void Advance(float seconds, bool pressed)
    {
        if (!fallDownPlaying)
        {
            return;
        }

        // A press ends the whole fall, not just the current arc, and leaves the reward where the
        // last frame put it.
        if (pressed)
        {
            Finish();
            return;
        }

        fallDownTime += seconds * fallingSpeed;
        rewardTransform.Position =
            MathHelper.Parabola(fallDownStartPosition, fallDownTargetPosition, parabolaHeight, fallDownTime);
        if (fallDownTime >= 1)
        {
            ArcEnded();
        }
    }

    protected override void OnCreate() => rewardTransform = Owner;

    protected override void OnUpdate() => Advance(Time.Delta, Input.PointerDown);

    private void ArcEnded()
    {
        fallingCount++;
        // A long frame can carry the progress past 1, so the landing point is set exactly.
        rewardTransform.Position = fallDownTargetPosition;
        if (fallingCount >= Bounces)
        {
            Finish();
            return;
        }

        // After the first landing this is 2: height 1/2, speed 1 + 2/3, x down by 0.35. After the
        // second it is 3: height 1/3, speed about 2.67, x down by about 0.23.
        var bounce = fallingCount + 1;
        parabolaHeight = 1f / bounce;
        fallDownStartPosition = fallDownTargetPosition;
        fallingSpeed += bounce / 3f;
        fallDownTargetPosition += new Vector3(-0.7f / bounce, 0, 0);
        fallDownTime = 0;
    }

    private void Finish()
    {
        fallDownPlaying = false;
        // The flag and the field are cleared before the call, so the callback can start a new Play
        // without its own callback being wiped.
        var done = fallDownOnComplete;
        fallDownOnComplete = null;
        done?.Invoke();
    }
}
