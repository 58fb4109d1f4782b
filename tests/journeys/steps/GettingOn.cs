using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>A child's way through the game: what she does next, whatever she finds in the room.</summary>
internal static class GettingOn
{
    public static List<UnlockableItem> RoomToys =>
    [
        .. Enum.GetValues<UnlockableItemType>()
            .Select(RoomBase.instance.ItemsDisplay.TryGetSpawnedToy).OfType<UnlockableItem>(),
    ];

    private static GirlsManager Roster => RoomBase.instance.GirlsManager;

    /// <summary>Hatches every capsule and opens every box, which may bring more of both.</summary>
    public static GameDriver TidyUp(this GameDriver game)
    {
        for (game.Wait(1); Roster.BabyAnimals.Count > 0 || World.Find<Giftbox>() is not null; game.Wait(1))
        {
            if (Roster.BabyAnimals is [var capsule, ..])
            {
                game.Hatch(capsule.AnimalType);
            }
            else if (game.OpenGift(World.Find<Giftbox>()!).Wait(1).Has(ObjectNames.CoinGiftPopup))
            {
                game.Tap(ObjectNames.Collect).Wait(2);
            }
        }

        return game;
    }

    /// <summary>Merges if she can, buys if she can afford it, and climbs otherwise.</summary>
    public static GameDriver GetOn(this GameDriver game)
    {
        var pair = MergePairs.Scheme.Combinations.FirstOrDefault(
            each => Has(each.type1) && Has(each.type2) && !Has(each.result));
        if (pair is not null)
        {
            return game.Merge(pair.type1, pair.type2);
        }

        var cheapest = GirlRoster.All.FirstOrDefault(girl => girl.price > 0 && !Has(girl.girlType));
        return cheapest?.price <= int.Parse(game.Text(ObjectNames.CoinsBar))
            ? game.Tap(ObjectNames.ShopButton).Wait(1.5f).Tap(ObjectNames.ShopEntry(cheapest.girlType))
            : game.WinTowerLevel();

        static bool Has(GirlTypes type) => AnimalDataManager.Instance.AnimalExists(type);
    }
}
