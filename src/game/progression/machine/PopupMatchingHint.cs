/// <summary>Decides which pair the machine's hologram teaches, and when. It draws nothing itself.</summary>
public sealed class PopupMatchingHint : PopupBase
{
    private const float SHOW_HINT_INTERVAL = 10;

    public required Machine matchingMachine;
    public PopupType popupType;
    public float coolDownTime = 10;
    public float activeTime = 10;

    /// <summary>
    /// Counts up from zero to coolDownTime, and only in the CoolDown state.
    /// </summary>
    private float coolDownTimer;
    private float activeTimer;
    private float inactiveTimer;
    /// <summary>
    /// Lets the idle timer bring up hints. Once every girl is made it turns false and HintWhenIdle
    /// is no longer reached.
    /// </summary>
    private bool intactiveTimerAllowed;
    private HintData? currentlyShownHint;

    public HintData? CurrentlyShownHint => currentlyShownHint;

    private static AnimalDataManager Records => AnimalDataManager.Instance;

    private IReadOnlyList<HintData> Combinations => matchingMachine.MatchingSchemeData.Combinations;

    public bool IsAllGirlsUnlocked() => Combinations.All(IsMade);

    public bool IsCurrentlyShownEggExists() => currentlyShownHint is not null && IsMade(currentlyShownHint);

    public bool CanMatch() => Combinations.Any(CanBeMadeNow);

    /// <summary>
    /// This only sets the state and restarts the count; a hologram that is showing stays on the
    /// machine.
    /// </summary>
    public void BeginCoolDown() => (coolDownTimer, state) = (0, PopupState.CoolDown);

    public override void Show()
    {
        matchingMachine.Animator.PlayMatchingHologram();
        state = PopupState.Active;
    }

    public override void Hide()
    {
        matchingMachine.Animator.StopMatchingHologram();
        (currentlyShownHint, activeTimer, inactiveTimer, state) = (null, 0, 0, PopupState.Inactive);
    }

    public void TryShowHint()
    {
        // The hint on show is kept if it is a full one, or if no pair can be made now. An optional
        // hint thus gives way as soon as both girls of a missing pair are in the room.
        var isAsGood = state == PopupState.BeginShow
            || (state == PopupState.Active && (popupType == PopupType.Hint || !CanMatch()));
        // Once the girl it teaches has been made, a hint is out of date and may be replaced.
        if (state == PopupState.CoolDown || (isAsGood && !IsCurrentlyShownEggExists()))
        {
            return;
        }

        // The first pair that can be made wins, in the scheme's order. If there is none, an
        // optional hint points to a girl who still lacks a parent.
        if (Combinations.FirstOrDefault(CanBeMadeNow) is { } pair)
        {
            Teach(pair, PopupType.Hint);
        }
        else
        {
            TryShowOptionalHint();
        }
    }

    public void TryShowOptionalHint()
    {
        // A cooldown blocks the hint, and so does a full hint that still holds. An optional one on
        // show just gets its time again. What is left, such as the inactive state or a full hint
        // whose girl has been made, goes to UpdateHint.
        switch (state, popupType)
        {
            case (PopupState.CoolDown, _):
            case (PopupState.Active or PopupState.BeginShow, PopupType.Hint) when !IsCurrentlyShownEggExists():
                break;
            case (PopupState.Active, PopupType.OptionalHint):
                activeTimer = 0;
                break;
            default:
                UpdateHint();
                break;
        }
    }

    /// <summary>Shows the first missing girl of whose pair the child has at least one, grown or not.</summary>
    public void UpdateHint()
    {
        foreach (var pair in Combinations)
        {
            if (!IsMade(pair) && (Records.AnimalExists(pair.type1) || Records.AnimalExists(pair.type2)))
            {
                Teach(pair, PopupType.OptionalHint);
                return;
            }

            Hide();
        }
    }

    protected override void OnStart() => intactiveTimerAllowed = !IsAllGirlsUnlocked();

    protected override void OnUpdate()
    {
        switch (state)
        {
            // The guard itself advances the timer, so it must stay the first test made in this
            // state.
            case PopupState.CoolDown when (coolDownTimer += Time.Delta) >= coolDownTime:
                // The state has to change first, because TryShowHint returns at once during a
                // cooldown.
                state = PopupState.Inactive;
                TryShowHint();
                break;
            // A hint of either kind ends when its girl is made. Only the optional kind also times
            // out, so activeTimer stands still during a full hint.
            case PopupState.Active when IsCurrentlyShownEggExists():
            case PopupState.Active when popupType == PopupType.OptionalHint
                && (activeTimer += Time.Delta) >= activeTime:
                Hide();
                break;
            // Idle time counts only while both pods are empty; a seated girl pauses the count
            // without resetting it.
            case PopupState.Inactive when intactiveTimerAllowed && matchingMachine.IsEmpty:
                HintWhenIdle();
                break;
        }
    }

    private static bool IsMade(HintData pair) => Records.AnimalExists(pair.result);

    /// <summary>
    /// Both parents must be in the room now, which is stricter than the record of girls that
    /// UpdateHint goes by.
    /// </summary>
    private static bool CanBeMadeNow(HintData pair) => !IsMade(pair) && IsInRoom(pair.type1) && IsInRoom(pair.type2);

    /// <summary>
    /// The girl is looked up by the name of her enum value, so renaming a GirlTypes member would
    /// break the match with her skin.
    /// </summary>
    private static bool IsInRoom(GirlTypes type) => RoomBase.instance.GirlsManager.IsSkinActive($"{type}");

    private void HintWhenIdle()
    {
        if ((inactiveTimer += Time.Delta) >= SHOW_HINT_INTERVAL)
        {
            inactiveTimer = 0;
            TryShowOptionalHint();
            intactiveTimerAllowed = !IsAllGirlsUnlocked();
        }
    }

    private void Teach(HintData pair, PopupType kind)
    {
        // The pictures go in before Show starts the hologram, so it never opens on the last pair.
        // A parent who is not grown, or not there at all, is shown by her egg picture.
        matchingMachine.Animator.SetHologramCharacters(
            Records.AnimalExists(pair.type1, AnimalLifeTypes.Adult) ? pair.animal1Visual : pair.animal1EggVisual,
            Records.AnimalExists(pair.type2, AnimalLifeTypes.Adult) ? pair.animal2Visual : pair.animal2EggVisual,
            pair.resultVisual);
        (popupType, currentlyShownHint) = (kind, pair);
        Show();
    }
}
