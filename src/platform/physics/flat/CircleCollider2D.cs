namespace Moonvale.Platform;

/// <summary>A disc, grown by the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    private protected override int CornerCount => 1;

    private protected override float Describe(Span<Vector2> localCorners)
    {
        localCorners[0] = Vector2.Zero;
        var scale = Vector3.Abs(Owner.Scale);
        return Radius * MathF.Max(scale.X, scale.Y);
    }
}
