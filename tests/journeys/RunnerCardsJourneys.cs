using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The ride's popups on the narrowest and the widest screens: whole, and clear of the coins bar.</summary>
public sealed class RunnerCardsJourneys
{
    [GameTheory]
    [InlineData(Screen.NarrowestWidth)]
    [InlineData(Screen.WidestWidth)]
    public void Every_popup_of_the_ride_lies_on_the_screen_and_clear_of_the_coins_bar(int width)
    {
        using var device = new Device { ScreenWidth = width };
        device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1)
            .Set("Coins", RunnerCards.ContinuePrice - 1).Set("RunnerLevel", 1).Set("Runner_isPlayed", 1);
        device.Play(game =>
        {
            game.EnterRoom().EnterRunner().WaitForRide().Tap(RunnerNames.PauseButton).Wait(1);
            var withBar = new List<bool> { Check(game, RunnerNames.PausePopup) };
            game.Tap($"{RunnerNames.PausePopup}/{RunnerNames.Resume}");

            game.WaitFor(RunnerNames.ContinuePopup, within: 90).Wait(1);
            withBar.Add(Check(game, RunnerNames.ContinuePopup));

            game.Tap($"{RunnerNames.ContinuePopup}/{RunnerNames.Close}").WaitFor(RunnerNames.LosePopup).Wait(1);
            withBar.Add(Check(game, RunnerNames.LosePopup));

            // The bar shows with the offer alone, which it serves.
            Assert.Equal([false, true, false], withBar);
        });
        device.Play(game => Assert.False(
            Check(game.EnterRoom().EnterRunner().Ride().WaitFor(RunnerNames.WinPopup).Wait(1), RunnerNames.WinPopup)));
    }

    /// <summary>
    /// Checks the popup from its ribbon to its close button, and the coins bar if that shows with it, and tells which.
    /// </summary>
    private static bool Check(GameDriver game, string name)
    {
        var card = Bounds(game.Get(name));
        Assert.True(
            Screen.Area.Contains(card.Min) && Screen.Area.Contains(card.Max - Vector2.One),
            $"{name} spans {card} of a screen {Screen.Width} wide.");
        if (!game.Has(ObjectNames.CoinsBar))
        {
            return false;
        }

        // With too few coins for the offer the bar pulses, at its height this much larger about its middle.
        var bar = game.Get(ObjectNames.CoinsBar);
        var pulse = bar.FindInChildren<LerpScale>()!;
        var area = Bounds(bar);
        var grown = area.Size * (1 + pulse.scaleIncrease);
        var reach = Rect.Between(area.Center - (grown / 2), area.Center + (grown / 2));
        Assert.False(card.Overlaps(reach), $"{name} spans {card}, over the coins bar's {reach}.");
        return true;
    }

    private static Rect Bounds(SceneObject root) =>
        root.Tree().Select(part => part.Find<UiRect>()).OfType<UiRect>().Select(rect => rect.ScreenArea)
            .Aggregate((all, each) => all.Union(each));
}
