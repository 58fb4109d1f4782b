/*
 * Follows one save through four sessions and checks the balance after each gain and purchase, in
 * the save between sessions and on the coins bar during them. The steps can't be reordered,
 * because each sum builds on the last: 10 for a hatching and 25 from the coin box make 35, four
 * hatchings bring 75, a purchase of 30 leaves 45, and two more hatchings end at 65.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>One saved game with nothing seeded, so that what each step earns has to pay for the next.</summary>
public sealed class FirstDayJourneys
{
    private static GirlsManager Roster => RoomBase.instance.GirlsManager;

    [GameTheory]
    [InlineData(1, 1920)]
    [InlineData(2, 1440)]
    public void The_first_five_girls_pay_for_a_sixth_and_merge_into_two_more(int seed, int width)
    {
        using var device = new Device { Seed = seed, ScreenWidth = width };
        device.Play(game => game.EnterRoom().Hatch(FlowerGirl).Tap(GirlsManager.CapsuleName(IceGirl), times: 3));
        Assert.Equal(("10", "25"), (device.Saved["Coins"], device.Saved["CollectedRewardCoins"]));

        // This session ends with the box unopened, so the next one has to find it again.
        device.Play(game => Assert.Equal(-2.3f, game.EnterRoom().Get(ObjectNames.CoinBox).Position.X));
        device.Play(game =>
        {
            game.EnterRoom().OpenGift(ObjectNames.CoinBox).Wait(0.6f).Tap(ObjectNames.Collect).Wait(1);
            Assert.Equal("35", game.Text(ObjectNames.CoinsBar));
            game.Hatch(IceGirl).Hatch(GiraffeGirl).Hatch(BlackPantherGirl).Hatch(DiamondGirl);
            Assert.Equal("75", game.OpenGift(ObjectNames.MachineBox).Text(ObjectNames.CoinsBar));
            game.Tap(ObjectNames.ShopButton).Wait(1.2f).Tap(ObjectNames.ShopEntry(WaterGirl)).Wait(1);
            Assert.Equal("45", game.Text(ObjectNames.CoinsBar));
            Assert.True(RoomBase.instance.ObjIsInCameraArea(game.Capsule(WaterGirl).Owner, padding: -1));

            // These two don't start a merge, so one has to be carried out of her pod before a pair
            // that works can go in.
            game.PutInPod(IceGirl, 1).PutInPod(GiraffeGirl, 2).Tap(ObjectNames.StartButton).Wait(0.5f);
            Assert.False(game.Machine.MatchingInProgress);
            game.Carry(game.Girl(IceGirl), Target.InWorld(-8, 2)).Merge(FlowerGirl, GiraffeGirl);

            Assert.Equal("55", game.Hatch(WaterGirl).Text(ObjectNames.CoinsBar));
            // The session ends while this merge is running, which is why the saved count is 1. It
            // is 2 after the next session, where the new capsule appears.
            Assert.True(game.PutInPod(FlowerGirl, 1).PutInPod(WaterGirl, 2).Tap(ObjectNames.StartButton).Wait(2)
                .Machine.MatchingInProgress);
        });
        Assert.Equal("1", device.Saved["MatchingCount"]);

        device.Play(game =>
        {
            game.EnterRoom().WaitFor(GirlsManager.CapsuleName(SakuraGirl), within: 6);
            Assert.Equal("65", game.Hatch(ForestGirl).Text(ObjectNames.CoinsBar));
            Assert.Equal(SakuraGirl, Assert.Single(Roster.BabyAnimals).AnimalType);
            game.WaitFor($"{ObjectNames.ShopNotice}/Bubble", within: 60).Wait(1).Tap(ObjectNames.ShopButton).Wait(1.2f);

            var girl = Roster.Animals.First(each => each.State == CharacterState.Walking);
            Assert.False(game.Tap(ObjectNames.ShopEntry(girl.GirlType)).Step(2).Has(ObjectNames.ShopPopup));
            // Choosing a girl who already walks about closes the shop and brings the camera to
            // her, within 40 of the screen's middle.
            Assert.Equal(Screen.Width / 2, Target.Locate(girl.Owner).X, 40f);

            game.OpenGift(ObjectNames.ToyBox).OpenGift(ObjectNames.ToyBox);
            Assert.True(game.Has(ObjectNames.Toy(UnlockableItemType.Sofa))
                && game.Has(ObjectNames.Toy(UnlockableItemType.CatHouse)));
        });
        Assert.Equal(("2", "1"), (device.Saved["MatchingCount"], device.Saved["notif_FoxGirl"]));
    }
}
