namespace Moonvale.Platform;

/// <summary>Renders clips on worker threads, first come first served, the urgent ones before the rest.</summary>
internal static class RenderQueue
{
    // More would take cores from the game while it loads, and each holds a long clip's working copy.
    private const int MaxWorkers = 2;

    // Left to itself, the collector lets the litter of a long run of clips pile up.
    private const int LitterBytes = 12 << 20;

    // Some 23 s of sound.
    private const int SweepAfter = 1 << 20;

    private static readonly Lock Gate = new();
    private static readonly HashSet<(AudioClip, bool)> Asked = [];
    private static readonly Queue<AudioClip> Urgent = [];
    private static readonly Queue<AudioClip> Later = [];
    private static int workers;

    // The samples that the workers have rendered since the queue was last swept.
    private static long rendered;

    public static void Add(AudioClip clip, bool urgent)
    {
        lock (Gate)
        {
            if (!Asked.Add((clip, urgent)))
            {
                return;
            }

            (urgent ? Urgent : Later).Enqueue(clip);
            if (workers == MaxWorkers)
            {
                return;
            }

            workers++;
        }

        new Thread(Work) { Name = "Sound rendering", IsBackground = true }.Start();
    }

    private static void Work()
    {
        long sweptAt = 0;
        while (Next() is { } clip)
        {
            try
            {
                clip.Packed();
                Interlocked.Add(ref rendered, clip.SampleCount);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }

            if (GC.GetAllocatedBytesForCurrentThread() - sweptAt > LitterBytes)
            {
                sweptAt = GC.GetAllocatedBytesForCurrentThread();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
        }

        // A clip's samples lie outside the collector's heap, so what a run of them leaves there is no longer told by
        // one worker's litter: the last to end sweeps once the workers together have rendered a long tune's worth.
        if (Volatile.Read(ref workers) == 0 && Volatile.Read(ref rendered) > SweepAfter)
        {
            Interlocked.Exchange(ref rendered, 0);
            Litter.Sweep();
        }
    }

    private static AudioClip? Next()
    {
        lock (Gate)
        {
            if (Urgent.TryDequeue(out var clip) || Later.TryDequeue(out clip))
            {
                return clip;
            }

            workers--;
            return null;
        }
    }
}
