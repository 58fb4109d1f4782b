/*
 * Plays the levels as one chain: each round rides to the win popup, whose Next button and the girl
 * selection lead into the following round, so a lost level ends the whole case. The callback given
 * to Ride is a watch on her lives and never a stop, for it returns false each time. No RunnerLevel
 * is saved at the start, so the wins alone must bring it to the count of levels.
 */
using MiniGames.Runner;
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>
/// All sixteen levels ridden in one sitting at each shape of screen, each a long ride of its own: kept apart from
/// the ride's other journeys so that they run beside these.
/// </summary>
public sealed class RunnerLevelsJourneys
{
    // Screens 1,080 high.
    private const int FourByThree = 1440;
    /// <summary>
    /// The height of 1,080 times 21 / 9, as 1,440 is 1,080 times 4 / 3.
    /// </summary>
    private const int TwentyOneByNine = 2520;

    [GameTheory]
    [InlineData(0, Screen.UsualWidth)]
    [InlineData(0.3f, Screen.UsualWidth)]
    [InlineData(-0.3f, Screen.UsualWidth)]
    [InlineData(0.3f, FourByThree)]
    [InlineData(-0.3f, FourByThree)]
    [InlineData(0.3f, TwentyOneByNine)]
    [InlineData(-0.3f, TwentyOneByNine)]
    public void Every_level_is_won_without_a_hit_by_presses_a_little_early_or_late_at_every_shape(
        float early, int width)
    {
        using var device = new Device { ScreenWidth = width };
        device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1).Set("Runner_isPlayed", 1)
            .Set("runner_tutorial_jump_completed", 1).Set("runner_tutorial_duck_completed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner();
            for (var level = 0; level < RunnerLevels.Count; level++)
            {
                var stats = RunnerController.instance!.PlayerStatsController;
                // One life is the least to start from, and each call moves the mark to the present
                // count: going from 2 back to 1 fails as a hit, though she could still ride on.
                var lives = 1;
                game.Ride(early, until: () =>
                {
                    Assert.False(stats.Lives < lives, $"a hit in level {level + 1}");
                    lives = stats.Lives;
                    return false;
                });
                Assert.True(game.Has(RunnerNames.WinPopup), $"level {level + 1} lost");
                game.Wait(1).Tap($"{RunnerNames.WinPopup}/{RunnerNames.Next}")
                    .WaitFor(ObjectNames.Selection, within: 10).WaitForOverlay()
                    .Tap(ObjectNames.SelectionConfirm).Wait(0.5f);
            }
        });

        Assert.Equal($"{RunnerLevels.Count}", device.Saved["RunnerLevel"]);
    }
}
