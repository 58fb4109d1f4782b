/*
 * Gives the game one object through which to drive the climb's screen. Calls from the game go down
 * to the popups, the jump buttons, the score and the progress bar, while clicks come back through
 * the callbacks passed in or through OnHomeButtonClick. It keeps no game state of its own: counts
 * arrive as arguments, and the reward is read from JumperSettings when a result card is shown.
 */
namespace Moonvale.PortalJumper;

/// <summary>The climb's screen: coins, home, the jump buttons, the score and the bar, and its four popups.</summary>
public sealed class UIController : Component
{
    public event Action? OnHomeButtonClick;

    public required CoinsBar coinsBar;
    public required UiButton homeButton;
    public required CharacterControlButtons characterControlButtons;
    public required UiText scoreText;
    public required ProgressBar progressBar;
    public required CharacterSelectionPopup characterSelectionPopup;
    public required ContinueGamePopup continuePopup;
    public required GameResultPopup gameLostPopup;
    public required GameResultPopup winPopup;

    public CoinsBar CoinsBar => coinsBar;

    public void ShowCharacterSelectionPopup(Action<GirlTypes> onSelected) =>
        characterSelectionPopup.StartCharacterSelection(onSelected);

    public void ShowContinueGamePopup(Action<bool> onCompleted) => continuePopup.ShowPopup(onCompleted);

    public void ShowGameOverPopup(Action onRestart, Action onHome, RewardData data) =>
        gameLostPopup.ShowPopup(
            onRestart, onHome, GameResultPopup.CharacterAnimationsType.Lose, data, JumperSettings.RewardData);

    /// <summary>
    /// Both buttons of the win card get onHome, so whichever she presses leads to the same place;
    /// only the loss card offers a restart.
    /// </summary>
    public void ShowWinPopup(Action onHome, RewardData data) =>
        winPopup.ShowPopup(
            onHome, onHome, GameResultPopup.CharacterAnimationsType.Win, data, JumperSettings.RewardData);

    public void UpdateProgressUI(int jumpsCount)
    {
        scoreText.Text = jumpsCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        progressBar.UpdateProgress(jumpsCount);
    }

    /// <summary>
    /// Handlers add up: a second call joins the first handler and does not replace it.
    /// </summary>
    public void SetOnJumpButtonClickDetected(Action<Direction> onJump) =>
        characterControlButtons.OnButtonClickDetected += onJump;

    protected override void OnCreate() => homeButton.Clicked.Add(HomeClicked);

    protected override void OnStart() => coinsBar.SetCoins(PlayerDataManager.Instance.Coins);

    private void HomeClicked()
    {
        // The sound is skipped when there is no SoundController, but the event is still raised.
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        OnHomeButtonClick?.Invoke();
    }
}
