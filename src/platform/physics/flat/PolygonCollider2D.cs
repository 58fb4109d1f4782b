/*
 * Copies its points out as local corners without a radius, for Collider2D to shift, transform and
 * cache; assigning Points is what marks that cached shape stale.
 */
namespace Moonvale.Platform;

/// <summary>Any closed outline, concave ones too.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = [];

    private protected override int CornerCount => Points.Count;

    private protected override float Describe(Span<Vector2> localCorners)
    {
        for (var i = 0; i < localCorners.Length; i++)
        {
            localCorners[i] = Points[i];
        }

        return 0;
    }
}
