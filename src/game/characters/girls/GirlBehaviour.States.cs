public partial class GirlBehaviour
{
    /// <summary>
    /// Bounds, in seconds, of the random pause that StartWaiting draws.
    /// </summary>
    private const float ShortestWait = 1;
    private const float LongestWait = 3;
    private const float HeartSeconds = 1.5f;

    /// <summary>Setting the state that she is in ends it and starts it anew.</summary>
    public void SetState(CharacterState state)
    {
        var old = State;
        steppingAside = false;
        // The old state is ended while State still names it, and the new one starts only after
        // State has changed. Endings release the body and starts may pin it again, so swapping the
        // two would leave a girl who should stand still free to move.
        OnStateEnd(old);
        State = state;
        OnStateStart(state, old);
        PayForMeals();
    }

    public void SetWalkstate() => SetState(CharacterState.Walking);

    public override void OnDialogEnd()
    {
        // A girl in a hand or dropping in keeps her state; walking would break off the drag or the
        // fall.
        if (State is not (CharacterState.Dragging or CharacterState.Teleported))
        {
            SetWalkstate();
        }
    }

    protected virtual void OnStateStart(CharacterState newState, CharacterState oldState)
    {
        // A step aside speeds this track up to about 2.05 (1.5 * 1.5 / 1.1). SetState has already
        // cleared steppingAside, so StopSteppingAside would return early and not restore the
        // speed.
        animList.TrackMovement.setTimeScale(1);
        switch (newState)
        {
            case CharacterState.Walking:
                StartWalking();
                break;
            case CharacterState.Waiting:
                StartWaiting();
                break;
            case CharacterState.Dragging:
                StartDangling();
                break;
            case CharacterState.Talking:
                rb.IsKinematic = true;
                // Set here and again as the talk ends, so that she leaves it with the full time to
                // walk before another encounter.
                ignoreCollisionTimer = ignoreCollisionTime;
                break;
            case CharacterState.Eating:
                StartEating();
                break;
            case CharacterState.InToy or CharacterState.InBed:
                Room.ShopController.UpdateTeleportStatus(GirlType);
                break;
            case CharacterState.InPod:
                QueueAnimation(Animations.Neutral, loop: true);
                break;
            case CharacterState.ShowAffection:
                PlayAnimation(Animations.Happy, loop: false);
                mindBubble.Show(MindBubbleState.Heart, HeartSeconds);
                rb.IsKinematic = true;
                break;
            case CharacterState.WaitingForFood:
                StartAskingForFood();
                break;
            case CharacterState.StopForFood:
                // StopForFood shares timer and waitTime with Waiting. Only the timer restarts
                // here, so the length of the stop is the one that StartWaiting drew last.
                timer = 0;
                StandCalmly();
                rb.IsKinematic = true;
                break;
            case CharacterState.Teleported:
                StartDroppingIn();
                break;
        }
    }

    /// <summary>
    /// Undoes what the state set up, before the next one starts. A state that holds her body, hides
    /// her collider or shows a bubble for its own length needs its release here, since SetState can
    /// cut it short at any moment.
    /// </summary>
    private void OnStateEnd(CharacterState oldState)
    {
        switch (oldState)
        {
            case CharacterState.Talking:
                rb.IsKinematic = false;
                ignoreCollisionTimer = ignoreCollisionTime;
                break;
            case CharacterState.Eating:
                rb.IsKinematic = false;
                // Leaving Eating by any way counts as a meal, also when the clip was cut short.
                eatenPopcornsNumber++;
                break;
            case CharacterState.InPod:
                girlCollider?.IsTrigger = false;
                break;
            case CharacterState.WaitingForFood:
                mindBubble.Hide();
                hungryWaitTimer = 0;
                rb.IsKinematic = false;
                break;
        }
    }

    private void UpdateState()
    {
        // The guards also advance the timers. A guard runs only once its state has matched, so
        // just the present state's timer moves. With a waitTime of 2, for example, she walks on in
        // the first frame that brings timer to 2 or more.
        switch (State)
        {
            case CharacterState.Waiting or CharacterState.StopForFood when (timer += Time.Delta) >= waitTime:
            case CharacterState.WaitingForFood when (hungryWaitTimer -= Time.Delta) <= 0:
            case CharacterState.GetBackUp when HasComeToRest:
                SetWalkstate();
                break;
            // The drag ends here once the touch is no longer active, so touch must be set for as
            // long as she is in Dragging.
            case CharacterState.Dragging when !touch!.active:
                OnDragEnd(checkIfShouldEquip: true);
                break;
            case CharacterState.Eating when animController.trackableEntry is { IsFinished: true }:
                FinishEating();
                break;
            case CharacterState.ShowAffection when (affectionTimer += Time.Delta) >= affectionTime:
                SetState(CharacterState.Waiting);
                break;
        }
    }

    private void StartWaiting()
    {
        rb.IsKinematic = true;
        timer = 0;
        waitTime = Rng.Range(ShortestWait, LongestWait);
        ResetTrack(animList.TrackMovement);
        PlayAnimation(Animations.Idle, loop: true);
        PlayRandomAnimation(animList.ActionCommunicationEmotions);
        // A third of the usual time, about 3.3 seconds of walking with the default 10. It also
        // replaces a longer time that was still left.
        ignoreCollisionTimer = ignoreCollisionTime / 3;
    }

    private void StartDroppingIn()
    {
        LetFall();
        animController.TrackEntry(null);
        // Dropping in can interrupt a meal, whose ending leaves the happy bubble and the tracked
        // clip in place, so both are cleared before the falling clip starts.
        ResetTrack(animList.TrackEmotion);
        mindBubble.Hide();
        LoopFacing(animList.InAir);
    }
}
