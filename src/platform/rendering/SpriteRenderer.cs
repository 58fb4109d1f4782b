namespace Moonvale.Platform;

/// <summary>Shows a sprite in the world, with its pivot at the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX;
    public bool flipY;

    /// <summary>Fills the sprite's shape in its own way, such as with a pattern.</summary>
    public Material? material;

    /// <summary>Repeats the sprite to fill <see cref="Size"/> rather than stretching it.</summary>
    public bool tiled;

    /// <summary>
    /// A part of it, in its own units, that it covers whole. Where it lies over a big picture that the same camera
    /// draws before it, that picture leaves the part out: a software renderer pays for every pixel drawn over. Solid
    /// over all its area and shown inside masks, it is drawn through each mask in turn, not through layers.
    /// </summary>
    public Rect? covers;

    /// <summary>
    /// A veil over the whole view, drawn in front of all that its camera shows but what it sets apart. What lies under
    /// it shows through too dim to tell its pages stretched from pages made finer, and while it fades in or out the
    /// view is zooming: so while it shows, the pages under it are not made finer until stretched twice as far as they
    /// would bear in plain view.
    /// </summary>
    public bool veils;

    /// <summary>
    /// How many times over one drawing lays it, as though it were drawn again in so many frames into paint that
    /// stays (<see cref="PaintTexture"/>), so that a stamp laid once leaves what a stamp left in place would.
    /// </summary>
    public int timesLaid = 1;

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

    private static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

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

        if (material != null)
        {
            material.PaintSprite(painter, sprite, Area, Flip * DrawMatrix, color);
        }
        else if (tiled)
        {
            painter.DrawTiled(sprite, Area, sprite.Size, Flip * DrawMatrix, color);
        }
        else
        {
            painter.Draw(sprite, Area, Flip * DrawMatrix, color);
        }
    }

    /// <summary>Whether it veils what is drawn before it in this frame (<see cref="veils"/>).</summary>
    internal bool IsVeiling => veils && color.A > 0 && sprite != null;

    /// <summary>What it covers whole in the world in this frame, if anything and if it is upright and solid.</summary>
    internal Rect? Covering => covers is { } part && material == null && color.A >= 1 && blend == Blend.Normal &&
        masking == Masking.None && IsUpright(DrawMatrix) ? part.Transformed(Flip * DrawMatrix) : null;

    /// <summary>
    /// Whether, shown inside masks, it is solid over all of its area and laid plainly, so that drawn through each mask
    /// in turn it leaves what it would cut by them all together (<see cref="covers"/>).
    /// </summary>
    internal bool IsSolidUnderMasks => covers is { } part && sprite != null && material == null && !tiled &&
        timesLaid == 1 && color.A >= 1 && blend == Blend.Normal && part.X <= Area.X && part.Y <= Area.Y &&
        part.Max.X >= Area.Max.X && part.Max.Y >= Area.Max.Y;

    internal bool TurnsByQuartersAgainst(SpriteMask mask) =>
        Painter.TurnsByQuarters(Flip * DrawMatrix, mask.DrawMatrix);

    /// <summary>Draws it as seen through one mask alone, with no layer (<see cref="IsSolidUnderMasks"/>).</summary>
    internal void DrawThrough(Painter painter, SpriteMask mask) =>
        painter.DrawThrough(sprite!, Area, Flip * DrawMatrix, color, mask.sprite!, mask.DrawMatrix);

    /// <summary>Draws it but for a rectangle of the world, in at most four pieces around it.</summary>
    internal void DrawAround(Painter painter, Rect hole)
    {
        var matrix = Flip * DrawMatrix;
        var world = Area.Transformed(matrix);
        var (min, max) = (Vector2.Max(hole.Min, world.Min), Vector2.Min(hole.Max, world.Max));
        if (sprite == null || tiled || !IsUpright(matrix) || min.X >= max.X || min.Y >= max.Y)
        {
            Draw(painter);
            return;
        }

        // In shares of its area, from the bottom left; the matrix may mirror it.
        var (low, high) = ((min - world.Min) / world.Size, (max - world.Min) / world.Size);
        if (matrix.M11 < 0)
        {
            (low.X, high.X) = (1 - high.X, 1 - low.X);
        }

        if (matrix.M22 < 0)
        {
            (low.Y, high.Y) = (1 - high.Y, 1 - low.Y);
        }

        var area = Area;
        painter.DrawShare(sprite, new Rect(0, 0, 1, low.Y), area, matrix, color);
        painter.DrawShare(sprite, new Rect(0, high.Y, 1, 1 - high.Y), area, matrix, color);
        painter.DrawShare(sprite, new Rect(0, low.Y, low.X, high.Y - low.Y), area, matrix, color);
        painter.DrawShare(sprite, new Rect(high.X, low.Y, 1 - high.X, high.Y - low.Y), area, matrix, color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (sprite != null)
        {
            PictureStore.Prepare(sprite);
        }
    }
}
