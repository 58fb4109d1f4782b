namespace Moonvale.Platform;

// What is done to a finished sound: filters, reverb and the final level.
public sealed partial class Wave
{
    private const float LoopRunUpSeconds = 4;
    private const float RumbleHertz = 30;
    private const float SoftenAbove = 0.65f;
    private const float HighestPeak = 0.9f;
    private const float MostSoftened = 1.1f;

    private enum Pass { Low, Middle, High }

    public Wave LowPass(Glide hertz, float resonance = 0.7f) => Filter(Pass.Low, hertz, resonance);

    public Wave BandPass(Glide hertz, float resonance = 1.5f) => Filter(Pass.Middle, hertz, resonance);

    public Wave HighPass(Glide hertz, float resonance = 0.7f) => Filter(Pass.High, hertz, resonance);

    /// <summary>Puts the sound in a room that rings for <paramref name="seconds"/>.</summary>
    public Wave Reverb(float amount, float seconds = 1.1f)
    {
        var room = new Reverberator(seconds);
        var samples = Samples;
        for (int i = RunUpStart(); i < samples.Length; i++)
        {
            room.Next(samples[i]);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += amount * room.Next(samples[i]);
        }

        return this;
    }

    /// <summary>Brings it to a loudness in decibels, as far as its peaks allow, and makes its ends quiet.</summary>
    public Wave Master(float loudness)
    {
        HighPass(RumbleHertz);
        if (!IsLoop)
        {
            Fade(0.001f, Math.Min(0.15f * Seconds, 0.16f));
        }

        float peak = ClipMeasures.PeakOf(Samples);
        if (peak < 1e-5f)
        {
            // Silence stays silence: raised to the asked loudness, the filters' dither would become a hiss.
            return this;
        }

        var samples = Samples;
        float gain = Math.Min(
            Decibel.ToGain(loudness) / ClipMeasures.LevelOf(samples, IsLoop), MostSoftened / peak);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Soften(samples[i] * gain);
        }

        return this;
    }

    private static float Soften(float sample)
    {
        const float Room = HighestPeak - SoftenAbove;
        float excess = Math.Abs(sample) - SoftenAbove;
        return excess <= 0 ? sample : MathF.CopySign(SoftenAbove + Room * MathF.Tanh(excess / Room), sample);
    }

    // An effect on a loop hears the loop's end first, so that it starts in the state in which it will finish.
    private int RunUpStart() => IsLoop ? Math.Max(0, Length - SamplesIn(LoopRunUpSeconds)) : Length;

    // A state-variable filter, which stays stable however fast its frequency is swept.
    private Wave Filter(Pass pass, Glide hertz, float resonance)
    {
        var samples = Samples;
        float damping = 1 / resonance;
        float tuning = 0;
        float scale = 0;
        float middleState = 0;
        float lowState = 0;
        int start = RunUpStart() - samples.Length;
        for (int step = start; step < samples.Length; step++)
        {
            int i = step < 0 ? step + samples.Length : step;
            if ((step - start) % ControlStep == 0)
            {
                tuning = MathF.Tan(Radians / 2 * Math.Min(hertz.At(i, samples.Length), HighestPartial));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            float high = scale * (samples[i] + Dither - (tuning + damping) * middleState - lowState);
            float middle = tuning * high + middleState;
            float low = tuning * middle + lowState;
            middleState = tuning * high + middle;
            lowState = tuning * middle + low;
            if (step >= 0)
            {
                samples[i] = pass switch { Pass.Low => low, Pass.Middle => middle * damping, _ => high };
            }
        }

        return this;
    }
}
