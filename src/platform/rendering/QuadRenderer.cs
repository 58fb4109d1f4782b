namespace Moonvale.Platform;

/// <summary>A rectangle centred on its object and filled by a material: a colour, a gradient, a texture.</summary>
public sealed class QuadRenderer : Renderer
{
    public Material material = new();
    public Vector2 size = Vector2.One;
    public Color color = Color.White;

    /// <summary>
    /// A part of it, in its own units, that its material covers whole. A big picture that the same camera draws
    /// before it leaves the part out, as under a solid sprite.
    /// </summary>
    public Rect? covers;

    /// <summary>What it covers whole in the world in this frame, if anything and if it is upright and solid.</summary>
    internal Rect? Covering => covers is { } part && color.A >= 1 && blend == Blend.Normal && masking == Masking.None &&
        DrawMatrix is { M12: 0, M21: 0 } ? part.Transformed(DrawMatrix) : null;

    public override Rect LocalBounds => new(-size.X / 2, -size.Y / 2, size.X, size.Y);

    public override void Draw(Painter painter) => material.Paint(painter, LocalBounds, DrawMatrix, color);
}
