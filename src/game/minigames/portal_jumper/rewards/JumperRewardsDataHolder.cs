namespace Moonvale.PortalJumper;

/// <summary>The rewards in the order in which they are played for. The room's portal reads it too.</summary>
public sealed class JumperRewardsDataHolder
{
    public required JumperRewardData[] jumperRewards;

    public IReadOnlyList<JumperRewardData> JumperRewards => jumperRewards;

    public JumperRewardData? TryGetNotCollectedRewardData() =>
        Array.Find(jumperRewards, reward => reward.UseAllowed());
}
