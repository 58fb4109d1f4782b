namespace Moonvale.Platform;

/// <summary>One pass of a source over a clip: where it is, and when on the audio clock it starts and ends.</summary>
internal sealed class Playback(AudioClip clip, double position, long startFrame)
{
    // A change of gain is spread over this many frames, or it would click.
    private const int RampFrames = 256;

    private Vector2? lastGain;
    private SampleReader? reader;
    private bool audible;

    public AudioClip Clip { get; } = clip;

    /// <summary>In samples of the clip.</summary>
    public double Position { get; private set; } = position;

    public long StartFrame { get; } = startFrame;

    public long EndFrame { get; set; } = long.MaxValue;

    /// <summary>A one-shot's own share of its source's volume.</summary>
    public float Volume { get; init; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool HasBegun => lastGain is not null;

    public bool IsOver { get; private set; }

    /// <summary>Hands what is sounding now to a copy that dies away, so that this one can stop dead or jump.</summary>
    public void FadeAway()
    {
        if (audible && !IsOver)
        {
            Mixer.AddTail((Playback)MemberwiseClone());
        }

        audible = false;
        lastGain = HasBegun ? Vector2.Zero : null;
    }

    /// <summary>Plays the next frames into <paramref name="stereo"/>, or only moves on if that is empty.</summary>
    public void Advance(long clock, int frames, Vector2 gain, Span<float> stereo)
    {
        int first = (int)Math.Clamp(StartFrame - clock, 0, frames);
        int end = (int)Math.Clamp(EndFrame - clock, 0, frames);
        if (first < end)
        {
            // One that has begun keeps its samples, even where its clip has let go of them since.
            if (reader == null && !Clip.IsRendered)
            {
                gain = Vector2.Zero;
            }

            // A clip begins at full strength; only an entry in its middle needs easing in.
            var from = lastGain ?? (Position == 0 ? gain : Vector2.Zero);
            if (!stereo.IsEmpty && (from != Vector2.Zero || gain != Vector2.Zero))
            {
                Mix(stereo[(2 * first)..(2 * end)], from, gain, EndFrame - clock - first);
            }

            lastGain = Vector2.Lerp(from, gain, Math.Min(1, (end - first) / (float)RampFrames));
            audible = !stereo.IsEmpty && lastGain != Vector2.Zero;
            MoveOn(end - first);
        }

        IsOver |= EndFrame <= clock + frames;
    }

    /// <summary>Plays the last moment of a sound that was cut off.</summary>
    public void DieAway(Span<float> stereo) =>
        Mix(stereo[..(2 * RampFrames)], lastGain ?? default, Vector2.Zero, long.MaxValue);

    private void MoveOn(int frames)
    {
        Position += frames * (double)Pitch;
        if (Loop)
        {
            Position %= Clip.SampleCount;
        }
        else
        {
            IsOver = Position >= Clip.SampleCount;
        }
    }

    private void Mix(Span<float> stereo, Vector2 from, Vector2 to, long framesToEnd)
    {
        var samples = reader ??= new SampleReader(Clip.Packed());
        double position = Position;
        for (int frame = 0; frame < stereo.Length / 2; frame++, position += Pitch)
        {
            if (position >= samples.Length)
            {
                if (!Loop)
                {
                    return;
                }

                position %= samples.Length;
            }

            int index = (int)position;
            float here = samples[index];
            float next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0;
            float sample = (here + (next - here) * (float)(position - index)) / short.MaxValue;
            sample *= Math.Min(framesToEnd - frame, RampFrames) / (float)RampFrames;
            var gain = frame < RampFrames ? Vector2.Lerp(from, to, frame / (float)RampFrames) : to;
            stereo[2 * frame] += sample * gain.X;
            stereo[2 * frame + 1] += sample * gain.Y;
        }
    }
}
