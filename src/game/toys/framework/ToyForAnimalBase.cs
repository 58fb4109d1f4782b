/// <summary>The pet adapter: jumps the cat into a toy and out again, and keeps the toy's state in step.</summary>
public class ToyForAnimalBase : Touchable
{
    /// <summary>
    /// Raised last in EndEquip, after the toy has been told, so a listener finds State already at
    /// Equipped.
    /// </summary>
    public Action? OnAnimalEquipped;
    public Action? OnAnimalBeginRemove;
    public bool characterCanBeTeleportedOut;
    public bool canTransferCharacterTouchToToy;
    public bool characterCanBeRemovedManually;

    /// <summary>Without one the pet jumps back to where it came from.</summary>
    public SceneObject? animalRemoveTarget;

    /// <summary>The object that carries the <see cref="IToyBase"/>: without one, its own.</summary>
    public SceneObject? toyObj;

    public bool useToyObj = true;

    protected Vector3 equipStartPos;
    /// <summary>
    /// Noted in EquipToy, before the pet is handed this adapter, and used up by the jump in
    /// BeginEquip.
    /// </summary>
    protected bool equipFromAir;

    /// <summary>The pet that is inside, or was last.</summary>
    public IToyAnimal? Animal { get; set; }

    public IToyBase? Toy { get; set; }

    public ToyState State { get; set; }

    /// <summary>Where she sits or lies in the toy.</summary>
    public required SceneObject animalEquipTarget;

    public SceneObject AnimalEquipTarget { get => animalEquipTarget; set => animalEquipTarget = value; }

    public virtual bool AnimalCanBeTeleportedOut
    {
        get => characterCanBeTeleportedOut;
        set => characterCanBeTeleportedOut = value;
    }

    public virtual bool CanTransferAnimalTouchToToy
    {
        get => canTransferCharacterTouchToToy;
        set => canTransferCharacterTouchToToy = value;
    }

    public virtual bool AnimalCanBeRemovedManually
    {
        get => characterCanBeRemovedManually;
        set => characterCanBeRemovedManually = value;
    }

    /// <summary>
    /// With useToyObj off the toy hears nothing of the pet's coming and going, and OnAnimalDetected
    /// has no effect. BeginEquip still reads Toy itself, for the resting position of its hover
    /// target.
    /// </summary>
    private IToyBase? ToyInStep => useToyObj ? Toy : null;

    public override void OnTouch(VexaTouch touch) { }

    public virtual void OnAnimalDetected(IToyAnimal animal) => ToyInStep?.EquipToy(animal, selfEquipped: true);

    /// <summary>
    /// Claims the pet and hands it this adapter. The jump and the change of State belong to
    /// BeginEquip. False means that nothing was changed.
    /// </summary>
    public virtual bool EquipToy(IToyAnimal? animal, bool selfEquipped)
    {
        if (animal is null || !MayEnter(animal) || State is not (ToyState.Empty or ToyState.Removed))
        {
            return false;
        }

        equipFromAir = animal.CharacterState is CharacterState.GetBackUp or CharacterState.Teleported;
        Animal = animal;
        animal.UseToy(this);
        return true;
    }

    public virtual void BeginEquip()
    {
        if (Animal is null)
        {
            Log.Error("Animal not found: " + Owner.Name);
        }
        else if (State != ToyState.Equipping)
        {
            // Taken only when the jump begins: a repeated call in mid-jump would record a point in
            // the air as the way back.
            equipStartPos = Animal.ObjTransform.Position;
            // The jump alone moves the pet from here on, so physics is kept off it until EndRemove
            // gives it back.
            Animal.Rb.IsKinematic = true;
            Animal.Rb.UsesGravity = false;
            State = ToyState.Equipping;

            // A toy that she is dropped on is still swollen, and will have shrunk back by the time she lands.
            var target = animalEquipTarget.Position;
            Animal.Jump((Toy as UnlockableItem)?.Hover?.AtRest(target) ?? target, equipFromAir, EndEquip);
            equipFromAir = false;
        }
    }

    public virtual void EndEquip()
    {
        State = ToyState.Equipped;
        ToyInStep?.EndEquip();
        OnAnimalEquipped?.Invoke();
    }

    public virtual bool EquipedUpdateWorking() => false;

    public virtual bool RemoveAllowed() => true;

    /// <summary>
    /// Skips the jump, the RemoveAllowed question and OnAnimalBeginRemove: the pet is let go where
    /// it is.
    /// </summary>
    public virtual void ForceRemove() => EndRemove();

    public virtual void BeginRemove()
    {
        if (!RemoveAllowed() || State == ToyState.Removing || Animal is not { } animal)
        {
            return;
        }

        OnAnimalBeginRemove?.Invoke();
        // Set before the toy is told, so that a call back into this method ends at the guard
        // above.
        State = ToyState.Removing;
        ToyInStep?.BeginRemove();
        var landing = animalRemoveTarget?.Position ?? equipStartPos;
        // Only the x and z of the landing count. Its height is worked out from z, whatever height
        // the target or the starting point had.
        animal.Jump(landing.WithY(RoomBase.GetYFromZ(landing.Z)), false, EndRemove);
    }

    public virtual void Removing() { }

    public virtual void EndRemove()
    {
        if (Animal is { } animal)
        {
            animal.Rb.IsKinematic = false;
            animal.Rb.UsesGravity = true;
            animal.SetState(CharacterState.Walking);
            animal.CoolDownTimer.StartTimer(Owner, float.NaN);
        }

        // Goes straight to Empty, which EquipToy accepts, and is set before the toy finishes its
        // own removal.
        State = ToyState.Empty;
        ToyInStep?.EndRemove();
    }

    protected override void OnCreate()
    {
        toyObj ??= Owner;
        Toy = toyObj.Find<IToyBase>();
    }

    private bool MayEnter(IToyAnimal animal) =>
        animal.CanInteract() && animal.CanUseObject(Owner)
        && animal.CharacterState is not (CharacterState.Dragging or CharacterState.WaitingForFood
            or CharacterState.InToy or CharacterState.InBed or CharacterState.Talking);
}
