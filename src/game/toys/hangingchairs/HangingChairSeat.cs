/// <summary>One hanging chair. Its girl leaves when her tea is drunk, not when a time is up.</summary>
public sealed class HangingChairSeat : SitAndTalkToySeat
{
    private const float CreakVolume = 0.5f;

    /// <summary>
    /// Both ends can come up, since ResetDrinkTea adds 1 to Most for the draw.
    /// </summary>
    private static readonly (int Least, int Most) TIMES_TO_DRINK_TEA_RANGE = (1, 3);
    private static readonly (float Least, float Most) USE_TEA_TIMER_RANGE = (1, 3);

    public required HangingChairSeatAnimator animator;
    public required AudioClip chairIdleSound;
    public required AudioClip[] drinkTeaSounds;
    public required AudioClip teaDisposeSound;
    public required AudioClip waitForTeaSound;

    private AudioSource? chairIdleAudioSource;
    private AudioSource? workingSoundEffect;
    private HangingChairState hangingChairState;
    /// <summary>
    /// True from the end of the tea fetching until the next guest's EndEquip. It decides between
    /// the clips with and without a cup.
    /// </summary>
    private bool containsTea;
    private float useTeaTimer;
    private float currentUseTeaTime;
    private int teaUsedCount;
    private int currentDrinkTeaCount;
    /// <summary>
    /// Holds the girl to one finished talk per stay.
    /// </summary>
    private bool girlsDialogCompleted;

    public HangingChairState ChairState => hangingChairState;

    public bool ContainsTea => containsTea;

    /// <summary>
    /// The two chair states form one pattern, so both of them also need the seat to be Equipped.
    /// Tapping, tea and talking all wait for this, which keeps one action from cutting into
    /// another.
    /// </summary>
    public bool IsPreparedForAction() =>
        state == ToyState.Equipped && hangingChairState is HangingChairState.Idle or HangingChairState.SittingWithTea;

    public override void OnTouch(VexaTouch touch)
    {
        if (IsPreparedForAction())
        {
            SetState(HangingChairState.Swing);
        }

        base.OnTouch(touch);
    }

    public override void EndEquip()
    {
        base.EndEquip();
        ResetDrinkTea();
        ResetUseTeaTimer();
        girlsDialogCompleted = false;
        SetState(HangingChairState.EquipAnimations);
        chairIdleAudioSource =
            SoundController.instance.PlaySound(chairIdleSound, Owner.Position.X, loop: true, volume: CreakVolume);
    }

    public void SetInDialogState()
    {
        if (!IsPreparedForAction())
        {
            // A sequence that ran on would call its completion later and could take the chair out
            // of InDialog.
            animator.StopWorkingAnimationSequences();
        }

        SetState(HangingChairState.InDialog);
    }

    public void DialogEnded()
    {
        girlsDialogCompleted = true;
        ActionCompleted();
    }

    public override void BeginRemove()
    {
        StopSounds();
        StopAnimator();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        StopSounds();
        StopAnimator();
        base.TryForceRemove();
    }

    public override void EndRemove()
    {
        // SetState skips a state that the chair is already in, so without this a girl who left
        // during EquipAnimations could keep the next one's sequence from starting.
        hangingChairState = HangingChairState.NoGirl;
        base.EndRemove();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateUseTeaTimer();
    }

    /// <summary>
    /// Puts nothing in place of the base's step; the stay ends through RemovingTea, whose clip
    /// calls BeginRemove.
    /// </summary>
    protected override void EquipedUpdate() { }

    /// <summary>
    /// Changes the chair's state and starts what belongs to it. The call is ignored if the seat is
    /// not Equipped, has no girl or is in that state already. Where a completion is passed along,
    /// it asks for the state that follows. InDialog has no case, because the dialog picks the
    /// girls' clips itself.
    /// </summary>
    private void SetState(HangingChairState next)
    {
        if (state != ToyState.Equipped || next == hangingChairState || Girl is not { } girl)
        {
            return;
        }

        switch (next)
        {
            case HangingChairState.EquipAnimations:
                animator.PlayEquipAnimationsSequence(EquipAnimationsSequenceCompleted);
                break;
            case HangingChairState.Idle:
                animator.PlayIdleAnimation(girl, toyDirection);
                break;
            case HangingChairState.GettingTeaAnimations:
                PlayWorkingSound(waitForTeaSound);
                animator.PlayGetTeaAnimations(girl, toyDirection, GetTeaAnimationsOver);
                break;
            case HangingChairState.SittingWithTea:
                animator.PlaySittingWithTea(girl, toyDirection, onComplete: null);
                break;
            case HangingChairState.DrinkingTea:
                PlayWorkingSound(drinkTeaSounds.GetRandomItemFromList()!);
                animator.PlayDrinkTeaAnimations(girl, toyDirection, TeaCupEmptyAfterDrinking(), DrinkTeaCompleted);
                break;
            case HangingChairState.RemovingTea:
                PlayWorkingSound(teaDisposeSound);
                animator.PlayRemoveTea(girl, toyDirection, BeginRemove);
                break;
            case HangingChairState.Swing:
                animator.PlaySwingAnimation(girl, toyDirection, containsTea, ActionCompleted);
                break;
        }

        hangingChairState = next;
    }

    /// <summary>
    /// The girl is put on the chair's bone before she goes to Idle. Idle in turn must come before
    /// the toy is asked for a talk, which needs both chairs to be prepared.
    /// </summary>
    private void EquipAnimationsSequenceCompleted()
    {
        animator.SetBonePositionFollower(Girl!.Owner, setToBonePosition: true);
        SetState(HangingChairState.Idle);
        TryStartGirlsDialog();
    }

    private void UpdateUseTeaTimer()
    {
        // The time is added only while the chair is prepared, because && skips the addition
        // otherwise. A swing or a talk therefore holds the timer without resetting it: tapped at
        // 1.5 of 2, it goes on from 1.5 afterwards.
        if (IsPreparedForAction() && (useTeaTimer += Time.Delta) >= currentUseTeaTime)
        {
            UseTea();
            ResetUseTeaTimer();
        }
    }

    private void UseTea() =>
        SetState(containsTea ? HangingChairState.DrinkingTea : HangingChairState.GettingTeaAnimations);

    private void GetTeaAnimationsOver()
    {
        containsTea = true;
        SetState(HangingChairState.SittingWithTea);
    }

    /// <summary>
    /// Asked as a sip starts, before that sip is counted, hence the + 1. With 2 sips to drink, the
    /// first gives 0 + 1 &gt;= 2, which is false, and the second 1 + 1 &gt;= 2, which is true.
    /// </summary>
    private bool TeaCupEmptyAfterDrinking() => teaUsedCount + 1 >= currentDrinkTeaCount;

    private void DrinkTeaCompleted()
    {
        if (++teaUsedCount >= currentDrinkTeaCount)
        {
            SetState(HangingChairState.RemovingTea);
            return;
        }

        SetState(HangingChairState.SittingWithTea);
        // The end of a sip is another chance to talk, in case the other girl was busy before.
        TryStartGirlsDialog();
    }

    private void TryStartGirlsDialog()
    {
        if (!girlsDialogCompleted)
        {
            toy.CharacterEquipped();
        }
    }

    private void ActionCompleted()
    {
        // In any other state the completion has come out of turn, so it is logged and the state is
        // kept.
        if (hangingChairState is HangingChairState.InDialog or HangingChairState.Swing)
        {
            SetState(containsTea ? HangingChairState.SittingWithTea : HangingChairState.Idle);
        }
        else
        {
            Log.Error("Wrong action over!");
        }
    }

    private void ResetDrinkTea()
    {
        (containsTea, teaUsedCount) = (false, 0);
        currentDrinkTeaCount = Rng.Range(TIMES_TO_DRINK_TEA_RANGE.Least, TIMES_TO_DRINK_TEA_RANGE.Most + 1);
    }

    private void ResetUseTeaTimer() =>
        (useTeaTimer, currentUseTeaTime) = (0, Rng.Range(USE_TEA_TIMER_RANGE.Least, USE_TEA_TIMER_RANGE.Most));

    private void PlayWorkingSound(AudioClip clip) =>
        workingSoundEffect = SoundController.instance.PlaySound(clip, Owner.Position.X, loop: false);

    private void StopSounds()
    {
        SoundController.instance.DestroySound(chairIdleAudioSource);
        SoundController.instance.DestroySound(workingSoundEffect);
        (chairIdleAudioSource, workingSoundEffect) = (null, null);
    }

    private void StopAnimator()
    {
        animator.RemoveBonePositionFollower();
        animator.StopWorkingAnimationSequences();
        animator.StopListening();
        animator.ResetChairAnimations();
    }
}
