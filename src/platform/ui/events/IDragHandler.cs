namespace Moonvale.Platform;

/// <summary>Takes over a press once the finger has moved beyond <see cref="UiEvents.DragThreshold"/>.</summary>
public interface IDragHandler
{
    /// <summary>On the press, before it is known whether a drag will follow.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
