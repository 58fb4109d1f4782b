/*
 * Runs the portal's locked stage, in which two girls must each be scanned as adults. Init builds
 * the locks from their saved state and starts SetUp, which sends over girls who are already grown
 * and listens for ones who grow up later. Both ways meet in PlayUnlockSequence, whose callback
 * opens and saves the lock. Once no lock is closed, TryUnlock hands control back through
 * onUnlocked and destroys the object. Until then, a tap opens the shop at the girls still missing.
 */
using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>The portal with two locks, each showing its girl. Once grown, she comes over to be scanned.</summary>
public sealed class LockedPortal : Component
{
    public const int MAX_LOCKS_COUNT = 2;

    public required GirlTypes firstUnlockGirlType;
    public required GirlTypes secondUnlockGirlType;
    public required Sprite firstLockCapsuleImage;
    public required Sprite secondLockCapsuleImage;
    public required GirlUnlockPortalSequence girlUnlockPortalSequence;
    public required PortalAnimator portalAnimator;
    public required HoverFeedback hoverFeedback;

    // Made by Init, which the portal calls before anything else asks for them.
    private PortalLock firstLock = null!;
    private PortalLock secondLock = null!;
    private Action? onUnlocked;
    private bool clickDetectionAllowed;
    private bool initialized;
    /// <summary>
    /// True while OnNewGirlSpawned is registered, so StopListening removes it once although both
    /// TryUnlock and OnDestroy call it.
    /// </summary>
    private bool listening;

    public enum LockType
    {
        FirstLock = 0,
        SecondLock = 1,
    }

    public PortalLock FirstLock => firstLock;

    public PortalLock SecondLock => secondLock;

    private int LockedCount => (firstLock.IsLocked ? 1 : 0) + (secondLock.IsLocked ? 1 : 0);

    public void Init(Action onUnlocked)
    {
        this.onUnlocked = onUnlocked;
        firstLock = new PortalLock(LockType.FirstLock, firstUnlockGirlType);
        secondLock = new PortalLock(LockType.SecondLock, secondUnlockGirlType);
        portalAnimator.SetLocksImages(firstLockCapsuleImage, secondLockCapsuleImage);
        hoverFeedback.girlsHoverAllowed = false;
        // The sequence gets the number of locks already open: with one saved as open, LockedCount
        // is 1 and 2 - 1 = 1 is passed.
        girlUnlockPortalSequence.Init(portalAnimator, MAX_LOCKS_COUNT - LockedCount);
        portalAnimator.PlayLockedIdleAnimation(LockedCount);
        StartRoutine(SetUp());
    }

    public void ClickDetected()
    {
        // Taps count only once SetUp has run and its two further seconds have passed.
        if (!initialized || !clickDetectionAllowed || LockedCount == 0)
        {
            return;
        }

        var shop = RoomBase.instance.ShopController;
        shop.ShowShop();
        foreach (var locked in new[] { firstLock, secondLock }.Where(each => each.IsLocked))
        {
            shop.PlayPulsate(locked.UnlockGirl);
        }
    }

    protected override void OnDestroy() => StopListening();

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Frame;
        // Registered before the check for grown girls, with no wait between the two, so a girl
        // cannot grow up unnoticed in the gap.
        RoomBase.instance.GirlsManager.onNewAdultGirlSpawned.Add(OnNewGirlSpawned);
        listening = true;
        if (!TryUnlockAdults() && LockedCount > 0)
        {
            // LockedCount is read when the animation ends, not when it starts, so the idle fits
            // the locks closed at that moment.
            portalAnimator.PlayPortalLockedAnimation(() => portalAnimator.PlayLockedIdleAnimation(LockedCount));
        }

        initialized = true;
        yield return Wait.Seconds(2);
        clickDetectionAllowed = true;
    }

    /// <summary>Calls the grown girls of the closed locks over; one who is not in the room is passed by.</summary>
    private bool TryUnlockAdults()
    {
        var found = false;
        foreach (var locked in new[] { firstLock, secondLock })
        {
            if (locked.IsLocked
                && AnimalDataManager.Instance.GetAnimalLifeType(locked.UnlockGirl) == AnimalLifeTypes.Adult
                && RoomBase.instance.GirlsManager.FindAnimalByType(locked.UnlockGirl) is GirlBehaviour girl)
            {
                PlayUnlockSequence(girl, locked, teleport: true);
                found = true;
            }
        }

        return found;
    }

    private void OnNewGirlSpawned(GirlBehaviour girl)
    {
        var locked = firstLock.UnlockGirl == girl.GirlType ? firstLock
            : secondLock.UnlockGirl == girl.GirlType ? secondLock
            : null;
        // Catches both null, for a girl neither lock wants, and a lock that is already open.
        if (locked is not { IsLocked: true })
        {
            return;
        }

        if (locked == secondLock && firstLock.IsLocked && !girlUnlockPortalSequence.SequenceWorking)
        {
            // Her lock is the one that opens first, so her picture moves to it.
            portalAnimator.SetLocksImages(secondLockCapsuleImage, firstLockCapsuleImage);
        }

        PlayUnlockSequence(girl, locked, teleport: false);
    }

    /// <summary>
    /// The lock is saved as open only in the callback, so if the game ends before that, it loads as
    /// closed and SetUp looks for the girl again. Open must come before TryUnlock, which counts the
    /// closed locks.
    /// </summary>
    private void PlayUnlockSequence(GirlBehaviour girl, PortalLock locked, bool teleport) =>
        girlUnlockPortalSequence.PlaySequence(girl, () =>
        {
            PortalTracking.TrackGirlUnlockedPortal(girl.GirlType);
            locked.Open();
            TryUnlock();
        }, teleport);

    private bool TryUnlock()
    {
        if (LockedCount > 0)
        {
            return false;
        }

        PortalTracking.TryTrackPortalUnlocked();
        StopListening();
        // Leads to Portal.OnPortalUnlocked, which saves and sets up the next stage before this
        // object is destroyed.
        onUnlocked?.Invoke();
        Owner.Destroy();
        return true;
    }

    private void StopListening()
    {
        // The room may already be gone when OnDestroy calls this, and then there is no manager to
        // deregister from.
        if (listening && RoomBase.instance.Exists())
        {
            RoomBase.instance.GirlsManager.onNewAdultGirlSpawned.Remove(OnNewGirlSpawned);
        }

        listening = false;
    }

    /// <summary>One lock, closed until its girl has been scanned.</summary>
    public sealed class PortalLock
    {
        /// <summary>
        /// The lock type's name is appended, as in locked_jumper_portal_toy_stateFirstLock, so
        /// renaming a LockType member would make saved locks read as closed.
        /// </summary>
        public const string LOCKS_SAVE_KEY = "locked_jumper_portal_toy_state";

        private readonly LockType lockType;
        private readonly GirlTypes unlockGirl;
        private bool locked;

        public PortalLock(LockType lockType, GirlTypes unlockGirl)
        {
            (this.lockType, this.unlockGirl) = (lockType, unlockGirl);
            locked = !SavedOpen(lockType);
        }

        public LockType LockType => lockType;

        public GirlTypes UnlockGirl => unlockGirl;

        public bool IsLocked => locked;

        /// <summary>
        /// Only a stored 1 means open; a missing record reads as 0, so closed. Portal also uses
        /// these static checks, without a lock instance, when its own record is missing or unknown.
        /// </summary>
        public static bool SavedOpen(LockType type) => SavedData.GetInt(LOCKS_SAVE_KEY + type, 0) == 1;

        public static bool BothOpen() => SavedOpen(LockType.FirstLock) && SavedOpen(LockType.SecondLock);

        public static bool AnyOpen() => SavedOpen(LockType.FirstLock) || SavedOpen(LockType.SecondLock);

        public void Open()
        {
            locked = false;
            SavedData.SetInt(LOCKS_SAVE_KEY + lockType, 1);
        }
    }
}
