/*
 * Looks clips up by name and plays them on the main source or on one the caller passes. OnCreate
 * builds the name table, reads the saved mute settings and gathers the scene's audio sources, so
 * it has to run before any play call can find a clip. Muting works on two separate lists,
 * soundtracks and effects, and also updates the buttons of SoundsUiController. Once
 * FadeOutAllSourcesIn has set its flag, the play methods start nothing more.
 */
using Vexaloom;

namespace SoundsPipkin;

/// <summary>One scene's own clips, played by name. An unknown name plays nothing.</summary>
public sealed class SoundsController : MonoSingleton<SoundsController>
{
    private const float timerThreshold = 0.2f;

    public required AudioSource mainSource;
    public List<AudioClip> allClips = [];
    public List<AudioSource> soundtracksSources = [];
    public List<AudioSource> effectsSources = [];

    /// <summary>
    /// Seconds left on each slot for limited plays; a slot at zero or below is free.
    /// </summary>
    private readonly float[] timersList = new float[3];
    private readonly Dictionary<string, AudioClip> allSounds = [];
    private List<AudioSource> allAudioSources = [];
    private int availableTimerIndex = -1;
    private bool musicMuted;
    private bool soundsMuted;
    private bool fadedOut;

    public bool SoundExists(string name) => allSounds.ContainsKey(name);

    /// <summary>Does not restart a clip that the source is already playing.</summary>
    public void PlayOnce(string audioClipName, bool loop = false, AudioSource? playSource = null, float startTime = 0)
    {
        playSource ??= mainSource;
        // A clip that has run out no longer counts as playing, so asking again starts it anew. A
        // different clip replaces the one on the source.
        if (Playable(audioClipName) is { } clip && !IsPlaying(playSource, clip))
        {
            (playSource.Loop, playSource.Clip) = (loop, clip);
            playSource.Seconds = startTime;
            playSource.Play();
        }
    }

    public void StopPlaying(string audioClipName, AudioSource? playSource = null)
    {
        playSource ??= mainSource;
        // Asks allSounds and not Playable, so a clip can still be stopped after the fade has
        // begun.
        if (allSounds.TryGetValue(audioClipName, out var clip) && IsPlaying(playSource, clip))
        {
            playSource.Stop();
        }
    }

    public void PlayOneShot(string audioClipName, float volume = 1) => PlayOneShot(audioClipName, mainSource, volume);

    /// <summary>Volume and pitch stay on the source for its later sounds.</summary>
    public void PlayOneShot(string audioClipName, AudioSource playSource, float volume, float? pitch = null)
    {
        // Playable gives null once the fade has begun, which also keeps this from setting a volume
        // that the fade is lowering.
        if (Playable(audioClipName) is { } clip)
        {
            (playSource.Volume, playSource.Pitch) = (volume, pitch ?? playSource.Pitch);
            playSource.PlayOneShot(clip);
        }
    }

    public void PlayRandom(string audioClipName, float volume = 1) =>
        PlayRandom(audioClipName, loop: false, mainSource, volume, limited: false);

    /// <summary>Any clip whose name begins so. Of limited plays, those beyond three in 0.2 s are dropped.</summary>
    public void PlayRandom(string audioClipName, bool loop, AudioSource? source, float volume, bool limited)
    {
        // Has to come before the volume is set, or a late call would disturb the fade.
        if (fadedOut)
        {
            return;
        }

        source ??= mainSource;
        source.Volume = volume;
        // The slot is taken before the names are searched, so a limited call uses one up even when
        // no clip matches. The list pattern rejects an empty list, so the draw below has at least
        // one clip to pick from.
        if ((limited && !TryTakeTimer()) || GetEligibleRandomSounds(audioClipName) is not [_, ..] clips)
        {
            return;
        }

        var clip = clips[Rng.Range(0, clips.Count)];
        source.Loop = loop;
        if (loop)
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>
    /// The match is case-sensitive and includes the exact name: "Hit" finds "Hit", "Hit1" and
    /// "HitHard", but not "hit2".
    /// </summary>
    public List<AudioClip> GetEligibleRandomSounds(string audioClipName) =>
        [.. allSounds.Values.Where(clip => clip.Name.StartsWith(audioClipName, StringComparison.Ordinal))];

    /// <summary>
    /// Also stores the free slot's index, or -1, which TryTakeTimer relies on straight after.
    /// </summary>
    public bool TimerAvailable() => (availableTimerIndex = Array.FindIndex(timersList, left => left <= 0)) >= 0;

    public bool GetMusicMuted() => musicMuted;

    public bool GetSoundsMuted() => soundsMuted;

    /// <summary>For this scene only: nothing is saved.</summary>
    public void MuteMusic()
    {
        musicMuted = !musicMuted;
        UpdateSoundTracks();
    }

    /// <inheritdoc cref="MuteMusic"/>
    public void MuteSounds()
    {
        soundsMuted = !soundsMuted;
        UpdateEffects();
    }

    public void UpdateSoundsStates()
    {
        // A stored 0 means muted; with nothing stored the default of 1 leaves the sound on.
        musicMuted = SavedData.GetInt(StartMenuManager.MusicKey, 1) == 0;
        soundsMuted = SavedData.GetInt(StartMenuManager.SoundKey, 1) == 0;
        UpdateSoundTracks();
        UpdateEffects();
    }

    public void UpdateSoundTracks()
    {
        foreach (var source in soundtracksSources)
        {
            source.Mute = musicMuted;
            SoundsUiController.instance?.SetMusicButtonImage(musicMuted);
        }
    }

    public void UpdateEffects()
    {
        foreach (var source in effectsSources)
        {
            source.Mute = soundsMuted;
            SoundsUiController.instance?.SetSoundsButtonImage(soundsMuted);
        }
    }

    public void AddEffectAudioSource(AudioSource source)
    {
        // The new source takes on the current mute state at once through the update.
        effectsSources.Add(source);
        UpdateEffects();
    }

    public void RemoveEffectAudioSource(AudioSource source) => effectsSources.Remove(source);

    public void PauseEffectsSources()
    {
        mainSource.Pause();
        effectsSources.ForEach(source => source.Pause());
    }

    public void UnPauseEffectsSources()
    {
        mainSource.Resume();
        effectsSources.ForEach(source => source.Resume());
    }

    /// <summary>There is no way back: this controller never plays again.</summary>
    public void FadeOutAllSourcesIn(float time)
    {
        fadedOut = true;
        // Covers the sources found in OnCreate, inactive ones included; those destroyed since are
        // skipped. Each fades from its own present volume.
        foreach (var source in allAudioSources.Where(source => source.Exists()))
        {
            Tween.Value(source.Owner, source.Volume, 0, time, volume => source.Volume = volume);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // When two clips share a name, the first in the list is kept.
        allClips.ForEach(clip => allSounds.TryAdd(clip.Name, clip));
        UpdateSoundsStates();
        allAudioSources = World.All<AudioSource>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < timersList.Length; i++)
        {
            timersList[i] -= Time.Delta;
        }
    }

    private static bool IsPlaying(AudioSource source, AudioClip clip) => source.IsPlaying && source.Clip == clip;

    private AudioClip? Playable(string name) => fadedOut ? null : allSounds.GetValueOrDefault(name);

    private bool TryTakeTimer()
    {
        if (!TimerAvailable())
        {
            return false;
        }

        // Three limited plays at once fill all three slots; a fourth 0.1 s later finds about 0.1 s
        // left on each and is dropped.
        timersList[availableTimerIndex] = timerThreshold;
        return true;
    }
}
