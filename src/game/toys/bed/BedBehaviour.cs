/// <summary>A bed in which girls sleep by the wall clock. Each sleeper carries the state of her own seat.</summary>
public partial class BedBehaviour : UnlockableItem, IToyBase
{
    private const float CooldownSeconds = 60;
    private const float SpeedOfBodyInBed = 2;
    private const float NearestReturnDepth = -3;
    private const float FarthestReturnDepth = 2;

    /// <summary>One for each seat.</summary>
    public Timer[] timers = [];

    /// <summary>Where each seat's girl lies.</summary>
    public SceneObject[] animalPositions = [];

    /// <summary>Each seat's girl, or null.</summary>
    public GirlBehaviour?[] animals = [];

    public float jumpHeight;
    public float smoothTime = 0.1f;
    public BedType bedType;
    public Direction toyDirection;
    public ToyForAnimalBase? toyForAnimal;

    private bool isInitialized;
    private bool animalEquipped;

    // For jumping.
    protected float sqatTimer;
    private Vector3 startPos;
    private float smoothAngleVelocity;

    // For sleeping.
    private readonly List<AudioSource> sleepingSources = [];

    public bool CharacterCanBeTeleportedOut { get; set; }

    public bool CharacterCanBeRemovedManually { get; set; }

    public bool CanTransferCharacterTouchToToy { get; set; } = true;

    /// <summary>Fixed by the template: writing it does nothing.</summary>
    public Direction ToyDirection { get => toyDirection; set { } }

    public ToyForAnimalBase? ToyForAnimal { get => toyForAnimal; set => toyForAnimal = value; }

    /// <summary>The pet's way into the bed, made on the bed's own object.</summary>
    public void Furnish(ToyForAnimalBase adapter) => toyForAnimal = adapter;

    public override void Init()
    {
        isInitialized = true;
        Array.ForEach(timers, timer => timer.Hide());
        TryEnableHoverFeedback();
    }

    public bool IsSeatEmpty(int seat) => !animals[seat].Exists();

    public bool BedIsEmpty() => !animals.Any(girl => girl.Exists());

    public void TryEnableHoverFeedback() => hoverFeedback?.CanHover = BedIsEmpty();

    public override void OnTouch(VexaTouch touch)
    {
        if (BedIsEmpty())
        {
            HoverUnder(touch);
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!isInitialized)
        {
            return;
        }

        if (other.Owner.Find<IToyAnimal>() is { } pet)
        {
            EquipToy(pet, selfEquipped: true);
        }
        else if (other.Owner.Find<GirlBehaviour>() is { } girl && MayEnterByHerself(girl))
        {
            OfferSeat(girl, enterOnCollision: true);
        }
    }

    /// <summary>Sends her into the first empty seat, if there is one.</summary>
    public void OfferSeat(GirlBehaviour girl, bool enterOnCollision)
    {
        var seat = Array.FindIndex(animals, sleeper => !sleeper.Exists());
        if (seat >= 0)
        {
            girl.InitBedSeatData(seat, showTimer: true, enterOnCollision, this);
            BeginEquip(girl, equipLoad: false);
        }
    }

    /// <param name="equipLoad">She was asleep when the game was closed, and needs no jump.</param>
    public virtual void BeginEquip(GirlBehaviour girl, bool equipLoad)
    {
        if (!girl.Exists() || !girl.CanInteract() || !girl.CanUseObject(Owner)
            || girl.State is CharacterState.InToy or CharacterState.InBed
            || girl is not { animalBedState: ToyState.Empty, bedData: { } note })
        {
            return;
        }

        girl.SetState(CharacterState.InBed);
        girl.animList.TrackMovement.setTimeScale(SpeedOfBodyInBed);
        animals[note.seat] = girl;
        girl.bedSeat = note.seat;
        girl.girlCollider?.IsTrigger = true;
        (girl.rb.Velocity, girl.rb.IsKinematic) = (Vector3.Zero, true);

        startPos = girl.Owner.Position;
        var depth = Maths.Clamp(startPos.Z, NearestReturnDepth, FarthestReturnDepth);
        girl.beginPos = CharacterMotion.FloorPoint(startPos.X, depth);
        girl.Owner.SetParent(Owner);
        PrepareJump(girl, squats: note.enterOnCollision);
        girl.animalBedState = equipLoad ? ToyState.Equipped : ToyState.Equipping;
    }

    public void GirlsForceRemove()
    {
        foreach (var girl in animals.OfType<GirlBehaviour>())
        {
            ForceRemoveGirl(girl);
        }
    }

    /// <summary>Lets her go at once, wherever she is.</summary>
    public virtual void ForceRemoveGirl(GirlBehaviour girl)
    {
        if (girl.animalBedState == ToyState.Equipped)
        {
            StopSleepingSounds(useFadeOut: false);
        }

        FinalizeRemove(girl);
    }

    public virtual bool EquipToy(IToyAnimal animal, bool selfEquipped)
    {
        if (toyForAnimal?.EquipToy(animal, selfEquipped) != true)
        {
            return false;
        }

        animalEquipped = true;
        toyForAnimal.BeginEquip();
        return true;
    }

    public virtual void EndEquip() { }

    public virtual void BeginRemove() { }

    public virtual void EndRemove() => animalEquipped = false;

    protected override void OnUpdate()
    {
        foreach (var girl in animals)
        {
            switch (girl?.animalBedState)
            {
                case ToyState.Equipping:
                    PerformJump(girl, startPos, animalPositions[girl.bedSeat].Position, ToyState.Equipped);
                    break;
                case ToyState.Equipped:
                    UpdateEquiped(girl);
                    break;
                case ToyState.Removing:
                    PerformJump(girl, animalPositions[girl.bedSeat].Position, girl.beginPos, ToyState.Removed);
                    break;
            }
        }
    }

    /// <summary>Wakes her and starts her jump out.</summary>
    protected virtual void BeginRemove(GirlBehaviour girl)
    {
        startPos = girl.Owner.Position;
        StartCooldown(girl);
        PrepareJump(girl, squats: true);
        girl.PlayAnimation(girl.Animations.Neutral, loop: false);
        girl.animalBedState = ToyState.Removing;
        StopSleepingSounds(useFadeOut: true);
    }

    private bool MayEnterByHerself(GirlBehaviour girl) =>
        girl.State is not (CharacterState.InToy or CharacterState.InBed or CharacterState.WaitingForFood
            or CharacterState.Dragging)
        && girl.interact_type != InteractionTypes.StrongSwipe
        && girl.coolDownTimer.IsCoolDownCompleteForObject(Owner);

    private void StartCooldown(GirlBehaviour girl) => girl.coolDownTimer.StartTimer(Owner, CooldownSeconds);

    private void FinalizeRemove(GirlBehaviour girl)
    {
        (girl.jumpTime, girl.trackEntry, girl.animalBedState) = (0, null, ToyState.Empty);
        StartCooldown(girl);
        girl.SetState(CharacterState.Walking);
        girl.girlCollider?.IsTrigger = false;
        girl.rb.IsKinematic = false;
        girl.Owner.SetParent(RoomBase.instance.GameParent);

        timers[girl.bedSeat].Hide();
        Records.SetIfBedSeatIsActive(bedType, girl.bedSeat, false);
        animals[girl.bedSeat] = null;
        TryEnableHoverFeedback();
        RoomBase.instance.ShopController.UpdateTeleportStatus(girl.GirlType);
    }
}
