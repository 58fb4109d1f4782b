namespace Moonvale.Platform;

/// <summary>A component that lives in a rectangle. It gives its object one if there is none yet.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect { get; private set; } = null!;

    protected override void OnAttach() => Rect = Owner.Find<UiRect>() ?? Owner.Add(new UiRect());
}
