using System.Runtime.CompilerServices;

namespace Moonvale.Playtest;

/// <summary>Rough handling over as many launches as fit the time. The same seed plays the same game.</summary>
public static class MonkeyRun
{
    private const int ShortestVisit = 5;
    private const int LongestVisit = 600;

    /// <summary>Counts into <paramref name="reached"/> what the play got to, also if it fails.</summary>
    /// <exception cref="PlayException">The game logged an exception, or the watchdog found a fault.</exception>
    public static void Play(Device device, float minutes, IDictionary<string, int> reached, string? lastPicture = null)
    {
        var luck = new Random(device.Seed);
        var frames = Maths.Round(minutes * 60 / GameDriver.FrameTime);
        var played = new StrongBox<int>();
        try
        {
            while (played.Value < frames)
            {
                // Short runs restart too.
                var seconds = luck.Next(ShortestVisit, Math.Clamp((int)(minutes * 45), ShortestVisit, LongestVisit));
                var until = Math.Min(frames, played.Value + Maths.Round(seconds / GameDriver.FrameTime));
                device.Play(game => Visit(game, luck, played, until, reached, lastPicture));
                device.MoveClock(luck.Next(2) == 0 ? Monkey.ClockJump(luck) : TimeSpan.Zero);
            }
        }
        catch (Exception problem)
        {
            var time = TimeSpan.FromSeconds(played.Value * GameDriver.FrameTime);
            var what = PlayException.IsOne(problem) ? problem.Message : $"{problem}";
            throw new PlayException($"Seed {device.Seed} failed at {time:h\\:mm\\:ss}: {what}");
        }
    }

    /// <summary>A child at whatever the game shows now, for some seconds of play, all on one launch.</summary>
    /// <exception cref="PlayException">The game logged an exception, or the watchdog found a fault.</exception>
    public static void Handle(GameDriver game, int seed, float seconds, IDictionary<string, int> reached) =>
        Visit(game, new Random(seed), new StrongBox<int>(), Maths.Round(seconds / GameDriver.FrameTime), reached, null);

    private static void Visit(GameDriver game, Random luck, StrongBox<int> played, int until,
        IDictionary<string, int> reached, string? picture)
    {
        var monkey = new Monkey(game, luck, new Logbook(game, reached), new Watchdog(game));
        game.Stepped += () => played.Value++;
        try
        {
            while (played.Value < until)
            {
                monkey.Step();
            }
        }
        catch (PlayException) when (picture is not null)
        {
            game.Screenshot(picture);
            throw;
        }
    }
}
