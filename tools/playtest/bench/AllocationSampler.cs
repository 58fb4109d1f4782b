using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Moonvale.Playtest;

/// <summary>
/// What the frames' thread allocates, by type, from the runtime's allocation samples (one about every 100 KB), while
/// <see cref="Scene"/> is set and a frame runs: where a scene's garbage comes from, without a profiler. The samples
/// come in late, on a thread of their own, and are matched to the frames by the time they were taken.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const int Shown = 12;

    private readonly List<(DateTime From, DateTime To, string Scene)> frames = [];
    private readonly List<(DateTime At, string Type, long Bytes)> samples = [];
    private readonly object gate = new();
    private DateTime began;

    private static readonly Comparer<(DateTime From, DateTime To, string Scene)> ByStart =
        Comparer<(DateTime From, DateTime To, string Scene)>.Create((a, b) => a.From.CompareTo(b.From));

    // The thread that makes this is the frames' thread.
    private readonly long thread = gettid();

    /// <summary>The scene whose frames are timed now, or none.</summary>
    public string? Scene { get; set; }

    public void FrameBegins() => began = DateTime.UtcNow;

    public void FrameEnded()
    {
        if (Scene is { } scene)
        {
            frames.Add((began, DateTime.UtcNow, scene));
        }
    }

    /// <summary>For each scene, the types that most of its bytes went to.</summary>
    public void Print(TextWriter to)
    {
        var scenes = new Dictionary<string, Dictionary<string, long>>();
        lock (gate)
        {
            foreach (var (at, type, size) in samples)
            {
                var frame = frames.BinarySearch((at, at, ""), ByStart);
                var index = frame >= 0 ? frame : ~frame - 1;
                if (index >= 0 && at <= frames[index].To)
                {
                    var bytes = scenes.TryGetValue(frames[index].Scene, out var found)
                        ? found
                        : scenes[frames[index].Scene] = [];
                    bytes[type] = bytes.GetValueOrDefault(type) + size;
                }
            }
        }

        foreach (var (scene, bytes) in scenes)
        {
            to.WriteLine($"{scene}: {bytes.Values.Sum() / 1024} KB sampled in its frames on their thread");
            foreach (var (type, sum) in bytes.OrderByDescending(each => each.Value).Take(Shown))
            {
                to.WriteLine($"  {sum / 1024,8} KB  {type}");
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
        {
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (sample.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal)
            || sample.OSThreadId != thread || sample.Payload is not { } payload)
        {
            return;
        }

        var type = payload[sample.PayloadNames!.IndexOf("TypeName")] as string ?? "?";
        var size = Convert.ToInt64(payload[sample.PayloadNames.IndexOf("AllocationAmount64")], null);
        lock (gate)
        {
            samples.Add((sample.TimeStamp.ToUniversalTime(), type, size));
        }
    }

    [DllImport("libc")]
    private static extern int gettid();
}
