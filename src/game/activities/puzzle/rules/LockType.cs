namespace PuzzleMinigame;

/// <summary>What keeps a puzzle box shut.</summary>
public enum LockType
{
    Unlocked = 0,
    Ads = 1,
    Puzzle = 2,
    Coins = 3,
}
