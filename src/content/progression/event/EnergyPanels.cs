using Moonvale.GameEvents.CollectablesEvent;

namespace Moonvale.Content;

/// <summary>The event's screens: the counter by the coins, the hint, the markers and the panel of a won orb.</summary>
public static class EnergyPanels
{
    // Just right of the coins bar, whose right end lies at 490.
    private const float BarX = 700;
    private const float BarY = -125;
    private const float MarkerSize = 150;
    private const float MarkerInset = 30;
    private const float DrawingMarkerSize = 120;
    private const float DrawingMarkerInset = 80;
    private const float PanelOrbSize = 460;
    private const float ChoiceGap = 80;

    // The tap's burst, in screen units to the world unit of its particles.
    private const float TapBurstScale = 170;

    public static SceneObject Bar()
    {
        var root = Ui.Root(ObjectNames.EnergyBar, 320, 150).Pin(Anchor.TopLeft, BarX, BarY);
        var pulse = root.Box("Pulse").Stretch();
        var picture = pulse.Image("Picture", $"{EnergyArt.Folder}/bar").Stretch().Untouchable();
        var orb = EnergyArt.OnScreen(picture, "Orb", 120).Pin(Anchor.Left, 65, 0);
        Idling.Float(orb, 6, 1.6f);
        orb.Stage("Glints").Emitter("Glints", ParticlePresets.Sparkle(1.2f, 1.2f, Art.Sprite("effects/sparkle")))
            .Colored(Palette.Aqua, Palette.Cream).perSecond = 1.2f;
        var label = picture.Text(ObjectNames.EnergyLabel, "0", 92).Plain(Palette.Ink).Sized(160, 120)
            .Pin(Anchor.Right, -105, 2);
        var button = root.AsButton();
        return root.With(new CollectablesBar
        {
            barText = label,
            barClickButton = button,
            collectedParticlePrefab = Bursts.Stars,
            lerpScale = pulse.Add(new LerpScale { scaleIncrease = 0.18f, pulsateSpeed = 7, lerpCount = 2 }),
            lerpColor = pulse.Add(new LerpColor
            {
                image = picture,
                endColor = Color.Rgb(0xFF7D94),
                lerpSpeed = 7,
                lerpCount = 2,
            }),
        }).Owner;
    }

    /// <summary>Two wordless choices: the house, for an orb in the room, and the game pad, for one in a game.</summary>
    public static SceneObject Hint()
    {
        var root = Ui.Root(ObjectNames.EnergyHint).Stretch();
        var card = root.Card("Card", "", 1240, 740, Ribbon.Violet);
        var ribbonOrb = EnergyArt.OnScreen(card.Owner.FindChild("Ribbon")!.Get<UiRect>(), "Orb", 170).At(0, 30);
        Idling.Float(ribbonOrb, 8, 1.8f);
        // A row, so that a choice left alone stands in the middle of the card.
        var choices = card.Row("Choices", ChoiceGap).At(0, -40);
        var room = Choice(choices, ObjectNames.EnergyHintRoom, "ui/wide-blue", "ui/button-home");
        var game = Choice(choices, ObjectNames.EnergyHintGame, "ui/wide-green", "ui/button-games");
        var close = card.QuietButton(ObjectNames.Close, "ui/button-close").Pin(Anchor.TopRight, -45, -45);
        var popup = root.Add(new CollectablesEventHintPopup
        {
            graphic = card.Owner,
            graphicScaleAnimation = card.Owner.Add(new ScaleAnimation()),
            closePopupButton = close,
            closeButtonAnimation = close.Owner.Add(new ScaleAnimation()),
            showCollectablesInRoomBtnIndex = EnergyEvent.RoomButtons,
            showCollectablesInMinigameBtnIndex = EnergyEvent.GameButtons,
            popupButtons =
            [
                new PopupButtonsGroup { buttonsId = EnergyEvent.RoomButtons, buttons = [room] },
                new PopupButtonsGroup { buttonsId = EnergyEvent.GameButtons, buttons = [game] },
            ],
        });
        card.Owner.SetActive(false);
        close.Owner.SetActive(false);
        return popup.Owner;
    }

    /// <summary>A small orb at a picture's corner: there is energy to be had here.</summary>
    public static SceneObject Marker() => Marker(MarkerSize, MarkerInset);

    /// <summary>The mark on a drawing's tile, which sits inside the tile's frame, clear of the sheet's rim.</summary>
    public static SceneObject DrawingMarker() => Marker(DrawingMarkerSize, DrawingMarkerInset);

    // The orb's middle lies this far inward from the corner, each way.
    private static SceneObject Marker(float size, float inset)
    {
        var root = Ui.Root(ObjectNames.EnergyMarker, size, size).Pin(Anchor.TopRight, -inset, -inset);
        var orb = EnergyArt.OnScreen(root, "Orb", size);
        Idling.Breathe(orb.Owner, depth: 0.08f, period: 1.2f);
        orb.Stage("Glints").Emitter("Glints", ParticlePresets.Sparkle(1.4f, 1.4f, Art.Sprite("effects/sparkle")))
            .Colored(Palette.Gold, Palette.Cream).perSecond = 3;
        foreach (var image in root.Owner.AllInChildren<UiImage>())
        {
            image.Untouchable();
        }

        return root.Owner;
    }

    /// <summary>The orb won in a game, glowing in turning rays over a dimmed screen: a tap anywhere takes it.</summary>
    public static SceneObject Collected()
    {
        var root = Ui.Root(ObjectNames.EnergyCollected).Stretch();
        var fade = root.Wash("Fade", Palette.Night).Stretch();
        var rays = root.Image("SunRays", "ui/rays").Sized(1500).Tinted(Palette.Gold).Untouchable();
        var glow = root.Image("Glow", "ui/glow").Sized(1000).Tinted(Palette.Aqua).Untouchable();
        var orb = root.Box("Orb", PanelOrbSize, PanelOrbSize);
        EnergyArt.OnScreen(orb, "Picture", PanelOrbSize);
        orb.Stage("Glints", 160).Emitter("Glints", ParticlePresets.Sparkle(3, 3, Art.Sprite("effects/sparkle")))
            .Colored(Palette.Gold, Palette.Cream, Palette.Aqua).perSecond = 8;
        var screen = root.Add(new CollectableCollectedScreen
        {
            collectableButton = orb.AsButton(),
            backgroundButton = fade.AsButton(),
            glow = glow,
            sunEffect = rays,
            fade = fade,
            clickFxPrefab = TapBurst,
            clickFxScale = new Vector3(TapBurstScale, TapBurstScale, 1),
        });
        return screen.Owner;
    }

    /// <summary>Stars and glints flying out of the taken orb, over the panel as it fades.</summary>
    private static SceneObject TapBurst()
    {
        var root = Ui.Root("EnergyTapBurst").Owner;
        var stars = ParticlePresets.Burst(Art.Sprite("effects/star-gold"));
        (stars.burst, stars.size) = (16, (0.5f, 0.9f));
        root.Add(stars.Then(AfterParticles.Destroy));
        root.Emitter("Glints", ParticlePresets.Burst(Art.Sprite("effects/sparkle"))
            .Colored(Palette.Cream, Palette.Gold, Palette.Aqua));
        return root;
    }

    private static UiButton Choice(UiElement card, string name, string art, string icon)
    {
        var face = card.Image(name, art).Sized(480, 420);
        face.Image("Icon", Art.Sprite(icon, "icon")).Within(200, 200).At(-70, 20).Untouchable();
        EnergyArt.OnScreen(face, "Orb", 170).At(110, 20);
        return face.AsButton().Springy().Clicking();
    }
}
