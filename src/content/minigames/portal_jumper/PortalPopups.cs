/*
 * Builds the three popups that can end or interrupt a climb and returns them together as Endings.
 * Each builder makes a popup controller, draws a card, gives the controller the pictures and texts
 * through Furnish, and adds a component that ties the controller to the card. Lose and Win share
 * AddGirl, AddResults and Result, while Continue has its own parts and is the only one to take the
 * coins bar.
 */
using Moonvale.PortalJumper;

namespace Moonvale.Content;

/// <summary>The second chance, the game over and the win: each with her, live, in her helmet.</summary>
public static class PortalPopups
{
    /// <summary>
    /// Tiles stand 270 apart, which leaves 20 between them.
    /// </summary>
    private const float TileSize = 250;
    private const float BelowCoinsBar = -85;

    public sealed record Endings(ContinueGamePopup Continue, GameResultPopup Lose, GameResultPopup Win);

    public static Endings AddTo(UiCanvas canvas, CoinsBar coins) =>
        new(Continue(canvas, coins), Lose(canvas), Win(canvas));

    private static ContinueGamePopup Continue(UiElement canvas, CoinsBar coins)
    {
        var popup = new JumperContinuePopup
        {
            popupType = Popups.WatchAdToContinue,
            adLocation = AdPopupBase.AdLocationTypes.KeywordPurchaseLive,
            coinsBar = coins,
            notUsePopupDismiss = true,
        };
        // The card takes the controller before it is furnished, because the parts are drawn on the
        // offer that this call returns.
        var offer = canvas.PaidCard(PortalNames.Continue, "Keep going?", popup);
        offer.Image("Space", $"{PortalArt.Ui}/second-chance").Sized(980, 500).Untouchable();
        var dock = offer.Image("Dock", $"{PortalArt.Ui}/dock-icon").Within(300, 130).At(270, -150).Untouchable();
        // She appears twice, before and after, with the dock under the second picture. The texts
        // are null because this card shows no results.
        popup.Furnish(new ContinueParts
        {
            Pictures = new PopupParts
            {
                charImage = offer.GirlPicture("Before", height: 460).At(-270, 10),
                charImage2 = offer.GirlPicture("After", height: 460).At(270, 40),
                score = null,
                highscore = null,
                coinsCollected = null,
            },
            Platform = dock,
        });
        // Float takes the element's place at the time of the call as its rest, so any move of the
        // arrow must come before it.
        Idling.Float(offer.Image("Arrow", Art.Sprite("ui/button-right", "icon")).Sized(130).Untouchable(), 10, 1.2f);
        // PaidCard returns the offer, so the named object is looked up for the component. The name
        // must match the one passed to PaidCard above.
        return canvas.Owner.FindChild(PortalNames.Continue)!.Add(
            new ContinueGamePopup { continuePopup = popup, animations = GirlAnimations.Data });
    }

    private static GameResultPopup Lose(UiElement canvas)
    {
        var popup = new PopupController { popupType = Popups.Lose, notUsePopupDismiss = true };
        var card = canvas.Card(PortalNames.Lose, "Good try!", 1640, 1200, Ribbon.Blue).At(0, BelowCoinsBar);
        popup.Furnish(AddResults(card, AddGirl(card)));
        card.Image("Planet", Art.Sprite($"{PortalArt.Folder}/planets", "planet_1")).Within(360, 260).At(310, -120)
            .Untouchable();
        var home = card.QuietButton(PortalNames.Home, "ui/button-home").Sized(230).At(140, -390);
        // The pulse is on a box around the button, which leaves the button's own scale alone.
        var retry = card.Box("RetryPulse").At(480, -390).With(new UIPulsate { frequency = 4, amplitude = 0.04f })
            .ClickButton(PortalNames.Restart, "ui/button-retry").Sized(290);
        card.AsPopup(popup, closeButton: false);
        return card.Owner.Add(Result(popup, retry, home, reward: null));
    }

    private static GameResultPopup Win(UiElement canvas)
    {
        var popup = new PopupController { popupType = Popups.Win, notUsePopupDismiss = true };
        var card = canvas.Card(PortalNames.Win, "You did it!", 1640, 1200, Ribbon.Gold).At(0, BelowCoinsBar);
        // Made apart from the results, unlike in Lose, because the confetti is added between the
        // two.
        var girl = AddGirl(card);
        card.Stage("Party", 150, -440).Emitter(
            "Confetti", ParticlePresets.Confetti(Art.Sprite("effects/confetti")).Colored(Palette.Party));
        popup.Furnish(AddResults(card, girl));
        var shine = card.Box("Shine").At(310, -130);
        shine.Image("Rays", "ui/rays").Sized(560).Tinted(Palette.Gold).Untouchable();
        var prize = shine.Image("Prize", PortalPieces.CatPicture).Sized(380).Untouchable();
        // Only the prize breathes, between 0.96 and 1.04 in height and 1.02 and 0.98 in width; the
        // rays beside it keep still.
        Idling.Breathe(prize.Owner, depth: 0.04f, period: 1.6f);
        var home = card.QuietButton(PortalNames.Home, "ui/button-home").Sized(230).At(140, -430);
        var go = card.Box("GoPulse").At(480, -430).With(new UIPulsate { frequency = 4, amplitude = 0.04f })
            .ClickButton("Confirm", "ui/button-confirm").Sized(250);
        card.AsPopup(popup, closeButton: false);
        return card.Owner.Add(Result(popup, home, go, prize));
    }

    /// <summary>
    /// The buttons go by role and not by place: Lose passes retry then home, Win passes home then
    /// confirm, though home is on the left of both cards. Swapping them compiles but exchanges what
    /// they do. The reward is null where there is no prize to show.
    /// </summary>
    private static GameResultPopup Result(PopupController popup, UiButton first, UiButton second, UiImage? reward) =>
        new()
        {
            popup = popup,
            rewardImage = reward,
            animations = GirlAnimations.Data,
            charactersTexturesResolution = Booths.PictureSize,
            firstButton = first,
            secondButton = second,
        };

    /// <summary>
    /// Returns the picture alone, for the caller to put into the popup's parts.
    /// </summary>
    private static UiRawImage AddGirl(UiElement card)
    {
        var stage = card.Box("Stage").At(-440, -25);
        stage.Image("Glow", "ui/glow").Sized(760).Tinted(Palette.Sky).Untouchable();
        return stage.GirlPicture("Girl", height: 820).At(0, 30);
    }

    private static PopupParts AddResults(UiElement card, UiRawImage girl)
    {
        var results = card.Box("Results").At(310, 330);
        return new PopupParts
        {
            charImage = girl,
            charImage2 = null,
            score = Tile(results, "Score", $"{PortalArt.Ui}/dock-icon", -270),
            highscore = Tile(results, "Best", "ui/star", 0),
            coinsCollected = Tile(results, "Coins", "ui/coin", 270),
        };
    }

    /// <summary>
    /// Returns the number's text and not the tile, as the popup's parts hold texts. It reads 0
    /// until something sets it. The name serves twice: "Score" makes a ScoreTile with a text called
    /// Score inside.
    /// </summary>
    private static UiText Tile(UiElement parent, string name, string icon, float x)
    {
        var tile = parent.Image($"{name}Tile", "ui/tile").Sized(TileSize, TileSize).At(x, 0).Untouchable();
        tile.Image("Icon", icon).Within(112, 112).At(0, 48).Untouchable();
        return tile.Text(name, "0", 78).Plain(Palette.Ink).Sized(TileSize, 100).At(0, -55);
    }
}
