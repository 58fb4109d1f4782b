using System.Diagnostics;
using Moonvale.Desktop;

namespace Moonvale.Playtest;

/// <summary>The "launch" verb: starts the real game with an empty folder and times how soon its logo is seen.</summary>
/// <remarks>
/// It watches the X screen from outside, so that the time holds all that the player waits for: the runtime's start, the
/// window's creation and the first frame. Before the game's first picture the screen shows no more than a few colours;
/// its logo and sky show thousands.
/// </remarks>
internal static class LaunchVerb
{
    private const string Game = "Moonvale.Desktop";
    private const int FewColours = 200;
    private const int PollMilliseconds = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run(Arguments options) => Print(Math.Max(1, options.Number("runs", 5)));

    /// <summary>Prints the median and the longest of so many launches, in milliseconds; nothing for none.</summary>
    public static void Print(int runs)
    {
        if (runs == 0)
        {
            return;
        }

        using var screen = new RootScreen();
        var times = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            times.Add(TimeLogo(screen));
        }

        times.Sort();
        Console.WriteLine($"launch_to_logo_ms: {times[times.Count / 2]:0}");
        Console.WriteLine($"launch_to_logo_longest_ms: {times[^1]:0}");
    }

    private static double TimeLogo(RootScreen screen)
    {
        // The window of a launch before may take a moment to go.
        if (!WaitUntil(() => screen.CountColours(FewColours) <= FewColours, TimeSpan.FromSeconds(5)))
        {
            throw new PlayException("The screen shows a picture already: give the game a display of its own.");
        }

        using var home = new ScratchFolder();
        using var game = new Process { StartInfo = StartInfo(home.Path) };
        game.OutputDataReceived += (_, _) => { };
        var problems = new List<string>();
        game.ErrorDataReceived += (_, line) => problems.Add(line.Data ?? "");
        var start = Stopwatch.GetTimestamp();
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            // Taken at the end of the first look that saw the logo, a look and a pause late at most: some 15 ms.
            var seen = WaitUntil(() => game.HasExited || screen.CountColours(FewColours) > FewColours, Patience);
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!seen)
            {
                throw new PlayException($"The logo was not seen within {Patience.TotalSeconds} s of the launch.");
            }

            if (game.HasExited)
            {
                game.WaitForExit();
                throw new PlayException($"The game ended with code {game.ExitCode}: {string.Join(' ', problems)}");
            }

            return time;
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }

            game.WaitForExit();
        }
    }

    /// <summary>Whether it came true within that time, looked at every few milliseconds.</summary>
    private static bool WaitUntil(Func<bool> condition, TimeSpan within)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > within)
            {
                return false;
            }

            Thread.Sleep(PollMilliseconds);
        }

        return true;
    }

    private static ProcessStartInfo StartInfo(string home)
    {
        var program = Path.Combine(AppContext.BaseDirectory, Game);
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment["XDG_DATA_HOME"] = home;

        // Launched as from a menu, the game has to give itself the settings that this process started with.
        info.Environment.Remove(FreshStart.StartedAfresh);
        info.Environment.Remove(FreshStart.HeapTunables);
        return info;
    }
}
