// Who may come in, and her way to the snap point.
public partial class ToyBase
{
    private const float WalkingForce = 70;
    private const float SpeedOfBodyInToy = 2;
    private const float NearestReturnDepth = -4;
    /// <summary>
    /// She is put back on the floor no deeper than this and no nearer than NearestReturnDepth,
    /// wherever she came from.
    /// </summary>
    private const float FarthestReturnDepth = 1.5f;

    /// <summary>While it is true the walker sets her drag, and her own physics must leave it alone.</summary>
    public bool IsWalkingGirl => toyWalkEquip is { walkingWorking: true };

    public virtual void OnContactEnter(Collider other) => OnTriggerEnter(other);

    public override void OnTriggerEnter(Collider other)
    {
        // The pet adapter hears of every animal that touches the toy, whatever state the toy is
        // in. Only the girl's own entry below needs it Empty.
        if (other.Owner.Find<IToyAnimal>() is { } animal)
        {
            toyForAnimal?.OnAnimalDetected(animal);
        }

        if (state == ToyState.Empty && other.Owner.Find<GirlBehaviour>() is { } girl && MayEnterByHerself(girl))
        {
            // A girl who was just dropped on the toy skips the squat and goes straight into the
            // air.
            UseJump = girl.State != CharacterState.GetBackUp;
            EquipToy(girl, selfEquipped: true);
        }
    }

    public virtual bool EquipToy(IToyAnimal animal, bool selfEquipped)
    {
        // A toy without an adapter takes no pets, and the adapter's own state decides whether
        // there is room, not the toy's.
        if (toyForAnimal is not { State: ToyState.Empty } adapter)
        {
            return false;
        }

        animalEquiped = adapter.EquipToy(animal, selfEquipped);
        if (!animalEquiped)
        {
            return false;
        }

        // With toyForAnimalOnlyEquip the adapter alone looks after the pet: the toy's state stays
        // as it was, and animalEquiped is cleared again below, after BeginEquip has run.
        if (!toyForAnimalOnlyEquip)
        {
            state = ToyState.Equipping;
        }

        TryResetHoverFeedback();
        adapter.BeginEquip();
        animalEquiped &= !toyForAnimalOnlyEquip;
        return true;
    }

    public virtual bool EquipToy(GirlBehaviour girl, bool selfEquipped)
    {
        // Nothing is changed before this test passes, so a refused girl leaves the toy as it was.
        if (state != ToyState.Empty || !girl.Exists() || !girl.CanInteract() || !girl.CanUseObject(Owner))
        {
            return false;
        }

        Girl = girl;
        var wasDropped = girl.State == CharacterState.GetBackUp;
        // Can only switch the jump off. A caller that wants the squat has to set UseJump
        // beforehand.
        UseJump &= !wasDropped;
        walkEquipWorking = useWalkingEquip && !wasDropped;
        if (useWalkingEquip)
        {
            toyWalkEquip ??= new ToyWalkEquip(this, WalkingForce);
        }

        girl.UseToy(this);
        StartFromOwnJump();
        BeginEquip(girl);
        return true;
    }

    public virtual void BeginEquip(GirlBehaviour girl)
    {
        EquippedGirl = girl;
        (forceRemove, manuallyRemoved) = (false, false);
        girl.Owner.Euler = Vector3.Zero;
        // From here the code sets her position itself each frame, so physics must not pull at her
        // until Release hands her back.
        girl.rb.IsKinematic = true;
        girl.DisableRagdoll();
        girl.toy = this;

        // Two ways back are noted. The exact spot is for walking out, while beginPos, with its
        // depth held between -4 and 1.5, is where a jump out lands. A girl who came from depth 3
        // jumps back to 1.5.
        originalGirlPosition = girl.Owner.Position;
        var depth = Maths.Clamp(originalGirlPosition.Z, NearestReturnDepth, FarthestReturnDepth);
        beginPos = CharacterMotion.FloorPoint(originalGirlPosition.X, depth);

        PrepareJump(girl, JumpState.Start);
        girl.animList.TrackMovement.setTimeScale(SpeedOfBodyInToy);
        // With no squat track, Squat moves on to the air phase at its first step.
        animationTrack = UseJump ? PlaySquat(girl) : null;
        state = ToyState.Equipping;
        if (hoverFeedback is not null)
        {
            RoomBase.instance.HoverFeedbackController.StopActiveHover();
        }

        if (walkEquipWorking)
        {
            // The jump prepared above now waits, as Equiping doesn't reach its phases until the
            // walk is over.
            toyWalkEquip?.BeginEquip();
        }
    }

    public virtual void EndEquip()
    {
        // Puts the toy's own jump back after a walk-in that ended in the custom one, so that
        // leaving starts from the usual values.
        UndoCustomJump();
        if (shouldDisableCollideableWhileInUse)
        {
            EnableCollideable(false);
        }

        if (!animalEquiped && Girl is { } girl)
        {
            var animations = girl.animList.animationsData;
            girl.animController.PlayRandomAnimation(girl.animList.ActionClickEmotions, loop: false);
            girl.QueueAnimation(animations.Neutral, loop: true);
            girl.PlayAnimation(animations.Idle, loop: true);
            girl.coolDownTimer.StartTimer(Owner, float.NaN);
        }

        EquipedTimer = 0;
        state = ToyState.Equipped;
    }

    protected virtual void Equiping()
    {
        // Pets are moved by their adapter. For a walking girl the phases below wait until only the
        // last jump is left.
        if (animalEquiped || Girl is not { } girl || (walkEquipWorking && !WalkingEquipOver(girl)))
        {
            return;
        }

        switch (jumpState)
        {
            case JumpState.Start:
                Squat(girl);
                break;
            case JumpState.InAir:
                UpdateInAir();
                break;
            case JumpState.End:
                ForgetAnimation();
                // Fly sets the End phase on the frame she lands, so the visit proper begins one
                // update later.
                EndEquip();
                break;
        }
    }

    protected virtual void UpdateInAir()
    {
        if (Girl is { } girl && Fly(girl, toySnapPosition.Position, toySnapPosition.Euler.Z, playEquipLand))
        {
            JumpEnded();
        }
    }

    /// <summary>She has just touched down on the snap point.</summary>
    protected virtual void JumpEnded() { }

    /// <summary>
    /// Release starts the cool-down asked about here. Without it, a girl who had just left could be
    /// taken in again at the next contact.
    /// </summary>
    private bool MayEnterByHerself(GirlBehaviour girl) =>
        girl.State is not (CharacterState.Talking or CharacterState.InToy or CharacterState.InPod
            or CharacterState.ShowAffection or CharacterState.InBed or CharacterState.WaitingForFood
            or CharacterState.Dragging)
        && girl.interact_type != InteractionTypes.StrongSwipe
        && girl.coolDownTimer.IsCoolDownCompleteForObject(Owner);

    /// <summary>Walks her one step. True once the last jump is all that is left.</summary>
    private bool WalkingEquipOver(GirlBehaviour girl)
    {
        // A stuck walker lets her go, and that disarms the walk-in.
        if (toyWalkEquip?.Equiping() == true || !walkEquipWorking)
        {
            return false;
        }

        // Cleared so that the following frames go to the jump and not back to the walker.
        walkEquipWorking = false;
        ForgetAnimation();
        if (notUseJumpAfterWalk)
        {
            // She is already equipped at this point, and false keeps Equiping from running a jump
            // phase on top of that.
            EndEquip();
            return false;
        }

        if (useCustomJumpAfterWalk)
        {
            UseCustomJump();
        }

        // The jump starts in the air from where the walk ended, with no squat. That spot also
        // becomes beginPos, so a later jump out lands there and not where she first set off.
        PrepareJump(girl, JumpState.InAir);
        beginPos = startPos;
        PlayInAir(girl).MixDuration = BlendTime;
        return true;
    }
}
