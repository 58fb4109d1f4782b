/*
 * Gives Collider2D four corners around its object's origin and no radius; the base shifts,
 * transforms and caches them, so a new size must mark them stale.
 */
namespace Moonvale.Platform;

/// <summary>A rectangle that turns with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector2.One;

    private protected override int CornerCount => 4;

    private protected override float Describe(Span<Vector2> localCorners)
    {
        Outline.PutBox(localCorners, Vector2.Zero, Size);
        return 0;
    }
}
