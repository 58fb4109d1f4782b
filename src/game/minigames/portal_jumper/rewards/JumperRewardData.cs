using Vexaloom;

namespace Moonvale.PortalJumper;

/// <summary>One prize at the top of the column, won once: a flag per type in the saved data says so.</summary>
public class JumperRewardData
{
    public const string REWARD_COLLECTED_SAVE_KEY = "portal_jumper_reward_collected_";

    public required JumperRewardType rewardType;

    /// <summary>The object on the reward's platform; its root or a child has a <see cref="PlatformReward"/>.</summary>
    public required Template rewardPrefab;
    public required Sprite rewardImage;
    public required int jumpsToFinish;
    public required bool watchAdToContinueAllowed;
    public required bool gameRestartAllowed;

    public string SaveKey => REWARD_COLLECTED_SAVE_KEY + rewardType;

    public virtual bool UseAllowed() => !RewardCollectedCheck();

    /// <summary>Only a 1 counts as collected.</summary>
    public bool RewardCollectedCheck() => SavedData.GetInt(SaveKey, 0) == 1;

    public void GiveReward()
    {
        Log.Info("Give reward: " + rewardType);
        SavedData.SetInt(SaveKey, 1);
    }

    public PlatformReward SpawnReward(SceneObject parent)
    {
        var reward = World.Spawn(rewardPrefab, parent).GetInChildren<PlatformReward>();
        reward.SetRewardData(this);
        return reward;
    }
}
