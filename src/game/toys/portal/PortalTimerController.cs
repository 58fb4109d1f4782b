namespace Moonvale.Toys.Portal;

/// <summary>The portal's cooldown between runs, which reports whether it was waited out or bought off.</summary>
public sealed class PortalTimerController : TimerController
{
    public bool skipedTimerWithCoins;

    protected override void OnSpeedUpPopupCompleted(bool skipped)
    {
        if (skipped)
        {
            PortalJumperFailsTracking.PortalSkipTimerWithCoins();
            skipedTimerWithCoins = true;
        }

        base.OnSpeedUpPopupCompleted(skipped);
    }

    protected override void TimerEnded()
    {
        if (skipedTimerWithCoins)
        {
            skipedTimerWithCoins = false;
        }
        else
        {
            PortalJumperFailsTracking.PortalTimerWaited();
        }

        base.TimerEnded();
    }
}
