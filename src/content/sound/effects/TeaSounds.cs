using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>Ropes and china in the hanging chairs, timed to the girls' clips.</summary>
public static class TeaSounds
{
    /// <summary>One creak each way, as long as the chair's idle sway.</summary>
    public static readonly AudioClip Creak = Loop("ChairCreak", 4, w => w
        .Add(0.6, Rope([300, 390, 350]))
        .Add(2.6, Rope([340, 280, 250]), 0.8f)
        .Play(1.4, Band.Bell, "G6 . E6 . . . . . . . A6", 0.2f, 0.02f)
        .Reverb(0.15f));

    /// <summary>Two claps, tea being poured, and a cup that appears with a twinkle.</summary>
    public static readonly AudioClip Fetch = Effect("TeaFetch", 2.5, w => w
        .Repeat(0.38, 0.27, 2, i => Puff(1500 + 150 * i, 0.018f), 1.2f)
        .Add(0.85, Bubbles(0.6f, 26, 500, 1100), 0.3f)
        .Add(0.85, Wave.Noise(0.65f).BandPass([700, 1600], 4).Fade(0.1f, 0.2f), 0.5f)
        .Add(1.4, Sweep(Band.Bell, 8, 13, 0.25f), 0.45f)
        .Add(1.65, Clink(2350), 0.5f)
        .Reverb(0.15f));

    public static readonly AudioClip[] Sips = [Sip(1, "m", 420), Sip(2, "ha", 470), Sip(3, "mu", 380)];

    /// <summary>The cup rattles, is tossed, and vanishes.</summary>
    public static readonly AudioClip Dispose = Effect("TeaDispose", 1.6, w => w
        .Repeat(0.2, 0.07, 2, i => Clink(2100 + 300 * i), 0.5f)
        .Add(0.4, Whoosh(0.45f, [700, 1900]), 0.5f)
        .Add(0.86, Bubble(620))
        .Add(0.9, Glitter(0.2f, 5), 0.6f)
        .Reverb(0.15f));

    private static Wave Rope(Glide hertz) =>
        Wave.Tone(0.7f, hertz, 0.4f, 0.35f, 0.3f, 0.15f, 0.08f).Flutter([22, 38, 26], 0.9f).LowPass(1500)
            .Fade(0.25f, 0.3f);

    private static AudioClip Sip(int take, string sigh, float pitch) => Effect($"TeaSip{take}", 2, w => w
        .Add(0.02, Clink(2000 + 180 * take), 0.25f)
        .Repeat(0.6, 0.45 / take, take, i => Slurp(0.42f / take, 1100 + 250 * i), 0.9f)
        .Add(1.1, Gulp(250 + 25 * take), 0.6f)
        .Add(1.35, Singers.Soft.Say(sigh, 0.45f, [pitch, 1.2f * pitch, 0.85f * pitch]))
        .Reverb(0.08f));

    private static Wave Slurp(float seconds, float hertz) =>
        Wave.Noise(seconds, (int)hertz).BandPass([hertz, 2.2f * hertz], 5).LowPass(4500).Flutter(32, 0.7f)
            .Fade(0.3f * seconds, 0.3f * seconds);
}
