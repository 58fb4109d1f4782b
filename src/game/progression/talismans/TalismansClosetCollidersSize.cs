namespace Moonvale.Talismans;

/// <summary>Other sizes and places for the closet's colliders, for when the shelf stands on screen alone.</summary>
public sealed class TalismansClosetCollidersSize : Component
{
    public ResizableCollider[] resizableColliders = [];

    public void SetSpecialShelfOnScreenSizes()
    {
        foreach (var entry in resizableColliders)
        {
            foreach (var place in new[] { entry.collider2D?.Owner, entry.collider?.Owner }.OfType<SceneObject>())
            {
                place.LocalScale = entry.specialShelfOnScreenColliderSize;
                place.LocalPosition = entry.specialShelfOnscreenColliderLocalPos;
            }
        }
    }
}

/// <summary>A collider, flat or solid, and the size and place it takes for the shelf alone.</summary>
public sealed class ResizableCollider
{
    public Collider? collider;
    public Collider2D? collider2D;
    public Vector3 specialShelfOnscreenColliderLocalPos;
    public Vector3 specialShelfOnScreenColliderSize = Vector3.One;
}
