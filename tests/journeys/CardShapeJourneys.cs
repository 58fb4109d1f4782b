/*
 * Loses a tower game and a portal game at three screen widths and compares how much of the width
 * each end card takes. Shares plays both on a device of the given width, and Check measures each
 * card while making sure that it lies on the screen and clear of the coins bar. The shares come
 * back tower first, portal second, so equal indexes mean the same card.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The tower's and the portal's end cards on the narrowest, the usual and a wide screen.</summary>
public sealed class CardShapeJourneys
{
    private const int Wide = 2340;

    [GameFact]
    public void The_end_cards_take_no_more_of_the_width_than_at_16_9_lie_on_the_screen_and_clear_the_coins_bar()
    {
        var usual = Shares(Screen.UsualWidth);
        var narrow = Shares(Screen.NarrowestWidth);
        var wide = Shares(Wide);
        for (var card = 0; card < usual.Length; card++)
        {
            Assert.Equal(usual[card], narrow[card], 0.005f);
            // On a wider screen the card keeps its width, so its share falls by the ratio of the
            // widths.
            Assert.Equal(usual[card] * Screen.UsualWidth / Wide, wide[card], 0.005f);
        }
    }

    // The share of the width that the tower's and the portal's lose cards take.
    private static float[] Shares(int width)
    {
        using var device = new Device { ScreenWidth = width };
        device.Saved.WithAdults(FlowerGirl, FoxGirl).Set("GamesUnlocked", 1).Set("MinigameLevel", 19);
        var shares = new List<float>();
        device.Play(game =>
        {
            game.EnterRoom().EnterTower().FallOffTower().Wait(0.6f).Tap(new Vector2(100, 100));
            game.Tap($"{ObjectNames.ContinuePopup}/Close").Wait(0.6f).Tap(new Vector2(100, 100)).Wait(1);
            shares.Add(Check(game, ObjectNames.LosePopup));
        });
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl).Leap(1).Miss().Wait(1);
            game.Tap($"{PortalNames.Continue}/Close").WaitFor(PortalNames.Lose).Wait(1);
            shares.Add(Check(game, PortalNames.Lose));
        });
        return [.. shares];
    }

    private static float Check(GameDriver game, string name)
    {
        var card = game.Get(name).Get<UiRect>().ScreenArea;
        // Max lies one past the last pixel, so a card flush with the right edge at 2340 is tested
        // at 2339.
        Assert.True(
            Screen.Area.Contains(card.Min) && Screen.Area.Contains(card.Max - Vector2.One),
            $"{name} spans {card} of a screen {Screen.Width} wide.");
        if (game.Has(ObjectNames.CoinsBar))
        {
            // Joins the areas of the bar and everything under it, as a part may reach beyond the
            // bar's own; parts without a UiRect are left out.
            var bar = game.Get(ObjectNames.CoinsBar).Tree().Select(part => part.Find<UiRect>()).OfType<UiRect>()
                .Select(rect => rect.ScreenArea).Aggregate((all, each) => all.Union(each));
            Assert.False(card.Overlaps(bar), $"{name} spans {card}, over the coins bar's {bar}.");
        }

        return card.Width / Screen.Width;
    }
}
