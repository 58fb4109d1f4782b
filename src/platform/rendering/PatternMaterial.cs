namespace Moonvale.Platform;

/// <summary>
/// Fills shapes with a still, opaque pattern laid in world coordinates: shapes drawn side by side meet in one
/// unbroken pattern. Tints are ignored; the pattern keeps its own colours.
/// </summary>
public sealed class PatternMaterial(Sprite pattern, string name = "") : Material(name, pattern.Texture)
{
    public Sprite Pattern { get; } = pattern;

    public override void PaintSprite(Painter painter, Sprite sprite, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (!painter.CanSee(area, matrix))
        {
            return;
        }

        painter.PushLayer();
        LayPattern(painter, area.Transformed(matrix));
        painter.PushLayer(1, Blend.Keep);
        painter.Draw(sprite, area, matrix, Color.White);
        painter.Pop();
        painter.Pop();
    }

    public override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (!painter.CanSee(area, matrix))
        {
            return;
        }

        painter.PushLayer();
        LayPattern(painter, area.Transformed(matrix));
        painter.PushLayer(1, Blend.Keep);
        painter.Fill(area, matrix, Color.White);
        painter.Pop();
        painter.Pop();
    }

    /// <summary>Tiles what the shape and the view share of the world, on a grid from the origin.</summary>
    private void LayPattern(Painter painter, Rect world)
    {
        var tile = Pattern.Size;
        var seen = painter.Seen;
        var (min, max) = (Vector2.Max(world.Min, seen.Min), Vector2.Min(world.Max, seen.Max));
        if (tile.X <= 0 || tile.Y <= 0 || min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        var start = new Vector2(MathF.Floor(min.X / tile.X), MathF.Floor(min.Y / tile.Y)) * tile;
        var end = new Vector2(MathF.Ceiling(max.X / tile.X), MathF.Ceiling(max.Y / tile.Y)) * tile;
        painter.DrawTiled(Pattern, Rect.Between(start, end), tile, Matrix3x2.Identity, Color.White);
    }
}
