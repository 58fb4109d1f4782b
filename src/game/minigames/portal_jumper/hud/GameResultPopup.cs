/*
 * Fills and shows the card at the end of a run, for a loss or a win, and reports its two buttons
 * to the caller. ShowPopup stores both callbacks, writes the texts, takes a character booth whose
 * texture becomes the live picture, and starts listening to the buttons. Either click goes through
 * ResetPopup, which gives the booth back and stops listening, and only then runs the stored
 * callback.
 */
using System.Globalization;

namespace Moonvale.PortalJumper;

/// <summary>The game-over or win card: her score, her best, the coins of the run and her live picture.</summary>
public class GameResultPopup : Component
{
    public enum CharacterAnimationsType
    {
        Lose = 0,
        Win = 1,
    }

    public required PopupController popup;
    public required GirlAnimationsData animations;
    public Vector2 charactersTexturesResolution = new(520, 800);
    public required UiButton firstButton;
    public required UiButton secondButton;
    public UiImage? rewardImage;

    private Action? onFirstButtonClick;
    private Action? onSecondButtonClick;
    private CharCamBooth? booth;

    public void ShowPopup(
        Action onFirst, Action onSecond, CharacterAnimationsType type, RewardData data, JumperRewardData? reward)
    {
        (onFirstButtonClick, onSecondButtonClick) = (onFirst, onSecond);
        popup.Owner.SetActive(true);
        popup.InitPopupData(data);
        if (popup.Parts?.coinsCollected is { } coins)
        {
            coins.Text = "+" + data.coinsCollected.ToString(CultureInfo.InvariantCulture);
        }

        var girl = JumperController.Instance?.SelectedCharacterType ?? GirlTypes.FlowerGirl;
        booth = UnlimitedPopupGirls.Instance.GetCharCamBooth(
            girl, (int)charactersTexturesResolution.X, (int)charactersTexturesResolution.Y);
        booth.PlayAnimation(animations.FloatDirectional1.Left, loop: true);
        booth.PlayAnimation(type == CharacterAnimationsType.Win ? animations.Happy : animations.Surprise, loop: true);
        popup.SetCharImage(booth.Data.Texture);
        SetDetectButtonsClicks(true);

        if (type == CharacterAnimationsType.Win && rewardImage is not null && reward is not null)
        {
            rewardImage.Sprite = reward.rewardImage;
        }

        // Only a loss whose reward forbids a restart hides the first button; a null reward fails
        // the pattern, so the button stays.
        var restartHidden = type == CharacterAnimationsType.Lose && reward is { gameRestartAllowed: false };
        firstButton.Owner.SetActive(!restartHidden);
    }

    public void ResetPopup()
    {
        ReleaseBooth();
        SetDetectButtonsClicks(false);
    }

    public virtual void SetDetectButtonsClicks(bool detect)
    {
        // Removing first, whatever the flag, keeps one subscription per button when this is called
        // with true twice in a row.
        firstButton.Clicked.Remove(FirstClicked);
        secondButton.Clicked.Remove(SecondClicked);
        if (detect)
        {
            firstButton.Clicked.Add(FirstClicked);
            secondButton.Clicked.Add(SecondClicked);
        }
    }

    private void FirstClicked() => Clicked(onFirstButtonClick);

    private void SecondClicked() => Clicked(onSecondButtonClick);

    private void Clicked(Action? callback)
    {
        // The reset runs before the callback, so a callback that shows this card again keeps its
        // new booth and button subscriptions.
        ResetPopup();
        callback?.Invoke();
    }

    private void ReleaseBooth()
    {
        // HasInstance is checked before Instance is touched, and the field is cleared either way,
        // so a second reset finds nothing to return.
        if (booth.Exists() && UnlimitedPopupGirls.HasInstance)
        {
            UnlimitedPopupGirls.Instance.StopCharCamBooth(booth);
        }

        booth = null;
    }
}
