namespace Moonvale.Platform;

/// <summary>A texture, such as a camera's, stretched over its rectangle. Without one it shows nothing.</summary>
public sealed class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        if (Texture is not null)
        {
            painter.Draw(Texture, Rect.Area, matrix, color);
        }
    }
}
