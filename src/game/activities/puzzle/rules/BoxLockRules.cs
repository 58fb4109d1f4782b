namespace PuzzleMinigame;

/// <summary>Which lock a puzzle box shows, worked out from its lock types and what has been opened before.</summary>
public static class BoxLockRules
{
    /// <summary>What a box shows as it comes into view.</summary>
    /// <param name="isOpen">Whether the box's lock of a type has been opened.</param>
    /// <param name="firstOpeningShown">Whether the opening of a two-lock box's first lock has been shown.</param>
    public static BoxLockState Prepare(
        LockType first, LockType second, bool useTwoLocks, LockType replacement, Func<LockType, bool> isOpen,
        bool firstOpeningShown)
    {
        LockType candidate;
        if (first != LockType.Unlocked)
        {
            if (!isOpen(first))
            {
                candidate = first;
            }
            else if (useTwoLocks && !firstOpeningShown)
            {
                return new BoxLockState(first, PlayOpening: true);
            }
            else
            {
                // Once its opening has been seen, the second lock stays until it is paid, on every later showing.
                return useTwoLocks ? AfterOpening(replacement, isOpen) : BoxLockState.Open;
            }
        }
        else if (!useTwoLocks || second == LockType.Unlocked || isOpen(second))
        {
            return BoxLockState.Open;
        }
        else
        {
            candidate = second;
        }

        return candidate == LockType.Ads ? AfterOpening(replacement, isOpen) : new BoxLockState(candidate);
    }

    /// <summary>What follows when the lock shown has opened: the replacement while it is shut.</summary>
    public static BoxLockState AfterOpening(LockType replacement, Func<LockType, bool> isOpen) =>
        isOpen(replacement) ? BoxLockState.Open : new BoxLockState(replacement);
}
