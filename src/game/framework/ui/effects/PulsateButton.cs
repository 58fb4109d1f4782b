/// <summary>Gives its object a quick heartbeat every few seconds, until it is first hidden.</summary>
public sealed class PulsateButton : Component
{
    private const float FirstWait = 1;
    private const float Rest = 2.5f;

    /// <summary>
    /// The scale is read before the first beat, so each beat ends at the true resting size.
    /// </summary>
    protected override void OnStart() => StartRoutine(Beat(Owner.LocalScale));

    private IEnumerator<Wait> Beat(Vector3 originalScale)
    {
        yield return Wait.RealSeconds(FirstWait);
        while (Owner.ActiveSelf)
        {
            var beat = Tween.Sequence(
                Owner,
                Tween.Scale(Owner, originalScale * 0.9f, 0.075f),
                Tween.Scale(Owner, originalScale * 1.1f, 0.15f),
                Tween.Scale(Owner, originalScale, 0.15f)).Unscaled();
            // The wait covers the beat itself, 0.075 + 0.15 + 0.15 = 0.375 seconds, plus the rest,
            // so beats start about 2.875 seconds apart.
            yield return Wait.RealSeconds(beat.Seconds + Rest);
        }
    }
}
