namespace Moonvale.Platform;

/// <summary>Shows its object's children only inside its rectangle, less the padding.</summary>
public sealed class UiRectMask : UiMask
{
    public Insets Padding { get; set; }

    private Rect Window => Padding.Shrink(Rect.Area);

    internal override bool Shows(Vector2 screenPoint) =>
        Rect.TryToLocal(screenPoint, out var local) && Window.Contains(local);

    internal override void Begin(Painter painter) => painter.PushClip(Window, Owner.DrawMatrix);
}
