namespace Moonvale.Platform;

/// <summary>The host's sound device: a queue of stereo frames at <see cref="Mixer.SampleRate"/>.</summary>
public interface IAudioSink
{
    /// <summary>How many frames have been written and not yet played.</summary>
    int QueuedFrames { get; }

    /// <summary>Queues samples between -1 and 1, left and right in turn. Called on the main thread.</summary>
    void Write(ReadOnlySpan<float> stereo);
}
