/// <summary>What each reward pays and each skip costs. Every scene reads the same table.</summary>
public sealed class RewardsData
{
    public required int GiftBoxDailyCoins { get; init; }

    public required int JumperFinishBonusCoins { get; init; }

    public required int NewPaintingFinishBonusCoins { get; init; }

    public required int EggHatchRewardCoins { get; init; }

    public required int FirstDressUpBonusCoins { get; init; }

    public required int EggTimeSkipCost { get; init; }

    /// <summary>The price of going on after a fall.</summary>
    public required int RewindCost { get; init; }

    /// <summary>The skip popup's preview always shows 20 minutes, whatever stands here.</summary>
    public required int SkipEggMinutes { get; init; }

    /// <summary>The chance of a coin on a tower platform, before the level lowers it.</summary>
    public required float JumperBonusCoinsSpawnFactor { get; init; }

    /// <summary>The coins of one pick-up. It is truncated, so keep it at 1 or more.</summary>
    public required float JumperCoinsMultiplier { get; init; }

    public required int WatchAdCoins { get; init; }
}
