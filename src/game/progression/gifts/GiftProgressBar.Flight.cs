public sealed partial class GiftProgressBar
{
    private const float FlightTime = 0.5f;
    private const float FlightTilt = -40;
    private const float WobbleShare = 0.3f;
    private const float BounceScale = 2.8f;
    private const float BounceTime = 0.15f;
    private const float CheckmarkDelay = 0.35f;
    private const float CheckmarkTime = 1;

    /// <summary>
    /// The settling animator stops first, leaving the tweens to drive the button. The turn and the
    /// path take 0.5 s, while the scale is back at its recorded size after 0.25 s, so Bounce starts
    /// from that size.
    /// </summary>
    private void MoveGiftButton()
    {
        giftAnimation?.Enabled = false;
        var (start, end) = (giftButtonGO.Position, giftButtonMoveTarget.Position);
        Tween.RotateZ(giftButtonGO, giftButtonGO.Euler.Z + FlightTilt, FlightTime);
        Tween.Scale(giftButtonGO, initialGiftButtonGOScale, FlightTime / 2);
        Tween.Value(giftButtonGO, 0, 1, FlightTime, Fly).OnComplete(Bounce);

        // The curve pushes the button sideways off the straight line: at progress 0.5 a curve
        // value of 1 shifts the midpoint by 0.3 in x. The button lands on the target only if the
        // curve ends at 0.
        void Fly(float progress) => giftButtonGO.Position =
            Maths.Lerp(start, end, progress) + Vector3.UnitX * WobbleShare * giftButtonMoveCurve.At(progress);
    }

    private void Bounce()
    {
        var scale = giftButtonGO.LocalScale;
        Tween.RotateZ(giftButtonGO, 0, 2 * BounceTime);
        Tween.Scale(giftButtonGO, scale * BounceScale, BounceTime).PingPong(1).OnComplete(() =>
        {
            giftButtonGO.SetActive(false);
            giftGainedTrackersToUpdate.ForEach(tracker => tracker.TryToShowGainedGifts());
        });
    }

    private void AnimateCollectedGiftIcon()
    {
        collectedGiftIconGO.SetActive(true);
        // The tick unrolls from zero width to the size recorded in OnCreate, since the current
        // size may be that of a half-done tween.
        giftCheckmark.SizeDelta = checkmarkSize.WithX(0);
        Tween.Resize(giftCheckmark, checkmarkSize, CheckmarkTime).Delay(CheckmarkDelay).Ease(Easing.BackOut);
    }

    // Tweens outlast the popup's closing, and would meet the next opening half done.
    private void EndFlight()
    {
        // Flight, turn and bounce all hang on the button's object, so one cancel covers them.
        Tween.Cancel(giftButtonGO);
        Tween.Cancel(giftCheckmark.Owner);
        giftAnimation?.Enabled = false;
        giftButtonGO.SetActive(false);
    }
}
