/// <summary>Flips its parent's toggle on every click.</summary>
public sealed class UIAnimatedToggleEventTrigger : AnimatedControlTrigger
{
    protected override UiToggle? Control => Owner.Parent?.Find<UiToggle>();

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        FlipToggle();
    }
}
