namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The event's hook in one game's scene, for one visit.</summary>
public abstract class MinigameEventController
{
    public Action? onCollectableCollected;

    // Set by Init, which the event calls as it makes the hook.
    protected MinigameEventData data = null!;

    public MinigameEventData Data => data;

    public virtual void Init(MinigameEventData data) => this.data = data;

    public abstract void DeleteEvent();

    protected void CollectableCollected() => onCollectableCollected?.Invoke();
}
