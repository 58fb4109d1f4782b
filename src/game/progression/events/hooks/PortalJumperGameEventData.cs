using Moonvale.PortalJumper;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The portal jumper's share: its energy reward, which counts once it is won.</summary>
public sealed class PortalJumperGameEventData : MinigameEventData
{
    public required JumperRewardData jumperRewardData;

    public override MinigameEventController SpawnMinigameController() => new PortalJumperGameEventController();

    public override bool MinigameStartAllowed() => false;

    public override bool MinigameCollectablesCollectedCheck() => jumperRewardData.RewardCollectedCheck();
}
