public partial class GirlBehaviour
{
    private const float BriskestPace = 2;
    private const float StepsPerPace = 1.5f;
    private const float ArrivalDistance = 0.3f;
    private const float StandstillSpeed = 0.01f;

    private Vector2 lastPos;
    private float runForce;
    private float walkingTime;
    private float walkingDistance;

    /// <summary>Where her walk leads, as x and depth.</summary>
    public Vector2 destination;

    public bool isGrounded;

    protected override void OnFixedUpdate()
    {
        if (State == CharacterState.None)
        {
            return;
        }

        restedBeforeStep = Maths.Near(rb.Velocity, Vector3.Zero);
        isGrounded = girlCollider is not null && CharacterMotion.IsOnGround(girlCollider);
        if (toy is not { IsWalkingGirl: true })
        {
            rb.Drag = isGrounded ? moveDrag : 0;
        }

        if (State == CharacterState.Walking)
        {
            lastPos = Owner.Position.OnFloor();
            CharacterMotion.PushTowards(rb, destination, isGrounded ? runForce : 0);
            CharacterMotion.ClampDepth(Owner);
        }
        else if (State == CharacterState.Dragging)
        {
            rb.Velocity = CharacterMotion.FollowVelocity(Owner, touch!);
        }
    }

    private void StartWalking()
    {
        interact_type = InteractionTypes.None;
        lastPos = Owner.Position.OnFloor();
        destination = CharacterMotion.RandomTarget();
        walkingDistance = Vector2.Distance(lastPos, destination);
        timer = 0;

        var pace = Rng.Range(1, BriskestPace);
        runForce = pace * moveForce;
        animList.TrackMovement.setTimeScale(pace * StepsPerPace);
        rb.IsKinematic = false;
        Direction = destination.X < lastPos.X ? Direction.Left : Direction.Right;
        LoopFacing(Animations.WalkDirectional);
        PlayAnimation(Animations.Neutral, loop: true);
    }

    private void UpdateWalk()
    {
        if (ignoreCollisionTimer >= 0)
        {
            ignoreCollisionTimer -= Time.Delta;
        }

        var arrived = Vector2.Distance(Owner.Position.OnFloor(), destination) <= ArrivalDistance;
        if (arrived || rb.Velocity.Length() <= StandstillSpeed)
        {
            SetState(Rng.Range(0, 2) == 0 ? CharacterState.Walking : CharacterState.Waiting);
        }
    }

    private void CheckIfStuck()
    {
        if (State != CharacterState.Walking)
        {
            (walkingDistance, walkingTime) = (0, 0);
            return;
        }

        walkingTime += Time.Delta;
        if (walkingTime <= walkStuckTimeout)
        {
            return;
        }

        var left = Vector2.Distance(lastPos, destination);
        if (MathF.Abs(walkingDistance - left) < walkStuckSpeedThreshold)
        {
            SetState(CharacterState.Waiting);
            left = 0;
        }

        (walkingDistance, walkingTime) = (left, 0);
    }
}
