using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Moonvale.Tests;

/// <summary>
/// Hears every connection and name lookup that this process begins, by whatever way it was asked for: the runtime
/// reports each one, whichever load context or library starts it.
/// </summary>
public sealed class SocketWatch : EventListener
{
    private static readonly string[] Sources = ["System.Net.Sockets", "System.Net.NameResolution"];
    private static readonly string[] Beginnings = ["ConnectStart", "ResolutionStart"];

    private readonly ConcurrentQueue<string> heard = new();

    /// <summary>What was connected to or looked up so far, as the runtime names it.</summary>
    public IReadOnlyCollection<string> Heard => heard;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (Sources.Contains(source.Name))
        {
            EnableEvents(source, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (Beginnings.Contains(written.EventName))
        {
            heard.Enqueue($"{written.EventName} {string.Join(' ', written.Payload ?? [])}");
        }
    }
}
