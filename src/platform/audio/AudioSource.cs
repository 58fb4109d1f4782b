namespace Moonvale.Platform;

/// <summary>Plays one clip, and any number of one-shots over it, from the place of its object.</summary>
public sealed class AudioSource : Component
{
    public MixerGroup? group;

    /// <summary>Whether distance and side matter. The volume falls evenly between the two distances.</summary>
    public bool positional;
    public float fullWithin = 10;
    public float silentBeyond = 24;

    /// <summary>How far to one side, from 0 to 1, it is heard when it lies at the edge of earshot.</summary>
    public float panning = 0.9f;

    private readonly List<Playback> oneShots = [];
    private Playback? playback;
    private int cue;
    private bool paused;

    /// <summary>A playing source goes on with the start of a new clip, and stops when given none.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            cue = 0;
            value?.Prepare(urgent: true);
            if (playback is not null)
            {
                Begin(playback.StartFrame, playback.EndFrame);
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play. A one-shot keeps the pitch that it began with.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>True also for one-shots and while it waits for a delayed start; false while paused.</summary>
    public bool IsPlaying => !paused && (playback is not null || oneShots.Count > 0);

    /// <summary>The place in the clip. Set on a stopped source, it is where the next play begins.</summary>
    public int SamplePosition
    {
        get => playback is null ? cue : (int)playback.Position;
        set
        {
            cue = Clip is null ? 0 : Math.Clamp(value, 0, Clip.SampleCount - 1);
            if (playback is not null)
            {
                Begin(playback.StartFrame, playback.EndFrame);
            }
        }
    }

    /// <summary><see cref="SamplePosition"/> in seconds.</summary>
    public float Seconds
    {
        get => (float)SamplePosition / Mixer.SampleRate;
        set => SamplePosition = (int)Math.Round((double)value * Mixer.SampleRate);
    }

    // Judged from the flags, so that another component's creation callback can already start it.
    private bool CanPlay => Enabled && Owner.Exists() && Owner.ActiveInTree;

    /// <summary>Starts the clip, or starts it again. Sources started in one frame stay in step to the sample.</summary>
    public void Play(float delay = 0) => PlayAt(Mixer.Now + delay);

    /// <summary>Starts the clip when <see cref="Mixer.Now"/> reaches <paramref name="time"/>.</summary>
    public void PlayAt(double time)
    {
        if (Wake())
        {
            Begin(FrameAt(time), long.MaxValue);
        }
    }

    /// <summary>Ends the clip that has been started when <see cref="Mixer.Now"/> reaches the time.</summary>
    public void StopAt(double time) => playback?.EndFrame = FrameAt(time);

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        clip.Prepare(urgent: true);
        if (Wake())
        {
            oneShots.Add(new Playback(clip, 0, Mixer.Frame) { Volume = volume });
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        FadeAway();
        playback = null;
        oneShots.Clear();
        cue = 0;
        paused = false;
    }

    public void Pause()
    {
        FadeAway();
        paused = true;
    }

    public void Resume() => Wake();

    /// <summary>The share of its volume that reaches a listener at the given place.</summary>
    public float ReachAt(Vector3 listener)
    {
        if (!positional)
        {
            return 1;
        }

        float distance = Vector3.Distance(Owner.Position, listener);
        return distance <= fullWithin ? 1 : Math.Max(0, (silentBeyond - distance) / (silentBeyond - fullWithin));
    }

    internal void Advance(int frames, Vector3 listener, Span<float> stereo)
    {
        var gain = stereo.IsEmpty ? Vector2.Zero : GainAt(listener);
        if (playback is not null)
        {
            cue = 0;
            playback.Pitch = Pitch;
            playback.Loop = Loop;
            playback.Advance(Mixer.Frame, frames, gain, stereo);
            if (playback.IsOver)
            {
                playback = null;
            }
        }

        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            if (!shot.HasBegun)
            {
                shot.Pitch = Pitch;
            }

            shot.Advance(Mixer.Frame, frames, gain * shot.Volume, stereo);
            if (shot.IsOver)
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    protected override void OnDisable() => Stop();

    private static long FrameAt(double time) => (long)Math.Round(time * Mixer.SampleRate);

    private bool Wake()
    {
        if (!CanPlay)
        {
            return false;
        }

        paused = false;
        Mixer.Add(this);
        return true;
    }

    private void Begin(long startFrame, long endFrame)
    {
        playback?.FadeAway();
        playback = Clip is null ? null : new Playback(Clip, cue, startFrame) { EndFrame = endFrame };
    }

    private void FadeAway()
    {
        playback?.FadeAway();
        foreach (var shot in oneShots)
        {
            shot.FadeAway();
        }
    }

    private Vector2 GainAt(Vector3 listener)
    {
        if (Mute)
        {
            return Vector2.Zero;
        }

        float gain = Volume * Mixer.MasterVolume * Decibel.ToGain(group?.Decibels ?? 0) * ReachAt(listener);
        float side = positional ? panning * Math.Clamp((Owner.Position.X - listener.X) / silentBeyond, -1, 1) : 0;
        return gain * new Vector2(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side));
    }
}
