namespace Moonvale.Platform;

/// <summary>Draws a sprite in nine pieces, so that its corners keep their shape at any size.</summary>
internal static class Slices
{
    public static void Draw(Painter painter, Sprite sprite, Rect area, in Matrix3x2 matrix, Color color)
    {
        var border = sprite.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var scale = CornerScale(sprite, area.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, low / sprite.PixelSize, Vector2.One - high / sprite.PixelSize, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                painter.DrawPart(sprite, Piece(shares, column, row), Piece(cuts, column, row), matrix, color);
            }
        }
    }

    private static Rect Piece(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>The round ends of a strip grow with its thickness; corners shrink where they would overlap.</summary>
    private static float CornerScale(Sprite sprite, Vector2 size)
    {
        var rim = sprite.Border.Size;
        var stretch = size / sprite.PixelSize;
        var wanted = rim.Y == 0 ? stretch.Y : rim.X == 0 ? stretch.X : 1;
        return Math.Min(wanted, Math.Min(size.X / rim.X, size.Y / rim.Y));
    }
}
