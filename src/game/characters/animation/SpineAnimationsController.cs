/*
 * Turns an animation reference into a playback: the reference gives a track index and a clip, and
 * the puppet's player starts or queues the clip there. Playing and queueing go through
 * PrepareTracks first, which creates the track on first use and resets the others if the reference
 * asks for that. Tracks are kept by index and hold the playback last handed to them, which is an
 * empty one after creation, clearing or resetting.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Plays animation references on a puppet, each on its own track.</summary>
public sealed class SpineAnimationsController(Puppet skeletonAnimation)
{
    public readonly Puppet skeletonAnimation = skeletonAnimation;

    /// <summary>A playback that a user has marked, to recognise it later.</summary>
    public ClipPlayback? trackableEntry;

    private readonly OrderedDictionary<int, SpineTrack> tracks = [];

    private ClipPlayer Player => skeletonAnimation.Player;

    public SpineTrack GetTrackByIndex(int ind)
    {
        if (!tracks.TryGetValue(ind, out var track))
        {
            track = new SpineTrack(ind);
            QueueEmpty(track);
            tracks[ind] = track;
        }

        return track;
    }

    public ClipPlayback PlayAnimation(SpineAnimationBase ani, bool loop)
    {
        var track = PrepareTracks(ani);
        var entry = Player.Play(track.index, ani.RefAni, loop);
        track.setAnimation(entry);
        return entry;
    }

    /// <summary>Plays it several times in a row, at normal speed whatever the track's, and returns the last.</summary>
    public ClipPlayback? PlayAnimation(SpineAnimationBase ani, int repeatTimes)
    {
        var track = PrepareTracks(ani).index;
        ClipPlayback? last = null;
        for (var i = 0; i < repeatTimes; i++)
        {
            // The first pass replaces what plays and the rest queue behind it: 3 gives one Play
            // and two Queue calls, 0 gives null. The clip is read on each pass, so a reference
            // with several clips may vary.
            last = i == 0 ? Player.Play(track, ani.RefAni) : Player.Queue(track, ani.RefAni);
        }

        return last;
    }

    [return: NotNullIfNotNull(nameof(ani))]
    public ClipPlayback? AddToPlaySequence(SpineAnimationBase? ani, bool loop, float delay) =>
        ani is null ? null : Player.Queue(PrepareTracks(ani).index, ani.RefAni, loop, delay);

    public ClipPlayback PlayAnimationWithTimescale(SpineAnimationBase ani, bool loop, float timeScale)
    {
        var entry = PlayAnimation(ani, loop);
        // Set after the track has received the entry, so that this speed is the one that stands.
        entry.TimeScale = timeScale;
        return entry;
    }

    public ClipPlayback PlayAnimationAtRandomTime(SpineAnimationBase ani, bool loop)
    {
        var entry = PlayAnimation(ani, loop);
        PrepareTracks(ani);
        // The length comes from the entry, since reading the reference again could draw a
        // different clip.
        entry.TrackTime = Rng.Range(0, entry.Clip.Duration);
        return entry;
    }

    public void PlayRandomAnimation(IReadOnlyList<SpineAnimationBase> references, bool loop) =>
        PlayAnimation(references[Rng.Range(0, references.Count)], loop);

    public void ClearTrack(SpineTrack track)
    {
        Player.Clear(track.index);
        QueueEmpty(track);
    }

    /// <summary>Also resets the whole pose and advances the other tracks, whose handlers may run.</summary>
    public void ResetTrack(SpineTrack track)
    {
        Player.Clear(track.index);
        skeletonAnimation.Skeleton.ResetSlots();
        skeletonAnimation.Advance(Time.Delta);
        QueueEmpty(track);
    }

    public void TrackEntry(ClipPlayback? entry) => trackableEntry = entry;

    private void QueueEmpty(SpineTrack track) => track.setAnimation(Player.QueueEmpty(track.index, mixDuration: 0));

    private SpineTrack PrepareTracks(SpineAnimationBase ani)
    {
        var own = GetTrackByIndex(ani.Ind);
        if (ani.ClearOtherTracks)
        {
            // The list is a snapshot: a reset advances the puppet, and a handler that then asks
            // for a new track would change the dictionary during the loop.
            tracks.Values.Where(track => track != own).ToList().ForEach(ResetTrack);
        }

        return own;
    }
}
