using System.Diagnostics;
using System.Globalization;
using Vexaloom;

namespace Moonvale.Tests;

/// <summary>
/// The whole game, played in real time, killed again and again while it saves, each time just as a file is being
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

    // Steps only go up, but coins come and go: a restart shows those of some moment since two seconds before the kill.
    private const string CoinsKey = "Coins";
    private const int CoinsInBox = 60;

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
        Task.WaitAll(machines);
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
                foreach (var (what, step) in Progress().Where(each => each.Value != made.GetValueOrDefault(each.Key)))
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

    // What the save holds: each girl's step, the toys in the room and the coins.
    private static Dictionary<string, int> Progress()
    {
        var steps = new Dictionary<string, int> { [CoinsKey] = SavedData.GetInt(CoinsKey) };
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
        if (seed % 2 == 0)
        {
            // Half the machines begin where the first girls have grown, and go on to boxes, the shop and the tower.
            new SaveFile(Folders.Under(root.Path)).WithAdults([GirlTypes.FlowerGirl, .. RoomBase.AlwaysPresent])
                .Set(MainRoom.GamesUnlockedKey, 1)
                .Set("GiftList", $$"""{"list":[{"type":0,"coinAmount":{{CoinsInBox}}}]}""");
        }

        var (held, player, cut) = ((Held?)null, (string?)null, 0);
        for (var kill = 0; ; kill++)
        {
            using var launch = new Launch(root.Path);
            var game = launch.Game;
            var loaded = ReadLine(game, "loaded");
            var found = Read(loaded.Skip(2));
            Assert.Equal(player ??= loaded[1], loaded[1]);
            held?.Check(found, $"After kill {kill} of machine {seed}");
            if (kill == KillsPerMachine)
            {
                return cut;
            }

            var made = Task.Run(() => Made(game));
            var armed = DateTime.UtcNow.Ticks + ArmedAfter.Ticks
                + TimeSpan.FromSeconds(luck.NextDouble() * ArmedWithinSeconds).Ticks;
            var killedAt = KillWhileSaving(game, data, luck, armed);
            cut += File.Exists(Path.Combine(data, SavedData.SAVED_DATA_FILE_TEMP)) ? 1 : 0;
            held = Held.After(found, made.Result, killedAt - MostLost.Ticks);
        }
    }

    /// <summary>What the game said it had won, and when, until it ended.</summary>
    private static List<Change> Made(Process game)
    {
        var made = new List<Change>();
        while (game.StandardOutput.ReadLine()?.Split(' ') is ["made", var at, var step])
        {
            var (thing, value) = Read([step]).Single();
            made.Add(new Change(long.Parse(at, CultureInfo.InvariantCulture), thing, value));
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

    /// <summary>One launch of the program that is killed. Disposing it kills it, if that has not been done.</summary>
    private sealed class Launch : IDisposable
    {
        public Launch(string root)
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
            Game = Process.Start(start)!;
        }

        public Process Game { get; }

        // After a failure, a game left running would play on for good.
        public void Dispose()
        {
            Game.Kill();
            Game.WaitForExit();
            Game.Dispose();
        }
    }

    private sealed record Change(long At, string Thing, int Value);

    /// <summary>What a restart must show: every step at least as far, and the coins of one moment since.</summary>
    private sealed record Held(Dictionary<string, int> Steps, HashSet<int> Coins)
    {
        /// <summary>What a launch found, with what it made until the moment <paramref name="cutoff"/>.</summary>
        public static Held After(Dictionary<string, int> found, List<Change> made, long cutoff)
        {
            var steps = found.Where(each => each.Key != CoinsKey).ToDictionary();
            foreach (var change in made.Where(each => each.At < cutoff && each.Thing != CoinsKey))
            {
                steps[change.Thing] = Math.Max(change.Value, steps.GetValueOrDefault(change.Thing));
            }

            var coins = made.Where(each => each.Thing == CoinsKey).ToList();
            var then = coins.LastOrDefault(each => each.At < cutoff)?.Value ?? found[CoinsKey];
            return new Held(steps, [then, .. coins.Where(each => each.At >= cutoff).Select(each => each.Value)]);
        }

        public void Check(Dictionary<string, int> found, string what)
        {
            foreach (var (thing, step) in Steps)
            {
                var now = found.GetValueOrDefault(thing);
                Assert.True(now >= step, $"{what} {thing} is at {now}, and was at {step}: {Write(found)}");
            }

            var left = found[CoinsKey];
            var then = string.Join(", ", Coins);
            Assert.True(Coins.Contains(left), $"{what} {left} coins, and none of {then}: {Write(found)}");
        }
    }
}
