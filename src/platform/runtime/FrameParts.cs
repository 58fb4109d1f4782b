using System.Diagnostics;

namespace Moonvale.Platform;

/// <summary>
/// While switched on, adds up where a frame's time goes beside the update and the renderer's own drawing: the
/// cameras' and the interface's drawing on our side, pages moved into textures, and pages that a frame had to wait
/// for. A host reads and clears the sums once a frame. Off, it costs a test of a flag.
/// </summary>
public static class FrameParts
{
    public static bool IsOn { get; set; }

    /// <summary>In milliseconds, our drawing of the cameras and the interface, before the renderer's flush.</summary>
    public static double DrawingMs { get; private set; }

    /// <summary>In milliseconds, moving pages' pixels into textures, and how many were moved.</summary>
    public static double UploadMs { get; private set; }

    public static int Uploads { get; private set; }

    /// <summary>In milliseconds, pages painted or awaited on the frames' thread, and how many.</summary>
    public static double WaitedMs { get; private set; }

    public static int Waited { get; private set; }

    /// <summary>Pages whose finer or coarser pixels a frame took.</summary>
    public static int Taken { get; private set; }

    /// <summary>Layers laid, and the pixels that they cover at most, in millions.</summary>
    public static int Layers { get; private set; }

    public static double LayerMegapixels { get; private set; }

    public static long Start() => IsOn ? Stopwatch.GetTimestamp() : 0;

    public static void Clear() =>
        (DrawingMs, UploadMs, Uploads, WaitedMs, Waited, Taken, Layers, LayerMegapixels) = (0, 0, 0, 0, 0, 0, 0, 0);

    internal static void Layered(float pixels)
    {
        if (IsOn)
        {
            (Layers, LayerMegapixels) = (Layers + 1, LayerMegapixels + (Math.Max(pixels, 0) / 1e6));
        }
    }

    internal static void Drawn(long start) => DrawingMs += Since(start);

    internal static void Uploaded(long start)
    {
        if (start != 0)
        {
            (UploadMs, Uploads) = (UploadMs + Since(start), Uploads + 1);
        }
    }

    internal static void TookPage(long start, bool waited)
    {
        if (start != 0)
        {
            Taken++;
            (WaitedMs, Waited) = waited ? (WaitedMs + Since(start), Waited + 1) : (WaitedMs, Waited);
        }
    }

    private static double Since(long start) => start == 0 ? 0 : Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
