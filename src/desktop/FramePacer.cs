using System.Diagnostics;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Keeps to 60 frames a second by sleeping, whatever the display's rate.</summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / 60;

    // A frame this little behind is still given the usual length, and the next ones make up for it.
    private const double Slack = Period / 2;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameStart;

    /// <summary>Sleeps until the next frame is due and returns its length, which is never under a sixtieth.</summary>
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
