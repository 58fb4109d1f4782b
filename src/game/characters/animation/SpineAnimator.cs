/// <summary>Plays a clip and calls back once, when that very playback first completes.</summary>
public class SpineAnimator : Component
{
    public float mixDuration = 0.3f;
    public float timeScale = 1;

    // Set by Init, which its owner calls before anything else.
    protected List<SpineAnimation> playingAnimations = null!;

    private bool initialized;

    public virtual void Init()
    {
        if (!initialized)
        {
            initialized = true;
            playingAnimations = [];
        }
    }

    public virtual SpineAnimation PlayAnimation(
        SpineAnimationsController player, GirlAnimationBase animation, bool loop, Action? onComplete = null) =>
        Watch(player.PlayAnimation(animation, loop), onComplete, timeScale, mixDuration);

    public virtual SpineAnimation PlayAnimation(
        Puppet skeleton,
        Clip animation,
        int trackIndex,
        bool loop,
        Action? onComplete,
        float timeScale,
        float mixDuration) =>
        Watch(skeleton.Player.Play(trackIndex, animation, loop), onComplete, timeScale, mixDuration);

    public void SetTimeScale(float t) => timeScale = t;

    public void StopAnimation(ClipPlayback? entry) => TryStopWorkingTrackAnimation(entry);

    public virtual void TryStopWorkingTrackAnimation(ClipPlayback? entry)
    {
        if (RecordOf(entry) is { } record)
        {
            StopAnimation(record);
        }
    }

    /// <summary>Drops the callback. The clip itself plays on.</summary>
    public virtual void StopAnimation(SpineAnimation record) => Forget(record);

    protected override void OnCreate() => Init();

    protected virtual void AnimationCompleted(ClipPlayback entry)
    {
        if (RecordOf(entry) is not { } record)
        {
            Log.Error("Spine animator: completed animation track not found, track index: " + entry);
        }
        else if (record.animation != entry.Clip)
        {
            StopAnimation(record);
            Log.Error($"Spine wrong completed animation, completed animation name: {entry.Clip.Name}, " +
                $"expected completed animation name: {record.animation.Name}");
        }
        else
        {
            Forget(record);
            record.onComplete?.Invoke();
        }
    }

    private SpineAnimation Watch(ClipPlayback entry, Action? onComplete, float speed, float mix)
    {
        TryStopWorkingTrackAnimation(entry);

        // A replaced playback never completes and is never handed out again, so its record would stay for ever.
        playingAnimations.RemoveAll(static old => old.track.IsDropped);
        entry.TimeScale = speed;
        entry.MixDuration = mix;
        entry.Completed += AnimationCompleted;
        var record = new SpineAnimation(entry, entry.Clip, onComplete);
        playingAnimations.Add(record);
        return record;
    }

    private SpineAnimation? RecordOf(ClipPlayback? entry)
    {
        // It may be used before its object is first active.
        if (!initialized)
        {
            Init();
        }

        return playingAnimations.Find(record => record.track == entry);
    }

    private void Forget(SpineAnimation record)
    {
        record.track.Completed -= AnimationCompleted;
        playingAnimations.Remove(record);
    }

    /// <summary>A playback that is being waited for.</summary>
    public sealed record SpineAnimation(ClipPlayback track, Clip animation, Action? onComplete);
}
