/// <summary>The cat strolls to another spot of her house. Her play borrows it to get to a place.</summary>
public sealed class CatHouseWalk : CatHouseState
{
    private const float ShortestWalk = 0.4f;
    private const float ArrivalDistance = 0.01f;
    private const float TrotsAbove = 0.5f;

    /// <summary>Wherever she stands, one of them must be at least 0.4 away.</summary>
    public WalkPosition[] walkPositions = [];

    /// <summary>
    /// Units a second. StartCustomMovement overwrites it for a borrowed walk and CustomMovementOver
    /// puts the old value back, so read it as the speed of the current walk.
    /// </summary>
    public float walkSpeed;

    private Vector3 movementTarget;
    private float startWalkSpeed;
    private bool moving;
    private bool customMovingWorking;

    public override bool CanBeStarted() => true;

    public void SetCat(CatBehaviour cat) => this.cat = cat;

    public override void StartState(CatBehaviour cat, Action onComplete)
    {
        base.StartState(cat, onComplete);
        if (customMovingWorking)
        {
            Log.Error("CatHouse: can't start walk state, custom movement working");
            return;
        }

        MoveCharacterToNextTarget(GetRandomTarget());
    }

    public override void StopState()
    {
        // A borrowed walk is closed as not completed: the borrower's callback does not run, but
        // the cat's own walking speed comes back.
        moving = false;
        if (customMovingWorking)
        {
            CustomMovementOver(completed: false);
        }

        base.StopState();
    }

    public override void CatRemoved()
    {
        base.CatRemoved();
        StopState();
    }

    /// <summary>
    /// Lends the walk to another state: she goes to the given position at the given speed, and
    /// onComplete runs only on arrival. One loan at a time; a second request is logged and dropped,
    /// its callback unused. The own speed is saved in startWalkSpeed before it is replaced.
    /// </summary>
    public void StartCustomMovement(CatBehaviour cat, Vector3 position, float speed, Action onComplete)
    {
        if (customMovingWorking)
        {
            Log.Error("CatHouse: walk state, can't start custom movement. Custom movement already working");
            return;
        }

        SetCat(cat);
        (onStateComplete, customMovingWorking) = (onComplete, true);
        (startWalkSpeed, walkSpeed) = (walkSpeed, speed);
        // Comes after the speed is set, because the walk animation picks its pace from walkSpeed.
        MoveCharacterToNextTarget(position);
    }

    public void StopCustomMovement()
    {
        if (customMovingWorking)
        {
            CustomMovementOver(completed: false);
        }
        else
        {
            Log.Error("CatHouse: walk state, can't stop custom movement. Custom movement not working");
        }
    }

    protected override void OnFixedUpdate()
    {
        if (moving)
        {
            Walking();
        }
    }

    protected override void OnUpdate()
    {
        if (moving)
        {
            CheckMovementEnd();
        }
    }

    private Vector3 GetRandomTarget()
    {
        // Leaves out the spot she stands on and those near it, so that a stroll is visible. The
        // result must not be empty, as the next line indexes into it.
        var spots = Array.FindAll(
            walkPositions, spot => Vector3.Distance(spot.posTransform.Position, cat.Owner.Position) >= ShortestWalk);
        return spots[Rng.Range(0, spots.Length)].posTransform.Position;
    }

    private void MoveCharacterToNextTarget(Vector3 target)
    {
        (movementTarget, moving) = (target, true);
        PlayCatWalkAnimation();
    }

    /// <summary>
    /// The legs keep up with the speed: at 0.5 or less the clip runs at its normal rate, at 0.6 it
    /// runs twice as fast.
    /// </summary>
    private void PlayCatWalkAnimation() =>
        cat.PlayAnimation(cat.Clips.Walk, loop: true).TimeScale = walkSpeed > TrotsAbove ? 2 : 1;

    private void Walking()
    {
        // The last step stops on the target: a slow frame would otherwise let her pace to and fro across it.
        var step = (movementTarget - cat.Owner.Position).Limited(walkSpeed * Time.FixedDelta);
        cat.Rb.MoveTo(cat.Owner.Position + step);
        MovementAnimationCheck(step);
    }

    private void MovementAnimationCheck(Vector3 direction)
    {
        // On a straight up or down path X is about zero, and she keeps the side she last faced
        // instead of flipping.
        if (Math.Abs(direction.X) > Maths.Tolerance)
        {
            cat.ChangeDirection(direction.X > 0 ? Direction.Right : Direction.Left);
        }
    }

    private void CheckMovementEnd()
    {
        if (Vector3.Distance(cat.Owner.Position, movementTarget) >= ArrivalDistance)
        {
            return;
        }

        // Cleared before either ending runs, so an arrival is reported once and a callback may
        // start a new walk.
        moving = false;
        if (customMovingWorking)
        {
            CustomMovementOver(completed: true);
        }
        else
        {
            EndState();
        }
    }

    /// <summary>
    /// The flags and the speed are reset before the callback, which could otherwise not borrow the
    /// walk again: StartCustomMovement refuses while customMovingWorking is set.
    /// </summary>
    private void CustomMovementOver(bool completed)
    {
        (moving, customMovingWorking, walkSpeed) = (false, false, startWalkSpeed);
        if (completed)
        {
            onStateComplete?.Invoke();
        }
    }
}
