using Moonvale.PortalJumper;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>A portal jumper prize that is an orb: offered only while its event runs, and until it is won.</summary>
public sealed class CollectablesEventRewardData : JumperRewardData
{
    public required CollectablesEventType collectableEventType;

    public override bool UseAllowed() => base.UseAllowed() && GameEventsManager.Instance.GameEvents.Any(each =>
        each is CollectablesEvent running && running.EventWorking
        && running.CollectablesEventData.collectablesEventType == collectableEventType);
}
