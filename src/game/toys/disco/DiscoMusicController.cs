/// <summary>The stage's song: tracks that all run together, with a fill while no instrument is heard.</summary>
public sealed class DiscoMusicController : Component
{
    public required DiscoMusicTrack mainMusic;
    public required DiscoMusicTrack additionalMusic;
    public required DiscoMusicTrack[] discoMusicTracks;
    public required TrackWithAudioSequence[] tracksWithAudioSequence;
    public required DiscoMusicTracksUpdater tracksUpdater;

    /// <summary>
    /// Remembered rather than read from the volumes during a fade: once the instruments are faded
    /// to 0 they would count as not playing, and the fade would turn to the fill instead. PlayMusic
    /// and SetTrackVolume refresh it.
    /// </summary>
    private bool instrumentsTracksPlaying;

    public DiscoMusicTrack MainTrack { get => mainMusic; set => mainMusic = value; }

    public DiscoMusicTrack[] InstrumentsTracks => discoMusicTracks;

    public TrackWithAudioSequence[] TracksWithAudioSequence => tracksWithAudioSequence;

    public DiscoMusicTracksUpdater TracksUpdater => tracksUpdater;

    private DiscoMusicTrack[] AllTracks => [mainMusic, additionalMusic, .. discoMusicTracks];

    public void PlayMusic()
    {
        // Comes first: it starts the beat grid together with the tracks, and it empties the queue,
        // so that the check below sees no instrument left waiting from an earlier run.
        tracksUpdater.StartUpdate();
        Array.ForEach(AllTracks, track => track.trackAudioSource.Play());
        instrumentsTracksPlaying = InstrumentsTracksPlaying();
        Array.ForEach(tracksWithAudioSequence, voice => voice.sequence.Play());
    }

    public void StopMusic()
    {
        tracksUpdater.StopUpdate();
        Array.ForEach(AllTracks, track => track.trackAudioSource.Stop());
        Array.ForEach(tracksWithAudioSequence, voice => voice.sequence.Stop());
    }

    /// <summary>For fades. An instrument that is faded to nothing stays out until it is switched on again.</summary>
    public void ForceSetAllPlayingTracksVolume(float volume)
    {
        // Goes round the beat grid, since a fade has to take effect at every call and not on the
        // next tick.
        tracksUpdater.ForceSetTracksVolume(mainMusic, volume);
        if (!instrumentsTracksPlaying)
        {
            tracksUpdater.ForceSetTracksVolume(additionalMusic, volume);
            return;
        }

        foreach (var track in discoMusicTracks.Where(track => track.trackAudioSource.Volume > 0))
        {
            tracksUpdater.ForceSetTracksVolume(track, volume);
        }
    }

    /// <summary>
    /// Switches an instrument and then adjusts the fill. Switching on drums as the first instrument
    /// queues them for the next tick and silences the fill at once. Switching them off again once
    /// they are heard silences them at once, and the fill returns on the next tick.
    /// </summary>
    public void SetTrackVolume(DiscoMusicTrackType trackType, float volume)
    {
        if (FindTrackByType(trackType, out var track))
        {
            tracksUpdater.ChangeTrackVolume(track, volume);
            // Must follow the change, because it looks at the new volume and at the queue.
            instrumentsTracksPlaying = InstrumentsTracksPlaying();
            AdditionalMusicVolumeCheck();
        }
    }

    public bool FindTrackByType(DiscoMusicTrackType trackType, out DiscoMusicTrack track)
    {
        track = Array.Find(discoMusicTracks, each => each.trackType == trackType);
        // A failed search gives the default struct, whose type reads as Drums but whose source is
        // null. A real drums track has a source and so differs from it. Callers must not use the
        // track when this returns false.
        if (track == default)
        {
            Log.Error($"Disco music track not found {trackType}");
        }

        return track != default;
    }

    /// <summary>Whether an instrument is heard, or will be from the next tick.</summary>
    public bool InstrumentsTracksPlaying() => discoMusicTracks
        .Any(track => track.trackAudioSource.Volume > 0 || tracksUpdater.ContainsTrackUnmuteTasks(track));

    public void AdditionalMusicVolumeCheck() => SetAdditionalMusicVolume(instrumentsTracksPlaying ? 0 : 1);

    public void SetAdditionalMusicVolume(float volume) => tracksUpdater.ChangeTrackVolume(additionalMusic, volume);

    /// <summary>
    /// The instruments run silently from the start, so that one switched on later is already in
    /// step with the song.
    /// </summary>
    protected override void OnCreate() => Array.ForEach(discoMusicTracks, track => track.trackAudioSource.Volume = 0);
}
