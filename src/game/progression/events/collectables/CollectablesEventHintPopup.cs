namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Shows, without words, where the next orb is: a house for the room, a game pad for a game.</summary>
public sealed class CollectablesEventHintPopup : SimplePopup
{
    public int showCollectablesInRoomBtnIndex;
    public int showCollectablesInMinigameBtnIndex = 1;

    private Action? onShowCollectablesInRoom;
    private Action? onStartMinigameWithCollectable;
    private bool onScreen;

    public bool OnScreen => onScreen;

    /// <summary>Opens only when it has a button to show; one that does not leaves later requests free.</summary>
    public void Show(CollectablesEvent collectablesEvent, Action? onShowCollectablesInRoom,
        Action? onStartMinigameWithCollectable)
    {
        if (onScreen)
        {
            return;
        }

        var inRoom = collectablesEvent.SceneController is { } scene && !scene.AllCollectablesCollectedCheck();
        var inMinigame = collectablesEvent.MinigameToStart() is not null;
        if (!inRoom && !inMinigame)
        {
            return;
        }

        onScreen = true;
        (this.onShowCollectablesInRoom, this.onStartMinigameWithCollectable) =
            (onShowCollectablesInRoom, onStartMinigameWithCollectable);
        SetButtonsOnScreenState(showCollectablesInRoomBtnIndex, inRoom);
        SetButtonsOnScreenState(showCollectablesInMinigameBtnIndex, inMinigame);
        SetOnButtonsGroupClick(showCollectablesInRoomBtnIndex, _ =>
        {
            PopupHidden();
            this.onShowCollectablesInRoom?.Invoke();
        });
        SetOnButtonsGroupClick(showCollectablesInMinigameBtnIndex, _ =>
        {
            PopupHidden();
            this.onStartMinigameWithCollectable?.Invoke();
        });
        StartPopup(hidePopupOnComplete: true, resetPopup: false).SetOnDismiss(_ => PopupHidden());
    }

    /// <summary>Closes it as a dismissal would, backdrop and all, when it is up.</summary>
    public void Close()
    {
        if (onScreen)
        {
            DismissPopup();
        }
    }

    private void PopupHidden()
    {
        BlurController.Instance.HideBlur();
        onScreen = false;
    }
}
