using Moonvale.Content;
using Vexaloom;
using Vexaloom.Utils.Debug.Console;

namespace Moonvale.Tests;

/// <summary>A launch of the SDK's objects, the console among them, with a code of the test's own.</summary>
internal sealed class ConsoleRun : IDisposable
{
    public const string Code = "tea for two";

    private readonly SdkRun run;

    public ConsoleRun(string root, Action? before = null) =>
        run = new SdkRun(root, new BuildSettings { DebugConsoleKey = UnlockCode.Digest(Code) }, before: before);

    public static DebugConsole Console => DebugConsole.instance!;

    public static UiTextField Field => Named(ConsoleNames.Field).Get<UiTextField>();

    public static bool FieldShown => Named(ConsoleNames.InputLine).ActiveInTree;

    public static bool Open => Console.console_active && Named(ConsoleNames.Container).ActiveInTree;

    public List<string> Logged => run.Logged;

    /// <summary>The first lines of the Logs tab's rows, oldest first.</summary>
    public static List<string> LogRows => [.. Console.console.content_logs!.transform_content_list.Owner.Children
        .Select(row => row.Get<Vexaloom.Utils.Debug.Console.LogEntry>().full_text)];

    public static SceneObject Named(string name) =>
        World.Objects(includeInactive: true).First(each => each.Name == name);

    public void Step(int frames = 1) => run.Step(frames);

    public void Run(float seconds) => run.Run(seconds);

    public void StepUntil(Func<bool> condition) => run.StepUntil(condition);

    /// <summary>Presses at the gesture's spot, or well below it.</summary>
    public void Press(bool onSpot)
    {
        var spot = Named(ConsoleNames.GestureSpot).Get<UiRect>().ScreenArea.Center;
        var point = onSpot ? spot : spot - new Vector2(0, 400);
        Engine.Ports.Pointer.Press(0, point);
        Step();
        Engine.Ports.Pointer.Release(0, point);
        Step();
    }

    public void Gesture()
    {
        for (var i = 0; i < DebugConsole.CLICK_THRESHOLD; i++)
        {
            Press(onSpot: true);
        }

        Step();
    }

    /// <summary>Types the line into the console's field and presses Enter.</summary>
    public void Enter(string line)
    {
        Field.Focus();
        Engine.Ports.Keyboard.Type(line);
        Step();
        Engine.Ports.Keyboard.Press(Key.Return);
        Step();
        Engine.Ports.Keyboard.Release(Key.Return);
        Step();
    }

    public void Dispose() => run.Dispose();
}
