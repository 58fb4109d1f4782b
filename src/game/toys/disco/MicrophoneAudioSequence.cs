/// <summary>Sings one vocal clip after another, changing at the middle and the end of the track it follows.</summary>
public sealed class MicrophoneAudioSequence : Component
{
    private const float SyncAfterSeconds = 0.05f;

    public required AudioClip[] audioClips;
    public required AudioSource audioSource;
    public required AudioSource audioSourceToSync;

    private int currentAudioClipIndex;
    private float clipsInMainTrack;
    private bool moreThanHalf;
    private bool working;

    /// <summary>Raised at a change of clip, and again once the new one has been brought into step.</summary>
    public event Action<MicrophoneAudioSequence>? onAudioClipChanged;

    public int CurrentAudioClipIndex => currentAudioClipIndex;

    private int FollowedSamples => audioSourceToSync.Clip!.SampleCount;

    private float Span => FollowedSamples / clipsInMainTrack;

    public void Play()
    {
        // Also when it plays already: it was started on the clip it last had, and the singers mouth the first.
        audioSource.Clip = audioClips[0];
        KeepPlaying();
        clipsInMainTrack = FollowedSamples / audioClips[0].SampleCount;
        (moreThanHalf, working, currentAudioClipIndex) = (true, true, 0);
    }

    public void Stop()
    {
        working = false;
        audioSource.Stop();
    }

    public void PlayNextAudioClip()
    {
        currentAudioClipIndex = (currentAudioClipIndex + 1) % audioClips.Length;
        audioSource.Clip = audioClips[currentAudioClipIndex];
        KeepPlaying();
        onAudioClipChanged?.Invoke(this);
    }

    public void SyncSamples() => StartRoutine(Syncing());

    protected override void OnUpdate()
    {
        var position = audioSourceToSync.SamplePosition;
        if (working && (moreThanHalf ? Span < position : Span > position))
        {
            PlayNextAudioClip();
            SyncSamples();
            moreThanHalf = !moreThanHalf;
        }
    }

    private void KeepPlaying()
    {
        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }
    }

    private IEnumerator<Wait> Syncing()
    {
        yield return Wait.RealSeconds(SyncAfterSeconds);
        var position = audioSourceToSync.SamplePosition;
        audioSource.SamplePosition = Span < position ? position - FollowedSamples / (int)clipsInMainTrack : position;
        onAudioClipChanged?.Invoke(this);
    }
}
