using System.Runtime.InteropServices;

namespace Moonvale.Platform;

/// <summary>A mono sound whose length is known at once and whose samples are rendered when they are wanted.</summary>
public sealed class AudioClip
{
    // A noise 66 dB under each block's own level, which no ear picks out of the sound above it. It saves a fifth of
    // the room that packing without loss takes; quiet blocks are kept as they were.
    private const float NoiseUnder = 66;

    private readonly Func<float[]>? render;
    private readonly Func<Wave>? synthesize;
    private Lazy<PackedSamples> samples;

    /// <param name="render">
    /// Makes exactly <paramref name="sampleCount"/> samples, in an array that the clip may then write over. Runs on a
    /// worker thread.
    /// </param>
    public AudioClip(string name, int sampleCount, Func<float[]> render, bool isLoop = false)
        : this(name, sampleCount, isLoop) => this.render = render;

    /// <summary>
    /// A clip made by a synthesizer, in room lent for its render (<see cref="WaveBuffers"/>): its wave, and every sound
    /// mixed into it, go back to be lent again once its samples are packed.
    /// </summary>
    internal AudioClip(string name, int sampleCount, Func<Wave> synthesize, bool isLoop)
        : this(name, sampleCount, isLoop) => this.synthesize = synthesize;

    private AudioClip(string name, int sampleCount, bool isLoop)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        Name = name;
        SampleCount = sampleCount;
        IsLoop = isLoop;
        samples = new(Rendered);
    }

    public string Name { get; }

    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Mixer.SampleRate;

    /// <summary>Whether its end is made to run into its start. It is the source that decides to repeat it.</summary>
    public bool IsLoop { get; }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Has the clip rendered in the background, if there is a sound device to hear it on.</summary>
    public void Prepare(bool urgent = false)
    {
        if (!IsRendered && Mixer.HasSink)
        {
            RenderQueue.Add(this, urgent);
        }
    }

    /// <summary>Renders the clip in the background now, for a scene's load to wait for, if it can be heard.</summary>
    public Task RenderAhead() =>
        IsRendered || !Mixer.HasSink ? Task.CompletedTask : Task.Run(() => _ = samples.Value);

    /// <summary>
    /// Drops the rendered samples, to be rendered again when next wanted. What is playing keeps what it plays.
    /// </summary>
    public void LetGo()
    {
        if (samples.IsValueCreated)
        {
            samples = new(Rendered);
        }
    }

    /// <summary>The samples, rendered on this thread unless that has been done.</summary>
    public ReadOnlySpan<short> Render() => Packed().ToArray();

    public ClipMeasures Measure() => ClipMeasures.Of(this);

    /// <summary>The bytes its samples take as they are kept, rendered on this thread unless that is done.</summary>
    public long PackedSize => Packed().Size;

    public void WriteWav(string path)
    {
        const int HeaderRest = 36;
        const short Pcm = 1;
        const short Channels = 1;
        const short BytesPerSample = 2;

        var data = Render();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderRest + data.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(data.Length * BytesPerSample);
        foreach (short sample in data)
        {
            file.Write(sample);
        }
    }

    public override string ToString() => Name;

    internal PackedSamples Packed() => samples.Value;

    private PackedSamples Rendered()
    {
        if (render is not null)
        {
            return Pack(render());
        }

        using (WaveBuffers.Keep())
        {
            var wave = synthesize!();
            var packed = Pack(wave.Samples);
            wave.LetGo();
            return packed;
        }
    }

    private PackedSamples Pack(Span<float> rendered)
    {
        if (rendered.Length != SampleCount)
        {
            throw new InvalidOperationException($"Clip {Name} has {rendered.Length} samples, not {SampleCount}.");
        }

        // The samples as shorts fill the first half of the rendered ones' room, each written after the float that it
        // overlaps has been read: a long tune's second working copy would be megabytes more while it loads.
        var packed = MemoryMarshal.Cast<float, short>(rendered)[..SampleCount];
        for (int i = 0; i < packed.Length; i++)
        {
            packed[i] = (short)MathF.Round(Math.Clamp(rendered[i], -1f, 1f) * short.MaxValue);
        }

        return new PackedSamples(packed, NoiseUnder);
    }
}
