// Being picked up, carried, thrown and dropped on things.
public sealed partial class CatBehaviour
{
    // Let go by a finger that stands still, she has no speed until gravity has had its first step.
    private bool HasComeToRest => steppedSinceRelease && rb.Velocity == Vector3.Zero;

    /// <summary>
    /// In a toy the touch is kept for WatchForSwipe and passed on only if the toy takes it. In the
    /// states listed below it picks her up, and in the remaining ones it does nothing.
    /// </summary>
    public override void OnTouch(VexaTouch touch)
    {
        if (CharacterState == CharacterState.InToy)
        {
            Touch = touch;
            if (ToyForAnimal is { CanTransferAnimalTouchToToy: true })
            {
                ToyForAnimal.OnTouch(touch);
            }
        }
        else if (CharacterState is CharacterState.Walking or CharacterState.Waiting or CharacterState.GetBackUp
            or CharacterState.Talking or CharacterState.InPod or CharacterState.MidAir or CharacterState.WaitingForFood)
        {
            coolDownTimer.Reset();
            // Set before the state changes, because Hang reads it to scroll at the edges and to
            // notice the release.
            Touch = touch;
            SetState(CharacterState.Dragging);
            InputManager.instance.OnAnimalDragStart(this);
        }
    }

    public void OnDragEnd(bool checkIfShouldEquip)
    {
        // Only a cat that is being dragged can be let go, so a second call changes nothing.
        if (CharacterState != CharacterState.Dragging)
        {
            return;
        }

        Fall();
        // Cleared at each release, so that HasComeToRest cannot answer from a step made before
        // this fall.
        steppedSinceRelease = false;
        // Comes before TryEquipItem, so that a state set by the toy or girl that takes her is not
        // overwritten.
        SetState(CharacterState.GetBackUp);
        if (checkIfShouldEquip)
        {
            TryEquipItem(CharacterMotion.DropTarget(Touch!, touchCollider));
        }

        // Cleared only now, because the search for a drop target above still needs the touch.
        Touch = null;
        InputManager.instance.OnAnimalDragEnd();
    }

    private void StartHanging()
    {
        SoundController.instance.PlaySound(Sounds.CatMeow, volume: 0.5f);
        ignoreCollisionTimer = 0;
        PlayAnimation(Clips.InAir, loop: true);
        Float();
    }

    /// <summary>
    /// Without gravity she does not sink, and as she is not kinematic the body keeps a velocity
    /// that Fall can turn into a throw.
    /// </summary>
    private void Float() => (rb.UsesGravity, rb.IsKinematic) = (false, false);

    private void Hang()
    {
        CharacterMotion.ScrollAtEdges(Touch!);
        if (Touch is not { active: true })
        {
            OnDragEnd(checkIfShouldEquip: true);
        }
    }

    private void Fall()
    {
        EnableRagdoll();
        rb.Mass = defaultMass;
        // A fast flick is cut down to maxThrowVelocity, while a slower one keeps its speed.
        rb.Velocity = rb.Velocity.Limited(maxThrowVelocity);
    }

    private void TryEquipItem(SceneObject? below)
    {
        if (below is null)
        {
            RoomBase.instance.HoverFeedbackController.StopActiveHover();
        }

        // With nothing below, or nothing touchable on it, no case matches and she simply goes on
        // falling.
        switch (below?.Find<Collideable>()?.touchable)
        {
            // A toy or a bed without a pet adapter refuses her by itself.
            case IToyBase toy:
                toy.EquipToy(this, selfEquipped: false);
                break;
            case GirlBehaviour { IsStrolling: true } girl:
                // The cat is moved to the girl here, which is why the girl is told not to change
                // her own position.
                Owner.Position = CharacterMotion.Beside(girl.Owner, 1);
                girl.StartCatPetting(this, updateGirlPosition: false);
                break;
        }
    }

    private void Land()
    {
        // Only a cat that is getting back up starts to walk. If she has entered another state
        // since the release, touching the ground must not end it.
        if (CharacterState == CharacterState.GetBackUp)
        {
            SetWalkstate();
        }

        CharacterMotion.Land(Owner);
    }

    private void WatchForSwipe()
    {
        // Both the toy's manual flag and RemoveAllowed must agree. If they do not, the touch is
        // kept while the finger is down and tested again on the next call.
        if (Touch?.gesture == TouchGesture.Swipe
            && ToyForAnimal is { AnimalCanBeRemovedManually: true } toy && toy.RemoveAllowed())
        {
            toy.BeginRemove();
            // Dropped at once, so that one swipe begins only one removal.
            Touch = null;
        }
        else if (Touch is { active: false })
        {
            Touch = null;
        }
    }
}
