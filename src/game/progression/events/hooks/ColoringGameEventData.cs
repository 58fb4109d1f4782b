namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The coloring game's share: markers on chosen drawings.</summary>
public sealed class ColoringGameEventData : InSelectionScreenCollectablesData
{
    public override MinigameEventController SpawnMinigameController() => new ColoringGameEventController();
}
