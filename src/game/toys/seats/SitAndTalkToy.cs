/// <summary>Furniture with several seats: it finds a newcomer a free one, and has a full house talk.</summary>
public class SitAndTalkToy : UnlockableItem
{
    private const float LeastTimeWithNewcomer = 3;

    // Small enough to make the first seat's girl the left partner.
    private const float DialogAngle = 20;

    public bool changeHoversScaleAfterEquip;
    public float afterEquipHoversScale;

    protected bool dialogWorking;
    // Made as it is enabled, before it is used.
    protected InToyGirlsDialog toyAnimalDialog = null!;

    private float startHoversScale;

    /// <summary>At least two, the left one first.</summary>
    // Handed over by Furnish, which its builder calls once the seats, which point back at it, are laid out.
    public SitAndTalkToySeat[] seats { get; private set; } = null!;

    public bool DialogWorking => dialogWorking;

    protected IEnumerable<HoverFeedback> Hovers => hoverFeedback is { } single ? [single] : multipleHoverFeedbacks;

    public void Furnish(SitAndTalkToySeat[] places) => seats = places;

    public override void Init() { }

    public override void OnTouch(VexaTouch touch) { }

    /// <summary>True lets the asked seat take her. If that is taken, a free one takes her here and now.</summary>
    public bool EquipGirl(SitAndTalkToySeat seat, GirlBehaviour girl, bool selfEquipped) =>
        Admit(seat, free => free.EquipGirl(girl, selfEquipped));

    /// <inheritdoc cref="EquipGirl"/>
    public bool EquipAnimal(SitAndTalkToySeat seat, IToyAnimal pet) => Admit(seat, free => free.EquipAnimal(pet));

    public SitAndTalkToySeat? TryGetEmptySeat() => Array.Find(seats, seat => seat.State == ToyState.Empty);

    /// <summary>Keeps whoever was about to leave for long enough to meet the newcomer.</summary>
    public void TryReduceGirlsTimeInToy()
    {
        foreach (var seat in seats.Where(IsTaken))
        {
            seat.EquipedTimer = MathF.Min(seat.EquipedTimer, seat.timeInToy - LeastTimeWithNewcomer);
        }
    }

    public virtual void CharacterEquipped()
    {
        TryChangeHoversScale();
        if (ConversationStartCheck())
        {
            StartDialog();
        }

        if (AllSeatsNotEmpty())
        {
            EnableSeatsCollideable(false);
        }
    }

    public virtual void CharacterRemoved()
    {
        if (dialogWorking)
        {
            toyAnimalDialog.EndDialog();
        }

        EnableSeatsCollideable(true);
        TryResetHoversScale();
    }

    public bool AllSeatsNotEmpty() => seats.All(IsTaken);

    public void EnableSeatsCollideable(bool enable) => Array.ForEach(seats, seat => seat.EnableCollideable(enable));

    public float GetHoversScale() => Hovers.First().scaleStrength;

    public virtual void SetHoversScale(float scale)
    {
        foreach (var hover in Hovers)
        {
            hover.scaleStrength = scale;
        }
    }

    public void TryChangeHoversScale()
    {
        if (changeHoversScaleAfterEquip)
        {
            SetHoversScale(afterEquipHoversScale);
        }
    }

    public void TryResetHoversScale()
    {
        if (changeHoversScaleAfterEquip && !seats.Any(IsTaken))
        {
            SetHoversScale(startHoversScale);
        }
    }

    /// <summary>The seats share one skeleton, and each has a track for each of its animations.</summary>
    public int GetSeatFirstAnimationTrack(SitAndTalkToySeat seat)
    {
        var index = Array.IndexOf(seats, seat);
        if (index < 0)
        {
            Log.Error("Correct seat not found");
            return 0;
        }

        return seats.Take(index).Sum(earlier => earlier.SeatEquipAnimations.Length);
    }

    public SitAndTalkToySeat GetClosestSeat(VexaTouch touch) =>
        seats.MinBy(seat => Vector3.Distance(seat.Owner.Position, touch.startPos))!;

    protected override void OnEnable()
    {
        toyAnimalDialog = new InToyGirlsDialog { sitDialog = true };
        if (changeHoversScaleAfterEquip)
        {
            startHoversScale = GetHoversScale();
        }
    }

    protected override void OnUpdate()
    {
        if (!dialogWorking)
        {
            return;
        }

        toyAnimalDialog.Update();
        if (toyAnimalDialog.IsOver)
        {
            DialogEnded();
        }
    }

    protected virtual bool ConversationStartCheck() => AllSeatsNotEmpty() && !seats.Any(seat => seat.AnimalEquiped);

    protected virtual void StartDialog()
    {
        if (dialogWorking)
        {
            Log.Error("Dialog already working");
            return;
        }

        Array.ForEach(seats, seat => seat.DialogStarted());
        toyAnimalDialog.Init(seats[0].Girl!, seats[1].Girl!, DialogAngle);
        dialogWorking = true;
    }

    protected virtual void DialogEnded()
    {
        dialogWorking = false;
        foreach (var girl in seats.Select(seat => seat.Girl).OfType<GirlBehaviour>())
        {
            girl.animController.PlayRandomAnimation(girl.animList.ActionClickEmotions, loop: false);
            girl.QueueAnimation(girl.Animations.Neutral, loop: true);
        }
    }

    private static bool IsTaken(SitAndTalkToySeat seat) => seat.State == ToyState.Equipped;

    private bool Admit(SitAndTalkToySeat asked, Action<SitAndTalkToySeat> takeInstead)
    {
        if ((asked.State == ToyState.Empty ? asked : TryGetEmptySeat()) is not { } free)
        {
            return false;
        }

        TryChangeHoversScale();
        TryReduceGirlsTimeInToy();
        if (free != asked)
        {
            takeInstead(free);
        }

        return free == asked;
    }
}
