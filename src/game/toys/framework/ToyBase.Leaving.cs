// Her way out: by a jump, on foot, or on the spot.
public partial class ToyBase
{
    /// <summary>Lets her go at once, wherever she is.</summary>
    public virtual void TryForceRemove()
    {
        forceRemove = true;
        // The walk is stopped first, so that the walker no longer drives a girl who has been let
        // go.
        EndWalk();
        EndRemove();
    }

    public virtual void BeginRemove()
    {
        // A second request during the way out is ignored, or it would start the jump again from
        // mid-air.
        if (state is ToyState.Removing or ToyState.Removed)
        {
            return;
        }

        if (animalEquiped)
        {
            // If the adapter refuses, the state stays as it is and the pet remains.
            state = toyForAnimal?.RemoveAllowed() == true ? ToyState.Removing : state;
        }
        else if (Girl is { } girl)
        {
            SendOut(girl);
        }
    }

    public virtual void EndRemove()
    {
        // EquipToy takes a girl only in the Empty state, so none can enter while this one lasts.
        state = ToyState.Removed;
        hoverFeedback?.CanHover = true;
        if (shouldDisableCollideableWhileInUse)
        {
            EnableCollideable(true);
        }

        if (animalEquiped)
        {
            animalEquiped = false;
        }
        else if (Girl is { } girl)
        {
            Release(girl);
        }
    }

    /// <summary>For the walker, when she makes no headway.</summary>
    internal void GiveUpWalk()
    {
        // The walker calls this from inside its own step. EndWalk clears both walk flags, and
        // WalkingEquipOver and WalkOut test them afterwards to see that she has gone.
        EndWalk();
        EndRemove();
    }

    protected virtual void Removing()
    {
        if (animalEquiped)
        {
            toyForAnimal?.Removing();
        }
        else if (walkRemoveWorking)
        {
            WalkOut();
        }
        else if (Girl is { } girl)
        {
            JumpOut(girl);
        }
    }

    protected virtual void StartWalkingRemove()
    {
        walkRemoveWorking = true;
        toyWalkEquip ??= new ToyWalkEquip(this, WalkingForce);
        // Walking out leads to the exact place she came from, not to the clamped beginPos that a
        // jump uses.
        toyWalkEquip.BeginRemove(originalGirlPosition);
    }

    protected virtual void WalkingRemoveOver()
    {
        walkRemoveWorking = false;
        EndRemove();
    }

    private void SendOut(GirlBehaviour girl)
    {
        // She may be taken out in the middle of walking in, and the walker has to stop before
        // another movement begins.
        EndWalk();
        manuallyRemoved = GirlRemovedManually();
        touch = null;
        if (noActionRemove)
        {
            EndRemove();
            // Returns before the last line of the method, which would turn the Removed state set
            // by EndRemove back into Removing.
            return;
        }

        // A girl taken out by hand jumps even from a toy that is normally left on foot.
        if (manuallyRemoved || !walkingRemove)
        {
            StartJumpOut(girl);
        }
        else
        {
            StartWalkingRemove();
        }

        // Set last because StartJumpOut still needs to see whether she was on her way in.
        state = ToyState.Removing;
    }

    private void StartJumpOut(GirlBehaviour girl)
    {
        // The custom way out is for a girl who had got in. One who is pulled out during Equipping
        // goes back to beginPos.
        if (useCustomJumpForGirlRemove && state != ToyState.Equipping)
        {
            beginPos = WalkingEndPosition.Position;
            UseCustomJump();
        }

        // Swiped during a walk-in, she would gather falling speed all through the jump.
        girl.rb.IsKinematic = true;
        UseJump &= !removeGirlWithoutSquat;
        girl.ResetTrack(girl.animList.TrackEmotion);
        if (!customJumpUsed)
        {
            girl.ResetTrack(girl.animList.TrackMovement);
        }

        animationTrack = PlaySquat(girl);
        if (customJumpUsed)
        {
            animationTrack.MixDuration = BlendTime;
        }

        // Called after the changes to UseJump, which picks the first phase, and it takes her
        // present position as the start of the arc.
        PrepareJump(girl, UseJump ? JumpState.Start : JumpState.InAir);
    }

    private void JumpOut(GirlBehaviour girl)
    {
        switch (jumpState)
        {
            case JumpState.Start:
                Squat(girl);
                break;
            case JumpState.InAir:
                // The result isn't needed: Fly moves jumpState to End itself, and the next update
                // finishes the removal.
                Fly(girl, beginPos, tilt: 0, playsLanding: true);
                break;
            case JumpState.End:
                ForgetAnimation();
                EndRemove();
                break;
        }
    }

    private void WalkOut()
    {
        // A stuck walker has let her go already.
        if (toyWalkEquip?.Equiping() != true && walkRemoveWorking)
        {
            WalkingRemoveOver();
        }
    }

    private void EndWalk()
    {
        if (IsWalkingGirl)
        {
            // Asked for only while the walker is really moving her, whereas the flags below are
            // cleared in any case.
            toyWalkEquip?.ForceEnd();
        }

        (walkEquipWorking, walkRemoveWorking) = (false, false);
    }

    private void Release(GirlBehaviour girl)
    {
        // Leaves the toy's own jump in place for the next visitor.
        UndoCustomJump();
        UseJump = false;
        girl.Owner.Euler = Vector3.Zero;
        girl.StepOffToy();
        // Keeps her from walking straight back in, since MayEnterByHerself asks this timer about
        // the same toy.
        girl.coolDownTimer.StartTimer(Owner, float.NaN);
        girl.girlCollider?.Enabled = true;
        girl.rb.UsesGravity = true;
        // Undoes what BeginEquip set, so physics carries her again from here on.
        girl.rb.IsKinematic = false;
        girl.toy = null;
        RoomBase.instance.ShopController.UpdateTeleportStatus(girl.GirlType);
        (Girl, EquippedGirl) = (null, null);
        (forceRemove, manuallyRemoved) = (false, false);
    }
}
