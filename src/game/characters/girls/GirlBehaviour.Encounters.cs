public partial class GirlBehaviour
{
    private const float BlockedSpeed = 0.1f;
    /// <summary>
    /// Goes through the same test as a measured angle, so petting starts only if 20 lies below
    /// minCommunicateAngle or above maxCommunicateAngle.
    /// </summary>
    private const float PettingAngle = 20;

    private bool IsFalling => State is CharacterState.Teleported or CharacterState.GetBackUp;

    public void OnContactEnter(Collider other)
    {
        var thing = other.Owner;
        // Stands before the timer check, so falling onto a girl makes the sound and the puff even
        // during the grace period.
        if (IsFalling && thing.Tag == GirlTag)
        {
            SoundController.instance.PlaySound(Sounds.GirlOuch);
            World.Spawn(Room.PoofFXPrefab, Owner.Position);
        }

        if (ignoreCollisionTimer > 0)
        {
            return;
        }

        switch (thing.Tag)
        {
            // Entering Walking again starts the walk over, away from her present course.
            case RoomTags.Bounds when State == CharacterState.Walking:
                SetWalkstate();
                break;
            // The girl met must be strolling, so one who is talking, carried or in a toy is not
            // disturbed.
            case GirlTag when IsInViewWith(thing) && thing.Find<GirlBehaviour>() is { IsStrolling: true } girl:
                Meet(girl);
                break;
            case AnimalBehaviourBase.TAG_FILTER
                when IsInViewWith(thing) && thing.Find<IAnimal>() is { } cat && IsFree(cat):
                Meet(cat);
                break;
        }
    }

    public void OnContactStay(Collider other)
    {
        if (IsFalling && other.Owner.Tag == RoomTags.Floor)
        {
            // A teleported girl waits first, while a dropped one walks straight on. Either way
            // IsFalling is false afterwards, so landing happens once per fall.
            SetState(State == CharacterState.Teleported ? CharacterState.Waiting : CharacterState.Walking);
            CharacterMotion.Land(Owner);
        }

        // Deliberately no else: a girl who has just landed into Walking goes through this test in
        // the same call, and starts over if she is still that slow.
        if (State == CharacterState.Walking && rb.Velocity.Length() <= BlockedSpeed)
        {
            SetWalkstate();
        }

        if (State == CharacterState.Walking && other.Owner.Tag == GirlTag)
        {
            // Nothing is reported while there is no helper instance.
            GirlCollisionsHelper.instance?.CollisionWithAnotherGirlDetected(Owner, other.Owner);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == RoomTags.NoStanding)
        {
            // Half the usual period, in which OnContactEnter skips walls, girls and cats alike, so
            // she can get out of the zone.
            ignoreCollisionTimer = ignoreCollisionTime / 2;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        // Stopping inside the zone is what this prevents: a wait begun here turns into a walk at
        // the next call.
        if (other.Owner.Tag == RoomTags.NoStanding && State == CharacterState.Waiting)
        {
            ignoreCollisionTimer = ignoreCollisionTime / 2;
            SetWalkstate();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == RoomTags.NoStanding)
        {
            ignoreCollisionTimer = 0;
        }
    }

    /// <summary>Side by side they talk; one behind the other they only pull faces.</summary>
    public void BeginCommunication(GirlBehaviour girl1, GirlBehaviour? girl2, float angle)
    {
        // Covers a girl2 who is null or already destroyed, and either girl being busy; nobody's
        // state changes then.
        if (!girl2.Exists() || !girl1.CanInteract() || !girl2.CanInteract())
        {
            return;
        }

        if (!IsSideBySide(angle))
        {
            girl1.AnimalCollision();
            girl2.AnimalCollision();
            return;
        }

        // Only she advances her dialog, so whoever is left in the old one would stand there for ever.
        girl1.girlsDialog?.Abandon();
        girl1.girlsDialog = new GirlsDialog();
        girl1.girlsDialog.Init(girl1, girl2, angle);
        // Both enter Talking only after Init, so the dialog is set up before either state starts.
        girl1.SetState(CharacterState.Talking);
        girl2.SetState(CharacterState.Talking);
    }

    /// <summary>Side by side she pets the cat.</summary>
    public void BeginCommunication(GirlBehaviour girl, IAnimal? cat, float angle)
    {
        if (cat is null || !girl.CanInteract() || !cat.CanInteract())
        {
            return;
        }

        if (!IsSideBySide(angle))
        {
            girl.AnimalCollision();
            cat.AnimalCollision();
            return;
        }

        girl.girlAnimalDialog = new GirlAnimalDialog();
        girl.girlAnimalDialog.Init(girl, cat, angle);
        girl.SetState(CharacterState.Talking);
        // Sets the property instead of calling SetState, which IAnimal does not offer, so the
        // starting steps the cat runs there are skipped.
        cat.CharacterState = CharacterState.Talking;
    }

    public void StartCatPetting(IAnimal cat, bool updateGirlPosition)
    {
        if (updateGirlPosition)
        {
            // Happens before the checks in BeginCommunication, so she stays moved beside the cat
            // even if the petting is then refused.
            Owner.Position = CharacterMotion.Beside(cat.ObjTransform, 1);
        }

        BeginCommunication(this, cat, PettingAngle);
    }

    /// <summary>The face that she pulls at a bump.</summary>
    public void AnimalCollision()
    {
        PlayRandomAnimation(animList.ActionOnCollisionEmotions);
        // Queued behind the emotion, so the face plays out and the neutral loop takes over.
        QueueAnimation(Animations.Neutral, loop: true);
    }

    private static bool IsFree(IAnimal cat) => cat.CharacterState is CharacterState.Walking or CharacterState.Waiting;

    /// <summary>
    /// Strolling, she starts a talk; dangling from a finger, she and the other only pull faces. In
    /// other states the meeting is ignored.
    /// </summary>
    private void Meet(GirlBehaviour other)
    {
        if (IsStrolling)
        {
            BeginCommunication(this, other, AngleTo(other.Owner));
        }
        else if (State == CharacterState.Dragging)
        {
            AnimalCollision();
            other.AnimalCollision();
        }
    }

    /// <summary>
    /// Follows the same rule as for girls, but the angle is taken to the cat's ObjTransform, as
    /// IAnimal has no Owner.
    /// </summary>
    private void Meet(IAnimal cat)
    {
        if (IsStrolling)
        {
            BeginCommunication(this, cat, AngleTo(cat.ObjTransform));
        }
        else if (State == CharacterState.Dragging)
        {
            AnimalCollision();
            cat.AnimalCollision();
        }
    }

    /// <summary>
    /// Both have to be in the camera area, so meetings don't take place out of the player's sight.
    /// </summary>
    private bool IsInViewWith(SceneObject other) => Room.ObjIsInCameraArea(Owner) && Room.ObjIsInCameraArea(other);

    /// <summary>
    /// Measured against the X axis: 0 when the other stands straight along positive X, growing to
    /// its largest straight the opposite way.
    /// </summary>
    private float AngleTo(SceneObject other) => Maths.Angle(other.Position - Owner.Position, Vector3.UnitX);

    /// <summary>
    /// Both ends of the range count, as the other may be on either side. With limits of 30 and 150,
    /// for example, 20 and 170 pass, while 90 and the limits themselves fail.
    /// </summary>
    private bool IsSideBySide(float angle) => angle < minCommunicateAngle || angle > maxCommunicateAngle;
}
