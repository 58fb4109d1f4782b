/// <summary>One of the cat's activities in her house. A call at the wrong time is logged, and then obeyed.</summary>
public abstract class CatHouseState : Component
{
    private const float StandingUpBlend = 0.4f;
    private const float StandingUpTime = 0.5f;

    public required CatHouseStateName stateName;

    /// <summary>A girl's arrival may interrupt it.</summary>
    public bool canBeStopped;

    /// <summary>A swipe may take the cat out of the house meanwhile.</summary>
    public bool catRemoveAllowed;

    // Set by StartState, which begins each use of it.
    protected CatBehaviour cat = null!;
    protected Action? onStateComplete;

    private bool stateWorking;

    public bool CanBeStopped => canBeStopped;

    public bool CatRemoveAllowed => catRemoveAllowed;

    public virtual void Initialize() { }

    public virtual void StartState(CatBehaviour cat, Action onComplete)
    {
        Report("state started", isMisuse: stateWorking, $"{stateName} already working!");
        (this.cat, onStateComplete, stateWorking) = (cat, onComplete, true);
    }

    public virtual void EndState()
    {
        Report("state ended", isMisuse: !stateWorking, $"can't end state {stateName} not working!");
        stateWorking = false;
        onStateComplete?.Invoke();
    }

    /// <summary>Ends it without the completion.</summary>
    public virtual void StopState()
    {
        var news = canBeStopped ? "state stopped" : "state can't be stopped";
        Report(news, isMisuse: !stateWorking, $"can't stop state {stateName}, state not working!");
        stateWorking = false;
    }

    public virtual void GirlRemoved() =>
        Report("state girl remove started", !stateWorking, $"can't start remove girl, {stateName} state not working!");

    public virtual void CatRemoved() =>
        Report("state cat remove started", !stateWorking, $"can't start remove cat, {stateName} state not working!");

    public abstract bool CanBeStarted();

    /// <summary>Her way down from the bed or the perch, to a place in her parent's space.</summary>
    protected async void StandUpAndJump(CatHouseJumpAnim jump, Vector3 landing, Action onLanded)
    {
        cat.PlayAnimation(cat.Clips.Stand, loop: false).MixDuration = StandingUpBlend;
        await Delay(StandingUpTime);
        if (cat.Exists())
        {
            jump.JumpTo(cat, landing, onLanded);
        }
    }

    private void Report(string news, bool isMisuse, string complaint)
    {
        if (CatHouse.debugStates)
        {
            Log.Info($"CatHouse: {stateName} {news}");
        }

        if (isMisuse)
        {
            Log.Error("CatHouse: " + complaint);
        }
    }
}
