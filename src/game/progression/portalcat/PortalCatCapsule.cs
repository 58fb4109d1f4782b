/*
 * Wraps the base capsule's set-up, timer start and hatch so that each first reports to
 * PortalTracking and then runs the base step, and gives the animator the cat that is to leap out.
 */
namespace Moonvale.Toys.Portal;

/// <summary>The portal cat's capsule, which reports each step of the way to her hatch.</summary>
public sealed class PortalCatCapsule : CapsuleLockedByEvent
{
    public required PortalCatInCapsule portalCatInCapsule;

    public override void Init(string saveKeyToUse, Action<CharacterCapsule>? onHatched, ISkipTimerPopup? skipTimerPopup)
    {
        PortalTracking.TryTrackPortalCatCapsuleSpawned();
        base.Init(saveKeyToUse, onHatched, skipTimerPopup);
        // Comes after the base set-up, which is what finds the animator.
        if (animator is PortalCatCapsuleAnimator capsuleAnimator)
        {
            capsuleAnimator.cat = portalCatInCapsule;
        }
    }

    public override void StartNewTimer(Action? onComplete)
    {
        PortalTracking.TrackPortalCatCapsuleTimerStarted();
        base.StartNewTimer(onComplete);
    }

    public override void HatchOver()
    {
        PortalTracking.TrackPortalCatUnlocked();
        base.HatchOver();
    }
}
