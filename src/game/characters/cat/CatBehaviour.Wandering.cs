// Her walks and pauses, and what she bumps into.
public sealed partial class CatBehaviour
{
    private const float ArrivalDistance = 0.3f;
    private const float StoppedSpeed = 0.01f;
    private const float BlockedSpeed = 0.1f;

    private float runForce;
    private Vector2 destination;
    private Vector2 lastPos;
    private float timer;
    private float waitTime;
    private float walkingTime;
    private float walkingDistance;

    public void OnContactEnter(Collider other)
    {
        if (other.Owner.Tag == RoomTags.Bounds && CharacterState == CharacterState.Walking && ignoreCollisionTimer <= 0)
        {
            SetWalkstate();
        }
    }

    public void OnContactStay(Collider other)
    {
        if (other.Owner.Tag == RoomTags.Floor
            && CharacterState is (CharacterState.Teleported or CharacterState.GetBackUp))
        {
            Land();
        }
        else if (CharacterState == CharacterState.Walking && rb.Velocity.Length() <= BlockedSpeed)
        {
            SetWalkstate();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsNoStanding(other))
        {
            ignoreCollisionTimer = ignoreCollisionTime / 2;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (IsNoStanding(other) && CharacterState == CharacterState.Waiting)
        {
            ignoreCollisionTimer = ignoreCollisionTime / 2;
            SetWalkstate();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsNoStanding(other))
        {
            ignoreCollisionTimer = 0;
        }
    }

    private static bool IsNoStanding(Collider zone) => zone.Owner.Tag == RoomTags.NoStanding;

    private void StartWalk()
    {
        lastPos = Owner.Position.OnFloor();
        destination = CharacterMotion.RandomTarget();
        walkingDistance = Vector2.Distance(lastPos, destination);

        var haste = Rng.Range(1f, 2f);
        runForce = haste * moveForce;
        animList.TrackMovement.setTimeScale(haste * 1.5f);
        rb.IsKinematic = false;
        PlayAnimation(Clips.Walk, loop: true);
        ChangeDirection(destination.X < lastPos.X ? Direction.Left : Direction.Right);
    }

    private void Walk()
    {
        if (ignoreCollisionTimer >= 0)
        {
            ignoreCollisionTimer -= Time.Delta;
        }

        var arrived = Vector2.Distance(Owner.Position.OnFloor(), destination) <= ArrivalDistance;
        if (arrived || rb.Velocity.Length() <= StoppedSpeed)
        {
            SetState(Rng.Range(0, 2) == 0 ? CharacterState.Walking : CharacterState.Waiting);
        }
    }

    private void CheckIfStuck()
    {
        if (CharacterState != CharacterState.Walking)
        {
            (walkingTime, walkingDistance) = (0, 0);
            return;
        }

        walkingTime += Time.Delta;
        if (walkingTime <= walkStuckTimeout)
        {
            return;
        }

        var left = Vector2.Distance(lastPos, destination);
        if (Math.Abs(walkingDistance - left) < walkStuckSpeedThreshold)
        {
            SetState(CharacterState.Waiting);
        }

        (walkingTime, walkingDistance) = (0, left);
    }

    private void StartWait()
    {
        rb.IsKinematic = true;
        (timer, waitTime) = (0, Rng.Range(1f, 3f));
        ResetTrack(animList.TrackMovement);
        PlayAnimation(Clips.Idle, loop: true);
        ignoreCollisionTimer = ignoreCollisionTime / 3;
    }

    private void Linger()
    {
        timer += Time.Delta;
        if (timer >= waitTime)
        {
            SetWalkstate();
        }
    }
}
