/// <summary>The pet adapter of a seat or a bed: she sits or naps there, and then leaves by herself.</summary>
public sealed class SitOrSleepAnimalToy : ToyForAnimalBase
{
    public bool useSit;
    public float sitTime;
    public bool useSleep;
    public float sleepDuration;

    private SitOrSleepToyState sitOrSleepState;
    /// <summary>
    /// A moment on the Time.Now clock, read only while the state is Sit.
    /// </summary>
    private float sitOverTime;

    private bool IsSleeping => sitOrSleepState == SitOrSleepToyState.Sleep;

    public override void EndEquip()
    {
        base.EndEquip();
        var pet = Animal!;
        pet.ChangeDirection(Toy!.ToyDirection);
        if (GetCorrectState() == SitOrSleepToyState.Sleep)
        {
            StartSleep(pet);
        }
        else
        {
            StartSitting(pet);
        }
    }

    /// <summary>
    /// Sleep overrides the base answer in both of these checks: the toy counts as working and
    /// removal is refused until the state leaves Sleep.
    /// </summary>
    public override bool EquipedUpdateWorking() => IsSleeping || base.EquipedUpdateWorking();

    public override bool RemoveAllowed() => !IsSleeping && base.RemoveAllowed();

    public override void BeginRemove()
    {
        if (IsSleeping)
        {
            Log.Error("Remove not allowed during sleep");
        }

        sitOrSleepState = SitOrSleepToyState.Idle;
        base.BeginRemove();
    }

    public override void ForceRemove()
    {
        if (IsSleeping)
        {
            Animal?.StopSleep();
        }

        sitOrSleepState = SitOrSleepToyState.Idle;
        base.ForceRemove();
    }

    /// <summary>
    /// Sitting has no completion callback, so its end is polled here, whereas a nap ends through
    /// SleepCompleted.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (sitOrSleepState == SitOrSleepToyState.Sit && Time.Now >= sitOverTime)
        {
            ToyCompleted();
        }
    }

    private SitOrSleepToyState GetCorrectState()
    {
        if (!useSit && !useSleep)
        {
            Log.Error("Sit or sleep toy state not found");
        }

        // The draw happens only when both flags are set, and a 1 then means sleep. With useSleep
        // alone the pet sleeps; with neither flag the error is logged and she sits.
        return useSleep && (!useSit || Rng.Range(0, 2) == 1) ? SitOrSleepToyState.Sleep : SitOrSleepToyState.Sit;
    }

    private void StartSitting(IToyAnimal pet)
    {
        // With a sitTime of 8 begun at 100, the pet leaves on the first late update at 108 or
        // after.
        sitOverTime = Time.Now + sitTime;
        pet.AnimationsController.PlayAnimation(pet.AnimList.AnimationsData.Sit, loop: true);
        sitOrSleepState = SitOrSleepToyState.Sit;
    }

    private void StartSleep(IToyAnimal pet)
    {
        pet.Sleep(sleepDuration, SleepCompleted);
        sitOrSleepState = SitOrSleepToyState.Sleep;
    }

    /// <summary>
    /// A completion that arrives once the state is no longer Sleep is only logged, so it can't
    /// start a removal.
    /// </summary>
    private void SleepCompleted()
    {
        if (IsSleeping)
        {
            ToyCompleted();
        }
        else
        {
            Log.Error("Animal sleep completed, but wrong state detected, " + sitOrSleepState);
        }
    }

    private void ToyCompleted()
    {
        // Idle must come before BeginRemove, which logs an error if the pet still counts as
        // sleeping.
        sitOrSleepState = SitOrSleepToyState.Idle;
        BeginRemove();
    }
}
