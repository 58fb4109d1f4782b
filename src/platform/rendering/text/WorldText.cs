namespace Moonvale.Platform;

/// <summary>Text that stands in the world, measured in units.</summary>
public sealed class WorldText : Renderer
{
    public string text = "";
    public TextStyle style = new(0.5f);
    public Color color = Color.White;

    /// <summary>The box around the object to wrap and align in; with none, text aligns on the object.</summary>
    public Vector2 box;

    private readonly TextLayout layout = new();

    public override Rect LocalBounds => layout.Set(text, style, box).Covers(Area);

    private Rect Area => new(-box.X / 2, -box.Y / 2, box.X, box.Y);

    public override void Draw(Painter painter) => layout.Set(text, style, box).Draw(painter, Area, DrawMatrix, color);
}
