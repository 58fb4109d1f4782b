using System.Collections.Concurrent;

namespace Moonvale.Tests;

/// <summary>A started engine with an empty scene, for a game fact. A logged exception fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = GameDriver.FrameTime;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private int faultsExpected;

    protected EngineTest()
    {
        Engine.Start(WithPorts(new Ports
        {
            Folders = Folders.Under(Root.Path),
            Clock = WallClock,
            Random = new Random(1),
            LogWriter = log.Enqueue,
        }));
    }

    protected ScratchFolder Root { get; } = new();

    protected SteppedClock WallClock { get; } = new();

    protected IEnumerable<string> Logged => log.Select(entry => entry.Message);

    public void Dispose()
    {
        Engine.Quit();
        Root.Dispose();
        GC.SuppressFinalize(this);
        var faults = log.Where(entry => entry.Kind == LogKind.Exception).ToList();
        Assert.True(
            faults.Count == faultsExpected, $"{faults.Count} exceptions logged:\n{string.Join('\n', faults.Take(3))}");
    }

    /// <summary>Override it to hand the engine other ports. It runs before the test class's constructor.</summary>
    protected virtual Ports WithPorts(Ports usual) => usual;

    protected void ExpectFaults(int count) => faultsExpected = count;

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Engine.Step(FrameTime);
        }
    }

    protected void Run(float seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    protected float RunUntil(Func<bool> condition, float within = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameTime < within, $"Still waiting after {within} s.");
            Step();
        }

        return frames * FrameTime;
    }
}
