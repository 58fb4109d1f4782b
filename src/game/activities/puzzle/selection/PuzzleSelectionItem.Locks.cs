/*
 * Handles the lock side of a box. BoxLockRules decides which lock is due, both when the box is
 * prepared and after an opening, and Show turns that answer into currentLock and unlocked. A tap
 * on a locked box goes through TryUnlock to the lock itself, whose callback leads to LockUnlocked.
 * After Show, a box either has a current lock or is unlocked.
 */
using Vexaloom;

namespace PuzzleMinigame;

public sealed partial class PuzzleSelectionItem
{
    /// <summary>Chooses the lock to show, from what has been opened before.</summary>
    public void PrepareLock()
    {
        HideAllLocks();
        (unlocked, currentLock) = (false, null);
        var state = BoxLockRules.Prepare(
            firstLockType, secondLockType, useTwoLocks, adLockReplacementType, IsOpen,
            SavedData.GetInt(OpeningShownKey) == 1);
        // Only remembered here; AllItemsOnScreen plays the opening once the last box has appeared.
        playChangeLockAnimation = state.PlayOpening;
        Show(state);
    }

    public void TryUnlock()
    {
        if (currentLock == null)
        {
            Log.Error("Current lock not found");
            return;
        }

        // A tap that opens the last lock also chooses the puzzle, while the opening played by
        // AllItemsOnScreen passes false.
        currentLock.TryUnlock(() => LockUnlocked(true));
    }

    public void LockUnlocked(bool selectPuzzle)
    {
        // Must come before Show, which replaces currentLock; the old lock could no longer be
        // hidden afterwards.
        StartUnlockAnimation();
        var state = BoxLockRules.AfterOpening(adLockReplacementType, IsOpen);
        Show(state);
        if (state.IsOpen && selectPuzzle)
        {
            PuzzleSelected(UNLOCK_SELECT_DELAY_MS);
        }
    }

    public LockBase? GetLockByType(LockType lockType)
    {
        var found = locks.Find(each => each.lockType == lockType);
        if (found == null)
        {
            Log.Error($"Lock type not found: {lockType}");
        }

        return found;
    }

    public void SetCurrentLock(LockBase newCurrentLock)
    {
        (currentLock, unlocked) = (newCurrentLock, false);
        newCurrentLock.ShowLock(true);
    }

    public void HideAllLocks() => locks.ForEach(each => each.ShowLock(false));

    public void StartUnlockAnimation()
    {
        PlayUnlockEffects();
        currentLock?.ShowLock(false);
    }

    public void PlayUnlockEffects()
    {
        World.Spawn(unlockParticlesPrefab, effectPositionRect.Owner.Position, Owner.Parent);
        SoundController.instance.PlaySound(Sounds.BoxOpen);
    }

    /// <summary>Shows the replacement of an advertisement's lock; nothing calls it.</summary>
    public void SetAdLockReplacement()
    {
        if (GetLockByType(adLockReplacementType) is { } replacement)
        {
            SetCurrentLock(replacement);
        }
    }

    /// <summary>
    /// A type with no lock in the list is logged and counts as not open.
    /// </summary>
    private bool IsOpen(LockType type) => GetLockByType(type)?.IsUnlocked() ?? false;

    private void Show(BoxLockState state)
    {
        // A state that names no lock, or one that is missing from the list, leaves the box
        // unlocked.
        if (state.Current is { } type && GetLockByType(type) is { } shown)
        {
            SetCurrentLock(shown);
        }
        else
        {
            (currentLock, unlocked) = (null, true);
        }
    }
}
