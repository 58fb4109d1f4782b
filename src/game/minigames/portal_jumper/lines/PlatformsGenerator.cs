namespace Moonvale.PortalJumper;

/// <summary>Builds the lines that <see cref="PlatformLines"/> decides, from the pool, one after each landing.</summary>
public class PlatformsGenerator : Component
{
    public const int FIRST_PLATFORMS_LINE_INDEX = PlatformLines.FIRST_PLATFORMS_LINE_INDEX;
    public const int START_PLATFORMS_LINES_COUNT = 5;

    public required SpawnedPlatformsStorage spawnedPlatformsStorage;

    /// <summary>The source of the climb's draws; a test gives it a seed.</summary>
    public Random random = Engine.Ports.Random;

    // Made afresh by each Init, before the first line.
    protected PlatformLines lines = null!;
    protected PlatformsLine? lastPlatformsLine;

    public int GeneratedLinesCount => lines.GeneratedLinesCount;

    private static PlatformsGenerationSettings Generation => JumperSettings.Settings.platformsGenerationSettings;

    public virtual void Init(PlatformsGenerationSettings settings, DifficultySettings difficulty)
    {
        spawnedPlatformsStorage.Init();
        lastPlatformsLine = null;
        lines = new PlatformLines(settings.maxPlatformsCountInLine, RewardLine, random);
        for (var i = 0; i < START_PLATFORMS_LINES_COUNT; i++)
        {
            GeneratePlatformsLine();
        }
    }

    public virtual PlatformsLine? GeneratePlatformsLine() =>
        lines.Next(JumperSettings.Settings.difficultySettings.spawnPlatformChance) is { } layout ? Build(layout) : null;

    public PlatformsLine? GetActivePlatformsLine(int index) => spawnedPlatformsStorage.GetUsedPlatformLine(index);

    /// <summary>The same, for a line that may rightly not exist, as the one above the reward's.</summary>
    public PlatformsLine? TryGetActivePlatformsLine(int index) => spawnedPlatformsStorage.FindUsedPlatformLine(index);

    public void DeactivateBelowCameraPlatforms() => spawnedPlatformsStorage.DeactivateBelowCameraPlatforms();

    /// <summary>The reward's line number, or 0 for none: read once, as the lines are set up.</summary>
    protected virtual int RewardLine => 0;

    protected PlatformsLine Build(LineLayout layout)
    {
        var generation = Generation;
        var y = layout.Index == FIRST_PLATFORMS_LINE_INDEX
            ? generation.firstPlatformLinePositionY
            : generation.offsetBetweenPlatformsLinesY * (layout.Index - 1);
        var slotsX = generation.SlotPositions();
        var line = spawnedPlatformsStorage.GetNotUsedPlatformsLine();
        var placed = layout.IsReward
            ? [PlacePlatform(line.Owner, slotsX, layout.Platforms[0], layout.Index, withInteractions: false)]
            : layout.Platforms.Select(slot => PlacePlatform(line.Owner, slotsX, slot, layout.Index, true)).ToList();
        line.SetSettings(Owner, placed, y, layout.Index, slotsX);
        lastPlatformsLine = line;
        return line;
    }

    private Platform PlacePlatform(SceneObject parent, float[] slotsX, LineSlot slot, int line, bool withInteractions)
    {
        var platform = spawnedPlatformsStorage.GetNotUsedPlatform();
        var z = platform.Owner.Position.Z;
        platform.SetSettings(parent, new Vector3(slotsX[slot.Slot], 0, z), slot.Slot, line, slot.CorrectPath);
        if (withInteractions)
        {
            platform.SetPlatformInteractions();
        }

        platform.Owner.MoveToLastSibling();
        return platform;
    }
}
