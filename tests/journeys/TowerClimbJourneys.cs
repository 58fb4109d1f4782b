/*
 * Plays the tower's endless run and checks its scrolling, steering, falls, paid continues and
 * treacherous platforms. Each test hands its steps to Play, which prepares a saved game on a new
 * Device, sets coins, platform kinds and screen width, and runs them. JumpOnto climbs until a
 * wanted sort of platform is in reach and then jumps at it. Waits are tuned to the game's own
 * timings, so the order and length of the waits are part of what is tested.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>On the way up: steering, falling and going on, in the endless run.</summary>
public sealed class TowerClimbJourneys
{
    private static PlayerDataManager Progress => PlayerDataManager.Instance;

    [GameTheory]
    [InlineData(1440)]
    [InlineData(2520)]
    public void The_endless_run_goes_on_without_anything_jumping_on_the_screen(int width) => Play(game =>
    {
        game.EnterRoom().EnterTower();
        var (tower, camera) = (game.Tower, Camera.Main!);
        // The right edge of the view must lie more than 1.7 beyond column 5, at the narrow width
        // as well as the wide one.
        Assert.True(camera.View.Max.X > tower.GridX(5) + 1.7f);

        var before = InView();
        // Runs on each step of the climb and compares the pictures now in view with those of the
        // step before.
        game.Stepped += () =>
        {
            var now = InView();
            foreach (var picture in before.Keys.Union(now.Keys))
            {
                // What comes or goes does so at the edge.
                var area = now.GetValueOrDefault(picture, before.GetValueOrDefault(picture));
                // A picture seen in both steps is judged by how far its centre travelled on the
                // screen. One seen in only one of them is judged by how deep inside the view it
                // was: vanishing 0.2 from the edge passes, vanishing 3 units inside fails.
                var moved = before.TryGetValue(picture, out var was) && now.ContainsKey(picture)
                    ? Vector2.Distance(was.Center, area.Center)
                    : Overlap(area);
                Assert.True(moved < 0.6f, $"{picture.Owner} jumps by {moved} at row {game.Text(ObjectNames.Score)}.");
            }

            // Has to come after the loop, so that the next step is compared with this one and not
            // with the start.
            before = now;
        };

        // The counter goes up on the twentieth row: 19 rows leave it at 0 and one more makes it 1.
        game.Climb(19);
        Assert.Equal(0, Progress.JumperPlatforms);
        game.Climb(1);
        Assert.Equal(1, Progress.JumperPlatforms);

        var coins = game.Climb(90).Tower.CoinsCollected;
        game.Climb(40);
        // 20 + 90 + 40 rows make the score 150. The purse began at 0, so it must equal what the
        // run collected.
        Assert.Equal(("150", tower.CoinsCollected), (game.Text(ObjectNames.Score), Progress.Coins));
        Assert.True(tower.CoinsCollected > coins && game.Has("stars") && !game.Has(ObjectNames.ProgressBar));
        // After 150 rows only a few dozen platforms at most may exist, which holds only if those
        // left behind are cleared away.
        Assert.InRange(World.All<JumperPlatformV2>().Count, 10, 30);
        Assert.DoesNotContain(World.Objects(), each => each.Name.StartsWith("Window_"));

        // Gives the smallest of the four distances by which an area reaches in past an edge, and
        // zero or less when it lies outside. Areas are relative to the camera, so the view runs
        // from -size to +size in height: with size 5, an area whose lower side is at 4.7 reaches
        // in by 0.3.
        float Overlap(Rect area) => Math.Min(
            Math.Min(camera.size - area.Min.Y, area.Max.Y + camera.size),
            Math.Min(camera.View.Max.X - area.Min.X, area.Max.X + camera.View.Max.X));

        // Subtracting the camera's position makes these places on the screen, so a jerk of the
        // camera shows up as a jump of all pictures. Tower coins and anything on a canvas are left
        // out.
        Dictionary<SpriteRenderer, Rect> InView() => World.All<SpriteRenderer>()
            .Where(each => each.Owner.Root.Name != ObjectNames.TowerCoin)
            .Where(each => each.Owner.FindInParents<UiCanvas>() is null)
            .Select(each => (each, Area: each.LocalBounds.Transformed(
                each.DrawMatrix * Matrix3x2.CreateTranslation(-camera.Owner.Position.XY()))))
            .Where(seen => Overlap(seen.Area) > 0)
            .ToDictionary();
    }, width: width, kinds: 0);

    /// <summary>
    /// A second tap 0.1 seconds after the first is dropped and one row is climbed; at 0.3 seconds
    /// it is kept and makes a second row.
    /// </summary>
    [GameTheory]
    [InlineData(0.1f, "1")]
    [InlineData(0.3f, "2")]
    public void A_tap_is_kept_only_in_the_second_half_of_a_jump(float after, string rows) => Play(game =>
    {
        game.EnterRoom().EnterTower();
        // The first jump must go to the path's side, or a fall would spoil the count.
        var button = game.TowerRow().Single(platform => platform.IsCorrectPath).Owner.Position.X < 0
            ? ObjectNames.JumpLeft
            : ObjectNames.JumpRight;
        // The last wait gives a remembered second jump time to land before the score is read.
        game.Tap(button).Wait(after).Tap(ObjectNames.JumpLeft).Wait(0.9f);
        Assert.Equal(rows, game.Tower.textScore.Text);
    });

    /// <summary>
    /// The 400 coins pay for exactly forty falls at 10 each.
    /// </summary>
    [GameFact]
    public void Each_paid_fall_lifts_her_onto_a_sound_platform_of_the_path() => Play(game =>
    {
        game.EnterRoom().EnterTower();
        var bar = game.Get(ObjectNames.CoinsBar);
        var home = (bar.Position, bar.Scale);
        for (var fall = 0; fall < 40; fall++)
        {
            var missed = int.Parse(game.FallOffTower().Wait(0.6f).Tower.textScore.Text);
            // Coins picked up on the way are taken off, so that only the price shows: a purse of
            // 403 with 3 collected counts as 400, and as 390 once she has paid.
            var coins = Progress.Coins - game.Tower.CoinsCollected;
            // The coins bar is found under the popup while it is open, which is why its position
            // and scale are compared with home after paying.
            Assert.True(game.Has($"{ObjectNames.ContinuePopup}/CoinsBar"));
            game.Tap(ObjectNames.Pay).Wait(0.6f);

            // The row at height 0 above her is the one she stands on, and just one platform there
            // may hold her.
            var spot = game.TowerRow(above: 0).Single(platform => platform.HasAnimal);
            Assert.True(spot.IsContinueSpot && spot.Owner.Position == game.Tower.animal.Position);
            Assert.True(int.Parse(game.Text(ObjectNames.Score)) >= missed && !game.Has(ObjectNames.Backdrop));
            Assert.Equal((coins - 10, home), (Progress.Coins - game.Tower.CoinsCollected, (bar.Position, bar.Scale)));
        }
    }, coins: 400);

    /// <summary>
    /// The run ends either by closing the offer or by trying to pay without enough coins; the two
    /// cases also try the two ways out of the lose popup.
    /// </summary>
    [GameTheory]
    [InlineData($"{ObjectNames.ContinuePopup}/Close", ObjectNames.Retry)]
    [InlineData(ObjectNames.Pay, $"{ObjectNames.LosePopup}/Home")]
    public void A_fall_that_is_not_paid_for_ends_the_run(string answer, string exit) => Play(game =>
    {
        game.EnterRoom().EnterTower();
        var bar = game.Get(ObjectNames.CoinsBar);
        var home = bar.Position;
        game.FallOffTower().Wait(0.6f);
        // Nine is one coin short of the price. The purse and the bar's display are set together so
        // that they agree.
        game.Tower.coinsBar.SetCoins(Progress.Coins = 9);

        // The tap beside the popup comes first and must not count as an answer.
        game.Tap(new Vector2(100, 100)).Tap(answer).Wait(0.1f);
        // Only a refused payment makes the bar pulse, and it is looked at after 0.1 seconds, while
        // the pulse is still large.
        Assert.Equal(answer == ObjectNames.Pay, game.Get($"{ObjectNames.CoinsBar}/Pulse").LocalScale.X > 1);
        game.Wait(0.6f).Tap(new Vector2(100, 100));
        Assert.True(game.Has(ObjectNames.LosePopup) && game.Has(ObjectNames.Backdrop) && bar.ActiveInTree);
        Assert.Equal((9, home), (Progress.Coins, bar.Position));
        Assert.Equal($"{Progress.JumperHighScore}", game.Text($"{ObjectNames.LosePopup}/Score"));

        game.Tap(exit).WaitFor(exit == ObjectNames.Retry ? ObjectNames.JumpLeft : ObjectNames.GamesButton);
    });

    [GameFact]
    public void A_crumbling_platform_holds_for_three_seconds_and_a_fake_one_not_at_all() => Play(game =>
    {
        game.EnterRoom().EnterTower();
        var pieces = JumpOnto(game, platform => platform.isCollapsing).brokenParts;
        foreach (var gone in new[] { 0, 1, 2, 3 })
        {
            // The looks come after 0.72, 1.44, 2.16 and 2.88 seconds, and find 0, 1, 2 and 3
            // pieces loose. A piece is loose once its body is no longer kinematic; until the last
            // look she must still be in play.
            game.Wait(0.72f);
            Assert.Equal(gone, pieces.Count(each => !each.IsKinematic));
            Assert.Equal(JumperState.GAMEPLAY, game.Tower.jumperState);
        }

        var height = game.Tower.animal.Position.Y;
        game.WaitFor(ObjectNames.ContinuePopup, within: 1.2f);
        Assert.All(
            [game.Tower.animal, .. pieces.Select(each => each.Owner)],
            (SceneObject fallen) => Assert.True(fallen.Position.Y < height - 4));

        // The ten coins pay for this one continue. The result is checked straight after the jump,
        // so the fake platform must be gone and the run failed by the time JumpOnto returns.
        var fake = JumpOnto(game.Wait(0.6f).Tap(ObjectNames.Pay).Wait(0.6f), platform => platform.isFake);
        Assert.Equal((false, JumperState.FAILED), (fake.Exists(), game.Tower.jumperState));
    }, coins: 10);

    [GameFact]
    public void A_platform_that_gives_way_while_she_leaves_offers_no_continue() => Play(game =>
    {
        game.EnterRoom().EnterTower();
        JumpOnto(game, platform => platform.isCollapsing);
        // She leaves at 2.85 seconds and is looked at 0.2 seconds later, by when the platform's
        // three seconds have run out. The state must stay EXIT and not turn into a fall.
        var tower = game.Wait(2.85f).Tap(ObjectNames.BackButton).Wait(0.2f).Tower;
        Assert.Equal(JumperState.EXIT, tower.jumperState);
        game.WaitForRoom();
    });

    /// <summary>
    /// Climbs row by row until the next row has a platform that is wanted and less than 6 units to
    /// her side, then jumps towards it. There is no limit on rows, so the predicate must be one
    /// that the run can meet. The platform returned may already be destroyed, as a fake one is.
    /// </summary>
    private static JumperPlatformV2 JumpOnto(GameDriver game, Predicate<JumperPlatformV2> wanted)
    {
        JumperPlatformV2? next;
        while ((next = game.TowerRow().Where(InReach).FirstOrDefault(each => wanted(each))) is null)
        {
            game.Climb(1);
        }

        game.JumpTowards(next.Owner.Position.X);
        return next;

        bool InReach(JumperPlatformV2 each) => MathF.Abs(each.Owner.Position.X - game.Tower.animal.Position.X) < 6;
    }

    /// <summary>
    /// The saved values must be set before the device plays. Level 19 is past the last level and so
    /// gives the endless run; kinds goes into JumperPlatforms.
    /// </summary>
    private static void Play(Action<GameDriver> climb, int coins = 0, int kinds = 3, int width = Screen.UsualWidth)
    {
        using var device = new Device { ScreenWidth = width };
        device.Saved.WithAdults(GirlTypes.FlowerGirl).Set("GamesUnlocked", 1)
            .Set("MinigameLevel", 19).Set("JumperPlatforms", kinds).Set("Coins", coins);
        device.Play(climb);
    }
}
