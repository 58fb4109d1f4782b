namespace MiniGames.Runner;

/// <summary>
/// The road of one ride, laid chunk by chunk ahead of the girl and taken away behind her. Which level is played comes
/// from the saved level number; what stands on the road follows the difficulty zone she rides in. It knows nothing of
/// the scene: a maker puts the pieces into the world.
/// </summary>
public sealed class RunnerTrack
{
    public const float GROUND_OFFSET = -12;

    private readonly TrackSettings settings;
    private readonly ITrackMaker maker;
    private readonly Func<int> distance;
    private readonly Random random;

    private float curBigRoadObstacleChance;
    private float curSmallRoadObstacleChance;
    private float curSmallPlatformChance;
    private float curBigPlatformChance;
    private int curMinSpaceFromSmallPlatform;
    private int curMinSpaceFromBigPlatform;
    private int curMinSpaceFromSmallObstacle;
    private int curMinSpaceFromBigObstacle;

    private int groundCountFromSmallObstacle;
    private int groundCountFromBigObstacle;
    private int groundCountFromSmallPlatform;
    private int groundCountFromBigPlatform;
    private int groundCountFromBonesPattern;
    private float curGroundZ;

    /// <param name="distance">The girl's travelled distance, read whenever the road needs it.</param>
    public RunnerTrack(TrackSettings settings, ITrackMaker maker, Func<int> distance, Random random)
    {
        (this.settings, this.maker, this.distance, this.random) = (settings, maker, distance, random);
    }

    /// <summary>Raised when she rides into another zone, whose speed she then takes.</summary>
    public event Action? ZoneChanged;

    public IntensityZone? curIntensityZone { get; private set; }

    /// <summary>The right edge of the last ground piece laid.</summary>
    public float currentGroundX { get; private set; }

    /// <summary>Where in the level list the ride is.</summary>
    public int currentLevel { get; private set; }

    /// <summary>The saved level number, which keeps growing past the end of the list.</summary>
    public int visibleLevel { get; private set; }

    public int intensityZoneIndexOffset { get; private set; }

    public List<ITrackPiece> objectsToDestroy { get; } = [];

    public LevelInfo CurrentLevelInfo => settings.levels[currentLevel];

    public float StartingX => CurrentLevelInfo.range.X;

    public float EndX => CurrentLevelInfo.range.Y;

    /// <summary>Chooses the level and lays the first chunk. A negative saved level counts as the first.</summary>
    public void Initialize(int savedLevel)
    {
        visibleLevel = Math.Max(0, savedLevel);
        currentLevel = PlayedLevel(settings, savedLevel);
        intensityZoneIndexOffset = visibleLevel >= settings.levels.Count ? settings.zoneIndexOffsetAfterLoop : 0;

        currentGroundX = StartingX + GROUND_OFFSET;
        objectsToDestroy.Clear();
        RecalculateModifiers();
        PrepareLevel(settings.levelChunkSize);
    }

    /// <summary>The place in the list of a saved level: past its end, its last levels repeat for ever.</summary>
    public static int PlayedLevel(TrackSettings settings, int savedLevel)
    {
        var level = Math.Max(0, savedLevel);
        var (count, loopFrom) = (settings.levels.Count, settings.zoneIndexOffsetAfterLoop);
        return level < count ? level : loopFrom + (level - count) % (count - loopFrom);
    }

    /// <summary>The next level number, as a win saves it.</summary>
    public int NextLevel() => ++visibleLevel;

    /// <summary>The zone with the largest start not past her, or the first one considered if none has.</summary>
    public IntensityZone GetCurrentIntensityZone()
    {
        var zones = settings.intensityZones;
        var travelled = distance();
        var answer = zones[intensityZoneIndexOffset];
        var bestGap = 100000f;
        for (var i = intensityZoneIndexOffset; i < zones.Count; i++)
        {
            var gap = MathF.Abs(zones[i].minDistance - travelled);
            if (gap <= bestGap && travelled >= zones[i].minDistance)
            {
                (answer, bestGap) = (zones[i], gap);
            }
        }

        return answer;
    }

    public void RecalculateModifiers()
    {
        var zone = GetCurrentIntensityZone();
        if (zone == curIntensityZone)
        {
            return;
        }

        curIntensityZone = zone;
        curBigRoadObstacleChance = GetModifiedValue(settings.bigRoadObstacleChance);
        curSmallRoadObstacleChance = GetModifiedValue(settings.smallRoadObstacleChance);
        curSmallPlatformChance = GetModifiedValue(settings.smallPlatformChance);
        curBigPlatformChance = GetModifiedValue(settings.bigPlatformChance);
        curMinSpaceFromSmallPlatform = (int)GetModifiedValue(settings.minSpaceFromSmallPlatform);
        curMinSpaceFromBigPlatform = (int)GetModifiedValue(settings.minSpaceFromBigPlatform);
        curMinSpaceFromSmallObstacle = (int)GetModifiedValue(settings.minSpaceFromSmallObstacle);
        curMinSpaceFromBigObstacle = (int)GetModifiedValue(settings.minSpaceFromBigObstacle);
        ZoneChanged?.Invoke();
    }

    public float GetModifiedValue(Vector2 range) =>
        range.X + (range.Y - range.X) * curIntensityZone!.difficultyModifier;

    /// <summary>Takes away what she has left behind, and lays as much again ahead of her.</summary>
    /// <param name="girlX">Where she is now.</param>
    public void Recycle(float girlX)
    {
        var k = (int)(settings.chunkSizeToDestroy * objectsToDestroy.Count);
        if (k >= objectsToDestroy.Count)
        {
            return;
        }

        if (!objectsToDestroy[k].Exists)
        {
            RemoveNullEntries();
            if (k >= objectsToDestroy.Count)
            {
                return;
            }
        }

        if (girlX > objectsToDestroy[k].X + settings.minDistanceToDestroyedObject)
        {
            for (var i = 0; i < k; i++)
            {
                objectsToDestroy[i].Destroy();
            }

            RemoveNullEntries();
            PrepareLevel((int)(settings.chunkSizeToDestroy * settings.levelChunkSize));
        }
    }

    public void PrepareLevel(int size)
    {
        for (var i = 0; i < size; i++)
        {
            var difficulty = curIntensityZone!.difficultyModifier;
            if (CanSpawnObstacle() && random.NextSingle() < curSmallPlatformChance && MathF.Abs(difficulty) > 0.001f)
            {
                SpawnHazard(difficulty);
                i++;
            }

            if (MathF.Abs(difficulty) < 0.001f && currentGroundX < EndX - 10
                && groundCountFromBonesPattern >= settings.minDistanceBetweenBonesPatterns && CanSpawnBonesWave())
            {
                var position = new Vector3(currentGroundX, settings.bonesWavePatternHeight, 0);
                SpawnObstacle(TrackThing.BonesWave, position, ref groundCountFromBonesPattern,
                    settings.bonesWavePatternChance);
            }

            LayGround();
        }
    }

    public bool CanSpawnObstacle() =>
        CanSpawnBonesWave() && groundCountFromBonesPattern >= settings.minSpaceFromRestZone
        && StartingX + 20 < currentGroundX && currentGroundX < EndX - 20;

    public bool CanSpawnBonesWave() =>
        groundCountFromSmallObstacle >= curMinSpaceFromSmallObstacle
        && groundCountFromBigObstacle >= curMinSpaceFromBigObstacle
        && groundCountFromSmallPlatform >= curMinSpaceFromSmallPlatform
        && groundCountFromBigPlatform >= curMinSpaceFromBigPlatform;

    /// <summary>Lays the thing when the roll beats the chance; a negative chance always lays it.</summary>
    public void SpawnObstacle(TrackThing thing, Vector3 position, ref int counter, float chance)
    {
        var roll = random.NextSingle();
        if (chance < 0 || roll < chance)
        {
            objectsToDestroy.Add(maker.Make(thing, position));
            counter = 0;
        }
    }

    public void RemoveNullEntries() => objectsToDestroy.RemoveAll(piece => !piece.Exists);

    private void SpawnHazard(float difficulty)
    {
        var travelled = distance();
        if (random.NextSingle() < curSmallRoadObstacleChance)
        {
            var position = new Vector3(currentGroundX, settings.roadObstacleHeight, curGroundZ - 0.1f);
            var bigAllowed = travelled >= settings.minDistanceForBigRoadObstacle
                && difficulty >= settings.minDifficultyForBigObstacles;
            if (!bigAllowed)
            {
                SpawnObstacle(TrackThing.SmallRoadObstacle, position, ref groundCountFromSmallObstacle, -1);
            }
            else
            {
                SpawnObstacle(TrackThing.BigRoadObstacle, position, ref groundCountFromBigObstacle,
                    curBigRoadObstacleChance);
            }
        }
        else if (travelled >= settings.minDistanceForSmallPlatform)
        {
            var position = new Vector3(currentGroundX, settings.platformHeight, 0);
            if (difficulty < 0.4f || travelled < settings.minDistanceForBigPlatform)
            {
                SpawnObstacle(TrackThing.SmallPlatform, position, ref groundCountFromSmallPlatform, -1);
            }
            else
            {
                SpawnObstacle(TrackThing.BigPlatform, position, ref groundCountFromBigPlatform, curBigPlatformChance);
            }
        }
    }

    private void LayGround()
    {
        var piece = maker.MakeGround();
        groundCountFromSmallObstacle++;
        groundCountFromBigObstacle++;
        groundCountFromSmallPlatform++;
        groundCountFromBigPlatform++;
        groundCountFromBonesPattern++;
        objectsToDestroy.Add(piece);
        currentGroundX += piece.Offset.X + piece.HalfWidth;
        piece.Place(new Vector3(currentGroundX, piece.Offset.Y + settings.groundHeight, curGroundZ));
        curGroundZ -= 0.0001f;
        currentGroundX += piece.HalfWidth;
    }
}
