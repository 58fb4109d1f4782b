namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The puzzle's share: markers on chosen boxes.</summary>
public sealed class PuzzleGameEventData : InSelectionScreenCollectablesData
{
    public override MinigameEventController SpawnMinigameController() => new PuzzleGameEventController();
}
