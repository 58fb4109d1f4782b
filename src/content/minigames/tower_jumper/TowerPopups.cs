/*
 * Builds the popups that end or interrupt a climb and hands back the parts that change later. Each
 * popup controller is created first, then its card is laid out, and Furnish gives the controller
 * the pictures and texts it is to fill. Win and lose share the girl's stage and the row of
 * results, and differ in what stands below and where the buttons lead. The buttons call straight
 * into the tower's controller, except for the win popup's home button, which closes the popup.
 */
namespace Moonvale.Content;

/// <summary>The three ways a climb ends. A child who is still tapping cannot close any of them by accident.</summary>
public static class TowerPopups
{
    private const string Pictures = $"{TowerArt.Folder}/ui";
    private const int DismissOrder = 5;
    private const float TileSize = 260;
    private const float BelowCoinsBar = -85;

    /// <summary>The popups, and what of them the tower changes as it goes.</summary>
    public sealed record Endings(
        JumperContinuePopup Continue, PopupController Win, UiImage Reward, PopupController Lose, UiButton Retry);

    /// <summary>
    /// Win and lose each give back a second part beside the controller, the reward's picture and
    /// the retry button, since the tower needs these after the popups are built.
    /// </summary>
    public static Endings AddTo(UiCanvas canvas, JumperControllerV2 tower, CoinsBar coins)
    {
        var (win, reward) = Win(canvas, tower);
        var (lose, retry) = Lose(canvas, tower);
        return new Endings(Continue(canvas, coins), win, reward, lose, retry);
    }

    /// <summary>Laid over the roof once the gift is taken: a tap anywhere shows the win at once.</summary>
    public static SceneObject WinDismiss()
    {
        // It has a canvas of its own, so it can be added and removed without touching the popups'
        // canvas. The canvas's owner is returned for the caller to put into the scene.
        var canvas = Ui.Canvas("WinDismiss", DismissOrder);
        canvas.TouchArea("Anywhere").With(new JumperWinDismiss());
        return canvas.Owner;
    }

    private static JumperContinuePopup Continue(UiElement canvas, CoinsBar coins)
    {
        var popup = new JumperContinuePopup
        {
            popupType = Popups.WatchAdToContinue,
            adLocation = AdPopupBase.AdLocationTypes.KeywordPurchaseLive,
            coinsBar = coins,
            notUsePopupDismiss = true,
        };
        // The card is made around the popup, so the popup must exist before it, and gets its
        // pictures only afterwards through Furnish.
        var offer = canvas.PaidCard(ObjectNames.ContinuePopup, "Keep going?", popup);
        offer.Image("Sky", $"{Pictures}/second-chance").Untouchable();

        // It shares its x of 285 with the second girl, so she stands on it. The balcony is only
        // the picture it starts with: the popup is given the image as a part, and TowerPlatforms
        // has a Picture for the other tiers.
        var platform = offer.Image("Platform", TowerPlatforms.Balconies.Picture).At(285, -138);
        // This card shows no numbers, so the three result texts are null, and code that fills
        // these parts must allow for that.
        popup.Furnish(new ContinueParts
        {
            Pictures = new PopupParts
            {
                charImage = offer.GirlPicture("Before", height: 480).At(-285, 20),
                charImage2 = offer.GirlPicture("After", height: 480).At(285, 62),
                score = null,
                highscore = null,
                coinsCollected = null,
            },
            Platform = platform,
        });
        Idling.Float(offer.Image("Arrow", Art.Sprite("ui/button-right", "icon")).Sized(130).Untouchable(), 10, 1.2f);
        return popup;
    }

    private static (PopupController, UiImage Reward) Win(UiElement canvas, JumperControllerV2 tower)
    {
        var popup = new PopupController { popupType = Popups.Win, notUsePopupDismiss = true };
        var card = canvas.Card(ObjectNames.WinPopup, "You did it!", 1640, 1260, Ribbon.Gold).At(0, BelowCoinsBar);
        var girl = AddGirl(card, "stage-win", x: -440);
        card.Stage("Party", 150, -440).Emitter(
            "Confetti", ParticlePresets.Confetti(Art.Sprite("effects/confetti")).Colored(Palette.Party));

        // The girl is handed over with the results, because the popup takes all its parts in one
        // PopupParts.
        popup.Furnish(AddResults(card, girl));

        // Home only closes the popup here, while the next level button restarts the tower.
        var gift = card.AddGiftBar(onHome: popup.Close, x: 290, y: -185);
        gift.AddListenerToNextLevelButton(tower.Restart);
        return (card.AsPopup(popup, closeButton: false), gift.giftButtonImage);
    }

    // Laid out as the win popup is: the girl on the left, her results in a row, and the exits under the picture.
    private static (PopupController, UiButton Retry) Lose(UiElement canvas, JumperControllerV2 tower)
    {
        var popup = new PopupController { popupType = Popups.Lose, notUsePopupDismiss = true };
        var card = canvas.Card(ObjectNames.LosePopup, "Good try!", 1640, 1260, Ribbon.Blue).At(0, BelowCoinsBar);
        var girl = AddGirl(card, "stage-lose", x: -440);

        popup.Furnish(AddResults(card, girl));
        AddCheeringCat(card.Box("Cheer").At(310, -175));

        card.QuietButton("Home", "ui/button-home", tower.Back).Sized(230).At(140, -410);
        // The pulse sits on a box around the button, and it is the button inside that is returned.
        var retry = card.Box("RetryPulse").At(480, -410).With(new UIPulsate { frequency = 4, amplitude = 0.04f })
            .ClickButton(ObjectNames.Retry, "ui/button-retry", tower.Restart).Sized(290);
        return (card.AsPopup(popup, closeButton: false), retry);
    }

    // The cat waves from her cushion, where the gift sits on the win popup: up you go again!
    private static void AddCheeringCat(UiElement spot)
    {
        spot.Image("Glow", "ui/glow").Sized(560).At(0, 150).Tinted(Palette.Pink).Untouchable();
        var sparkles = ParticlePresets.Sparkle(3.2f, 2, Art.Sprite("effects/sparkle"));
        spot.Stage("Sparkles", scale: 140, y: 170)
            .Emitter("Sparkles", sparkles.Colored(Color.White, Palette.Pink, Palette.Gold));
        spot.Image("Cushion", "progression/gifts/cushion").Sized(500).Untouchable();
        // At 205 canvas units to the skeleton's unit, the rig made for the scene comes out at the
        // cushion's size.
        spot.Box("Cat").At(-10, 25).Owner.AddUiSkeleton(CatRig.Data, unitSize: 205, CatClips.Meow);
    }

    private static UiRawImage AddGirl(UiElement card, string backdrop, float x)
    {
        var stage = card.Image("Stage", $"{Pictures}/{backdrop}").At(x, -25).Untouchable();
        // The girl is a child of the stage, so moving the stage takes her along. On the card she
        // ends up at y 5, from -25 and 30.
        return stage.GirlPicture("Girl", height: 860).At(0, 30);
    }

    // The score, the best score and the coins, in a row of tiles to the right of the girl.
    private static PopupParts AddResults(UiElement card, UiRawImage girl)
    {
        // The tiles lie 270 apart and are 260 wide, which leaves a gap of 10. On the card their
        // centres are at x 40, 310 and 580, so the last one ends at 710, inside the card's half
        // width of 820.
        var results = card.Box("Results").At(310, 345);
        return new PopupParts
        {
            charImage = girl,
            charImage2 = null,
            score = Result(results, ObjectNames.Score, $"{Pictures}/steps", -270),
            highscore = Result(results, "Best", $"{Pictures}/trophy", 0),
            coinsCollected = Result(results, "Coins", "ui/coin", 270),
        };
    }

    private static UiText Result(UiElement parent, string name, string icon, float x)
    {
        // The tile's name gets a suffix, which leaves the plain name to the text inside it. That
        // text is what is returned, and it reads 0 until the popup fills it.
        var tile = parent.Image($"{name}Tile", "ui/tile").Sized(TileSize, TileSize).At(x, 0).Untouchable();
        tile.Image("Icon", icon).Within(112, 112).At(0, 48).Untouchable();
        return tile.Text(name, "0", 80).Plain(Palette.Ink).Sized(TileSize, 100).At(0, -55);
    }
}
