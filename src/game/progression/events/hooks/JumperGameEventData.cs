namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The tower's share: the orb on its roof in place of that run's gift.</summary>
public sealed class JumperGameEventData : MinigameEventData
{
    public required Sprite rewardImage;

    public override MinigameEventController SpawnMinigameController() => new JumperGameEventController();
}
