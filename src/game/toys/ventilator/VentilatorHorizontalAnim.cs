/// <summary>Pushes the girl to one end of the fan's reach, and sways her there. Both curves must reach 1.</summary>
public sealed class VentilatorHorizontalAnim : Component
{
    public required Curve horizontalCurve;
    public required SceneObject moveLeft;
    public required SceneObject moveRight;
    public float movementSpeed;
    public required Curve idleCurve;

    /// <summary>How far a sway takes her: X when she is on the left of the fan, Y on its right.</summary>
    public Vector2 idleAnimationRange;

    // Set by StartAnimation, which begins each use of it.
    private SceneObject girlTransform = null!;
    private float animationTime;
    private float animStartX;
    private float animTargetX;
    private Vector3 startPosition;
    private bool playIdleAnim;
    private bool idleAnimWorking;
    private bool animationWorking;

    public event Action? onMovementComplete;

    public bool AnimationWorking => animationWorking;

    private float GirlX => girlTransform.Position.X;

    public void StartAnimation(SceneObject girl, Direction direction, bool playIdle)
    {
        if (animationWorking)
        {
            Log.Error("Ventilator horizontal animation already working");
        }

        (girlTransform, startPosition) = (girl, girl.Position);
        GetTargetByDirection(direction);
        NextAnimation(changeTarget: false, playIdle);
    }

    /// <summary>Also makes that end the target.</summary>
    public float GetTargetByDirection(Direction direction) =>
        animTargetX = (direction == Direction.Left ? moveLeft : moveRight).Position.X;

    public void StartMovement() => (animationTime, animStartX, animationWorking) = (0, GirlX, true);

    /// <summary>Moves the push on by one frame.</summary>
    public float GetValueX()
    {
        if (!animationWorking)
        {
            Log.Error("Animation not working");
            return 0;
        }

        animationTime += movementSpeed * Time.Delta;
        var progress = (idleAnimWorking ? idleCurve : horizontalCurve).At(animationTime);
        var x = Maths.Lerp(animStartX, animTargetX, progress);
        if (progress >= 1)
        {
            MovementOver();
        }

        return x;
    }

    public void MovementOver()
    {
        animationWorking = false;
        onMovementComplete?.Invoke();
        if (playIdleAnim)
        {
            StartIdleAnimation();
        }
    }

    public void StartIdleAnimation()
    {
        idleAnimWorking = true;
        animTargetX = GirlX + (Owner.Position.X > GirlX ? idleAnimationRange.X : idleAnimationRange.Y);
        StartMovement();
    }

    public void StopIdleMovement() => idleAnimWorking = false;

    public void NextAnimation(bool changeTarget, bool playIdle)
    {
        if (changeTarget)
        {
            var leftIsFarther = MathF.Abs(GirlX - moveLeft.Position.X) > MathF.Abs(GirlX - moveRight.Position.X);
            GetTargetByDirection(leftIsFarther ? Direction.Left : Direction.Right);
        }

        playIdleAnim = playIdle;
        StopIdleMovement();
        StartMovement();
    }

    public void ResetAnimation()
    {
        animTargetX = startPosition.X;
        NextAnimation(changeTarget: false, playIdle: false);
    }

    public void StopAnimation() => (animationWorking, playIdleAnim, idleAnimWorking) = (false, false, false);
}
