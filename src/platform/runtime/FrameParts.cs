using System.Diagnostics;

namespace Moonvale.Platform;

/// <summary>A part of a frame that <see cref="FrameParts"/> times.</summary>
public enum FramePart
{
    /// <summary>The cameras that paint into textures, as a drawing's stamps.</summary>
    Paint,

    /// <summary>The screen's cameras, in the recording of the frame's drawing.</summary>
    Cameras,

    /// <summary>The interface, in the recording of the frame's drawing.</summary>
    Interface,

    /// <summary>New paint sent to the graphics card's copy of a texture.</summary>
    Upload,

    /// <summary>A paint texture's pixels read out for a snapshot.</summary>
    Snapshot,

    /// <summary>A snapshot laid back over a paint texture.</summary>
    Restore,

    /// <summary>Pages' pixels moved into textures.</summary>
    PageUpload,

    /// <summary>Pages painted or awaited on the frames' thread.</summary>
    PageWait,
}

/// <summary>What <see cref="FrameParts"/> counts in a frame.</summary>
public enum FrameCount
{
    /// <summary>Pixels sent to graphics cards' copies of paint textures.</summary>
    UploadedPixels,

    /// <summary>Pixels of paint textures that their cameras drew on.</summary>
    PaintedPixels,

    /// <summary>Pages whose pixels moved into textures.</summary>
    PagesUploaded,

    /// <summary>Pages whose finer or coarser pixels the frame took.</summary>
    PagesTaken,

    /// <summary>Pages that the frame had to paint or wait for.</summary>
    PagesWaited,

    /// <summary>Layers laid.</summary>
    Layers,

    /// <summary>The pixels that the layers cover at most.</summary>
    LayerPixels,
}

/// <summary>
/// A switchable timer of a frame's parts, to find what the slowest frames spend their time on. Off, as it is unless a
/// tool turns it on, each part costs the test of a flag.
/// </summary>
public static class FrameParts
{
    public const int Parts = (int)FramePart.PageWait + 1;
    public const int Counts = (int)FrameCount.LayerPixels + 1;

    private static readonly long[] Ticks = new long[Parts];
    private static readonly long[] Counted = new long[Counts];

    public static bool IsOn { get; set; }

    /// <summary>When a part starts, or 0 while the timer is off.</summary>
    public static long Start() => IsOn ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Adds the time since <paramref name="start"/> to a part of the frame.</summary>
    public static void Stop(FramePart part, long start)
    {
        if (start != 0)
        {
            Ticks[(int)part] += Stopwatch.GetTimestamp() - start;
        }
    }

    public static void Add(FrameCount count, long amount)
    {
        if (IsOn)
        {
            Counted[(int)count] += amount;
        }
    }

    /// <summary>Hands out, in milliseconds, what was timed and counted since it was last taken.</summary>
    public static void Take(Span<double> milliseconds, Span<long> counts)
    {
        for (var part = 0; part < Parts; part++)
        {
            milliseconds[part] = Ticks[part] * 1000.0 / Stopwatch.Frequency;
            Ticks[part] = 0;
        }

        for (var count = 0; count < Counts; count++)
        {
            counts[count] = Counted[count];
            Counted[count] = 0;
        }
    }
}
