namespace Moonvale.PortalJumper;

/// <summary>The climb's settings in force, for all its parts to read, and the difficulty as the lines grow.</summary>
public sealed class JumperSettings : Component
{
    private static JumperSettingsData? settings;
    private static JumperRewardData? rewardData;

    public required JumperSettingsData settingsData;
    public required JumperLevelsSettingsData levelSettings;

    public int difficultySettingsPlatformsGenerated;

    private JumperSettingsData? originalSettings;
    private bool initialized;

    public static JumperSettingsData Settings =>
        settings ?? throw new InvalidOperationException("The portal jumper's settings are not set up yet.");

    /// <summary>The reward of this climb, or none in an endless one.</summary>
    public static JumperRewardData? RewardData => rewardData;

    /// <summary>The longest climb of all the rewards, collected or not: the progress bar's length.</summary>
    public static int maxJumpsCount { get; private set; }

    public void Init()
    {
        originalSettings = settingsData.CloneSettings();
        settings = settingsData;
        ModifyDifficultySettings(0);

        rewardData = levelSettings.TryGetNotCollectedRewardData();
        Log.Info(rewardData is null ? "Reward data not found" : "Found reward data: " + rewardData.rewardType);
        maxJumpsCount = levelSettings.jumperRewardsHolder.jumperRewards.Select(each => each.jumpsToFinish)
            .DefaultIfEmpty(0).Max();
        initialized = true;
    }

    public void TryUpdateDifficultySettings(int platformsGenerated)
    {
        if (platformsGenerated > difficultySettingsPlatformsGenerated)
        {
            ModifyDifficultySettings(platformsGenerated);
        }
    }

    public void ModifyDifficultySettings(int platformsGenerated)
    {
        if (levelSettings.TryGetDifficultySettings(platformsGenerated) is { } difficulty
            && difficulty != settingsData.difficultySettings)
        {
            settingsData.difficultySettings = difficulty;
        }

        difficultySettingsPlatformsGenerated = platformsGenerated;
    }

    // The asset is shared with the next run, which must start from the first difficulty again.
    protected override void OnDestroy()
    {
        if (initialized && originalSettings is not null)
        {
            settingsData.CopySettings(originalSettings);
            originalSettings = null;
        }
    }
}
