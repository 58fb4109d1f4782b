/*
 * Begin runs once, then Follow with each later touch, which may start a drag and finally calls
 * End. The handlers are looked up when the finger goes down and kept, so a drag stays with its
 * first owner wherever the finger goes. Swapping clickers or releasers for None marks a click as
 * cancelled or a release as told.
 */
namespace Moonvale.Platform;

/// <summary>The life of one finger that went down on the UI.</summary>
internal sealed class UiPress(SceneObject hit, Touch first)
{
    private readonly Handlers<IDragHandler> draggers = Handlers<IDragHandler>.NearestTo(hit);
    private readonly PointerEvent pointer = new()
    {
        FingerId = first.FingerId,
        Position = first.Position,
        PressPosition = first.Position,
    };

    private Handlers<IReleaseHandler> releasers = Handlers<IReleaseHandler>.NearestTo(hit);
    private Handlers<IClickHandler> clickers = Handlers<IClickHandler>.NearestTo(hit);

    private bool HasLeftPressPoint =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) >= UiEvents.DragThreshold;

    public void Begin()
    {
        ShowHeld(true);
        Handlers<IPressHandler>.NearestTo(hit).Call(pointer, static (handler, it) => handler.OnPointerDown(it));
        draggers.Call(pointer, static (handler, it) => handler.OnDragPossible(it));
    }

    public void Follow(Touch touch)
    {
        pointer.Position = touch.Position;
        pointer.Delta = touch.Delta;
        // Nothing resets IsDragging, so a drag begins once; one long last touch can begin, move
        // and end it in this single call.
        if (!pointer.IsDragging && draggers.Owner is not null && HasLeftPressPoint)
        {
            BeginDrag();
        }

        if (pointer.IsDragging && touch.Delta != Vector2.Zero)
        {
            draggers.Call(pointer, static (handler, it) => handler.OnDrag(it));
        }

        if (touch.IsOver)
        {
            End(lifted: touch.Phase == TouchPhase.Ended);
        }
    }

    private void BeginDrag()
    {
        pointer.IsDragging = true;
        // Must come before clickers is emptied, since ShowHeld finds the control through it.
        ShowHeld(false);
        clickers = Handlers<IClickHandler>.None;

        // A button inside a list lets go when the list starts to move; the list itself keeps the finger.
        if (releasers.Owner != draggers.Owner)
        {
            Release();
        }

        draggers.Call(pointer, static (handler, it) => handler.OnDragBegin(it));
    }

    private void End(bool lifted)
    {
        // Looked up before the release handlers run, so nothing they hide or move can change what
        // counts as clicked.
        var under = Handlers<IClickHandler>.NearestTo(UiCanvas.FrontmostAt(pointer.Position)?.Owner);
        ShowHeld(false);
        Release();
        // The lift must find the same click owner as the press; after a drag clickers is None, so
        // the pressed object gets no click.
        if (lifted && under.Owner == clickers.Owner)
        {
            under.Call(pointer, static (handler, it) => handler.OnPointerClick(it));
        }

        if (pointer.IsDragging)
        {
            draggers.Call(pointer, static (handler, it) => handler.OnDragEnd(it));
        }
    }

    private void Release()
    {
        releasers.Call(pointer, static (handler, it) => handler.OnPointerUp(it));
        // Emptied so that End, which also releases, does not tell a handler twice when the drag's
        // start already did.
        releasers = Handlers<IReleaseHandler>.None;
    }

    private void ShowHeld(bool held) => clickers.Owner?.Find<UiControl>()?.SetHeld(held);
}
