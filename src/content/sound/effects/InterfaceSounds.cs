/*
 * Makes the clips for buttons, buying, coins, boxes and gifts, plus the logo's chime. The chime is
 * a field of its own, outside Clips: its harp run takes three steps of 0.22, ending at 0.66, and
 * the bell chord answers at 0.7. The rest sit in Clips under Sounds names, as single Effects or as
 * sets of three Takes. Tuned takes mostly move by ScaleStep, which keeps the variants on the scale
 * instead of shifting them by a raw frequency.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>Buttons, coins and gifts.</summary>
public static class InterfaceSounds
{
    /// <summary>Three threads, three notes, and the chord that they weave.</summary>
    public static readonly AudioClip LogoChime = Effect(nameof(LogoChime), 2, w => w
        .Play(0, Band.Harp, "D4,D5 A4,A5 E5,E6", 0.22f, 0.6f)
        .Play(0.7, Band.Bell, "F#5+A5+D6", 0.3f, 0.4f)
        .Play(0.55, Band.Pad, "D4+A4+F#5", 0.7f, 0.4f)
        .Reverb(0.35f, 1.5f));

    /// <summary>
    /// The coin run climbs four neighbouring steps from 11 + take: 11 to 14 on take 0, 13 to 16 on
    /// take 2. In NotEnough both voices share the 0.19 spacing, and the tones start at 330 and 277,
    /// the pitches of the marimba's E4 and C#4, so retune or move them as a pair. GiveEnergy's
    /// glide holds ratios, not pitches: multiplied by the scale step, it starts an octave under the
    /// note, rises to it and stays. GiftAppear's thud at 0.28 catches the end of the 0.3 whistle,
    /// and the tune waits until 0.34.
    /// </summary>
    public static readonly AudioClip[] Clips =
    [
        .. Takes(nameof(Sounds.ButtonClick), 3, 0.22, (w, take) => w
            .Add(0, Band.Marimba(ScaleStep(7 + take), 0).Decay(0.08f))
            .Add(0, Bubble(420 + 40 * take), 0.5f)
            .Reverb(0.08f, 0.5f)),

        Effect(nameof(Sounds.ButtonExit), 0.45, w => w
            .Play(0, Band.Marimba, "G5 C5", 0.085f)
            .Add(0, Whoosh(0.2f, [1800, 600]), 0.2f)
            .Reverb(0.08f, 0.5f)),

        // The till: drawer, bell and change.
        Effect(nameof(Sounds.Buy), 1.2, w => w
            .Add(0, Crackle(0.08f, 5, 1500), 0.8f)
            .Add(0.02, Thud(220), 0.5f)
            .Play(0.12, Band.Bell, "A6+E7", 0.2f, 0.45f)
            .Scatter(0.16, 0.55, 6, size => Clink(2200 + 1300 * size), 0.35f)
            .Reverb(0.16f)),

        // A few coins dropping into a purse.
        .. Takes(nameof(Sounds.EarnCoin), 3, 0.7, (w, take) => w
            .Repeat(0, 0.065, 4, i => Clink(ScaleStep(11 + take + i)), 0.6f)
            .Add(0, Band.Marimba(ScaleStep(6 + take), 0), 0.3f)
            .Reverb(0.15f), louder: -1),

        // Ribbon, lid, surprise.
        Effect(nameof(Sounds.BoxOpen), 1.5, w => w
            .Add(0, Stroke(0.16f, [1800, 3800]).Flutter(60, 0.6f), 0.7f)
            .Add(0.14, Bubble(230), 1.2f)
            .Add(0.14, Puff(1100, 0.03f), 0.7f)
            .Play(0.2, Band.SteelPan, "C5,E5 G5+C6", 0.13f, 0.55f)
            .Add(0.3, Glitter(0.65f, 10))
            .Reverb(0.22f)),

        // A gentle shake of the head, not a telling-off.
        Effect(nameof(Sounds.NotEnough), 0.65, w => w
            .Add(0, Wave.Tone(0.16f, [330, 311], 0.6f, 0.2f, 0.14f).Fade(0.01f, 0.07f))
            .Add(0.19, Wave.Tone(0.3f, [277, 270, 240], 0.6f, 0.2f, 0.14f).Fade(0.01f, 0.16f))
            .Play(0, Band.Marimba, "E4 C#4", 0.19f, 0.35f)
            .Reverb(0.1f)),

        .. Takes(nameof(Sounds.Pop), 3, 0.18, (w, take) => w
            .Add(0, Wave.Tone(0.08f, Glide.Through(300, 800, 1150).Times(1 + 0.17f * take)).Decay(0.024f))
            .Add(0, Puff(1800, 0.004f), 0.5f)
            .Reverb(0.07f, 0.4f)),

        // It whistles down, lands and jingles.
        Effect(nameof(Sounds.GiftAppear), 1.4, w => w
            .Add(0, Whistle(0.3f, [1570, 1250, 700]), 0.45f)
            .Add(0.28, Thud(190), 0.7f)
            .Play(0.34, Band.MusicBox, "A5 C6 A5 E6", 0.1f, 0.55f)
            .Repeat(0.3, 0.1, 4, _ => DrumKit.Shaker(), 0.7f)
            .Reverb(0.22f)),

        // A swish of cloth and a press stud.
        .. Takes(nameof(Sounds.DressUpClick), 3, 0.8, (w, take) => w
            .Add(0, Stroke(0.14f, [1400, 3400], take), 0.7f)
            .Add(0.08, Tick(1900), 0.5f)
            .Add(0.08, Band.Harp(ScaleStep(8 + take), 0), 0.7f)
            .Reverb(0.14f)),

        // A drop of light going in. It comes in quick runs.
        .. Takes(nameof(Sounds.GiveEnergy), 3, 0.45, (w, take) => w
            .Add(0, Wave.Tone(0.2f, Glide.Through(0.5f, 0.9f, 1, 1).Times(ScaleStep(10 + take)), 0.5f, 0.15f)
                .Flutter(40, 0.4f).Fade(0.02f, 0.1f))
            .Add(0.09, Twinkle(0.4f + 0.15f * take))
            .Reverb(0.2f), louder: -2),
    ];
}
