/*
 * Builds the ping pong clips as static fields, which are filled in textual order. Effect makes one
 * clip and Takes a set of variants, each from a name, a length in seconds and a recipe that layers
 * waves at given offsets. Shield hits and shouts are placed relative to Arrival or IntenseArrival,
 * so they follow a change in the shot's timing. The robot's tunes are played on Chirp.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>A game of ping pong. Her sounds are started with the shot, so they wait in silence for the ball.</summary>
public static class RallySounds
{
    /// <summary>
    /// Seconds from the start of the shot until the ball is there, as a share of the shot's length.
    /// </summary>
    private const float Arrival = GirlPingPongClips.ShotSeconds * PingPongShot.Arrival;
    private const float IntenseArrival = GirlPingPongClips.IntenseShotSeconds * PingPongShot.Arrival;

    /// <summary>
    /// One cry per take of Shouts, indexed from 0, so the count there must not exceed this list. It
    /// stays above Shouts because static fields are filled from top to bottom.
    /// </summary>
    private static readonly string[] Cries = ["hya", "ho", "haiya"];

    public static readonly AudioClip[] TableHits = Takes("PingPongTable", 3, 0.3, (w, take) => w
        .Add(0, Wave.Struck(980 + 130 * take, (1, 0.6f, 0.03f), (1.62f, 0.3f, 0.014f), (2.9f, 0.15f, 0.006f)))
        .Add(0, Thud(290 + 25 * take).Decay(0.05f), 0.7f)
        .Reverb(0.14f, 0.5f));

    public static readonly AudioClip ShieldHit = Effect("PingPongShield", Arrival + 0.7, w => w
        .Add(Arrival, DrumKit.WoodBlock(700))
        .Add(Arrival, Band.SteelPan(ScaleStep(8), 0.2f), 0.8f)
        .Add(Arrival + 0.06, Twinkle(0.5f), 0.5f)
        .Reverb(0.12f));

    /// <summary>
    /// The whoosh starts 0.35 before the ball and lasts 0.38, so it leads into the hit and ends
    /// just as the whistle begins.
    /// </summary>
    public static readonly AudioClip IntenseShieldHit = Effect("PingPongShieldIntense", IntenseArrival + 0.8, w => w
        .Add(IntenseArrival - 0.35, Whoosh(0.38f, [600, 2400]), 0.4f)
        .Add(IntenseArrival, Thud(170), 0.8f)
        .Add(IntenseArrival, Clank(ScaleStep(8)))
        .Add(IntenseArrival + 0.03, Whistle(0.3f, [1900, 1100]), 0.25f)
        .Reverb(0.15f));

    /// <summary>
    /// The cry starts 0.12 early to be under way at the hit. Takes last 0.26, 0.30 and 0.34, so the
    /// longest ends 0.22 after it, inside the 0.45 tail.
    /// </summary>
    public static readonly AudioClip[] Shouts = Takes("PingPongShout", 3, IntenseArrival + 0.45, (w, take) => w
        .Add(IntenseArrival - 0.12, Singers.Bright.Say(Cries[take], 0.26f + 0.04f * take, [520, 690 - 30 * take, 560]))
        .Reverb(0.1f));

    public static readonly AudioClip GirlWins = Effect("PingPongGirlWins", 1.8, w => w
        .Add(0.25, Singers.Bright.Say("yahuu", 0.6f, [480, 560, 800, 740]))
        .Play(0.85, Band.Bell, "G5 C6 E6 G6", 0.09f, 0.4f)
        .Reverb(0.15f));

    public static readonly AudioClip GirlLoses = Effect("PingPongGirlLoses", 1.5, w => w
        .Add(0.3, Singers.Soft.Say("ou", 0.25f, [520, 500]))
        .Add(0.6, Singers.Soft.Say("nou", 0.6f, [470, 420, 340]))
        .Reverb(0.1f));

    public static readonly AudioClip Servo = Effect("RobotServo", 0.5, w => w
        .Add(0, Bubble(260))
        .Add(0, Puff(1100, 0.03f), 0.7f)
        .Add(0.05, Motor(0.32f, [420, 300, 380], 40), 0.5f)
        .Reverb(0.08f), louder: -2);

    /// <summary>
    /// The motor runs from 0.35 to 0.85, where the clink marks its stop. The five ratchet knocks
    /// fall inside that run, cycling through 900, 1070 and 1240.
    /// </summary>
    public static readonly AudioClip HatchOpens = Effect("RobotHatchOpens", 1.3, w => w
        .Play(0, Chirp, "C5 G5", 0.11f, 0.6f)
        .Add(0.3, Tick(1200))
        .Add(0.35, Motor(0.5f, [220, 420], 30), 0.7f)
        .Repeat(0.4, 0.08, 5, i => DrumKit.WoodBlock(900 + 170 * (i % 3)), 0.4f)
        .Add(0.85, Clink(1500), 0.5f)
        .Reverb(0.1f));

    public static readonly AudioClip HatchCloses = Effect("RobotHatchCloses", 1, w => w
        .Add(0, Motor(0.45f, [420, 210], 30), 0.7f)
        .Add(0.54, Clank(330), 0.6f)
        .Add(0.54, Thud(190), 0.6f)
        .Reverb(0.1f));

    public static readonly AudioClip RobotWins = Effect("RobotWins", 1.9, w => w
        .Play(0.2, Chirp, "C5 E5 G5 C6 . G5 C6 . E6 -", 0.11f)
        .Repeat(0.25, 0.45, 3, i => Spring(0.3f, [220 + 30 * i, 420]), 0.3f)
        .Reverb(0.12f), louder: -2);

    public static readonly AudioClip RobotLoses = Effect("RobotLoses", 1.9, w => w
        .Play(0, Chirp, "G5 E5 C5", 0.14f, 0.7f)
        .Add(0.45, Motor(0.9f, [390, 260, 110], [24, 5]))
        .Add(1.1, Puff(2400, 0.1f), 0.5f)
        .Reverb(0.12f), louder: -2.5f);

    /// <summary>The robot's voice: a round tone that scoops up to its note.</summary>
    private static Wave Chirp(float hertz, float seconds) =>
        Wave.Tone(seconds, [0.8f * hertz, hertz, hertz, hertz], 0.5f, 0.08f, 0.14f)
            .Flutter(38, 0.35f).Fade(0.01f, 0.04f);
}
