using System.Diagnostics;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Keeps to the game's frame rate, as a rule 60 a second, by sleeping, whatever the display's rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameStart;

    // A frame this little behind is still given the usual length, and the next ones make up for it.
    private static double Slack => Period / 2;

    private static double Period => 1.0 / Math.Clamp(Time.TargetFrameRate, 1, 1000);

    /// <summary>Sleeps until the next frame is due and returns its length, which is never under the period.</summary>
    public float WaitForFrame()
    {
        var due = frameStart + Period;
        var now = watch.Elapsed.TotalSeconds;
        if (now < due)
        {
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }

        var previous = frameStart;
        frameStart = Math.Max(due, now - Slack);
        return (float)(frameStart - previous);
    }

    /// <summary>Forgets the time that has passed, so that a pause does not become one long frame.</summary>
    public void Restart() => frameStart = watch.Elapsed.TotalSeconds;
}
