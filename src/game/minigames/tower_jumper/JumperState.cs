/// <summary>Where a climb stands.</summary>
public enum JumperState
{
    PICKING_CHAR,
    GAMEPLAY,
    WIN,

    /// <summary>The run has just ended, by a fall or by the gift, and no result is up yet.</summary>
    FAILED,
    GAMEOVER,
    EXIT,
}
