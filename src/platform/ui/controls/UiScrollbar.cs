/*
 * Show remembers a scroll view and places the handle by anchors from its position and size;
 * dragging turns the finger's movement into a share of the handle's free travel and writes it back
 * to that view.
 */
namespace Moonvale.Platform;

/// <summary>An upright track whose handle shows, and drags, the part of a scroll view's content in view.</summary>
public sealed class UiScrollbar : UiElement, IDragHandler
{
    private const float SmallestHandle = 0.1f;

    private UiScrollView? view;

    public required UiRect Handle { get; init; }

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Rect.ScreenArea.Height - Handle.ScreenArea.Height;
        if (view is { IsRunning: true } && travel >= 1)
        {
            var position = view.NormalizedPosition;
            view.NormalizedPosition = position.WithY(Maths.Clamp01(position.Y + pointer.Delta.Y / travel));
        }
    }

    internal void Show(UiScrollView scrolled)
    {
        view = scrolled;
        // Content four times the viewport's height gives a share of 0.25; at position 0.5 the
        // handle then spans 0.375 to 0.625.
        var share = Maths.Clamp(view.Viewport.Height / Math.Max(view.Content.Height, 1), SmallestHandle, 1);
        var bottom = view.NormalizedPosition.Y * (1 - share);
        Handle.SetAnchors(new Vector2(0, bottom), new Vector2(1, bottom + share));
    }
}
