using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The villain of the ride's cut-scenes: her cackles and yelps, her steps, her gun, and the reward she drops.
/// </summary>
public static class VillainSounds
{
    // A grown-up, cheeky voice: lower than the girls', and bright.
    private static readonly Singer Villain = new(Size: 1.08f, Breath: 0.08f, Brightness: 0.7f);

    private static readonly string[] Arpeggio = ["A5", "C6", "E6", "A6", "G#6", "E6", "C6", "B5"];
    private static readonly string[] Plinks = ["A5", "C6", "E6"];

    private static readonly string[][] Cackles =
    [
        ["ha", "ha", "ha", "ha"], ["hi", "hi", "hi", "haa"], ["ho", "ho", "ho"], ["he", "he", "he", "ha"],
    ];

    public static readonly AudioClip ClosetAppears = Effect("VillainClosetAppears", 1.4, w => w
        .Add(0, Sweep(Band.Harp, 2, 14, 0.5f), 0.7f)
        .Add(0.05, Bubble(520), 0.6f)
        .Add(0.3, Glitter(0.8f, 12), 0.7f)
        .Play(0.45, Band.Bell, "E6+A6+C7", 0.6f, 0.35f)
        .Reverb(0.25f));

    // A tap on the glass and a curious hum.
    public static readonly AudioClip BehindWindow = Effect("VillainBehindWindow", 1.3, w => w
        .Add(0, Clink(2600), 0.5f)
        .Add(0.12, Clink(2900), 0.4f)
        .Add(0.35, Villain.Say("hmm", 0.55f, [300, 340, 420]), 0.9f)
        .Play(0.3, Band.Marimba, "A4 . C5 . D#5", 0.09f, 0.35f)
        .Reverb(0.12f));

    public static readonly AudioClip FirstLaugh = Laugh("VillainLaugh", 0, 1.6);

    public static readonly AudioClip SecondLaugh = Laugh("VillainLaughEscape", 1, 1.4);

    // The gun's motor and its rushing air, round and round while she vacuums: 306 turns of its hum, 46 of its flutter.
    public static readonly AudioClip GrabLoop = Loop("VillainVacuumLoop", 2, w => w
        .Add(0, RunningMotor(2, [150, 156, 150], [22, 24, 22]), 0.5f)
        .Add(0, Wave.Noise(2, 5), 0.16f).BandPass(1800, 0.8f).LowPass(3200), louder: -2.5f);

    public static readonly AudioClip Jump = Effect("VillainJump", 0.9, w => w
        .Add(0, Spring(0.4f, Glide.Through(260, 520, 700), 20), 0.7f)
        .Add(0.02, Whoosh(0.5f, [600, 2600]), 0.35f)
        .Add(0.05, Villain.Say("hup", 0.25f, [420, 560]), 0.8f)
        .Reverb(0.12f));

    public static readonly AudioClip Lands = Effect("VillainLands", 0.8, w => w
        .Add(0, Thud(95), 0.9f)
        .Add(0, Puff(800, 0.06f), 0.5f)
        .Add(0.05, Spring(0.3f, Glide.Through(300, 200), 10), 0.35f)
        .Add(0.12, Villain.Say("ta da", 0.45f, [380, 380, 520, 500]), 0.7f)
        .Reverb(0.12f));

    public static readonly AudioClip IntroLaugh = Laugh("VillainLaughStart", 2, 1.6);

    public static readonly AudioClip OutroLaugh = Laugh("VillainLaughFinish", 3, 1.6);

    public static readonly AudioClip Surprised = Effect("VillainSurprised", 1.1, w => w
        .Add(0, Villain.Say("oh", 0.5f, [340, 520, 700]))
        .Play(0.02, Band.Marimba, "C5 E5 G5 C6", 0.05f, 0.45f)
        .Add(0.5, Villain.Say("oh", 0.3f, [600, 640]), 0.6f)
        .Reverb(0.12f));

    // Oops: she drops it with a falling whistle and a sulky little moan.
    public static readonly AudioClip LosesReward = Effect("VillainLosesReward", 1.3, w => w
        .Add(0, Whistle(0.7f, [1600, 500]), 0.45f)
        .Add(0.1, Villain.Say("uh oh", 0.6f, [520, 520, 380, 360]), 0.9f)
        .Add(0.75, Bubble(700), 0.5f)
        .Reverb(0.15f));

    // A twinkling chord that turns round while the reward shines in the middle of the screen.
    public static readonly AudioClip RewardShownLoop = Loop("RewardShownLoop", 2.58, w => w
        .Repeat(0, 0.3225, 8, i => Band.MusicBox(Notation.Hertz(Notation.Note(Arpeggio[i])), 0.6f), 0.45f)
        .Add(0, Glitter(2.58f, 10), 0.3f)
        .Reverb(0.2f), louder: -2);

    /// <summary>Tiptoes: soft, quick taps on the floor.</summary>
    public static readonly AudioClip[] SneakSteps = Takes("VillainSneakStep", 3, 0.25, (w, take) => w
        .Add(0, Tick(1200 + 180 * take), 0.5f)
        .Add(0.01, Thud(300 + 30 * take), 0.35f)
        .Play(0.005, Band.Marimba, Plinks[take], 0.08f, 0.2f), louder: -2.8f);

    /// <summary>Quick running feet, louder than the tiptoes.</summary>
    public static readonly AudioClip[] RunSteps = Takes("VillainRunStep", 3, 0.25, (w, take) => w
        .Add(0, Thud(170 + 25 * take), 0.9f)
        .Add(0, Puff(1300 + 200 * take, 0.02f), 0.4f), louder: -0.5f);

    private static AudioClip Laugh(string name, int variant, double seconds) => Effect(name, seconds, w => w
        .Repeat(0, 0.17, Cackles[variant].Length, i => Villain.Say(
            Cackles[variant][i], i == Cackles[variant].Length - 1 ? 0.4f : 0.15f,
            Glide.Through(620 - 40 * i + 30 * variant, 560 - 45 * i + 30 * variant)))
        .Play(0.02, Band.Marimba, "E5 . D#5 . E5", 0.06f, 0.25f)
        .Reverb(0.14f));
}
