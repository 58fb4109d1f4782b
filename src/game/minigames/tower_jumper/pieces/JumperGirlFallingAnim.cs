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
    public float downMovementSpeed;
    public float upMovementSpeed;
    public float maxSidesMovementSpeed;

    private bool animationStarted;
    private float topDownMovementTimer;
    private int currentTopDownDirection;
    private float sidesMovementDistance;
    private int sidesMovementDirection;
    private float sidesMovementSpeed;
    private bool increaseSidesMovementSpeed;

    private float currentTopDownSpeed => currentTopDownDirection < 0 ? downMovementSpeed : upMovementSpeed;
    private float currentTopDownTargetTime => currentTopDownDirection < 0 ? MOVEMENT_DOWN_TIME : MOVEMENT_UP_TIME;

    public void ResetAnimation() => animationStarted = false;

    protected override void OnCreate() => jumperController = Owner.Get<JumperControllerV2>();

    public void UpdateAnimation()
    {
        if (!animationStarted)
        {
            (animationStarted, currentTopDownDirection, topDownMovementTimer) = (true, -1, 0);
            StartSway(-1);
        }

        jumperController.GetAnimal().Position += new Vector3(SidewaysStep(), VerticalStep(), 0);
    }

    private float VerticalStep()
    {
        topDownMovementTimer += Time.Delta;
        if (topDownMovementTimer > currentTopDownTargetTime)
        {
            (currentTopDownDirection, topDownMovementTimer) = (-currentTopDownDirection, Time.Delta);
        }

        var share = fallingAnimCurve.At(topDownMovementTimer / currentTopDownTargetTime);
        return currentTopDownSpeed * Time.Delta * share * currentTopDownDirection;
    }

    private float SidewaysStep()
    {
        var step = sidesMovementSpeed * Time.Delta;
        sidesMovementDistance += step;
        sidesMovementSpeed += increaseSidesMovementSpeed ? Time.Delta : -Time.Delta;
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
