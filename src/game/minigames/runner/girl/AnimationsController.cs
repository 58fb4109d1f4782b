/*
 * Starts clips on a puppet's tracks and lets the caller tune what it started through chained
 * calls. A setter first records the clip's name, track and sound start time, then starts the clip
 * unless it still runs on that track or the rig lacks it. PlaySound reads those recorded values,
 * while SetLoop, SetDuration, SetStartTime and SetOnComplete act on currentAnimation, the entry
 * last started on whichever track. Chain them straight after the setter, before another clip
 * starts.
 */
using SoundsPipkin;

/// <summary>
/// Sets a girl's clips by name on numbered tracks, never restarting one that still runs, and plays the sound named
/// after a clip on its track's own source. The setters return it, so that a clip, its loop and its sound chain.
/// </summary>
public sealed class AnimationsController : Component
{
    public const string STEP_EVENT_NAME = "step";
    public const float DEFAULT_MIX_DURATION = 0.25f;

    /// <summary>The source of track i is entry i.</summary>
    public List<AudioSource> audioSources = [];
    public string soundsPrefix = "";

    // Fetched from the same object on first use.
    private Puppet? skeletonAnimation;
    /// <summary>
    /// When a setter starts nothing, this keeps the earlier entry, while the name and track below
    /// already hold the new request.
    /// </summary>
    private ClipPlayback? currentAnimation;
    private string animationName = "";
    private int trackIndex;
    private float currentStartTime;
    private Action<ClipPlayback>? latestSubscription;
    private string currentSkin = "";

    private Puppet Skeleton => skeletonAnimation ?? ForcedInitializeSkeleton();

    public AnimationsController SetAnimation(
        string name, int trackIndex = 0, bool dontBlend = false, float mixDuration = DEFAULT_MIX_DURATION) =>
        Set(name, trackIndex, dontBlend, mixDuration, null);

    public AnimationsController SetAnimation(string name, int trackIndex, float startTime, bool dontBlend) =>
        Set(name, trackIndex, dontBlend, null, startTime);

    public AnimationsController SetAnimationWithPlaceholder(string name, int trackIndex)
    {
        (currentStartTime, animationName, this.trackIndex) = (0, name, trackIndex);
        if (IsAnimationPlaying(trackIndex, name) || Skeleton.Rig.FindClip(name) is not { } clip)
        {
            return this;
        }

        // The clip waits in the queue behind an empty one, so the track passes through nothing
        // instead of blending straight from the old clip.
        Skeleton.Player.PlayEmpty(trackIndex, DEFAULT_MIX_DURATION);
        currentAnimation = Skeleton.Player.Queue(trackIndex, clip);
        return this;
    }

    public AnimationsController SetDuration(float seconds)
    {
        if (currentAnimation is { } entry && seconds > 0)
        {
            // A 3-second clip asked to last 1.5 seconds gets a time scale of 3 / 1.5 = 2. The
            // check above keeps out a division by zero.
            entry.TimeScale = entry.Clip.Duration / seconds;
        }

        return this;
    }

    /// <summary>
    /// Moves the clip alone: currentStartTime is untouched, so a later PlaySound still starts at
    /// the time the setter recorded.
    /// </summary>
    public AnimationsController SetStartTime(float time)
    {
        currentAnimation?.TrackTime = time;
        return this;
    }

    public AnimationsController SetLoop()
    {
        currentAnimation?.Loop = true;
        return this;
    }

    public AnimationsController SetOnComplete(Action<ClipPlayback> handler)
    {
        if (currentAnimation is { } entry)
        {
            // Taking the previous handler off first keeps repeated calls on one entry from
            // stacking up. On an entry without it the removal does nothing.
            entry.Completed -= latestSubscription;
            latestSubscription = handler;
            entry.Completed += handler;
        }

        return this;
    }

    public AnimationsController PlaySound(bool loop = false, string name = "")
    {
        if (trackIndex >= audioSources.Count)
        {
            return this;
        }

        var source = audioSources[trackIndex];
        var clipName = name.Length > 0 ? name : $"PK-{soundsPrefix}{animationName}";
        if (SoundsController.instance is { } sounds && sounds.SoundExists(clipName))
        {
            sounds.PlayOnce(clipName, loop, source, currentStartTime);
        }
        else
        {
            // With no matching sound the source is silenced, so the track's previous sound does
            // not run on under the new clip.
            source.Stop();
        }

        return this;
    }

    public void SetEmptyAnimation(int trackIndex) => Skeleton.Player.PlayEmpty(trackIndex, DEFAULT_MIX_DURATION);

    public void StopAnimationOnTrack(int trackIndex) => Skeleton.Player.Clear(trackIndex);

    public void SetToSetupPose()
    {
        Skeleton.Skeleton.ResetSlots();
        Skeleton.Skeleton.Apply();
    }

    public void SetSkin(string skinName)
    {
        // Recorded before the check, so GetCurrentSkinName returns the skin last asked for, even
        // one the rig lacks.
        currentSkin = skinName;
        if (Skeleton.Skeleton.Skin?.Name != skinName && Skeleton.Rig.FindSkin(skinName) is not null)
        {
            Skeleton.Skeleton.SetSkin(skinName);
            SetToSetupPose();
        }
    }

    public string GetCurrentSkinName() => currentSkin;

    public void SetColor(Color color) => Skeleton.Skeleton.Tint = color;

    public void SetAlpha(float alpha) =>
        Skeleton.Skeleton.Tint = Skeleton.Skeleton.Tint with { A = Maths.Clamp01(alpha) };

    public float GetAlpha() => Skeleton.Skeleton.Tint.A;

    public void PauseAnimations() => Skeleton.TimeScale = 0;

    public void UnpauseAnimations() => Skeleton.TimeScale = 1;

    public float GetAnimationDuration(string name) => Skeleton.Rig.FindClip(name)?.Duration ?? 0;

    public bool AnimationExists(string name) => Skeleton.Rig.FindClip(name) is not null;

    public float GetCurrentAnimationDuration() => currentAnimation?.Clip.Duration ?? 0;

    public string? GetCurrentAnimationName() => Skeleton.ClipName;

    /// <summary>
    /// A finished entry does not count as playing, so the setters can start the same clip again.
    /// </summary>
    public bool IsAnimationPlaying(int trackIndex, string name) =>
        Skeleton.Player.Current(trackIndex) is { IsFinished: false } entry && entry.Clip.Name == name;

    public bool IsMixing() => currentAnimation is { } entry && entry.MixTime < entry.MixDuration;

    public void Unsubscribe() => currentAnimation?.Completed -= latestSubscription;

    public void StopSounds() => audioSources.ForEach(source => source.Stop());

    public Puppet GetSkeletonAnimation() => Skeleton;

    /// <summary>
    /// Looks the puppet up anew and replaces the cached one; the Skeleton property comes here only
    /// while nothing is cached.
    /// </summary>
    public Puppet ForcedInitializeSkeleton()
    {
        // The ride answers none of a clip's events, its steps included.
        return skeletonAnimation = Owner.Get<Puppet>();
    }

    // A clip the rig lacks leaves the track as it is.
    private AnimationsController Set(string name, int track, bool dontBlend, float? mix, float? startTime)
    {
        (currentStartTime, animationName, trackIndex) = (0, name, track);
        if (IsAnimationPlaying(track, name) || Skeleton.Rig.FindClip(name) is not { } clip)
        {
            return this;
        }

        if (dontBlend)
        {
            Skeleton.Player.Clear(track);
            SetToSetupPose();
        }

        currentAnimation = Skeleton.Player.Play(track, clip);
        // A null mix leaves the entry the mix duration that Play gave it.
        if (mix is { } mixDuration)
        {
            currentAnimation.MixDuration = mixDuration;
        }

        if (startTime is { } start)
        {
            // In a 2-second clip a start of 5 becomes 2 and -1 becomes 0. The clamped time is kept
            // for PlaySound too, so clip and sound begin at the same point.
            currentStartTime = Math.Clamp(start, 0, clip.Duration);
            currentAnimation.TrackTime = currentStartTime;
        }

        if (dontBlend)
        {
            // Comes last, once the start time is in place, and advances by zero so that no clip
            // time is lost.
            Skeleton.Advance(0);
        }

        return this;
    }
}
