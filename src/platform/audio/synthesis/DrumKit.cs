/*
 * Makes each drum from a falling tone, filtered noise or struck partials, cut short by a decay or
 * fade. ByLetter links the letters of a score to these methods, and fixes the pitches of its two
 * bongos.
 */
namespace Moonvale.Platform;

/// <summary>A soft set of drums, and the letters that stand for them in a score.</summary>
public static class DrumKit
{
    /// <summary>
    /// Six stops make five stretches of 48 ms, so the pitch halves from 150 to 75 Hz in the first
    /// and then barely sinks.
    /// </summary>
    public static Wave Kick() => Wave.Tone(0.24f, [150, 75, 58, 52, 50, 48], 1, 0.2f).Decay(0.07f);

    public static Wave Snare() =>
        Wave.Noise(0.2f, 1).BandPass(2800, 0.7f).LowPass(8000).Decay(0.04f)
            .Add(0, Wave.Struck(190, (1, 0.45f, 0.03f), (1.7f, 0.2f, 0.02f)));

    /// <summary>
    /// Three bursts start 11 ms apart; the first two die quickly, so they stay distinct, and the
    /// last carries the tail.
    /// </summary>
    public static Wave Clap() =>
        Wave.Silence(0.2f)
            .Repeat(0, 0.011, 3, i => Wave.Noise(0.16f, i).BandPass(1400).Decay(i < 2 ? 0.007f : 0.035f), 1.4f);

    public static Wave Hat() => Wave.Noise(0.07f, 2).BandPass(8500, 2).HighPass(5000).Decay(0.014f).Shape(0.55f);

    public static Wave OpenHat() => Wave.Noise(0.3f, 3).BandPass(8000, 2).HighPass(5000).Decay(0.08f).Shape(0.35f);

    /// <summary>
    /// The two fades fill the whole 0.1 s, so it swells in rather than starting with a hit.
    /// </summary>
    public static Wave Shaker() =>
        Wave.Noise(0.1f, 4).BandPass(6000, 2.5f).HighPass(3500).Fade(0.02f, 0.08f).Shape(0.26f);

    public static Wave Cymbal() =>
        Wave.Noise(1.4f, 5).BandPass([7000, 5000], 1).HighPass(3000).Decay(0.3f).Shape(0.35f);

    public static Wave Triangle() => Wave.Struck(3136, (1, 0.08f, 0.3f), (1.68f, 0.06f, 0.22f), (2.51f, 0.04f, 0.15f));

    public static Wave WoodBlock(float hertz = 1047) => Wave.Struck(hertz, (1, 0.5f, 0.022f), (2.57f, 0.2f, 0.009f));

    public static Wave Bongo(float hertz) =>
        Wave.Tone(0.2f, [1.15f * hertz, hertz, hertz, hertz, 0.98f * hertz], 0.55f).Decay(0.045f)
            .Add(0, Wave.Struck(hertz, (1.6f, 0.2f, 0.02f), (2.3f, 0.15f, 0.012f), (4.1f, 0.1f, 0.005f)));

    /// <summary>
    /// Case matters: "K" throws just as an unknown letter does.
    /// </summary>
    internal static Wave ByLetter(string letter) => letter switch
    {
        "k" => Kick(),
        "s" => Snare(),
        "c" => Clap(),
        "h" => Hat(),
        "o" => OpenHat(),
        "z" => Shaker(),
        "y" => Cymbal(),
        "t" => Triangle(),
        "w" => WoodBlock(),
        "b" => Bongo(392),
        "d" => Bongo(262),
        _ => throw new FormatException($"\"{letter}\" is not a drum."),
    };
}
