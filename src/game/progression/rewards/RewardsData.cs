/// <summary>What each reward pays and each skip costs. Every scene reads the same table.</summary>
public sealed class RewardsData
{
    public required int giftBoxDailyCoins;
    public int GiftBoxDailyCoins => giftBoxDailyCoins;

    public required int jumperFinishBonusCoins;
    public int JumperFinishBonusCoins => jumperFinishBonusCoins;

    public required int newPaintingFinishBonusCoins;
    public int NewPaintingFinishBonusCoins => newPaintingFinishBonusCoins;

    public required int eggHatchRewardCoins;
    public int EggHatchRewardCoins => eggHatchRewardCoins;

    public required int firstDressUpBonusCoins;
    public int FirstDressUpBonusCoins => firstDressUpBonusCoins;

    public required int eggTimeSkipCost;
    public int EggTimeSkipCost => eggTimeSkipCost;

    /// <summary>The price of going on after a fall.</summary>
    public required int rewindCost;
    public int RewindCost => rewindCost;

    /// <summary>The skip popup's preview always shows 20 minutes, whatever stands here.</summary>
    public required int skipEggMinutes;
    public int SkipEggMinutes => skipEggMinutes;

    /// <summary>The chance of a coin on a tower platform, before the level lowers it.</summary>
    public required float jumperBonusCoinsSpawnFactor;
    public float JumperBonusCoinsSpawnFactor => jumperBonusCoinsSpawnFactor;

    /// <summary>The coins of one pick-up. It is truncated, so keep it at 1 or more.</summary>
    public required float jumperCoinsMultiplier;
    public float JumperCoinsMultiplier => jumperCoinsMultiplier;

    public required int watchAdCoins;
    public int WatchAdCoins => watchAdCoins;
}
