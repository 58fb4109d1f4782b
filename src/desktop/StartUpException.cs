namespace Moonvale.Desktop;

/// <summary>A reason why the game cannot start, in one line that a parent can act on.</summary>
/// <param name="canBeShown">Whether a display is there to show it on, and not only the terminal.</param>
public sealed class StartUpException(string message, bool canBeShown = true) : Exception(message)
{
    public bool CanBeShown { get; } = canBeShown;
}
