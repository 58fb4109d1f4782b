namespace Moonvale.Platform;

/// <summary>A component that lives in a rectangle. It gives its object one if there is none yet.</summary>
public abstract class UiElement : Component
{
    // Taken as it is added to its object, before any callback.
    public UiRect Rect { get; private set; } = null!;

    protected override void OnAttach() => Rect = Owner.Find<UiRect>() ?? Owner.Add(new UiRect());
}
