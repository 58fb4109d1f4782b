namespace Moonvale.Platform;

/// <summary>Shows a sprite in the world, with its pivot at the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX;
    public bool flipY;

    /// <summary>Repeats the sprite to fill <see cref="Size"/> rather than stretching it.</summary>
    public bool tiled;

    private Vector2? size;

    /// <summary>Its size in units: the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    public override Rect LocalBounds => Area.Transformed(Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1);

    private Rect Area => (sprite, size) switch
    {
        (null, _) => default,
        (_, { } set) => new Rect(-sprite.Pivot.X * set.X, -sprite.Pivot.Y * set.Y, set.X, set.Y),
        _ => sprite.Bounds,
    };

    public override void Draw(Painter painter)
    {
        if (sprite == null)
        {
            return;
        }

        if (tiled)
        {
            painter.DrawTiled(sprite, Area, sprite.Size, Flip * DrawMatrix, color);
        }
        else
        {
            painter.Draw(sprite, Area, Flip * DrawMatrix, color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (sprite != null)
        {
            Art.Prepare(sprite);
        }
    }
}
