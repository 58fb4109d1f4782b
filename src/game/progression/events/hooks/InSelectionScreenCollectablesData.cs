namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>A game whose selection screen carries markers on chosen pictures, by their ids there.</summary>
public class InSelectionScreenCollectablesData : MinigameEventData
{
    public required Template collectableCollectedScreen;
    public required int[] selectionsWithCollectablesID;

    public override MinigameEventController SpawnMinigameController() =>
        throw new NotSupportedException("Only the coloring and puzzle forms of this hook are used.");

    /// <summary>Counts only the pictures the content still marks, or all of them once the flag says so.</summary>
    public override int GetCollectCollectablesCount()
    {
        if (MinigameCollectablesCollectedCheck())
        {
            return collectablesCount;
        }

        return CollectablesSaves.Read<MinigameCollectablesDataHolder>(DataSaveKey) is { } saved
            ? saved.collectables.Count(each => each.collected && selectionsWithCollectablesID.Contains(each.id))
            : 0;
    }
}
