/*
 * Listens for rewards in the portal jumper and reports only those for its own event type. It saves
 * nothing: PortalJumperGameEventData asks the reward itself whether it was collected.
 */
using Moonvale.PortalJumper;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Counts the portal jumper's energy reward when she reaches it.</summary>
public sealed class PortalJumperGameEventController : MinigameEventController
{
    public override void Init(MinigameEventData data)
    {
        base.Init(data);
        World.Find<JumperController>(includeInactive: true)?.OnRewardCollected += RewardCollected;
    }

    public override void DeleteEvent()
    {
    }

    private void RewardCollected(JumperRewardData reward)
    {
        if (reward is CollectablesEventRewardData energy && energy.collectableEventType == data.collectablesEventType)
        {
            CollectableCollected();
        }
    }
}
