namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Where the bar's template is, and the scenes that show it beside the coins.</summary>
public sealed class CollectablesBarData
{
    public required string loadBarPath;
    public required List<Scenes> showInScenes;
}
