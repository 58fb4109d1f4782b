/// <summary>The cat idles for a moment, but never twice in a row.</summary>
public sealed class CatHouseIdle : CatHouseState
{
    private const float IdleTime = 3;

    public required CatHouseCatController houseCat;

    /// <summary>
    /// Before the first activity previousState is null, which also passes.
    /// </summary>
    public override bool CanBeStarted() => houseCat.previousState is not CatHouseIdle;

    public override void StartState(CatBehaviour cat, Action onComplete)
    {
        base.StartState(cat, onComplete);
        cat.PlayAnimation(cat.Clips.Idle, loop: true);
        StartRoutine(RoomBase.instance.DelayAction(IdleTime, EndState));
    }

    public override void StopState()
    {
        // Without this the old countdown would still call EndState after 3 seconds, in the middle
        // of whatever came next.
        StopAllRoutines();
        base.StopState();
    }

    public override void CatRemoved()
    {
        base.CatRemoved();
        // Her leaving must end the countdown too, for the same reason.
        StopState();
    }
}
