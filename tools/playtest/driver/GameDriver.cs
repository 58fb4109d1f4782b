using System.Collections.Concurrent;
using System.Diagnostics;
using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>One launch of the game with no window, to be watched, waited for and touched as a child would.</summary>
public sealed partial class GameDriver
{
    public const float FrameTime = 1f / 60;

    private const int MostTries = 40;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly SteppedClock clock;
    private readonly WatchedHttp http = new();
    private readonly Stopwatch sinceFrame = new();

    internal GameDriver(
        Folders folders, SteppedClock clock, int seed, int screenWidth, Action<string>? echo, IAudioSink? sink = null)
    {
        this.clock = clock;
        Engine.Start(new Ports
        {
            Folders = folders,
            ScreenWidth = screenWidth,
            Clock = clock,
            Random = new Random(seed),
            AudioSink = sink,
            Http = http,
            LogWriter = entry => Record(entry, echo),
        });
        GameContent.Launch();
    }

    /// <summary>The addresses of the web requests made so far, in order. A request without a host is not one.</summary>
    public IReadOnlyList<Uri> WebRequests => [.. http.Asked];

    /// <summary>Raised after every frame, for things that must hold all the time.</summary>
    public event Action? Stepped;

    public IEnumerable<string> Logged => log.Select(entry => entry.Message);

    /// <summary>Runs one frame of the engine, of so many seconds. The bench puts its own here, which draws.</summary>
    internal Action<float> RunFrame { get; set; } = seconds => Engine.Step(seconds);

    /// <summary>
    /// Whether each frame waits for its sixtieth of a second, as a window does, and lasts as long as it really took,
    /// on the calendar too. Otherwise every frame lasts a sixtieth, however long it took to make.
    /// </summary>
    internal bool InRealTime { get; init; }

    public GameDriver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = InRealTime ? Pace() : FrameTime;
            clock.Advance(TimeSpan.FromSeconds(seconds));
            RunFrame(seconds);
            if (faults.TryDequeue(out var fault))
            {
                throw new PlayException($"At {Time.Unscaled:0.00} s: {fault}");
            }

            Stepped?.Invoke();
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Step(Maths.Round(seconds / FrameTime));

    public GameDriver WaitUntil(
        Func<bool> condition,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > within)
            {
                throw new PlayException($"Waited {within} s in vain for {what}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Tries again and again, as a child does when someone gets in her way.</summary>
    public GameDriver Insist(Action attempt, Func<bool> until, string what)
    {
        for (var tries = 0; !until(); tries++)
        {
            if (tries == MostTries)
            {
                throw new PlayException($"Tried in vain for {what}.");
            }

            attempt();
        }

        return this;
    }

    /// <summary>Until an active object of that name is there.</summary>
    public GameDriver WaitFor(string name, float within = 30) => WaitUntil(() => Has(name), within, $"\"{name}\"");

    /// <summary>Moves the calendar without playing the time in between.</summary>
    public GameDriver MoveClock(TimeSpan by)
    {
        clock.Advance(by);
        return this;
    }

    /// <summary>Another window comes to the front for a moment.</summary>
    public GameDriver LoseFocus(float seconds = 0.2f)
    {
        Engine.Ports.Pointer.CancelAll();
        Engine.Ports.Keyboard.ReleaseAll();
        Engine.SetFocus(false);
        Wait(seconds);
        Engine.SetFocus(true);
        return this;
    }

    /// <summary>Closes the window, and returns the exceptions logged on the way out.</summary>
    internal IEnumerable<string> Quit()
    {
        Engine.Quit();
        return faults;
    }

    private float Pace()
    {
        var early = TimeSpan.FromSeconds(FrameTime) - sinceFrame.Elapsed;
        if (sinceFrame.IsRunning && early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }

        var seconds = sinceFrame.IsRunning ? (float)sinceFrame.Elapsed.TotalSeconds : FrameTime;
        sinceFrame.Restart();
        return seconds;
    }

    private void Record(LogEntry entry, Action<string>? echo)
    {
        log.Enqueue(entry);
        echo?.Invoke(entry.ToString());
        if (entry.Kind == LogKind.Exception)
        {
            faults.Enqueue(entry.Stack);
        }
    }
}
