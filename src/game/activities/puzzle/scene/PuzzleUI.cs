namespace PuzzleMinigame;

/// <summary>The puzzle's coin bar and its win popup, which pays the reward into the bar.</summary>
public sealed class PuzzleUI : Component
{
    // Clear of the ribbon that stands out above the card.
    private const float BarHeightOverPopup = 165;

    public required CoinsBar coinsBar;

    /// <summary>Never opened in this scene.</summary>
    public PopupController? popupLose;
    public required CoinGiftPopup popupWin;
    public Action? OnWinFinishedCallback;

    public static PuzzleUI? Instance { get; private set; }

    public void ShowWinPopup(Action onWinFinished)
    {
        OnWinFinishedCallback = onWinFinished;
        var reward = PuzzleController.Instance?.PuzzleSettings?.coinsReward ?? 0;
        popupWin.SetReward(reward);
        popupWin.InitPopupData(new RewardData { coinsCollected = reward });
        coinsBar.Owner.SetActive(true);
        coinsBar.LendTo(popupWin.Owner, BarHeightOverPopup);
        coinsBar.SetupBar(true);
        popupWin.Owner.SetActive(true);
        popupWin.OnPopupClose += WinPopupClosed;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnStart() => coinsBar.SetCoins(PlayerDataManager.Instance.Coins);

    protected override void OnDestroy()
    {
        coinsBar.onCoinsAdded -= CoinsAdded;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // The close has paid the reward to the bar; the scene leaves once its coin has landed.
    private void WinPopupClosed()
    {
        popupWin.OnPopupClose -= WinPopupClosed;
        BlurController.Instance.ShowBlurWithoutAnim();
        coinsBar.ReturnFrom(popupWin.Owner);
        // In the popup's own parent, over the blur, so that the child sees the coin land and the count go up. The
        // bar's holder fills the screen as that parent does, so it stays where it stood.
        if (popupWin.Owner.Parent is { } front)
        {
            coinsBar.Owner.SetParent(front, keepWorldPose: false);
        }

        coinsBar.onCoinsAdded -= CoinsAdded;
        coinsBar.onCoinsAdded += CoinsAdded;
    }

    private void CoinsAdded()
    {
        coinsBar.onCoinsAdded -= CoinsAdded;
        OnWinFinishedCallback?.Invoke();
    }
}
