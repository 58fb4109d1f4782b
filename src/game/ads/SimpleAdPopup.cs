/// <summary>Sells a reward for coins, with the scene's coins bar borrowed above it.</summary>
public class SimpleAdPopup : AdPopupBase
{
    private const float m_coinBarYPos = 150;

    private Action<bool>? onAdComplete;
    private int coinsCost;

    // Handed over whole by Furnish, as its card is built around it, before it can be shown.
    public PaidOffer Offer { get; private set; } = null!;

    public UiText txtCoins => Offer.Price;

    public SceneObject btnWatchAd => Offer.WatchButton;

    public SceneObject adsTitle => Offer.WatchTitle;

    public SceneObject btnCoinsAd => Offer.PayButton;

    public SceneObject coinsTitle => Offer.PayTitle;

    public void Furnish(PaidOffer offer) => Offer = offer;

    /// <summary>The callback hears true once paid, or false while the popup stays open.</summary>
    public virtual void Initialize(Action<bool>? onRewardComplete, int cost)
    {
        (onAdComplete, coinsCost) = (onRewardComplete, cost);
        txtCoins.Text = $"{cost}";
    }

    public bool TryShow()
    {
        Owner.SetActive(true);
        return true;
    }

    public void OnCoinsClick()
    {
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        OnAdFinish(TrySpendCoins(coinsCost));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        btnWatchAd.SetActive(false);
        adsTitle.SetActive(false);
        btnCoinsAd.SetActive(true);
        coinsTitle.SetActive(true);
        coinsBar?.LendTo(Owner, m_coinBarYPos);
    }

    // Some callers hide it without closing it, so the bar goes back here.
    protected override void OnDisable()
    {
        coinsBar?.ReturnFrom(Owner);
        base.OnDisable();
    }

    protected override void OnAdShowed() => onAdComplete?.Invoke(true);

    protected override void OnAdFailed() => onAdComplete?.Invoke(false);
}
