/// <summary>Where new capsules are put: places along the room, the best first, and a range of depth.</summary>
public sealed record CapsuleSpawnPositionsData(IReadOnlyList<float> PositionsX, float MinZ, float MaxZ);
