namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>One marked picture of a selection screen, by its id there.</summary>
public sealed class MinigameCollectableData
{
    public int id;
    public bool collected;

    public MinigameCollectableData()
    {
    }

    public MinigameCollectableData(int id) => this.id = id;
}
