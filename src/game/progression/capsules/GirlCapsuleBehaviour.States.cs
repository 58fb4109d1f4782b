public sealed partial class GirlCapsuleBehaviour
{
    private const string FirstGiftKey = "FirstGiftCoins";
    private const float HatchSoundDelay = 0.85f;
    private const float HungryIconSize = 20;
    private const float InFrontOfShell = 0.001f;

    /// <summary>The girl's own scale at the end of her jump, where the adult takes over.</summary>
    public const float GrownScale = 1.38f;

    /// <summary>
    /// The one way into a state: it records the state, runs what happens on entry, starts the
    /// state's routine and saves. Entering the current state again repeats all of it, which OnStart
    /// and UpdateTimer make use of.
    /// </summary>
    public void ChangeState(CapsuleStates state)
    {
        // Set before the switch, because entering Timer can finish the countdown at once and call
        // this method again for Idle.
        State = Record.CapsuleState = state;
        switch (state)
        {
            case CapsuleStates.Timer:
                StartCountdown();
                break;
            case CapsuleStates.Idle:
                Sleep();
                break;
            case CapsuleStates.Hungry:
                WakeUp();
                break;
            case CapsuleStates.Eating:
                mindBubble.Show(MindBubbleState.Happy);
                SoundController.instance.PlaySound(Sounds.BabyEating);
                PlayOnGirl(girlAnimations.Eat, thenLooping: girlAnimations.Ready);
                break;
            case CapsuleStates.Ready:
                mindBubble.Show(MindBubbleState.Growup);
                PlayStarEffect();
                break;
            case CapsuleStates.None:
                JumpOut();
                break;
        }

        // A countdown of no length has moved it on already.
        if (State == state)
        {
            StartStateRoutine();
        }

        // After such a nested change the record already holds the later state, so this saves that
        // one and not the argument.
        Records.SaveAnimalData(animalType, Record);
    }

    /// <summary>
    /// Enters Timer again, which reads the saved start and skipped minutes anew and works out the
    /// end from the current hatch time.
    /// </summary>
    public void UpdateTimer()
    {
        if (State == CapsuleStates.Timer)
        {
            ChangeState(CapsuleStates.Timer);
        }
    }

    /// <summary>
    /// In seconds. Zero makes StartCountdown finish within its own call.
    /// </summary>
    public float GetHatchTime() =>
        TempDataManager.instance.SkipTimesDebug ? 0 : GirlsManager.GetHatchTime(animalType, spawnId);

    /// <summary>
    /// Reached by a touch on the timer as well as on the capsule itself.
    /// </summary>
    public void OnTimerTouch()
    {
        if (State == CapsuleStates.Timer && !timer.IsDone)
        {
            Room.OpenWatchAdToSpeedUpPopUp(this);
        }
    }

    public void OnTimerComplete() => ChangeState(CapsuleStates.Idle);

    private void StartStateRoutine()
    {
        // Timer, Hungry and Ready have no routine, as they wait for the countdown, for milk and
        // for a tap. OnEnable calls this too, so a routine cut short by hiding starts again from
        // its beginning.
        var steps = State switch
        {
            CapsuleStates.Idle => ShakeNowAndThen(),
            CapsuleStates.Eating => Room.DelayAction(
                girlAnimations.Eat.RefAni.Duration, () => ChangeState(CapsuleStates.Ready)),
            CapsuleStates.None => BecomeAdult(),
            _ => null,
        };
        if (steps is not null)
        {
            StartRoutine(steps);
        }
    }

    private void StartCountdown()
    {
        timer.ToggleVisibility(true);
        eggAnimator.PlayAnimation(screenOn, loop: false);
        eggAnimator.PlayAnimation(lightsIdle, loop: true);

        var (start, skipped, isPlaced) = (Clock.Now, 0, Record.IsEggPlaced);
        if (isPlaced && !Records.TryGetAnimalStartAndEndEggTimes(animalType, out start, out _, out skipped))
        {
            // Left as it is, a damaged record would keep her behind a countdown that never runs: she waits afresh.
            Log.Error("Error while trying to get egg start end hatch times. Animal type: " + animalType);
            (start, skipped, isPlaced) = (Clock.Now, 0, false);
        }

        // The saved end is ignored and worked out again, so a changed hatch time also applies to a
        // capsule already placed.
        var end = start.AddSeconds(GetHatchTime());
        // Only a new countdown is written. One that was saved keeps its start, so reopening the
        // game does not restart the wait.
        if (!isPlaced)
        {
            Record.SetSavedTime(SavedDataHelper.DateToString(start), SavedDataHelper.DateToString(end), skipped);
            Record.IsEggPlaced = true;
        }

        timer.SetTime(end, start);
        // With a start at 10:00, a hatch time of 600 seconds and 4 minutes skipped, it completes
        // when the clock reads 10:06.
        timer.SetSkipMinutes(skipped);
    }

    private void Sleep()
    {
        timer.ToggleVisibility(false);
        // Comes before the sleep animation, which needs the controller that this creates.
        ShowGirl();
        eggAnimator.PlayAnimation(screenOff, loop: false);
        girlAnimationsController.PlayAnimation(girlAnimations.Sleep, loop: true);
    }

    private void WakeUp()
    {
        SoundController.instance.PlaySound(
            Sounds.CapsuleHatch, isSpatial: true, positionX: Owner.Position.X, delay: HatchSoundDelay);
        mindBubble.Show(MindBubbleState.BabyEat, customSize: HungryIconSize);
        // Queued and not played, so that it does not cut off a crack still running on its track.
        eggAnimator.AddToPlaySequence(capsuleFullOpen, loop: false, delay: 0);
        PlayOnGirl(girlAnimations.WakeUp, thenLooping: girlAnimations.Sit);
        Room.UIManager.FoodItemsManager.ActivateMilkBottleUI();
    }

    private void JumpOut()
    {
        mindBubble.Hide();
        // Otherwise the follower would go on setting her position while the tween moves her.
        boneFollower.Enabled = false;

        // By the records rather than the room, where a girl who is in mid-jump is no adult yet.
        if (Records.GetAnimalsCount(AnimalLifeTypes.Adult) == 0)
        {
            Room.CreateFreeItemGifts();
        }

        SavedDataHelper.SetBool(MainRoom.GamesUnlockedKey, true);
        Room.UIManager.ToggleGamesButton(true);
        // Has to follow the count above, or she would count herself and the first girl would bring
        // no free gifts. It also makes her an adult in the records before the jump ends.
        Records.SetAnimalLifeType(animalType, AnimalLifeTypes.Adult);
        LeapAndGrow();
        Room.UIManager.FoodItemsManager.ActivateMilkBottleUI();
        // The key is shared by all girls, so this gift comes once per save and not once per girl.
        if (!SavedDataHelper.GetBool(FirstGiftKey))
        {
            Room.GiftsManager.CreateGiftWithDailyReward();
            SavedDataHelper.SetBool(FirstGiftKey, true);
        }

        SoundController.instance.PlaySound(Sounds.GirlBirthday);
        SpawnParticles();
    }

    private void LeapAndGrow()
    {
        var (girl, seconds) = (girlSpine.Owner, girlAnimations.JumpOut.RefAni.Duration);
        girl.MoveToLastSibling();
        girl.Get<SortingGroup>().Enabled = true;
        // For a clip of 3 seconds she arrives after 1 and goes on growing for all 3. The small
        // step in z keeps her drawn before the shell.
        Tween.Move(girl, Owner.Position - Vector3.UnitZ * InFrontOfShell, seconds / 3);
        Tween.Scale(girl, GrownScale, seconds);
        girlAnimationsController.PlayAnimation(girlAnimations.JumpOut, loop: false);
    }

    /// <summary>
    /// Runs alongside the jump: the shell disappears halfway, and the adult takes her place at the
    /// end.
    /// </summary>
    private IEnumerator<Wait> BecomeAdult()
    {
        var half = girlAnimations.JumpOut.RefAni.Duration / 2;
        yield return Wait.Seconds(half);
        // Moved out before the shell is switched off, since hiding an object hides its children
        // too.
        girlSpine.Owner.SetParent(eggSpine.Owner.Parent);
        eggSpine.Owner.SetActive(false);
        SpawnParticles();

        yield return Wait.Seconds(half);
        Room.GirlsManager.SpawnNewAdult(animalType, Owner.Position);
        Room.ItemsDisplay.TryGiveAnimalItems();
        Room.TryActivateFoodUI();
        TrackingManager.inst?.TrackNewAnimal(animalType, hatched: true);
        // Last, as it ends this routine and raises OnAnimalDestroy.
        Owner.Destroy();
    }
}
