/// <summary>Shows what was in a coin gift, and pays it on closing.</summary>
public sealed class CoinGiftPopup : CoinsPopupBase
{
    public required UiText txtCoinsLabel;

    private int rewardCoins;

    public void SetReward(int coins)
    {
        rewardCoins = coins;
        txtCoinsLabel.Text = $"{coins}";
    }

    public override void OnButtonClick() => Close();

    public override void OnClose()
    {
        Log.Info($"CoinGiftPopup::OnClose() {rewardCoins}");
        Pay(AddCoins);
        base.OnClose();
    }

    // The gift has already left the saved list, so a quit or a change of scene would lose its coins.
    protected override void OnDisable()
    {
        base.OnDisable();
        Pay(coinsBar.AddCoinsAtOnce);
    }

    private void Pay(Action<int> credit)
    {
        if (rewardCoins > 0)
        {
            credit(rewardCoins);
            rewardCoins = 0;
        }
    }
}
