namespace Moonvale.Playtest;

/// <summary>Play did not go as it should.</summary>
public sealed class PlayException(string message) : Exception(message)
{
    /// <summary>Whether a fault is one of these, also if it was thrown in a launch's own load context.</summary>
    /// <remarks>A launch has its own twin of the class, so only the name tells a failed play from a fault.</remarks>
    public static bool IsOne(Exception problem) => problem.GetType().Name == nameof(PlayException);
}
