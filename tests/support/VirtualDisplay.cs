using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Moonvale.Tests;

/// <summary>
/// An X server of its own for a test that opens the real window, and the process's DISPLAY pointed at it. Only for
/// a test in a process of its own, as the display stays set in it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    public string Name { get; }

    public static VirtualDisplay Start()
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        Array.ForEach(["-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp"], start.ArgumentList.Add);
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb named no display.");
        }

        // The window's libraries read the variable from the process's own environment, not from .NET's copy.
        var name = $":{number.Trim()}";
        _ = setenv("DISPLAY", name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", name);
        return new VirtualDisplay(server, name);
    }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        Array.ForEach(arguments, start.ArgumentList.Add);
        using var tool = Process.Start(start)!;
        var printed = tool.StandardOutput.ReadToEnd();
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? printed.Trim()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)}: {complaint}");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
