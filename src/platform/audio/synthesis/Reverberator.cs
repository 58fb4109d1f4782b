namespace Moonvale.Platform;

/// <summary>A soft room: echoes of unrelated lengths that feed each other and lose their treble as they go.</summary>
internal sealed class Reverberator
{
    private const float Smear = 0.62f;
    private const float TrebleKept = 0.55f;

    private static readonly int[] SmearLengths = [173, 433];
    private static readonly int[] EchoLengths = [1129, 1429, 1783, 2131, 2579, 3049];

    private readonly DelayLine[] smears = [.. SmearLengths.Select(length => new DelayLine(length, Smear))];
    private readonly DelayLine[] echoes;

    /// <param name="seconds">The time in which it falls by 60 decibels.</param>
    public Reverberator(float seconds) =>
        echoes = [.. EchoLengths.Select(
            length => new DelayLine(length, Decibel.ToGain(-60f * length / Wave.SamplesIn(seconds))))];

    public float Next(float sample)
    {
        sample += Wave.Dither;
        foreach (var line in smears)
        {
            float delayed = line.samples[line.index];
            float stored = sample + line.feedback * delayed;
            sample = delayed - line.feedback * stored;
            line.Push(stored);
        }

        float sum = 0;
        foreach (var line in echoes)
        {
            line.heard += TrebleKept * (line.feedback * line.samples[line.index] - line.heard);
            sum += line.heard;
        }

        // Taking twice the mean from each echo stirs them together without adding or losing energy.
        float mean = sum / echoes.Length;
        foreach (var line in echoes)
        {
            line.Push(sample + line.heard - 2 * mean);
        }

        return 2 * mean;
    }

    private sealed class DelayLine(int length, float feedback)
    {
        public readonly float[] samples = new float[length];
        public readonly float feedback = feedback;
        public int index;
        public float heard;

        public void Push(float sample)
        {
            samples[index] = sample;
            if (++index == samples.Length)
            {
                index = 0;
            }
        }
    }
}
