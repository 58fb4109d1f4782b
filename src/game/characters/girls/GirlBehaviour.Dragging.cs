public partial class GirlBehaviour
{
    public override bool CameraMovementAllowed => false;

    /// <summary>
    /// GetBackUp is in the list, so she can be caught again while still falling from the last drag.
    /// </summary>
    public bool CanBePickedUp => IsStrolling || State
        is CharacterState.GetBackUp or CharacterState.Talking or CharacterState.InPod or CharacterState.WaitingForFood;

    // She also has no speed as a still finger lets go, and as she hits the floor, one step before she lands.
    private bool HasComeToRest => restedBeforeStep && Maths.Near(rb.Velocity, Vector3.Zero);

    public override void OnTouch(VexaTouch touch)
    {
        // In a toy she stays put: the touch is remembered, and passed on only if the toy accepts
        // touches made on her.
        if (State == CharacterState.InToy)
        {
            this.touch = touch;
            if (toy is { CanTransferCharacterTouchToToy: true })
            {
                toy.OnTouch(touch);
            }
        }
        else if (CanBePickedUp && !IsMachineWorking())
        {
            coolDownTimer.Reset();
            // Stored before Dragging starts, so the state's first steps already have the finger.
            this.touch = touch;
            interact_type = InteractionTypes.None;
            SetState(CharacterState.Dragging);
            InputManager.instance.OnAnimalDragStart(this);
        }
    }

    /// <summary>
    /// The order matters. GetBackUp is entered before the release, so that a pod, toy or dialog
    /// that takes her there can replace it; the other way round, it would overwrite theirs. The
    /// touch is cleared only after the release, which needs it to find the drop target.
    /// </summary>
    public virtual void OnDragEnd(bool checkIfShouldEquip)
    {
        LetFall();
        // Cleared so that HasComeToRest can't hold on account of a rest noted before this release.
        restedBeforeStep = false;
        SetState(CharacterState.GetBackUp);
        OnAnimalRelease(checkIfShouldEquip);
        touch = null;
        InputManager.instance.OnAnimalDragEnd();
    }

    public void OnAnimalRelease(bool checkEquip)
    {
        if (!checkEquip || !CanInteract())
        {
            return;
        }

        // Needs the touch still set. With nothing under it the hover is stopped; otherwise the pod
        // gets the first try, and other things only if it declines.
        if (CharacterMotion.DropTarget(touch!, touchCollider) is not { } target)
        {
            Room.HoverFeedbackController.StopActiveHover();
        }
        else if (!TryEnterPod(target))
        {
            TryEquipItem(target.Find<Collideable>());
        }
    }

    public void TryEquipItem(Collideable? target)
    {
        // The first matching case wins, and a null target matches none. Order counts for girls:
        // one in a DancePlace stands for her dance floor, and only after that is a strolling one
        // asked to play.
        switch (target?.touchable)
        {
            case ToyBase plaything:
                plaything.EquipToy(this, selfEquipped: false);
                break;
            case BedBehaviour bed:
                bed.OfferSeat(this, enterOnCollision: false);
                break;
            case UnlockableItem item:
                item.OnDraggingObjectDetected(this);
                break;
            case GirlBehaviour { toy: DancePlace place }:
                // Dancers cover most of their floor, which would swell for her and then not take her.
                place.danceFloor.OnDraggingObjectDetected(this);
                break;
            // A cat that is carried, talking or in a toy matches no case, and the drop does
            // nothing more.
            case IAnimal cat when IsFree(cat):
                StartCatPetting(cat, updateGirlPosition: true);
                break;
            case GirlBehaviour { IsStrolling: true } other:
                girlsTryPlayGameBubble.ShowBubble(this, other);
                break;
        }
    }

    private void StartDangling()
    {
        SoundController.instance.PlaySound(Sounds.GirlPickup);
        PlayRandomAnimation(animList.PickUpEmotions);
        // Ends the grace period, so bumps against girls and cats while she dangles get past the
        // check in OnContactEnter and make both pull faces.
        ignoreCollisionTimer = 0;
        LoopFacing(Animations.PickUpDirectional);
        (rb.UsesGravity, rb.IsKinematic) = (false, false);
    }

    private void LetFall()
    {
        EnableRagdoll();
        rb.Mass = defaultMass;
        interact_type = InteractionTypes.Drop;
        // Caps the speed the drag left her with, so a quick flick throws her no harder than
        // maxThrowVelocity.
        rb.Velocity = rb.Velocity.Limited(maxThrowVelocity);
    }
}
