using System.Runtime.InteropServices;
using Moonvale.Content;
using Moonvale.Desktop;

// The runtime and the C library read some settings only as the process starts; without them it starts again.
FreshStart.Ensure();

// The runtime takes signals before SDL sees them, and would end the process without the last save.
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
using var terminalClosed = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);

// Opening the window takes a while: time enough for other threads to wake the readers of art and saved data.
Display.IsLive = true;
_ = Task.Run(Json.WarmUp);

try
{
    using var video = new Video();
    using var home = UserFolder.Claim();
    using var window = new GameWindow();
    using var speaker = Speaker.Open();
    var host = new WindowHost(window, speaker, new Ports
    {
        Folders = Folders.Under(home.Path),
        Device = new DeviceFacts { GraphicsName = window.IsAccelerated ? "OpenGL" : "Software" },
        LogWriter = entry => Console.WriteLine(entry),
    });

    GameContent.Launch();
    host.Run();
    return 0;
}
catch (StartUpException problem)
{
    Console.Error.WriteLine(problem.Message);

    // Started from a menu or a double click there is no terminal to read, so the line is shown on screen too.
    if (problem.CanBeShown)
    {
        Notice.Show(problem.Message);
    }

    return 1;
}

static void QuitInGoodOrder(PosixSignalContext signal)
{
    signal.Cancel = true;
    Engine.RequestQuit();
}
