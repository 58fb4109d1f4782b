/*
 * Builds the title canvas in code and connects it to the manager that runs it. Register ties the
 * keys of ImageLoader to the title art, and has to run before those pictures are looked up. Build
 * then makes the canvas, still inactive, and hands its parts over in a TitleScreen. Run takes that
 * record, adds the manager and connects the buttons, so until then a tap on Play starts nothing.
 */
namespace Moonvale.Content;

/// <summary>The title screen, which stands in front of the room until Play is tapped.</summary>
public static class StartMenu
{
    private const int Order = 100;
    /// <summary>
    /// The distance inwards from both edges, so its signs depend on the corner: (135, -135) at the
    /// top left, (-135, -135) at the top right.
    /// </summary>
    private const float Corner = 135;

    /// <summary>
    /// ArtFiles and the loader's ownArt share this name, but the sprite paths below spell the
    /// folder out, so renaming it means changing those as well.
    /// </summary>
    private const string ArtFolder = "title";

    public static IEnumerable<string> ArtFiles => Art.FilesIn(ArtFolder);

    public static void Register()
    {
        // Each entry is a function, so the sprite is fetched when the resource is asked for and
        // not while registering.
        Resources.Add(ImageLoader.INTRO_IMAGE, () => Art.Sprite("title/background"));
        Resources.Add(ImageLoader.INTRO_IMAGE_WOBBLET, () => Art.Sprite("title/heroes"));
        Resources.Add(ImageLoader.INTRO_IMAGE_LOGO, () => Art.Sprite("title/logo"));
    }

    /// <summary>Builds the title on its own canvas. It runs once the hub that Play opens is there.</summary>
    public static TitleScreen Build(RoomParts room)
    {
        var menu = room.Canvas(ObjectNames.StartMenu, Order).Inactive();
        var intro = menu.Box("Intro").Pivot(Anchor.Bottom).Stretch();
        var pictures = Pictures(menu, intro);
        var fireGirl = FireGirl(menu);
        // The button sits in a box of its own. The manager gets the box as startButtonObj, while
        // the clicks come from the button inside.
        var pulse = menu.Box("Play").At(290, -490);
        var play = pulse.QuietButton(ObjectNames.PlayButton, "title/button-play");
        var music = Switch(menu, ObjectNames.MusicToggle, "music").Pin(Anchor.TopLeft, Corner, -Corner);
        var sound = Switch(menu, ObjectNames.SoundToggle, "sound").Pin(Anchor.TopLeft, Corner, -Corner - 230);
        menu.Owner.Child(PrivacyButtons.Shield).Get<UiRect>().Pin(Anchor.TopRight, -Corner, -Corner);
        menu.Owner.Child(PrivacyButtons.ForParents).Get<UiRect>().Pin(Anchor.BottomRight, -235, 105);
        return new TitleScreen
        {
            Menu = menu,
            Intro = intro.Owner,
            Pictures = pictures,
            FireGirl = fireGirl,
            PlayPulse = pulse.Owner,
            Play = play,
            Music = music,
            Sound = sound,
            PanelAd = menu.Box("PanelAd").Add(new PanelAdController { autoShow = false }),
        };
    }

    /// <summary>
    /// Call it once for each title: a second call would add another manager and other handlers, and
    /// one tap on Play would start the game twice.
    /// </summary>
    public static void Run(TitleScreen title, MainRoom room)
    {
        // The aspect limit of 1.5 lies between a 4:3 screen, at 1.33, and a 16:9 one, at 1.78.
        var manager = title.Menu.Add(new StartMenuManager
        {
            room = room,
            gameCamera = room.GameCamera,
            fireGirl = title.FireGirl,
            intro = title.Intro,
            imageLoader = title.Pictures,
            girlsHiddenBelowAspect = 1.5f,
            toggleMusic = title.Music,
            toggleSFX = title.Sound,
            mixer = SoundMix.Groups,
            startButtonObj = title.PlayPulse,
        });
        title.Play.Clicked.Add(manager.StartGame);
        // The manager holds both toggles itself, so these handlers drop the new value.
        title.Music.Changed.Add(_ => manager.ToggleMusic());
        title.Sound.Changed.Add(_ => manager.ToggleSFX());
    }

    private static ImageLoader Pictures(UiCanvas menu, UiRect intro)
    {
        // The background, heroes and logo are made without a sprite, as the ImageLoader returned
        // below is what receives them.
        var background = intro.Part("Background", new UiImage()).Sized(3600, 1536).Covering();
        intro.Stage("Sky", y: 400).Emitter("Twinkles", Twinkles.Sky(width: 34, height: 7));

        var heroes = intro.Part("Heroes", new UiImage()).Sized(1100, 860).Pivot(Anchor.Bottom).At(-470, -740);
        Idling.Breathe(heroes.Inactive().Owner, depth: 0.012f, period: 2.2f);

        // The logo hangs from the menu and not from the intro, so hiding or moving the intro
        // leaves it in place.
        var logo = menu.Part("Logo", new UiImage()).Sized(1600, 540).At(0, 450).Inactive();
        var glints = ParticlePresets.Sparkle(13, 2.6f, Art.Sprite("effects/sparkle"));
        (glints.perSecond, glints.size) = (4, (0.5f, 0.95f));
        logo.Stage("Shine").Emitter("Glints", glints);
        Idling.Float(logo, height: 10, period: 3.4f);
        // With periods of 3.4 and 5.1, the float and the rock fall back into step only after 10.2,
        // so the motion looks less regular.
        Idling.Rock(logo.Owner, degrees: 0.8f, period: 5.1f);
        return menu.Add(
            new ImageLoader { background = background, characters = heroes, logo = logo, ownArt = ArtFolder });
    }

    private static SceneObject FireGirl(UiCanvas menu)
    {
        // Pinned at 16% of the width, so she shifts with the shape of the screen instead of
        // keeping a fixed distance from the edge.
        var girl = menu.Image("FireGirl", "title/fire-girl").Pin(new Vector2(0.16f, 0.5f), y: 150);
        var embers = ParticlePresets.Trail(Art.Sprite("effects/sparkle")).Colored(Palette.Gold, Palette.Orange);
        (embers.leavesTrail, embers.perSecond, embers.radius) = (false, 10, (0, 0.6f));
        girl.Stage("Trail", x: -130, y: -220).Emitter("Embers", embers);
        Idling.Float(girl, height: 24, period: 2.6f);
        Idling.Rock(girl.Owner, degrees: 3, period: 3.3f);
        return girl.Owner;
    }

    // A saved "off" mutes only by changing the toggle, so both must start on.
    private static UiToggle Switch(UiCanvas menu, string name, string icon) =>
        menu.Toggle(name, $"ui/button-{icon}-on", $"ui/button-{icon}-off", isOn: true).Springy();
}

/// <summary>The title as built, for the hub to hide and its manager to run.</summary>
public sealed record TitleScreen
{
    public required UiCanvas Menu { get; init; }

    public required SceneObject Intro { get; init; }

    public required ImageLoader Pictures { get; init; }

    public required SceneObject FireGirl { get; init; }

    public required SceneObject PlayPulse { get; init; }

    public required UiButton Play { get; init; }

    public required UiToggle Music { get; init; }

    public required UiToggle Sound { get; init; }

    public required PanelAdController PanelAd { get; init; }
}
