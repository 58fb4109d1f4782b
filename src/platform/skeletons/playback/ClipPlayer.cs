namespace Moonvale.Platform;

/// <summary>Plays a skeleton's clips on five tracks. A higher track overrides only what it keys.</summary>
/// <remarks>Handlers may do anything, also play, clear and advance.</remarks>
public sealed class ClipPlayer
{
    public const int TrackCount = 5;

    private readonly Rig rig;
    private readonly ClipPlayback?[] tracks = new ClipPlayback?[TrackCount];
    private bool wasMirrored;

    internal ClipPlayer(Rig rig) => this.rig = rig;

    public event Action<ClipPlayback>? Started;

    public event Action<ClipPlayback>? Completed;

    public event Action<ClipPlayback, string>? EventRaised;

    /// <summary>Whether the skeleton faces left. Track 0 decides; while that is empty, the last facing stays.</summary>
    public bool IsMirrored => tracks[0]?.Clip.IsMirroredAt(tracks[0]!.ClipTime) ?? wasMirrored;

    /// <summary>Goes up whenever the pose may have changed.</summary>
    internal int Changes { get; set; }

    public ClipPlayback? Current(int track) => tracks[track];

    /// <summary>Replaces what the track plays and drops its queue.</summary>
    public ClipPlayback Play(int track, Clip clip, bool loop = false) =>
        Begin(Prepare(track, clip, loop, rig.DefaultMix));

    public ClipPlayback Play(int track, string clip, bool loop = false) => Play(track, rig.GetClip(clip), loop);

    /// <summary>Blends the track out.</summary>
    public ClipPlayback PlayEmpty(int track, float mixDuration) =>
        Begin(Prepare(track, Clip.Empty, false, mixDuration));

    /// <summary>Plays a clip after the last one of the track, or at once if there is none.</summary>
    /// <param name="delay">Seconds from the start of the clip before; 0 waits for the end of its present pass.</param>
    public ClipPlayback Queue(int track, Clip clip, bool loop = false, float delay = 0) =>
        Append(Prepare(track, clip, loop, rig.DefaultMix), delay);

    public ClipPlayback Queue(int track, string clip, bool loop = false, float delay = 0) =>
        Queue(track, rig.GetClip(clip), loop, delay);

    public ClipPlayback QueueEmpty(int track, float mixDuration, float delay = 0) =>
        Append(Prepare(track, Clip.Empty, false, mixDuration), delay);

    public void Clear(int track)
    {
        wasMirrored = IsMirrored;
        tracks[track] = null;
        Changes++;
    }

    public void ClearAll()
    {
        for (var track = 0; track < TrackCount; track++)
        {
            Clear(track);
        }
    }

    /// <summary>Moves time on and raises what falls due. It poses nothing, so it is cheap off screen.</summary>
    public void Advance(float seconds)
    {
        Changes++;
        foreach (var playback in tracks)
        {
            playback?.Advance(seconds);
        }

        for (var track = 0; track < TrackCount; track++)
        {
            Settle(track, seconds);
        }
    }

    internal void RaiseCompleted(ClipPlayback playback) => Completed?.Invoke(playback);

    internal void RaiseEvent(ClipPlayback playback, string name) => EventRaised?.Invoke(playback, name);

    private void Settle(int track, float seconds)
    {
        while (tracks[track] is { HasRun: true } playback)
        {
            if (playback.RaiseNext())
            {
                continue;
            }

            if (playback is not { Overdue: { } overdue, Next: { } next })
            {
                return;
            }

            Begin(next);
            next.Advance(Math.Min(overdue, seconds));
        }
    }

    private ClipPlayback Prepare(int track, Clip clip, bool loop, float mixDuration) =>
        clip.IsEmpty || clip.Rig == rig
            ? new ClipPlayback(this, track, clip, loop, mixDuration)
            : throw rig.Missing("clip", clip.Name);

    private ClipPlayback Append(ClipPlayback playback, float delay)
    {
        if (tracks[playback.Track] is not { } last)
        {
            return Begin(playback);
        }

        while (last.Next is not null)
        {
            last = last.Next;
        }

        playback.Delay = delay;
        playback.AwaitedCompletions = last.Completions + (last.IsFinished ? 0 : 1);
        last.Next = playback;
        return playback;
    }

    private ClipPlayback Begin(ClipPlayback playback)
    {
        wasMirrored = IsMirrored;
        if (tracks[playback.Track] is { } replaced)
        {
            replaced.Next = null;
            replaced.ReplacedAt = replaced.ClipTime;

            // Nobody has seen a playback that never ran, so the blend starts from the one before it.
            playback.Outgoing = replaced.HasRun ? replaced : replaced.Outgoing;
        }

        tracks[playback.Track] = playback;
        Changes++;
        playback.RaiseStarted();
        Started?.Invoke(playback);
        return playback;
    }
}
