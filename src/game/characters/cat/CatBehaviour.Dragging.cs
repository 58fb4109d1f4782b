// Being picked up, carried, thrown and dropped on things.
public sealed partial class CatBehaviour
{
    private const float HangBelowFinger = 0.5f;
    private const float FollowRate = 20;
    private const float EdgePixels = 128;
    private const float EdgeScrollSpeed = 16;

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
            Touch = touch;
            SetState(CharacterState.Dragging);
            InputManager.instance.OnAnimalDragStart(this);
        }
    }

    public void OnDragEnd(bool checkIfShouldEquip)
    {
        if (CharacterState != CharacterState.Dragging)
        {
            return;
        }

        Fall();
        SetState(CharacterState.GetBackUp);
        if (checkIfShouldEquip && Touch is not null)
        {
            DropAt(Touch.pos);
        }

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

    private void Float() => (rb.UsesGravity, rb.IsKinematic) = (false, false);

    private void Hang()
    {
        if (Touch is not null)
        {
            ScrollAtEdge(Touch.screenPos.X);
        }

        if (Touch is not { active: true })
        {
            OnDragEnd(checkIfShouldEquip: true);
        }
    }

    private static void ScrollAtEdge(float x)
    {
        var beyond = x - Maths.Clamp(x, EdgePixels, Screen.Width - EdgePixels);
        if (beyond != 0)
        {
            InputManager.instance.CamMovement?.MovePosition(beyond / EdgePixels * Time.Delta * EdgeScrollSpeed);
        }
    }

    private void FollowFinger()
    {
        if (Touch is not null)
        {
            var hold = RoomBase.instance.GameCamera.ScreenToWorld(Touch.screenPos) - Vector3.UnitY * HangBelowFinger;
            rb.Velocity = ((hold - Owner.Position) * FollowRate).WithZ(0);
        }
    }

    private void Fall()
    {
        EnableRagdoll();
        rb.Mass = defaultMass;
        rb.Velocity = rb.Velocity.Limited(maxThrowVelocity);
    }

    private void DropAt(Vector3 point)
    {
        touchCollider.Enabled = false;
        var below = InputManager.GetCollisionObject(point);
        touchCollider.Enabled = true;
        if (below is null)
        {
            RoomBase.instance.HoverFeedbackController.StopActiveHover();
        }
        else
        {
            TryEquipItem(below.Find<Collideable>());
        }
    }

    private void TryEquipItem(Collideable? collideable)
    {
        switch (collideable?.touchable)
        {
            // A toy or a bed without a pet adapter refuses her by itself.
            case IToyBase toy:
                toy.EquipToy(this, selfEquipped: false);
                break;
            case GirlBehaviour { State: CharacterState.Walking or CharacterState.Waiting } girl:
                Owner.Position = girl.Owner.Position + Vector3.UnitX;
                girl.StartCatPetting(this, false);
                break;
        }
    }

    private void Land()
    {
        if (CharacterState == CharacterState.GetBackUp)
        {
            SetWalkstate();
        }

        SoundController.instance.PlaySound(Sounds.GirlDrop, isSpatial: true, positionX: Owner.Position.X);
        World.Spawn(RoomBase.instance.PoofFXPrefab, Owner.Position);
    }

    private void WatchForSwipe()
    {
        if (Touch?.gesture == TouchGesture.Swipe
            && ToyForAnimal is { AnimalCanBeRemovedManually: true } toy && toy.RemoveAllowed())
        {
            toy.BeginRemove();
            Touch = null;
        }
        else if (Touch is { active: false })
        {
            Touch = null;
        }
    }
}
