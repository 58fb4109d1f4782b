namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>A scene's collectables, as saved until all are collected.</summary>
public sealed class CollectablesDataHolder
{
    public List<CollectableData> collectablesData = [];
}
