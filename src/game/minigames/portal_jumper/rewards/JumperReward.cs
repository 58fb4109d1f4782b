namespace Moonvale.PortalJumper;

/// <summary>Gives its reward when asked: for a prize that is handed over outside the climb.</summary>
public sealed class JumperReward : Component
{
    public JumperRewardData? rewardData;

    public void SetData(JumperRewardData data) => rewardData = data;

    public void GiveReward() => rewardData?.GiveReward();
}
