namespace Moonvale.Platform;

/// <summary>A named picture with a size in pixels and no pivot, as materials and raw images hold them.</summary>
public class Texture
{
    private readonly Sprite? sprite;
    private Vector2 size;

    /// <summary>A texture with no pixels of its own, which stands for a page of sprites.</summary>
    public Texture(string name, int width, int height)
    {
        Name = name;
        size = new Vector2(width, height);
    }

    internal Texture(Sprite sprite)
    {
        Name = sprite.Name;
        this.sprite = sprite;
    }

    public string Name { get; set; }

    /// <summary>The sprite that it stands for, if it is one.</summary>
    internal Sprite? Sprite => sprite;

    public Vector2 Size => sprite?.PixelSize ?? size;

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    internal virtual void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (sprite != null)
        {
            painter.Draw(sprite, area, matrix, tint);
        }
    }

    /// <summary>Draws a share of it (in shares of its size, from the bottom left) as drawing all of it would.</summary>
    internal virtual void PaintShare(Painter painter, Rect share, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (sprite != null)
        {
            painter.DrawShare(sprite, share, area, matrix, tint);
            return;
        }

        painter.PushClip(area.Share(share), matrix);
        painter.Draw(this, area, matrix, tint);
        painter.Pop();
    }

    private protected void Resize(int width, int height) => size = new Vector2(width, height);
}
