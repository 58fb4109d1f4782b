/*
 * Follows the tower's levels from the room to the roof and back, with their gifts, coins, choice
 * of girl and saved progress. The constructor prepares a device with one grown girl and the games
 * unlocked, and each test adds what it needs before playing. Several checks read the device's
 * saved values after Play has returned, so they cover what was stored and not only what was on the
 * screen. Playing the same device twice continues from its save.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>From the room to the roof and back.</summary>
public sealed class TowerJourneys : IDisposable
{
    private const string Win = ObjectNames.WinPopup;

    private readonly Device device = new();

    public TowerJourneys() => device.Saved.WithAdults(FlowerGirl).Set("GamesUnlocked", 1).Set("Coins", 0);

    private static PlayerDataManager Progress => PlayerDataManager.Instance;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_first_level_is_taught_and_won_and_its_gift_is_the_bed()
    {
        // The shared device already has a grown girl, so this test uses an empty one of its own,
        // where she must first be hatched.
        using var newGame = new Device();
        newGame.Play(game =>
        {
            var tower = game.EnterRoom().Hatch(FlowerGirl).WaitFor(ObjectNames.GamesButton).Wait(1).OpenTower().Tower;
            // Taken before the climb, as the win is judged by the difference from these.
            var (coins, gifted) = (Progress.Coins, GiftedCoins());
            Assert.False(game.Has(ObjectNames.Selection));
            Assert.Contains(World.All<AudioSource>(), source => source.IsPlaying && source.Clip == TowerTune.Clip);
            // 4 * 3.5 puts the lowest coin above a height of 14, over the rows that are taught.
            Assert.All(World.All<JumperCoinV2>(), coin => Assert.True(coin.Owner.Position.Y > 4 * 3.5f));

            for (var row = 1; row <= 3; row++)
            {
                // The path's platform must be found before the jump, because the next row changes
                // once she has landed.
                var path = game.TowerRow().Single(platform => platform.IsCorrectPath);
                // The finger hangs under the button to press, so its parent is what gets held.
                game.Hold(game.Get(ObjectNames.TutorialFinger).Parent!, 0.4f).Wait(1);
                Assert.Equal((path.Owner.Position, $"{row}"), (tower.animal.Position, game.Text(ObjectNames.Score)));
            }

            Assert.False(game.Has(ObjectNames.TutorialFinger));
            // Three taught rows and these six make nine; the jump below reaches the roof as the
            // tenth, hence the score of 10.
            game.Climb(6);

            // Any column of the roof will do.
            var x = tower.animal.Position.X;
            // This point mirrors the gift's place about her own, so she jumps away from it: with
            // her at 2 and the gift at 5, the aim is -1.
            game.JumpTowards(2 * x - game.Get(ObjectNames.RoofGift).Position.X);
            var cat = game.Get(ObjectNames.RoofCat);
            var distance = MathF.Abs(cat.Position.X - tower.animal.Position.X);
            // The gift is taken but the popup must hold off for 4.9 seconds, and then come within
            // 0.2 more.
            Assert.False(game.Wait(4.9f).Has(ObjectNames.WinPopup) || game.Has(ObjectNames.RoofGift));
            // The cat stops about half a unit from her, or has at least come some 6 units nearer:
            // from 8 away it may end at up to 2, from 3 away at up to 0.51.
            Assert.InRange(MathF.Abs(cat.Position.X - tower.animal.Position.X), 0.49f, MathF.Max(0.51f, distance - 6));

            game.WaitFor(ObjectNames.WinPopup, within: 0.2f);
            Assert.Equal(("10", "10"), (game.Text(Win + "/Score"), game.Text(Win + "/Best")));
            // Her coins grow by the amount the popup shows, while the gift waiting in the room
            // grows by 20.
            Assert.Equal(($"+{Progress.Coins - coins}", gifted + 20), (game.Text(Win + "/Coins"), GiftedCoins()));
            game.WaitFor($"{Win}/Gift", within: 1).Tap($"{Win}/Home").WaitForRoom();

            Assert.False(game.Has(ObjectNames.PlayButton));
            Assert.DoesNotContain(World.All<AudioSource>(), each => each.IsPlaying && each.Clip == TowerTune.Clip);
            Assert.True(MusicController.Instance.MainMusic.Owner.ActiveInTree);
            Assert.Equal(8.9f, BedBox().Position.X, 0.01f);
            Assert.Equal(17.5f, RoomBase.instance.RoomWidthRight, 0.01f);
        });

        Assert.Equal(("1", "10"), (newGame.Saved["MinigameLevel"], newGame.Saved["JumperHighscoreV2"]));

        // The second play starts from what the first one saved, so it opens at level 1 and without
        // the lesson.
        newGame.Play(game =>
        {
            var gifts = game.EnterRoom().Wait(1).Get(ObjectNames.Gifts).Tree();
            Assert.Equal(3, gifts.Count(each => each.Name == ObjectNames.ToyBox));
            Assert.False(game.EnterTower().Has(ObjectNames.TutorialFinger));
            foreach (var roof in new[] { "14", "18" })
            {
                // The tap cuts the roof scene short: the popup comes within 0.1 seconds instead of
                // about five.
                game.Climb().Tap(Screen.Size / 2).WaitFor(ObjectNames.WinPopup, within: 0.1f).Wait(0.5f);
                Assert.Equal(roof, game.Text($"{Win}/Score"));
                game.Tap(ObjectNames.NextLevel).WaitUntil(() => !game.Has(ObjectNames.WinPopup)).WaitForOverlay();
            }
        });

        static SceneObject BedBox() => GiftsDataManager.instance.FindToyGift((int)UnlockableItemType.Bed)!.go!;

        // Adds the coins gift on offer to the amount saved up for later; with no gift on offer its
        // part is 0.
        static int GiftedCoins() => (GiftsDataManager.instance.CoinsGift?.coinAmount ?? 0)
            + Vexaloom.SavedData.GetInt(GiftsDataManager.AccumulatedRewardsKey, 0);
    }

    [GameFact]
    public void Every_level_can_be_won_under_its_own_roof_and_gives_the_next_toy()
    {
        // Starting at toy index 2 makes the toy won at each level simply level + 2.
        device.Saved.Set("ToyGiftIndex", 2);
        device.Play(game =>
        {
            game.EnterRoom().EnterTower();
            // The nineteen levels run from 0 to 18: tiles up to 5, the helipad from 6 to 12 and
            // the cloud from 13 on.
            for (var level = 0; level < 19; level++)
            {
                var girl = game.Climb().Tower.animal.Position;
                var roof = game.Get($"Layer/{(level < 6 ? "roof-tiles" : level < 13 ? "roof-helipad" : "roof-cloud")}");
                Assert.Equal(girl.Y, roof.Position.Y, 0.01f);
                // The sky must reach above the top of the view, or its upper edge would show at
                // the roof.
                Assert.True(Camera.Main!.View.Max.Y < game.Get("Layer/Sky").Get<QuadRenderer>().Bounds.Max.Y);
                Assert.NotNull(GiftsDataManager.instance.FindToyGift(level + 2));

                // Her marker has met the gift's, and the skyscraper shows from the first roof that is on it.
                var bar = game.Tower.progressBar;
                Assert.Equal(bar.rectGiftBox.AnchoredPosition.Y, bar.rectGirl.AnchoredPosition.Y, 0.01f);
                Assert.Equal(level >= 5, bar.rectSkyScraper.Owner.ActiveSelf);

                game.Tap(Screen.Size / 2).Wait(0.5f);
                // Each level is four rows taller than the one before: 10 rows at level 0, 82 at
                // level 18.
                Assert.Equal($"{10 + 4 * level}", game.Text($"{Win}/Score"));
                game.Tap(ObjectNames.NextLevel).WaitUntil(() => !game.Has(ObjectNames.WinPopup)).WaitForOverlay();
            }

            // With all levels won there is no roof to make for, so the bar is gone.
            Assert.False(game.Has(ObjectNames.ProgressBar));
        });

        Assert.Equal(("19", "3"), (device.Saved["MinigameLevel"], device.Saved["JumperPlatforms"]));
    }

    [GameFact]
    public void The_chosen_girl_climbs_and_is_offered_first_next_time()
    {
        // The order counts: two steps to the right from the first girl reach index 2, FoxGirl, and
        // that index is what gets saved.
        device.Saved.WithAdults(FlowerGirl, WaterGirl, FoxGirl, FireGirl, IceGirl);
        device.Play(game =>
        {
            var tower = game.EnterRoom().OpenTower().Tower;
            game.Tap(ObjectNames.RightArrow, times: 2).Wait(1);
            // The jump buttons are shrunk to nothing while a girl is being chosen.
            Assert.Equal(0, game.Get(ObjectNames.JumpLeft).Scale.X);

            // The tap on the backdrop confirms, and is no jump.
            game.Tap(new Vector2(30, 30)).Wait(0.5f);
            // A height of 0 shows that she has not left the ground.
            Assert.Equal((1, 0), (game.Get("LeftPlace").LocalScale.X, tower.animal.Position.Y));
            Assert.Contains(nameof(FoxGirl), tower.skelAnim.Skeleton.Skin!.Name);
            game.Tap(ObjectNames.BackButton).WaitForRoom().WinTowerLevel();
        });

        Assert.Equal(("2", "1"), (device.Saved["last_selection_screen_char_id"], device.Saved["MinigameLevel"]));
    }

    [GameFact]
    public void Another_prize_on_the_roof_leaves_the_level_alone_and_the_shortcut_wins_at_once()
    {
        device.Play(game =>
        {
            var prizes = 0;
            // The prize has to be offered as the tower's scene loads. The handler is taken off
            // again before Restart, so that the second run has its usual gift.
            SceneLoader.Loaded += OfferPrize;
            game.EnterRoom().EnterTower().Climb(9);
            SceneLoader.Loaded -= OfferPrize;
            Assert.True(game.Has("Prize") && !game.Has(ObjectNames.RoofGift));
            game.Climb();
            // The prize is handed over once, while the level stays at 0 and the usual gift counts
            // as not collected.
            Assert.Equal((1, 0, false), (prizes, Progress.MinigameLevel, game.Tower.GiftCollected));

            game.Tower.Restart();
            var coins = Progress.Coins;
            game.WaitForOverlay().Tower.DebugEndLevel();
            game.WaitFor(ObjectNames.WinPopup);
            // Ending the level directly still raises the level by one, and adds 7 coins.
            Assert.Equal((1, coins + 7), (Progress.MinigameLevel, Progress.Coins));

            void OfferPrize(Scene scene)
            {
                // The room's scene also raises this event and has no tower, so null is passed
                // over.
                var tower = World.Find<JumperControllerV2>();
                tower?.UseCustomReward(() => new SceneObject("Prize"));
                tower?.onGiveCustomReward += () => prizes++;
            }
        });
    }
}
