/// <summary>The table's part in a game of ping pong: its skeleton carries the ball.</summary>
public sealed class PingPongTableAnimator : SpineAnimator
{
    public required Puppet skeletonAnimation;
    public required SpineAni idleAnimation;
    public required SpineAniMultiple ballShootLower;
    public required SpineAniMultiple ballShootLowerIntense;
    public required SpineAniMultiple ballShootUpper;
    public required SpineAniMultiple ballShootUpperIntense;

    // Made on first use, since the toy may be created before this component is.
    private SpineAnimationsController AnimationsController => field ??= new(skeletonAnimation);

    public void PlayTableIdleAnimation() => PlayAnimation(AnimationsController, idleAnimation, loop: true);

    public void PlayShootingAnimation(bool lower, bool intense, int index, Action onComplete) =>
        PlayAnimation(AnimationsController, GetAnimation(lower, intense, index), loop: false, onComplete);

    public SpineAni GetAnimation(bool lower, bool intense, int index) =>
        new PingPongShots(ballShootLower, ballShootLowerIntense, ballShootUpper, ballShootUpperIntense)
            .Pick(lower, intense, index);
}
