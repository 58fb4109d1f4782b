/// <summary>Clips that play one after another on one puppet.</summary>
public sealed class SpineAnimationsSequence
{
    public required Puppet skeletonAnimation;
    public SequenceAnimation[] animations = [];

    private int currentAnimationIndex;
    private bool sequenceCompleted;
    private bool sequenceWorking;
    private Action? onComplete;

    public SpineAnimationsSequence()
    {
    }

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public SpineAnimationsSequence(Puppet skeletonAnimation, params GirlAnimationBase[] references)
    {
        this.skeletonAnimation = skeletonAnimation;
        // Each reference is read once, here, so one that draws among several clips keeps its draw
        // for every replay of this sequence.
        animations = [.. references.Select(reference => new SequenceAnimation(reference.RefAni, reference.Ind))];
    }

    /// <summary>
    /// Stays true after the last clip ends until PlayAnimations is called again; stopping early
    /// does not set it.
    /// </summary>
    public bool IsSequenceCompleted => sequenceCompleted;

    private SequenceAnimation Current => animations[currentAnimationIndex];

    private ClipPlayer Player => skeletonAnimation.Player;

    /// <summary>
    /// Needs at least one step in the list, because the first is played at once.
    /// </summary>
    public void PlayAnimations(Action? onComplete)
    {
        // Restarted while it runs, it would otherwise hear every completion twice.
        StopAnimations();
        this.onComplete = onComplete;
        sequenceCompleted = false;
        sequenceWorking = true;
        currentAnimationIndex = 0;
        PlayCurrent();
        Player.Completed += OnAnimationCompleted;
    }

    /// <summary>Stops listening and drops the callback. The puppet keeps playing what it plays.</summary>
    public void StopAnimations()
    {
        if (sequenceWorking)
        {
            Player.Completed -= OnAnimationCompleted;
            onComplete = null;
        }
    }

    private void PlayCurrent() => Player.Play(Current.trackIndex, Current.animationReference.Name, Current.loop);

    private void OnAnimationCompleted(ClipPlayback entry)
    {
        // The player reports completions from all its tracks, so only the current step's clip on
        // its own track moves the sequence on.
        if (entry.Track != Current.trackIndex || entry.Clip.Name != Current.animationReference.Name)
        {
            return;
        }

        // With three steps the index goes 0, 1, 2, and the completion that raises it to 3 ends the
        // sequence.
        if (++currentAnimationIndex < animations.Length)
        {
            PlayCurrent();
            return;
        }

        sequenceCompleted = true;
        sequenceWorking = false;
        Player.Completed -= OnAnimationCompleted;
        // Comes last so that the callback may start the sequence again: flags set or a handler
        // removed after it would undo that new run.
        onComplete?.Invoke();
    }
}
