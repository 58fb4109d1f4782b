namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>What the child collects. The names start every saved key of its collectables.</summary>
public enum CollectablesEventType
{
    CollectCapsuleEnergy = 0,
}
