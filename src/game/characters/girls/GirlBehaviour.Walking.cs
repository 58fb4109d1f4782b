public partial class GirlBehaviour
{
    /// <summary>Where her walk leads, as x and depth.</summary>
    public Vector2 destination
    {
        get => walk.destination;
        set => walk.destination = value;
    }

    protected override void OnFixedUpdate()
    {
        // Until Init sets the first state there may be no body to move yet.
        if (State == CharacterState.None)
        {
            return;
        }

        // Rest is read before this step's push or drag changes the velocity, so it tells how the
        // last step left her.
        restedBeforeStep = Maths.Near(rb.Velocity, Vector3.Zero);
        isGrounded = girlCollider is not null && CharacterMotion.IsOnGround(girlCollider);
        if (toy is not { IsWalkingGirl: true })
        {
            // Drag brakes her on the floor only, so that it does not slow a fall. A toy that walks
            // her keeps the drag it has.
            rb.Drag = isGrounded ? moveDrag : 0;
        }

        if (State == CharacterState.Walking)
        {
            walk.Push(rb, isGrounded);
        }
        else if (State == CharacterState.Dragging)
        {
            rb.Velocity = CharacterMotion.FollowVelocity(Owner, touch!);
        }
    }

    private void StartWalking()
    {
        interact_type = InteractionTypes.None;
        timer = 0;
        // Direction must be set before LoopFacing, which picks the left or right clip from it.
        Direction = walk.Start(rb, animList.TrackMovement, moveForce);
        LoopFacing(Animations.WalkDirectional);
        PlayAnimation(Animations.Neutral, loop: true);
    }

    private void UpdateWalk()
    {
        // A null result means that she walks on. The timer goes by reference because the walk
        // itself runs it down.
        if (walk.Advance(rb, ref ignoreCollisionTimer) is { } next)
        {
            SetState(next);
        }
    }

    private void CheckIfStuck()
    {
        // Called every frame in whatever state she is in, with a flag that tells whether she
        // walks. A stuck girl waits, and when the wait is over UpdateState starts her on a new
        // walk.
        if (walk.IsStuck(State == CharacterState.Walking, walkStuckTimeout, walkStuckSpeedThreshold))
        {
            SetState(CharacterState.Waiting);
        }
    }
}
