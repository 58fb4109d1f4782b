namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The ride's share: one orb with the reward of a won level.</summary>
public sealed class RunnerGameEventData : MinigameEventData
{
    public Sprite? collectableImage;
    public required Template collectableCollectedScreen;

    public override MinigameEventController SpawnMinigameController() => new RunnerGameEventController();
}
