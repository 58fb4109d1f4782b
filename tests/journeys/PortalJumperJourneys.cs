using Moonvale.Content;
using Moonvale.PortalJumper;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The climb behind the portal, entered as the portal sends a girl in.</summary>
public sealed class PortalJumperJourneys : IDisposable
{
    private const string Fails = PortalJumperFailsTracking.SAVE_KEY;
    private const string CatFlag = "portal_jumper_reward_collected_PortalCat";

    private readonly Device device = new();

    /// <summary>
    /// Three adults give the choice of girls its three booths, and 40 coins are enough to pay for a
    /// fall.
    /// </summary>
    public PortalJumperJourneys() => device.Saved.WithAdults(FoxGirl, FlowerGirl, IceGirl).Set("Coins", 40);

    private static PlayerDataManager Progress => PlayerDataManager.Instance;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_girl_sent_in_climbs_in_her_helmet_one_line_a_tap_or_a_button_and_every_sixth_jump_is_a_somersault()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            var girl = game.PortalGirl;
            Assert.False(game.Has(ObjectNames.Selection));
            Assert.Contains(girl.characterAnimator.skeletonAnimation.Skeleton.Skin!.Entries,
                entry => entry.Attachment.Name.Contains("helmet", StringComparison.OrdinalIgnoreCase));

            var clips = new List<string>();
            girl.characterAnimator.skeletonAnimation.Player.Started += played => clips.Add(played.Clip.Name);
            var gradient = game.PortalJumper.backgroundGradient.GradientMaterial;
            // The colour at the start is kept to show that the sky has changed by the sixth line.
            var sky = gradient.GetColor(BackgroundGradient.TOP_SHADER_COLOR_NAME);
            foreach (var line in Enumerable.Range(1, 6))
            {
                // Single also checks that each line has exactly one dock on the path, as it throws
                // on none or on two.
                var path = game.PortalLineAbove()!.Platforms.Single(platform => platform.CorrectPathPlatform);
                var right = path.Owner.Position.X > girl.Owner.Position.X;
                // Odd lines are climbed with the buttons and even lines with a tap in the world,
                // so both ways of steering are tried in one climb.
                _ = line % 2 == 0
                    ? game.LeapTowards(path.Owner.Position.X)
                    : game.Tap(right ? PortalNames.JumpRight : PortalNames.JumpLeft).Wait(0.7f);
                Assert.Equal($"{line}", game.Text(PortalNames.Score));
                // The line number and the dock are compared together, as she could be counted on
                // the right line and yet stand on another dock.
                Assert.Equal((line, path), (girl.PositionIndexY, girl.StandingOn));
            }

            // Other clips start between the jumps, so only leaps and somersaults are kept, one for
            // each of the six lines.
            var starts = clips.Where(clip => clip.Contains("leap") || clip.Contains("somersault")).ToList();
            Assert.Equal(6, starts.Count);
            Assert.All(starts.Take(5), clip => Assert.Contains("leap", clip));
            Assert.Contains("somersault", starts[5]);
            Assert.NotEqual(sky, gradient.GetColor(BackgroundGradient.TOP_SHADER_COLOR_NAME));
        });
    }

    [GameFact]
    public void A_dock_that_scrolls_under_the_line_count_passes_behind_its_plate_and_a_cloud_behind_it_is_thin()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            var camera = game.PortalJumper.mainCamera;
            var count = game.Get(PortalNames.Score).Get<UiRect>().ScreenArea;
            var dock = game.PortalLineAbove()!.Platforms.First().Owner;
            var (width, height) = (Screen.Width, Screen.Height);
            Display.Capture(width, height).Dispose();
            using var before = Display.Capture(width, height);

            // Half under the count, half out in the sky beside it.
            var at = camera.ScreenToWorld(new Vector3(count.Max.X, count.Center.Y, 0));
            // The dock keeps its own depth, so what hides it is the drawing order of the game and
            // not the move.
            dock.Position = new Vector3(at.X, at.Y, dock.Position.Z);
            using var after = Display.Capture(width, height);
            bool Changed(int x, int y)
            {
                // The screen areas count y from the bottom and the picture's rows from the top, so
                // y is turned over: in a picture 100 high, y 0 reads row 99.
                var (one, other) = (before.GetPixel(x, height - 1 - y), after.GetPixel(x, height - 1 - y));
                // Small differences in red or blue are let pass, so only a clear change of colour
                // counts.
                return Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Blue - other.Blue)) > 16;
            }

            // The running number is split into column and row: with a width of 100, number 250 is
            // the pixel at x 50 and y 2.
            var pixels = Enumerable.Range(0, width * height).Select(i => (X: i % width, Y: i / width))
                .Where(pixel => Changed(pixel.X, pixel.Y)).ToList();
            // The dock has to show beside the count. Without this the check on the digits would
            // also pass if it were not drawn at all.
            Assert.Contains(pixels, pixel => pixel.X > count.Max.X + 10);

            // Where the digits stand: the plate's soft shadow at its foot may let a little show through.
            var digits = new Rect(count.X, count.Y + (count.Height * 0.15f), count.Width, count.Height * 0.7f);
            Assert.DoesNotContain(pixels, pixel => digits.Contains(new Vector2(pixel.X, pixel.Y)));

            var clouds = World.All<SpriteRenderer>().Where(each => each.Owner.Name == "Cloud").ToList();
            // Half the width of the climb, measured from its middle. Clouds within one unit of
            // this edge are left out below, as their drift may take them across it.
            var lane = -PortalPreset.FirstSlotX + PortalPreset.DockWidth;
            // Each drifts up to a unit to either side of where it was put.
            var inside = clouds.Where(cloud => Math.Abs(cloud.Owner.LocalPosition.X) < lane - 1).ToList();
            var outside = clouds.Where(cloud => Math.Abs(cloud.Owner.LocalPosition.X) > lane + 1).ToList();
            Assert.NotEmpty(inside);
            // Clouds inside the lane can pass behind the docks and must be see-through, while
            // those outside stay solid.
            Assert.All(inside, cloud => Assert.True(cloud.color.A < 1, $"{cloud.Owner.LocalPosition}"));
            Assert.All(outside, cloud => Assert.Equal(1, cloud.color.A));
        });
    }

    [GameFact]
    public void The_line_count_keeps_its_size_on_a_plate_that_grows_with_its_digits()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            var plate = game.Get("ScorePlace/Plate").Get<UiRect>();
            var score = game.Get(PortalNames.Score).Get<UiText>();
            var (width, height) = (plate.Width, score.Rect.ScreenArea.Height);
            // 999 still fits the plate's first width and 1000 is the first count that widens it.
            // The largest int has ten digits, and 7 at the end shows that the plate shrinks back.
            foreach (var count in new[] { 999, 1000, 123456, int.MaxValue, 7 })
            {
                game.PortalJumper.UIController.UpdateProgressUI(count);
                // The plate is laid out anew in the next step, so it is measured only after that.
                game.Step(1);
                var (under, digits) = (plate.ScreenArea, score.Rect.ScreenArea);
                Assert.Equal($"{count}", score.Text);
                Assert.Equal(height, digits.Height);
                Assert.InRange(digits.Min.X, under.Min.X, under.Max.X);
                // Clear of the plate's rounded end.
                Assert.True(under.Max.X - digits.Max.X > under.Height * 0.4f, $"{count}: {digits} on {under}");
                Assert.True(count > 999 ? plate.Width > width : plate.Width == width, $"{count}: {plate.Width}");
            }
        });
    }

    [GameFact]
    public void With_no_girl_sent_in_the_choice_of_all_the_adults_comes_first()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(None);
            game.WaitFor(ObjectNames.Selection);
            Assert.Equal(3, game.Get(ObjectNames.SelectionBooths).Children.Count);
            // Confirm is tapped without picking anyone, so the choice must open with a girl
            // already chosen.
            game.Wait(0.5f).Tap(ObjectNames.SelectionConfirm).Wait(0.5f);
            Assert.True(game.PortalGirl.Alive);
        });
    }

    [GameFact]
    public void A_fall_is_paid_for_with_10_coins_and_with_too_few_the_run_ends_and_restarts_with_her()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl).Leap(3).Miss().Wait(1);
            // Taken after the fall and before the payment, so the line is the one she has to come
            // back to.
            var (line, coins) = (game.PortalGirl.PositionIndexY, Progress.Coins);
            game.Tap($"{PortalNames.Continue}/Pay").Wait(1.5f);
            var girl = game.PortalGirl;
            Assert.Equal((coins - 10, true, line), (Progress.Coins, girl.Alive, girl.PositionIndexY));
            // She is put back on the dock of the path, from which the climb can go on.
            Assert.True(game.PortalGirl.StandingOn!.CorrectPathPlatform);

            var bar = game.Get(ObjectNames.CoinsBar);
            var corner = bar.Position;
            // Adds whatever brings the coins to 9, one short of the price: with 30 left that is
            // -21.
            game.PortalJumper.UIController.CoinsBar.AddCoinsAtOnce(9 - Progress.Coins);
            // The tap on Pay cannot be met with 9 coins, so the run ends in the lose window and
            // the coins stay as they are.
            game.Miss().Wait(1).Tap($"{PortalNames.Continue}/Pay").Wait(2).WaitFor(PortalNames.Lose);
            // The bar has to be back in its corner after the refused payment.
            Assert.Equal((corner, 9), (bar.Position, Progress.Coins));
            game.Tap($"{PortalNames.Lose}/{PortalNames.Restart}").WaitFor(PortalNames.Girl).WaitForOverlay().Wait(0.5f);
            Assert.Equal(FoxGirl, game.PortalJumper.SelectedCharacterType);
            Assert.False(game.Has(ObjectNames.Selection));
        });
        // She fell twice, but the fall that was paid for does not count as a failed run.
        Assert.Contains("\"failedTimes\":1", device.Saved[Fails]);
    }

    [GameFact]
    public void Home_in_the_middle_of_a_run_counts_one_lost_run_and_a_broken_record_is_begun_afresh()
    {
        // The record is not valid JSON, so the run has to begin a new one instead of adding to it.
        device.Saved.Set(Fails, "{broken");
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl).Leap(2);
            game.Tap(PortalNames.HomeButton).WaitFor(ObjectNames.Room).WaitForOverlay();
        });
        // The whole record is compared, so a count that should have stayed at zero shows up too.
        // The second part opens with a space because a quote straight after the three quotes would
        // be read as a fourth one. TrimStart belongs to that part alone and takes the space away
        // again.
        Assert.Equal(
            """{"autoSave":1,"portalJumperWasStarted":1,"trackingEnabled":1,"watchedAdsToSkipTimerCount":0,"""
            + """ "paidWithCoinsToSkipTimerCount":0,"failedTimes":1,"waitedTimerCount":0}""".TrimStart(),
            device.Saved[Fails]);
    }

    [GameFact]
    public void The_cat_is_won_on_line_30_once_and_the_next_climb_is_endless_with_docks_beside_the_path()
    {
        device.Play(game =>
        {
            // One line short of the prize, where the progress bar must still be shown.
            game.EnterRoom().EnterPortalJumper(FoxGirl).Leap(29);
            Assert.True(game.Has(PortalNames.ProgressBar));
            var coins = Progress.Coins;
            game.Leap(1).WaitFor(PortalNames.Win);
            Assert.Equal("30", game.Text(PortalNames.Score));
            Assert.True(game.Get(PortalNames.Win).GetInChildren<UiRawImage>().Texture is not null);
            // She may pick up coins on the last line, so the win is only required not to cost her
            // any.
            Assert.True(coins <= Progress.Coins);

            // Effects, as after the crumbles and continues of a run, still sound from the lasting controller.
            var sounds = SoundController.instance;
            Assert.True(sounds.source.Exists() && sounds.source.Owner == sounds.Owner);
            game.Tap($"{PortalNames.Win}/{PortalNames.Home}").WaitFor(ObjectNames.Room).WaitForOverlay();
            // The room has replaced the climb by now, and the source must have outlived the
            // change.
            Assert.True(SoundController.instance.source.Exists());
        });
        Assert.Equal(("1", "30"), (device.Saved[CatFlag], device.Saved["PortalJumperHighScore"]));
        // With the cat won, the counting of failed runs is switched off.
        Assert.Contains("\"trackingEnabled\":0", device.Saved[Fails]);

        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(IceGirl);
            // There is no prize left to climb towards, so the bar is gone.
            Assert.False(game.Has(PortalNames.ProgressBar));
            var beside = false;
            game.Stepped += () => beside |= World.All<Moonvale.PortalJumper.Platform>()
                .Any(dock => dock is { CorrectPathPlatform: false, PlatformIndexY: > 30 });
            while (game.PortalGirl.GetScore() < 150)
            {
                game.Leap(1);
            }

            Assert.True(game.PortalGirl.Alive && beside);
        });
        // She is still climbing when the session ends, and the saved high score is the one from
        // the first climb.
        Assert.Equal("30", device.Saved["PortalJumperHighScore"]);
    }

    /// <summary>
    /// Only the value 1 means that the cat has been collected. With 2 the first reward is offered
    /// again, and the progress bar with it.
    /// </summary>
    [GameFact]
    public void A_cat_whose_flag_holds_something_other_than_1_is_played_for_again()
    {
        device.Saved.Set(CatFlag, 2);
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            Assert.Same(PortalPieces.Rewards.jumperRewards[0], JumperSettings.RewardData);
            Assert.True(game.Has(PortalNames.ProgressBar));
        });
    }

    [GameTheory]
    [InlineData("rocket", 5)]
    [InlineData("boost", 4)]
    public void A_rocket_carries_her_five_lines_and_a_boost_dock_four_each_line_counted(string carrier, int lines)
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            From(game, carrier == "rocket"
                ? new DifficultySettings { spawnJumpBoostChance = 100 }
                : new DifficultySettings { boostPlatformAppearChance = 100 });
            game.Leap(5);
            var counted = new List<int>();
            game.PortalGirl.OnCharacterJumpCompleted += _ => counted.Add(game.PortalGirl.GetScore());
            game.Leap(1);
            // Each line passed is reported once and in order. The rocket gives 6 to 11, her own
            // jump and five more, and the boost dock gives 6 to 10.
            Assert.Equal([.. Enumerable.Range(6, lines + 1)], counted);
            Assert.Equal(6 + lines, game.PortalGirl.PositionIndexY);
        });
    }

    [GameTheory]
    [InlineData("rocket")]
    [InlineData("boost")]
    [InlineData("taps")]
    public void A_boost_onto_line_30_wins_as_does_a_landing_there_amid_fast_taps(string how)
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl).Leap(how == "taps" ? 29 : 20);

            // Taps straight after she has come down beside the prize, before it is hers, ask for no line above.
            var girl = game.PortalGirl;
            game.Stepped += () =>
            {
                if (girl.PositionIndexY == 30 && girl.CharacterJump.JumpsAllowed)
                {
                    girl.StartJump(Direction.Left);
                    girl.StartJump(Direction.Right);
                }
            };
            if (how != "taps")
            {
                // The boost dock carries her on a dock of its own and back: landing still counts as a touch.
                From(game, how == "rocket"
                    ? new DifficultySettings { spawnJumpBoostChance = 100 }
                    : new DifficultySettings { boostPlatformAppearChance = 100 });
                // Where a carrier sets her down depends on the line it started from, so she leaps
                // until the win window is there.
                while (!game.Has(PortalNames.Win))
                {
                    game.Leap(1);
                }
            }
            else
            {
                var path = game.PortalJumper.PlatformsGenerator.RewardPlatform!;
                // The first tap has to go towards the prize, as the taps after it are only meant
                // to disturb the landing.
                var button = path.Owner.Position.X > game.PortalGirl.Owner.Position.X
                    ? PortalNames.JumpRight
                    : PortalNames.JumpLeft;
                game.Tap(button).Tap(PortalNames.JumpLeft, times: 4, every: 0.1f).Tap(PortalNames.JumpRight)
                    .WaitFor(PortalNames.Win);
            }

            // Both numbers must stay at 30, as a boost or a late tap could otherwise take her or
            // her score past the prize.
            Assert.Equal((30, 30), (game.PortalGirl.PositionIndexY, game.PortalGirl.GetScore()));
            Assert.DoesNotContain(game.Logged, line => line.Contains("not found"));
        });
        Assert.Equal("1", device.Saved[CatFlag]);
    }

    [GameFact]
    public void A_three_step_dock_drops_her_after_three_and_a_half_seconds_and_taps_then_do_nothing()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            From(game, new DifficultySettings { threePartsFallingPlatformChance = 100 });
            game.Leap(5);
            var landed = 0f;
            // Set again at each landing, so in the end it holds the time at which she came down on
            // the dock that drops her.
            game.PortalGirl.OnCharacterJumpCompleted += _ => landed = Time.Now;
            // Goes on until the dock under her has a falling effect with three parts. A dock with
            // no such effect gives null, which also keeps the loop going.
            while (game.PortalGirl.StandingOn!.interactionsController.WorkingEffects
                .OfType<FallingPlatform>().FirstOrDefault() is not { PartsToFallCount: 3 })
            {
                game.Leap(1);
            }

            var girl = game.PortalGirl;
            game.WaitUntil(() => !girl.Alive, 5, "the dock to give way");
            Assert.Equal(3.6f, Time.Now - landed, 0.1f);

            var score = game.Text(PortalNames.Score);
            // The buttons and a tap in the world are all tried while she falls, and none of them
            // may add a line.
            game.Tap(PortalNames.JumpLeft).Tap(PortalNames.JumpRight).Tap(Target.InWorld(girl.Owner.Position.X + 2,
                girl.Owner.Position.Y + 1));
            Assert.Equal(score, game.Text(PortalNames.Score));
            game.WaitFor(PortalNames.Continue, within: 1.5f);
        });
    }

    [GameFact]
    public void A_coin_on_the_dock_she_lands_on_adds_2_to_the_saved_coins_at_once()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            From(game, new DifficultySettings { spawnCoinChance = 100 });
            game.Leap(5);
            var girl = game.PortalGirl;
            // The -1 shows that no landing has been reported yet, so a callback that never came
            // could not pass for a right sum.
            var (coins, collected, landed) = (Progress.Coins, girl.CoinsCollected, -1);
            // Read at the moment of landing, which shows that the coins are saved by then and not
            // only later: with 40 before, it must read 42.
            girl.OnCharacterJumpCompleted += _ => landed = Progress.Coins;
            game.Leap(1);
            Assert.Equal((coins + 2, collected + 2), (landed, girl.CoinsCollected));
            Assert.Equal(coins + 2, Progress.Coins);
        });
    }

    [GameFact]
    public void A_tap_outwards_from_an_edge_slot_is_spent_without_a_jump()
    {
        device.Play(game =>
        {
            var girl = game.EnterRoom().EnterPortalJumper(FoxGirl).PortalGirl;
            // The path decides where she goes, so she leaps until it brings her to the first or
            // the last slot.
            while (girl.PositionIndexX is not (0 or PortalPreset.Slots - 1))
            {
                game.Leap(1);
            }

            var score = game.Text(PortalNames.Score);
            game.Tap(girl.PositionIndexX == 0 ? PortalNames.JumpLeft : PortalNames.JumpRight).Wait(0.7f);
            // The score has not moved and no jump is under way, so the tap was not kept for later
            // either.
            Assert.Equal((score, false), (game.Text(PortalNames.Score), girl.CharacterJump.JumpWorking()));
        });
    }

    [GameFact]
    public void A_rocket_touched_on_a_boost_dock_is_forgotten_with_the_dock_and_never_fires_later()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            // With both chances at 100 the rockets lie on boost docks, so she touches a rocket
            // just as the dock carries her off.
            From(game, new DifficultySettings { boostPlatformAppearChance = 100, spawnJumpBoostChance = 100 });
            var touched = false;
            game.Stepped += () => touched |= World.All<JumpBoost>().Any(rocket => rocket.Waiting);
            game.Leap(12);
            // Shows that a rocket really was touched and left waiting, as the next check would
            // also pass if none had been.
            Assert.True(touched);
            // Inactive rockets are searched too, as one that went away with its dock and still
            // waits is the one that could fire later.
            Assert.DoesNotContain(
                World.All<JumpBoost>(includeInactive: true), rocket => rocket is { Waiting: true, Active: false });
        });
    }

    // From the next line on, the climb is drawn with these chances.
    private static void From(GameDriver game, DifficultySettings difficulty)
    {
        var settings = game.PortalJumper.jumperSettings;
        // A single entry from jump 0 on gives the same chances at every height. The rewards are
        // taken over from the old settings, so the prize stays the same.
        settings.levelSettings = new JumperLevelsSettingsData
        {
            difficultySettingsByJumpsCount = [new(0, difficulty)],
            jumperRewardsHolder = settings.levelSettings.jumperRewardsHolder,
        };
        // Comes after the new table is in place, so that the chances for the lines to come are
        // picked from it and not from the old one.
        settings.ModifyDifficultySettings(game.PortalJumper.PlatformsGenerator.GeneratedLinesCount);
    }
}
