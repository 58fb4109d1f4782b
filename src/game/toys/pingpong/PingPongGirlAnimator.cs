/// <summary>The girl's part in a game of ping pong.</summary>
public sealed class PingPongGirlAnimator : SpineAnimator
{
    /// <summary>The index of her last shot, plus 1.</summary>
    private int lastShootingAnimIndex;

    public void PlayPrepareAnimation(GirlBehaviour girl, Action onComplete)
    {
        // The last player may have been swiped away in the middle of a quickened cheer.
        SetTimeScale(1);
        PlayAnimation(girl.animController, girl.Animations.PingPongPrepareShield, loop: false, onComplete);
    }

    public void PlayShootingAnimation(GirlBehaviour girl, bool lower, bool intense, int index, Action onComplete)
    {
        lastShootingAnimIndex = index + 1;
        PlayAnimation(girl.animController, GetShootingAnimation(girl, lower, intense, index), loop: false, onComplete);
    }

    public void PlayHideShieldAnimation(GirlBehaviour girl, Action onComplete) =>
        PlayAnimation(girl.animController, girl.Animations.PingPongShieldDispose, loop: false, onComplete);

    public SpineAni GetShootingAnimation(GirlBehaviour girl, bool lower, bool intense, int index) => new PingPongShots(
        girl.Animations.PingPongShootLower,
        girl.Animations.PingPongShootLowerIntense,
        girl.Animations.PingPongShootUpper,
        girl.Animations.PingPongShootUpperIntense).Pick(lower, intense, index);

    public bool GirlWon() => int.IsEvenInteger(lastShootingAnimIndex);
}
