namespace Moonvale.Content;

/// <summary>The first scene: the SDK starts while the maker's logo weaves itself, and then the room loads.</summary>
public static class IntroScene
{
    public static readonly SceneRecipe Recipe = new((int)Scenes.VexaloomIntro, nameof(Scenes.VexaloomIntro), Build);

    private const string Opening = "owl_full_4";
    private const string Resting = "Resting";
    private const float OpeningSeconds = 2.5f;
    private const float ChimeAt = 0.3f;

    private static void Build(Scene scene)
    {
        SdkObjects.AddTo(scene);
        scene.Add(Cameras.Main());

        var canvas = Ui.Canvas("Intro");
        canvas.Image("Sky", "intro/background").Covering();
        canvas.Stage("Stars").Emitter("Twinkles", Twinkles.Sky(width: 34, height: 15));

        var sound = canvas.Add(new IntroSoundController
        {
            audioPlayer = canvas.Add(new AudioSource { group = SoundMix.Effects }),
            intro = InterfaceSounds.LogoChime,
        });
        var opening = new KeyframeClip(Opening, OpeningSeconds).Event(ChimeAt, sound.PlayIntroSound).Then(Resting);
        var resting = new KeyframeClip(Resting, WovenLogo.RestingSeconds).Looping();
        WovenLogo.AddTo(canvas, opening, resting);

        var bar = MoonBar(canvas);
        canvas.Add(new Loader
        {
            progressBarHolder = bar.Owner,
            progressBar = bar,
            animator = canvas.Add(new Animator(opening, resting)),
            animName = Opening,
        });
        scene.Add(canvas.Owner);
        SceneLoader.Unloaded += LetGoOfLogo;

        // Begun now, the title is ready when the logo ends.
        _ = RoomScene.Recipe.Prepare?.Invoke();
    }

    // The logo plays once a launch, and its small pages would otherwise stay as a scene's do, for its return.
    private static void LetGoOfLogo(Scene left)
    {
        if (left.Index == Recipe.Index)
        {
            SceneLoader.Unloaded -= LetGoOfLogo;
            Art.LetGoOfFolder("intro");
        }
    }

    private static ProgressBar MoonBar(UiCanvas canvas)
    {
        var bar = canvas.Bar(ObjectNames.LoadingBar, "intro/bar-track", "intro/bar-fill", inset: 16).At(0, -540);
        var moon = bar.Box("Moon track").Stretch(16).Image("Moon", "intro/bar-moon");
        bar.Marker = moon.Rect;
        Idling.Rock(moon.Owner, degrees: 12, period: 0.9f);
        bar.Add(new Animator(new KeyframeClip("Appear", 0.2f).Scale(bar.Owner, (0, 0.6f), (0.2f, 1, Easing.BackOut))));
        return bar.Add(new ProgressBar { bar = bar });
    }
}
