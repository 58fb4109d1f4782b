namespace Moonvale.Platform;

/// <summary>A distance inwards from each side of a rectangle. A single number serves for all four.</summary>
public readonly record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    /// <summary>The width and height that they take up together.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public Rect Shrink(Rect area) =>
        new(area.X + Left, area.Y + Bottom, Math.Max(0, area.Width - Size.X), Math.Max(0, area.Height - Size.Y));
}
