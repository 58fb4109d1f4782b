namespace Moonvale.Content;

/// <summary>The small noises from which effects are put together.</summary>
public static class Foley
{
    private static readonly int[] FiveNoteScale = [0, 2, 4, 7, 9];

    /// <summary>
    /// A step of the five-note scale up from middle C. Any of them suits any bar of the home's music.
    /// </summary>
    public static float ScaleStep(int step) => Notation.Hertz(60 + 12 * (step / 5) + FiveNoteScale[step % 5]);

    /// <summary>A sweep up or down that scale.</summary>
    public static Wave Sweep(NotePlayer instrument, int from, int to, float seconds)
    {
        int count = Math.Abs(to - from) + 1;
        return new Wave(seconds + 1.5).Repeat(
            0, seconds / count, count, i => instrument(ScaleStep(from + i * Math.Sign(to - from)), 0.2f), 0.5f);
    }

    /// <summary>One tiny high bell; <paramref name="height"/> runs from 0 to 1.</summary>
    public static Wave Twinkle(float height) =>
        Wave.Struck(ScaleStep(12 + (int)(height * 7)), (1, 0.3f, 0.11f), (2.76f, 0.04f, 0.03f));

    public static Wave Glitter(float seconds, int count) =>
        new Wave(seconds + 0.6).Scatter(0, seconds, count, Twinkle).Shape([1, 0.8f, 0.4f]);

    public static Wave Whoosh(float seconds, Glide hertz) =>
        Wave.Noise(seconds, 7).BandPass(hertz, 2.2f).LowPass(hertz.Times(2)).Fade(0.45f * seconds, 0.55f * seconds)
            .Shape(3);

    /// <summary>A short burst of air, or of anything else that has no pitch.</summary>
    public static Wave Puff(float hertz, float decay) =>
        Wave.Noise(6 * decay, (int)hertz).BandPass(hertz, 1.2f).LowPass(2.5f * hertz).Decay(decay).Shape(2);

    public static Wave Bubble(float hertz) => Wave.Tone(0.1f, [hertz, 1.35f * hertz, 2 * hertz]).Decay(0.026f);

    public static Wave Bubbles(float seconds, int count, float lowest, float highest) =>
        new Wave(seconds + 0.1).Scatter(0, seconds, count, size => Bubble(float.Lerp(lowest, highest, size * size)));

    public static Wave Thud(float hertz) =>
        Wave.Tone(0.24f, [1.9f * hertz, hertz, 0.85f * hertz, 0.75f * hertz, 0.7f * hertz], 1, 0.4f, 0.15f)
            .Decay(0.055f);

    public static Wave Tick(float hertz) =>
        Wave.Struck(hertz, (1, 0.7f, 0.008f), (1.83f, 0.4f, 0.005f), (3.1f, 0.2f, 0.003f));

    /// <summary>Small metal, such as a coin.</summary>
    public static Wave Clink(float hertz) =>
        Wave.Struck(hertz, (1, 0.5f, 0.09f), (1.51f, 0.25f, 0.06f), (2.32f, 0.2f, 0.04f), (3.4f, 0.08f, 0.02f));

    /// <summary>Large metal, such as a girder.</summary>
    public static Wave Clank(float hertz) =>
        Wave.Struck(hertz, (1, 0.5f, 0.13f), (1.59f, 0.4f, 0.1f), (2.14f, 0.3f, 0.08f), (3.47f, 0.25f, 0.05f),
            (5.2f, 0.15f, 0.03f));

    public static Wave Spring(float seconds, Glide hertz, float wobble = 16) =>
        Wave.Tone(seconds, hertz.Wobble(wobble, 0.09f), 0.8f, 0.4f, 0.22f, 0.12f, 0.06f)
            .LowPass([3000, 1400, 800], 2).Decay(seconds / 3);

    public static Wave Whistle(float seconds, Glide hertz) =>
        Wave.Tone(seconds, hertz, 0.5f, 0.05f, 0.03f)
            .Add(0, Wave.Noise(seconds).BandPass(hertz, 9), 0.4f).Fade(0.025f, 0.3f * seconds);

    /// <summary>A cluster of little cracks.</summary>
    public static Wave Crackle(float seconds, int count, float hertz, int seed = 0) =>
        new Wave(seconds + 0.05).Scatter(0, seconds, count, size => Puff(hertz * (0.6f + size), 0.005f), 1.5f, seed);

    public static Wave Motor(float seconds, Glide hertz, Glide turns) =>
        MotorTone(seconds, hertz, turns).LowPass(1300).Fade(0.1f, 0.2f);

    /// <summary>
    /// A motor that runs on round a loop as long as itself, never starting or stopping. Its hum and its turns should
    /// each come round a whole number of times, or the loop steps where it joins.
    /// </summary>
    public static Wave RunningMotor(float seconds, Glide hertz, Glide turns) =>
        new Wave(seconds, isLoop: true).Add(0, MotorTone(seconds, hertz, turns)).LowPass(1300);

    private static Wave MotorTone(float seconds, Glide hertz, Glide turns) =>
        Wave.Tone(seconds, hertz, 0.3f, 0.3f, 0.22f, 0.16f, 0.1f, 0.07f, 0.05f, 0.03f).Flutter(turns, 0.5f);

    /// <summary>Something rubbed over paper, once.</summary>
    public static Wave Stroke(float seconds, Glide hertz, int seed = 0) =>
        Wave.Noise(seconds, seed).BandPass(hertz, 1.3f).LowPass(hertz.Times(1.8f))
            .Fade(0.3f * seconds, 0.5f * seconds).Shape(1.5f);

    public static Wave Gulp(float hertz) =>
        Wave.Tone(0.15f, [1.5f * hertz, 0.8f * hertz, hertz, 1.9f * hertz], 0.7f, 0.25f).Fade(0.02f, 0.07f);
}
