namespace Moonvale.GameEvents;

/// <summary>A running game event: it lives under the manager, across scenes, until it is destroyed.</summary>
public abstract class GameEvent : Component
{
    // Set by Init, which the manager calls as it creates the event.
    protected GameEventData eventData = null!;
    protected bool eventWorking;
    protected Action<GameEvent>? onEventOver;

    public GameEventData EventData => eventData;

    public bool EventWorking => eventWorking;

    public virtual void Init(GameEventData eventData, Action<GameEvent>? onEventOver)
    {
        (this.eventData, this.onEventOver) = (eventData, onEventOver);
        eventWorking = true;
    }

    public abstract void DestroyEvent();

    public abstract bool EventCompletedCheck();

    public abstract void ShowHint();

    protected virtual void EventEnded()
    {
        eventWorking = false;
        onEventOver?.Invoke(this);
    }
}
