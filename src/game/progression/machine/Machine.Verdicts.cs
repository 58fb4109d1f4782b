public sealed partial class Machine
{
    private const float LoopDelay = 0.5f;

    private bool AllGirlsCreated => matchingSchemeData.Combinations.All(pair =>
        Room.GirlsManager.FindAnimalByType(pair.result) is not null
        || Room.GirlsManager.FindBabyAnimalByType(pair.result) is not null);

    public void NewGirlAdded()
    {
        // While the room loads, the girls who have not been restored yet would make any hint a wrong one.
        if (matchingInProgress || !hasStarted)
        {
            return;
        }

        if (matchingHint.state == PopupState.Active)
        {
            matchingHint.UpdateHint();
        }
        else
        {
            TryShowHint();
        }
    }

    /// <summary>Cuts a cooldown short. A timer hint is an optional one, which goes away by itself.</summary>
    public void ShowHint(bool timerHint)
    {
        if (matchingHint.state == PopupState.CoolDown)
        {
            matchingHint.state = PopupState.Inactive;
        }

        if (timerHint)
        {
            matchingHint.TryShowOptionalHint();
        }
        else
        {
            matchingHint.TryShowHint();
        }
    }

    public void TryShowHint()
    {
        if (matchingHint.state is PopupState.Inactive or PopupState.CoolDown)
        {
            ShowHint(timerHint: false);
        }
    }

    public void ShowHintAfterCooldown() => matchingHint.BeginCoolDown();

    public void ChangeHintType(PopupType type) => matchingHint.popupType = type;

    private static void StopLoop(ref AudioSource? loop)
    {
        SoundController.instance.StopLoopSound(loop);
        loop = null;
    }

    private static AudioSource StartLoop(Sounds sound) =>
        SoundController.instance.PlayLoopSound(sound, delay: LoopDelay);

    // The hint comes first: it shares the hologram, and must not take the verdict's place.
    private void DisplayResult()
    {
        if (!AllGirlsCreated)
        {
            TryShowHint();
            ChangeHintType(PopupType.Hint);
        }

        if (animal1 is null || animal2 is null)
        {
            return;
        }

        matchingResult = matchingSchemeData.TryMatch(animal1.GirlType, animal2.GirlType);
        if (IsMissing(matchingResult))
        {
            SetResultCorrect();
        }
        else
        {
            SetResultWrong();
        }
    }

    private void SetResultCorrect()
    {
        animator.PlayCorrectAnimation();
        Result = MachineResults.Correct;
        SoundController.instance.PlaySound(Sounds.MachineApprove);
        readyAudioSource ??= StartLoop(Sounds.MachineReadyLoop);
    }

    private void SetResultWrong()
    {
        animator.PlayWrongAnimation(AllGirlsCreated);
        Result = MachineResults.Wrong;
        SoundController.instance.PlaySound(Sounds.MachineNegative);
        StopLoop(ref readyAudioSource);
    }

    /// <summary>After any change in the pods. It ticks over only for a lone girl who can still make one.</summary>
    private void RestartLoops()
    {
        StopLoop(ref readyAudioSource);
        StopLoop(ref waitingAudioSource);
        if (Seated.ToList() is [{ GirlType: var type }] && matchingSchemeData.Combinations.Any(
            pair => (pair.type1 == type || pair.type2 == type) && IsMissing(pair.result)))
        {
            waitingAudioSource = StartLoop(Sounds.MachineWaitingLoop);
        }
    }
}
