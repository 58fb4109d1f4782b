namespace Moonvale.Content;

/// <summary>The coin economy's tuning.</summary>
public static class Rewards
{
    public static readonly RewardsData Table = new()
    {
        GiftBoxDailyCoins = 25,
        EggHatchRewardCoins = 10,
        JumperFinishBonusCoins = 20,
        JumperBonusCoinsSpawnFactor = 0.35f,
        JumperCoinsMultiplier = 2,
        NewPaintingFinishBonusCoins = 10,
        FirstDressUpBonusCoins = 20,
        RewindCost = 10,
        EggTimeSkipCost = 15,
        SkipEggMinutes = 20,
        WatchAdCoins = 15,
    };
}
