/// <summary>Moves the hanger between its place above the screen and its place beside the girl.</summary>
public sealed class DressUpCostumeObjAnimator : Component
{
    public const float MOVEMENT_TIME = 0.5f;
    public const float UP_POSITION_Y = 6.7f;
    public const float DOWN_POSITION_Y = 1.19f;

    /// <summary>
    /// Holds the running move and goes back to None as it completes; IsAnimationWorking depends on
    /// that.
    /// </summary>
    private TweenId tweenId = TweenId.None;

    public void MoveUp(bool useAnimation) => Move(UP_POSITION_Y, useAnimation, Easing.QuadIn);

    public void MoveDown(bool useAnimation) => Move(DOWN_POSITION_Y, useAnimation, Easing.BackOut);

    public void SetObjectPositionY(float y) => Owner.Position = Owner.Position with { Y = y };

    public bool IsAnimationWorking() => !tweenId.IsNone;

    public void TryStopAnimation()
    {
        if (IsAnimationWorking())
        {
            StopAnimation();
        }
    }

    public void StopAnimation() => Tween.Cancel(ref tweenId);

    /// <summary>
    /// Brings the hanger to a height, either at once or over half a second with the given easing.
    /// </summary>
    private void Move(float y, bool useAnimation, Easing easing)
    {
        if (!useAnimation)
        {
            SetObjectPositionY(y);
            return;
        }

        // A move still running is stopped first, so that two tweens do not fight over Y. The new
        // one sets off from wherever the hanger has got to, even halfway.
        TryStopAnimation();
        tweenId = Tween.MoveY(Owner, y, MOVEMENT_TIME).Ease(easing).OnComplete(() => tweenId = TweenId.None).Id;
    }
}
