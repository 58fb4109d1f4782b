/// <summary>A question with two buttons.</summary>
public sealed class ConfirmationDialogPopup : Component
{
    public required UiText label;
    public required UiText cancel_label;
    public required UiText confirm_label;

    private Action? on_cancel;
    private Action? on_confirm;

    public void Present(string label, string cancel_label, string confirm_label, Action? on_cancel, Action? on_confirm)
    {
        this.label.Text = label;
        this.cancel_label.Text = cancel_label;
        this.confirm_label.Text = confirm_label;
        Owner.SetActive(true);
        this.on_cancel = on_cancel;
        this.on_confirm = on_confirm;
    }

    public void Cancel() => Answer(ref on_cancel);

    public void Confirm() => Answer(ref on_confirm);

    /// <summary>
    /// Takes the field by reference, so that the chosen callback is cleared after its one call. It
    /// runs while the dialog is still up, which is hidden once it returns. With a null callback the
    /// button only hides the dialog, and the callback not chosen stays stored until the next
    /// Present replaces it.
    /// </summary>
    private void Answer(ref Action? callback)
    {
        callback?.Invoke();
        callback = null;
        Owner.SetActive(false);
    }
}
