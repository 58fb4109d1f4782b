using System.Diagnostics;
using System.Runtime.InteropServices;
using Moonvale.Platform;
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
        var collected = GC.GetGCMemoryInfo();
        var managed = collected.TotalCommittedBytes / Megabyte;
        using var process = Process.GetCurrentProcess();
        var peak = process.PeakWorkingSet64 / Megabyte;
        var text = $"{Environment.WorkingSet / Megabyte:F1} MB resident (peak {peak:F1}), {managed:F1} managed";

        // What the last collection left of the heap (live and what it could not hand back) and of it held free.
        text += $" ({collected.HeapSizeBytes / Megabyte:F1} after the last collection, "
            + $"{collected.FragmentedBytes / Megabyte:F1} of it free)";
        if (OperatingSystem.IsLinux())
        {
            var heap = mallinfo2();
            text += $", C heap {heap.InUse / Megabyte:F1} used and {heap.Free / Megabyte:F1} free in its arenas"
                + $" and {heap.MappedBytes / Megabyte:F1} mapped apart";
        }

        var cached = SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte;
        return text + $", drawing caches {cached:F1} and {SKGraphics.GetFontCacheUsed() / Megabyte:F1} of glyphs"
            + $", pages packed {Art.PackedBytes / Megabyte:F1}, {Art.PagesMade.Painted} painted and"
            + $" {Art.PagesMade.Unpacked} unpacked so far";
    }

    /// <summary>
    /// The pages of pixels held, in sum and the largest one by one: their size, whether a texture or the CPU holds
    /// them, frames since they were drawn, and how many views from every camera their nearest piece lies.
    /// </summary>
    public static string ChartPages(int largest = 40)
    {
        var pages = Art.Holdings();
        double Sum(Func<PageHolding, double> of) => pages.Sum(of);
        double Held(PageHolding page) => page.OnCardMb + page.OnCpuMb;
        var far = pages.Where(page => page.ViewsAway is > 1 and < float.PositiveInfinity).ToList();
        var unplaced = pages.Where(page => page.ViewsAway == float.PositiveInfinity).Sum(Held);
        var lines = new List<string>
        {
            $"  pages {pages.Count}: {Sum(page => page.OnCardMb):F1} MB in textures, "
                + $"{Sum(page => page.OnCpuMb):F1} MB painted in none; "
                + $"{far.Sum(Held):F1} MB in {far.Count} more than a view from every camera, "
                + $"{unplaced:F1} MB shown by no camera's sprite; {Art.PackedBytes / Megabyte:F1} MB of packed copies",
        };
        var mipmapped = pages.Where(page => page.MipmapsMb > 0).ToList();
        string Shares(IEnumerable<PageHolding> some) => string.Join(", ", some
            .GroupBy(page => page.MostShown switch { 0 => "never", < 0.25f => "<0.25", < 0.5f => "<0.5", _ => ">=0.5" })
            .OrderBy(group => group.Key)
            .Select(group => $"{group.Key} {group.Sum(page => page.OnCardMb + page.MipmapsMb):F1}"));
        lines.Add($"  mipmaps {Sum(page => page.MipmapsMb):F1} MB on {mipmapped.Count} textures of "
            + $"{mipmapped.Sum(page => page.OnCardMb):F1}; by the largest share drawn at: {Shares(mipmapped)}");
        lines.Add("  by the scene made for (textures with mipmaps / painted in none): " + string.Join(", ", pages
            .GroupBy(page => page.MadeFor is "" ? "-" : page.MadeFor)
            .OrderByDescending(group => group.Sum(Held))
            .Select(group => $"{group.Key} {group.Sum(page => page.OnCardMb + page.MipmapsMb):F1}"
                + $" ({group.Sum(page => page.MipmapsMb):F1} / {group.Sum(page => page.OnCpuMb):F1})")));
        foreach (var page in pages.Take(largest))
        {
            var away = page.ViewsAway == float.PositiveInfinity ? "-" : $"{page.ViewsAway:F1}";
            lines.Add($"  {Held(page),6:F2} MB {page.Width}x{page.Height} card {page.OnCardMb:F2}"
                + $"{(page.MipmapsMb > 0 ? $" +mip {page.MipmapsMb:F2}" : "")} drawn {page.MostShown:F2}"
                + $" cpu {page.OnCpuMb:F2} unseen {page.FramesSinceShown?.ToString() ?? "-"} views {away}"
                + $"{(page.IsBig ? " big" : "")}{(page.IsResident ? " resident" : "")} x{page.Pieces} {page.Name}"
                + $" for {page.MadeFor}");
        }

        return string.Join(Environment.NewLine, lines);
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
