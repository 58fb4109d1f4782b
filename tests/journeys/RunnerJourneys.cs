/*
 * Rides the runner game through a driver that taps, waits and reads the screen, then compares what
 * the device has saved once Play returns. The constructor seeds a device before each case, and a
 * test adds its own keys before it calls Play. The saved RunnerLevel counts from zero, while the
 * label on the screen counts from one. Facts from inside a ride come from
 * RunnerController.instance, which a test reads only after it has entered the ride.
 * AssertRideClear serves the two tests in which a popup closes over a ride that goes on.
 */
using MiniGames.Runner;
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>From the games list into the ride, through its lessons, its popups and its win, and home again.</summary>
public sealed class RunnerJourneys : IDisposable
{
    private readonly Device device = new();

    /// <summary>
    /// Both girls are needed: with FlowerGirl alone the game's card is locked, as a test below
    /// shows.
    /// </summary>
    public RunnerJourneys() => device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_first_ride_teaches_both_lessons_wins_the_talisman_and_leaves_a_glow_at_home()
    {
        device.Play(game =>
        {
            game.EnterRoom().OpenRunner();
            // With no ride played yet nobody is asked to choose: the ride opens with FlowerGirl by
            // itself.
            Assert.False(game.Has(ObjectNames.Selection));
            Assert.False(game.Has(RunnerNames.RideUi));
            game.WaitFor(RunnerNames.RideUi, within: 12);
            Assert.Equal(FlowerGirl, RunnerController.instance!.SelectedCharacterType);

            game.WaitFor(RunnerNames.JumpHand, within: 10);
            // The lesson holds her still: a second later she is at the same place, until the tap
            // takes her on to the next lesson.
            var stoppedAt = game.RunnerGirl.Owner.Position.X;
            Assert.Equal(stoppedAt, game.Wait(1).RunnerGirl.Owner.Position.X);
            game.Tap(RunnerNames.JumpButton).WaitFor(RunnerNames.DuckHand, within: 10).Tap(RunnerNames.DuckButton);

            game.Ride().WaitFor(RunnerNames.WinPopup).Wait(3.5f);
            // Read before she goes home, where the glow's time must be a quarter of it: 40 energy
            // would give 10.
            var energy = RunnerController.instance.PlayerStatsController.Money;
            Assert.Equal($"{energy}", game.Text($"{RunnerNames.WinPopup}/Energy"));
            game.Tap($"{RunnerNames.WinPopup}/{RunnerNames.Home}").WaitForRoom();

            var effects = game.Girl(FlowerGirl).Owner.FindInChildren<PowerEffects>()!;
            var glow = effects.TryGetWorkingEffect(PowerEffectType.PostRunner);
            Assert.IsType<RunnerPowerEffect>(glow);
            Assert.Equal(energy / 4, glow.effectTime);
        });

        var saved = device.Saved;
        // Home again, the closet has shown her talisman off, which is then no longer new.
        Assert.Equal(
            ["1", "1", "1", "0", "1", "1"],
            new[]
            {
                "RunnerLevel", "Runner_isPlayed", "FlowerGirl_talisman_unlocked", "FlowerGirl_show_reward_in_closet",
                "runner_tutorial_jump_completed", "runner_tutorial_duck_completed",
            }.Select(key => saved[key]));

        // A second play on the same device starts from the first one's saves: a ride is on record,
        // so the selection opens now, and the saved level 1 is labelled 2.
        device.Play(game =>
        {
            game.EnterRoom().OpenRunner().WaitFor(ObjectNames.Selection);
            var carousel = game.Get(ObjectNames.Selection).FindInChildren<RunnerCharSelectionCarousel>()!;
            Assert.Equal(FoxGirl, carousel.SelectedChar);
            game.Tap(ObjectNames.SelectionConfirm).Wait(1);
            Assert.Equal("2", game.Text(RunnerNames.LevelNumber));
        });
    }

    [GameTheory]
    [InlineData(10, "0")]
    [InlineData(9, "9")]
    public void A_lost_ride_goes_on_shielded_for_ten_coins_and_otherwise_shows_what_it_won(int coins, string left)
    {
        device.Saved.Set("Coins", coins).Set("RunnerLevel", 1).Set("Runner_isPlayed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner().WaitFor(RunnerNames.ContinuePopup, within: 90).Wait(1);
            // The canvas draws in the order of its tree: the bar comes after the shade that dims the ride.
            var drawn = game.Get("Popups").Tree().ToList();
            Assert.True(drawn.IndexOf(game.Get(ObjectNames.CoinsBar)) > drawn.IndexOf(game.Get("Popups/Dim")));
            var bar = game.Get(ObjectNames.CoinsBar).Get<CoinsBar>();
            // Three steps let the flash start, and it is checked before the longer wait can see it
            // end.
            game.Tap($"{RunnerNames.ContinuePopup}/{RunnerNames.Pay}").Step(3);
            // Too few, and the bar flashes red as it swells.
            Assert.Equal(coins < RunnerCards.ContinuePrice, bar.lerpColor.lerpState == LerpState.Lerp);
            game.Wait(1);
            if (coins >= RunnerCards.ContinuePrice)
            {
                Assert.False(game.Has(RunnerNames.ContinuePopup));
                AssertRideClear(game);
                Assert.True(game.RunnerGirl.IsShielded);
                Assert.False(game.RunnerGirl.GetGameOver());
                // Leaves the play alone, not the test: the coins are still compared below, where
                // 10 less the price of 10 leaves 0.
                return;
            }

            Assert.True(game.Has(RunnerNames.ContinuePopup));
            game.Tap($"{RunnerNames.ContinuePopup}/{RunnerNames.Close}").WaitFor(RunnerNames.LosePopup).Wait(1);
            var stats = RunnerController.instance!.PlayerStatsController;
            Assert.Equal($"{stats.Money}", game.Text($"{RunnerNames.LosePopup}/Energy"));
            // Distance runs on from the levels before, so the start of level 1 is taken off to get
            // this ride's own.
            Assert.Equal($"{stats.Distance - RunnerLevels.StartOf(1)}", game.Text($"{RunnerNames.LosePopup}/Distance"));
            game.Tap($"{RunnerNames.LosePopup}/{RunnerNames.Retry}").WaitFor(ObjectNames.Selection, within: 10);
        });

        Assert.Equal(left, device.Saved["Coins"]);
    }

    [GameTheory]
    [InlineData(-3, "1", "1", "1")]
    [InlineData(16, "5", "17", "7")]
    public void A_saved_level_out_of_the_list_plays_a_level_of_it_and_a_win_saves_the_next_number(
        int saved, string label, string next, string lesson)
    {
        // The 5 and the 7 are marks: a key that still holds its mark has not been written. The win
        // turns the talisman's 5 into 1 in both cases, while the lesson's 7 gives way to 1 only
        // where the first level is played.
        device.Saved.Set("RunnerLevel", saved).Set("Runner_isPlayed", 1).Set("FlowerGirl_talisman_unlocked", 5)
            .Set("runner_tutorial_jump_completed", 7);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner();
            // The saved -3 plays level 0, labelled 1, and the win saves 1. The saved 16 is one
            // past the last index, 15: it plays level 4, labelled 5, and the win saves 17.
            Assert.Equal(label, game.Text(RunnerNames.LevelNumber));
            game.Ride().WaitFor(RunnerNames.WinPopup);
        });

        var after = device.Saved;
        Assert.Equal(
            (next, "1", lesson),
            (after["RunnerLevel"], after["FlowerGirl_talisman_unlocked"], after["runner_tutorial_jump_completed"]));
    }

    [GameFact]
    public void Without_the_fox_girl_the_card_is_locked()
    {
        // A device of its own, for the constructor has already given the shared one the fox girl.
        using var other = new Device();
        other.Saved.WithAdults(FlowerGirl).Set("GamesUnlocked", 1);
        other.Play(game =>
        {
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1);
            Assert.True(game.Has($"{RunnerNames.Card}/Lock"));
            Assert.False(game.Has($"{RunnerNames.Card}/Play"));
        });
    }

    [GameFact]
    public void A_boost_that_ends_as_she_slows_down_at_the_finish_still_wins()
    {
        device.Saved.Set("RunnerLevel", 1).Set("Runner_isPlayed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner();
            var (girl, end) = (game.RunnerGirl, RunnerLevels.StartOf(1) + RunnerLevels.Length);
            // Ride takes her to 44 short of the finish, where the D key starts a boost, so that
            // boost and slowing down meet before the line.
            game.Ride(until: () => girl.DistanceTravelled >= end - 44).PressKey(Key.D);
            Assert.True(girl.IsBoosting);
            game.Ride().WaitFor(RunnerNames.WinPopup, within: 10);
            Assert.Equal(0, girl.GetCurrentSpeed());
        });

        Assert.Equal("2", device.Saved["RunnerLevel"]);
    }

    [GameFact]
    public void She_jumps_twice_at_most_a_shield_takes_a_hit_and_a_pause_stops_her_and_her_timers()
    {
        device.Saved.Set("RunnerLevel", 1).Set("Runner_isPlayed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner().WaitForRide();
            var girl = game.RunnerGirl;
            game.Tap(RunnerNames.JumpButton).Wait(0.2f).Tap(RunnerNames.JumpButton).Wait(0.2f);
            // Taken after the second jump: a third press must leave the count at 2 and add no new
            // rise. The 1 unit allows for what is left of the second.
            var height = girl.Owner.Position.Y;
            game.Tap(RunnerNames.JumpButton).Wait(0.1f);
            Assert.Equal(2, girl.GetJumpsCount());
            Assert.True(girl.Owner.Position.Y < height + 1);
            game.WaitUntil(() => girl.GetJumpsCount() == 0, 5, "her landing");

            game.PressKey(Key.A);
            // The A key has just shielded her; the lives are noted to tell a hit on the shield
            // from a hit on her.
            var lives = RunnerController.instance!.PlayerStatsController.Lives;
            game.Tap(RunnerNames.PauseButton).Wait(1);
            var at = girl.Owner.Position;
            game.Wait(9);
            Assert.Equal((at, true), (girl.Owner.Position, girl.IsShielded));
            game.Tap($"{RunnerNames.PausePopup}/{RunnerNames.Resume}").Wait(0.5f);
            Assert.True(girl.Owner.Position.X > at.X);
            AssertRideClear(game);

            // Either outcome ends the wait, and the lives then tell which it was, so that a life
            // lost under the shield fails at that check and not by a timeout.
            game.WaitUntil(() => !girl.IsShielded || RunnerController.instance.PlayerStatsController.Lives < lives,
                30, "a hit");
            Assert.Equal(lives, RunnerController.instance.PlayerStatsController.Lives);
        });
    }

    [GameFact]
    public void She_lands_on_a_platform_and_rides_along_its_top_unhurt()
    {
        // Both lessons count as done, or the ride would halt for them on its way.
        device.Saved.Set("Runner_isPlayed", 1).Set("runner_tutorial_jump_completed", 1)
            .Set("runner_tutorial_duck_completed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner().WaitForRide();
            var girl = game.RunnerGirl;
            var lives = RunnerController.instance!.PlayerStatsController.Lives;
            // The first level's platform, where the lesson to duck stands in a first ride.
            var top = World.All<MiniGames.Runner.Platform>().Select(each => each.col).MinBy(each => each.Bounds.Min.X)!;
            // Aloft, she comes down through its top some 1.1 s after the press: a unit past its near end.
            game.WaitUntil(() => top.Bounds.Min.X - girl.Owner.Position.X < girl.GetCurrentSpeed() * 1.1f - 1, 20,
                "the platform to come near").Tap(RunnerNames.JumpButton);
            // She must first be seen above 2.5, or the second wait could end at once while she is
            // still low. A drop below 1.9 means that she missed the top, and the height check then
            // fails in place of a timeout.
            game.WaitUntil(() => girl.Owner.Position.Y > 2.5f, 1, "her jump")
                .WaitUntil(() => girl.GetJumpsCount() == 0 || girl.Owner.Position.Y < 1.9f, 3, "her landing");

            Assert.Equal(top.Bounds.Max.Y, girl.Owner.Position.Y, 0.05f);
            Assert.InRange(girl.Owner.Position.X, top.Bounds.Min.X, top.Bounds.Max.X);
            // The lives are compared only past the far end, so that the whole length of the top is
            // covered.
            game.WaitUntil(() => girl.Owner.Position.X > top.Bounds.Max.X, 3, "the platform's far end");
            Assert.Equal(lives, RunnerController.instance.PlayerStatsController.Lives);
        });
    }

    [GameTheory]
    [InlineData("Music", true, false)]
    [InlineData("SFX", false, true)]
    public void A_switched_off_kind_of_sound_is_silent_in_the_ride_and_the_other_plays(
        string setting, bool tuneMuted, bool effectsMuted)
    {
        device.Saved.Set(setting, 0);
        device.Play(game =>
        {
            game.EnterRoom().OpenRunner().WaitForRide();
            var sounds = SoundsPipkin.SoundsController.instance!;
            Assert.All(sounds.soundtracksSources, source => Assert.Equal(tuneMuted, source.Mute));
            // The main source counts among the effects and must follow the SFX setting, not the
            // one for music.
            var effects = sounds.effectsSources.Append(sounds.mainSource);
            Assert.All(effects, source => Assert.Equal(effectsMuted, source.Mute));
            // Assert.All passes on an empty list; a source named Loops shows that there were
            // effects to check.
            Assert.Contains(sounds.effectsSources, source => source.Owner.Name == "Loops");
        });
    }

    // Once a popup has gone and she rides on, the shade that dimmed the ride for it has gone too.
    private static void AssertRideClear(GameDriver game)
    {
        // The shade stays in the tree when clear, so it must also let touches through, or it would
        // swallow the taps meant for the ride.
        var dim = game.Get("Popups/Dim").Get<UiGroup>();
        Assert.Equal((0f, false), (dim.Alpha, dim.BlocksTouches));
    }
}
