namespace Moonvale.Platform;

/// <summary>An unseen shape for masked renderers. Inside a sorting group it reaches only that group.</summary>
public sealed class SpriteMask : Renderer
{
    public Sprite? sprite;

    public override Rect LocalBounds => sprite?.Bounds ?? default;

    public override void Draw(Painter painter)
    {
        if (sprite != null)
        {
            painter.Draw(sprite, DrawMatrix, Color.White);
        }
    }

    internal bool Reaches(Renderer renderer) => renderer.IsWithin(Group);
}
