/*
 * Builds the sounds of the cover closing and opening, in a lightning pair and a softer pair for
 * the intro. Direction tells the two halves apart: the lightning whoosh rises on closing and falls
 * on opening, while the intro's harp runs down and then up. On closing, the marimba run ends at
 * 0.65, just before the zap at 0.68 and the crackle and thud at 0.7.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The starry cover closing and opening: lightning between games, moonlight around the title.</summary>
public static class TransitionSounds
{
    public static readonly AudioClip[] Clips =
    [
        Effect(nameof(Sounds.TransitionStart), 1.5, w => w
            .Add(0, Whoosh(0.9f, [300, 900, 3000]), 0.6f)
            .Add(0.05, Sweep(Band.Marimba, 2, 12, 0.6f))
            .Add(0.68, Zap([2400, 900, 500, 350]), 0.6f)
            .Add(0.7, Crackle(0.4f, 14, 3200).Shape([1, 0.2f]), 0.5f)
            .Add(0.7, Thud(110), 0.6f)
            .Reverb(0.25f)),

        Effect(nameof(Sounds.TransitionEnd), 1.5, w => w
            .Add(0, Zap([400, 700, 2200]), 0.4f)
            .Add(0.05, Whoosh(0.9f, [3000, 1100, 400]), 0.55f)
            .Play(0.2, Band.Marimba, "A6 G6 E6 D6 C6 G5 C6+E5+C5", 0.07f, 0.5f)
            .Add(0.6, Glitter(0.4f, 5), 0.6f)
            .Reverb(0.25f)),

        Effect(nameof(Sounds.TransitionStartIntro), 1.6, w => w
            .Add(0, Sweep(Band.Harp, 14, 3, 0.85f))
            .Play(0.3, Band.Pad, "G3+D4+A4", 0.7f, 0.45f)
            .Add(0, Whoosh(1.2f, [1800, 500]), 0.15f)
            .Reverb(0.35f, 1.5f)),

        Effect(nameof(Sounds.TransitionEndIntro), 1.6, w => w
            .Add(0, Sweep(Band.Harp, 0, 10, 0.55f))
            .Play(0.1, Singers.Soft.Sings("aa"), "C5+E5+G5", 0.95f, 0.22f)
            .Play(0.58, Band.Bell, "C6,G6", 0.2f, 0.35f)
            .Reverb(0.35f, 1.5f)),
    ];

    /// <summary>
    /// The wobble is fast and deep enough to roughen the tone into a buzz. Callers choose the
    /// direction: falling to 350 for the strike, rising to 2200 for the opening.
    /// </summary>
    private static Wave Zap(Glide hertz) => Wave.Tone(0.3f, hertz.Wobble(48, 0.18f), 0.6f, 0.2f, 0.1f).Decay(0.11f);
}
