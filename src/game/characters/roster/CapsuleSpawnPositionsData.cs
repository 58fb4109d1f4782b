/// <summary>Where new capsules are put: the places along the room in order of preference, and a range of depth.</summary>
public sealed record CapsuleSpawnPositionsData(IReadOnlyList<float> PositionsX, float MinZ, float MaxZ);
