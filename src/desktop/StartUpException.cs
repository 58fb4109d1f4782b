namespace Moonvale.Desktop;

/// <summary>A reason why the game cannot start, in one line that a parent can act on.</summary>
public sealed class StartUpException(string message) : Exception(message);
