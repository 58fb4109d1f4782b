namespace Moonvale.Platform;

/// <summary>Passes the pointer events on its object to listeners, for content to wire.</summary>
public class UiEventTrigger : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public GameEvent<PointerEvent> Pressed { get; } = new();

    public GameEvent<PointerEvent> Released { get; } = new();

    public GameEvent<PointerEvent> Clicked { get; } = new();

    public virtual void OnPointerDown(PointerEvent pointer) => Pressed.Invoke(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Released.Invoke(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Clicked.Invoke(pointer);
}
