/// <summary>
/// Plays one tune at a time, fading from each to the next, or hands over to the room's layered music.
/// </summary>
public sealed class MusicController : Component
{
    private const float IntroAfterSeconds = 0.5f;

    /// <summary>
    /// The tune now playing, while targetTrack is the one asked for. OnUpdate lowers the volume
    /// while they differ and raises it once they match, so setting targetTrack alone is enough to
    /// request a change.
    /// </summary>
    public static Track track;
    public static Track targetTrack;

    public required AudioClip introMusic;
    public required AudioClip jumper;
    public required AudioClip puzzleMusic;
    public required AudioClip coloringMusic;
    public required AudioClip portalJumperMusic;

    // Both set as it is created.
    private AudioSource m_sourceMusic = null!;
    private MainGameMusic m_mainMusic = null!;
    /// <summary>
    /// Doubles as the source's volume and moves by one per second, so with a maxVolume of 1 a full
    /// fade takes one second.
    /// </summary>
    private float fade;
    /// <summary>
    /// Stays 0 until OnStart, and the clamp in OnUpdate holds the music silent as long as it does.
    /// </summary>
    private float maxVolume;

    // The one in the scene, set as it is created.
    public static MusicController Instance { get; private set; } = null!;

    public MainGameMusic MainMusic => m_mainMusic;

    // Others ask for music from their own creation callbacks.
    public override int RunOrder => -100;

    /// <summary>
    /// Linear and unclamped: Map(5, 0, 10, 0, 1) gives 0.5 and Map(20, 0, 10, 0, 1) gives 2.
    /// fromStart and fromEnd must differ, or it divides by zero.
    /// </summary>
    public static float Map(float value, float fromStart, float fromEnd, float toStart, float toEnd) =>
        (value - fromStart) / (fromEnd - fromStart) * (toEnd - toStart) + toStart;

    public void ActivateMainTrack() => targetTrack = Track.Main;

    public void ActivateIntroMusic() => targetTrack = Track.Intro;

    /// <summary>
    /// With both tracks at None, OnUpdate fades the single source down and then silences it, while
    /// the layered music fades by itself.
    /// </summary>
    public void DisableMainTrack()
    {
        targetTrack = track = Track.None;
        m_mainMusic.FadeOut();
    }

    public void PlayJumperSoundtrack() => Play(Track.Jumper, jumper);

    public void PlayPortalJumperSoundtrack() => Play(Track.PortalJumper, portalJumperMusic);

    public void PlayPuzzleSoundtrack() => Play(Track.Puzzle, puzzleMusic);

    public void PlayColoringSoundtrack() => Play(Track.Coloring, coloringMusic);

    public void PlayIntroMusic() => Play(Track.Intro, introMusic);

    public void SwitchTrack(Track next)
    {
        track = targetTrack;
        // Puzzle, Coloring and PortalJumper have no case: their Play methods have already started
        // the clip, and the assignment above is what lets OnUpdate raise its volume.
        switch (next)
        {
            case Track.None:
                Silence();
                break;
            case Track.Jumper:
                PlayJumperSoundtrack();
                break;
            case Track.Intro:
                PlayIntroMusic();
                break;
            case Track.Main:
                // OnCreate switched this object off, so it has to be active again before it can
                // fade in.
                m_mainMusic.Owner.SetActive(true);
                m_mainMusic.FadeIn();
                Silence();
                // Leaves nothing for OnUpdate to fade in on the single source while the layers
                // play.
                targetTrack = track = Track.None;
                break;
        }
    }

    public void MuteCelebrationMusic(bool isStopped)
    {
        if (!isStopped)
        {
            m_mainMusic.ResetMusicVolume(WorldTypeMusic.Room);
        }
    }

    public void MuteAudioSource(AudioSource source, bool isStopped)
    {
        // A tween still running on the object could otherwise raise the volume again.
        Tween.Cancel(source.Owner);
        source.Volume = 0;
        if (isStopped)
        {
            source.Stop();
        }
    }

    public IEnumerator<Wait> WaitSecondsBeforeExecutingMethod(float secondsToWait, Action methodToExecuteAfterWaiting)
    {
        yield return Wait.Seconds(secondsToWait);
        methodToExecuteAfterWaiting();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            // The tracks are static, so a copy must not get even one update in which to switch them.
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Instance = this;
        m_sourceMusic = Owner.Get<AudioSource>();
        m_mainMusic = Owner.GetInChildren<MainGameMusic>();
        m_mainMusic.AddSources();
        m_mainMusic.Owner.SetActive(false);
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        maxVolume = 1;
        StartRoutine(WaitSecondsBeforeExecutingMethod(IntroAfterSeconds, () =>
        {
            // Read after the wait, so a track still being asked for by then keeps the intro out.
            if (targetTrack == Track.None)
            {
                ActivateIntroMusic();
            }
        }));
    }

    /// <summary>
    /// Going from Intro at full volume to Jumper, fade falls from 1 to 0 in a second, SwitchTrack
    /// starts the clip and makes the tracks equal, and fade then climbs back to 1.
    /// </summary>
    protected override void OnUpdate()
    {
        if (track == targetTrack && track != Track.None)
        {
            fade += Time.Delta;
        }
        else
        {
            fade -= Time.Delta;
            if (fade <= 0)
            {
                SwitchTrack(targetTrack);
            }
        }

        fade = Math.Clamp(fade, 0, maxVolume);
        m_sourceMusic.Volume = fade;
    }

    private void Play(Track requested, AudioClip clip)
    {
        targetTrack = requested;
        m_sourceMusic.Clip = clip;
        // Starts at the current fade, so a clip started by SwitchTrack comes in silent and does
        // not jump to full volume.
        m_sourceMusic.Volume = fade;
        m_sourceMusic.Play();
    }

    private void Silence()
    {
        m_sourceMusic.Stop();
        m_sourceMusic.Clip = null;
    }
}
