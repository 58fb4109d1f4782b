/*
 * Builds the coin gift card, the video reward card and the card for a priced offer. The first two
 * fill a card with the same hoard and hand its label, still reading "0", to a popup made on the
 * spot, which must exist before the button that is bound to its method. A paid card works the
 * other way round: the caller brings the popup and gets back an empty box to draw the goods in.
 * AsPopup closes each build, once the popup has its parts.
 */
namespace Moonvale.Content;

/// <summary>The popups that pay coins or ask for them. Each needs its scene's backdrop and coins bar.</summary>
public static class CoinPopups
{
    private const float RaysTurnSeconds = 24;

    public static CoinGiftPopup CoinGiftCard(this UiElement canvas, CoinsBar bar)
    {
        var card = canvas.Card(ObjectNames.CoinGiftPopup, "For you!", 1100, 1160, Ribbon.Gold);
        // Hoard draws into the card while this initializer runs, so the coins join the card before
        // the button does.
        var popup = new CoinGiftPopup { popupType = Popups.BonusCoins, coinsBar = bar, txtCoinsLabel = Hoard(card) };
        card.QuietButton(ObjectNames.Collect, "ui/wide-green", popup.OnButtonClick).Sized(480, 200)
            .Pin(Anchor.Bottom, 0, 20)
            .Image("Tick", Art.Sprite("ui/button-confirm", "icon")).Within(150, 120).At(0, 10).Untouchable();
        return card.AsPopup(popup);
    }

    /// <summary>It never opens, as there are no ads.</summary>
    public static WatchAdPopup WatchAdCard(this UiElement canvas, CoinsBar bar)
    {
        var card = canvas.Card(ObjectNames.WatchAdPopup, "Free coins", 1100, 1160, Ribbon.Blue);
        var popup = new WatchAdPopup
        {
            popupType = Popups.WatchAdGetCoins,
            coinsBar = bar,
            rewardsData = Rewards.Table,
            rewardText = Hoard(card),
        };
        card.QuietButton(ObjectNames.Watch, "ui/button-video", popup.ButtonPress).Pin(Anchor.Bottom, 0, 20);
        return card.AsPopup(popup);
    }

    /// <summary>Lays out a popup that sells something. Returns the space, 980 by 500, in which to show what.</summary>
    public static UiRect PaidCard(
        this UiElement canvas, string name, string title, SimpleAdPopup popup, Ribbon ribbon = Ribbon.Violet)
    {
        var card = canvas.Card(name, title, 1200, 940, ribbon).At(0, -100);
        // Counting from middles, the box ends 470 + 35 - 250 = 255 above the card's bottom edge.
        // The pay button, 190 tall around 145, reaches 240, so a taller box or a higher button
        // would make them overlap.
        var offer = card.Box("Offer", 980, 500).At(0, 35);

        // The borrowed coins bar hangs just above.
        var band = card.Owner.FindChild("Ribbon")!.Get<UiRect>().At(0, -40);
        // The card's own title becomes the paying title. The watch title shares its ribbon and
        // starts inactive, as does the watch button, so the card begins in its paying form.
        var payTitle = band.Owner.FindChild("Title")!;
        var watchTitle = band.Text(ObjectNames.WatchTitle, "Watch a video", 72).At(0, 18).Inactive().Owner;
        var watch = card.QuietButton(ObjectNames.Watch, "ui/button-video", popup.ButtonPress)
            .Pin(Anchor.Bottom, 400, 140).Inactive().Owner;

        // The pulse scales a box around the button, which leaves the button's own scale free.
        var pulse = card.Box("PayPulse").Pin(Anchor.Bottom, 0, 145)
            .With(new UIPulsate { frequency = 4, amplitude = 0.03f });
        var pay = pulse.QuietButton(ObjectNames.Pay, "ui/wide-green", popup.OnCoinsClick).Sized(480, 190);
        // The price is a child of the pay button, so switching that button off hides the price
        // too.
        popup.Furnish(new PaidOffer
        {
            Price = Amount(pay, "Price", 100, y: 10),
            PayButton = pay.Owner,
            PayTitle = payTitle,
            WatchButton = watch,
            WatchTitle = watchTitle,
        });
        card.AsPopup(popup);
        return offer;
    }

    /// <summary>An open gift full of coins in turning rays. Returns the label for their number.</summary>
    private static UiText Hoard(UiElement card)
    {
        var shine = card.Box("Shine").At(0, 130);
        var rays = shine.Image("Rays", "ui/rays").Sized(900).Tinted(Palette.Gold).Untouchable().Owner;
        // The clip's length and its last key are the same time, and -360 degrees looks the same as
        // 0, so the loop has neither a pause nor a jump.
        rays.Add(new Animator(
            new KeyframeClip("Turn", RaysTurnSeconds).Looping().Turn(rays, (0, 0), (RaysTurnSeconds, -360))));
        Idling.Breathe(shine.Image("Hoard", "progression/coins/hoard").Owner, depth: 0.025f, period: 1.4f);

        var party = shine.Stage("Party");
        party.Emitter("Glints", ParticlePresets.Sparkle(6, 4, Art.Sprite("effects/sparkle"))).perSecond = 9;
        party.Emitter("Confetti", ParticlePresets.Confetti(Art.Sprite("effects/confetti")).Colored(Palette.Party));
        return Amount(card, ObjectNames.Reward, 190, y: -285).Tinted(Palette.Gold);
    }

    /// <summary>
    /// The name goes to the label, while its row is always "Amount". The coin is as large as the
    /// type, and the gap follows it: about 32 for a size of 190, about 17 for 100.
    /// </summary>
    private static UiText Amount(UiElement parent, string name, float size, float y)
    {
        var row = parent.Row("Amount", spacing: size / 6).At(0, y);
        row.Image("Coin", "ui/coin").Sized(size).Untouchable();
        return row.Text(name, "0", size).Fitted();
    }
}
