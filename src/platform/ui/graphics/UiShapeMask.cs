namespace Moonvale.Platform;

/// <summary>Shows its object's children only inside a sprite stretched over its rectangle, or only outside.</summary>
public sealed class UiShapeMask : UiMask
{
    public required Sprite Shape { get; set; }

    /// <summary>The shape is a hole. Fingers do not fall through it.</summary>
    public bool Inverted { get; set; }

    // A layer as large as the screen is dear, and a closed hole needs none.
    private bool IsClosedHole => Inverted && (Rect.Width <= 0 || Rect.Height <= 0);

    internal override bool Shows(Vector2 screenPoint) => Inverted || Rect.Contains(screenPoint);

    internal override void Begin(Painter painter)
    {
        if (!Inverted)
        {
            painter.PushClip(Rect.Area, Owner.DrawMatrix);
        }

        if (!IsClosedHole)
        {
            painter.PushLayer();
        }
    }

    // Its layer, as large as the screen, stays in the card's cache after the last frame that needed it.
    protected override void OnDisable()
    {
        if (Inverted)
        {
            PictureStore.SweepAfterFrame();
        }
    }

    internal override void End(Painter painter)
    {
        if (IsClosedHole)
        {
            return;
        }

        if (Inverted)
        {
            painter.Blend = Blend.Erase;
        }
        else
        {
            painter.PushLayer(1, Blend.Keep);
        }

        painter.Draw(Shape, Rect.Area, Owner.DrawMatrix, Color.White);
    }
}
