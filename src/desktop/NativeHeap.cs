using System.Runtime.InteropServices;

namespace Moonvale.Desktop;

/// <summary>Has the C library give the memory of dropped pictures back to the system.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    // Long enough for the scene left to have let go of its pages and for the collection after a build to be over.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    private static System.Threading.Timer? later;

    // Left alone, it soon serves even whole backdrops from heaps that only grow, one for each thread.
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "mallopt", out var options))
        {
            var set = Marshal.GetDelegateForFunctionPointer<SetOption>(options);
            // Blocks of 96 KB and more are mapped apart and go back whole as they are freed. Served from the heaps,
            // those that each way home to the room paints and lets go left holes that later ones did not fit, and the
            // heaps grew by some 2 MB a trip to the tower and back, for good: what a trim cannot hand back. The
            // buffers of just over 64 KB that the renderer asks for many times a frame stay in the heaps.
            set(MapThreshold, 96 << 10);
            set(TrimThreshold, 16 << 20);

            // The most arenas there may be is fixed as the first thread asks for one of its own, which the runtime's
            // threads do before the game runs: only a limit that the process starts with holds (FreshStart).
        }

        // Painting a scene leaves free holes inside the heaps, which only a trim hands back. What the scene left
        // held goes only after the new one is in, a frame or some seconds later, so the heaps are trimmed again then.
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            var giveBack = Marshal.GetDelegateForFunctionPointer<Trim>(trim);
            later = new System.Threading.Timer(_ => giveBack(0));
            SceneLoader.Loaded += _ =>
            {
                giveBack(0);
                later.Change(Settling, Timeout.InfiniteTimeSpan);
            };
        }
    }

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint keep);
}
