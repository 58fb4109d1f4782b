/// <summary>Turns the wind to the side that the girl is blown to.</summary>
public sealed class VentilatorWindEffect : Component
{
    private const float ArrivedWithin = 0.1f;

    private static readonly TweenId DEFAULT_TWEE_ID = TweenId.None;

    public required Particles windEffect;
    public Vector3 leftTargetRotation;
    public Vector3 rightTargetRotation;
    public float rotationTime;

    /// <summary>
    /// The angle before any wind, read in OnCreate because StartEffect turns the effect away from
    /// it.
    /// </summary>
    private Vector3 startEffectRotation;
    private TweenId tweenId = DEFAULT_TWEE_ID;

    public void StartEffect(Direction direction)
    {
        if (!windEffect.IsPlaying)
        {
            windEffect.Play();
        }

        // Two tweens would otherwise turn the same object at once.
        TryStopCurrentAnimation();
        tweenId = Tween.Rotate(windEffect.Owner, GetTargetRotation(direction), rotationTime).Id;
    }

    public void NextRotation()
    {
        // Judges by the angle reached, not by the last order. A turn that has not yet come within
        // 0.1 of the left angle counts as not left, so the wind is sent left.
        var blowsLeft = Vector3.Distance(windEffect.Owner.Euler, leftTargetRotation) <= ArrivedWithin;
        StartEffect(blowsLeft ? Direction.Right : Direction.Left);
    }

    public void ResetEffect()
    {
        TryStopCurrentAnimation();
        // The particles go on blowing during the turn back and stop when it completes. A
        // StartEffect before then cancels the tween.
        tweenId = Tween.Rotate(windEffect.Owner, startEffectRotation, rotationTime).OnComplete(windEffect.Stop).Id;
    }

    public void TryStopCurrentAnimation() => Tween.Cancel(ref tweenId);

    public Vector3 GetTargetRotation(Direction direction) =>
        direction == Direction.Left ? leftTargetRotation : rightTargetRotation;

    protected override void OnCreate() => startEffectRotation = windEffect.Owner.Euler;
}
