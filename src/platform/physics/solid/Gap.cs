namespace Moonvale.Platform;

/// <summary>How far a sphere is from a collider (negative inside it), and the way out.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, bool OnFace = false)
{
    private const float SteepestFloor = 0.7f;

    public bool IsFloor => OnFace && Normal.Y > SteepestFloor;
}
