/// <summary>Runs sequences side by side and calls back when the slowest is done.</summary>
public sealed class SpineAnimationsSequencePlayer : Component
{
    private SpineAnimationsSequence[]? sequences;
    private Action? onComplete;

    /// <summary>Leaves earlier sequences running.</summary>
    public void PlaySequences(SpineAnimationsSequence sequence, Action? onComplete) => Start([sequence], onComplete);

    public void PlaySequences(SpineAnimationsSequence[] sequences, Action? onComplete)
    {
        // The stop has to come first, because Start overwrites the field and the earlier sequences
        // can then no longer be reached from here.
        StopSequences();
        Start(sequences, onComplete);
    }

    public void StopSequences()
    {
        foreach (var sequence in sequences ?? [])
        {
            sequence.StopAnimations();
        }
    }

    private void Start(SpineAnimationsSequence[] all, Action? whenDone)
    {
        // Both fields are set before the first sequence plays, because OnSequnceCompleted reads
        // them.
        sequences = all;
        onComplete = whenDone;
        foreach (var sequence in all)
        {
            sequence.PlayAnimations(OnSequnceCompleted);
        }
    }

    private void OnSequnceCompleted()
    {
        if (sequences?.All(sequence => sequence.IsSequenceCompleted) == true)
        {
            // Cleared before the call, so that a callback which plays new sequences keeps them.
            // With null here, a further completion fails the test above and does not call back
            // twice.
            sequences = null;
            onComplete?.Invoke();
        }
    }
}
