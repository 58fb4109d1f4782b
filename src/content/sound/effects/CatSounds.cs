/*
 * Mixes the cat's jump, purr and meow from filtered noise, tones and a sung voice. Each Takes call
 * asks for three variants under one Sounds name, and its recipe shifts pitch, length or timing by
 * take.
 */
using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The cat's three moods.</summary>
public static class CatSounds
{
    /// <summary>
    /// Indexed by take, so it needs an entry for each of the three meows; it stands above Clips
    /// because static fields initialise in textual order.
    /// </summary>
    private static readonly string[] Meows = ["miau", "myeau", "miiu"];

    public static readonly AudioClip[] Clips =
    [
        // A rolled chirp as she springs.
        .. Takes(nameof(Sounds.CatJump), 3, 0.45, (w, take) => w
            .Add(0, Singers.Cat.Say("mui", 0.26f, [480 + 50 * take, 600, 900 + 60 * take]).Flutter([34, 26], 0.7f))
            .Add(0.05, Whoosh(0.3f, [900, 2600]), 0.2f)
            .Reverb(0.08f)),

        // A purr with a little mew in it.
        .. Takes(nameof(Sounds.CatHappy), 3, 1.7, (w, take) => w
            .Add(0, Purr(0.75f, 24 + take))
            .Add(0.72, Purr(0.8f, 27 + take), 0.8f)
            .Add(0.2 + 0.25 * take, Singers.Cat.Say("mniu", 0.34f, [640, 800 + 50 * take, 880, 760]), 0.45f)
            .Reverb(0.06f)),

        .. Takes(nameof(Sounds.CatMeow), 3, 0.9, (w, take) => w
            .Add(0, Singers.Cat.Say(
                Meows[take], 0.72f - 0.1f * take,
                Glide.Through(520, 740, 780, 700, 500).Times(1 + 0.09f * take).Wobble(7, 0.012f)))
            .Reverb(0.1f)),
    ];

    /// <summary>
    /// The tone sits at five times the flutter rate, so a rate of 24 gives 120 and a take that
    /// raises the rate moves both together.
    /// </summary>
    private static Wave Purr(float seconds, float rate) =>
        Wave.Noise(seconds).BandPass(380, 2).LowPass(900).Shape(3)
            .Add(0, Wave.Tone(seconds, 5 * rate, 0.2f, 0.2f, 0.1f))
            .Flutter(rate, 1).Flutter(rate, 1).Fade(0.15f, 0.25f);
}
