namespace MiniGames.Runner;

/// <summary>How the road is laid: what may come where, how often, and how far apart.</summary>
public sealed record TrackSettings
{
    public required IReadOnlyList<LevelInfo> levels { get; init; }
    public required IReadOnlyList<IntensityZone> intensityZones { get; init; }
    public required int zoneIndexOffsetAfterLoop { get; init; }

    public float groundHeight { get; init; }
    public float platformHeight { get; init; }
    public float roadObstacleHeight { get; init; }

    public float minDistanceForSmallPlatform { get; init; }
    public float minDistanceForBigPlatform { get; init; }
    public float minDistanceForBigRoadObstacle { get; init; }
    public float minDifficultyForBigObstacles { get; init; }

    public Vector2 smallPlatformChance { get; init; }
    public Vector2 bigPlatformChance { get; init; }
    public Vector2 smallRoadObstacleChance { get; init; }
    public Vector2 bigRoadObstacleChance { get; init; }

    /// <summary>Ground pieces that must follow each kind before the next obstacle.</summary>
    public Vector2 minSpaceFromSmallPlatform { get; init; }
    public Vector2 minSpaceFromBigPlatform { get; init; }
    public Vector2 minSpaceFromSmallObstacle { get; init; }
    public Vector2 minSpaceFromBigObstacle { get; init; }

    public float bonesWavePatternChance { get; init; }
    public float bonesWavePatternHeight { get; init; }

    /// <summary>Ground pieces between two energy waves.</summary>
    public float minDistanceBetweenBonesPatterns { get; init; }

    /// <summary>Ground pieces after an energy wave before any obstacle.</summary>
    public float minSpaceFromRestZone { get; init; }

    public required int levelChunkSize { get; init; }
    public required float chunkSizeToDestroy { get; init; }
    public required float minDistanceToDestroyedObject { get; init; }
}
