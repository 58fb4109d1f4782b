/*
 * Holds the ride's one-shot effects and loops in Clips, and keeps the girl's cheer and the
 * landscape ambiences in fields of their own. Recipes run as a chain: a filter works on what has
 * been mixed so far, and layers added after it stay unfiltered, so the order of calls shapes the
 * sound. Loops also need their ends to meet, which their pitches, envelopes and scatter times are
 * chosen for. Ambiences gathers the four landscapes once their fields are filled.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The ride's own sounds, asked for by name, and its four landscapes' ambiences.</summary>
public static class RunnerSounds
{
    /// <summary>
    /// Names its clip below as well, so code that asks for the sound through this constant follows
    /// a rename. The other names in Clips are plain strings and must be changed on both sides.
    /// </summary>
    public const string Click = "Click";

    /// <summary>
    /// To retune a loop, multiply the average of its glide by its length and keep the result whole.
    /// The hoover tone averages 97 over 2 seconds, giving 194 turns, and the turbo tone 194 over
    /// 1.5 seconds, giving 291; a fraction left over would click at the seam. Other entries rely on
    /// matching offsets: firework whistles start every 0.35 and last 0.3, so the crackles and
    /// thuds, starting at 0.3 with the same spacing, burst just as each whistle ends.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        Effect(Click, 0.2, w => w.Add(0, Bubble(880), 0.8f).Add(0, Tick(2400), 0.4f), louder: -2),

        Effect("MV-runner-jump", 0.45, w => w
            .Add(0, Whoosh(0.22f, [700, 2600]), 0.4f)
            .Add(0, Spring(0.22f, Glide.Through(330, 620), 10), 0.6f)
            .Reverb(0.06f), louder: -2.5f),
        Effect("MV-runner-jump-double", 0.55, w => w
            .Add(0, Whoosh(0.24f, [900, 3400]), 0.4f)
            .Add(0, Spring(0.26f, Glide.Through(440, 880), 12), 0.6f)
            .Play(0.08, Band.MusicBox, "A6", 0.1f, 0.3f)
            .Reverb(0.08f), louder: -2.5f),
        Effect("MV-runner-land", 0.35, w => w
            .Add(0, Thud(120), 0.8f)
            .Add(0, Puff(900, 0.04f), 0.35f), louder: -2),
        Effect("MV-runner-crouch", 0.35, w => w
            .Add(0, Whoosh(0.2f, [2400, 700]), 0.45f)
            .Add(0.02, Spring(0.16f, Glide.Through(520, 300), 8), 0.4f), louder: -2),

        // The board hums and the air rushes past; the turbo sings an octave higher over it. Each hum comes round a
        // whole number of times in its loop: 194 and 291 turns of the tone, 29 and 45 of the flutter.
        Loop("MV-runner-hoover-board-loop", 2, w => w
            .Add(0, Wave.Noise(2, 11), 0.12f).BandPass(1400, 0.8f).LowPass(2600)
            .Add(0, RunningMotor(2, [96, 98, 96], [14, 15, 14]), 0.45f), louder: -2.5f),
        Loop("MV-runner-turbo-loop", 1.5, w => w
            .Add(0, Wave.Noise(1.5f, 12), 0.2f).BandPass(3000, 1.2f)
            .Add(0, RunningMotor(1.5f, [190, 198, 190], [29, 31, 29]), 0.4f), louder: -2.5f),

        Effect("MV-runner-powerup-speed-pickup", 0.9, w => w
            .Add(0, Sweep(Band.Harp, 4, 16, 0.35f), 0.6f)
            .Add(0.05, Whoosh(0.4f, [600, 4000]), 0.35f)
            .Reverb(0.12f), louder: -2),
        Effect("MV-runner-powerup-shield", 1.1, w => w
            .Play(0, Band.Bell, "D6+A6", 0.5f, 0.45f)
            .Add(0.05, Glitter(0.5f, 8), 0.5f)
            .Reverb(0.2f), louder: -2.5f),
        Effect("MV-runner-powerup-life", 1, w => w
            .Play(0, Band.MusicBox, "D6 F#6 A6 D7", 0.08f, 0.5f)
            .Add(0.2, Bubble(1200), 0.5f)
            .Reverb(0.15f), louder: -2),
        Effect("MV-runner-collect-energy-item", 0.35, w => w
            .Play(0, Band.MusicBox, "A6", 0.1f, 0.45f)
            .Add(0, Twinkle(0.6f), 0.4f), louder: -2),
        Effect("MV-runner-collect-big-energy-item", 0.8, w => w
            .Play(0, Band.MusicBox, "D6 A6 D7", 0.06f, 0.5f)
            .Add(0.05, Glitter(0.35f, 7), 0.5f)
            .Reverb(0.12f), louder: -2.5f),
        Effect("MV-runner-obstacle-hit", 0.6, w => w
            .Add(0, Thud(90), 0.9f)
            .Add(0, Clank(260), 0.35f)
            .Add(0.05, Spring(0.3f, Glide.Through(500, 220), 18), 0.4f), louder: -2.5f),
        Effect("MV-runner-obstacle-water", 0.9, w => w
            .Add(0, Puff(700, 0.12f), 0.6f)
            .Add(0.02, Bubbles(0.5f, 9, 300, 900), 0.55f)
            .Reverb(0.1f), louder: -2.5f),
        Effect("MV-runner-fireworks", 2.4, w => w
            .Repeat(0, 0.35, 4, i => Whistle(0.3f, [700 + 120 * i, 1800 + 200 * i]), 0.3f)
            .Repeat(0.3, 0.35, 4, i => Crackle(0.6f, 18, 2500, i), 0.5f)
            .Repeat(0.3, 0.35, 4, _ => Thud(70), 0.6f)
            .Reverb(0.25f), louder: -2),
        Effect("MV-runner-win", 1.8, w => w
            .Play(0, Band.Horn, "D5 F#5 A5 D6+A5+F#5 - - -", 0.1f, 0.6f)
            .Play(0.3, Band.Bell, "D6 F#6 A6 D7", 0.1f, 0.4f)
            .Reverb(0.2f), louder: -2),
        Effect("MV-runner-lose", 1.4, w => w
            .Play(0, Band.Marimba, "A5 F5 D5 A4", 0.16f, 0.5f)
            .Add(0.6, Spring(0.5f, Glide.Through(300, 180), 6), 0.3f)
            .Reverb(0.15f), louder: -2.5f),
    ];

    /// <summary>Her cheer in the win popup, over her burst of power.</summary>
    public static readonly AudioClip GirlWin = Effect("RunnerGirlWin", 1.3, w => w
        .Add(0, Singers.Bright.Say("yaaay", 0.7f, Glide.Through(520, 700, 880, 780)))
        .Add(0.1, Glitter(0.8f, 12), 0.5f)
        .Reverb(0.15f), louder: -2);

    // Birds and leaves; gulls of the roofs and a far hum; waves on the sand; drops in a ringing cave. Each plays at
    // full volume once she rides into its landscape, and lies as far under the effects as the music does.
    public static readonly AudioClip Park = Loop("RunnerPark", 8, w => w
        .Add(0, Wave.Noise(8, 21), 0.08f).BandPass(900, 0.5f).LowPass(1800)
        .Scatter(0, 7.5, 7, height => Whistle(0.18f, [2200 + 900 * height, 3200 + 700 * height]), 0.16f, seed: 4),
        louder: Ambience);

    /// <summary>
    /// The wind is filtered before the gulls are scattered; LowPass(900) after them would dull
    /// whistles that start at 1300 or above. The band's glide ends on the 400 it began with, so the
    /// loop joins, and scattering up to 7.5 leaves a late whistle of 0.35 room to finish.
    /// </summary>
    public static readonly AudioClip Rooftops = Loop("RunnerRooftops", 8, w => w
        .Add(0, Wave.Noise(8, 22), 0.22f).BandPass([400, 700, 400], 0.6f).LowPass(900)
        .Scatter(0, 7.5, 3, height => Whistle(0.35f, [1300 + 300 * height, 900]), 0.1f, seed: 5),
        louder: Ambience);

    /// <summary>
    /// Seven envelope points make six spans over 8 seconds, so the two waves peak about 1.3 and 5.3
    /// seconds in, 4 seconds apart across the seam too. Starting and ending at 0.2 keeps the level
    /// from jumping there.
    /// </summary>
    public static readonly AudioClip Beach = Loop("RunnerBeach", 8, w => w
        .Add(0, Wave.Noise(8, 23), 0.4f).LowPass(1100).Shape([0.2f, 1, 0.3f, 0.2f, 1, 0.3f, 0.2f]),
        louder: Ambience);

    /// <summary>
    /// The low-pass at 220 leaves a rumble of the noise, and comes before the drops because they
    /// ring at 600 and up.
    /// </summary>
    public static readonly AudioClip Cave = Loop("RunnerCave", 8, w => w
        .Add(0, Wave.Noise(8, 24), 0.2f).LowPass(220)
        .Scatter(0, 7.5, 6, height => Bubble(600 + 500 * height), 0.3f, seed: 6),
        louder: Ambience);

    /// <summary>
    /// Copies the references held by the four fields at this moment, so it must stay below them;
    /// placed higher, it would hold nulls. Code that picks a landscape by index depends on this
    /// order.
    /// </summary>
    public static readonly AudioClip[] Ambiences = [Park, Rooftops, Beach, Cave];

    /// <summary>
    /// Negated because recipes take a gain, and this one has to lower the clip. It must remain a
    /// const: a static readonly field down here would still be 0 while the ambiences above are
    /// built.
    /// </summary>
    private const float Ambience = -SoundLevels.MusicUnder;
}
