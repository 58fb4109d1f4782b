/// <summary>A toy for one character at a time: she jumps or walks in, stays a while, and leaves.</summary>
public partial class ToyBase : UnlockableItem, IToyBase, IContactListener
{
    private const float EffectHeight = 0.6f;

    public float jumpHeight = 2;
    public float jumpTimeSpeed = 1.5f;
    public float timeInToy = 5;
    public float smoothAngleTime = 0.2f;
    public bool playEquipLand = true;

    public bool shouldDisableCollideableWhileInUse = true;
    public bool characterCanBeRemovedManually = true;
    public bool characterCanBeTeleportedOut = true;
    public bool transferCharacterTouch = true;
    public Direction toyDirection;

    public bool removeGirlWithoutSquat;
    public bool useCustomJumpForGirlRemove;
    public bool walkingRemove;
    public bool noActionRemove;
    public bool useCustomJumpAfterWalk;
    public bool notUseJumpAfterWalk;
    public float customJumpHeight;
    public float customJumpTimeSpeed;
    public ToyForAnimalBase? toyForAnimal;

    /// <summary>The pet uses only the adapter, and the toy stays free for a girl.</summary>
    public bool toyForAnimalOnlyEquip;

    protected ToyState state;
    protected VexaTouch? touch;
    protected bool animalEquiped;
    protected bool forceRemove;
    protected bool manuallyRemoved;

    // For entering.
    /// <summary>Where she stood before, and walks back to.</summary>
    protected Vector3 originalGirlPosition;
    protected ToyWalkEquip? toyWalkEquip;
    protected bool walkEquipWorking;

    // For jumping.
    protected JumpState jumpState;
    /// <summary>Where the jump out lands.</summary>
    protected Vector3 beginPos;
    protected Vector3 startPos;
    /// <summary>The jump's progress, from 0 to 1.</summary>
    protected float jumpTime;
    /// <summary>Her squat or her landing, while one plays.</summary>
    protected ClipPlayback? animationTrack;
    private float squatTimer;
    private float smoothAngleVelocity;
    private float originalJumpHeight;
    private float originalJumpTimeSpeed;
    private bool customJumpUsed;

    // For leaving.
    protected bool walkRemoveWorking;

    public ToyState State { get => state; set => state = value; }

    public GirlBehaviour? Girl { get; set; }

    public GirlBehaviour? EquippedGirl { get; set; }

    /// <summary>Whether she squats before she takes off.</summary>
    public bool UseJump { get; set; }

    // Handed over whole by Furnish, which its builder calls as it builds them around it, before it wakes. A stage
    // that takes an instrument in hands it the stage's solid the same way.
    public ToyFittings Fittings { get; private set; } = null!;

    /// <summary>Where a walk-in ends, and where a custom jump out lands. A toy that is jumped into has none.</summary>
    public SceneObject? walkingEndPosition => Fittings.WalkEnd;

    /// <summary>Whether a strolling girl walks to <see cref="walkingEndPosition"/> before her last jump.</summary>
    public bool useWalkingEquip => Fittings.WalkEnd is not null;

    /// <summary>Where she lands. Its turn is her tilt.</summary>
    public SceneObject toySnapPosition => Fittings.SnapPosition;

    /// <summary>The solid collider, which she passes through while she walks in or out.</summary>
    public Collider toyCollider => Fittings.Solid;

    public Template toyInteractFXPrefab => Fittings.InteractFX;

    public float EquipedTimer { get; set; }

    public bool AnimalEquiped { get => animalEquiped; set => animalEquiped = value; }

    public ToyForAnimalBase? ToyForAnimal { get => toyForAnimal; set => toyForAnimal = value; }

    public SceneObject WalkingEndPosition =>
        walkingEndPosition ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no walk-in.");

    /// <summary>Fixed by the template: writing it does nothing.</summary>
    public Direction ToyDirection { get => toyDirection; set { } }

    public virtual bool CharacterCanBeRemovedManually
    {
        get => characterCanBeRemovedManually;
        set => characterCanBeRemovedManually = value;
    }

    public virtual bool CanTransferCharacterTouchToToy
    {
        get => transferCharacterTouch;
        set => transferCharacterTouch = value;
    }

    public virtual bool CharacterCanBeTeleportedOut
    {
        get => characterCanBeTeleportedOut;
        set => characterCanBeTeleportedOut = value;
    }

    /// <summary>Whether the last touch asks for her release.</summary>
    protected bool GirlRemovedManually() => touch?.gesture == TouchGesture.Swipe && CharacterCanBeRemovedManually;

    /// <summary>Takes its fittings, and with them its hover target and the cat's way in.</summary>
    public void Furnish(ToyFittings fittings) =>
        (Fittings, hoverFeedback, toyForAnimal) = (fittings, fittings.Hover, fittings.Pet);

    public override void Init()
    {
        state = ToyState.Empty;
        jumpState = JumpState.InAir;
    }

    public override void OnTouch(VexaTouch touch)
    {
        this.touch = touch;
        if (Girl.Exists())
        {
            World.Spawn(toyInteractFXPrefab, Girl.Owner.Position + new Vector3(0, EffectHeight, 0));
        }
        else if (state == ToyState.Empty)
        {
            HoverUnder(touch);
        }
    }

    /// <summary>Lets fingers and drops reach the hover target, or pass it by.</summary>
    public void EnableCollideable(bool enable) => hoverFeedback?.Owner.Find<Collider2D>()?.Enabled = enable;

    protected override void OnUpdate()
    {
        switch (state)
        {
            case ToyState.Equipping: Equiping(); break;
            case ToyState.Equipped: EquipedUpdate(); break;
            case ToyState.Removing: Removing(); break;
            case ToyState.Removed: RemovedUpdate(); break;
        }
    }

    protected virtual void EquipedUpdate()
    {
        EquipedTimer += Time.Delta;
        if (EquipedTimer >= timeInToy)
        {
            BeginRemove();
            EquipedTimer = 0;
        }
    }

    protected virtual void RemovedUpdate() => state = ToyState.Empty;

    protected override void OnDisable()
    {
        if (Girl.Exists() && Girl.State == CharacterState.InToy)
        {
            Girl.Owner.Position = beginPos;
        }
    }

    protected void TryResetHoverFeedback()
    {
        var hovers = RoomBase.instance.HoverFeedbackController;
        if (hovers.TryGetActiveHoverFeedback() == hoverFeedback)
        {
            hovers.StopActiveHover();
        }
    }
}
