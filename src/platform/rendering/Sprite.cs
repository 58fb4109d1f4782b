namespace Moonvale.Platform;

/// <summary>A picture with a pivot and a size that never depends on how finely it is drawn.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private Rect? bounds;
    private Insets? border;
    private Texture? texture;

    internal Sprite(string name, ArtCutting cutting)
    {
        Name = name;
        Cutting = cutting;
    }

    /// <summary>The name of its group, or of its file without the folder.</summary>
    public string Name { get; }

    /// <summary>What it covers around its pivot, in units with y up.</summary>
    public Rect Bounds => bounds ??= Measure();

    public Vector2 Size => Bounds.Size;

    /// <summary>Its size in SVG pixels, which is its native size in the interface.</summary>
    public Vector2 PixelSize => new(Cutting.Box.Width, Cutting.Box.Height);

    /// <summary>The pivot as a share of the size, from the bottom left.</summary>
    public Vector2 Pivot => -Bounds.Min / Size;

    /// <summary>The rim that a UI image does not stretch, from the SVG's data-slice="left bottom right top".</summary>
    public Insets Border => border ??= Cutting.Border;

    /// <summary>This picture, for whatever shows textures.</summary>
    public Texture Texture => texture ??= new Texture(this);

    internal ArtCutting Cutting { get; }

    public override string ToString() => Name;

    private Rect Measure()
    {
        var (box, pivot) = (Cutting.Box, Cutting.Pivot);
        var corner = new Vector2(box.Left - pivot.X, pivot.Y - box.Bottom) / PixelsPerUnit;
        return new Rect(corner.X, corner.Y, box.Width / PixelsPerUnit, box.Height / PixelsPerUnit);
    }
}
