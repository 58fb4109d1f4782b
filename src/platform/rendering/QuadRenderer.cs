namespace Moonvale.Platform;

/// <summary>A rectangle centred on its object and filled by a material: a colour, a gradient, a texture.</summary>
public sealed class QuadRenderer : Renderer
{
    public Material material = new();
    public Vector2 size = Vector2.One;
    public Color color = Color.White;

    public override Rect LocalBounds => new(-size.X / 2, -size.Y / 2, size.X, size.Y);

    public override void Draw(Painter painter) => material.Paint(painter, LocalBounds, DrawMatrix, color);
}
