/// <summary>
/// A region of a drawing: its line art over a paint texture of its own, which the stamps paint into. Its line art is
/// its mask too: white inside, ink on its lines, clear outside.
/// </summary>
public sealed class ColoringPart : Component
{
    public const float DepthStep = -0.1f;

    public required Sprite sprite;
    public required QuadRenderer rend;
    public Particles? particleRenderer;

    // Made on its first frame.
    private PaintTexture? rt;

    public Sprite MainSprite => sprite;

    public QuadRenderer Renderer => rend;

    /// <summary>Null before the region's first frame.</summary>
    public PaintTexture? RenderTexture => rt;

    public bool IsCustomScale { get; set; }

    public void SetSprite(Sprite value) => sprite = value;

    public void SetMeshRenderer(QuadRenderer value) => rend = value;

    public void SetRenderTexture(PaintTexture value) => rt = value;

    public void SetParticleSystemRenderer(Particles value) => particleRenderer = value;

    /// <summary>Makes its paint, if it has none yet: white, at its line art's size.</summary>
    public PaintTexture Prepare()
    {
        if (rt is { IsDisposed: false })
        {
            return rt;
        }

        rt = new PaintTexture((int)sprite.PixelSize.X, (int)sprite.PixelSize.Y, Owner.Name);
        rend.material = new LineArtMaterial(sprite.Texture, rt);
        return rt;
    }

    protected override void OnStart()
    {
        Owner.Position = Owner.Position.WithZ(Owner.SiblingIndex * DepthStep);
        Prepare();
    }

    protected override void OnDestroy()
    {
        rt?.Dispose();
        rt = null;
    }
}

/// <summary>A stamp of the pools: a sprite that the draw camera paints into a region.</summary>
public sealed class ColoringShape : Component
{
    public required SpriteRenderer spriteRenderer;

    public SpriteRenderer SpriteRenderer => spriteRenderer;

    public SceneObject ObjTransform => Owner;
}

/// <summary>The root of a drawing: its frame, its regions under its third child, and the canvas among them.</summary>
public sealed class PictureDrawArea : Component
{
    public const int RegionsChild = 2;

    public required PolygonCollider2D drawAreaCollider;
    public required SpriteRenderer framePicture;
    public required SceneObject canvas;

    public PolygonCollider2D DrawAreaCollider => drawAreaCollider;

    public SpriteRenderer FramePictureRenderer => framePicture;

    public SceneObject Canvas => canvas;

    public SceneObject Regions => Owner.Children[RegionsChild];

    public void SetFrameRenderer(SpriteRenderer value) => framePicture = value;

    public void SetDrawAreaCollider(PolygonCollider2D value) => drawAreaCollider = value;

    public void SetPictureCanvas(SceneObject value) => canvas = value;
}
