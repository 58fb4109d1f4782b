using System.Diagnostics;
using System.Globalization;
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>The game killed again and again while it saves, each time just as a file is being written.</summary>
public sealed class KilledSaveTests
{
    private const int Kills = 200;
    private const int Machines = 8;
    private const string StoredAt = "StoredAt";
    private const string Kept = "Kept";

    // The events of a save: the temporary file is made or emptied, and written. They are counted only once the
    // program has stored for longer than it may lose, so that each kill shows how much it lost.
    private const int MostEventsBeforeKill = 4;
    private const double LongestDelayMs = 3;
    private const double ArmedWithinSeconds = 1.5;

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ArmedAfter = TimeSpan.FromSeconds(2.2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [GameFact]
    public void Each_restart_after_a_kill_loads_and_has_lost_at_most_the_last_two_seconds()
    {
        var machines = Enumerable.Range(1, Machines).Select(seed => Task.Run(() => KillAgainAndAgain(seed)));
        Task.WaitAll([.. machines]);
    }

    /// <summary>The program that is killed: it loads, says what it found, and stores the time in every frame.</summary>
    public void KeepStoring(string root)
    {
        var run = new SdkRun(root);
        var kept = SavedData.GetString(Kept) ?? "no";
        Console.WriteLine($"loaded {SavedData.GetString(StoredAt) ?? "0"} {SavedData.player_id} {kept}");
        SavedData.SetString(Kept, "yes");
        var (clock, last) = (Stopwatch.StartNew(), TimeSpan.Zero);
        for (var frame = 0; ; frame++)
        {
            var now = DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
            SavedData.SetString(StoredAt, now);
            if (frame == 0)
            {
                Console.WriteLine($"storing {now}");
            }

            var elapsed = clock.Elapsed;
            run.Step(seconds: (float)(elapsed - last).TotalSeconds);
            last = elapsed;
        }
    }

    private static void KillAgainAndAgain(int seed)
    {
        using var root = new ScratchFolder();
        var data = Folders.Under(root.Path).Data;
        Directory.CreateDirectory(data);
        var luck = new Random(seed);
        var (required, player, cut) = (0L, (string?)null, 0);
        for (var kill = 0; kill <= Kills / Machines; kill++)
        {
            using var game = Launch(root.Path);
            var (found, id, kept) = Loaded(game);
            var what = $"After kill {kill} of machine {seed}";
            var lost = TimeSpan.FromTicks(required - found);
            Assert.True(found >= required, $"{what} {lost.TotalSeconds:0.000} s more than allowed was lost.");
            Assert.Equal(player ??= id, id);
            Assert.True(kill == 0 || kept, $"{what} the rest of the save was gone.");
            if (kill == Kills / Machines)
            {
                game.Kill();

                // A kill that came after the write was done would show nothing.
                Assert.True(cut * 2 >= kill, $"Only {cut} of the {kill} kills of machine {seed} cut a write.");
                break;
            }

            var from = long.Parse(ReadLine(game, "storing")[1], CultureInfo.InvariantCulture);
            var armed = from + ArmedAfter.Ticks + TimeSpan.FromSeconds(luck.NextDouble() * ArmedWithinSeconds).Ticks;
            var killedAt = KillWhileSaving(game, data, luck, armed);
            required = killedAt - MostLost.Ticks;
            cut += File.Exists(Path.Combine(data, SavedData.SAVED_DATA_FILE_TEMP)) ? 1 : 0;
        }
    }

    private static Process Launch(string root)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] arguments =
        [
            typeof(KilledSaveTests).Assembly.Location, typeof(KilledSaveTests).FullName!, nameof(KeepStoring),
            System.Text.Json.JsonSerializer.Serialize(root),
        ];
        Array.ForEach(arguments, start.ArgumentList.Add);
        return Process.Start(start)!;
    }

    private static (long Found, string Player, bool Kept) Loaded(Process game)
    {
        var line = ReadLine(game, "loaded");
        return (long.Parse(line[1], CultureInfo.InvariantCulture), line[2], line[3] == "yes");
    }

    private static string[] ReadLine(Process game, string expected)
    {
        var line = game.StandardOutput.ReadLine()?.Split(' ');
        if (line?[0] != expected)
        {
            game.Kill();
            Assert.Fail($"The game did not say \"{expected}\":\n{game.StandardError.ReadToEnd()}");
        }

        return line;
    }

    /// <summary>Kills it at a random moment of one of its next saves, and returns the time of the kill.</summary>
    private static long KillWhileSaving(Process game, string data, Random luck, long armed)
    {
        var (target, delay) = (luck.Next(1, MostEventsBeforeKill + 1), luck.NextDouble() * LongestDelayMs);
        var (events, killedAt) = (0, 0L);
        using var killed = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(data, SavedData.SAVED_DATA_FILE_TEMP)
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        FileSystemEventHandler written = (_, _) =>
        {
            if (DateTime.UtcNow.Ticks < armed || Interlocked.Increment(ref events) != target)
            {
                return;
            }

            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed.TotalMilliseconds < delay;)
            {
                Thread.SpinWait(10);
            }

            killedAt = DateTime.UtcNow.Ticks;
            game.Kill();
            killed.Set();
        };
        watcher.Created += written;
        watcher.Changed += written;
        watcher.EnableRaisingEvents = true;
        if (!killed.Wait(Patience))
        {
            game.Kill();
            Assert.Fail($"The game saved nothing for {Patience.TotalSeconds} s:\n{game.StandardError.ReadToEnd()}");
        }

        game.WaitForExit();
        return killedAt;
    }
}
