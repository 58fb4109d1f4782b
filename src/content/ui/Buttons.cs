namespace Moonvale.Content;

/// <summary>The game's buttons and toggles, which squash under the finger and spring back.</summary>
public static class Buttons
{
    private const float Squash = -0.12f;

    // A finger that lands on the rim is still on the button once that has shrunk.
    private const float TouchMargin = 16;

    /// <summary>A picture that squashes and clicks.</summary>
    public static UiButton ClickButton(this UiElement parent, string name, string art, Action? onClick = null) =>
        parent.Image(name, art).AsButton().Springy().Clicking().Calling(onClick);

    /// <summary>A picture that only squashes, for where the code behind it plays the sound.</summary>
    public static UiButton QuietButton(this UiElement parent, string name, string art, Action? onClick = null) =>
        parent.Image(name, art).AsButton(onClick).Springy();

    public static UiButton Clicking(this UiButton button, Sounds sound = Sounds.ButtonClick) =>
        button.Calling(() => SoundController.instance.PlaySound(sound));

    public static UiButton Calling(this UiButton button, Action? onClick)
    {
        if (onClick is not null)
        {
            button.Clicked.Add(onClick);
        }

        return button;
    }

    /// <summary>Gives any button or toggle the press animation. A pulse belongs on a parent of it.</summary>
    public static T Springy<T>(this T control)
        where T : UiControl
    {
        control.Add(new UIAnimatedButton { curvesPrefab = Curves.Table, amplitude = Squash });
        var trigger = control.TouchArea("Trigger");
        trigger.TouchMargin = TouchMargin;
        trigger.With(control is UiToggle ? new UIAnimatedToggleEventTrigger() : new UIAnimatedButtonEventTrigger());
        return control;
    }
}
