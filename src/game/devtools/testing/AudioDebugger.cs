using System.Globalization;

/// <summary>
/// Compares a long track with a shorter looping one, for a test scene: it logs where each stands, counting the
/// loops of the second, so that drift between them shows.
/// </summary>
public sealed class AudioDebugger : Component
{
    private const float WaitBeforeCheck = 3;
    private const float JustLooped = 0.3f;
    private const float PastItsStart = 1;

    public required AudioSource firstAudio;
    public required AudioSource secondAudio;
    public float debugInterval = 1;
    public float secondAudioTimeToAdd;
    public float timerBeforeAudioCheck;
    public float nextDebugTime;

    public void UpdateAudioCheckTimer() => timerBeforeAudioCheck = Time.Now + WaitBeforeCheck;

    public void UpdateDebugTimer() => nextDebugTime = Time.Now + debugInterval;

    /// <summary>One frame's look at the tracks, at the given positions in seconds.</summary>
    public void Check(float now, float first, float second)
    {
        if (now > timerBeforeAudioCheck && second <= JustLooped)
        {
            secondAudioTimeToAdd = first > PastItsStart ? secondAudioTimeToAdd + (secondAudio.Clip?.Length ?? 0) : 0;
            timerBeforeAudioCheck = now + WaitBeforeCheck;
        }

        if (now >= nextDebugTime)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{firstAudio.Clip?.Name} {first}"));
            Log.Info(string.Create(
                CultureInfo.InvariantCulture, $"{secondAudio.Clip?.Name} {secondAudioTimeToAdd + second}"));
            nextDebugTime = now + debugInterval;
        }
    }

    protected override void OnStart()
    {
        UpdateAudioCheckTimer();
        UpdateDebugTimer();
    }

    protected override void OnUpdate() => Check(Time.Now, firstAudio.Seconds, secondAudio.Seconds);
}

/// <summary>Logs where two tracks stand, every frame.</summary>
public sealed class TrackTimeDebugger : Component
{
    public required AudioSource firstAudio;
    public required AudioSource secondAudio;

    protected override void OnUpdate()
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"First audio: {firstAudio.Seconds}"));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Second audio: {secondAudio.Seconds}"));
    }
}
