/// <summary>The pool for two, where one girl splashes the other before they talk.</summary>
public sealed class Jacuzzi : SitAndTalkToy
{
    public required JacuzziPoolAnimList poolAnimList;

    // Taken in OnStart, before its first update.
    private SpineAnimationsController poolAnimController = null!;
    private Routine? girlsSplashAnimCoroutine;

    private IEnumerable<JacuzziPoolSeat> PoolSeats => seats.Cast<JacuzziPoolSeat>();

    public override void CharacterEquipped()
    {
        base.CharacterEquipped();
        PlayPoolAnimations();
        SoundController.instance.PlaySound(Sounds.JacuzziSplash, isSpatial: true, positionX: Owner.Position.X);
    }

    public override void CharacterRemoved()
    {
        TryStopGirlsSplashAnimations();
        base.CharacterRemoved();
    }

    /// <summary>The lounge chair's target is among the pool's, but keeps its strength.</summary>
    public override void SetHoversScale(float scale)
    {
        // The match is on the names of the parents in the scene, so renaming Seat 1 or Seat 2
        // would leave its target unscaled.
        foreach (var hover in Hovers.Where(each => each == Hover || each.Owner.Parent?.Name is "Seat 1" or "Seat 2"))
        {
            hover.scaleStrength = scale;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        toyAnimalDialog = new JacuzziGirlsDialog { sitDialog = true };
    }

    protected override void OnStart()
    {
        poolAnimController = poolAnimList.Init();
        PlayPoolAnimations();
    }

    /// <summary>
    /// The talk is put off until the splash is over, by passing the base's start as the completion.
    /// </summary>
    protected override void StartDialog() => PlayGirlsSplashAnim(base.StartDialog);

    /// <summary>
    /// Only clears the flag; the base's own ending is not called.
    /// </summary>
    protected override void DialogEnded() => dialogWorking = false;

    private void PlayPoolAnimations()
    {
        poolAnimController.PlayAnimation(poolAnimList.Lights, loop: true);
        poolAnimController.PlayAnimation(poolAnimList.Water, loop: true);
    }

    private void PlayGirlsSplashAnim(Action onComplete)
    {
        TryStopGirlsSplashAnimations();
        girlsSplashAnimCoroutine = StartRoutine(Splashing(onComplete));
    }

    private IEnumerator<Wait> Splashing(Action onComplete)
    {
        TryReduceGirlsTimeInToy();
        var splasher = Rng.Range(0, 2) == 0 ? Direction.Left : Direction.Right;
        foreach (var seat in PoolSeats)
        {
            // The seat on the drawn side makes the splash and the other is passed false. Either
            // side is as likely.
            seat.PlaySplashAnimation(makeSplash: seat.SeatDirection == splasher);
        }

        // The length of the Right clip is used whichever side splashes, and it is read from the
        // girl in the first seat, who must be there.
        yield return Wait.Seconds(seats[0].Girl!.Animations.JaccuziMakeWaterSplash.Right.RefAni.Duration);

        PlayGirlsUsePoolAnimation();
        // Cleared before the completion, so that a stop during the talk does not find a finished
        // routine and put the girls back to their pool animation.
        girlsSplashAnimCoroutine = null;
        onComplete();
    }

    /// <summary>
    /// A splash cut short never calls its completion, so no talk follows it, and the girls go back
    /// to their pool animation. With no splash under way nothing happens.
    /// </summary>
    private void TryStopGirlsSplashAnimations()
    {
        if (girlsSplashAnimCoroutine is { } splashing)
        {
            splashing.Stop();
            girlsSplashAnimCoroutine = null;
            PlayGirlsUsePoolAnimation();
        }
    }

    private void PlayGirlsUsePoolAnimation()
    {
        foreach (var seat in PoolSeats)
        {
            seat.PlayGirlUsePoolAnim();
        }
    }
}
