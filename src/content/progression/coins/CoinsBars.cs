/*
 * Builds the coin counter with its warning effects, and the coin that flies to it. AddCoinsBar
 * makes a child from Bar, pins it and returns the CoinsBar component that Bar put on its root.
 * That component receives FlyingCoin as a builder and not as a finished object, so building the
 * bar creates no coin.
 */
namespace Moonvale.Content;

/// <summary>The coin counter of any scene, and the coin that flies to it.</summary>
public static class CoinsBars
{
    private const float Height = 172;
    /// <summary>
    /// The swelling and the colour flash both take this count and the speed below, which keeps the
    /// two matched.
    /// </summary>
    private const int NotEnoughPulses = 2;
    private const float NotEnoughSpeed = 7;

    // The middle of the coin in the bar's picture, where flying coins land.
    private static readonly Vector2 CoinPivot = new(0.175f, 0.53f);

    /// <summary>Adds the bar in the top left corner. The scene must give it its total with SetCoins.</summary>
    public static CoinsBar AddCoinsBar(this UiElement canvas)
    {
        var bar = canvas.Owner.Child(Bar);
        bar.Get<UiRect>().Pin(Anchor.TopLeft, 265, -125);
        return bar.Get<CoinsBar>();
    }

    public static SceneObject Bar()
    {
        var root = Ui.Root(ObjectNames.CoinsBar, CoinsBar.INITIAL_WIDTH, Height);
        var pulse = root.Box("Pulse").Stretch();
        // With its pivot on the coin, the picture grows or shrinks around the coin, whose middle
        // stays where it is.
        var picture = pulse.Image("Picture", "progression/coins/bar").Untouchable().Pivot(CoinPivot);
        // Pinned at the same fraction as the pivot, so the glints sit on the coin.
        picture.Pin(CoinPivot).Stage("Glints").Emitter("Glints", Glints());
        var label = picture.Text("CoinsLabel", "0", 92).Plain(Palette.Ink).Sized(240, 120).Pin(Anchor.Right, -210, 5);
        // This still box is the button. Only the plus inside it pulses, so the area to tap keeps
        // its size.
        var add = picture.Box("AddCoins", 110, 110).Pin(Anchor.Right, -65);
        var plus = add.Image("Plus", "ui/button-plus").Sized(110)
            .With(new UIPulsate { frequency = 4, amplitude = 0.05f });

        return root.With(new CoinsBar
        {
            text = label,
            barRect = picture.Rect,
            coinBarDisplay = picture,
            compactCoinBar = Art.Sprite("progression/coins/bar-compact"),
            addCoinsButton = add.AsButton(),
            animatedButton = plus.Owner,
            coinPrefab = FlyingCoin,
            lerpScale = pulse.Add(new LerpScale
            {
                scaleIncrease = 0.18f,
                pulsateSpeed = NotEnoughSpeed,
                lerpCount = NotEnoughPulses,
            }),
            lerpColor = pulse.Add(new LerpColor
            {
                image = picture,
                endColor = Color.Rgb(0xFF7D94),
                lerpSpeed = NotEnoughSpeed,
                lerpCount = NotEnoughPulses,
            }),
        }).Owner;
    }

    public static SceneObject FlyingCoin()
    {
        var root = Ui.Root(ObjectNames.FlyingCoin).With(new Coin());
        root.Stage("Trail", 160).Emitter("Glitter", ParticlePresets.Trail(Art.Sprite("effects/sparkle")))
            .Colored(Palette.Gold, Palette.Cream).perSecond = 70;
        root.Image("Glow", "ui/glow").Sized(320).Tinted(Palette.Gold).Untouchable();
        var coin = root.Image("Coin", "ui/coin").Untouchable().Owner;
        // The clip moves the coin picture alone, not the glow or the trail. In half a second it
        // makes one full turn, going from half size up to 1.5 at 0.15 seconds and down to 1.1 at
        // the end.
        return root.With(new Animator(new KeyframeClip("Fly", 0.5f)
            .Scale(coin, (0, 0.5f), (0.15f, 1.5f, Easing.BackOut), (0.5f, 1.1f, Easing.SineInOut))
            .Turn(coin, (0, 0), (0.5f, 360)))).Owner;
    }

    private static Particles Glints()
    {
        var glints = ParticlePresets.Sparkle(1, 1, Art.Sprite("effects/sparkle"));
        // Less than one a second: a glint about every 1.4 seconds.
        glints.perSecond = 0.7f;
        return glints;
    }
}
