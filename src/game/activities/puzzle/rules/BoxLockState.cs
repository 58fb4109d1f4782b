namespace PuzzleMinigame;

/// <summary>The lock a box shows, or none; and whether it is an open one whose opening is still to be played.</summary>
public readonly record struct BoxLockState(LockType? Current, bool PlayOpening = false)
{
    public static BoxLockState Open => new(null);

    public bool IsOpen => Current is null;
}
