namespace Moonvale.Platform;

/// <summary>What can be told about a clip without hearing it.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Peak">The largest sample, in decibels under full scale.</param>
/// <param name="Loudness">
/// The level of its loudest 400 ms, in decibels: the stretch by which an ear judges how loud it is. A shorter sound is
/// heard out to the full 400 ms, with silence after it, so that a knock and a chord are judged alike.
/// </param>
/// <param name="Seam">The step from its end to its start, over the largest step nearby. Well above 1 it clicks.</param>
/// <param name="Dip">
/// On a loop, how many decibels its quietest 50 ms about the join lie under its quietest 50 ms elsewhere: a loop that
/// fades out and in again pulses there, however smoothly its samples meet. Levels under -60 dB count as -60 dB, so that
/// a pause that falls on the join is no dip. 0 on a clip that does not loop.
/// </param>
public readonly record struct ClipMeasures(float Length, float Peak, float Loudness, float Seam, float Dip)
{
    private const int LoudnessWindow = Mixer.SampleRate * 2 / 5;
    private const int SeamNeighbours = 256;
    private const float InaudibleStep = 0.0005f;
    private const int DipWindow = Mixer.SampleRate / 20;
    private const int AboutTheJoin = Mixer.SampleRate * 3 / 20;
    private const float QuietestCounted = -60;

    public override string ToString() => FormattableString.Invariant(
        $"{Length:0.00} s, peak {Peak:0.0} dB, loudness {Loudness:0.0} dB, seam {Seam:0.00}, dip {Dip:0.0} dB");

    internal static ClipMeasures Of(AudioClip clip)
    {
        var packed = clip.Render();
        var samples = new float[packed.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = packed[i] / (float)short.MaxValue;
        }

        return new(
            clip.Length, Decibel.FromGain(PeakOf(samples)), LoudnessOf(samples, clip.IsLoop), SeamOf(samples),
            clip.IsLoop ? DipOf(samples) : 0);
    }

    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The loudness in decibels of samples as <see cref="Loudness"/> tells it.</summary>
    /// <param name="isLoop">Whether the loudest stretch may run over the end into the start.</param>
    public static float LoudnessOf(ReadOnlySpan<float> samples, bool isLoop) =>
        Decibel.FromGain(LevelOf(samples, isLoop));

    internal static float LevelOf(ReadOnlySpan<float> samples, bool isLoop)
    {
        // A loop shorter than the stretch fills it with its repeats, which are as loud as itself.
        int window = isLoop ? Math.Min(LoudnessWindow, samples.Length) : LoudnessWindow;
        int span = Math.Min(window, samples.Length);
        double power = 0;
        for (int i = 0; i < span; i++)
        {
            power += samples[i] * (double)samples[i];
        }

        double loudest = power;
        int lastStart = isLoop ? samples.Length - 1 : samples.Length - span;
        for (int start = 1; start <= lastStart; start++)
        {
            float leaving = samples[start - 1];
            float coming = samples[(start + span - 1) % samples.Length];
            power += coming * (double)coming - leaving * (double)leaving;
            loudest = Math.Max(loudest, power);
        }

        return (float)Math.Sqrt(Math.Max(0, loudest) / window);
    }

    private static float DipOf(float[] samples)
    {
        var (join, elsewhere) = (float.MaxValue, float.MaxValue);
        for (int start = 0; start < samples.Length; start += DipWindow / 2)
        {
            double power = 0;
            for (int i = start; i < start + DipWindow; i++)
            {
                float sample = samples[i % samples.Length];
                power += sample * (double)sample;
            }

            float level = Math.Max(QuietestCounted, Decibel.FromGain((float)Math.Sqrt(power / DipWindow)));
            int middle = start + DipWindow / 2;
            if (Math.Min(middle, Math.Abs(samples.Length - middle)) < AboutTheJoin)
            {
                join = Math.Min(join, level);
            }
            else
            {
                elsewhere = Math.Min(elsewhere, level);
            }
        }

        return elsewhere == float.MaxValue ? 0 : Math.Max(0, elsewhere - join);
    }

    private static float SeamOf(float[] samples)
    {
        float nearby = InaudibleStep;
        for (int i = 1; i < Math.Min(SeamNeighbours, samples.Length); i++)
        {
            nearby = Math.Max(nearby, Math.Abs(samples[i] - samples[i - 1]));
            nearby = Math.Max(nearby, Math.Abs(samples[^i] - samples[^(i + 1)]));
        }

        return Math.Abs(samples[0] - samples[^1]) / nearby;
    }
}
