/// <summary>The popup that tells where a sticker is won, with the sticker and its label.</summary>
public sealed class EggRewardsHintsController : PopupController
{
    public required UiButton foodMiniGameButton;
    public required UiImage stickerIcon;
    public required UiImage labelImage;

    public GameEvent OnFoodMiniGameButtonClick => foodMiniGameButton.Clicked;

    public void SetPopup(Sprite? label, Sprite? sticker)
    {
        labelImage.Sprite = label;
        stickerIcon.Sprite = sticker;
    }
}
