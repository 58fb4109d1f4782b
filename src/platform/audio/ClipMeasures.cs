namespace Moonvale.Platform;

/// <summary>What can be told about a clip without hearing it.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Peak">The largest sample, in decibels under full scale.</param>
/// <param name="Loudness">The level of its sounding stretches without the deep bass, in decibels.</param>
/// <param name="Seam">The step from its end to its start, over the largest step nearby. Well above 1 it clicks.</param>
public readonly record struct ClipMeasures(float Length, float Peak, float Loudness, float Seam)
{
    private const int LoudnessWindow = Mixer.SampleRate / 20;
    private const float BassCut = 0.983f;
    private const double QuietestCounted = 0.03;
    private const int SeamNeighbours = 256;
    private const float InaudibleStep = 0.0005f;

    public override string ToString() => FormattableString.Invariant(
        $"{Length:0.00} s, peak {Peak:0.0} dB, loudness {Loudness:0.0} dB, seam {Seam:0.00}");

    internal static ClipMeasures Of(AudioClip clip)
    {
        var packed = clip.Render();
        var samples = new float[packed.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = packed[i] / (float)short.MaxValue;
        }

        return new(clip.Length, Decibel.FromGain(PeakOf(samples)), Decibel.FromGain(LevelOf(samples)), SeamOf(samples));
    }

    internal static float PeakOf(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    internal static float LevelOf(float[] samples)
    {
        var powers = new double[samples.Length / LoudnessWindow + 1];
        float previous = 0;
        float heard = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            heard = BassCut * (heard + samples[i] - previous) + Wave.Dither;
            previous = samples[i];
            powers[i / LoudnessWindow] += heard * (double)heard / LoudnessWindow;
        }

        double gate = powers.Max() * QuietestCounted;
        return (float)Math.Sqrt(powers.Where(power => power >= gate).Average());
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
