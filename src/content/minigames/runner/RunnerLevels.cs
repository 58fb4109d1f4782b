using MiniGames.Runner;

namespace Moonvale.Content;

/// <summary>The sixteen levels of the ride and how their road is laid.</summary>
public static class RunnerLevels
{
    public const int Count = 16;
    public const float FirstStart = 100;
    public const float Spacing = 350;
    public const float Length = 300;

    /// <summary>The repeating part of the list starts here, for its levels and for its zones.</summary>
    public const int LoopFrom = 4;

    /// <summary>A level's heart, counted from its start; she starts with one life.</summary>
    public const float HeartAt = 10;

    /// <summary>The first level's taught obstacle and platform, and the steps that stop her before them.</summary>
    public const float TaughtObstacleAt = 18;
    public const float JumpStepBefore = 2.5f;
    public const float TaughtPlatformAt = 36;
    public const float DuckStepBefore = 1.5f;

    /// <summary>Every later level's puddle or pit, as the road itself lays none.</summary>
    public const float GroundObstacleAt = 36;

    private static readonly string[] Names =
    [
        "First Ride", "Park Lane", "Duck Pond", "Kite Hill",
        "Chimney Hop", "Rooftop Run", "Pigeon Way", "Skylight",
        "Sandy Bay", "Shell Shore", "Lighthouse", "Wave Rider",
        "Glow Tunnel", "Crystal Hall", "Deep Echo", "Starlight",
    ];

    public static float StartOf(int level) => FirstStart + Spacing * level;

    public static TrackSettings Track { get; } = new()
    {
        levels = [.. Enumerable.Range(0, Count).Select(Level)],
        intensityZones = [.. Enumerable.Range(0, Count).SelectMany(Zones)],
        zoneIndexOffsetAfterLoop = LoopFrom,
        groundHeight = 0,
        platformHeight = 0,
        roadObstacleHeight = 0,
        minDifficultyForBigObstacles = 0.3f,
        smallPlatformChance = new(0.3f, 0.6f),
        smallRoadObstacleChance = new(0.6f, 0.6f),
        bigPlatformChance = new(0.6f, 0.9f),
        bigRoadObstacleChance = new(0.6f, 0.9f),
        minSpaceFromSmallObstacle = new(10, 7),
        minSpaceFromBigObstacle = new(11, 8),
        minSpaceFromSmallPlatform = new(11, 8),
        minSpaceFromBigPlatform = new(12, 9),
        bonesWavePatternChance = 0.9f,
        bonesWavePatternHeight = 0,
        minDistanceBetweenBonesPatterns = 6,
        minSpaceFromRestZone = 7,
        levelChunkSize = 32,
        chunkSizeToDestroy = 0.25f,
        minDistanceToDestroyedObject = 8,
    };

    private static LevelInfo Level(int i) => new(Names[i], new(StartOf(i), StartOf(i) + Length))
    {
        finishTagPosX = StartOf(i) + Length,
        distancePanelPosX = StartOf(i),
    };

    // A rest before the start, an easy stretch, a breather, and a harder stretch that grows with every level.
    private static IntensityZone[] Zones(int i)
    {
        var (start, speed) = (StartOf(i), i / 15f);
        return
        [
            new(start - 20, 0, speed),
            new(start, 0.1f + 0.01f * i, speed),
            new(start + 100, 0, speed),
            new(start + 140, 0.25f + 0.05f * i, speed),
        ];
    }
}
