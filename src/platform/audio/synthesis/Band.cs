/*
 * Builds the wave of one note from a pitch in hertz and a length in seconds. Struck instruments
 * leave the length unused, damped ones pass it on with a release time, and the sustained ones
 * shape tones that run slightly past it. Partials are triples of frequency multiple, level and
 * ring time; Plucked works out those of the strings once, when the class is initialised.
 * Notation.Play adds each wave at its note's start, so a tail overlaps the notes after it.
 */
namespace Moonvale.Platform;

/// <summary>The instruments. Each is a <see cref="NotePlayer"/>, and they are about equally loud.</summary>
public static class Band
{
    /// <summary>
    /// At 440 Hz the outer voices sound near 438.5 and 441.8 Hz, and beat slowly against the louder
    /// middle one.
    /// </summary>
    private static readonly (float Detune, float Level)[] PadVoices = [(0.9965f, 0.1f), (1, 0.26f), (1.004f, 0.1f)];
    private static readonly float[] PadHarmonics = [1, 0.4f, 0.22f, 0.1f, 0.05f, 0.02f];
    private static readonly Glide FluteBreath = [1, 0.4f, 0.3f];
    /// <summary>
    /// The tenth partial all but vanishes, since sin(10 * 0.3 * pi) is zero; the fourth has a level
    /// of about 0.05, against 0.14 for the guitar.
    /// </summary>
    private static readonly (float, float, float)[] HarpString = Plucked(pluckedAt: 0.3f, ring: 0.45f, dullness: 1.6f);
    private static readonly (float, float, float)[] GuitarString =
        Plucked(pluckedAt: 0.17f, ring: 0.4f, dullness: 1.15f);

    public static Wave Bell(float hertz, float seconds) =>
        Wave.Struck(hertz, (1, 0.55f, 0.42f), (1.002f, 0.2f, 0.5f), (2, 0.14f, 0.25f), (2.76f, 0.12f, 0.1f),
            (5.4f, 0.06f, 0.04f));

    public static Wave MusicBox(float hertz, float seconds) =>
        Wave.Struck(hertz, (1, 0.8f, 0.3f), (3, 0.1f, 0.12f), (6.27f, 0.12f, 0.025f));

    public static Wave Marimba(float hertz, float seconds)
    {
        // Higher bars ring shorter: 0.17 at 523 Hz, but half that at 2092 Hz.
        float ring = 0.17f * MathF.Sqrt(523 / hertz);
        return Wave.Struck(hertz, (1, 1, ring), (4, 0.3f, ring / 4), (9.9f, 0.08f, ring / 14));
    }

    /// <summary>
    /// The negative partial opposes its neighbour near the octave and dies sooner, so the octave
    /// swells just after the stroke.
    /// </summary>
    public static Wave SteelPan(float hertz, float seconds) =>
        Wave.Struck(hertz, (1, 0.65f, 0.26f), (2.003f, 0.42f, 0.2f), (1.99f, -0.3f, 0.05f), (3.01f, 0.2f, 0.11f),
            (4.02f, 0.1f, 0.07f), (5.05f, 0.04f, 0.04f)).Fade(0.005f, 0);

    /// <summary>A mellow electric piano.</summary>
    public static Wave Keys(float hertz, float seconds) =>
        Wave.Damped(hertz, seconds, release: 0.14f,
            (1, 0.65f, 0.7f), (2, 0.25f, 0.4f), (3, 0.11f, 0.25f), (4, 0.05f, 0.15f), (7, 0.04f, 0.04f));

    /// <summary>A plucked string that is left to ring.</summary>
    public static Wave Harp(float hertz, float seconds) =>
        Wave.Struck(hertz, HarpString);

    /// <summary>A brighter string, damped when the note ends.</summary>
    public static Wave Guitar(float hertz, float seconds) =>
        Wave.Damped(hertz, seconds, release: 0.07f, GuitarString);

    /// <summary>Round, with enough overtones to be heard on a small loudspeaker.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Wave.Damped(hertz, 0.85f * seconds, release: 0.06f,
            (1, 0.7f, 0.7f), (2, 0.42f, 0.4f), (3, 0.2f, 0.22f), (4, 0.1f, 0.14f), (5, 0.05f, 0.08f)).Fade(0.006f, 0);

    public static Wave Pad(float hertz, float seconds)
    {
        const float Release = 0.5f;
        var wave = Wave.Silence(seconds + Release);
        foreach (var (detune, level) in PadVoices)
        {
            wave.Add(0, Wave.Tone(wave.Seconds, hertz * detune, PadHarmonics), level);
        }

        // A 0.4 s note rises for 0.2 s and starts to fall at 0.3 s, 0.1 s before its time is up.
        // Halving the length keeps the rise of a short note within it.
        return wave.Fade(Math.Min(0.35f, seconds / 2), Release + 0.1f);
    }

    public static Wave Flute(float hertz, float seconds)
    {
        float length = seconds + 0.05f;
        // Short notes get a third of the vibrato, as 0.4 s holds only about two of its cycles.
        var pitch = Glide.Through(hertz).Wobble(5.2f, seconds > 0.4f ? 0.006f : 0.002f);
        return Wave.Tone(length, pitch, 0.48f, 0.12f, 0.06f, 0.015f)
            .Add(0, Wave.Noise(length).BandPass(2 * hertz, 5).LowPass(4000).Shape(FluteBreath), 0.14f)
            .Shape([0.9f, 1, 0.9f, 0.7f]).Fade(0.035f, 0.09f);
    }

    /// <summary>A soft toy trumpet.</summary>
    public static Wave Horn(float hertz, float seconds) =>
        Wave.Tone(
                seconds + 0.03f, Glide.Through(hertz).Wobble(5.5f, 0.004f),
                0.36f, 0.26f, 0.2f, 0.14f, 0.1f, 0.06f, 0.04f)
            .LowPass([2.5f * hertz, 5 * hertz, 3.5f * hertz, 3 * hertz, 2 * hertz]).Fade(0.02f, 0.07f);

    // Plucking near the end of a string brings out its high partials, and those die first.
    private static (float, float, float)[] Plucked(float pluckedAt, float ring, float dullness) =>
        [.. Enumerable.Range(1, 10).Select(n => (
            n * (1 + 0.0001f * n * n),
            0.8f * MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, dullness),
            ring / (0.6f + 0.4f * n)))];
}
