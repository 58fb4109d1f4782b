namespace Moonvale.Platform;

/// <summary>Hands memory that is no longer used back to the system, which the collector is slow to do.</summary>
public static class Litter
{
    /// <summary>Stops every thread for a frame or two: for moments when nothing moves, or that come once.</summary>
    public static void Sweep()
    {
        if (Display.IsLive)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>
    /// Has the collector free what building a scene left, alongside the game: a sweep then would lengthen the frame
    /// that builds it, which is long already.
    /// </summary>
    public static void Tidy()
    {
        if (Display.IsLive)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }
}
