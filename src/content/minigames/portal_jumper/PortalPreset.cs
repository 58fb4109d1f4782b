using Moonvale.PortalJumper;

namespace Moonvale.Content;

/// <summary>The grid of the climb, its jump, its difficulty by lines climbed and the sky's stages.</summary>
public static class PortalPreset
{
    public const int Slots = 6;
    public const float FirstSlotX = -7.5f;
    public const float SlotStep = 3;
    public const float LineStep = 3.2f;
    public const float DockWidth = 2.4f;

    /// <summary>Where the girl starts, below the first line, and the launch pad under her.</summary>
    public const float StartY = -3.2f;

    public const float ThreeStepInterval = 1.2f;
    public const float FiveStepInterval = 0.9f;

    /// <summary>The lines from which the clouds give way to space, and the planets and stars end.</summary>
    public const int CloudLines = 30;
    public const int SpaceLines = 200;

    public static JumperSettingsData Settings() => new()
    {
        platformsGenerationSettings = new PlatformsGenerationSettings
        {
            platformsLine = PortalDock.Line,
            maxPlatformsCountInLine = Slots,
            firstPlatformLinePositionY = 0,
            offsetBetweenPlatformsLinesY = LineStep,
            platform = PortalDock.Platform,
            firstPlatformPositionX = FirstSlotX,
            offsetBetweenPlatformsX = SlotStep,
        },
        characterSettings = new CharacterSettings(jumpSpeed: 2, jumpHeight: 1.5f),
        difficultySettings = Difficulty[0].difficultySettings,
    };

    /// <summary>A run for a reward never reaches the entry for 30, so it has no docks off the path.</summary>
    public static readonly IReadOnlyList<DifficultySettingsByJumpsCount> Difficulty =
    [
        Level(0, offPath: 0, boost: 0, three: 0, five: 0, coin: 40, rocket: 0),
        Level(8, offPath: 0, boost: 6, three: 0, five: 20, coin: 40, rocket: 6),
        Level(18, offPath: 0, boost: 6, three: 15, five: 25, coin: 40, rocket: 6),
        Level(30, offPath: 25, boost: 6, three: 20, five: 30, coin: 35, rocket: 6),
        Level(60, offPath: 40, boost: 5, three: 35, five: 40, coin: 35, rocket: 5),
        Level(100, offPath: 55, boost: 4, three: 50, five: 50, coin: 30, rocket: 4),
    ];

    public static JumperLevelsSettingsData Levels() => new()
    {
        difficultySettingsByJumpsCount = Difficulty,
        jumperRewardsHolder = PortalPieces.Rewards,
    };

    /// <summary>Day, sunset, dusk, night, a nebula and deep space; none starts at 0, that paints nothing.</summary>
    public static readonly GradientColorByJumps[] Sky =
    [
        new(1, Color.Rgb(0x7CC8FF), Color.Rgb(0xD8F1FF)),
        new(10, Color.Rgb(0xFF8FB8), Color.Rgb(0xFFC98A)),
        new(20, Color.Rgb(0x6B4FD8), Color.Rgb(0xFF8FB8)),
        new(30, Color.Rgb(0x1F1860), Color.Rgb(0x4A3AA8)),
        new(60, Color.Rgb(0x2A0F5C), Color.Rgb(0xB0369E)),
        new(100, Color.Rgb(0x0C0A2E), Color.Rgb(0x1F1860)),
    ];

    private static DifficultySettingsByJumpsCount Level(
        int from, int offPath, int boost, int three, int five, int coin, int rocket) => new(from, new DifficultySettings
        {
            spawnPlatformChance = offPath,
            boostPlatformAppearChance = boost,
            threePartsFallingPlatformChance = three,
            fourPartsFallingPlatformChance = five,
            spawnCoinChance = coin,
            spawnJumpBoostChance = rocket,
        });
}
