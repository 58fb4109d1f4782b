namespace Moonvale.PortalJumper;

/// <summary>The six chances of the climb, each a percentage met by a draw from 1 to 100.</summary>
public sealed record DifficultySettings
{
    public int spawnPlatformChance { get; init; }
    public int boostPlatformAppearChance { get; init; }
    public int threePartsFallingPlatformChance { get; init; }

    /// <summary>The platform that crumbles in five steps.</summary>
    public int fourPartsFallingPlatformChance { get; init; }
    public int spawnCoinChance { get; init; }
    public int spawnJumpBoostChance { get; init; }

    public static bool Roll(int percentage) => percentage >= Rng.Range(1, 101);

    public bool SpawnJumpBoostPlatformAllowed() => Roll(boostPlatformAppearChance);

    public bool SpawnFallingPlatformAllowed(int partsCount) =>
        Roll(partsCount < 4 ? threePartsFallingPlatformChance : fourPartsFallingPlatformChance);

    public bool SpawnCoinAllowed() => Roll(spawnCoinChance);

    public bool SpawnJumpBoostAllowed() => Roll(spawnJumpBoostChance);
}

/// <summary>The difficulty that holds from a count of generated lines on.</summary>
public sealed record DifficultySettingsByJumpsCount(int jumpsCount, DifficultySettings difficultySettings);

/// <summary>How fast and how high every jump goes: a jump lasts 1 / <see cref="jumpSpeed"/> seconds.</summary>
public sealed record CharacterSettings(float jumpSpeed, float jumpHeight);

/// <summary>Where the lines and their slots lie, and what they are built from.</summary>
public sealed class PlatformsGenerationSettings
{
    public required Template platformsLine;
    public required int maxPlatformsCountInLine;
    public required float firstPlatformLinePositionY;
    public required float offsetBetweenPlatformsLinesY;
    public required Template platform;
    public required float firstPlatformPositionX;
    public required float offsetBetweenPlatformsX;

    public float[] SlotPositions() =>
        [.. Enumerable.Range(0, maxPlatformsCountInLine)
            .Select(i => firstPlatformPositionX + (offsetBetweenPlatformsX * i))];
}

/// <summary>The settings of a climb. The scene swaps its difficulty as the column grows, and puts it back.</summary>
public sealed class JumperSettingsData
{
    public required PlatformsGenerationSettings platformsGenerationSettings;
    public required CharacterSettings characterSettings;
    public required DifficultySettings difficultySettings;

    public void CopySettings(JumperSettingsData other) =>
        (platformsGenerationSettings, characterSettings, difficultySettings) =
        (other.platformsGenerationSettings, other.characterSettings, other.difficultySettings);

    public JumperSettingsData CloneSettings() => new()
    {
        platformsGenerationSettings = platformsGenerationSettings,
        characterSettings = characterSettings,
        difficultySettings = difficultySettings,
    };
}

/// <summary>The difficulty by lines generated, and the rewards that a climb can be for.</summary>
public sealed class JumperLevelsSettingsData
{
    /// <summary>Needs an entry for 0; not sorted.</summary>
    public required IReadOnlyList<DifficultySettingsByJumpsCount> difficultySettingsByJumpsCount;
    public required JumperRewardsDataHolder jumperRewardsHolder;

    public JumperRewardData? TryGetNotCollectedRewardData() => jumperRewardsHolder.TryGetNotCollectedRewardData();

    /// <summary>The entry with the largest count at or below <paramref name="count"/>; the later of equals.</summary>
    public DifficultySettings? TryGetDifficultySettings(int count)
    {
        DifficultySettingsByJumpsCount? found = null;
        foreach (var entry in difficultySettingsByJumpsCount)
        {
            if (entry.jumpsCount <= count && (found is null || entry.jumpsCount >= found.jumpsCount))
            {
                found = entry;
            }
        }

        return found?.difficultySettings;
    }
}
