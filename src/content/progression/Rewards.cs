/*
 * Sets coin payouts, prices and factors in one RewardsData, built once by the static initialiser;
 * TowerScene gives it to the jumper's controller as rewardsData.
 */
namespace Moonvale.Content;

/// <summary>The coin economy's tuning.</summary>
public static class Rewards
{
    public static readonly RewardsData Table = new()
    {
        giftBoxDailyCoins = 25,
        eggHatchRewardCoins = 10,
        jumperFinishBonusCoins = 20,
        jumperBonusCoinsSpawnFactor = 0.35f,
        jumperCoinsMultiplier = 2,
        newPaintingFinishBonusCoins = 10,
        firstDressUpBonusCoins = 20,
        rewindCost = 10,
        eggTimeSkipCost = 15,
        skipEggMinutes = 20,
        watchAdCoins = 15,
    };
}
