/// <summary>Lets a girl who has missed sink like a leaf: she drops, bobs up, and sways from side to side.</summary>
public sealed class JumperGirlFallingAnim : Component
{
    public const float MOVEMENT_DOWN_TIME = 1;
    public const float MOVEMENT_UP_TIME = 0.3f;
    public const float SIDES_MOVEMENT_MAX_DISTANCE = 1;

    // The climb on the same object, found as this wakes.
    private JumperControllerV2 jumperController = null!;

    /// <summary>Her share of the full speed through each drop or bob. Never negative.</summary>
    public required Curve fallingAnimCurve;
    /// <summary>
    /// This and upMovementSpeed are sizes in units per second; the sign comes from
    /// currentTopDownDirection, so both are meant to be positive.
    /// </summary>
    public float downMovementSpeed;
    public float upMovementSpeed;
    public float maxSidesMovementSpeed;

    private bool animationStarted;
    private float topDownMovementTimer;
    private int currentTopDownDirection;
    private float currentTopDownTargetTime;
    private float sidesMovementDistance;
    private int sidesMovementDirection;
    private float sidesMovementSpeed;
    private bool increaseSidesMovementSpeed;

    private float currentTopDownSpeed => currentTopDownDirection < 0 ? downMovementSpeed : upMovementSpeed;

    /// <summary>
    /// Only clears the flag: the next UpdateAnimation sets the timers, directions and sway afresh.
    /// The girl stays where she is.
    /// </summary>
    public void ResetAnimation() => animationStarted = false;

    protected override void OnCreate() => jumperController = Owner.Get<JumperControllerV2>();

    /// <summary>
    /// Moves her by one frame's step, so it has to be called once per frame for as long as she
    /// falls.
    /// </summary>
    public void UpdateAnimation()
    {
        if (!animationStarted)
        {
            (animationStarted, topDownMovementTimer) = (true, 0);
            (currentTopDownDirection, currentTopDownTargetTime) = (-1, MOVEMENT_DOWN_TIME);
            StartSway(-1);
        }

        jumperController.GetAnimal().Position += new Vector3(SidewaysStep(), VerticalStep(), 0);
    }

    private float VerticalStep()
    {
        topDownMovementTimer += Time.Delta;
        if (topDownMovementTimer > currentTopDownTargetTime)
        {
            // Comparing floats exactly works here, because the field is only ever given one of
            // these two constants.
            switch (currentTopDownTargetTime)
            {
                case MOVEMENT_DOWN_TIME:
                    (currentTopDownDirection, currentTopDownTargetTime) = (1, MOVEMENT_UP_TIME);
                    break;
                case MOVEMENT_UP_TIME:
                    (currentTopDownDirection, currentTopDownTargetTime) = (-1, MOVEMENT_DOWN_TIME);
                    break;
                default:
                    Log.Info("Falling time not recognised: " + currentTopDownTargetTime);
                    return 0;
            }

            // The current frame already belongs to the new phase, so the timer restarts at one
            // frame's length and not at zero.
            topDownMovementTimer = Time.Delta;
        }

        var share = fallingAnimCurve.At(topDownMovementTimer / currentTopDownTargetTime);
        return currentTopDownSpeed * Time.Delta * share * currentTopDownDirection;
    }

    /// <summary>
    /// Each sway starts from rest, gains one unit per second every second up to the maximum, then
    /// loses speed at the same rate. With a maximum of 0.5 it takes about a second and covers about
    /// 0.25, so it turns because the speed is spent. With a maximum well above 1 the distance limit
    /// turns it first.
    /// </summary>
    private float SidewaysStep()
    {
        var step = sidesMovementSpeed * Time.Delta;
        sidesMovementDistance += step;
        sidesMovementSpeed += increaseSidesMovementSpeed ? Time.Delta : -Time.Delta;
        // Once the maximum is reached this stays false until StartSway sets it again, so the speed
        // cannot hover at the top.
        increaseSidesMovementSpeed &= sidesMovementSpeed < maxSidesMovementSpeed;
        if (sidesMovementDistance > SIDES_MOVEMENT_MAX_DISTANCE || sidesMovementSpeed <= 0)
        {
            StartSway(-sidesMovementDirection);
        }

        return step * sidesMovementDirection;
    }

    private void StartSway(int direction)
    {
        (sidesMovementDirection, increaseSidesMovementSpeed) = (direction, true);
        (sidesMovementDistance, sidesMovementSpeed) = (0, 0);
    }
}
