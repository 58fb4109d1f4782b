/*
 * Runs one girl as a state machine. SetState is the way from one state to the next: it ends the
 * old state, starts the new one with its clip and body settings, and pays for meals. Each frame
 * OnUpdate moves dialogs, drag, hunger, walk and state timers along, and several of these may call
 * SetState, while the fixed step turns walking and dragging into velocity. Init must come first,
 * as it fetches the body and the animation controller that the states use. The body, the touch,
 * the toy and the timers are shared by all these steps.
 */
using Vexaloom;

/// <summary>A grown girl who lives in the room: she wanders, talks, gets hungry, and is carried about.</summary>
public partial class GirlBehaviour : GirlBehaviourBase, IDraggingObject, IContactListener, ITriggerListener
{
    public const string GirlTag = "Girl";

    /// <summary>The seconds that she must walk before she stops for somebody again.</summary>
    public float ignoreCollisionTime = 10;
    public float maxThrowVelocity = 12;
    public float moveForce = 1;
    public float moveDrag = 5;
    /// <summary>
    /// Bounds, in seconds, between which DrawHungerTime picks the time to her next hunger.
    /// </summary>
    public float minAdultEatTime = 90;
    public float maxAdultEatTime = 180;
    public float affectionTime = 2;
    public float minCommunicateAngle = 30;
    public float maxCommunicateAngle = 150;
    /// <summary>
    /// CheckIfStuck hands this and the timeout below to the walk, which judges by them whether she
    /// is stuck.
    /// </summary>
    public float walkStuckSpeedThreshold;
    public float walkStuckTimeout;

    public required Puppet skeletonAnimation;
    /// <summary>
    /// May be null: she then never counts as grounded, and changes of surface or trigger are
    /// skipped.
    /// </summary>
    public SphereCollider? girlCollider;
    public required Collider2D touchCollider;
    public required CoolDownTimer coolDownTimer;
    public required GirlsTryPlayGameBubble girlsTryPlayGameBubble;
    /// <summary>
    /// Surface while she is kept from rolling; the one below serves while she may roll.
    /// </summary>
    public Surface pMat = Surface.Smooth;
    public Surface pMatRagdoll = Surface.Rough;

    /// <summary>What the cat circles when it plays with her.</summary>
    public required SceneObject pivot;

    // For dragging.
    private bool restedBeforeStep;

    public bool IsAnimal { get; set; }

    // For encounters.
    /// <summary>While it is above 0 she starts no encounter. It runs down only as she walks.</summary>
    public float ignoreCollisionTimer = 10;
    public GirlsDialog? girlsDialog;
    public GirlAnimalDialog? girlAnimalDialog;

    // For hunger.
    private float adultHungerTime;
    /// <summary>
    /// Counts up to adultHungerTime, while hungryWaitTimer counts down to 0.
    /// </summary>
    private float adultHungerTimer;
    private float hungryWaitTimer;
    private int eatenPopcornsNumber;

    // For pods.
    /// <summary>The pod of the merge machine that holds her.</summary>
    public MachinePod? MachinePod { get; set; }

    // For states.
    private float timer;
    /// <summary>
    /// Length of the present pause, compared with timer in both Waiting and StopForFood.
    /// </summary>
    private float waitTime;
    private float affectionTimer;

    // For toys.
    /// <summary>The toy that holds her.</summary>
    public ToyBase? toy;
    public BedSeatData? bedData;

    // For walking.
    private readonly CharacterWalk walk = new();
    /// <summary>
    /// Refreshed in each fixed step, so code that runs per frame sees the result of the latest one.
    /// </summary>
    public bool isGrounded;

    // Her own body, taken as she is created.
    public Body rb { get; private set; } = null!;
    public AnimalLifeTypes lifeType = AnimalLifeTypes.None;
    public InteractionTypes interact_type;
    /// <summary>
    /// The touch that holds or swipes her. It must not be null in Dragging, where it is read
    /// without a check.
    /// </summary>
    public VexaTouch? touch;

    // Toys and beds keep the progress of her visit here.
    public int bedSeat;
    public bool selfSleep;
    public JumpState jumpState;
    public float jumpTime;
    public Vector3 beginPos;
    public ClipPlayback? trackEntry;
    public ToyState animalBedState;

    private float defaultMass;

    public Direction Direction { get; set; }

    public AnimalLifeTypes LifeType => lifeType;

    public Collider2D TouchCollider => touchCollider;

    /// <summary>
    /// The patterns reject only an explicit false, so having no toy, no pod or no machine does not
    /// hold her back.
    /// </summary>
    public bool CanBeTeleported => State != CharacterState.InBed && Enabled
        && toy is not { CharacterCanBeTeleportedOut: false }
        && MachinePod is not { Machine.AnimalCanBeTeleportedOut: false };

    /// <summary>Walking or waiting: free for whatever comes along.</summary>
    public bool IsStrolling => State is CharacterState.Walking or CharacterState.Waiting;

    private static RoomBase Room => RoomBase.instance;

    public override void Init(GirlData data, bool hasClothes)
    {
        var record = AnimalDataManager.Instance.GetAnimalData(data.girlType)!;
        interact_type = InteractionTypes.None;
        // The body must be fetched before Appear, whose SetState already changes it. In the same
        // way base.Init has to come before the effects and clips below: it stores the data that
        // GirlType reads and makes the animation controller.
        rb = Owner.Get<Body>();
        defaultMass = rb.Mass;
        base.Init(data, hasClothes);
        powerEffects.SetGirlType(GirlType);
        powerEffects.TryStartSparkleGirlPowerEffect();
        if (hasClothes)
        {
            // Only a dressed girl takes her life stage from the record here. Without clothes
            // lifeType stays as it was, and unless that is Adult she gets no hunger time.
            lifeType = record.LifeType;
            TryInitSkin();
            skeletonAnimation.Skeleton.Apply();
            StandCalmly();
        }

        if (lifeType == AnimalLifeTypes.Adult)
        {
            Owner.LocalScale = Vector3.One;
            TrySetPostRunnerEffect(data);
        }

        Appear(record);
        if (lifeType == AnimalLifeTypes.Adult)
        {
            // Without a first draw the hunger time would be 0, and she would ask for food in her
            // first strolling frame.
            DrawHungerTime();
        }
    }

    public bool CanInteract() => !mindBubble.IsShowing() && State != CharacterState.Talking;

    /// <summary>Asking also hides her thought bubble.</summary>
    public bool CanUseObject(object thing)
    {
        // Whoever only wants to ask should know that the bubble goes even when the answer is no.
        if (mindBubble.IsShowing())
        {
            mindBubble.Hide();
        }

        return coolDownTimer.IsCoolDownCompleteForObject(thing);
    }

    /// <summary>
    /// Food may be given before she asks for it, but not while she talks, eats, is carried or sits
    /// in a toy.
    /// </summary>
    public bool CanEat() => IsStrolling || State is CharacterState.WaitingForFood or CharacterState.StopForFood;

    public void Sleep()
    {
        DisableRagdoll();
        rb.IsKinematic = true;
        Owner.Euler = Owner.Euler.WithZ(0);
    }

    /// <summary>
    /// Hands her body back to gravity and collisions but does not let it roll; EnableRotation does
    /// that. DisableRagdoll in turn only stops the rolling and leaves these two settings alone.
    /// </summary>
    public void EnableRagdoll() => (rb.IsKinematic, rb.UsesGravity) = (false, true);

    public void DisableRagdoll() => rb.CanRoll = false;

    public void DisableRotation()
    {
        rb.CanRoll = false;
        girlCollider?.Surface = pMat;
    }

    public void EnableRotation()
    {
        rb.CanRoll = true;
        girlCollider?.Surface = pMatRagdoll;
    }

    public void TrySetPostRunnerEffect(GirlData data)
    {
        // Each girl type has its own saved number of whole seconds; 0 or less means that no effect
        // is due.
        var key = $"{data.girlType}_runner_effect_duration";
        var seconds = SavedData.GetInt(key);
        if (seconds > 0)
        {
            Log.Info($"TrySetPostRunnerEffect({data.girlType}) for {seconds}!!!!");
            var effect = powerEffects.StartPowerEffect(PowerEffectType.PostRunner);
            effect.SetTimer(seconds);
            // The saved seconds are zeroed at completion rather than at the start, so this method
            // leaves an interrupted effect on record for the next Init.
            effect.SetOnCompleteCallback(_ => SavedData.SetInt(key, 0));
        }
    }

    public void RefreshSkeletonSlots()
    {
        skeletonAnimation.Skeleton.ResetSlots();
        skeletonAnimation.Skeleton.Apply();
    }

    public void TryInitSkin() => AnimalSkinsManager.instance.SetCustomizationSkin(GirlType, skeletonAnimation);

    public void HideClothType(ClothType type)
    {
        // The items must leave the slots before the skeleton is refreshed, or the old look would
        // be applied again.
        Room.ClothSkinsController.RemoveAndGetSlotItems(GirlType, type, true);
        RefreshSkeletonSlots();
    }

    // Her thought bubble reads her mouth's height to sit above it, and hands her the touches it gets.
    protected override void OnCreate()
    {
        mindBubble.girl = this;
        mindBubble.SetParrentTouchable(this);
    }

    protected override void OnUpdate()
    {
        girlsDialog?.Update();
        girlAnimalDialog?.Update();
        if (State == CharacterState.Dragging)
        {
            CharacterMotion.ScrollAtEdges(touch!);
        }
        else if (State == CharacterState.InToy)
        {
            LeaveToyIfSwiped();
        }

        CharacterMotion.RescueIfFallen(Owner);
        // Each step below reads State afresh, since the one before may have changed it. If hunger
        // turns a walker to WaitingForFood, her walk is skipped and UpdateState starts counting
        // her hungry wait in the same frame.
        UpdateHunger();
        if (State == CharacterState.Walking)
        {
            UpdateWalk();
        }

        UpdateState();
        CheckIfStuck();
    }

    /// <summary>
    /// Tweens bound to her object must not outlive it.
    /// </summary>
    protected override void OnDestroy() => Tween.Cancel(Owner);

    private void Appear(GirlInstanceData record)
    {
        // The first time she shows affection, and the flag saved below makes every later Init
        // start her with a plain wait.
        SetState(record.HasAdultAppeared ? CharacterState.Waiting : CharacterState.ShowAffection);
        if (!record.HasAdultAppeared)
        {
            AnimalDataManager.Instance.SetIfAdultHasAppeared(GirlType, true);
        }
    }

    private void StandCalmly()
    {
        PlayAnimation(Animations.Idle, loop: true);
        PlayAnimation(Animations.Neutral, loop: true);
    }

    /// <summary>
    /// A missing pair plays nothing. The clip is chosen from Direction at the time of the call, so
    /// a later turn shows only once this is called again.
    /// </summary>
    private void LoopFacing(DirectionalAnimationDataBase? pair) =>
        PlayAnimation(pair?.GetDirectionAnimation(Direction), loop: true);
}
