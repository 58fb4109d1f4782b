namespace Moonvale.GameEvents;

/// <summary>What a game event is, where its object comes from and whether it goes when it is over.</summary>
public abstract class GameEventData
{
    public required GameEventType gameEventType;
    public required string loadPath;
    public bool destroyEventWhenCompleted;

    public GameEventType GameEventType => gameEventType;

    public string LoadPath => loadPath;

    public bool DestroyEventWhenCompleted => destroyEventWhenCompleted;

    /// <summary>Read from saved progress, so it can be asked while the event is not running.</summary>
    public abstract bool EventCompletedCheck();
}
