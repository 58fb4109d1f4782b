using Moonvale.PortalJumper;
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The portal jumper's own collection, by name: her hops, her somersault and the boost's hum.</summary>
public static class PortalJumperSounds
{
    private static readonly string[] Hops = ["hup", "yip", "hoi"];
    private static readonly string[] Pings = ["E5", "A5", "C6"];

    // Heard twice a second, so they are short and soft; each take is a little higher.
    public static readonly AudioClip[] Jumps = Takes("PortalJump", 3, 0.45, (w, take) => w
        .Add(0, Spring(0.22f, Glide.Through(330, 560, 880).Times(1 + 0.12f * take), 10), 0.8f)
        .Add(0.02, Whoosh(0.24f, [700, 2600]), 0.25f)
        .Add(0.03, Singers.Tiny.Say(Hops[take], 0.16f, Glide.Through(520 + 40 * take, 700 + 40 * take)), 0.7f)
        .Play(0.1, Band.SteelPan, Pings[take], 0.1f, 0.35f)
        .Reverb(0.12f), louder: -2);

    /// <summary>A whirl, a glad whoop and a run of bells going round.</summary>
    public static readonly AudioClip Somersault = Effect("PortalSomersault", 0.9, w => w
        .Add(0, Whoosh(0.5f, Glide.Through(500, 2400, 900)), 0.45f)
        .Add(0.04, Singers.Bright.Say("wiii", 0.38f, Glide.Through(560, 880, 990, 780)), 0.8f)
        .Play(0.12, Band.Bell, "A5 C6 E6 A6", 0.07f, 0.4f)
        .Add(0.42, Glitter(0.4f, 8), 0.5f)
        .Reverb(0.16f), louder: -2);

    /// <summary>The dock's jets, for as long as it carries her: a hum that shimmers, without a seam.</summary>
    public static readonly AudioClip BoostLoop = Loop("BoostLoop", 1.2, w => w
        .Add(0, Wave.Tone(1.2f, [110], 0.45f, 0.3f, 0.2f, 0.12f, 0.08f), 0.9f)
        .Add(0, Wave.Noise(1.2f, seed: 3), 0.05f)
        .LowPass(1400)
        .Flutter([15], 0.35f)
        .Play(0, Band.Bell, "A5 . C6 . E6 . A6 .", 0.15f, 0.18f)
        .Reverb(0.12f), louder: -2.5f);

    public static readonly SoundsCollectionsData Collections = new()
    {
        soundsCollection =
        [
            new SoundsCollection
            {
                soundsCollectionName = nameof(SoundsCollectionName.PortalJumper),
                sounds =
                [
                    new Sound { name = nameof(PortalJumperSoundName.GirlJump), clips = Jumps },
                    new Sound { name = nameof(PortalJumperSoundName.GirlSomersault), clips = [Somersault] },
                    new Sound { name = nameof(PortalJumperSoundName.BoostLoop), clips = [BoostLoop] },
                ],
            },
        ],
    };
}
