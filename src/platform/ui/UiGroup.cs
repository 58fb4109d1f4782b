namespace Moonvale.Platform;

/// <summary>Fades, locks or lets touches through everything on and below its object.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons and toggles in it take touches but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, nothing in it is a touch target.</summary>
    public bool BlocksTouches { get; set; } = true;

    internal static bool Locks(SceneObject? node) =>
        node is not null && (node.Find<UiGroup>() is { Enabled: true, Interactable: false } || Locks(node.Parent));
}
