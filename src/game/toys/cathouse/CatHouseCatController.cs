/// <summary>Strings the cat's activities together at random, and sends her out after the sixth.</summary>
public sealed class CatHouseCatController : Component
{
    /// <summary>
    /// StateEnded counts first and then compares: the fifth completion gives 5 &gt; 5, which is
    /// false, and the sixth gives 6 &gt; 5, which sends her out.
    /// </summary>
    public const int STATES_TO_COMPLETE = 5;

    public CatHouseState[] states = [];
    public CatHouseState? currentCatState;

    /// <summary>Remembered from one stay to the next.</summary>
    public CatHouseState? previousState;

    private CatBehaviour? cat;
    // Set by Init, which its house calls before anything else.
    private CatHouse catHouse = null!;
    /// <summary>
    /// Counts completions only, so an activity that was stopped adds nothing. A new stay or
    /// AddCatStatesToComplete sets it back to 0.
    /// </summary>
    private int completedStatesCount;

    public event Action<CatHouseStateName>? onCatStateCompleted;

    /// <summary>What she is doing will not make way for a girl.</summary>
    public bool IsBusy => currentCatState is { CanBeStopped: false } or { stateName: CatHouseStateName.Play };

    public void Init(CatHouse catHouse)
    {
        this.catHouse = catHouse;
        Array.ForEach(states, state => state.Initialize());
    }

    /// <summary>
    /// With startNextState false nothing runs yet; the house does this when a guest is waiting, and
    /// then tries to start Play itself.
    /// </summary>
    public void CatEquipped(CatBehaviour cat, bool startNextState)
    {
        (this.cat, completedStatesCount) = (cat, 0);
        if (startNextState)
        {
            StartNextState();
        }
    }

    public void StartNextState() => StartNextState(GetNextState());

    public void StartNextState(CatHouseState state)
    {
        if (cat is null)
        {
            Log.Error("Cat house cat controller: cat not found");
            return;
        }

        currentCatState = state;
        // While a girl is arriving, the lock set by BeginEquip must outlast a change of activity.
        if (catHouse.State != ToyState.Equipping)
        {
            catHouse.Adapter.AnimalCanBeRemovedManually = state.CatRemoveAllowed;
        }

        state.StartState(cat, StateEnded);
    }

    /// <summary>
    /// Picks evenly among the activities that are ready now. At least one must be ready, since an
    /// entry is taken without a check for an empty list.
    /// </summary>
    public CatHouseState GetNextState()
    {
        var ready = Array.FindAll(states, state => state.CanBeStarted());
        return ready[Rng.Range(0, ready.Length)];
    }

    public CatHouseState? GetStateByStateName(CatHouseStateName name)
    {
        var state = Array.Find(states, each => each.stateName == name);
        if (state is null)
        {
            Log.Error("State not found, state name: " + name);
        }

        return state;
    }

    /// <summary>
    /// Play is started without asking its CanBeStarted. False means that nothing was changed: she
    /// is busy, or there is no Play among the states.
    /// </summary>
    public bool ForcePlayStateStart()
    {
        if (IsBusy || GetStateByStateName(CatHouseStateName.Play) is not { } play)
        {
            return false;
        }

        // StopState skips the completion, so no event is raised, nothing is counted and no random
        // activity starts in between.
        currentCatState?.StopState();
        StartNextState(play);
        return true;
    }

    public void GirlRemoved() => currentCatState?.GirlRemoved();

    public void CatRemoved()
    {
        // The activity is told before the fields are cleared, while it can still be reached.
        currentCatState?.CatRemoved();
        (currentCatState, cat) = (null, null);
    }

    public void AddCatStatesToComplete() => completedStatesCount = 0;

    /// <summary>
    /// The activity is moved to previousState before the event, so handlers find none running and
    /// GetNextState can see what came last.
    /// </summary>
    private void StateEnded()
    {
        (previousState, currentCatState) = (currentCatState, null);
        onCatStateCompleted?.Invoke(previousState?.stateName ?? CatHouseStateName.None);
        if (++completedStatesCount > STATES_TO_COMPLETE)
        {
            catHouse.RemoveCat();
        }
        else if (catHouse.Adapter.State == ToyState.Equipped)
        {
            // Starts nothing for a cat who is already on her way out.
            StartNextState();
        }
    }
}
