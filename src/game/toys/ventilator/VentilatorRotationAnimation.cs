/// <summary>The fan itself in the second show: it rocks on track 0, and its blades spin on track 1.</summary>
public sealed class VentilatorRotationAnimation : Component
{
    private const float WindingDownSpin = 0.7f;

    public required Puppet skeletonAnimation;
    public required Clip rotationAnimation;
    public required Clip stopRotationAnimation;
    public required Clip spinAnimation;
    public float animationStopTime;

    private ClipPlayback? spinTrack;
    private bool decreaseSpinWorking;
    private float decreaseSpinTimer;
    private float decreaseSpinTarget;

    public void StartAnimation()
    {
        // A slow-down left from the last ride would otherwise drag the new spin down with it.
        TryStopDecreaseSpineAnim();
        skeletonAnimation.Player.Play(0, rotationAnimation, loop: true);
        spinTrack = skeletonAnimation.Player.Play(1, spinAnimation, loop: true);
    }

    public void StopRotationAnimation() =>
        skeletonAnimation.Player.Play(0, stopRotationAnimation, loop: true).MixDuration = animationStopTime;

    public void DecreaseSpinSpeed()
    {
        decreaseSpinTarget = WindingDownSpin;
        StartDecreaseSpin();
    }

    public void StartDecreaseSpin() => (decreaseSpinTimer, decreaseSpinWorking) = (0, true);

    public void TryStopDecreaseSpineAnim() => decreaseSpinWorking = false;

    /// <summary>
    /// Halts the blades at once, where StopAllAnimations lets them run down.
    /// </summary>
    public void StopSpinAnimation()
    {
        TryStopDecreaseSpineAnim();
        spinTrack?.TimeScale = 0;
    }

    public void StopAllAnimations()
    {
        StopRotationAnimation();
        // Replaces the winding-down speed, so the blades ease to a standstill.
        decreaseSpinTarget = 0;
        StartDecreaseSpin();
    }

    protected override void OnUpdate()
    {
        if (decreaseSpinWorking && spinTrack is not null)
        {
            decreaseSpinTimer += Time.Delta;
            // Blends from the present speed, not from the first one, while the share grows. From 1
            // towards 0.7, shares of 0.1 and 0.2 give 0.97 and then 0.916.
            spinTrack.TimeScale = Maths.Lerp(spinTrack.TimeScale, decreaseSpinTarget, decreaseSpinTimer);
            // Ends the slow-down at a standstill. With a target of 0.7 the flag stays set until
            // StopSpinAnimation or StartAnimation clears it.
            decreaseSpinWorking = spinTrack.TimeScale != 0;
        }
    }
}
