using System.Diagnostics;

namespace Moonvale.Platform;

/// <summary>Looks after the pages of pixels: has them made ahead of need, and lets big forgotten ones go.</summary>
internal static class PictureStore
{
    private const int FramesBeforeRelease = 180;
    private const int Workers = 2;

    private static readonly TimeSpan PreparingPerFrame = TimeSpan.FromMilliseconds(2);
    private static readonly List<PicturePage> Pages = [];
    private static readonly List<IDisposable?> Retired = [];
    private static readonly Queue<ArtCutting> Waiting = [];
    private static readonly HashSet<ArtCutting> Queued = [];
    private static readonly Queue<Action> Chores = [];
    private static TaskFactory? workers;
    private static TaskCompletionSource? idle;
    private static int working;
    private static int? releaseAsked;

    public static bool IsBusy => Display.IsLive && (Waiting.Count + Chores.Count > 0 || Volatile.Read(ref working) > 0);

    public static Task WhenIdle() => IsBusy ? (idle ??= new()).Task : Task.CompletedTask;

    public static void AddPage(ArtCutting[] cuttings)
    {
        var page = new PicturePage(cuttings);
        for (var i = 0; i < cuttings.Length; i++)
        {
            (cuttings[i].Page, cuttings[i].PlaceOnPage) = (page, i);
        }

        Pages.Add(page);
    }

    public static PicturePage PageOf(ArtCutting cutting)
    {
        if (cutting.Page == null)
        {
            cutting.File.AssignPages();
        }

        return cutting.Page!;
    }

    public static void Prepare(Sprite sprite)
    {
        if (Display.IsLive && sprite.Cutting.Page is not { HasPixels: true } && Queued.Add(sprite.Cutting))
        {
            Waiting.Enqueue(sprite.Cutting);
        }
    }

    /// <summary>For work that must stay on the main thread: a window does a little of it after each frame.</summary>
    public static void InSpareTime(Action chore)
    {
        if (Display.IsLive)
        {
            Chores.Enqueue(chore);
        }
    }

    public static Task InBackground(Action work)
    {
        workers ??= new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);
        Interlocked.Increment(ref working);
        return workers.StartNew(work).ContinueWith(_ => Interlocked.Decrement(ref working), TaskScheduler.Default);
    }

    /// <summary>Disposes of these when the frame is over.</summary>
    public static void Retire(params ReadOnlySpan<IDisposable?> things) => Retired.AddRange(things);

    /// <summary>Big pages that nothing shows during the next few seconds will be dropped.</summary>
    public static void AskRelease() => releaseAsked ??= Display.Frame;

    public static void EndFrame()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PreparingPerFrame && Waiting.TryDequeue(out var cutting))
        {
            Queued.Remove(cutting);
            PageOf(cutting).Prepare();
        }

        while (Stopwatch.GetElapsedTime(start) < PreparingPerFrame && Chores.TryDequeue(out var chore))
        {
            Log.Guard(chore);
        }

        if (idle != null && !IsBusy)
        {
            idle.SetResult();
            idle = null;
        }

        if (releaseAsked is { } asked && Display.Frame >= asked + FramesBeforeRelease)
        {
            releaseAsked = null;
            ReleaseUnseenSince(asked + (FramesBeforeRelease / 2));
        }

        Retired.ForEach(static thing => thing?.Dispose());
        Retired.Clear();
    }

    private static void ReleaseUnseenSince(int frame)
    {
        // A backdrop further along the room is off screen, but not left.
        foreach (var renderer in Renderer.Running)
        {
            (renderer as SpriteRenderer)?.sprite?.Cutting.Page?.KeepAlive();
        }

        foreach (var page in Pages)
        {
            if (page is { IsBig: true, IsResident: false } && page.LastShown < frame)
            {
                page.Release();
            }
        }
    }
}
