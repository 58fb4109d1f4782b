/// <summary>The room's cat: she wanders, is carried and thrown, climbs into toys and lets the girls pet her.</summary>
public sealed partial class CatBehaviour : AnimalBehaviourBase, IDraggingObject, IContactListener, ITriggerListener
{
    public float moveForce = 1;
    public float moveDrag = 5;
    public float maxThrowVelocity = 12;

    /// <summary>How long the walls leave her course alone after a talk.</summary>
    public float ignoreCollisionTime = 10;

    /// <summary>She gives up a walk that gains less than this in <see cref="walkStuckTimeout"/> seconds.</summary>
    public float walkStuckSpeedThreshold;

    public float walkStuckTimeout;
    public required Collider2D touchCollider;

    private float defaultMass;
    private float ignoreCollisionTimer = 10;

    // For dragging.
    private bool steppedSinceRelease;

    // For wandering.
    private readonly CharacterWalk walk = new();
    private float timer;
    private float waitTime;

    /// <summary>
    /// Assignments are accepted and ignored; the answer stays true.
    /// </summary>
    public bool IsAnimal { get => true; set { } }

    public override bool CameraMovementAllowed => false;

    public override void Init()
    {
        // The body must be fetched before the first SetState, because StartWait writes to it at
        // once.
        rb = Owner.Get<Body>();
        defaultMass = rb.Mass;
        base.Init();
        SetState(CharacterState.Waiting);
    }

    /// <summary>
    /// Entering the state she is already in is allowed and starts it over; the contact handlers
    /// rely on this to turn her. The new state is stored before its starting steps run, so code
    /// called from them already sees it.
    /// </summary>
    public override void SetState(CharacterState state)
    {
        var oldState = CharacterState;
        // Leaving a talk renews the grace period before the next state starts, so that state may
        // still shorten it, as StartWait does.
        if (oldState == CharacterState.Talking)
        {
            ignoreCollisionTimer = ignoreCollisionTime;
        }

        CharacterState = state;
        OnStateStart(state, oldState);
    }

    public void SetWalkstate() => SetState(CharacterState.Walking);

    public override void UseToy(ToyForAnimalBase toy)
    {
        ToyForAnimal = toy;
        // OnStateStart has no case for InToy, so the body is prepared here: without gravity or
        // leftover speed she does not drift off the toy.
        rb.UsesGravity = false;
        rb.Velocity = Vector3.Zero;
        SetState(CharacterState.InToy);
    }

    public override void OnDialogEnd()
    {
        // She may have been picked up, put in a toy or teleported during the talk. Those states
        // keep their hold on her; from the others she walks on.
        if (CharacterState is not (CharacterState.Dragging or CharacterState.InToy or CharacterState.Teleported))
        {
            SetWalkstate();
        }
    }

    protected override void OnUpdate()
    {
        CharacterMotion.RescueIfFallen(Owner);
        switch (CharacterState)
        {
            case CharacterState.Walking: Walk(); break;
            case CharacterState.Waiting: Linger(); break;
            case CharacterState.Dragging: Hang(); break;
            case CharacterState.InToy: WatchForSwipe(); break;
            // After a throw she walks again once she has come to rest. Landing on the floor ends
            // this state too, through OnContactStay.
            case CharacterState.GetBackUp when HasComeToRest: SetWalkstate(); break;
        }

        // Runs after the switch, so it judges the state that this frame's step may just have
        // entered.
        CheckIfStuck();
    }

    protected override void OnFixedUpdate()
    {
        steppedSinceRelease = true;
        var isGrounded = CharacterMotion.IsOnGround(animalCollider);
        // Drag acts only on the ground; in the air a throw keeps its sideways speed.
        rb.Drag = isGrounded ? moveDrag : 0;
        if (CharacterState == CharacterState.Dragging)
        {
            // Dragging needs a touch. Vanish clears Touch only after SetState has stored
            // Teleported, so this branch is no longer taken by then.
            rb.Velocity = CharacterMotion.FollowVelocity(Owner, Touch!);
        }
        else if (CharacterState == CharacterState.Walking)
        {
            walk.Push(rb, isGrounded);
        }
    }

    /// <summary>
    /// States without a case, such as Talking, InToy and GetBackUp, only get the normal animation
    /// speed back.
    /// </summary>
    private void OnStateStart(CharacterState newState, CharacterState oldState)
    {
        animList.TrackMovement.setTimeScale(1);
        switch (newState)
        {
            case CharacterState.Walking: StartWalk(); break;
            case CharacterState.Waiting: StartWait(); break;
            case CharacterState.Dragging: StartHanging(); break;
            case CharacterState.MidAir: Float(); break;
            // The old state is needed here because CharacterState already holds Teleported.
            case CharacterState.Teleported: Vanish(wasHeld: oldState == CharacterState.Dragging); break;
        }
    }

    private void Vanish(bool wasHeld)
    {
        Touch = null;
        Fall();
        // The current track entry is dropped before the idle loop starts.
        AnimationsController.TrackEntry(null);
        PlayAnimation(Clips.Idle, loop: true);

        // Else the room would go on believing that the finger carries her.
        if (wasHeld)
        {
            InputManager.instance.OnAnimalDragEnd();
        }
    }
}
