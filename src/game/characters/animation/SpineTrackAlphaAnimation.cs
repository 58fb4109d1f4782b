/// <summary>Fades a playback's hold on its skeleton in or out.</summary>
public sealed class SpineTrackAlphaAnimation
{
    private static readonly TweenId DEFAULT_TWEEN_VALUE = TweenId.None;

    private TweenId tweenId = DEFAULT_TWEEN_VALUE;

    public void PlayAnimation(ClipPlayback entry, float from, float to, float duration, Action? onComplete = null)
    {
        // Two fades at once would both write the playback's alpha.
        TryStopCurrentTween();
        tweenId = Tween.Value(null, from, to, duration, alpha => entry.Alpha = alpha).OnComplete(() =>
        {
            // Cleared before the callback, which may start the next fade. Clearing it afterwards
            // would lose that fade's id, and it could not be cancelled.
            tweenId = DEFAULT_TWEEN_VALUE;
            onComplete?.Invoke();
        }).Id;
    }

    public void TryStopCurrentTween() => Tween.Cancel(tweenId);
}
