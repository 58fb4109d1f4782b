/// <summary>A popup outside the registry, whose owner gives it its answers through chained setters.</summary>
public class SimplePopup : Component
{
    private const float ScaleTime = 0.3f;

    public required SceneObject graphic;
    public required ScaleAnimation graphicScaleAnimation;
    public UiButton? closePopupButton;
    public ScaleAnimation? closeButtonAnimation;
    public PopupButtonsGroup[] popupButtons = [];

    private Action<SimplePopup>? onDismiss;
    private bool hidePopupOnComplete;
    /// <summary>
    /// True from StartPopup until DismissPopup. LeaveBackdrop takes the listener off the backdrop
    /// only while this is set.
    /// </summary>
    private bool popupWorking;

    /// <summary>
    /// With resetPopup, the answers set earlier are wiped, so the setters have to be chained after
    /// this call; without it, they carry over to this showing.
    /// </summary>
    public virtual SimplePopup StartPopup(bool hidePopupOnComplete, bool resetPopup)
    {
        if (resetPopup)
        {
            // Has to come before AddOnce below: on a popup that is already working, the reset
            // removes DismissPopup from the backdrop, and would undo a registration made first.
            ResetPopup();
        }

        ForGraphicAndCloseButton(Grow);
        BlurController.Instance.PlayFadeInAnim();
        BlurController.Instance.PopupDismiss?.AddOnce(DismissPopup);
        this.hidePopupOnComplete = hidePopupOnComplete;
        popupWorking = true;
        return this;
    }

    public SimplePopup SetOnDismiss(Action<SimplePopup>? onDismiss)
    {
        this.onDismiss = onDismiss;
        return this;
    }

    public SimplePopup SetOnButtonsGroupClick(int buttonsGroupId, Action<SimplePopup>? onClick)
    {
        // An unknown id is logged by the lookup and nothing is set, but the chain goes on.
        GetPopupButtonsGroupById(buttonsGroupId)?.onClick = onClick;
        return this;
    }

    public SimplePopup SetButtonsOnScreenState(int buttonsGroupId, bool showOnScreen)
    {
        foreach (var button in GetPopupButtonsGroupById(buttonsGroupId)?.buttons ?? [])
        {
            button.Owner.SetActive(showOnScreen);
        }

        return this;
    }

    public PopupButtonsGroup? GetPopupButtonsGroupById(int id)
    {
        var group = Array.Find(popupButtons, each => each.buttonsId == id);
        if (group is null)
        {
            Log.Error($"Popup button with index {id} not found");
        }

        return group;
    }

    public void ResetPopup()
    {
        onDismiss = null;
        Array.ForEach(popupButtons, group => group.onClick = null);
        LeaveBackdrop();
    }

    /// <summary>The backdrop stays, and a tap on it still dismisses.</summary>
    public void HidePopup() => ForGraphicAndCloseButton(Shrink);

    /// <summary>
    /// The flag is cleared only after LeaveBackdrop, which needs it to remove the listener. The
    /// callback comes last, when the popup has already let go of the backdrop, so a handler that
    /// calls StartPopup does not have its flag cleared afterwards.
    /// </summary>
    public void DismissPopup()
    {
        BlurController.Instance.HideBlur();
        LeaveBackdrop();
        HidePopup();
        popupWorking = false;
        onDismiss?.Invoke(this);
    }

    protected override void OnCreate()
    {
        foreach (var group in popupButtons)
        {
            // Captures the group and not its onClick, which is read at the click. Handlers set or
            // replaced after creation therefore work without wiring the buttons again.
            Array.ForEach(group.buttons, button => button.Clicked.Add(() => Answer(group)));
        }

        closePopupButton?.Clicked.Add(DismissPopup);
    }

    private static void Grow(SceneObject part, ScaleAnimation animation)
    {
        part.SetActive(true);
        part.LocalScale = Vector3.Zero;
        animation.PlayScaleAnimation(part, animation.OriginalScale, ScaleTime).Ease(Easing.BackOut);
    }

    /// <summary>
    /// The part is switched off only when the animation completes, or the shrinking would not be
    /// seen.
    /// </summary>
    private static void Shrink(SceneObject part, ScaleAnimation animation) =>
        animation.PlayScaleAnimation(part, Vector3.Zero, ScaleTime, () => part.SetActive(false)).Ease(Easing.BackIn);

    /// <summary>
    /// Runs the same animation on the graphic and on the close button, which is left out unless
    /// both it and its animation are set.
    /// </summary>
    private void ForGraphicAndCloseButton(Action<SceneObject, ScaleAnimation> animate)
    {
        animate(graphic, graphicScaleAnimation);
        if (closePopupButton is not null && closeButtonAnimation is not null)
        {
            animate(closePopupButton.Owner, closeButtonAnimation);
        }
    }

    private void Answer(PopupButtonsGroup group)
    {
        // Hiding starts before the callback, but the shrinking takes 0.3 s, so the graphic is
        // still active while the callback runs. If the flag is false, the popup stays up until its
        // owner hides or dismisses it.
        if (hidePopupOnComplete)
        {
            HidePopup();
        }

        group.onClick?.Invoke(this);
    }

    private void LeaveBackdrop()
    {
        if (popupWorking)
        {
            BlurController.Instance.PopupDismiss?.OnDismiss -= DismissPopup;
        }
    }
}
