/// <summary>Passes clicks on to its parent's button, and to a toggle beside that.</summary>
public sealed class UIAnimatedButtonEventTrigger : AnimatedControlTrigger
{
    protected override UiButton? Control => Owner.Parent?.Find<UiButton>();

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (Control is not { IsUsable: false })
        {
            Control?.Clicked.Invoke();
            FlipToggle();
        }
    }
}
