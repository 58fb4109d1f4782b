namespace Moonvale.Platform;

/// <summary>Moves all playing sources on together once a frame, and mixes them if there is a sound device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Enough queued sound to ride out three late frames, little enough that a tap still feels answered.
    private const int LeadFrames = 3072;
    private const int BlockFrames = 256;
    private const float DeadSinkSeconds = 0.5f;
    private const float Ceiling = 0.97f;
    private const float LimiterRecovery = 4f / SampleRate;

    private static readonly List<AudioSource> Sources = [];
    private static readonly List<Playback> Tails = [];
    private static readonly float[] Buffer = new float[2 * LeadFrames];
    private static IAudioSink? sink;
    private static double framesOwed;
    private static float secondsUndrained;
    private static float limiterGain = 1;

    /// <summary>Scales everything, whatever the groups are set to.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>The audio clock, in seconds. It ignores the time scale and stands still within a frame.</summary>
    public static double Now => (double)Frame / SampleRate;

    internal static long Frame { get; private set; }

    /// <summary>Whether there is a sound device. Without one, nothing needs rendering.</summary>
    public static bool HasSink => sink is not null;

    internal static void Start(IAudioSink? device) => sink = device;

    internal static void Step(float seconds)
    {
        int wanted = sink is null ? 0 : (LeadFrames - sink.QueuedFrames) / BlockFrames * BlockFrames;
        secondsUndrained = wanted > 0 ? 0 : secondsUndrained + seconds;
        if (sink is not null && wanted > 0)
        {
            Feed(sink, wanted);
        }
        else if (sink is null || secondsUndrained > DeadSinkSeconds)
        {
            RunSilently(seconds);
        }
    }

    internal static void Add(AudioSource source)
    {
        if (!Sources.Contains(source))
        {
            Sources.Add(source);
        }
    }

    internal static void AddTail(Playback tail) => Tails.Add(tail);

    private static void Feed(IAudioSink device, int frames)
    {
        var stereo = Buffer.AsSpan(0, 2 * frames);
        stereo.Clear();
        foreach (var tail in Tails)
        {
            tail.DieAway(stereo);
        }

        Advance(frames, stereo);
        ReverbZone.Apply(stereo);
        Limit(stereo);
        device.Write(stereo);
    }

    // The game waits for sounds to end, so time must pass for them even when nobody listens.
    private static void RunSilently(float seconds)
    {
        framesOwed += (double)seconds * SampleRate;
        int frames = (int)Math.Round(framesOwed);
        framesOwed -= frames;
        Advance(frames, []);
    }

    private static void Advance(int frames, Span<float> stereo)
    {
        Tails.Clear();
        var ears = AudioListener.Locate();
        for (int i = Sources.Count - 1; i >= 0; i--)
        {
            if (Sources[i].IsPlaying)
            {
                Sources[i].Advance(frames, ears, stereo);
            }
            else
            {
                Sources.RemoveAt(i);
            }
        }

        Frame += frames;
    }

    // Many sounds at once are turned down together instead of distorting.
    private static void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterRecovery), Ceiling / peak);
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
