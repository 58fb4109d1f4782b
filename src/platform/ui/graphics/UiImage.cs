namespace Moonvale.Platform;

/// <summary>A sprite stretched over its rectangle, sliced if it has a border. Without one, a plain colour.</summary>
public class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite keeps its shape, as large as fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Makes its rectangle as large as the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.PixelSize;
        }
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        var area = KeepsAspect && Sprite is not null ? Fitted(Sprite.PixelSize, Rect.Area) : Rect.Area;
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Sprite is null)
        {
            painter.Fill(area, matrix, color);
        }
        else if (Sprite.Border == default || KeepsAspect)
        {
            painter.Draw(Sprite, area, matrix, color);
        }
        else
        {
            Slices.Draw(painter, Sprite, area, matrix, color);
        }
    }

    private static Rect Fitted(Vector2 shape, Rect room)
    {
        var reach = shape * Math.Min(room.Width / shape.X, room.Height / shape.Y) / 2;
        return Platform.Rect.Between(room.Center - reach, room.Center + reach);
    }
}
