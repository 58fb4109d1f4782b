namespace Moonvale.Playtest;

/// <summary>Play did not go as it should.</summary>
public sealed class PlayException(string message) : Exception(message);
