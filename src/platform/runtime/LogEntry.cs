namespace Moonvale.Platform;

/// <summary>One line of the platform log.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string Stack = "")
{
    public override string ToString() => Stack.Length > 0 ? $"[{Kind}] {Stack}" : $"[{Kind}] {Message}";
}
