/*
 * Builds the gift row of a result popup and hands its pieces to a GiftProgressBar, which holds
 * them for the animation. AddGiftBar makes the rosette, gift, flare and glints first because the
 * bar's initializer refers to them, and ties the gift's click to the bar last. Entrance and Flare
 * are called while the row is built, but Explosion is passed as a method, so a burst exists only
 * once it is called for. SoundPlayer stands apart: AddGiftBar does not call it, so a scene has to
 * add it itself.
 */
using SoundsPipkin;

namespace Moonvale.Content;

/// <summary>The gift on a result popup: it pops up beside an empty rosette, above the popup's two exits.</summary>
public static class GiftBar
{
    private const float RowY = 150;
    private const float GiftX = -160;
    private const float RosetteX = 250;
    private const float ButtonsY = -225;

    // It shrinks to this in flight, and bounces back to about its full size.
    private const float FlyingScale = 0.38f;

    // In screen pixels, of which the flight takes three tenths.
    private static readonly Curve Wobble = Curve.Smooth((0, 0), (0.25f, -330), (0.75f, 150), (1, 0));

    /// <summary>The player of the bar's sounds, for the top level of its scene.</summary>
    public static SceneObject SoundPlayer()
    {
        var player = new SceneObject(nameof(SoundsController));
        var source = player.Add(new AudioSource { group = SoundMix.Effects });
        // One audio source serves as both the main source and the only effects source.
        return player.With(
            new SoundsController { mainSource = source, effectsSources = [source], allClips = [.. GiftSounds.Clips] });
    }

    /// <summary>Takes up 820 by 660 around the given point of the card.</summary>
    public static GiftProgressBar AddGiftBar(this UiElement card, Action onHome, float x = 0, float y = 0)
    {
        var root = card.Box("GiftBar", 820, 660).At(x, y);
        var rosette = root.Image("Rosette", "progression/gifts/rosette-empty").At(RosetteX, RowY).Untouchable();
        var collected = rosette.Image("Collected", "progression/gifts/rosette").Untouchable().Inactive();
        var spot = root.Box("GiftSpot").At(GiftX, RowY);
        var flare = Flare(spot);
        spot.Image("Cushion", "progression/gifts/cushion").At(0, -170).Untouchable();
        // Hidden and already at flying size. The entrance clip sets its own scale, from 0 up to 1,
        // so this value counts only while that clip is not running.
        var gift = spot.Button("Gift", "progression/gifts/special").Scaled(FlyingScale).Inactive();
        // White leaves a picture's colours as they are, so the gift does not dim while its button
        // is locked.
        gift.LockedTint = Color.White;
        var glints = spot.Stage("Glints", scale: 140).Inactive();
        glints.Emitter("Sparkles", ParticlePresets.Sparkle(2.6f, 2.4f, Art.Sprite("effects/sparkle"))
            .Colored(Color.White, Palette.Pink, Palette.Aqua));

        // The animator is added disabled, so the entrance waits until something enables it. The
        // gift's button, image and owner go in separately, all from the same element.
        var bar = root.Add(new GiftProgressBar
        {
            animateOnGiftGained = true,
            giftButton = gift,
            giftButtonImage = gift.Image.Within(390, 364),
            giftButtonGO = gift.Owner,
            giftAnimation = gift.Add(new Animator(Entrance(gift.Owner)) { Enabled = false }),
            giftButtonMoveCurve = Wobble,
            giftButtonMoveTarget = rosette.Box("Target").At(0, 20).Owner,
            giftGainedExplosionParticles = Explosion,
            flare = flare,
            giftLoopParticles = glints,
            collectedGiftIconGO = collected.Owner,
            giftCheckmark = collected.Image("Check", "ui/check").Sized(170).Untouchable()
                .Pivot(Anchor.Left).At(-30, -30).Rect,
            homeButton = root.QuietButton("Home", "ui/button-home", onHome).At(-160, ButtonsY),
            nextLevelButton = root.ClickButton(ObjectNames.NextLevel, "ui/button-next").At(160, ButtonsY),
            mainPanelContent = card.Owner,
        });
        // The gift must exist before the bar that refers to it, and the handler belongs to the
        // bar, so the two can be joined only here.
        gift.Clicked.Add(bar.OnGiftButtonPressed);
        return bar;
    }

    /// <summary>
    /// The gift springs up to 1.45 by 0.3, hangs until 0.5 and lands at 0.78, where scale 0.92,
    /// height -14 and turn 0 fall together. Move one of those keys and the landing comes apart. The
    /// lone MoveX key holds it at x 0 throughout.
    /// </summary>
    private static KeyframeClip Entrance(SceneObject gift) => new KeyframeClip(GiftProgressBar.SettlingClip, 1)
        .Scale(gift, (0, 0), (0.3f, 1.45f, Easing.BackOut), (0.5f, 1.45f), (0.78f, 0.92f, Easing.QuadIn), (1, 1))
        .MoveX(gift, (0, 0))
        .MoveY(gift, (0, -90), (0.3f, 110, Easing.CubicOut), (0.5f, 120), (0.78f, -14, Easing.QuadIn), (1, 0))
        .Turn(gift, (0, -25), (0.25f, 12), (0.4f, -9), (0.55f, 6), (0.78f, 0));

    private static SceneObject Flare(UiElement spot)
    {
        var flare = spot.Image("Flare", "ui/rays").Sized(560).Tinted(Palette.Gold).Untouchable().Inactive();
        return flare.Owner.With(new SpinAnimation { objectToSpin = flare.Owner });
    }

    private static SceneObject Explosion()
    {
        var root = Ui.Root("GiftBurst").Scaled(150).Owner;
        root.Add(ParticlePresets.Burst(Art.Sprite("effects/star-gold")).Waiting().Then(AfterParticles.Destroy));
        var paper = ParticlePresets.Confetti(Art.Sprite("effects/confetti"), Art.Sprite("effects/streamer"));
        (paper.burst, paper.speed) = (36, (3, 9));
        // The confetti is a child of the burst's root, so it goes when the root is destroyed.
        root.Emitter("Confetti", paper.Colored(Palette.Party).Waiting());
        return root;
    }
}
