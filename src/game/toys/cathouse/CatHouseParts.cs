/// <summary>The pieces of the cat's house that its toy drives, and whose activities refer back to it.</summary>
public sealed record CatHouseParts
{
    public required CatHouseAnimator Animator { get; init; }

    /// <summary>Where she appears when she comes home.</summary>
    public required SceneObject SpawnPoint { get; init; }

    public required CatSpawner Spawner { get; init; }

    /// <summary>Her parent while she is inside, which takes the house's own scale off again.</summary>
    public required SceneObject CatParent { get; init; }

    public required CatHouseCatController Controller { get; init; }
}
