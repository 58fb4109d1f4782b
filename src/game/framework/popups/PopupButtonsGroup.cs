/// <summary>Buttons of a <see cref="SimplePopup"/> that all mean the same answer.</summary>
public sealed class PopupButtonsGroup
{
    public int buttonsId;
    public required UiButton[] buttons;
    public Action<SimplePopup>? onClick;
}
