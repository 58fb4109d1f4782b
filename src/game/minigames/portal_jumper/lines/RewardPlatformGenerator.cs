/*
 * Extends the base generator so that the reward's line also receives its prize. Each layout is
 * built into a line first, and a reward layout then has its single platform turned into the reward
 * platform, which is announced through the event.
 */
namespace Moonvale.PortalJumper;

/// <summary>The scene's generator: the reward's line holds the path platform alone, with the prize on it.</summary>
public sealed class RewardPlatformGenerator : PlatformsGenerator
{
    public event Action<PlatformReward>? OnRewardPlatformGenerated;

    private JumperRewardData? rewardData;
    private Platform? rewardPlatform;

    public Platform? RewardPlatform => rewardPlatform;

    protected override int RewardLine => rewardData?.jumpsToFinish ?? 0;

    public void Init(PlatformsGenerationSettings settings, DifficultySettings difficulty, JumperRewardData? reward)
    {
        // Both fields are set before the base Init, which reads RewardLine and builds the opening
        // lines through the override below. A reward among those lines therefore raises the event
        // while Init is still running.
        rewardData = reward;
        rewardPlatform = null;
        Init(settings, difficulty);
    }

    public PlatformsLine? TryGeneratePlatformsLine() => GeneratePlatformsLine();

    public override PlatformsLine? GeneratePlatformsLine()
    {
        if (lines.Closed)
        {
            return null;
        }

        var difficulty = JumperSettings.Settings.difficultySettings;
        if (lines.Next(difficulty.spawnPlatformChance) is not { } layout)
        {
            return null;
        }

        var line = Build(layout);
        if (layout.IsReward)
        {
            MakeReward(line);
        }

        return line;
    }

    private void MakeReward(PlatformsLine line)
    {
        // Init clears this field, so one reward platform is allowed per Init.
        if (rewardPlatform is not null)
        {
            Log.Error("Reward platforms line already generated");
            return;
        }

        rewardPlatform = line.Platforms[0];
        if (rewardPlatform.MakeRewardPlatform(rewardData!) is { } reward)
        {
            OnRewardPlatformGenerated?.Invoke(reward);
        }
    }
}
