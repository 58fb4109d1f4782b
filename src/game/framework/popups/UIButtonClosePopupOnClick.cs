/// <summary>What the close button of a <see cref="PopupBase"/> does.</summary>
public sealed class UIButtonClosePopupOnClick : Component
{
    public required PopupBase popup;

    public void Close()
    {
        popup.Hide();
        SoundController.instance.PlaySound(Sounds.ButtonExit);
    }
}
