/// <summary>The room's music: layers that all play at once, in step, and fade in and out together.</summary>
public sealed class MainGameMusic : Component
{
    private const float FadeSeconds = 1;
    private const float DuckedBeachVolume = 0.3f;

    public required MusicAndVolume gardenMusic;
    public required MusicAndVolume roomMusic;
    public required MusicAndVolume beachMusic;
    public required DiscoMusicController discoMusicController;

    /// <summary>
    /// Empty until AddSources is called, and nothing in this class calls it. Before that, fades
    /// move only the disco tracks; SetMusicVolume works regardless, as it goes through LayerOf.
    /// </summary>
    private readonly List<(WorldTypeMusic Type, MusicAndVolume Layer)> allSources = [];
    private readonly Wait frame = Wait.EndOfFrame;

    public MusicAndVolume Room => roomMusic;

    public DiscoMusicController DiscoMusicController => discoMusicController;

    public IReadOnlyList<(WorldTypeMusic Type, MusicAndVolume Layer)> AllSources => allSources;

    /// <summary>
    /// Clears first, so a repeated call does not enter a layer twice and make a fade step it twice
    /// per frame.
    /// </summary>
    public void AddSources()
    {
        allSources.Clear();
        allSources.Add((WorldTypeMusic.Garden, gardenMusic));
        allSources.Add((WorldTypeMusic.Room, roomMusic));
        allSources.Add((WorldTypeMusic.Beach, beachMusic));
    }

    public void FadeIn() => RunFade(FadingIn());

    public void FadeOut() => RunFade(FadingOut());

    public void SetMusicVolume(WorldTypeMusic type, float volume) =>
        LayerOf(type)?.sources.ForEach(stem => stem.Volume = volume);

    /// <summary>
    /// The 0 is never applied: a type without a layer makes SetMusicVolume do nothing.
    /// </summary>
    public void ResetMusicVolume(WorldTypeMusic type) => SetMusicVolume(type, LayerOf(type)?.volume ?? 0);

    public void DecreaseBeachMusicVolume() => SetMusicVolume(WorldTypeMusic.Beach, DuckedBeachVolume);

    public void ResetBeachMusicVolume() => ResetMusicVolume(WorldTypeMusic.Beach);

    protected override void OnCreate()
    {
        if (Owner.Parent is null)
        {
            Owner.KeepAcrossScenes();
        }
    }

    private MusicAndVolume? LayerOf(WorldTypeMusic type) => type switch
    {
        WorldTypeMusic.Garden => gardenMusic,
        WorldTypeMusic.Room => roomMusic,
        WorldTypeMusic.Beach => beachMusic,
        _ => null,
    };

    private void RunFade(IEnumerator<Wait> fade)
    {
        // A fade still running would pull the same volumes the other way. A fade-out cut short
        // here never reaches its Stop; the new fade-in silences the stems and plays them anew.
        StopAllRoutines();

        // It stays inactive until the room is first entered, and has nothing to fade out before that.
        if (Owner.ActiveInTree)
        {
            StartRoutine(fade);
        }
    }

    private IEnumerator<Wait> FadingIn()
    {
        // Volume goes to 0 before Play so that no stem is heard at its old level, and one pass
        // starts them all, which keeps them in step.
        ForEachStem(static (stem, _) =>
        {
            stem.Volume = 0;
            stem.Play();
        });
        discoMusicController.PlayMusic();
        discoMusicController.ForceSetAllPlayingTracksVolume(0);
        yield return Wait.For(Fading(direction: 1));
    }

    private IEnumerator<Wait> FadingOut()
    {
        yield return Wait.For(Fading(direction: -1));
        // The full volume is put back only after Stop, or the stem would sound again at the end of
        // the fade.
        ForEachStem(static (stem, layer) =>
        {
            stem.Stop();
            stem.Volume = layer.volume;
        });

        // A trace of an instrument left by the fade would keep the fill out of the next visit.
        discoMusicController.ForceSetAllPlayingTracksVolume(0);
        discoMusicController.StopMusic();
    }

    /// <summary>
    /// Moves volumes by one unit per second, up for 1 and down for -1. A layer with volume 0.4 is
    /// thus full after 0.4 s and holds there, or silent 0.4 s into a fade-out.
    /// </summary>
    private IEnumerator<Wait> Fading(int direction)
    {
        for (float timer = 0; timer < FadeSeconds; timer += Time.Delta)
        {
            yield return frame;
            float step = direction * Time.Delta;
            // Starts from the stem's present volume, so a fade that replaces another goes on
            // without a jump. A layer's volume must not be negative: Math.Clamp throws when the
            // maximum lies below the minimum.
            ForEachStem((stem, layer) => stem.Volume = Math.Clamp(stem.Volume + step, 0, layer.volume));
            // The main track's volume is the measure for all playing disco tracks, so differences
            // between them end with the first step.
            float disco = discoMusicController.MainTrack.trackAudioSource.Volume;
            discoMusicController.ForceSetAllPlayingTracksVolume(Maths.Clamp01(disco + step));
        }
    }

    private void ForEachStem(Action<AudioSource, MusicAndVolume> action)
    {
        foreach (var (_, layer) in allSources)
        {
            layer.sources.ForEach(stem => action(stem, layer));
        }
    }
}
