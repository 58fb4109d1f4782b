namespace Vexaloom.Utils.Debug.Console;

/// <summary>Receives the whole entered line, and reads its arguments from it.</summary>
public delegate void CommandCallback(string line);

public sealed record DebugConsoleCommand(string command, string description, CommandCallback commandCallback);
