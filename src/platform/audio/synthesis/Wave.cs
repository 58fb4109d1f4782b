namespace Moonvale.Platform;

/// <summary>A sound in the making. Every operation changes it in place and returns it, so that they chain.</summary>
public sealed partial class Wave
{
    /// <summary>How far one sample turns an oscillator of one hertz.</summary>
    internal const float Radians = MathF.Tau / Mixer.SampleRate;

    /// <summary>Keeps feedback from dying away into the tiny numbers on which a processor crawls.</summary>
    internal const float Dither = 1e-15f;

    /// <summary>Glides and filters are brought up to date once in this many samples.</summary>
    internal const int ControlStep = 16;

    private const float HighestPartial = 16000;
    private const float DecaysToSilence = 5;
    private const float CutEase = 0.003f;

    private float[] own;
    private WaveBuffers.Room? lent;
    private bool isLetGo;

    /// <summary>Silence. On a loop, whatever runs over the end comes in again at the start.</summary>
    public Wave(double seconds, bool isLoop = false)
    {
        Length = SamplesIn(seconds);
        own = new float[Length];
        IsLoop = isLoop;
    }

    private Wave(int length, bool isLoop)
    {
        Length = length;
        lent = WaveBuffers.LendRoom(length);
        own = lent is null ? new float[length] : [];
        IsLoop = isLoop;
    }

    public Span<float> Samples => lent is null ? own.AsSpan(0, Length) : lent.Samples(Length);

    /// <summary>How many samples it has.</summary>
    public int Length { get; private set; }

    public bool IsLoop { get; }

    public float Seconds => (float)Length / Mixer.SampleRate;

    /// <summary>
    /// How many seconds into the sound its beat lies, as a sung syllable's vowel lies after the consonant that leads
    /// it. <see cref="Add"/> puts the beat on the time that it is given.
    /// </summary>
    public float Lead { get; private set; }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>
    /// Silence for a sound on its way into another, such as a note: while a clip renders, its room is lent, and
    /// <see cref="Add"/> gives it back.
    /// </summary>
    public static Wave Silence(double seconds, bool isLoop = false) => new(SamplesIn(seconds), isLoop);

    /// <summary>A pitched tone with harmonics of the given strengths; with none given, a pure one.</summary>
    public static Wave Tone(float seconds, Glide hertz, params float[] harmonics)
    {
        var wave = Silence(seconds);
        var samples = wave.Samples;
        harmonics = harmonics.Length == 0 ? [1] : harmonics;
        double phase = 0;
        float pitch = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                pitch = hertz.At(i, samples.Length);
            }

            samples[i] = SumHarmonics(phase, harmonics, Math.Min(harmonics.Length, (int)(HighestPartial / pitch)));
            phase += Radians * pitch;
        }

        return wave;
    }

    /// <summary>White noise; the same seed always gives the same noise.</summary>
    public static Wave Noise(float seconds, int seed = 0)
    {
        var wave = Silence(seconds);
        var samples = wave.Samples;
        var random = new Random(seed);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 2 * random.NextSingle() - 1;
        }

        return wave;
    }

    /// <summary>
    /// Something struck: partials at multiples of the pitch, each falling to a third in its own time.
    /// </summary>
    public static Wave Struck(float hertz, params (float Ratio, float Level, float Decay)[] partials)
    {
        float ring = partials.Max(partial => partial.Decay) * DecaysToSilence;
        return Damped(hertz, 0.8f * ring, 0.2f * ring, partials);
    }

    /// <summary>Something struck and then stopped after so many seconds, as when a finger lands on a string.</summary>
    public static Wave Damped(
        float hertz, float seconds, float release, params (float Ratio, float Level, float Decay)[] partials)
    {
        var wave = Silence(seconds + release);
        var samples = wave.Samples;
        foreach (var (ratio, level, decay) in partials)
        {
            if (ratio * hertz >= HighestPartial)
            {
                continue;
            }

            double shrink = Math.Exp(-1.0 / (decay * Mixer.SampleRate));
            var (sin, cos) = Math.SinCos(Radians * (double)hertz * ratio);
            double x = level;
            double y = 0;
            int count = Math.Min(samples.Length, SamplesIn(2 * decay * DecaysToSilence));
            for (int i = 0; i < count; i++)
            {
                samples[i] += (float)y;
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
            }
        }

        return wave.Fade(0.0015f, release);
    }

    /// <summary>
    /// Mixes another sound in, with its beat <paramref name="at"/> seconds from the start, and lets it go: a sound is
    /// made to be mixed in once, and its room serves the next sound made. What comes before the start or after the end
    /// comes in at the other end of a loop, and is lost from any other sound.
    /// </summary>
    public Wave Add(double at, Wave sound, float level = 1)
    {
        Mix(at, sound, level);
        sound.LetGo();
        return this;
    }

    /// <summary>Mixes another sound in as <see cref="Add"/> does, and leaves it to be mixed in again.</summary>
    internal Wave Mix(double at, Wave sound, float level = 1)
    {
        if (sound.isLetGo)
        {
            throw new InvalidOperationException("A sound is mixed in once, and this one has been.");
        }

        ReadOnlySpan<float> from = sound.Samples;
        var to = Samples;
        int index = SamplesIn(at) - SamplesIn(sound.Lead);
        int i = 0;
        if (index < 0)
        {
            (i, index) = IsLoop ? (0, index % to.Length + to.Length) : (-index, 0);
        }

        for (; i < from.Length; i++, index++)
        {
            if (index >= to.Length)
            {
                if (!IsLoop)
                {
                    break;
                }

                index %= to.Length;
            }

            to[index] += from[i] * level;
        }

        return this;
    }

    /// <summary>
    /// Leaves the wave empty, to be mixed in no more; a lent wave's room goes back for the next sound made. A wave
    /// over an array of its own leaves the array as it is.
    /// </summary>
    public void LetGo()
    {
        if (lent is not null)
        {
            WaveBuffers.GiveBack(lent);
        }

        lent = null;
        isLetGo = true;
        own = [];
        Length = 0;
    }

    /// <summary>Says that the sound's beat lies so many seconds into it.</summary>
    public Wave Leading(float seconds)
    {
        Lead = seconds;
        return this;
    }

    /// <summary>
    /// A new sound of the stretch from <paramref name="from"/> to <paramref name="to"/> seconds, its beat at its start.
    /// Its ends are eased in and out over a few milliseconds, so that where they are cut they do not click.
    /// </summary>
    public Wave Cut(double from, double to)
    {
        var cut = Silence(to - from);
        int start = SamplesIn(from);
        Samples.Slice(start, Math.Min(cut.Length, Length - start)).CopyTo(cut.Samples);
        return cut.Fade(CutEase, CutEase);
    }

    /// <summary>Mixes in a sound made for each step, at even intervals.</summary>
    public Wave Repeat(double at, double every, int times, Func<int, Wave> sound, float level = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Add(at + i * every, sound(i), level);
        }

        return this;
    }

    /// <summary>Mixes in sounds at uneven times. Each is made from a number between 0 and 1, to vary it by.</summary>
    public Wave Scatter(double from, double to, int count, Func<float, Wave> sound, float level = 1, int seed = 0)
    {
        var random = new Random(seed + count);
        for (int i = 0; i < count; i++)
        {
            double at = from + (to - from) * (i + 0.9 * random.NextDouble()) / count;
            Add(at, sound(random.NextSingle()), level * (0.55f + 0.45f * random.NextSingle()));
        }

        return this;
    }

    /// <summary>Scales the sound, by a number or along a glide.</summary>
    public Wave Shape(Glide level)
    {
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= level.At(i, samples.Length);
        }

        return this;
    }

    /// <summary>Eases the start in and the end out, over the given seconds.</summary>
    public Wave Fade(float attack, float release)
    {
        var samples = Samples;
        int rise = Math.Min(SamplesIn(attack), samples.Length);
        for (int i = 0; i < rise; i++)
        {
            samples[i] *= Smooth((float)i / rise);
        }

        int fall = Math.Min(SamplesIn(release), samples.Length);
        for (int i = 0; i < fall; i++)
        {
            samples[^(i + 1)] *= Smooth((float)i / fall);
        }

        return this;
    }

    /// <summary>Lets it die away like something struck, falling to a third in every so many seconds.</summary>
    public Wave Decay(float seconds)
    {
        double shrink = Math.Exp(-1.0 / (seconds * Mixer.SampleRate));
        double level = 1;
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++, level *= shrink)
        {
            samples[i] *= (float)level;
        }

        return Fade(0.0015f, 0.2f * Seconds);
    }

    /// <summary>Pulses the volume; at a depth of 1 it falls to nothing between the pulses.</summary>
    public Wave Flutter(Glide hertz, float depth)
    {
        double phase = 0;
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= 1 - depth * (0.5f + 0.5f * (float)Math.Cos(phase));
            phase += Radians * hertz.At(i, samples.Length);
        }

        return this;
    }

    // Each harmonic follows from the two below it, so one sine and cosine serve for all.
    internal static float SumHarmonics(double phase, float[] levels, int count)
    {
        var (current, cos) = Math.SinCos(phase);
        double previous = 0;
        double sum = 0;
        for (int h = 0; h < count; h++)
        {
            sum += levels[h] * current;
            (previous, current) = (current, 2 * cos * current - previous);
        }

        return (float)sum;
    }

    internal static float Smooth(float share) => share * share * (3 - 2 * share);
}
