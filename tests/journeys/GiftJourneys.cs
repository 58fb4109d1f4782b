/*
 * Checks how gift boxes are earned, kept over restarts, opened and placed in the room. Earned
 * coins can be banked under CollectedRewardCoins, move from there into a coin box, and reach Coins
 * once its popup has been opened and closed; the tests seed or read these stages. Time away is
 * played by ending a session and moving the clock before the next. The later tests deal with
 * layout, where OnScreen turns a picture into screen coordinates and CoveredPoint asks whether the
 * interface lies over it.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class GiftJourneys : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameFact]
    public void Banked_coins_wait_in_a_box_through_restarts_and_are_paid_when_its_popup_closes()
    {
        device.Saved.WithAdults(FlowerGirl).Set("Coins", 10).Set("CollectedRewardCoins", 25);
        // Dates the last visit at the clock's start, so that no time away is counted and no daily
        // gift is added to the 25.
        device.Saved.Set("LastTime", new SteppedClock().GetLocalNow().DateTime.ToString("O"));
        device.Play(game => Assert.Equal(-2.3f, game.EnterRoom().Get(ObjectNames.CoinBox).Position.X));
        device.Play(game =>
        {
            game.EnterRoom().OpenGift(ObjectNames.CoinBox).Wait(0.6f);
            Assert.Equal(("25", "10"), (game.Text(ObjectNames.Reward), game.Text(ObjectNames.CoinsBar)));
            game.Tap(ObjectNames.Collect).Wait(0.6f);
            Assert.Equal("35", game.Text(ObjectNames.CoinsBar));
        });
        device.Play(game => Assert.False(game.EnterRoom().Has(ObjectNames.Giftbox)));
        Assert.Equal(("35", "0"), (device.Saved["Coins"], device.Saved["CoinGiftActive"]));
    }

    [GameFact]
    public void An_hour_away_brings_the_daily_gift_unless_a_box_is_still_waiting()
    {
        device.Saved.WithAdults(FlowerGirl).Set("LastTime", new SteppedClock().GetLocalNow().DateTime.ToString("O"));
        device.Play(game => Assert.False(game.EnterRoom().Has(ObjectNames.CoinBox)));
        // The first hour gives a box of 30. In the second the box is still there and gains only 5,
        // where another daily gift would add 25, the sum banked in the capsules-only test.
        foreach (var coins in new[] { 30, 35 })
        {
            var quitAt = device.Saved["appExitTime"];
            device.MoveClock(TimeSpan.FromHours(1)).Play(game =>
            {
                Assert.True(game.EnterRoom().Has(ObjectNames.CoinBox));
                Assert.Equal(coins, RoomBase.instance.GiftsManager.TryGetCoinsGiftData()!.coinAmount);
                // Covers both rounds: the first, which grants the gift, must have replaced the
                // exit time, and the second, with the box waiting, must have left it alone.
                Assert.Equal(coins == 35, Vexaloom.SavedData.GetString("appExitTime") == quitAt);
            });
        }

        Assert.Equal("1", device.Saved["CoinGiftActive"]);
    }

    [GameTheory]
    [InlineData(59, 0)]
    [InlineData(60, 25)]
    public void With_only_capsules_the_daily_gift_is_banked(int minutesAway, int banked)
    {
        // Leaves an exit time in the save, from which the minutes away are counted. At 60 the gift
        // is earned, at 59 nothing is.
        device.Play(game => game.EnterRoom());
        device.MoveClock(TimeSpan.FromMinutes(minutesAway)).Play(game =>
        {
            Assert.False(game.EnterRoom().Has(ObjectNames.CoinBox));
            Assert.Equal(banked, Vexaloom.SavedData.GetInt("CollectedRewardCoins"));
        });
    }

    [GameFact]
    public void A_full_gift_banks_the_rest_and_a_quit_with_its_popup_open_pays_it_once()
    {
        // The box fills up to 255 and takes only 5 of the 20 banked, which leaves 15. Both parts
        // are paid in the end: 255 + 15 = 250 + 20 = 270.
        device.Saved.Set("GiftList", """{"list":[{"type":0,"coinAmount":250}]}""").Set("CollectedRewardCoins", 20);
        device.Saved.WithGirl(new GirlInstanceData(0, FlowerGirl, AnimalLifeTypes.Capsule));
        // The session ends with the popup open and nothing collected, yet the 255 must be in Coins
        // afterwards, and only once.
        device.Play(game =>
            Assert.Equal("255", game.EnterRoom().OpenGift(ObjectNames.CoinBox).Text(ObjectNames.Reward)));
        Assert.Equal(("255", "15"), (device.Saved["Coins"], device.Saved["CollectedRewardCoins"]));

        device.Play(game =>
            game.EnterRoom().OpenGift(ObjectNames.CoinBox).Wait(0.6f).Tap($"{ObjectNames.CoinGiftPopup}/Close"));
        Assert.Equal("270", device.Saved["Coins"]);
    }

    [GameFact]
    public void A_damaged_gift_list_costs_only_the_gifts()
    {
        device.Saved.Set("GiftList", """{"list":"lost"}""").Set("Coins", 12);
        device.Play(game =>
            Assert.Equal((false, "12"), (game.EnterRoom().Has(ObjectNames.Giftbox), game.Text(ObjectNames.CoinsBar))));
    }

    [GameTheory]
    [InlineData(59, false, 0)]
    [InlineData(61, false, 25)]
    [InlineData(61, true, 5)]
    public void An_hour_away_earns_the_daily_gift_unless_a_box_is_waiting(int minutes, bool boxWaits, int coins)
    {
        device.Saved.Set("CollectedRewardCoins", boxWaits ? 5 : 0);
        device.Play(game => game.EnterRoom()).MoveClock(TimeSpan.FromMinutes(minutes)).Play(game =>
        {
            game.EnterRoom();
            // The coins may be in a box or still in the bank, so the two are added up. In the last
            // case the 5 seeded coins must stay 5, since a waiting box holds back the daily 25.
            var inBox = GiftsDataManager.instance.CoinsGift?.coinAmount ?? 0;
            Assert.Equal(coins, inBox + Vexaloom.SavedData.GetInt("CollectedRewardCoins"));
        });
    }

    [GameFact]
    public void Each_free_toy_gets_a_box_beside_a_waiting_coin_gift_and_opening_one_unlocks_its_toy()
    {
        device.Saved.Set("CollectedRewardCoins", 25);
        device.Play(game =>
        {
            game.EnterRoom();
            RoomBase.instance.CreateFreeItemGifts();
            Assert.Equal([-10.8f, -7.2f], ToyBoxes(game));
            Assert.Equal(19.3f, RoomBase.instance.RoomWidthLeft, 0.01f);
        });
        device.Play(game =>
        {
            Assert.Equal([-10.8f, -7.2f], ToyBoxes(game.EnterRoom()));
            // The second box of that name stands at -10.8, as the one left afterwards is at -7.2.
            // It carries index 1, hence SortedItemUnlocked1 in the save.
            Assert.True(game.OpenGift($"{ObjectNames.ToyBox}#2").Has(ObjectNames.Toy(UnlockableItemType.CatHouse)));
            Assert.Equal([-7.2f], ToyBoxes(game));
        });
        Assert.Equal(("2", "1"), (device.Saved["ToyGiftIndex"], device.Saved["SortedItemUnlocked1"]));
    }

    [GameFact]
    public void Two_adults_bring_one_box_for_the_machine()
    {
        device.Saved.WithAdults(FlowerGirl, IceGirl);
        device.Play(game => Assert.True(game.EnterRoom().Has(ObjectNames.MachineBox)));
        device.Play(game =>
        {
            Assert.False(game.EnterRoom().Has($"{ObjectNames.MachineBox}#2"));
            Assert.False(game.OpenGift(ObjectNames.MachineBox).Has(ObjectNames.MachineBox));
        });
        Assert.Equal("1", device.Saved[ObjectNames.MatchingMachine]);
    }

    [GameFact]
    public void The_stage_opens_without_a_box_and_a_gift_of_another_kind_is_not_taken_for_it()
    {
        // Both gifts have index 10, so only the type tells them apart. Opening the stage must use
        // up the type 1 entry and leave type 2, the machine.
        device.Saved.Set("GiftList", """{"list":[{"type":2,"giftIndex":10},{"type":1,"giftIndex":10,"scene":1}]}""");
        device.Play(game =>
        {
            Assert.False(game.EnterRoom().Has(ObjectNames.ToyBox));
            RoomBase.instance.GiftsManager.OpenDanceStageGift();
            Assert.Equal(GiftboxType.MatchingMachine, Assert.Single(GiftsDataManager.instance.gifts).Type);
        });
        Assert.Equal("1", device.Saved["SortedItemUnlocked10"]);
    }

    [GameFact]
    public void No_capsule_hides_a_gift_box_and_a_box_in_front_leaves_every_capsules_middle_to_her_touch()
    {
        const float CapsuleHalfWidth = 0.9f;
        const float BoxHalfWidth = 0.65f;
        device.Saved.WithAdults(FlowerGirl);
        device.Play(game =>
        {
            game.EnterRoom();
            var gifts = RoomBase.instance.GiftsManager;
            var touch = World.Spawn(gifts.giftPrefab, Vector3.Zero, gifts.giftsParent).Get<BoxCollider2D>().Size.X / 2;
            ToyDataBase[] toys = [.. ToyRecords.Main, .. ToyRecords.ByGirlCount];
            Vector3[] boxes = [GiftsManager.GetCoinsGiftPos(), .. toys.Select(GiftsManager.GetItemLevelGiftPos)];
            var capsules = GirlRoster.CapsulePlaces;
            foreach (var (box, x) in boxes.SelectMany(box => capsules.PositionsX.Select(x => (box, x))))
            {
                var (apart, inFront) = (MathF.Abs(box.X - x), box.Z < capsules.MinZ);
                // A box behind the capsules must clear them by half of each width, 0.9 + 0.65 =
                // 1.55, or it would be partly hidden. One in front may overlap, as long as its
                // touch area, scaled for its depth, stops short of the capsule's middle.
                var least = inFront ? touch * ScaleByZ.ScaleAtZ(box.Z) : CapsuleHalfWidth + BoxHalfWidth;
                Assert.True(apart >= least, $"The box at {box} is {apart} from the capsule at {x}.");
            }
        });
    }

    [GameTheory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void The_games_notice_leaves_the_first_boxes_in_view_and_in_reach_where_the_room_opens(int screenWidth)
    {
        // The width is set when a device is created, so this test makes its own and doesn't play
        // on the one in the field.
        using var narrow = new Device { ScreenWidth = screenWidth };
        narrow.Saved.WithAdults(FlowerGirl, IceGirl).Set("GamesUnlocked", 1)
            .Set("GiftList", """{"list":[{"type":0,"coinAmount":7}]}""");
        narrow.Play(game =>
        {
            game.EnterRoom().WaitFor($"{ObjectNames.GamesNotice}/Bubble").Wait(1);
            var notice = game.Get(ObjectNames.GamesNotice);
            foreach (var name in (ReadOnlySpan<string>)[ObjectNames.MachineBox, ObjectNames.CoinBox])
            {
                var box = OnScreen(game.Get(name));
                Assert.True(box.Min.X >= 0 && box.Max.X <= Screen.Size.X, $"{name} is cut off: {box}");
                Assert.Null(CoveredPoint(game.Get(name), notice));
            }
        });
    }

    [GameTheory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void The_food_keeps_to_its_corner_clear_of_every_box_where_the_room_opens(int screenWidth)
    {
        using var screen = new Device { ScreenWidth = screenWidth };
        screen.Saved.WithAdults(FlowerGirl, IceGirl).Set("GiftList", """{"list":[{"type":0,"coinAmount":7}]}""");
        // Creates the toy boxes and ends, so that the next session shows them as the room opens,
        // with the camera where it starts.
        screen.Play(game =>
        {
            game.EnterRoom();
            RoomBase.instance.CreateFreeItemGifts();
        });
        screen.Play(game =>
        {
            var food = game.EnterRoom().Wait(1).Get(ObjectNames.FoodBar);
            Assert.True(game.Has(ObjectNames.FoodBox));
            foreach (var name in (ReadOnlySpan<string>)
                [ObjectNames.ToyBox, $"{ObjectNames.ToyBox}#2", ObjectNames.MachineBox, ObjectNames.CoinBox])
            {
                Assert.Null(CoveredPoint(game.Get(name), food));
            }
        });
    }

    [GameFact]
    public void A_four_by_three_screen_sees_every_first_box_and_then_the_whole_machine_where_the_room_opens()
    {
        using var narrow = new Device { ScreenWidth = Screen.NarrowestWidth };
        narrow.Saved.WithAdults(FlowerGirl, IceGirl);
        narrow.Play(game =>
        {
            game.EnterRoom();
            RoomBase.instance.CreateFreeItemGifts();
            game.Step(2);
            foreach (var name in (ReadOnlySpan<string>)
                [ObjectNames.ToyBox, $"{ObjectNames.ToyBox}#2", ObjectNames.MachineBox])
            {
                var box = OnScreen(game.Get(name));
                Assert.True(box.Min.X >= 0 && box.Max.X <= Screen.Size.X, $"{name} is cut off: {box}");
            }

            game.OpenGift(ObjectNames.MachineBox).WaitFor(ObjectNames.MatchingMachine).Wait(3);
            // The camera's view and the pods' colliders are compared in world coordinates, so no
            // conversion to the screen is needed as it is for the boxes above.
            var view = RoomBase.instance.GameCamera.View;
            foreach (var pod in game.Machine.pods)
            {
                var glass = pod.BoxCol.Bounds;
                Assert.True(glass.Min.X >= view.Min.X && glass.Max.X <= view.Max.X, $"A pod is cut off: {glass}");
            }
        });
    }

    /// <summary>
    /// Uses the bounds of what is drawn, not the touch area, and gives them in the screen's
    /// coordinates, as the checks against Screen.Size need.
    /// </summary>
    private static Rect OnScreen(SceneObject picture)
    {
        var (view, drawn) = (RoomBase.instance.GameCamera, picture.Get<PuppetRenderer>().Bounds);
        return Rect.Between(view.WorldToScreen(drawn.Min).XY(), view.WorldToScreen(drawn.Max).XY());
    }

    // The first of a grid of points over the picture at which a part of the interface within `by` lies in front.
    private static Vector2? CoveredPoint(SceneObject picture, SceneObject by)
    {
        var area = OnScreen(picture);
        // Samples a 4 by 4 grid with the edges included: i = 6 gives 2/3 along X and, by
        // whole-number division, 1/3 along Y. The cast to Vector2? makes the answer null when no
        // point is covered, where a plain Vector2 would give (0, 0).
        return Enumerable.Range(0, 16)
            .Select(i => (Vector2?)Vector2.Lerp(area.Min, area.Max, new Vector2(i % 4 / 3f, i / 4 / 3f)))
            .FirstOrDefault(point => UiCanvas.FrontmostAt(point!.Value)?.Owner.IsWithin(by) == true);
    }

    /// <summary>
    /// Steps the game twice before looking, so that boxes just added or removed are accounted for,
    /// then rounds and sorts the positions, which lets a test compare them with exact numbers in a
    /// fixed order.
    /// </summary>
    private static float[] ToyBoxes(GameDriver game)
    {
        game.Step(2);
        return [.. World.Objects().Where(thing => thing.Name == ObjectNames.ToyBox)
            .Select(box => MathF.Round(box.Position.X, 2))
            .Order()];
    }
}
