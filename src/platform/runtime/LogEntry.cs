namespace Moonvale.Platform;

/// <summary>How serious a log entry is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the platform log.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string Stack = "")
{
    public override string ToString() => Stack.Length > 0 ? $"[{Kind}] {Stack}" : $"[{Kind}] {Message}";
}
