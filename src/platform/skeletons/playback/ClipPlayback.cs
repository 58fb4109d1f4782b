namespace Moonvale.Platform;

/// <summary>One playing of a clip on a track: current, queued or blending out. Never reused for another.</summary>
public sealed class ClipPlayback
{
    private readonly ClipPlayer player;
    private double time;
    private int pass;
    private int nextEvent;
    private bool loop;

    internal ClipPlayback(ClipPlayer player, int track, Clip clip, bool loop, float mixDuration)
    {
        this.player = player;
        this.loop = loop;
        Track = track;
        Clip = clip;
        MixDuration = mixDuration;
    }

    /// <summary>Raised when it becomes its track's current playback; only a queued one can be heard doing so.</summary>
    public event Action<ClipPlayback>? Started;

    /// <summary>Raised at the end of every pass, but never once it has been replaced.</summary>
    public event Action<ClipPlayback>? Completed;

    public event Action<ClipPlayback, string>? EventRaised;

    public int Track { get; }

    public Clip Clip { get; }

    /// <summary>Switched off while looping, it finishes the pass it is in.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (loop && IsFinished)
            {
                TrackTime = (float)time;
            }
        }
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>How strongly it overrides the tracks below, from 0 to 1.</summary>
    public float Alpha { get; set; } = 1;

    public float MixDuration { get; set; }

    public float MixTime { get; set; }

    /// <summary>Seconds played, over all passes. Setting it raises none of the events that it skips.</summary>
    public float TrackTime
    {
        get => (float)time;
        set
        {
            time = value;
            pass = loop && !Clip.IsEmpty ? (int)(time / Clip.Duration) : 0;
            IsFinished &= !loop && time >= Clip.Duration;
            var skipped = PassTime;
            nextEvent = Clip.Events.Count(moment => moment.Time < skipped);
            player.Changes++;
        }
    }

    /// <summary>Seconds into the present pass.</summary>
    public float ClipTime => (float)(loop && !Clip.IsEmpty ? time % Clip.Duration : Math.Min(PassTime, Clip.Duration));

    /// <summary>Whether it has ended and now holds its last pose.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Whether it has been replaced or cleared, and so will never raise anything again.</summary>
    public bool IsDropped
    {
        get
        {
            var waiting = player.Current(Track);
            while (waiting is not null && waiting != this)
            {
                waiting = waiting.Next;
            }

            return waiting is null;
        }
    }

    /// <summary>What is queued behind it.</summary>
    public ClipPlayback? Next { get; internal set; }

    internal ClipPlayback? Outgoing { get; set; }

    internal float? ReplacedAt { get; set; }

    internal bool HasRun { get; private set; }

    internal int Completions { get; private set; }

    /// <summary>While queued: the track time of the playback before at which to start, if one was given.</summary>
    internal float Delay { get; set; }

    /// <summary>While queued without a delay: how often the playback before must have completed.</summary>
    internal int AwaitedCompletions { get; set; }

    internal float Mixed => Outgoing is null || MixTime >= MixDuration ? 1 : MixTime / MixDuration;

    /// <summary>The seconds by which the queued playback is overdue; null while it has to wait.</summary>
    internal float? Overdue => Next switch
    {
        null => null,
        { Delay: > 0 } => time >= Next.Delay ? 0 : null,
        _ when Clip.IsEmpty => Mixed >= 1 ? 0 : null,
        _ when Completions < Next.AwaitedCompletions => null,
        _ => TimeScale > 0 ? (float)(IsFinished ? PassTime - Clip.Duration : PassTime) / TimeScale : 0,
    };

    private double PassTime => time - (double)pass * Clip.Duration;

    public override string ToString() => Clip.Name;

    internal void Advance(float seconds)
    {
        HasRun = true;
        time = Math.Max(0, time + seconds * TimeScale);
        MixTime += seconds;
        if (Mixed >= 1)
        {
            Outgoing = null;
        }

        Outgoing?.Advance(seconds);
    }

    /// <summary>Raises the earliest event or completion that is due. False when there is none.</summary>
    /// <remarks>Each is ticked off before it is raised, because a handler may advance the skeleton again.</remarks>
    internal bool RaiseNext()
    {
        if (Clip.IsEmpty || IsFinished)
        {
            return false;
        }

        if (nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time <= PassTime)
        {
            var name = Clip.Events[nextEvent++].Name;
            EventRaised?.Invoke(this, name);
            player.RaiseEvent(this, name);
            return true;
        }

        if (PassTime < Clip.Duration)
        {
            return false;
        }

        CompletePass();
        return true;
    }

    internal void RaiseStarted() => Started?.Invoke(this);

    private void CompletePass()
    {
        Completions++;
        IsFinished = !loop;
        if (loop)
        {
            pass++;
            nextEvent = 0;
        }

        Completed?.Invoke(this);
        player.RaiseCompleted(this);
    }
}
