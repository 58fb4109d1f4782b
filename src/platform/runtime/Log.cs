namespace Moonvale.Platform;

/// <summary>The platform log, safe to write from any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Gets every entry, always on the main thread.</summary>
    public static event Action<LogEntry>? Received;

    internal static Action<LogEntry>? Writer { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    /// <summary>Something went wrong that the code expects and copes with.</summary>
    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    /// <summary>A fault in the program. Any such entry fails a test.</summary>
    public static void Exception(Exception fault) =>
        Write(new LogEntry(LogKind.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.ToString()));

    /// <summary>Calls each listener; one that throws is logged and does not keep the rest from running.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception fault)
            {
                Exception(fault);
            }
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception fault)
            {
                Exception(fault);
            }
        }
    }

    private static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            Writer?.Invoke(entry);
        }

        if (MainThread.IsCurrent)
        {
            Received?.Invoke(entry);
        }
        else if (Received is not null)
        {
            MainThread.Post(() => Received?.Invoke(entry));
        }
    }
}
