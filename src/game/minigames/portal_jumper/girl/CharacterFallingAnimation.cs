/*
 * Moves the girl frame by frame after a miss, from StartAnimation until StopAnimation. Each update
 * adds two independent movements to her position and leaves Z as it was. The vertical one
 * alternates between a timed drop and a timed bob, shaped by the curve; the sideways one speeds
 * up, slows down and turns round. AnimationStart resets both, so a second fall does not carry on
 * from where the first one stopped.
 */
namespace Moonvale.PortalJumper;

/// <summary>After a miss she sinks like a leaf: a second down, a short bob up, and a sway from side to side.</summary>
public sealed class CharacterFallingAnimation : Component
{
    public const float MOVEMENT_DOWN_TIME = 1;
    public const float MOVEMENT_UP_TIME = 0.3f;
    public const float SIDES_MOVEMENT_MAX_DISTANCE = 1;

    /// <summary>Her share of the full speed through each drop or bob.</summary>
    public required Curve fallingAnimCurve;
    public float downMovementSpeed;
    public float upMovementSpeed;
    public float maxSidesMovementSpeed;

    private SceneObject? characterTransform;
    private float currentTopDownSpeed;
    private float topDownMovementTimer;
    /// <summary>
    /// -1 is down and 1 is up; it multiplies the speed, so the speeds set in the scene are expected
    /// to be positive.
    /// </summary>
    private int currentTopDownDirection;
    /// <summary>
    /// Doubles as the mark of the current phase: VerticalStep compares it with the two time
    /// constants to learn which phase has just ended, so the constants have to stay different.
    /// </summary>
    private float currentTopDownTargetTime;
    /// <summary>
    /// Length covered since the last turn, whichever way she moves.
    /// </summary>
    private float sidesMovementDistance;
    private int sidesMovementDirection;
    private float sidesMovementSpeed;
    private bool increaseSidesMovementSpeed;
    private bool animationStarted;

    public bool Started => animationStarted;

    public void StartAnimation(SceneObject girl)
    {
        characterTransform = girl;
        AnimationStart();
    }

    public void AnimationStart()
    {
        (sidesMovementSpeed, currentTopDownTargetTime, increaseSidesMovementSpeed) = (0, MOVEMENT_DOWN_TIME, true);
        (currentTopDownSpeed, topDownMovementTimer, currentTopDownDirection) = (downMovementSpeed, 0, -1);
        (sidesMovementDistance, sidesMovementDirection, animationStarted) = (0, -1, true);
    }

    public void StopAnimation() => animationStarted = false;

    protected override void OnUpdate()
    {
        // Her object may be destroyed while the fall is running, so it is checked on each frame.
        if (!animationStarted || !characterTransform.Exists())
        {
            return;
        }

        var position = characterTransform.Position;
        var x = SidewaysStep(position.X, Time.Delta);
        var y = VerticalStep(position.Y, Time.Delta);
        characterTransform.Position = new Vector3(x, y, position.Z);
    }

    private float VerticalStep(float y, float delta)
    {
        // The curve is read at the elapsed share of the phase. A timer of 0.98 and a frame of 0.05
        // give 1.03, which is past the one-second drop, so the phase changes before she is moved.
        topDownMovementTimer += delta;
        var t = topDownMovementTimer / currentTopDownTargetTime;
        if (t <= 1)
        {
            return y + (currentTopDownSpeed * delta * fallingAnimCurve.At(t) * currentTopDownDirection);
        }

        if (Maths.Near(currentTopDownTargetTime, MOVEMENT_DOWN_TIME))
        {
            (currentTopDownDirection, currentTopDownTargetTime) = (1, MOVEMENT_UP_TIME);
            (currentTopDownSpeed, topDownMovementTimer) = (upMovementSpeed, 0);
        }
        else if (Maths.Near(currentTopDownTargetTime, MOVEMENT_UP_TIME))
        {
            (currentTopDownDirection, currentTopDownTargetTime) = (-1, MOVEMENT_DOWN_TIME);
            (currentTopDownSpeed, topDownMovementTimer) = (downMovementSpeed, 0);
        }
        else
        {
            Log.Error("Falling time not recognised: " + currentTopDownTargetTime);
            return y;
        }

        // Runs the same frame again in the new phase, so no frame is left without movement. In the
        // example the timer restarts at 0.05, and the bob is read at 0.05 / 0.3, about 0.17.
        return VerticalStep(y, delta);
    }

    /// <summary>
    /// Speed changes by one unit a second each second. With a maximum of 0.5 she gains speed for
    /// half a second, loses it for another half, and turns after about 0.25 units. The step uses
    /// the speed from before this frame's change.
    /// </summary>
    private float SidewaysStep(float x, float delta)
    {
        var speed = sidesMovementSpeed;
        var moved = x + (speed * delta * sidesMovementDirection);
        sidesMovementDistance += speed * delta;
        if (increaseSidesMovementSpeed)
        {
            sidesMovementSpeed += delta;
            if (sidesMovementSpeed >= maxSidesMovementSpeed)
            {
                (sidesMovementSpeed, increaseSidesMovementSpeed) = (maxSidesMovementSpeed, false);
            }
        }
        else
        {
            sidesMovementSpeed -= delta;
        }

        // With a high maximum the distance limit comes first, and she turns from speed 0 without
        // having slowed down.
        if (sidesMovementDistance > SIDES_MOVEMENT_MAX_DISTANCE || sidesMovementSpeed <= 0)
        {
            (sidesMovementDistance, sidesMovementSpeed) = (0, 0);
            (sidesMovementDirection, increaseSidesMovementSpeed) = (-sidesMovementDirection, true);
        }

        return moved;
    }
}
