/*
 * Plays the room's shop: buying, the hints for girls who are not sold, the bubble with news, and
 * the calling of girls already owned. A journey first writes coins, adults and toys into the
 * device's saved data, because the game starts from them, then acts inside Play and may read the
 * saved data again afterwards. OpenShop is the common way in and waits for the popup before
 * anything in it is tapped. The last journey reads the price list and merge pairs as data and taps
 * nothing in the shop.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class ShopJourneys : IDisposable
{
    private const string Bubble = $"{ObjectNames.ShopNotice}/Bubble";

    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameFact]
    public void An_affordable_girl_is_sold_once_and_a_dearer_one_only_pulses_the_bar()
    {
        // Enough for the water girl, whose price of 30 leaves 45, but then too little for the fox
        // girl.
        device.Saved.Set("Coins", 75);
        device.Play(game =>
        {
            var bar = game.EnterRoom().Get(ObjectNames.CoinsBar);
            // Taken before the sale, to show that the bar is back in the same place once the popup
            // has closed.
            var home = bar.Get<UiRect>().ScreenArea;
            OpenShop(game).Tap($"{ObjectNames.ShopEntry(WaterGirl)}/{ObjectNames.PriceTag}").Step(2);
            Assert.Equal(("45", false), (game.Text(ObjectNames.CoinsBar), game.Has(ObjectNames.ShopPopup)));
            Assert.Equal(home, bar.Get<UiRect>().ScreenArea);

            OpenShop(game).Tap(ObjectNames.ShopEntry(WaterGirl)).Tap(ObjectNames.ShopEntry(FoxGirl)).Wait(0.1f);
            Assert.False(game.Has($"{ObjectNames.ShopEntry(WaterGirl)}/{ObjectNames.PriceTag}"));
            // The bar is caught in mid-pulse, 0.1 seconds after the tap; a longer wait could miss
            // it.
            Assert.Equal(LerpState.Lerp, bar.Get<CoinsBar>().lerpScale.lerpState);
            Assert.Equal("45", game.Text($"{ObjectNames.ShopPopup}/CoinsBar"));
        });
        Assert.Equal("45", device.Saved["Coins"]);
    }

    [GameFact]
    public void A_girl_who_comes_from_the_machine_points_to_her_two_sources() => device.Play(game =>
    {
        var restingScale = OpenShop(game.EnterRoom()).Get(ObjectNames.ShopEntry(FoxGirl)).LocalScale;
        // Two entries are tapped in a row, and only the sources of the second may be pulsing half
        // a second later.
        game.Tap(ObjectNames.ShopEntry(SquirrelGirl)).Tap(ObjectNames.ShopEntry(SakuraGirl)).Wait(0.5f);
        string[] sources = [ObjectNames.ShopEntry(FlowerGirl), ObjectNames.ShopEntry(WaterGirl)];
        Assert.Equal(sources, Entries(entry => entry.IsPulsing));
        Assert.Equal(sources, Entries(entry => entry.lightImage.Alpha == 1));
        game.Wait(0.8f);
        // By 1.3 seconds after the tap all lights must be out and all scales exactly as before, so
        // a pulse may leave no remainder.
        Assert.Empty(Entries(entry => entry.lightImage.Alpha > 0 || entry.Owner.LocalScale != restingScale));
    });

    [GameFact]
    public void The_bubble_announces_the_cheapest_girl_every_minute_until_the_shop_is_opened_on_it()
    {
        // With the water girl already grown, the fox girl is the cheapest one left to announce.
        device.Saved.WithAdults(WaterGirl).Set("Coins", 95);
        device.Play(game =>
        {
            game.EnterRoom().Wait(57);
            Assert.False(game.Has(Bubble));
            Assert.Equal("FoxGirl", News(game.WaitFor(Bubble, within: 3)));
            Assert.True(game.Wait(9.5f).Has(Bubble));
            // The bubble stays for 9.5 to 11.5 seconds. Counted from its appearance, 9.5 + 2 + 58
            // = 69.5 seconds pass without a second one, which is then due within one more: about a
            // minute after the first has gone.
            Assert.False(game.Wait(2).Has(Bubble) || game.Wait(58).Has(Bubble));

            // Gone unseen, she is still news when the shop is opened from its button.
            game.WaitFor(Bubble, within: 1).Wait(11);
            OpenShop(game).Tap($"{ObjectNames.ShopPopup}/Close");
            // Opening the shop from its own button does not count as having seen the news, so the
            // bubble comes back.
            Assert.False(game.Wait(57).Has(Bubble));
            Assert.Equal("FoxGirl", News(game.WaitFor(Bubble, within: 5)));

            // This time the shop is opened by tapping the news itself, which settles it: 62
            // seconds later there is no bubble, and the saved mark below keeps that.
            game.Wait(1).Tap(ObjectNames.ShopNews).Wait(1.2f).Tap($"{ObjectNames.ShopPopup}/Close").Wait(62);
            Assert.False(game.Has(Bubble));
        });
        Assert.Equal("1", device.Saved["notif_FoxGirl"]);
    }

    [GameFact]
    public void Her_entry_calls_an_adult_to_the_middle_of_the_screen()
    {
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            // She is stood at x 3, away from the middle, so that her arrival under the camera can
            // only come from the tap.
            var girl = OpenShop(game.EnterRoom()).StandGirl(FlowerGirl, x: 3);
            game.Tap(ObjectNames.ShopEntry(FlowerGirl)).Step(2);
            Assert.False(game.Has(ObjectNames.ShopPopup));
            Assert.Equal(RoomBase.instance.GameCamera.Owner.Position.X, girl.Owner.Position.X, 0.3f);
        });
    }

    [GameFact]
    public void Girls_in_the_working_machine_are_faint_and_stay_there_and_the_one_being_made_is_not_for_sale()
    {
        device.Saved.WithAdults(IceGirl, MouseGirl).WithToys(ObjectNames.MatchingMachine).Set("Coins", 350);
        device.Play(game =>
        {
            game.EnterRoom().PutInPod(IceGirl, 1).PutInPod(MouseGirl, 2).Tap(ObjectNames.StartButton);
            // Neither tap may do anything: the cow girl is still being made and the ice girl is
            // inside the machine, so the popup stays open and the 350 coins are whole.
            OpenShop(game).Tap(ObjectNames.ShopEntry(CowGirl)).Tap(ObjectNames.ShopEntry(IceGirl)).Step(2);
            var picture = game.Get($"{ObjectNames.ShopEntry(IceGirl)}/Picture").Get<UiImage>();
            var tag = $"{ObjectNames.ShopEntry(CowGirl)}/{ObjectNames.PriceTag}";
            Assert.Equal((0.5f, false), (picture.Alpha, game.Has(tag)));
            Assert.Equal("350", game.Text($"{ObjectNames.ShopPopup}/CoinsBar"));

            // The picture turns solid again when the machine lets the ice girl go, and by then the
            // new girl's capsule must exist.
            game.WaitUntil(() => picture.Alpha == 1, within: 8).Get(GirlsManager.CapsuleName(CowGirl));
        });
    }

    [GameFact]
    public void Prices_rise_along_the_list_and_with_the_pairs_reach_every_girl() => device.Play(game =>
    {
        game.EnterRoom();
        var sold = RoomBase.instance.GirlsManager.girlsData.Where(ShopController.IsSoldForCoins).ToList();
        // The sort is stable, so girls of equal price pass in whatever order the list has them.
        Assert.Equal(sold.OrderBy(girl => girl.price), sold);

        HashSet<GirlTypes> girls = [FlowerGirl, IceGirl, GiraffeGirl, BlackPantherGirl, DiamondGirl];
        // Add returns false for a girl already in the set, so this both fills the set and proves
        // that no one is sold twice or is among the first five.
        Assert.All(sold, girl => Assert.True(girls.Add(girl.girlType) && !girl.owned));
        // Any stops at the first pair that adds someone new, so each pass adds one girl, who can
        // be a parent in the next pass. The loop ends when no pair yields a new girl.
        while (MergePairs.Scheme.Combinations.Any(
            pair => girls.Contains(pair.type1) && girls.Contains(pair.type2) && girls.Add(pair.result)))
        {
        }

        Assert.Equal(GirlArt.Cast, girls.Order());
    });

    private static GameDriver OpenShop(GameDriver game) => game.Tap(ObjectNames.ShopButton).Wait(1.2f);

    // The girl that the shop's bubble tells of.
    private static string News(GameDriver game) => game.Get(ObjectNames.ShopNews).Get<UiImage>().Sprite!.Name;

    /// <summary>
    /// The query runs when it is read, so the pulse state is that of the moment of the assertion.
    /// Names come in the order of World.All, which the comparison with sources relies on.
    /// </summary>
    private static IEnumerable<string> Entries(Func<ShopItemButtonPulsateAnim, bool> which) =>
        World.All<ShopItemButtonPulsateAnim>().Where(which).Select(entry => entry.Owner.Name);
}
