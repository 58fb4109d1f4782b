/// <summary>Bobs the girl between her start height and random heights above it. The curve must reach 1.</summary>
public sealed class VentilatorVerticalAnim : Component
{
    private const float AtStartTolerance = 0.01f;
    /// <summary>
    /// How far below the lowest bob the final movement aims.
    /// </summary>
    private const float SettleDepth = 0.2f;

    public required Curve verticalCurve;
    public float verticalSpeed;
    public float maxVerticalY;
    public float minVerticalY;

    // Set by StartAnimation, which begins each use of it.
    private SceneObject girlTransform = null!;
    private float startY;
    private float animStartY;
    private float animTargetY;
    private float animationTime;
    /// <summary>
    /// Set for the last movement of a ride, after which no further bob is started.
    /// </summary>
    private bool resetWorking;
    private bool animationWorking;

    public bool AnimationWorking => animationWorking;

    public void StartAnimation(SceneObject girl)
    {
        if (animationWorking)
        {
            Log.Error("Ventilator vertical animation already working");
        }

        (girlTransform, startY, resetWorking) = (girl, girl.Position.Y, false);
        NextVerticalMovement(updateTarget: true);
    }

    /// <summary>
    /// Starts a movement from her present height. Without updateTarget it keeps the target already
    /// set, as ResetAnimation needs.
    /// </summary>
    public void NextVerticalMovement(bool updateTarget)
    {
        (animationTime, animStartY, animationWorking) = (0, girlTransform.Position.Y, true);
        if (updateTarget)
        {
            // Alternates between going up and coming back. With a start of 2, a height of 2.005
            // counts as home and draws a new height, while 2.6 leads back to 2.
            animTargetY = MathF.Abs(animStartY - startY) <= AtStartTolerance ? GetRandomVerticalPos() : startY;
        }
    }

    public float GetRandomVerticalPos() => Rng.Range(startY + minVerticalY, startY + maxVerticalY);

    /// <summary>Moves the bob on by one frame.</summary>
    public float GetValueY()
    {
        if (!animationWorking)
        {
            Log.Error("Animation not working");
            return 0;
        }

        animationTime += verticalSpeed * Time.Delta;
        var progress = verticalCurve.At(animationTime);
        // Worked out before VerticalMovementOver, which may replace the start and target with
        // those of the next bob.
        var y = Maths.Lerp(animStartY, animTargetY, progress);
        if (progress >= 1)
        {
            VerticalMovementOver();
        }

        return y;
    }

    public void VerticalMovementOver()
    {
        animationWorking = false;
        if (!resetWorking)
        {
            NextVerticalMovement(updateTarget: true);
        }
    }

    /// <summary>
    /// With a start of 1 and a minimum of 0.5, the last movement goes to 1.3.
    /// </summary>
    public void ResetAnimation()
    {
        (resetWorking, animTargetY) = (true, startY + minVerticalY - SettleDepth);
        NextVerticalMovement(updateTarget: false);
    }

    /// <summary>
    /// Leaves resetWorking as it is; the next StartAnimation clears it.
    /// </summary>
    public void StopAnimation() => animationWorking = false;
}
