/// <summary>A game's card in the list: playable, or locked behind the capsule of the girl who opens it.</summary>
public sealed class GameListGame : Component
{
    public required UiGroup animalEgg;
    public required UiGroup play;
    public required UiGroup background;
    public required UiImage lockImage;
    public LerpColor? lockInactiveColorFeedback;
    public required UiImage backgroundImage;
    public LerpScale? inactiveScaleFeedback;
    public LerpColor? inactiveColorFeedback;
    public required UiGroup inactiveClickHandler;
    public required SceneObject glow;
    public required Color disabledTint;
    public required Color enabledTint;

    public void Enable() => SetLocked(false);

    public void Disable() => SetLocked(true);

    public void OnClickInactive()
    {
        inactiveScaleFeedback?.StartLerp();
        inactiveColorFeedback?.StartLerp();
        lockInactiveColorFeedback?.StartLerp();
        SoundController.instance.PlaySound(Sounds.NotEnough);
    }

    private static void Present(UiGroup group, bool shown, bool interactable)
    {
        group.Owner.SetActive(shown);
        group.Interactable = interactable;
    }

    private void SetLocked(bool locked)
    {
        Present(play, shown: !locked, interactable: !locked);
        Present(animalEgg, shown: locked, interactable: false);
        Present(inactiveClickHandler, shown: locked, interactable: locked);
        background.Interactable = !locked;
        lockImage.Owner.SetActive(locked);
        glow.SetActive(locked);

        // A flash that the list's closing cut short would go on, and leave a playable card in the locked tint.
        inactiveColorFeedback?.EndLerp();
        backgroundImage.Color = locked ? disabledTint : enabledTint;
    }
}
