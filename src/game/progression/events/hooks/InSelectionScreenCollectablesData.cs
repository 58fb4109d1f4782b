namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>
/// A game whose selection screen carries markers on chosen pictures, by their ids there. Only its coloring and puzzle
/// forms are played, each making its own controller.
/// </summary>
public abstract class InSelectionScreenCollectablesData : MinigameEventData
{
    public required Template collectableCollectedScreen;
    public required int[] selectionsWithCollectablesID;

    /// <summary>Counts only the pictures the content still marks.</summary>
    public override int GetCollectCollectablesCount()
    {
        if (CollectablesSaves.Read<MinigameCollectablesDataHolder>(DataSaveKey) is { } saved)
        {
            return saved.collectables.Count(each => each.collected && selectionsWithCollectablesID.Contains(each.id));
        }

        return MinigameCollectablesCollectedCheck() ? collectablesCount : 0;
    }
}
