namespace Moonvale.Platform;

/// <summary>Something seen in a rectangle, and what a finger can hit. An object has one at most.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether hit tests find it, seen or not.</summary>
    public bool IsTouchTarget { get; set; } = true;

    /// <summary>How far beyond its rectangle a finger still hits it.</summary>
    public float TouchMargin { get; set; }

    /// <summary>Draws it in the given colour, which is its own as faded and tinted by what it lies in.</summary>
    protected internal abstract void Draw(Painter painter, in Matrix3x2 matrix, Color color);

    internal bool IsHitAt(Vector2 screenPoint) =>
        IsTouchTarget
        && Rect.TryToLocal(screenPoint, out var local)
        && ((Insets)(-TouchMargin)).Shrink(Rect.Area).Contains(local);
}
