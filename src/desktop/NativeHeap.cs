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
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
            set(MapThreshold, 256 << 10);
            set(TrimThreshold, 16 << 20);
            set(MostArenas, 2);
        }
    }

    private delegate int SetOption(int option, int value);
}
