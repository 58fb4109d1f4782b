using System.Globalization;

/// <summary>A scene's coin counter. Every change of the player's coins goes through it, and is saved at once.</summary>
public sealed partial class CoinsBar : Component
{
    public const float INITIAL_WIDTH = 448.5f;

    private const float FlightSeconds = 0.5f;

    public UiButton? addCoinsButton;
    public required LerpColor lerpColor;
    public required LerpScale lerpScale;
    public required UiText text;
    public required Template coinPrefab;
    public required UiRect barRect;
    public required UiImage coinBarDisplay;
    public required Sprite compactCoinBar;
    public required SceneObject animatedButton;
    public Vector2 compactTxtCoinsPos = new(-173, 0);

    /// <summary>Raised each time a flying coin lands.</summary>
    public Action? onCoinsAdded;

    private readonly List<Coin> coins = [];

    // For lending.
    private Home? home;

    public int Value { get; private set; }

    public Vector3 EndPoint => barRect.Owner.Position;

    public GameEvent? OnCoinsBarClick => addCoinsButton?.Clicked;

    /// <summary>Shows a total without saving it.</summary>
    public void SetCoins(int total)
    {
        Value = total;
        UpdateText();
    }

    /// <summary>Credits the coins now. The label catches up when the coin from that screen position lands.</summary>
    public Coin AddCoins(int amount, Vector3 position, SceneObject? parent = null)
    {
        var coin = World.Spawn(coinPrefab, position, parent ?? Owner).Scaled(1).Get<Coin>();
        (coin.amount, coin.origin, coin.time) = (amount, position, Time.Now);
        Change(amount);
        coins.Add(coin);
        return coin;
    }

    /// <summary>Credits the coins with no flight, for when the scene may be gone before one would land.</summary>
    public void AddCoinsAtOnce(int amount)
    {
        Change(amount);
        UpdateText();
    }

    /// <summary>It does not check that they are there.</summary>
    public void RemoveCoins(int amount) => AddCoinsAtOnce(-amount);

    public void CoinsNotEnough()
    {
        lerpColor.StartLerp();
        lerpScale.StartLerp();
    }

    public void UpdateText() => text.Text = Value.ToString(CultureInfo.InvariantCulture);

    public void SetupBar(bool compact)
    {
        if (!compact || coinBarDisplay.Sprite == compactCoinBar)
        {
            return;
        }

        text.Rect.AnchoredPosition = compactTxtCoinsPos * (barRect.Width / INITIAL_WIDTH);
        coinBarDisplay.Sprite = compactCoinBar;
        addCoinsButton?.Enabled = false;
        animatedButton.SetActive(false);
    }

    protected override void OnStart() => SetupBar(compact: true);

    protected override void OnUpdate()
    {
        for (var i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            var progress = (Time.Now - coin.time) / FlightSeconds;
            coin.Owner.Position = Maths.Lerp(coin.origin, EndPoint, progress);
            if (progress >= 1)
            {
                coins.RemoveAt(i--);
                Land(coin);
            }
        }
    }

    private void Change(int amount) => PlayerDataManager.Instance.Coins = Value += amount;

    private void Land(Coin coin)
    {
        UpdateText();
        SoundController.instance.PlaySound(Sounds.EarnCoin);
        onCoinsAdded?.Invoke();
        coin.Owner.Destroy();
    }
}
