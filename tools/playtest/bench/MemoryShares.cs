using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Playtest;

/// <summary>Where the resident memory lies: the collector's heap, the C library's, and the rest, in MB.</summary>
internal static class MemoryShares
{
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// The resident set and its peak so far, the collector's committed heap, and the C library's heap: its arenas'
    /// chunks in use and free, and its blocks mapped apart; and what the drawing library caches of the CPU's pictures
    /// and glyphs.
    /// </summary>
    public static string Describe()
    {
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        using var process = Process.GetCurrentProcess();
        var peak = process.PeakWorkingSet64 / Megabyte;
        var text = $"{Environment.WorkingSet / Megabyte:F1} MB resident (peak {peak:F1}), {managed:F1} managed";
        if (OperatingSystem.IsLinux())
        {
            var heap = mallinfo2();
            text += $", C heap {heap.InUse / Megabyte:F1} used and {heap.Free / Megabyte:F1} free in its arenas"
                + $" and {heap.MappedBytes / Megabyte:F1} mapped apart";
        }

        var cached = SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte;
        return text + $", drawing caches {cached:F1} and {SKGraphics.GetFontCacheUsed() / Megabyte:F1} of glyphs";
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }

    [DllImport("libc")]
    private static extern HeapInfo mallinfo2();
}
