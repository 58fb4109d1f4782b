/// <summary>Where new capsules are put: places along the room, the best first, and a range of depth.</summary>
public sealed record CapsuleSpawnPositionsData(IReadOnlyList<float> positions, float minZ, float maxZ)
{
    public IReadOnlyList<float> PositionsX => positions;
    public float MinZ => minZ;
    public float MaxZ => maxZ;
}
