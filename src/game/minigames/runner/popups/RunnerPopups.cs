using System.Globalization;
using MiniGames.Runner;
using SoundsPipkin;

/// <summary>The lose popup and, with a reward animation, the win popup.</summary>
public sealed class PopupGameOverRunner : PopupPanel
{
    /// <summary>Raised as it opens, before it animates in, so its texts are set when it shows.</summary>
    public Action? OnEnabled;

    // Handed over by Furnish, which its builder calls as it lays out the card around it, before it wakes.
    public GameOverParts Parts { get; private set; } = null!;

    public void Furnish(GameOverParts parts) => Parts = parts;

    public void SetCharImage(RenderTexture texture) => Parts.charImage.Texture = texture;

    public void SetEnergyText(string text) => Parts.energyText?.Text = text;

    public void SetDistanceText(string text) => Parts.distanceText.Text = text;

    public void SetRewardImage(Sprite sprite)
    {
        if (Parts.rewardImage is { } image)
        {
            image.Sprite = sprite;
            image.Owner.SetActive(true);
        }
    }

    public void PlayGiveEnergyAnimation(int energyCount) =>
        Parts.winPopupAnimation?.PlayGiveEnergyAnimation(energyCount);

    protected override void OnEnable()
    {
        OnEnabled?.Invoke();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Parts.winPopupAnimation?.StopAnimation();
        base.OnDisable();
    }
}

/// <summary>What the lose and win popups show: her, the ride's results and, on the win, the reward.</summary>
public sealed record GameOverParts
{
    public required UiRawImage charImage { get; init; }

    /// <summary>On the win the energy is counted up by the reward's animation, which holds the text.</summary>
    public required UiText? energyText { get; init; }

    public required UiText distanceText { get; init; }

    public required UiImage? rewardImage { get; init; }

    public required WinPopupGiveRewardAnim? winPopupAnimation { get; init; }
}

/// <summary>The pause popup.</summary>
public sealed class PopupPauseRunner : PopupPanel
{
    public UiRawImage? charImage;
    public Action? OnEnabled;

    public void SetCharImage(RenderTexture texture) => charImage?.Texture = texture;

    protected override void OnEnable()
    {
        OnEnabled?.Invoke();
        base.OnEnable();
    }
}

/// <summary>The continue popup's pay button and its price.</summary>
public sealed class PopupContinueCoinsBtn : Component
{
    public required UiText text;
    public required UiButton payCoinsButton;

    public GameEvent OnButtonClick => payCoinsButton.Clicked;

    public void SetPriceText(int amt) => text.Text = amt.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The continue popup: one more go for coins, with her picture before and after.</summary>
public sealed class PopupWatchAdRunner : PopupPanel
{
    public const float unlockAllPanelYPosition = -70;

    public required SceneObject watchAdButton;
    public required PopupContinueCoinsBtn payWithCoinsButton;
    public int continueCoinPrice = 10;
    public required SceneObject coinsBarContainer;
    public required CoinsBar coinsBar;
    public UiRawImage? charImageBefore;
    public UiRawImage? charImageAfter;

    public void SetCharImageBefore(RenderTexture texture) => charImageBefore?.Texture = texture;

    public void SetCharImageAfter(RenderTexture texture) => charImageAfter?.Texture = texture;

    public void TryPurchaseContinue()
    {
        if (PlayerDataManager.Instance.Coins < continueCoinPrice)
        {
            coinsBar.CoinsNotEnough();
            return;
        }

        payWithCoinsButton.Owner.SetActive(false);
        coinsBar.RemoveCoins(continueCoinPrice);
        PlayerStatsController.instance?.ContinueGame(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Owner.Get<UiRect>().AnchoredPosition = new Vector2(0, unlockAllPanelYPosition);
        watchAdButton.SetActive(false);
        payWithCoinsButton.Owner.SetActive(true);
        payWithCoinsButton.SetPriceText(continueCoinPrice);
        payWithCoinsButton.OnButtonClick.Add(TryPurchaseContinue);
        coinsBarContainer.SetActive(true);
        coinsBar.SetCoins(PlayerDataManager.Instance.Coins);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        payWithCoinsButton.OnButtonClick.Remove(TryPurchaseContinue);
    }
}

/// <summary>The two booths that film her for the ride's popups.</summary>
public sealed class RunnerPopupGirls : PopupGirls
{
    public void PlayRunnerWin() => (girl1 as RunnerCharCamBooth)?.PlayRunnerWin();

    public void PlayRunnerLost() => (girl1 as RunnerCharCamBooth)?.PlayRunnerLose();

    /// <summary>The continue popup's before and after.</summary>
    public void PlayWatchAdRunner()
    {
        (girl1 as RunnerCharCamBooth)?.PlayRunnerFailed();
        (girl2 as RunnerCharCamBooth)?.PlayRunning();
    }
}

/// <summary>A button of the ride: it shrinks while pressed, clicks, and may leave for another scene.</summary>
public sealed class ButtonOnClick : Component, IPressHandler, IReleaseHandler
{
    public const float SCALE_DURATION = 0.25f;
    public const float DEFAULT_SCALE_DOWN_PERCENT = 20;
    public const Easing SCALE_EASE_TYPE = Easing.Spring;

    public bool animateScale = true;
    public bool overrideScaleDownPercent;
    public float scaleDownPercent = DEFAULT_SCALE_DOWN_PERCENT;
    public bool loadScene;
    public Scenes scene;

    // Found on its own object when it is created.
    private UiButton btn = null!;
    private Vector3 initialScale;
    private Pulsate? pulsate;
    private TweenId tweenId;

    public float GetDefaultScalePercent() => DEFAULT_SCALE_DOWN_PERCENT;

    public void SetPulsateState(bool active)
    {
        if (active)
        {
            pulsate?.UnpausePulsate();
        }
        else
        {
            pulsate?.PausePulsate();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!animateScale || !btn.Enabled)
        {
            return;
        }

        var percent = overrideScaleDownPercent ? scaleDownPercent : DEFAULT_SCALE_DOWN_PERCENT;
        pulsate?.PausePulsate();
        Tween.Cancel(ref tweenId);
        tweenId = Tween.Scale(Owner, initialScale - initialScale * percent / 100, SCALE_DURATION)
            .Ease(SCALE_EASE_TYPE).Unscaled().Id;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!animateScale || !btn.Enabled)
        {
            return;
        }

        Tween.Cancel(ref tweenId);
        tweenId = Tween.Scale(Owner, initialScale, SCALE_DURATION).Ease(SCALE_EASE_TYPE).Unscaled()
            .OnComplete(() => pulsate?.UnpausePulsate()).Id;
    }

    public void OnClick()
    {
        SoundsController.instance?.PlayOneShot("Click");
        var overlay = SceneTransitionController.instance;
        if (!loadScene || overlay is null || overlay.SceneLoadInProgress || overlay.FadeActive)
        {
            return;
        }

        void Shown()
        {
            overlay.onScreenShown -= Shown;
            overlay.StartSceneLoad(scene);
        }

        overlay.onScreenShown += Shown;
        overlay.ShowLoadingScreen();
    }

    protected override void OnCreate()
    {
        btn = Owner.Get<UiButton>();
        btn.Clicked.Add(OnClick);
        initialScale = Owner.LocalScale;
        pulsate = Owner.Find<Pulsate>();
    }

    protected override void OnDisable()
    {
        Tween.Cancel(ref tweenId);
        Owner.LocalScale = initialScale;
        pulsate?.UnpausePulsate();
    }
}
