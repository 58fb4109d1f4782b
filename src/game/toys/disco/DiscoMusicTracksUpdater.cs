/// <summary>The song's beat grid: a track falls silent at once, but comes in only on a tick.</summary>
public sealed class DiscoMusicTracksUpdater : Component
{
    public const float TRACKS_UPDATE_INTERVAL = 0.3225f;

    /// <summary>
    /// Volumes waiting for the next tick. They run in the order they were added, so the last one
    /// for a track wins.
    /// </summary>
    private readonly List<TrackTask> trackUpdateTasks = [];
    private float startGameTime;
    /// <summary>
    /// Seconds since startGameTime, not a clock time.
    /// </summary>
    private float nextTracksUpdateTime;
    private int tracksUpdateNumber;
    private bool tracksUpdateAllowed;

    /// <summary>
    /// The first tick is due after 0.3225 s. UpdateTimer raises the number before multiplying, so
    /// the second is due at 2 * 0.3225 = 0.645 s.
    /// </summary>
    public void StartUpdate()
    {
        trackUpdateTasks.Clear();
        startGameTime = Time.Now;
        nextTracksUpdateTime = TRACKS_UPDATE_INTERVAL;
        tracksUpdateNumber = 1;
        tracksUpdateAllowed = true;
    }

    /// <summary>
    /// Waiting changes are kept but not run; the next StartUpdate discards them.
    /// </summary>
    public void StopUpdate() => tracksUpdateAllowed = false;

    public void ChangeTrackVolume(DiscoMusicTrack track, float volume)
    {
        if (volume == 0)
        {
            ForceSetTracksVolume(track, 0);
        }
        else
        {
            trackUpdateTasks.Add(new UpdateTrackVolumeTask(track, volume));
        }
    }

    public void ForceSetTracksVolume(DiscoMusicTrack track, float volume) => track.trackAudioSource.Volume = volume;

    /// <summary>
    /// Looks at the last waiting change for the track, since that one decides its volume after the
    /// tick. Tracks are matched by type alone.
    /// </summary>
    public bool ContainsTrackUnmuteTasks(DiscoMusicTrack track) =>
        trackUpdateTasks.FindLast(task => task.track.trackType == track.trackType)
            is UpdateTrackVolumeTask { volume: > 0 };

    // Multiplied, not added up, so that the grid never drifts from the music.
    public void UpdateTimer() => nextTracksUpdateTime = ++tracksUpdateNumber * TRACKS_UPDATE_INTERVAL;

    public void UpdateTracks()
    {
        UpdateTimer();
        trackUpdateTasks.ForEach(task => task.RunTask());
        trackUpdateTasks.Clear();
    }

    protected override void OnUpdate()
    {
        // Runs at most one tick a frame. After a stall of 1 s from the start, the ticks at 0.3225,
        // 0.645 and 0.9675 s are made up in three successive frames.
        if (tracksUpdateAllowed && Time.Now - startGameTime > nextTracksUpdateTime)
        {
            UpdateTracks();
        }
    }

    private abstract record TrackTask(DiscoMusicTrack track)
    {
        public abstract void RunTask();
    }

    private sealed record UpdateTrackVolumeTask(DiscoMusicTrack track, float volume) : TrackTask(track)
    {
        public override void RunTask() => track.trackAudioSource.Volume = volume;
    }
}
