// Her walks and pauses, and what she bumps into.
public sealed partial class CatBehaviour
{
    /// <summary>
    /// OnContactStay takes a walk at this speed or below, while she touches something, for a
    /// blocked one and starts it afresh.
    /// </summary>
    private const float BlockedSpeed = 0.1f;

    public void OnContactEnter(Collider other)
    {
        // Only a walk whose grace period has run out turns at a wall. SetWalkstate enters Walking
        // again from Walking, which runs StartWalk and so picks a new facing.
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
            // Half the full period, so 5 with the default of 10: walls can't turn her back while
            // she crosses the zone.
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
            // Zero ends the grace period at once, so the next wall she meets turns her again.
            ignoreCollisionTimer = 0;
        }
    }

    private static bool IsNoStanding(Collider zone) => zone.Owner.Tag == RoomTags.NoStanding;

    private void StartWalk()
    {
        var facing = walk.Start(rb, animList.TrackMovement, moveForce);
        PlayAnimation(Clips.Walk, loop: true);
        ChangeDirection(facing);
    }

    private void Walk()
    {
        // Null means the walk goes on. The timer goes in by reference, so the walk can change it.
        if (walk.Advance(rb, ref ignoreCollisionTimer) is { } next)
        {
            SetState(next);
        }
    }

    private void CheckIfStuck()
    {
        if (walk.IsStuck(CharacterState == CharacterState.Walking, walkStuckTimeout, walkStuckSpeedThreshold))
        {
            SetState(CharacterState.Waiting);
        }
    }

    private void StartWait()
    {
        // While she waits, physics forces do not move her.
        rb.IsKinematic = true;
        (timer, waitTime) = (0, Rng.Range(1f, 3f));
        ResetTrack(animList.TrackMovement);
        PlayAnimation(Clips.Idle, loop: true);
        // A third of the period, about 3.3 at the default. This runs after SetState's own
        // assignment, so a talk that ends in a wait leaves this shorter value.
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
