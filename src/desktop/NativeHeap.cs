using System.Runtime.InteropServices;

namespace Moonvale.Desktop;

/// <summary>Has the C library give the memory of dropped pictures back to the system.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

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
            set(MapThreshold, 256 << 10);
            set(TrimThreshold, 16 << 20);
            set(MostArenas, 2);
        }

        // Painting a scene leaves free holes inside the heaps, which only a trim hands back.
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            var giveBack = Marshal.GetDelegateForFunctionPointer<Trim>(trim);
            SceneLoader.Loaded += _ => giveBack(0);
        }
    }

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint keep);
}
