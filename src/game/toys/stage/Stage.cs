/*
 * Holds the instruments and reacts as girls come and go. Instruments register through
 * AddInstrument and report through InstrumentEquippedGirl and InstrumentStartedGirlRemove, which
 * set the track's volume, recount the girls, update the lights and then raise an event. One stage
 * at a time is reachable through the static instance, which instruments also use to align their
 * clips with the music. While enabled, it passes changes of voice clip on to the microphones.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>The dance stage: it switches its instruments' tracks, and lights up by how many girls play.</summary>
public sealed class Stage : UnlockableItem
{
    public static Stage? instance;

    public required Instrument firstInstrument;
    public required Collider toyCollider;
    public required int maxInstrumentsCount;
    public required LightsController lights;
    public required SpotlightsController spotlights;
    public required LogoLights logoLights;
    public required ConcertEndEffects concertEndEffects;
    public required float concertDuration;
    public bool updateInstrumentsEquipTimers;

    public event Action? onGirlEquipped;

    public event Action? onGirlRemoved;

    /// <summary>
    /// A stored result of the last recount; the lights are chosen from it, so it must be refreshed
    /// before UpdateLightsAnimation.
    /// </summary>
    public int EquippedGirlsCount { get; set; }

    public List<Instrument> Instruments { get; set; } = [];

    public float ConcertDuration => concertDuration;

    private static DiscoMusicController Music => MusicController.Instance.MainMusic.DiscoMusicController;

    private IEnumerable<Instrument> Played => Instruments.Where(instrument => instrument.State == ToyState.Equipped);

    public override void Init()
    {
        // The instance must be set before the first instrument's Init, which looks the stage up
        // and adds itself to it. A second stage destroys its owner and skips the rest.
        SetInstance();
        if (instance == this)
        {
            // Emptied before the first instrument registers, or that entry would be lost.
            Instruments = [];
            firstInstrument.Init();
            lights.Init();
        }
    }

    public override void OnTouch(VexaTouch touch) { }

    public void SetInstance()
    {
        instance ??= this;
        if (instance != this)
        {
            Owner.Destroy();
        }
    }

    public bool AllInstrumentsUnlocked() => Instruments.Count >= maxInstrumentsCount;

    public void AddInstrument(Instrument instrument)
    {
        // A duplicate would be counted twice among the girls playing, so it is logged and left
        // out.
        if (Instruments.Contains(instrument))
        {
            Log.Error($"Dance stage already contains this instrument: {instrument.Owner.Name}");
            return;
        }

        if (Instruments.Count > maxInstrumentsCount)
        {
            Log.Error("Dance stage contains too many instruments, the max allowed number of instruments is: "
                + maxInstrumentsCount);
        }

        // Replaces only the collider with the stage's own and keeps the other fittings.
        instrument.Furnish(instrument.Fittings with { Solid = toyCollider });
        if (updateInstrumentsEquipTimers)
        {
            instrument.timeInToy = concertDuration;
        }

        Instruments.Add(instrument);
    }

    /// <summary>
    /// Logs and returns null when there is no source; the callers then leave their clips at the
    /// time they have.
    /// </summary>
    public AudioSource? GetInstrumentAudioSource(DiscoMusicTrackType kind)
    {
        AudioSource? source = Array.Find(Music.InstrumentsTracks, track => track.trackType == kind).trackAudioSource;
        if (source is null)
        {
            Log.Error($"Instruments audio source not found: {kind}");
        }

        return source;
    }

    /// <summary>
    /// The recount comes before the lights that depend on it, and the event last, so that listeners
    /// find the count and lights already updated.
    /// </summary>
    public void InstrumentEquippedGirl(Instrument instrument)
    {
        Music.SetTrackVolume(instrument.InstrumentType, 1);
        EquippedGirlsCount = GetEquippedGirlsCount();
        ResetGirlsInInstrumentsTime();
        UpdateLightsAnimation();
        onGirlEquipped?.Invoke();
    }

    public void InstrumentStartedGirlRemove(Instrument instrument)
    {
        Music.SetTrackVolume(instrument.InstrumentType, 0);
        EquippedGirlsCount = GetEquippedGirlsCount();
        UpdateLightsAnimation();
        onGirlRemoved?.Invoke();
    }

    /// <summary>
    /// Counted afresh from the instruments' states, so being told twice of the same girl cannot
    /// make the number drift.
    /// </summary>
    public int GetEquippedGirlsCount() => Played.Count();

    /// <summary>Everybody stays as long as the newcomer, so that they all bow together.</summary>
    public void ResetGirlsInInstrumentsTime()
    {
        foreach (var instrument in Played)
        {
            instrument.EquipedTimer = 0;
        }
    }

    /// <summary>
    /// With four instruments, 0 girls gives the idle look, 1 to 3 the middle one and 4 the full
    /// one. Zero is tested first, so an empty list of instruments also counts as idle.
    /// </summary>
    public void UpdateLightsAnimation()
    {
        if (EquippedGirlsCount == 0)
        {
            lights.PlayNoGirlsOnStageAnimation();
            spotlights.ChangeSpotlightsState(false);
            logoLights.StopAnimation();
        }
        else if (EquippedGirlsCount < Instruments.Count)
        {
            lights.PlayOneGirlOnStageAnimation();
            spotlights.ChangeSpotlightsState(true);
            logoLights.PlayAnimation();
        }
        else
        {
            lights.PlayAllGirlsOnStageAnimation();
        }
    }

    /// <summary>How far the singer who began first has got in her dance.</summary>
    public float GetMicrophoneAnimationTime() =>
        Played.OfType<Microphone>().Max(microphone => microphone.Girl?.MovementTime) ?? 0;

    public int GetMicrophoneCurrentAudioIndex(DiscoMusicTrackType microphoneType, int defaultValue) =>
        Array.Find(Music.TracksWithAudioSequence, voice => voice.trackType == microphoneType)
            .sequence?.CurrentAudioClipIndex ?? defaultValue;

    /// <summary>
    /// Applies to free instruments too, so the setting already holds for whoever comes next.
    /// </summary>
    public void PlayerRemoveGirlAllowed(bool allowed)
    {
        foreach (var instrument in Instruments)
        {
            instrument.CharacterCanBeRemovedManually = instrument.CharacterCanBeTeleportedOut = allowed;
        }
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; without it, each showing would add another handler
        // and the faces would restart several times per change.
        Array.ForEach(Music.TracksWithAudioSequence, voice =>
            voice.sequence.onAudioClipChanged += OnMicrophoneAudioChanged);

        // Shown again after a cut-scene, when nobody calls Init.
        if (Instruments.Count > 0)
        {
            SetInstance();
        }
    }

    protected override void OnDisable()
    {
        Array.ForEach(Music.TracksWithAudioSequence, voice =>
            voice.sequence.onAudioClipChanged -= OnMicrophoneAudioChanged);
        // A surplus stage that is being destroyed must not clear the instance held by the one in
        // use.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void OnMicrophoneAudioChanged(MicrophoneAudioSequence sequence)
    {
        // The event carries only the sequence, so its track type is looked up to find the singers
        // of that voice.
        var kind = Music.TracksWithAudioSequence.First(voice => voice.sequence == sequence).trackType;
        foreach (var microphone in Played.OfType<Microphone>().Where(each => each.InstrumentType == kind))
        {
            microphone.UpdateGirlFaceAnimation();
        }
    }
}
