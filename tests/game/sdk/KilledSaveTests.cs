using System.Diagnostics;
using System.Globalization;
using Moonvale.Content;
using Moonvale.Playtest;
using PuzzleMinigame;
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

    // In a scene beyond the home the kill comes with its next write, or this long after it is armed.
    private const double LongestWaitForAWriteSeconds = 2;

    // What the scenes make, and keep: the ride's level, the jumper's best, the puzzles solved and the pictures drawn.
    private const string PuzzlesKey = "Puzzles";
    private const string PicturesKey = "Pictures";
    private const string DrawnKey = "Drawn";
    private const string PictureWrite = ".png.new";
    private const int PicturesBeforeKill = 3;

    // Every other kill in the ride is armed as its win shows, and comes a moment after the next save's file is made:
    // the win sets the level, so that save is the one that writes it.
    private const string LevelKey = "RunnerLevel";

    private static readonly Dictionary<Scene, double> RoundSeconds = new()
    {
        [Scene.Runner] = 30,
        [Scene.PortalJumper] = 8,
        [Scene.Puzzle] = 12,
    };

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ArmedAfter = TimeSpan.FromSeconds(2.2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A ride played to its win takes longer than that on a loaded machine.
    private static readonly TimeSpan PatienceForAWin = TimeSpan.FromSeconds(240);

    /// <summary>A few kills a machine in a test run; <c>MOONVALE_KILLS</c> asks for more, over all of them.</summary>
    private static int KillsPerMachine =>
        int.TryParse(Environment.GetEnvironmentVariable("MOONVALE_KILLS"), out var kills) ? kills / Machines : 7;

    /// <summary>Where a machine plays: the home, or one scene that the home leads to, again and again.</summary>
    public enum Scene
    {
        Room,
        Runner,
        PortalJumper,
        Coloring,
        Puzzle,
    }

    [GameFact]
    public void Each_restart_after_a_kill_loads_and_has_lost_at_most_the_last_two_seconds()
    {
        var machines = Enumerable.Range(1, Machines)
            .Select(seed => Task.Run(() => KillAgainAndAgain(seed, Scene.Room))).ToArray();
        Task.WaitAll(machines);
        var (cut, kills) = (machines.Sum(machine => machine.Result), Machines * KillsPerMachine);

        // A kill that came after the write was done would show nothing.
        Assert.True(cut * 2 >= kills, $"Only {cut} of the {kills} kills cut a write.");
    }

    /// <summary>
    /// The ride, the portal jumper, the coloring scene and the puzzle, each killed in the middle of play: the coloring
    /// scene as Done writes its picture, the others with a write of the save or at a moment without one.
    /// </summary>
    [GameTheory]
    [InlineData(Scene.Runner)]
    [InlineData(Scene.PortalJumper)]
    [InlineData(Scene.Coloring)]
    [InlineData(Scene.Puzzle)]
    public void A_kill_in_a_scene_beyond_the_home_loses_at_most_the_last_two_seconds_and_no_picture(Scene scene)
    {
        KillAgainAndAgain(Machines + 1 + (int)scene, scene);
    }

    /// <summary>
    /// The program that is killed: the game in real time, from launch to the room, where it says what it found and then
    /// goes on as a child would, saying what it has won as soon as the save holds it, and when it is in its scene.
    /// </summary>
    public void KeepPlaying(string root, Scene scene)
    {
        using var device = new Device(root) { InRealTime = true };
        device.Play(game =>
        {
            game.EnterRoom();
            CheckPictures(Engine.Ports.Folders.Data);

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
            for (var round = 0; ; round++)
            {
                PlayOn(scene == Scene.Room ? game.TidyUp() : game, scene, round);
            }
        });
    }

    /// <summary>
    /// A kill as a picture is written leaves the drawing as it was or finished, never spoilt: each picture reads whole,
    /// hangs on the wall and has the records that Done keeps with it. Done keeps them just before the new file takes
    /// the old one's place, so one drawing at most has them without its picture: the one whose swap the kill cut.
    /// </summary>
    private static void CheckPictures(string data)
    {
        var pictures = Directory.GetFiles(data, "Picture*.png");
        if (pictures.Where(path => Png.Read(path) is null).ToList() is [_, ..] spoilt)
        {
            throw new InvalidDataException($"The pictures {string.Join(", ", spoilt)} cannot be read.");
        }

        var drawings = Enumerable.Range(0, ColoringDrawings.Names.Length).ToList();
        var hung = World.Find<PaintingsController>() is { } wall
            ? wall.paintings.Where(painting => !painting.willDestroy).Select(painting => painting.pictureIndex).ToList()
            : drawings.Where(SavedPictures.Exists).ToList();
        var (drawn, pictured) = (drawings.Where(IsDrawn).ToList(), drawings.Where(SavedPictures.Exists).ToList());
        if (!hung.Order().SequenceEqual(pictured) || pictured.Except(drawn).Any() || drawn.Except(pictured).Count() > 1)
        {
            throw new InvalidDataException(
                $"The pictures of {Listed(pictured)} hang as {Listed(hung)}, and Done kept {Listed(drawn)}.");
        }

        static string Listed(IEnumerable<int> drawings) => $"[{string.Join(", ", drawings)}]";
    }

    // What Done keeps with a drawing's picture: its moves, with the drawing still unlocked.
    private static bool IsDrawn(int drawing) => SavedData.GetInt(ColoringController.DRAWING_MOVES_KEY + drawing) > 0
        && PlayerDataManager.Instance.GetPictureUnlocked(drawing);

    // One round of a child's play in the scene, from the room and back.
    private static void PlayOn(GameDriver game, Scene scene, int round)
    {
        switch (scene)
        {
            case Scene.Room:
                game.GetOn();
                break;
            case Scene.Runner:
                game.EnterRunner();
                InScene();
                game.Ride().WaitFor(RunnerNames.WinPopup);
                Console.WriteLine($"won {DateTime.UtcNow.Ticks}");
                game.Wait(1).Tap($"{RunnerNames.WinPopup}/{RunnerNames.Home}").WaitForRoom();
                break;
            case Scene.PortalJumper:
                game.EnterPortalJumper(GirlTypes.FoxGirl);
                InScene();
                game.Leap(4).Tap(PortalNames.HomeButton).WaitForRoom();
                break;
            case Scene.Coloring:
                var drawing = Enumerable.Range(0, ColoringDrawings.Names.Length)
                    .First(index => !SavedPictures.Exists(index));
                game.EnterColoring().Tap(ColoringNames.DrawingOf(drawing)).Wait(1.5f);
                game.Tap($"{ColoringNames.Tools}/{ColoringNames.Bucket}").Tap(Target.InWorld(-5, 6)).Wait(0.5f)
                    .Tap($"{ColoringNames.Tools}/{ColoringNames.Pencil}").Tap($"{ColoringNames.Colors}/Color#9")
                    .Drag(Target.InWorld(-1, -2.6f), Target.InWorld(5, 2), 0.3f).Wait(0.3f);
                InScene();
                game.Tap(ColoringNames.Done).WaitForRoom();
                break;
            default:
                game.EnterPuzzle(1 + (round % 3));
                InScene();
                game.Solve().Wait(0.5f).Tap(new Vector2(1000, 200)).WaitFor(PuzzleScene.WinPopupName).Wait(1)
                    .Tap($"{PuzzleScene.WinPopupName}/Collect").WaitForRoom();
                break;
        }

        static void InScene() => Console.WriteLine($"in {DateTime.UtcNow.Ticks}");
    }

    // What the save holds: each girl's step, the toys in the room, the coins, and what the scenes beyond it made.
    private static Dictionary<string, int> Progress()
    {
        var steps = new Dictionary<string, int>
        {
            [CoinsKey] = SavedData.GetInt(CoinsKey),
            [LevelKey] = SavedData.GetInt(LevelKey),
            ["PortalJumperHighScore"] = SavedData.GetInt("PortalJumperHighScore"),
            [PuzzlesKey] = PuzzleCatalogue.All.Count(puzzle => SavedData.GetInt(puzzle.CompletedKey) == 1),
            [PicturesKey] = Enumerable.Range(0, ColoringDrawings.Names.Length).Count(SavedPictures.Exists),
            [DrawnKey] = Enumerable.Range(0, ColoringDrawings.Names.Length).Count(IsDrawn),
        };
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
    private static int KillAgainAndAgain(int seed, Scene scene)
    {
        using var root = new ScratchFolder();
        var data = Folders.Under(root.Path).Data;
        Directory.CreateDirectory(data);
        var luck = new Random(seed);
        if (scene != Scene.Room)
        {
            // Grown girls for every game, the ride won once so that the theft is over, and every drawing bought.
            var saved = new SaveFile(Folders.Under(root.Path))
                .WithAdults(GirlTypes.FlowerGirl, GirlTypes.FoxGirl, GirlTypes.WaterGirl, GirlTypes.ForestGirl)
                .Set(MainRoom.GamesUnlockedKey, 1).Set("RunnerLevel", 1).Set("Runner_isPlayed", 1)
                .Set(CoinsKey, CoinsInBox);
            Enumerable.Range(0, ColoringDrawings.Names.Length).ToList()
                .ForEach(drawing => saved.Set($"PictureUnlocked{drawing}", 1));
        }
        else if (seed % 2 == 0)
        {
            // Half the machines begin where the first girls have grown, and go on to boxes, the shop and the tower.
            new SaveFile(Folders.Under(root.Path)).WithAdults([GirlTypes.FlowerGirl, .. RoomBase.AlwaysPresent])
                .Set(MainRoom.GamesUnlockedKey, 1)
                .Set("GiftList", $$"""{"list":[{"type":0,"coinAmount":{{CoinsInBox}}}]}""");
        }

        var (held, player, cut) = ((Held?)null, (string?)null, 0);
        var (wins, winsCut) = (0, 0);
        var (leftover, picturesThen) = ((string?)null, 0);
        for (var kill = 0; ; kill++)
        {
            using var launch = new Launch(root.Path, scene);
            var game = launch.Game;
            var loaded = ReadLine(game, "loaded");
            var found = Read(loaded.Skip(2));
            Assert.Equal(player ??= loaded[1], loaded[1]);
            held?.Check(found, $"After kill {kill} of machine {seed} in the {scene}");
            if (kill == KillsPerMachine)
            {
                // Enough kills must land inside a write for the run to mean anything: a picture is encoded as it is
                // written, which lasts long enough for most kills to land in it even on a loaded machine.
                Assert.True(scene != Scene.Coloring || cut * 2 >= kill, $"Only {cut} of {kill} kills cut a picture.");
                Assert.True(
                    scene != Scene.Runner || (wins > 0 && winsCut * 2 >= wins),
                    $"Only {winsCut} of the {wins} kills at a win cut the write of the level won.");
                return cut;
            }

            var armed = scene == Scene.Room
                ? DateTime.UtcNow.Ticks + ArmedAfter.Ticks
                    + TimeSpan.FromSeconds(luck.NextDouble() * ArmedWithinSeconds).Ticks
                : long.MaxValue;

            // In a scene the kill is armed at some moment of a round of play from when the game says it is there: in
            // the ride, on the climb, or over the pieces, until the win. For a picture, and for the ride's every other
            // kill, which waits for the win instead, at once.
            var atWin = scene == Scene.Runner && kill % 2 == 1;
            var within = atWin ? 0 : luck.NextDouble() * RoundSeconds.GetValueOrDefault(scene);
            var made = Task.Run(() => Made(game, (mark, at) =>
            {
                if (mark == (atWin ? "won" : "in"))
                {
                    Interlocked.CompareExchange(ref armed, at + TimeSpan.FromSeconds(within).Ticks, long.MaxValue);
                }
            }));
            var patience = atWin ? PatienceForAWin : Patience;
            var killedAt = KillWhileSaving(game, data, luck, () => Interlocked.Read(ref armed), scene, atWin, patience);
            var written = scene == Scene.Coloring ? $"*{PictureWrite}" : SavedData.SAVED_DATA_FILE_TEMP;
            var wasCut = Directory.GetFiles(data, written).Length > 0;
            cut += wasCut ? 1 : 0;

            // The half-written picture is left for the restart to meet: one picture is written at a time, and the
            // next write of the same drawing starts it afresh. Drawings are taken in order, so the next picture
            // finished is that drawing's.
            var halfWritten = Directory.GetFiles(data, $"*{PictureWrite}");
            var pictures = Directory.GetFiles(data, "Picture*.png").Length;
            Assert.True(halfWritten.Length <= 1, $"After kill {kill} of machine {seed} {halfWritten.Length} are left.");
            Assert.True(
                leftover is null || pictures <= picturesThen || File.Exists(leftover[..^".new".Length]),
                $"After kill {kill} of machine {seed} pictures were finished, but not the one left half-written.");
            (leftover, picturesThen) = (halfWritten.SingleOrDefault(), pictures);

            // A write cut after the win holds the level won only if the game had set it by then.
            var levelSet = made.Result.Any(change => change.Thing == LevelKey && change.At <= killedAt);
            (wins, winsCut) = (wins + (atWin ? 1 : 0), winsCut + (atWin && wasCut && levelSet ? 1 : 0));
            held = Held.After(found, made.Result, killedAt - MostLost.Ticks);
        }
    }

    /// <summary>
    /// What the game said it had won, and when, until it ended; and when it was in the scene or won its ride.
    /// </summary>
    private static List<Change> Made(Process game, Action<string, long> marked)
    {
        var made = new List<Change>();
        while (game.StandardOutput.ReadLine()?.Split(' ') is [var what, var at, .. var step])
        {
            var ticks = long.Parse(at, CultureInfo.InvariantCulture);
            if (what is "in" or "won")
            {
                marked(what, ticks);
            }
            else if (what == "made")
            {
                var (thing, value) = Read(step).Single();
                made.Add(new Change(ticks, thing, value));
            }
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

    /// <summary>
    /// Kills it at a random moment of one of its next saves, or in a scene of its next picture's write, or at a win
    /// just after its next save's file is made; in any other scene a little while after it is armed if nothing is
    /// written. Returns the time of the kill.
    /// </summary>
    private static long KillWhileSaving(
        Process game, string data, Random luck, Func<long> armed, Scene scene, bool atWin, TimeSpan patience)
    {
        // A picture is encoded straight into its file: the kill comes a moment after the first, second or third
        // picture's file is made, while it is being written.
        var most = scene == Scene.Coloring ? PicturesBeforeKill : MostEventsBeforeKill;
        var (target, delay) = (atWin ? 1 : luck.Next(1, most + 1), luck.NextDouble() * LongestDelayMs);
        var (events, killedAt) = (0, 0L);
        using var killed = new ManualResetEventSlim();
        var watched = scene == Scene.Coloring ? $"*{PictureWrite}" : SavedData.SAVED_DATA_FILE_TEMP;
        using var watcher = new FileSystemWatcher(data, watched)
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        // A picture written over one left half-written by the last kill changes it rather than making it: each
        // picture counts once, as it is first made or changed.
        var pictures = new HashSet<string>();
        FileSystemEventHandler written = (_, change) =>
        {
            if (DateTime.UtcNow.Ticks < armed() || (scene == Scene.Coloring && !Counts(change.Name))
                || Interlocked.Increment(ref events) != target)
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
        if (!atWin)
        {
            watcher.Changed += written;
        }

        watcher.EnableRaisingEvents = true;
        var unwritten = TimeSpan.FromSeconds(LongestWaitForAWriteSeconds).Ticks;
        for (var waiting = Stopwatch.StartNew(); !killed.Wait(TimeSpan.FromSeconds(0.1));)
        {
            if (scene is not (Scene.Room or Scene.Coloring) && armed() is var at && at != long.MaxValue
                && DateTime.UtcNow.Ticks > at + unwritten)
            {
                watcher.EnableRaisingEvents = false;
                killedAt = DateTime.UtcNow.Ticks;
                game.Kill();
                break;
            }

            if (game.HasExited || waiting.Elapsed > patience)
            {
                var why = game.HasExited ? "stopped" : $"saved nothing for {patience.TotalSeconds} s";
                game.Kill();
                Assert.Fail($"The game {why}:\n{game.StandardError.ReadToEnd()}");
            }
        }

        game.WaitForExit();
        return killedAt;

        bool Counts(string? picture)
        {
            lock (pictures)
            {
                return pictures.Add(picture ?? "");
            }
        }
    }

    /// <summary>One launch of the program that is killed. Disposing it kills it, if that has not been done.</summary>
    private sealed class Launch : IDisposable
    {
        public Launch(string root, Scene scene)
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            string[] arguments =
            [
                typeof(KilledSaveTests).Assembly.Location, typeof(KilledSaveTests).FullName!, nameof(KeepPlaying),
                System.Text.Json.JsonSerializer.Serialize(root), System.Text.Json.JsonSerializer.Serialize(scene),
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
