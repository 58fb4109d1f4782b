using System.Diagnostics;
using System.Globalization;
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>
/// The whole game, played from a new game on, killed again and again while it saves, each time just as a file is being
/// written. Each restart has to load and reach the room with all the progress made up to two seconds before the kill.
/// </summary>
public sealed class KilledSaveTests
{
    private const int Machines = 8;

    // The events of a save: the temporary file is made or emptied, and written. They are counted only once the game
    // has played for longer than it may lose, so that each kill shows how much it lost.
    private const int MostEventsBeforeKill = 4;
    private const double LongestDelayMs = 3;
    private const double ArmedWithinSeconds = 1.5;

    // A capsule's steps come first; a grown girl is past them all.
    private const int Grown = (int)CapsuleStates.None + 1;

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ArmedAfter = TimeSpan.FromSeconds(2.2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A few kills a machine in a test run; <c>MOONVALE_KILLS</c> asks for more, over all of them.</summary>
    private static int KillsPerMachine =>
        int.TryParse(Environment.GetEnvironmentVariable("MOONVALE_KILLS"), out var kills) ? kills / Machines : 7;

    [GameFact]
    public void Each_restart_after_a_kill_loads_and_has_lost_at_most_the_last_two_seconds()
    {
        var machines = Enumerable.Range(1, Machines).Select(seed => Task.Run(() => KillAgainAndAgain(seed))).ToArray();
        var (cut, kills) = (machines.Sum(machine => machine.Result), Machines * KillsPerMachine);

        // A kill that came after the write was done would show nothing.
        Assert.True(cut * 2 >= kills, $"Only {cut} of the {kills} kills cut a write.");
    }

    /// <summary>
    /// The program that is killed: the game in real time, from launch to the room, where it says what it found and then
    /// goes on as a child would, saying what it has won as soon as the save holds it.
    /// </summary>
    public void KeepPlaying(string root)
    {
        using var device = new Device(root) { InRealTime = true };
        device.Play(game =>
        {
            game.EnterRoom();
            var made = Progress();
            Console.WriteLine($"loaded {SavedData.player_id} {Write(made)}");
            game.Stepped += () =>
            {
                foreach (var (what, step) in Progress().Where(each => each.Value > made.GetValueOrDefault(each.Key)))
                {
                    made[what] = step;
                    Console.WriteLine($"made {DateTime.UtcNow.Ticks} {what}={step}");
                }
            };
            while (true)
            {
                game.TidyUp().GetOn();
            }
        });
    }

    // What the save holds, in steps that only ever go up: each girl's, and the toys in the room.
    private static Dictionary<string, int> Progress()
    {
        var steps = new Dictionary<string, int>();
        foreach (var type in Enum.GetValues<GirlTypes>())
        {
            if (AnimalDataManager.Instance.GetAnimalData(type) is { } girl)
            {
                steps[$"{type}"] = girl.LifeType == AnimalLifeTypes.Adult ? Grown : (int)girl.CapsuleState;
            }
        }

        if (RoomBase.instance.Exists())
        {
            GettingOn.RoomToys.ForEach(toy => steps[toy.Owner.Name] = 1);
        }

        return steps;
    }

    private static string Write(Dictionary<string, int> steps) =>
        string.Join(' ', steps.Select(step => $"{step.Key}={step.Value}"));

    private static Dictionary<string, int> Read(IEnumerable<string> steps) => steps
        .Select(step => step.Split('='))
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    /// <summary>Returns how many of its kills cut a write short.</summary>
    private static int KillAgainAndAgain(int seed)
    {
        using var root = new ScratchFolder();
        var data = Folders.Under(root.Path).Data;
        Directory.CreateDirectory(data);
        var luck = new Random(seed);
        var (required, player, cut) = (new Dictionary<string, int>(), (string?)null, 0);
        for (var kill = 0; ; kill++)
        {
            using var game = Launch(root.Path);
            var loaded = ReadLine(game, "loaded");
            var found = Read(loaded.Skip(2));
            var what = $"After kill {kill} of machine {seed}";
            Assert.Equal(player ??= loaded[1], loaded[1]);
            foreach (var (thing, step) in required)
            {
                Assert.True(found.GetValueOrDefault(thing) >= step, $"{what} {thing} is back from {step}: {Write(found)}");
            }

            if (kill == KillsPerMachine)
            {
                game.Kill();
                return cut;
            }

            var made = Task.Run(() => Made(game));
            var armed = DateTime.UtcNow.Ticks + ArmedAfter.Ticks
                + TimeSpan.FromSeconds(luck.NextDouble() * ArmedWithinSeconds).Ticks;
            var killedAt = KillWhileSaving(game, data, luck, armed);
            cut += File.Exists(Path.Combine(data, SavedData.SAVED_DATA_FILE_TEMP)) ? 1 : 0;
            required = found;
            foreach (var (at, thing, step) in made.Result.Where(each => each.At < killedAt - MostLost.Ticks))
            {
                required[thing] = Math.Max(step, required.GetValueOrDefault(thing));
            }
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
            typeof(KilledSaveTests).Assembly.Location, typeof(KilledSaveTests).FullName!, nameof(KeepPlaying),
            System.Text.Json.JsonSerializer.Serialize(root),
        ];
        Array.ForEach(arguments, start.ArgumentList.Add);
        return Process.Start(start)!;
    }

    /// <summary>What the game said it had won, and when, until it ended.</summary>
    private static List<(long At, string Thing, int Step)> Made(Process game)
    {
        var made = new List<(long, string, int)>();
        while (game.StandardOutput.ReadLine()?.Split(' ') is ["made", var at, var step])
        {
            var (thing, level) = Read([step]).Single();
            made.Add((long.Parse(at, CultureInfo.InvariantCulture), thing, level));
        }

        return made;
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
        for (var waiting = Stopwatch.StartNew(); !killed.Wait(TimeSpan.FromSeconds(0.1));)
        {
            if (game.HasExited || waiting.Elapsed > Patience)
            {
                var why = game.HasExited ? "stopped" : $"saved nothing for {Patience.TotalSeconds} s";
                game.Kill();
                Assert.Fail($"The game {why}:\n{game.StandardError.ReadToEnd()}");
            }
        }

        game.WaitForExit();
        return killedAt;
    }
}
