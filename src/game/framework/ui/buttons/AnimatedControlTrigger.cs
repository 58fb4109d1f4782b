/// <summary>Lies over its parent's control, takes the finger for it and tells the press animation.</summary>
public abstract class AnimatedControlTrigger : UiEventTrigger
{
    private UIAnimatedButton? animatedButton;

    protected abstract UiControl? Control { get; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A missing or unusable control gets no press animation, though the base class still hears
        // the event.
        if (Control is { IsUsable: true })
        {
            animatedButton?.clicked = true;
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Cleared without asking the control, so one that became unusable during the press does
        // not stay squashed.
        animatedButton?.clicked = false;
    }

    /// <summary>
    /// The parent's animation wins over one on its own object; with neither, presses simply animate
    /// nothing.
    /// </summary>
    protected override void OnCreate() =>
        animatedButton = Owner.Parent?.Find<UIAnimatedButton>() ?? Owner.Find<UIAnimatedButton>();

    protected void FlipToggle()
    {
        if (Owner.Parent?.Find<UiToggle>() is { } toggle)
        {
            toggle.IsOn = !toggle.IsOn;
        }
    }
}
