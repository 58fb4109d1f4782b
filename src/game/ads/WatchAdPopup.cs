/// <summary>Would pay coins for an ad. The game has none, so it refuses to open.</summary>
public sealed class WatchAdPopup : AdPopupBase
{
    public required RewardsData rewardsData;
    public required UiText rewardText;

    public bool TryShow()
    {
        Owner.SetActive(false);
        return false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rewardText.Text = $"{rewardsData.WatchAdCoins}";
    }

    protected override void OnAdShowed() => AddCoins(rewardsData.WatchAdCoins);

    protected override void OnAdFailed()
    {
    }
}
