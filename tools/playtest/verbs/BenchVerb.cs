using System.Diagnostics;
using Moonvale.Content;
using Moonvale.Toys.DanceStage;
using SkiaSharp;
using Vexaloom;

namespace Moonvale.Playtest;

/// <summary>The "bench" verb: a finished game in the real window, set against a bare drawing loop.</summary>
internal sealed partial class BenchVerb(
    GameDriver game, TimedWindow window, string? pictures, AllocationSampler? sampler = null)
{
    private const double Megabyte = 1 << 20;

    // The fireworks begin 25 seconds in.
    private const int ConcertSeconds = 32;
    private const int SceneSeconds = 30;

    // A box of coins waits on the floor, for the coins' popup.
    private const int Gift = 25;

    // The trophies on the shelf by the billboard, one for each of the tower's levels won. Nothing in play raises
    // their level, so the bench's save sets it as a later version's would.
    private const int Trophies = 5;

    // The trips through every scene of the whole bench.
    private const int EveryTrips = 5;

    // The "scene" of --every, which is all of them.
    private const string EveryScene = "every";

    // The concert's name among the allocations' samples.
    private const string Concert = "concert";

    // The "scene" of --games: the new games and the trips through every scene, as the whole bench ends.
    private const string GamesScene = "games";

    private static readonly GirlTypes[] Girls = GirlArt.Cast;

    // Each later trip's ways there and home, as they would last in play: to the new scene's first picture, and home
    // until the room is open for play.
    private readonly List<double> ways = [];
    private readonly List<double> returns = [];
    private readonly List<double> openings = [];
    private double longestReturn;

    // Set by --pages: each note of what the room holds charts its pages of pixels too.
    private static bool ChartsPages { get; set; }

    public static void Run(Arguments options)
    {
        ChartsPages = options.Has("pages");
        var pictures = options.Text("pictures") is { } folder ? OutputFile.CheckedFolder(folder) : null;
        var hatching = options.Has("hatching");
        var scene = options.Has("games") ? GamesScene : options.Has("every") ? EveryScene : options.Text("scene");
        string[] scenes = [SequenceScene.Name, SpaceScene.Name, .. AloneScenes];
        if (scene is not null && scene is not (EveryScene or GamesScene) && !scenes.Contains(scene))
        {
            throw new PlayException($"There is no scene \"{scene}\" to time: {string.Join(", ", scenes)}.");
        }

        var alone = options.Has("carousel") || options.Has("concert") || options.Has("visits") || hatching
            || options.Has("portal") || options.Has("theft") || options.Has("closet") || options.Has("tower")
            || options.Has("billboard") || scene is not null;
        LaunchVerb.Print(runs: alone ? 0 : 3);
        if (!alone || options.Has("visits"))
        {
            // A new game needs a launch of its own, before this one's window opens.
            PrintHatching();
        }

        Display.IsLive = true;
        var size = (options.Text("size") ?? "1280x720").Split('x').Select(int.Parse).ToArray();
        using var device = new Device { ScreenWidth = Screen.Height * size[0] / size[1] };
        if (!hatching)
        {
            // The first drawing has been painted with strokes of its own, so that a new start on it asks first. Each
            // trip through every scene opens the next drawing, and buys it when it is locked: the coins that the games
            // pay on the way differ from run to run, and fall short of the fifth drawing's price by the fourth trip.
            device.Saved.WithAdults(Girls).WithToys("all").WithPictures().WithPuzzlesDone()
                .Set(MainRoom.GamesUnlockedKey, 1).Set(nameof(PlayerDataManager.SavedDataKeys.trophieLevel), Trophies)
                .Set(nameof(PlayerDataManager.SavedDataKeys.Coins), ColoringDrawings.Prices.Sum())
                .Set($"{ColoringController.DRAWING_MOVES_KEY}0", 1)
                .Set("GiftList", $$"""{"list":[{"type":0,"coinAmount":{{Gift}}}]}""");
            if (scene == EveryScene || options.Has("closet") || options.Has("billboard"))
            {
                // Alone, the trips find the ride won once, as the whole bench leaves it: the closet stands.
                device.Saved.Set("Runner_isPlayed", 1).Set($"{Girls[0]}_talisman_unlocked", 1);
            }
        }

        // Where the resident memory lies every half second, to see what a peak is made of.
        var start = Stopwatch.GetTimestamp();
        using var trace = options.Has("memory") ? new System.Threading.Timer(_ => Console.Error.WriteLine(
            $"at {Stopwatch.GetElapsedTime(start).TotalSeconds:F1} s: {MemoryShares.Describe()}"), null, 0, 500) : null;
        using var window = new TimedWindow(new SKSizeI(size[0], size[1]));
        using var parts = options.Text("frame-lines") is { } file ? new StreamWriter(file) : null;
        window.Parts = parts;
        var game = new GameDriver(device.Folders, new SteppedClock(), device.Seed, device.ScreenWidth, null, window)
        {
            RunFrame = _ => window.RunFrame(),
        };
        try
        {
            using var sampler = options.Has("allocations") ? new AllocationSampler() : null;
            window.Sampler = sampler;
            FrameParts.IsOn |= options.Has("parts");
            var bench = new BenchVerb(game, window, pictures, sampler);
            if (hatching)
            {
                bench.HatchFirstGirls();
            }
            else if (options.Has("carousel"))
            {
                bench.PlayCarousel();
            }
            else if (options.Has("concert"))
            {
                bench.PlayConcert();
            }
            else if (scene is SequenceScene.Name or SpaceScene.Name)
            {
                bench.PlayScene(scene);
            }
            else if (options.Has("portal"))
            {
                bench.PlayPortal();
            }
            else if (options.Has("theft"))
            {
                bench.PlayTheft();
            }
            else if (options.Has("closet"))
            {
                bench.PlayCloset(options.Number("trips", 5));
            }
            else if (options.Has("billboard"))
            {
                bench.PlayBillboard(options.Number("trips", 5));
            }
            else if (options.Has("tower"))
            {
                bench.PlayTowerTrips(Math.Max(2, options.Number("trips", 20)));
            }
            else if (scene is not null)
            {
                bench.PlayAlone(scene, options.Number("trips", 1));
            }
            else if (options.Has("visits"))
            {
                bench.VisitFirsts();
            }
            else
            {
                bench.Play(Math.Max(2, options.Number("trips", 20)));
            }

            if (alone && !hatching)
            {
                Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
            }
        }
        finally
        {
            game.Quit();
        }
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private void Play(int trips)
    {
        VisitFirsts();
        var concert = TimeConcert();
        Print("baseline_ms", concert.Baseline);
        Print("frame_ratio", concert.Ratio(concert.Whole, 50));
        Print("frame_p99_ratio", concert.Ratio(concert.Whole, 99));
        Print("update_ratio", concert.Ratio(concert.Update, 50));
        Print("alloc_bytes_per_frame", concert.AllocatedBytes / concert.Whole.Count);

        var carousel = TimeFirstTrip();
        Print("carousel_ratio", carousel.Ratio(carousel.Whole, 50));

        PrintTowerTrips(trips);
        Visit("dressup", () => game.DressUp(Walker).OpenTab("Shirts"));
        game.LeaveStage();
        PlayGames();
        PrintTrips(EveryTrips);
        PrintPlayed();
        Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>The first visits of a new launch, each of which may hitch as its art first goes to the card.</summary>
    private void VisitFirsts()
    {
        var logoToTitle = 0.0;
        Visit("title", () =>
        {
            // The bar comes up as the logo's opening ends.
            game.WaitFor(ObjectNames.LoadingBar);
            logoToTitle = window.PacedLength(() => game.WaitFor(ObjectNames.PlayButton).WaitForOverlay());
            game.Wait(2);
        });
        Print("logo_to_title_ms", logoToTitle);
        Visit("parents", () => game.Tap(ObjectNames.ForParentsButton).Wait(1));
        game.Tap(PrivacyPolicyPopupController.CloseButton).Wait(1);
        Visit("room", () => game.EnterRoom().Wait(1));
        Visit("shop", () => game.Tap(ObjectNames.ShopButton).Wait(1));
        game.Tap($"{ObjectNames.ShopPopup}/Close").Wait(1);
        Visit("games", () => game.Tap(ObjectNames.GamesButton).Wait(1));
        game.Tap($"{ObjectNames.GamesPopup}/Close").Wait(1);
        Visit("coins", () => game.OpenGift(ObjectNames.CoinBox).Wait(1));
        game.Tap(ObjectNames.Collect).Wait(1);
        Visit("scroll", () => game.ScrollTo(999).ScrollTo(-999));
    }

    /// <summary>Runs <see cref="HatchFirstGirls"/> in a process of its own and passes its lines on.</summary>
    private static void PrintHatching()
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
        {
            info.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
        }

        info.ArgumentList.Add("bench");
        info.ArgumentList.Add("--hatching");
        using var child = Process.Start(info)!;
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new PlayException($"The new game's bench ended with code {child.ExitCode}.");
        }
    }

    /// <summary>
    /// A new game's first girl and a later one, each from the last tap on her capsule until she stands in the room:
    /// the first frames that show her. Then the machine's first appearance, as its box is opened, and a girl first
    /// made by it, who first shows in its hologram: from the moment that her parents go into its pods until she has
    /// hatched and stands in the room.
    /// </summary>
    private void HatchFirstGirls()
    {
        game.EnterRoom().Wait(1);
        foreach (var (name, type) in new[] { ("first", GirlTypes.FlowerGirl), ("later", GirlTypes.IceGirl) })
        {
            game.Nurse(type);
            Visit($"hatch_{name}", () => game.Hatch(type).WaitUntil(() => game.Girl(type).CanBePickedUp).Wait(1));
        }

        // The machine comes in a box once two girls stand in the room. A girl's first carry is a first of its own.
        game.Hatch(GirlTypes.GiraffeGirl).Carry(game.Girl(GirlTypes.IceGirl), Target.InWorld(-8, 2));
        Visit("machine", () => game.OpenGift(ObjectNames.MachineBox).Wait(1));
        var merged = GirlTypes.ForestGirl;
        Visit("hatch_merged", () => game.Merge(GirlTypes.FlowerGirl, GirlTypes.GiraffeGirl).Hatch(merged)
            .WaitUntil(() => game.Girl(merged).CanBePickedUp).Wait(1));
    }

    /// <summary>
    /// The first part alone: the choice of a girl and her climb, then the later trips to the tower and home, each
    /// telling where the resident memory lies once home.
    /// </summary>
    private void PlayTowerTrips(int trips)
    {
        game.EnterRoom();
        TimeFirstTrip();
        PrintTowerTrips(trips);
    }

    /// <summary>The trips to the tower after the first, and the lines of their ways and the memory they grew.</summary>
    private void PrintTowerTrips(int trips)
    {
        var resident = new List<double>();
        for (var i = 2; i <= trips; i++)
        {
            resident.Add(ResidentAfterTrip());
            Console.Error.WriteLine($"trip {i}, home from tower: {MemoryShares.Describe()}");
            if (ChartsPages)
            {
                Console.Error.WriteLine(MemoryShares.ChartPages());
            }
        }

        Print("longest_return_ms", longestReturn);
        Print("to_tower_ms", Median(ways));
        Print("return_ms", Median(returns));
        Print("return_open_ms", Median(openings));
        if (resident.Count > 1)
        {
            // From the 2nd trip to the last.
            Print("rss_growth_mb", resident[^1] - resident[0]);
        }
    }

    /// <summary>Only the carousel's line, for working on it.</summary>
    private void PlayCarousel()
    {
        game.EnterRoom();
        var carousel = TimeFirstTrip();
        Print("baseline_ms", carousel.Baseline);
        Print("carousel_ratio", carousel.Ratio(carousel.Whole, 50));
    }

    /// <summary>Only the concert's lines, for working on it.</summary>
    private void PlayConcert()
    {
        game.EnterRoom();
        var concert = TimeConcert();
        Print("baseline_ms", concert.Baseline);
        Print("frame_ratio", concert.Ratio(concert.Whole, 50));
        Print("frame_p99_ratio", concert.Ratio(concert.Whole, 99));
        Print("alloc_bytes_per_frame", concert.AllocatedBytes / concert.Whole.Count);
        Print("alloc_thread_bytes_per_frame", concert.MainThreadBytes / concert.Whole.Count);
        sampler?.Print(Console.Error);

        // Those of its last frame.
        Print("batches", Display.Batches);
    }

    /// <summary>Only a scene that nothing leads to, played for a while as its driver knows how.</summary>
    private void PlayScene(string name)
    {
        Visit(name, () => game.EnterRoom().EnterScene(name));
        var times = window.Measure(() => game.PlayScene(name, SceneSeconds));
        Picture($"{name}-played");
        PrintFrames(times);
    }

    /// <summary>The home held before the switched-on portal, its swirl turning and its hum going.</summary>
    private void PlayPortal()
    {
        Visit("portal", () => game.EnterRoom().ScrollTo(World.Find<Toys.Portal.Portal>()!.Owner.Position.X).Wait(3));
        var times = window.Measure(() => game.Wait(SceneSeconds));
        Picture("portal-played");
        PrintFrames(times);
    }

    private static void PrintFrames(FrameTimes times)
    {
        Print("baseline_ms", times.Baseline);
        Print("frame_ratio", times.Ratio(times.Whole, 50));
        Print("frame_p99_ratio", times.Ratio(times.Whole, 99));
        Print("update_ratio", times.Ratio(times.Update, 50));
        Print("alloc_bytes_per_frame", times.AllocatedBytes / times.Whole.Count);
    }

    /// <summary>The villain's theft in the finished home, from the overlay's lifting until she has jumped.</summary>
    private void PlayTheft()
    {
        game.EnterRoom().Wait(1).Tap(ObjectNames.GamesButton).Wait(1);
        Visit("theft_start", () => game.Tap($"{RunnerNames.Card}/Play").WaitUntil(
                () => SceneTransitionController.instance is { FadeActive: false } && game.Has(RunnerNames.Theft),
                what: "the emptied home"));
        sampler?.Scene = Theft;
        var times = window.Measure(() =>
            game.WaitUntil(() => !game.Has(RunnerNames.Theft), within: 60, what: "the theft's end"));
        sampler?.Scene = null;
        Print("baseline_ms", times.Baseline);
        Print("frame_ratio", times.Ratio(times.Whole, 50));
        Print("frame_p99_ratio", times.Ratio(times.Whole, 99));
        Print("update_ratio", times.Ratio(times.Update, 50));
        Print("alloc_bytes_per_frame", times.AllocatedBytes / times.Whole.Count);
        Print("alloc_thread_bytes_per_frame", times.MainThreadBytes / times.Whole.Count);
        Print("longest_theft_ms", times.Whole.Max());
        sampler?.Print(Console.Error);
        PrintWorstParts(Theft, times);
    }

    /// <summary>Does something for the first time, which is when it would hitch.</summary>
    private void Visit(string name, Action play)
    {
        Print($"longest_{name}_ms", window.LongestFrame(play));
        Picture(name);
    }

    private void Picture(string name)
    {
        if (pictures is not null)
        {
            window.Screenshot(Path.Combine(pictures, $"{name}.png"));
        }
    }

    private FrameTimes TimeConcert()
    {
        var stage = World.All<Stage>().Single();
        var middle = stage.Owner.Position.X;
        game.ScrollTo(middle);

        // A girl who wanders by may take an instrument first, and plays it as well as any; the rest listen.
        var waiting = new Queue<GirlTypes>(Girls);
        var audience = new List<GirlTypes>();
        foreach (var instrument in stage.Instruments.Where(instrument => instrument.State == ToyState.Empty))
        {
            var type = waiting.Dequeue();
            for (; game.Girl(type).State == CharacterState.InToy; type = waiting.Dequeue())
            {
                audience.Add(type);
            }

            game.Seat(game.StandGirl(type, middle, z: -5), instrument);
        }

        GirlTypes[] listeners = [.. audience, .. waiting];
        game.ScrollTo(middle).WaitUntil(() => stage.lights.allGrilsOnStageAnimation.AnimationWorking, within: 5);
        sampler?.Scene = Concert;
        var times = window.Measure(() =>
        {
            for (var second = 0; second < ConcertSeconds; second++)
            {
                KeepInView(listeners, middle);
                KeepCatInView(middle);
                game.Wait(1);
            }
        });
        sampler?.Scene = null;
        Picture("concert");
        return times;
    }

    private void KeepInView(GirlTypes[] girls, float middle)
    {
        foreach (var (i, type) in girls.Index())
        {
            if (MathF.Abs(game.Girl(type).Owner.Position.X - middle) > Camera.Main!.View.Width * 0.45f)
            {
                game.StandGirl(type, middle + (i - girls.Length / 2f) * 0.8f, z: -2 - i % 3);
            }
        }
    }

    // Only while she roams: one in her house or in a girl's arms is left there.
    private static void KeepCatInView(float middle)
    {
        var house = World.Find<CatSpawner>()?.GetCat();
        if (house is { CharacterState: CharacterState.Walking or CharacterState.Waiting } cat
            && MathF.Abs(cat.Owner.Position.X - middle) > Camera.Main!.View.Width * 0.45f)
        {
            cat.Owner.Position = CharacterMotion.FloorPoint(middle + 2.5f, -3);
            cat.SetState(CharacterState.Waiting);
        }
    }

    private FrameTimes TimeFirstTrip()
    {
        game.Wait(10);
        Visit("carousel", () => game.OpenTower().Wait(1));
        var times = window.Measure(() =>
        {
            for (var i = 0; i < 6; i++)
            {
                game.Swipe(Screen.Size / 2, new Vector2(-500, 0)).Wait(1);
            }
        });

        Visit("tower", () => game.Tap($"{ObjectNames.Selection}/Confirm").Wait(0.5f).Climb(4));
        GoHome();
        Picture("home");
        return times;
    }

    private double ResidentAfterTrip()
    {
        game.Tap(ObjectNames.GamesButton).Wait(1);
        var there = window.PacedLength(
            nameof(Scenes.Jumper), () => game.Tap(ObjectNames.PlayGame(GamesList.Jumper)).WaitFor(ObjectNames.Tower));
        ways.Add(there.ToScene);
        game.WaitForOverlay().ConfirmGirl().Climb(1);
        var home = (ToScene: 0.0, Whole: 0.0);
        var longest = window.LongestFrame(() => home = window.PacedLength(nameof(Scenes.Game), GoHome));
        longestReturn = Math.Max(longestReturn, longest);
        returns.Add(home.ToScene);
        openings.Add(home.Whole);
        return Environment.WorkingSet / Megabyte;
    }

    private void GoHome() => game.Tap(ObjectNames.BackButton).WaitForRoom();
}
