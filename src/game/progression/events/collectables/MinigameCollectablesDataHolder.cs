namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>A selection screen's marked pictures, as saved until all are collected.</summary>
public sealed class MinigameCollectablesDataHolder
{
    public List<MinigameCollectableData> collectables = [];
}
