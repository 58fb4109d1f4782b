using System.Collections.Concurrent;

namespace Moonvale.Platform;

/// <summary>The way back to the game's one thread from any other.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly Context Resumer = new();
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs the action on the main thread, after the next updates.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim() => threadId = Environment.CurrentManagedThreadId;

    /// <summary>Until the scope ends, awaits that begin here resume on the main thread.</summary>
    internal static Scope Enter()
    {
        var outer = SynchronizationContext.Current;
        Claim();
        SynchronizationContext.SetSynchronizationContext(Resumer);
        return new Scope(outer);
    }

    internal static void RunPosted()
    {
        // What these actions post in their turn waits for the next frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
