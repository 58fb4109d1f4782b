using System.Diagnostics;
using Moonvale.Desktop;
using SkiaSharp;

namespace Moonvale.Playtest;

/// <summary>Shows a driver's frames in the real window, uncapped, and times them. Sound is mixed and dropped.</summary>
internal sealed class TimedWindow : IAudioSink, IDisposable
{
    // The two take turns, so that whatever else the machine is doing slows both alike.
    private const int GameFramesInTurn = 60;
    private const int BareFramesInTurn = 20;

    private readonly Video video = new();
    private readonly GameWindow window;
    private BareLoop? bare;
    private readonly Action draw;
    private FrameTimes? times;
    private double drawing;
    private double posing;
    private double recording;
    private long measured;
    private readonly double[] partTimes = new double[FrameParts.Parts];
    private readonly long[] partCounts = new long[FrameParts.Counts];
    private TextWriter? parts;
    private double longest;
    private double paced;
    private string? awaitedScene;
    private bool isSceneEntered;
    private double? toScene;

    public TimedWindow(SKSizeI size)
    {
        window = new(size);
        window.MatchDisplay(uncapped: true);
        SceneLoader.Loaded += scene => isSceneEntered |= scene.Name == awaitedScene;
        draw = () =>
        {
            // Poses are mixed as they are drawn, but they are animation: they count with the update.
            var posed = Skeleton.PosingTicks;
            drawing = Show(Record);
            posing = Stopwatch.GetElapsedTime(posed, Skeleton.PosingTicks).TotalMilliseconds;
            drawing -= posing;
        };
    }

    public int QueuedFrames { get; private set; }

    /// <summary>Where each timed frame's parts go, a line a frame, once set: see <see cref="WriteParts"/>.</summary>
    public TextWriter? Parts
    {
        get => parts;
        set
        {
            parts = value;
            FrameParts.IsOn |= value != null;
            value?.WriteLine(
                "frame\tdoing\tinput\twhole\tupdate\trecord\tshow\tpaint\tcameras\tinterface\tupload" +
                "\tsnapshot\trestore\tpage_upload\tpage_wait\tuploaded_px\tpainted_px\tpages_uploaded" +
                "\tpages_taken\tpages_waited\tlayers\tlayer_px\tcollections");
        }
    }

    /// <summary>What the bench is doing, written beside each frame's parts.</summary>
    public string Doing { get; set; } = "";

    /// <summary>Told of every frame, to match the allocations sampled to the frames that made them.</summary>
    public AllocationSampler? Sampler { get; set; }

    public void Write(ReadOnlySpan<float> stereo) => QueuedFrames += stereo.Length / 2;

    public void RunFrame()
    {
        QueuedFrames = Math.Max(0, QueuedFrames - Maths.Round(Mixer.SampleRate * GameDriver.FrameTime));
        var (allocated, own) = (GC.GetTotalAllocatedBytes(), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        (drawing, posing, recording) = (0, 0, 0);
        Sampler?.FrameBegins();
        Engine.Step(GameDriver.FrameTime, draw);
        Sampler?.FrameEnded();
        var whole = LastFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        longest = Math.Max(longest, whole);
        paced += Math.Max(whole, 1000 * GameDriver.FrameTime);
        if (isSceneEntered)
        {
            // The frame that built the scene has drawn it.
            (toScene, isSceneEntered, awaitedScene) = (paced, false, null);
        }

        if (times is null && Art.IsPreparing)
        {
            // Uncapped, the game's time would run away from the threads that paint, which it never does in play.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * GameDriver.FrameTime - whole)));
        }
        else if (times is not null)
        {
            times.AllocatedBytes += GC.GetTotalAllocatedBytes() - allocated;
            times.MainThreadBytes += GC.GetAllocatedBytesForCurrentThread() - own;
            times.Whole.Add(whole);
            times.Update.Add(whole - drawing);
            if (FrameParts.IsOn)
            {
                FrameParts.Take(partTimes, partCounts);
                KeepParts(times, whole);
                WriteParts(whole);
            }

            if (times.Whole.Count % GameFramesInTurn == 0)
            {
                times.Bare.AddRange(Enumerable.Range(0, BareFramesInTurn).Select(_ => Show(bare!.Draw)));
            }
        }
    }

    /// <summary>In milliseconds: the frame that ran last, timed or not.</summary>
    public double LastFrame { get; private set; }

    public FrameTimes Measure(Action play) => Measure(new FrameTimes(), play);

    /// <summary>
    /// Adds the frames to those measured before. The bare loop lives only while frames are timed, so that the memory
    /// measured between timings is the game's alone; its textures go with the scratch that the next change of scene
    /// drops.
    /// </summary>
    public FrameTimes Measure(FrameTimes into, Action play)
    {
        bare = new BareLoop();
        (times, measured) = (into, Stopwatch.GetTimestamp());

        // What was timed between the stretches is none of the first frame's.
        FrameParts.Take(partTimes, partCounts);
        try
        {
            play();
        }
        finally
        {
            bare.Dispose();
            (times, bare) = (null, null);
        }

        return into;
    }

    /// <summary>In milliseconds.</summary>
    public double LongestFrame(Action play)
    {
        longest = 0;
        play();
        return longest;
    }

    /// <summary>In milliseconds, as it would last in play, where no frame is shorter than the display's.</summary>
    public double PacedLength(Action play)
    {
        paced = 0;
        play();
        return paced;
    }

    /// <summary>
    /// In milliseconds, as <see cref="PacedLength"/>: until the end of the first frame that draws a scene entered on
    /// the way, and until the end.
    /// </summary>
    public (double ToScene, double Whole) PacedLength(string scene, Action play)
    {
        (awaitedScene, toScene) = (scene, null);
        var whole = PacedLength(play);
        awaitedScene = null;
        return (toScene ?? throw new PlayException($"The scene \"{scene}\" was never entered."), whole);
    }

    /// <summary>Saves what the window's own renderer draws.</summary>
    public void Screenshot(string file) => window.Show((canvas, width, height) =>
    {
        Display.Draw(canvas, width, height);
        using var picture = new SKBitmap(width, height);
        canvas.Surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        picture.SavePng(file);
    });

    public void Dispose()
    {
        bare?.Dispose();
        window.Dispose();
        video.Dispose();
    }

    private void Record(SKCanvas canvas, int width, int height)
    {
        var start = Stopwatch.GetTimestamp();
        Display.Draw(canvas, width, height);
        recording = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A frame's parts, kept for the scene's worst frames (<c>--parts</c>).</summary>
    private void KeepParts(FrameTimes into, double whole)
    {
        var ours = recording - posing;
        into.Parts.Add(new FrameBreakdown(
            Stopwatch.GetElapsedTime(measured).TotalSeconds, Camera.Main?.Owner.Position.X ?? 0, whole,
            whole - drawing, ours, drawing - ours, partTimes[(int)FramePart.PageUpload],
            (int)partCounts[(int)FrameCount.PagesUploaded], partTimes[(int)FramePart.PageWait],
            (int)partCounts[(int)FrameCount.PagesWaited], (int)partCounts[(int)FrameCount.PagesTaken],
            (int)partCounts[(int)FrameCount.Layers], partCounts[(int)FrameCount.LayerPixels] / 1e6));
    }

    /// <summary>
    /// A frame's line: the whole frame, its update, the recording of its drawing, the rest of showing it (the
    /// renderer's drawing and the swap), and within those the parts that the game times, in milliseconds.
    /// </summary>
    private void WriteParts(double whole)
    {
        if (parts is null)
        {
            return;
        }

        var input = Input.PointerDown ? "down" : Input.PointerUp ? "up" : Input.PointerHeld ? "held" : "-";
        parts.Write($"{Time.Frame}\t{Doing}\t{input}\t{whole:0.00}\t{whole - drawing:0.00}\t{recording:0.00}");
        parts.Write($"\t{drawing - recording:0.00}");
        foreach (var part in partTimes)
        {
            parts.Write($"\t{part:0.00}");
        }

        foreach (var count in partCounts)
        {
            parts.Write($"\t{count}");
        }

        parts.WriteLine($"\t{GC.CollectionCount(0)}");
    }

    private double Show(Action<SKCanvas, int, int> picture)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(picture);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
