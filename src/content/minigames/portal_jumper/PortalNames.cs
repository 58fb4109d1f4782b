/*
 * Gives the builders and whatever searches for their objects one shared spelling; PortalPopups,
 * for example, names the continue card by a constant and finds it again by the same one.
 */
namespace Moonvale.Content;

/// <summary>Names of the climb's objects that tests and the playtest tool look up.</summary>
public static class PortalNames
{
    public const string Root = "PortalJumper";
    public const string Girl = "PortalGirl";
    public const string HomeButton = "PortalHomeButton";
    public const string ProgressBar = "PortalProgressBar";
    public const string JumpLeft = "PortalJumpLeft";
    public const string JumpRight = "PortalJumpRight";
    public const string Score = "PortalScore";
    public const string Continue = "PortalContinuePopup";
    public const string Lose = "PortalLosePopup";
    public const string Win = "PortalWinPopup";
    public const string Restart = "PortalRestart";
    /// <summary>
    /// Both the lose and the win card use this for their home button, so search within the card.
    /// </summary>
    public const string Home = "PortalHome";
    public const string Saucer = "Saucer";
}
