/*
 * Builds the ride's popups on one canvas and returns them together. Each card is made inactive
 * before its popup component is added, so opening a popup means activating its object. All four
 * hold the same dimming group, and the continue offer also holds the lose card, which it opens
 * when it is declined; that fixes the order in AddTo. Leave and Result make the exit buttons and
 * counter tiles that the cards have in common.
 */
using MiniGames.Runner;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>The ride's four popups, which share one dimming layer: pause, continue, lose and win.</summary>
public static class RunnerCards
{
    /// <summary>
    /// Both the label on the pay button and the price given to the popup come from this number, so
    /// what is shown and what is charged stay equal.
    /// </summary>
    public const int ContinuePrice = 10;

    private const float Width = 1640;
    private const float Height = 1180;
    private const int FlyingPictures = 3;
    /// <summary>
    /// Tiles are 260 wide, so at 150 either side of the middle they span -280 to -20 and 20 to 280,
    /// with a gap of 40.
    /// </summary>
    private const float TileFromMiddle = 150;
    /// <summary>
    /// Used twice: it places the icon in its tile, and it places the win card's flying pictures
    /// over that same icon. Changing it moves both.
    /// </summary>
    private const float IconAbove = 48;

    /// <summary>
    /// How much the cards shrink on a screen narrower than 16:9. They keep the share of its width that they take there,
    /// as the home's popups do, so that none crowds a 4:3 screen and the offer's coins bar stays clear of its corner.
    /// </summary>
    public static float Fit => MathF.Min(1, Screen.Width / (float)Screen.UsualWidth);

    public sealed record Popups(
        PopupPauseRunner Pause, PopupWatchAdRunner Continue, PopupGameOverRunner Lose, PopupGameOverRunner Win);

    /// <summary>
    /// The canvas, coins bar and girls' components must exist already. The cards come back closed,
    /// and nothing here opens one.
    /// </summary>
    public static Popups AddTo(
        UiCanvas canvas, CoinsBar coins, RunnerPopupGirls girls, PlayerStatsController stats, MovementController girl)
    {
        // The layer is made before the cards so that it lies behind them. It starts invisible and
        // lets touches through; at full group alpha the shade is still only 0.35 opaque.
        var dim = canvas.Part("Dim", new UiGroup { Alpha = 0, BlocksTouches = false }).Stretch();
        dim.Wash("Shade", Color.Black.WithAlpha(0.35f)).Stretch().Untouchable();
        var pause = Pause(canvas, dim, girl);
        var lose = Lose(canvas, dim, stats);
        var win = Win(canvas, dim, stats, girls);
        // The offer comes after the lose card because its close button needs that popup.
        var offer = Continue(canvas, dim, coins, lose);
        // The offer's own coins bar stays bright over the shade behind the cards.
        coins.Owner.MoveToLastSibling();
        return new Popups(pause, offer, lose, win);
    }

    private static PopupPauseRunner Pause(UiCanvas canvas, UiGroup dim, MovementController girl)
    {
        var card = canvas.Card(RunnerNames.PausePopup, "Paused", 1200, 1000, Ribbon.Violet).Scaled(Fit);
        // The popup is created before the resume button so that the button's handler can refer to
        // it; it joins the card only at the end.
        var popup = new PopupPauseRunner { fade = dim, charImage = card.GirlPicture("Girl", 640).At(-250, 0) };
        card.QuietButton(RunnerNames.Resume, "ui/button-play", () =>
        {
            // Hiding the card does not lift the shade by itself here, unlike the lose and win
            // popups, which set removeFadeOnDisable. So the handler removes the fade, and then
            // lets the ride go on.
            popup.Owner.SetActive(false);
            popup.RemoveFade();
            girl.SetGamePause(false);
        }).Sized(240).At(250, 110);
        Leave(card, RunnerNames.Home, "ui/button-home", Scenes.Game).Sized(200).At(250, -200);
        return card.Inactive().Add(popup);
    }

    private static PopupWatchAdRunner Continue(UiCanvas canvas, UiGroup dim, CoinsBar coins, PopupGameOverRunner lose)
    {
        var card = canvas.Card(RunnerNames.ContinuePopup, "Keep riding?", 1500, 1050, Ribbon.Pink).Scaled(Fit);

        // Framed as the other games' second chances are: her stumble at dusk, and the road on in the morning.
        card.Image("Road", $"{Folder}/ui/second-chance").Sized(1180, 609).At(0, 60).Untouchable();
        var before = card.GirlPicture("Before", 470).At(-339, 40);
        var after = card.GirlPicture("After", 470).At(339, 40);
        Idling.Float(card.Image("Arrow", Art.Sprite("ui/button-right", "icon")).Sized(130).Untouchable(), 10, 1.2f);
        // This button takes the same place as the pay button and starts hidden. Showing both at
        // once would lay one over the other.
        var watch = card.QuietButton("Watch", "ui/button-video").Sized(200).At(0, -380).Owner.Inactive();
        var pay = card.Image(RunnerNames.Pay, "ui/wide-green").Sized(420, 170).At(0, -380).AsButton().Springy();
        pay.Image("Coin", "ui/coin").Sized(100).At(-110, 0).Untouchable();
        // The invariant culture keeps the digits the same whatever the device's language.
        var price = pay.Text("Price", ContinuePrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 90)
            .Sized(200, 120).At(60, 0);
        var payButton = pay.Owner.Add(new PopupContinueCoinsBtn { text = price, payCoinsButton = pay });
        var popup = new PopupWatchAdRunner
        {
            fade = dim,
            watchAdButton = watch,
            payWithCoinsButton = payButton,
            continueCoinPrice = ContinuePrice,
            coinsBarContainer = coins.Owner,
            coinsBar = coins,
            charImageBefore = before,
            charImageAfter = after,
            onCloseEvent = () => coins.Owner.SetActive(false),
        };
        // Declining the offer ends in the lose card. The shade is left alone in this handler, as
        // both popups hold the same group.
        card.CloseButton(() =>
        {
            popup.Owner.SetActive(false);
            lose.Owner.SetActive(true);
        }, RunnerNames.Close);
        return card.Inactive().Add(popup);
    }

    private static PopupGameOverRunner Lose(UiCanvas canvas, UiGroup dim, PlayerStatsController stats)
    {
        var card = canvas.Card(RunnerNames.LosePopup, "Good try!", Width, Height, Ribbon.Blue).Scaled(Fit);
        var picture = card.GirlPicture("Girl", 800).At(-430, -20);
        var results = card.Box("Results").At(330, 200);
        // The lose card has no talisman and no animation, so both are null, and the popup gets the
        // energy counter itself.
        var parts = new GameOverParts
        {
            charImage = picture,
            energyText = Result(results, "Energy", Art.Sprite(EnergyFile, BigEnergy), -TileFromMiddle),
            distanceText = Result(results, "Distance", Art.Sprite(PanelsFile, FinishFlag), TileFromMiddle),
            rewardImage = null,
            winPopupAnimation = null,
        };
        Leave(card, RunnerNames.Home, "ui/button-home", Scenes.Game).Sized(220).At(180, -330);
        Leave(card, RunnerNames.Retry, "ui/button-retry", Scenes.Runner).Sized(280).At(480, -330);
        var popup = card.Inactive().Add(new PopupGameOverRunner
        {
            fade = dim,
            removeFadeOnDisable = true,
            onStartOpenEvent = stats.PlayPanelSound,
        });
        // Furnishing happens while the card is still inactive, so the popup has its parts before
        // it is first opened.
        popup.Furnish(parts);
        return popup;
    }

    private static PopupGameOverRunner Win(
        UiCanvas canvas, UiGroup dim, PlayerStatsController stats, RunnerPopupGirls girls)
    {
        var card = canvas.Card(RunnerNames.WinPopup, "You did it!", Width, Height, Ribbon.Gold).Scaled(Fit);
        var picture = card.GirlPicture("Girl", 800).At(-430, -20);
        var (resultsX, resultsY) = (330, 250);
        var results = card.Box("Results").At(resultsX, resultsY);
        var energy = Result(results, "Energy", Art.Sprite(EnergyFile, BigEnergy), -TileFromMiddle);
        var distance = Result(results, "Distance", Art.Sprite(PanelsFile, FinishFlag), TileFromMiddle);
        // From y = -60 and 300 high, the talisman reaches from 90 down to -210. That is why the
        // results sit higher and the buttons lower than on the lose card: at -330 the 280-high
        // next button would reach up to -190 and overlap it, while at -390 it stops at -250.
        var reward = card.Image("Talisman", Talisman(GirlTypes.FlowerGirl)).Sized(300).At(330, -60).Untouchable();
        reward.Owner.SetActive(false);
        // Her energy leaves from its own counter's icon for her picture, not from between the two counters.
        var flying = Enumerable.Range(0, FlyingPictures)
            .Select(i => card.Image($"Flying{i}", FlyingEnergySprites[i % FlyingEnergy.Length]).Sized(110)
                .At(resultsX - TileFromMiddle, resultsY + IconAbove)
                .Untouchable())
            .ToArray();
        // ToArray has already made the pictures once, so these are the same objects the animation
        // receives. A lazy query would add new pictures to the card each time it was walked
        // through.
        Array.ForEach(flying, image => image.Owner.SetActive(false));
        // The burst template is the Burst method itself, not its result, so each call of it yields
        // a new object.
        var animation = card.Owner.Add(new WinPopupGiveRewardAnim
        {
            runnerEffectData = RunnerEffects.Data,
            energyImages = flying,
            girlRect = picture.Rect,
            energyText = energy,
            popupGirls = girls,
            burstTemplate = Burst,
            girlWinSound = RunnerSounds.GirlWin,
        });
        Leave(card, RunnerNames.Home, "ui/button-home", Scenes.Game).Sized(220).At(180, -390);
        Leave(card, RunnerNames.Next, "ui/button-next", Scenes.Runner).Sized(280).At(480, -390);
        var popup = card.Inactive().Add(new PopupGameOverRunner
        {
            fade = dim,
            removeFadeOnDisable = true,
            onStartOpenEvent = stats.PlayPanelSound,
        });
        // The energy counter is null here because it was given to the animation above, so the
        // popup itself has no energy text to write to.
        popup.Furnish(new GameOverParts
        {
            charImage = picture,
            energyText = null,
            distanceText = distance,
            rewardImage = reward,
            winPopupAnimation = animation,
        });
        return popup;
    }

    private static SceneObject Burst()
    {
        var burst = new SceneObject("Burst");
        // These three settings turn the preset into a single burst: 40 particles at once, no
        // looping and no steady stream after it.
        var sparkles = ParticlePresets.Sparkle(2, 2.5f, Art.Sprites(ParticlesFile, WinBurstParticles));
        (sparkles.burst, sparkles.loops, sparkles.perSecond) = (40, false, 0);
        // The burst is returned without being put into a scene; placing it and removing it are
        // left to the caller.
        burst.Emitter("Sparkles", sparkles, order: 30);
        return burst;
    }

    /// <summary>
    /// The button comes back without a size or place, so each card sets its own. Retry and next
    /// both load the runner scene again; home loads the game scene.
    /// </summary>
    private static UiButton Leave(UiElement card, string name, string art, Scenes scene)
    {
        var button = card.QuietButton(name, art);
        button.Owner.Add(new ButtonOnClick { loadScene = true, scene = scene, animateScale = false });
        return button;
    }

    /// <summary>
    /// Returns only the number's text, which starts at 0 and is filled in later by whoever receives
    /// it. In the tile the icon's box spans -8 to 104 and the number's box -105 to -5, so enlarging
    /// either makes them overlap.
    /// </summary>
    private static UiText Result(UiElement parent, string name, Sprite icon, float x)
    {
        var tile = parent.Image($"{name}Tile", "ui/tile").Sized(260, 260).At(x, 0).Untouchable();
        tile.Image("Icon", icon).Within(112, 112).At(0, IconAbove).Untouchable();
        return tile.Text(name, "0", 80).Plain(Palette.Ink).Sized(260, 100).At(0, -55);
    }
}
