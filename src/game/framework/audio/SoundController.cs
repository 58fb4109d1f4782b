/// <summary>Plays every effect and voice: on its own shared source, or on a sound object placed in the room.</summary>
public sealed partial class SoundController : Component
{
    private const float SoundHeight = 2.2f;
    private const float SoundDepth = -6;
    private const float VoiceDepth = -10;
    /// <summary>
    /// Random pitches lie between 0.95 and 1.05, so that repeats of one clip do not sound
    /// identical.
    /// </summary>
    private const float PitchSpread = 0.05f;

    // The one in the scene, set as it is created.
    public static SoundController instance = null!;

    /// <summary>
    /// Requests that are not spatial share this player, and the volume and pitch set for one of
    /// them stay until another changes them.
    /// </summary>
    public required AudioSource source;
    public required Template soundTemplate;
    public required Template voiceTemplate;

    /// <summary>Indexed by <see cref="Sounds"/>.</summary>
    public required Sound[] sounds;

    /// <summary>Starts with <see cref="Voices.AVoice"/>: the generic voice has no entry.</summary>
    public required VoiceSound[] voices;

    /// <summary>
    /// Searched in order, so the first asset that holds a collection of the wanted name is used.
    /// </summary>
    public SoundsCollectionsData[] soundsCollectionsData = [];

    // For loops.
    /// <summary>Oldest first.</summary>
    public readonly List<CustomAudioSource> loopingSounds = [];

    // Others play sounds from their own creation callbacks.
    public override int RunOrder => -100;

    /// <summary>
    /// Also false when there is no transition controller, so sounds then play as usual.
    /// </summary>
    private static bool SceneTransitionMuting => SceneTransitionController.instance is { FadeActive: true };

    /// <summary>A spatial sound plays whole and at its template's volume; any other plays without delay.</summary>
    /// <returns>Null when a scene transition muted it.</returns>
    public AudioSource? PlaySound(
        Sounds sound, float volume = 1, bool isSpatial = false, float positionX = 0, float delay = 0,
        float duration = 0, bool ignoreSceneTransitionMuting = false)
    {
        if (SceneTransitionMuting && !ignoreSceneTransitionMuting)
        {
            return null;
        }

        // The enum's value is the index, so the array must keep the order of Sounds.
        var clip = sounds[(int)sound].RandomClip();
        return isSpatial
            ? PlayOnObject(soundTemplate, InRoom(positionX), clip, RandomPitch(), delay)
            : PlayOverShared(clip, volume, duration);
    }

    /// <inheritdoc cref="PlaySound(Sounds, float, bool, float, float, float, bool)"/>
    public AudioSource? PlayVoice(
        Voices voice, float volume = 1, bool isSpatial = true, float positionX = 0, float delay = 0,
        float duration = 0, bool ignoreSceneTransitionMuting = false)
    {
        if (SceneTransitionMuting && !ignoreSceneTransitionMuting)
        {
            return null;
        }

        if (!isSpatial)
        {
            return PlayOverShared(voices[(int)voice].RandomClip(), volume, duration);
        }

        var place = new Vector3(positionX, SoundHeight, VoiceDepth);
        // The array has no entry for Generic, which shifts it by one: AVoice is 1 and reads entry
        // 0. Generic itself would give index -1 and throw.
        return PlayOnObject(voiceTemplate, place, voices[(int)voice - 1].RandomClip(), pitch: 1, delay);
    }

    /// <summary>
    /// Goes through the clip overload, which does not look at scene transitions, so it plays during
    /// one too and returns a source where the overload with the same enum may return null.
    /// </summary>
    public AudioSource PlaySoundNear(Sounds sound, float volume = 1) =>
        PlaySound(sounds[(int)sound].RandomClip(), volume, delay: 0, isSpatial: true);

    /// <summary>
    /// Takes the first clip, not a random one, so that the pitch asked for is heard on the same
    /// take.
    /// </summary>
    public AudioSource PlaySoundCustomPitch(Sounds sound, float customPitch) =>
        PlaySoundCustomPitch(sounds[(int)sound].clips[0], customPitch);

    /// <summary>
    /// Sets no volume, so the template's own applies.
    /// </summary>
    public AudioSource PlaySoundCustomPitch(AudioClip clip, float customPitch, float delay = 0, float positionX = 0) =>
        PlayOnObject(soundTemplate, InRoom(positionX), clip, customPitch, delay);

    public AudioSource PlaySound(AudioClip clip, float volume = 1, float delay = 0, bool isSpatial = false) =>
        PlaySound(clip, source.Owner.Position.X, loop: false, isSpatial, volume, RandomPitch(), delay);

    /// <summary>Unless it is spatial, the clip replaces the shared source's own and gets a random pitch.</summary>
    public AudioSource PlaySound(
        AudioClip clip, float positionX, bool loop, bool isSpatial = true, float volume = 1, float pitch = 1,
        float delay = 0, bool destroyOnComplete = true)
    {
        var player = source;
        if (isSpatial)
        {
            // Height and depth come from the controller's object here, not from the fixed ones
            // that InRoom uses.
            var place = source.Owner.Position with { X = positionX };
            player = PlayOnObject(soundTemplate, place, clip, pitch, delay, destroyOnComplete);
        }
        else
        {
            Begin(source, clip, RandomPitch(), delay);
        }

        player.Volume = volume;
        // A loop started here is not listed in loopingSounds, so StopLoopSound cannot stop it. The
        // caller has to keep the returned source and pass it to DestroySound, or call
        // StopSourceSound if it was not spatial.
        player.Loop = loop;
        return player;
    }

    public AudioSource PlaySound(AudioClip[] clips)
    {
        // Plays at whatever volume and pitch the previous request left on the shared source.
        source.PlayOneShot(clips[Rng.Range(0, clips.Length)]);
        return source;
    }

    public AudioSource? PlaySoundFromCollections(
        string collectionName, string collectionSoundName, float positionX = 0, bool loop = false,
        bool isSpatial = true, float volume = 1, float pitch = 1, float delay = 0, bool destroyOnComplete = true)
    {
        var data = Array.Find(soundsCollectionsData, each => each.ContainsCollectionName(collectionName));
        if (data is null)
        {
            Log.Error($"Sounds collection not found: {collectionName}, {collectionSoundName}");
            return null;
        }

        if (data.GetSound(collectionName, collectionSoundName) is not { } clip)
        {
            // SoundsCollection has already logged the missing sound; this adds the collection's
            // name.
            Log.Error($"Sound from collection not found: {collectionName}, {collectionSoundName}");
            return null;
        }

        return PlaySound(clip, positionX, loop, isSpatial, volume, pitch, delay, destroyOnComplete);
    }

    /// <summary>
    /// Reaches only the shared source; sound objects in the room play on.
    /// </summary>
    public void StopSourceSound() => source.Stop();

    public void DestroySound(AudioSource? src)
    {
        // A request that was not spatial hands out the shared source, whose object is the controller itself.
        if (src.Exists() && src != source)
        {
            src.Owner.Destroy();
        }
    }

    protected override void OnCreate()
    {
        // The first controller is kept across scenes, so one that arrives with a later scene
        // removes itself and leaves instance alone.
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }

    private static float RandomPitch() => Rng.Range(1 - PitchSpread, 1 + PitchSpread);

    private static Vector3 InRoom(float x) => new(x, SoundHeight, SoundDepth);

    private static AudioSource PlayOnObject(
        Template template, Vector3 place, AudioClip clip, float pitch, float delay, bool destroyOnComplete = true)
    {
        var sound = World.Spawn(template, place).Get<SoundSource>();
        // Switched off, SoundSource does not update, and the object stays until someone destroys
        // it, as loops require.
        sound.Enabled = destroyOnComplete;
        // With a delay of 0.5 the clip is not yet playing at the first updates, and a true here
        // would let SoundSource remove the object before it is heard. It sets the flag itself once
        // it sees the clip play. Without a delay the flag is true at once, so even a clip that
        // ends before the first update is cleaned up.
        sound.canDestroy = destroyOnComplete && delay <= 0;
        Begin(sound.source, clip, pitch, delay);
        return sound.source;
    }

    private static void Begin(AudioSource player, AudioClip clip, float pitch, float delay)
    {
        player.Clip = clip;
        player.Pitch = pitch;
        player.Play(delay);
    }

    private AudioSource PlayOverShared(AudioClip clip, float volume, float duration)
    {
        source.Volume = volume;
        if (duration > 0)
        {
            // A timed sound takes over the source as its clip, since StopAt stops the source as a
            // whole. The end is given on the mixer's clock: with a duration of 1.5 it lies 1.5
            // seconds after Mixer.Now.
            Begin(source, clip, RandomPitch(), delay: 0);
            source.StopAt(Mixer.Now + duration);
        }
        else
        {
            // Without a duration the clip goes out as a one-shot, which leaves the source's own
            // Clip in place.
            source.Pitch = RandomPitch();
            source.PlayOneShot(clip);
        }

        return source;
    }
}
