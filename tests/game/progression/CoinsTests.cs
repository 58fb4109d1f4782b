/*
 * Checks how coins are paid, saved and shown, and how popups borrow the coin bar and give it back.
 * The constructor starts each test with 10 coins, both in the player's data and on the bar. Saved
 * then reads the stored number, which can run ahead of the text on the bar while coins are flying.
 * BarPlace records where the bar sits, so a test can prove that it came home.
 */
using Moonvale.Content;
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>The bar and its popups, in a scene that has no room.</summary>
public class CoinsTests : UiTest
{
    private readonly CoinsBar bar;

    public CoinsTests()
    {
        SavedData.Init();
        World.Spawn(SoundTemplates.SoundPlayer);
        bar = Canvas.AddCoinsBar();
        // With a scale other than 1, a bar that returns in the wrong size shows up in BarPlace
        // through its screen area.
        bar.Owner.Scaled(0.8f);
        Canvas.Backdrop();
        bar.SetCoins(PlayerDataManager.Instance.Coins = 10);
    }

    private static int Saved => SavedData.GetInt("Coins");

    /// <summary>
    /// Parent, order among siblings and screen area are compared together, as a bar under the right
    /// parent could still be drawn in the wrong order or place.
    /// </summary>
    private object BarPlace => (bar.Owner.Parent, bar.Owner.SiblingIndex, bar.Owner.Get<UiRect>().ScreenArea);

    [GameFact]
    public void Coins_are_saved_at_once_and_shown_when_the_first_lands()
    {
        bar.onCoinsAdded = () => Heard.Add(bar.text.Text);
        var coin = bar.AddCoins(5, new Vector3(900, 300, 0));
        Run(0.25f);
        // After a quarter of a second the coin is halfway between its start and the bar's end
        // point.
        AssertNear(Vector2.Lerp(new(900, 300), bar.EndPoint.XY(), 0.5f), coin.Owner.Position.XY());
        bar.AddCoins(2, Vector3.Zero);
        // Both payments are saved already, 10 + 5 + 2 = 17, while the text waits for a landing.
        Assert.Equal((17, "10"), (Saved, bar.text.Text));

        Run(0.6f);
        // The first landing shows the whole saved sum, 17 and not 15, so the second changes
        // nothing.
        AssertHeard("17, 17");
        Assert.False(coin.Exists());
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_is_paid_once_whether_its_popup_is_closed_or_only_hidden(bool closed)
    {
        var popup = Canvas.CoinGiftCard(bar);
        popup.Owner.SetActive(true);
        popup.SetReward(25);
        Run(1);
        Assert.Equal(10, Saved);

        (closed ? popup.OnButtonClick : (Action)(() => popup.Owner.SetActive(false)))();
        // Closing by the button sends a coin flying; hiding pays without one.
        Assert.Equal(closed, World.Find<Coin>() is not null);
        popup.Owner.SetActive(true);
        // Opening and closing again must add nothing: 10 + 25 is 35 either way.
        popup.Close();
        Assert.Equal(35, Saved);
    }

    [GameTheory]
    [InlineData("nothing")]
    [InlineData("close")]
    [InlineData("hide")]
    public void A_paid_popup_gives_the_bar_back_whatever_its_callback_does(string callback)
    {
        var popup = PaidPopup();
        var home = BarPlace;
        popup.Initialize(Paid, cost: 5);
        // Two rounds at a cost of 5 take the 10 coins down to 5 and then to 0. The second round
        // also shows that the popup can borrow the bar again after its return.
        foreach (var left in new[] { 5, 0 })
        {
            popup.TryShow();
            Run(1.5f);
            AssertAt(0, 520, bar.Owner.Get<UiRect>());
            Tap(popup.btnCoinsAd.Position.XY());
            AssertHeard("True");
            Assert.Equal((left, false, home), (Saved, popup.Owner.ActiveSelf, BarPlace));
            Assert.True(bar.IsRunning);
        }

        // The callback may close or hide the very popup that is calling it, and the bar must still
        // go home just once and keep running.
        void Paid(bool success)
        {
            Heard.Add($"{success}");
            if (callback == "close")
            {
                popup.Close();
            }
            else if (callback == "hide")
            {
                popup.Owner.SetActive(false);
            }
        }
    }

    [GameFact]
    public void One_coin_short_the_popup_stays_open_and_the_bar_pulses()
    {
        var popup = PaidPopup();
        popup.Initialize(success => Heard.Add($"{success}"), cost: 11);
        popup.TryShow();
        popup.OnCoinsClick();
        Run(0.1f);
        AssertHeard("False");
        Assert.Equal((10, true, false), (Saved, popup.Owner.ActiveSelf, popup.btnWatchAd.ActiveSelf));
        // A tenth of a second is soon enough to catch the bar in the middle of its pulse, away
        // from white.
        Assert.NotEqual(Color.White, bar.coinBarDisplay.Color);
    }

    [GameFact]
    public void A_bar_passed_from_popup_to_popup_still_finds_its_home()
    {
        var (first, second) = (PaidPopup(), PaidPopup());
        var home = BarPlace;
        first.TryShow();
        second.TryShow();
        // The first popup no longer holds the bar, so closing it must leave the bar with the
        // second. The second must then return it to its first home, not to the closed popup.
        first.Close();
        Assert.Same(second.Owner, bar.Owner.Parent);
        second.Close();
        Assert.Equal(home, BarPlace);
    }

    [GameFact]
    public void Nothing_offers_an_ad_or_more_coins()
    {
        var watch = Canvas.WatchAdCard(bar);
        Run(0.1f);
        Assert.False(watch.TryShow() || watch.Owner.ActiveSelf);
        Assert.False(bar.addCoinsButton!.Enabled || bar.animatedButton.ActiveSelf);
    }

    private SimpleAdPopup PaidPopup()
    {
        var popup = new SimpleAdPopup { coinsBar = bar };
        Canvas.PaidCard("Continue", "Go on?", popup);
        return popup;
    }
}
