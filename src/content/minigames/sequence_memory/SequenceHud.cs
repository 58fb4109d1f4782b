namespace Moonvale.Content;

/// <summary>The memory game's screen: back, score, coins, the gift bar, the finger that asks for the first tap, the
/// result popup, and the black that fades in and out over it all.</summary>
public static class SequenceHud
{
    private const string Pictures = $"{SequenceScene.Folder}/ui";
    private const float BarHeight = 600;
    private const float BelowCoinsBar = -85;

    // Between the first girl and the second, in canvas units (108 to a metre of the world); the hand itself leans
    // right of its fingertip.
    private const float FingerX = -250;

    public static SequenceScreens AddTo(UiCanvas canvas, SequenceController game)
    {
        var coinsBar = canvas.AddCoinsBar();
        var back = canvas.Box("BackPlace").Pin(Anchor.TopRight, -130, -130)
            .QuietButton(ObjectNames.BackButton, "ui/button-home", game.Back).Clicking();

        var score = canvas.Box("ScorePlace").Pin(Anchor.TopLeft, 200, -290);
        var text = score.Text(ObjectNames.Score, "0", 140).Sized(340, 170).Aligned(TextAlign.Start).At(175, 0);
        text.Image("Star", $"{Pictures}/score").Pin(Anchor.Left, -85).Untouchable();

        var (giftBar, fill, bar, marker) = GiftBar(canvas);
        var tapToStart = Finger(canvas);
        var fade = canvas.Wash("Fade", Color.Black).Untouchable();
        return new SequenceScreens
        {
            canvas = canvas,
            tapToStart = tapToStart,
            backButton = back.Owner,
            textScore = text,
            coinsBar = coinsBar,
            imgFade = fade,
            imgProgress = fill,
            rectProgress = bar,
            rectAnimal = marker,
            giftBar = giftBar,
            gameOverPopupTemplate = ResultPopup,
        };
    }

    // On the right, clear of the girls: it fills as the levels rise, and the gift waits at its top.
    private static (SceneObject, UiImage, UiRect, UiRect) GiftBar(UiElement canvas)
    {
        var place = canvas.Box("GiftBar").Pin(Anchor.Right, -110, 60);
        var frame = place.Image("Frame", Art.Sprite($"{Pictures}/bar", "frame")).Untouchable();
        var fill = frame.Image("Fill", Art.Sprite($"{Pictures}/bar", "fill")).Untouchable();
        (fill.Fill, fill.FillAmount) = (ImageFill.FromBottom, 0);
        var bar = frame.Box("Bar", 60, BarHeight);
        var marker = bar.Box("Marker", 110, 110).Pin(Anchor.Bottom);
        marker.Image("Face", GirlPictures.Face(GirlTypes.FlowerGirl)).Within(110, 110).Untouchable();
        var gift = frame.Box("Gift").Pin(Anchor.Top, 0, 40);
        Idling.Rock(gift.Image("Box", TowerPieces.GiftPicture).Within(150, 150).Untouchable().Owner, 6, 1.4f);
        return (place.Owner, fill, bar, marker);
    }

    // No words: a hand taps the air between the first two girls, clear of their faces, until the child does.
    private static SceneObject Finger(UiElement canvas)
    {
        var finger = canvas.Box(ObjectNames.TapToStart).At(FingerX, -60);
        var hand = finger.Box("Fingertip");
        hand.Image("Hand", "ui/hand").Pivot(new Vector2(0.36f, 0.96f)).Scaled(1.2f).Turned(180).Untouchable();
        Idling.Float(hand, height: 45, period: 0.8f);
        return finger.Owner;
    }

    /// <summary>The result, made under the canvas when the game ends.</summary>
    public static SceneObject ResultPopup()
    {
        var root = Ui.Root(ObjectNames.SequenceResult).Stretch();
        root.Wash("Dim", Color.Rgb(0x1F1860).WithAlpha(0.45f));
        var card = root.Card("Card", "Well played!", 1400, 1100, Ribbon.Gold).At(0, BelowCoinsBar);
        var light = card.Image("Light", $"{Pictures}/light").At(0, 40).Untouchable();
        var gift = card.Image("Gift", TowerPieces.GiftPicture).Within(300, 300).At(0, 40).Untouchable();

        var coins = card.Box("Coins").At(-330, 110).Row("Amount", spacing: 16);
        coins.Image("Coin", "ui/coin").Sized(100).Untouchable();
        var coinsText = coins.Text("Count", "0", 100).Fitted();

        var score = card.Box("Score").At(330, 110).Row("Amount", spacing: 16);
        score.Image("Star", $"{Pictures}/score").Sized(110).Untouchable();
        var scoreText = score.Text("Count", "0", 100).Fitted();

        var best = card.Text("Best", SequenceGameOver.BestPrefix + "0", 80).Sized(800, 110).At(0, -150);

        SequenceGameOver? popup = null;
        card.QuietButton(ObjectNames.SequenceBack, "ui/button-home", () => popup?.Back()).Clicking()
            .Sized(230).At(-200, -380);
        card.Box("RetryPulse").At(200, -380).With(new UIPulsate { frequency = 4, amplitude = 0.04f })
            .ClickButton(ObjectNames.SequenceRetry, "ui/button-retry", () => popup?.Retry()).Sized(290);
        popup = root.Owner.Add(new SequenceGameOver
        {
            textCoins = coinsText,
            textScore = scoreText,
            textBestScore = best,
            purpleLight = light.Owner,
            giftGO = gift.Owner,
            card = card.Owner,
        });
        return root.Owner;
    }
}
