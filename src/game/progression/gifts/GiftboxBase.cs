/// <summary>A box that grows out of the floor and throbs until it is tapped.</summary>
public abstract class GiftboxBase : Touchable
{
    private const float Throb = 0.04f;

    public GiftboxType type;
    public ScaleByZ? scaleByZ;
    public float scaleSmoothTime;

    /// <summary>What grows in. Depth scaling owns the scale of the object itself.</summary>
    public required SceneObject boxTransform;

    // Filled by Hold, which the gifts manager calls as it places the box, before it can be tapped.
    public GiftData GiftData { get; private set; } = null!;

    private float scale;
    private float scaleVelocity;
    private float startZScale;

    public override bool CameraMovementAllowed => false;

    public void Hold(GiftData gift, GiftboxType kind) => (GiftData, type) = (gift, kind);

    protected override void OnCreate()
    {
        boxTransform.Scaled(0);
        startZScale = scaleByZ?.scaleMultiplier ?? 1;
    }

    protected override void OnUpdate()
    {
        scale = Maths.SmoothDamp(scale, 1, ref scaleVelocity, scaleSmoothTime);
        boxTransform.Scaled(scale);
        scaleByZ?.scaleMultiplier = startZScale * (1 + Throb * (1 + MathF.Sin(MathF.Tau * (Time.Now - 0.5f))));
    }
}
