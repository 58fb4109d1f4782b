using System.Collections.Concurrent;
using Moonvale.Content;
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>One launch with only the SDK's objects. Disposing it closes the window; not doing so is a kill.</summary>
public sealed class SdkRun : IDisposable, IHttpTransport
{
    private const float FrameTime = GameDriver.FrameTime;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<(Uri Address, Task Answer)> requests = new();
    private readonly HttpTransport transport = new();

    public SdkRun(string root, BuildSettings? settings = null, Func<Ports, Ports>? with = null, Action? before = null)
    {
        var ports = new Ports
        {
            Folders = Folders.Under(root),
            Clock = WallClock,
            Random = new Random(1),
            LogWriter = log.Enqueue,
            Http = this,
        };
        Engine.Start(with?.Invoke(ports) ?? ports);
        BuildSettings.Current = settings ?? new BuildSettings();
        ServiceCalls.Made += call => Calls.Add(call.ToString());
        before?.Invoke();
        SceneLoader.Register(new SceneRecipe(0, "Intro", SdkObjects.AddTo));
        SceneLoader.Load(0);
        Step();
    }

    public SteppedClock WallClock { get; } = new();

    /// <summary>What the in-process services were told.</summary>
    public List<string> Calls { get; } = [];

    public List<string> Logged => [.. log.Select(entry => entry.Message)];

    /// <summary>What the real transport was asked for, in order and unescaped.</summary>
    public List<string> Sent => [.. requests.Select(request => request.Address.OriginalString)];

    public static string DataFile(string name) => Path.Combine(Engine.Ports.Folders.Data, name);

    /// <summary>A build whose every address lies on the server.</summary>
    public static BuildSettings Online(LoopbackServer server) => new()
    {
        ConfigMirror1 = server.Address + "/one/",
        ConfigMirror2 = server.Address + "/two/",
        EventApi = server.Address,
        CollectionEndpoint = server.Address + "/collect",
        VexaloomPolicySite = server.Address,
        AndroidStorePage = server.Address + "/store",
    };

    /// <summary>A launch that has downloaded a configuration with these settings.</summary>
    public static SdkRun Configured(
        string root, LoopbackServer server, string settings, string country = "DE", Action? before = null)
    {
        server.Answer = _ => (200, Document(settings, country));
        var run = new SdkRun(root, Online(server), before: before);
        run.StepUntil(() => AppConfig.settings is not null);
        return run;
    }

    /// <summary>The settings are written with single quotes.</summary>
    public static string Document(string settings, string country = "DE") =>
        $"{{'info':{{'production_app_id':'1588','country':'{country}'}},'settings':{{{settings}}}}}".Replace('\'', '"');

    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(seconds));
            Engine.Step(seconds);
        }
    }

    public void Run(float seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>Lets the network and the disk catch up before each frame, so a slow machine changes nothing.</summary>
    public void StepUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 600, "Still waiting. The log:\n" + string.Join('\n', Logged));
            Task.WaitAll(requests.Select(request => request.Answer));
            FileWrapper.WaitForAll();
            Step();
        }
    }

    public void Dispose()
    {
        Engine.Quit();
        Assert.DoesNotContain(log, entry => entry.Kind == LogKind.Exception);
    }

    Task<HttpAnswer> IHttpTransport.Get(Uri address, CancellationToken cancellation)
    {
        var answer = transport.Get(address, cancellation);
        requests.Enqueue((address, answer));
        return answer;
    }
}
