using MiniGames.Runner;
using Moonvale.Content;
using Moonvale.Talismans;
using Moonvale.Toys.Portal;

namespace Moonvale.Playtest;

/// <summary>
/// The games and scenes beyond the concert and the tower: a runner level, a portal climb, a drawing, a puzzle solved,
/// and trips through every scene from the room and back. A scene's frames are timed while it is played, once its first
/// second is over, beside the bare loop; a popup's first opening is its longest frame.
/// </summary>
internal sealed partial class BenchVerb
{
    // The scenes by the names of their lines, in the order printed.
    private const string Theft = "theft";
    private const string Runner = "runner";
    private const string Portal = "portal";
    private const string Coloring = "coloring";
    private const string Puzzle = "puzzle";
    private const string Board = "billboard";
    private const string Tower = "tower";
    private const string Stage = "dressup";
    private const string Closet = "closet";
    private const string Memory = "memory";
    private const string Shooter = "shooter";

    private const int Strokes = 40;
    private const int StrokesPerUndo = 4;
    private const int StrokesPerTool = 10;
    private const int TripStrokes = 4;
    private const int SolvedPuzzle = 1;
    private const int HalfPuzzle = 2;
    private const int TripPuzzle = 2;
    private const int TripPieces = 3;
    private const int TripLines = 3;
    private const int TripRows = 3;
    private const float TripSeconds = 3;
    private const float PopupSeconds = 1;

    // The first of the drawings that hold an orb while the hunt for the portal cat's energy runs.
    private const int MarkedDrawing = 1;

    // A talisman still to be won opens the invitation into the ride: FoxGirl's, whom no ride of the bench wins.
    private const string UnwonTalisman = ObjectNames.TalismanPlace + "3";

    private static readonly string[] PlayedScenes =
        [Theft, Runner, Portal, Coloring, Puzzle, Board, Tower, Stage, Closet, Memory, Shooter];

    private static readonly string[] StrokeTools = [ColoringNames.Pencil, ColoringNames.Brush];

    private static readonly string[] StageTabs = ["Dress", "Shirts", "Shoes", "Glasses", "Sets"];

    private readonly Dictionary<string, FrameTimes> played = [];
    private readonly HashSet<string> opened = [];
    private int trip;

    /// <summary>The scenes that <c>--scene</c> times alone, beside the small games'.</summary>
    private static readonly string[] AloneScenes =
        [nameof(Scenes.Runner), nameof(Scenes.PortalJumper), nameof(Scenes.Drawing), nameof(Scenes.Puzzle)];

    /// <summary>
    /// One of the new scenes alone, by the name of its scene; every scene in turn; or the new games and then the trips
    /// through every scene, as the whole bench plays them once the tower is done.
    /// </summary>
    private void PlayAlone(string scene, int trips)
    {
        game.EnterRoom().Wait(2);
        switch (scene)
        {
            case nameof(Scenes.Runner):
                RideRunnerLevel();
                break;
            case nameof(Scenes.PortalJumper):
                ClimbPortal();
                break;
            case nameof(Scenes.Drawing):
                DrawPicture();
                break;
            case nameof(Scenes.Puzzle):
                SolvePuzzle();
                break;
            case GamesScene:
                PlayGames();
                PrintTrips(trips);
                break;
            default:
                PrintTrips(trips);
                break;
        }

        PrintPlayed();
    }

    /// <summary>The runner level, the portal climb, the drawing and the puzzle, each from the room and back.</summary>
    private void PlayGames()
    {
        RideRunnerLevel();
        ClimbPortal();
        DrawPicture();
        SolvePuzzle();
    }

    /// <summary>So many trips through every scene, and the resident memory's growth from the 2nd to the last.</summary>
    private void PrintTrips(int trips)
    {
        var resident = Enumerable.Range(0, trips).Select(_ => ResidentAfterEveryScene()).ToList();
        if (resident.Count > 1)
        {
            Print("every_rss_growth_mb", resident[^1] - resident[1 % resident.Count]);
        }
    }

    private void PrintPlayed()
    {
        sampler?.Print(Console.Error);
        foreach (var scene in PlayedScenes.Where(played.ContainsKey))
        {
            var times = played[scene];
            Console.Error.WriteLine($"{scene}: {times.Whole.Count} frames timed, {times.Bare.Count} bare");
            Print($"{scene}_frame_ratio", times.Ratio(times.Whole, 50));
            Print($"{scene}_frame_p99_ratio", times.Ratio(times.Whole, 99));
            Print($"{scene}_alloc_bytes_per_frame", times.MainThreadBytes / times.Whole.Count);
            Print($"{scene}_longest_ms", times.Whole.Max());
            PrintWorstParts(scene, times);
        }
    }

    // With --parts: the worst hundredth of a scene's frames, in the order played, each in its parts.
    private static void PrintWorstParts(string scene, FrameTimes times)
    {
        if (times.Parts.Count == 0)
        {
            return;
        }

        var worst = times.Parts.OrderByDescending(part => part.Whole).Take(Math.Max(1, times.Parts.Count / 100));
        Console.Error.WriteLine($"{scene}: its worst frames, against a bare frame of {times.Baseline:0.0} ms");
        foreach (var part in worst.OrderBy(part => part.At))
        {
            Console.Error.WriteLine($"  {part}");
        }

        var median = times.Parts.OrderBy(part => part.Whole).ElementAt(times.Parts.Count / 2);
        Console.Error.WriteLine($"  median of {times.Parts.Count}: {median}");
    }

    /// <summary>
    /// The first ride: the theft in the home that comes before any level is won, the first level with its lessons and
    /// the villain's scenes before and after it, and home from its win.
    /// </summary>
    private void RideRunnerLevel()
    {
        OpenRide();
        Play(Runner, () => game.WaitForRide().Ride(within: 300).WaitFor(RunnerNames.WinPopup, within: 10));
        if (!game.Has(RunnerNames.WinPopup))
        {
            throw new PlayException("The bench's ride was lost.");
        }

        Opened("runner_win");
        game.Wait(3).Tap($"{RunnerNames.WinPopup}/{RunnerNames.Home}").WaitForRoom();

        // Home from a win, the closet shows her talisman off, with the camera, before the room is the child's again.
        game.Wait(3).WaitUntil(() => World.Find<TalismansCloset>() is not { PresentationPlaying: true }, 30,
            "the closet to show her talisman off").Wait(1);
        LoseRide();
    }

    /// <summary>
    /// The next level ridden with no press at all, as a child who only watches: her last knock offers a second chance,
    /// and that refused, the card of what she won takes her home.
    /// </summary>
    private void LoseRide()
    {
        // The closet that showed her talisman off stays open until a tap beside it.
        if (World.Find<TalismansCloset>() is { ZoomedIn: true })
        {
            game.Tap(new Vector2(200, 200)).Wait(1);
        }

        OpenRide();
        game.WaitForRide().WaitFor(RunnerNames.ContinuePopup, within: 120);
        Opened("runner_continue");
        Opening("runner_lose",
            () => game.Tap($"{RunnerNames.ContinuePopup}/{RunnerNames.Close}").WaitFor(RunnerNames.LosePopup));
        game.Tap($"{RunnerNames.LosePopup}/{RunnerNames.Home}").WaitForRoom();
    }

    /// <summary>From the games list into the ride, through the theft if it comes, until the countdown.</summary>
    private void OpenRide()
    {
        game.Tap(ObjectNames.GamesButton).Wait(1).Tap($"{RunnerNames.Card}/Play");
        game.WaitUntil(() => game.Has(RunnerNames.Root) || (game.Has(RunnerNames.Theft) && !IsCovered), 30,
            "the theft or the ride");
        if (game.Has(RunnerNames.Theft))
        {
            Play(Theft, () => game.WaitUntil(() => !game.Has(RunnerNames.Theft), 60, "the theft to end"));
        }

        game.WaitFor(RunnerNames.Root).WaitForOverlay().Wait(0.5f);
        if (game.Has(ObjectNames.Selection))
        {
            game.Tap($"{ObjectNames.Selection}/Confirm").Wait(0.5f);
        }
    }

    /// <summary>Through the portal, up every line to the prize, and home from it.</summary>
    private void ClimbPortal()
    {
        game.EnterPortal(Walker);
        Play(Portal, () => game.Leap().WaitFor(PortalNames.Win, within: 10));
        Opened("portal_win");
        game.Wait(1).Tap($"{PortalNames.Win}/{PortalNames.Home}").WaitForRoom();
        MissInPortal();
        HuntEnergy();
    }

    /// <summary>
    /// Home with the portal cat won, her capsule stays locked while the hunt for its energy runs: a tap on it hints
    /// where an orb is, and the hint's game pad opens the drawings, where a marked one hands its orb over.
    /// </summary>
    private void HuntEnergy()
    {
        var capsule = World.Find<PortalCatCapsule>() ?? throw new PlayException("The portal cat's capsule is not in.");
        game.ScrollTo(capsule.Owner.Position.X).Wait(1);
        Opening("energy_hint", () => TapUntil(capsule, $"{ObjectNames.EnergyHint}/Card"));
        game.Tap(ObjectNames.EnergyHintGame).WaitFor(ColoringNames.Selection).WaitForOverlay().Wait(2);
        game.Tap(ColoringNames.DrawingOf(MarkedDrawing)).WaitFor(ObjectNames.EnergyCollected, within: 30);
        Opened("energy_collected");
        game.Tap(ObjectNames.EnergyCollected).Wait(1.5f).Tap(ColoringNames.Done).WaitForRoom();
    }

    // Again, as a child would, when a girl strolling in front took the tap.
    private void TapUntil(Target target, string shown)
    {
        const int mostTaps = 3;
        for (var taps = 0; !game.Has(shown); taps++)
        {
            if (taps == mostTaps)
            {
                throw new PlayException($"{mostTaps} taps on {target} brought up no \"{shown}\".");
            }

            game.Tap(target).Wait(1);
        }
    }

    /// <summary>Back through the portal for the energy at its top, and a leap beside the docks, onto nothing.</summary>
    private void MissInPortal()
    {
        // The camera first glides to the portal cat's new capsule by itself.
        game.Wait(3).EnterPortal(Walker).Miss();
        Opened("portal_continue");
        game.Tap($"{PortalNames.Continue}/{ObjectNames.Close}").WaitFor(PortalNames.Lose).Wait(1)
            .Tap($"{PortalNames.Lose}/{PortalNames.Home}").WaitForRoom();
    }

    /// <summary>The first drawing painted over: so many strokes of pencil and brush, an undo after every few.</summary>
    private void DrawPicture()
    {
        game.EnterColoring();
        Opening("coloring_overwrite",
            () => game.Tap(ColoringNames.DrawingOf(0)).WaitFor(ColoringNames.Overwrite, within: 3));
        game.Tap($"{ColoringNames.Overwrite}/{ColoringNames.OK}").Wait(1.5f);
        Play(Coloring, () => Draw(Strokes));
        Picture("coloring-painted");
        game.Tap(ColoringNames.Done).WaitForRoom();
        if (pictures is not null)
        {
            File.Copy(SavedPictures.PathFor(0), Path.Combine(pictures, "coloring-saved.png"), overwrite: true);
        }
    }

    private void Draw(int strokes)
    {
        for (var i = 0; i < strokes; i++)
        {
            if (i % StrokesPerTool == 0)
            {
                var colour = $"{ColoringNames.Colors}/{ColoringNames.Color}#{(i / StrokesPerTool) + 2}";
                window.Doing = "tool";
                game.Tap($"{ColoringNames.Tools}/{StrokeTools[i / StrokesPerTool % 2]}").Wait(0.2f).Tap(colour);
            }

            // Across the middle of the drawing, turned a little further each time.
            var along = new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * 3;
            var middle = new Vector2(0, 2);
            var (from, to) = (middle - along, middle + along);
            window.Doing = $"stroke{i}";
            game.Drag(Target.InWorld(from.X, from.Y), Target.InWorld(to.X, to.Y), 0.3f).Wait(0.1f);
            if ((i + 1) % StrokesPerUndo == 0)
            {
                window.Doing = "undo";
                game.Tap(ColoringNames.Undo).Wait(0.2f);
            }
        }

        window.Doing = "";
    }

    /// <summary>A puzzle from its box to its last piece, and home with its coins.</summary>
    private void SolvePuzzle()
    {
        game.EnterPuzzle(SolvedPuzzle);
        if (pictures is not null)
        {
            // Taken between two timed halves, so that the picture is not timed.
            Play(Puzzle, () => game.Solve(HalfPuzzle));
            Picture("puzzle-half");
        }

        Play(Puzzle, () => game.Solve());
        Picture("puzzle-done");
        Opening("puzzle_win", () => game.Tap(new Vector2(1000, 200)).WaitFor(PuzzleScene.WinPopupName));
        game.Tap($"{PuzzleScene.WinPopupName}/Collect").WaitForRoom();
    }

    /// <summary>
    /// One trip from the room through every scene and home after each: a little of each game, the stage, the closet,
    /// the billboard and its trophies, and the two small games. The first trip's popups open for the first time.
    /// </summary>
    private double ResidentAfterEveryScene()
    {
        trip++;
        game.OpenTower().ConfirmGirl();
        Play(Tower, () => game.Climb(TripRows));
        GoHome();
        NoteResident(Tower);

        // A drawing painted before asks first; one never painted opens at once, and a locked one is bought first. One
        // that costs more than the coins held only wiggles its lock.
        var pencil = $"{ColoringNames.Tools}/{ColoringNames.Pencil}";
        var drawing = trip % ColoringDrawings.Names.Length;
        game.EnterColoring();
        if (game.Get(ColoringNames.DrawingOf(drawing)).Get<DrawingSelectButton>().IsLocked
            && PlayerDataManager.Instance.Coins < ColoringDrawings.Prices[drawing])
        {
            throw new PlayException($"Drawing {drawing} costs {ColoringDrawings.Prices[drawing]} coins, "
                + $"and the child has {PlayerDataManager.Instance.Coins}.");
        }

        game.Tap(ColoringNames.DrawingOf(drawing))
            .WaitUntil(() => game.Has(ColoringNames.Overwrite) || game.Has(pencil), within: 5);
        if (game.Has(ColoringNames.Overwrite))
        {
            game.Tap($"{ColoringNames.Overwrite}/{ColoringNames.OK}").Wait(1.5f);
        }

        Play(Coloring, () => Draw(TripStrokes));
        game.Tap(ColoringNames.Done).WaitForRoom();
        NoteResident(Coloring);

        game.EnterPuzzle(TripPuzzle);
        Play(Puzzle, () => game.Solve(TripPieces));
        game.Tap(PuzzleScene.HomeButtonName).WaitForRoom();
        NoteResident(Puzzle);

        OpenRide();
        var ride = 0f;
        Play(Runner, () => game.WaitForRide().Ride(until: () => (ride += GameDriver.FrameTime) > TripSeconds));
        Opening("runner_pause", () => game.Tap(RunnerNames.PauseButton).WaitFor(RunnerNames.PausePopup));
        game.Tap($"{RunnerNames.PausePopup}/{RunnerNames.Home}").WaitForRoom();
        NoteResident(Runner);

        game.EnterPortal(Walker);
        Play(Portal, () => game.Leap(TripLines));
        game.Tap(PortalNames.HomeButton).WaitForRoom();
        NoteResident(Portal);

        game.DressUp(Walker);
        Play(Stage, () => game.OpenTab(StageTabs[trip % StageTabs.Length]).Wait(1));
        game.LeaveStage();
        NoteResident(Stage);

        // The closet stands once a ride has been won.
        if (game.Has(ObjectNames.TalismansCloset))
        {
            VisitCloset();
            NoteResident(Closet);
        }

        VisitBillboard();
        NoteResident(Board);

        game.EnterScene(SequenceScene.Name);
        Play(Memory, () => game.Tap(ObjectNames.TapToStart).RepeatOrder().WaitForTaps());
        var wrong = WrongTurn(game.Memory.sequence);
        Opening("memory_result", () => game.TapGirls(wrong).WaitFor(ObjectNames.SequenceResult));
        game.Tap(ObjectNames.SequenceBack).WaitForRoom();
        NoteResident(Memory);

        game.EnterScene(SpaceScene.Name);
        Play(Shooter, () => game.PlayScene(SpaceScene.Name, TripSeconds));
        game.LeaveScene();
        NoteResident(Shooter);
        return Environment.WorkingSet / Megabyte;
    }

    /// <summary>The closet zoomed in, and a talisman still to be won, which invites her into the ride.</summary>
    private void VisitCloset()
    {
        game.ScrollTo(TalismansClosetTemplate.X);
        Opening("closet", () => game.OpenCloset());
        Picture("closet");
        Play(Closet, () =>
        {
            game.Wait(1);
            NoteResident(Closet, "zoomed in");
            Opening("closet_runner", () => game.Tap(UnwonTalisman).WaitFor(ObjectNames.TalismansRunnerPopup));
            NoteResident(Closet, "its invitation up");
            game.Tap($"{ObjectNames.TalismansRunnerPopup}/{RunnerNames.Close}").Wait(0.8f);
        });
        game.Tap(new Vector2(200, 200)).Wait(1);
    }

    /// <summary>The billboard in view, and a picture slid on by a tap.</summary>
    private void VisitBillboard()
    {
        game.ScrollTo(Billboard.CAMERA_TO_BILLBOARD_POS_X);
        var picture = game.Get($"{ObjectNames.Billboard}/{RoomBillboard.CentreName}").Position;
        Play(Board, () =>
        {
            game.Wait(1);
            NoteResident(Board, "in view");
            game.Tap(Target.InWorld(picture.X, picture.Y)).Wait(TripSeconds - 1);
        });
    }

    /// <summary>
    /// Only the billboard's part of the trips through every scene, so many times over: from the closet, where the
    /// trips come from, and home through the memory girls between, so that the room is built anew for each visit. As
    /// in the whole bench, a scroll from end to end first shows every page of the room once.
    /// </summary>
    private void PlayBillboard(int visits)
    {
        game.EnterRoom().Wait(2).ScrollTo(999).ScrollTo(-999).Wait(2);
        for (var i = 0; i < visits; i++)
        {
            trip++;
            game.ScrollTo(TalismansClosetTemplate.X).Wait(6);
            NoteResident(Board, "before it");
            VisitBillboard();
            NoteResident(Board);
            game.EnterScene(SequenceScene.Name).LeaveScene();
        }

        PrintPlayed();
    }

    /// <summary>Only the closet's part of the trips through every scene, so many times over.</summary>
    private void PlayCloset(int visits)
    {
        game.EnterRoom().Wait(2);
        for (var i = 0; i < visits; i++)
        {
            VisitCloset();
        }

        PrintPlayed();
    }

    /// <summary>
    /// A turn of the memory girls that begins wrong, as long as the right one: a turn is judged once it has all its
    /// taps, and a girl tapped twice in a row counts once, so no girl follows herself, nor the last of the turn before.
    /// </summary>
    private static int[] WrongTurn(IReadOnlyList<int> order)
    {
        var taps = new int[order.Count];
        for (var i = 0; i < taps.Length; i++)
        {
            var before = i == 0 ? order[^2] : taps[i - 1];
            taps[i] = Enumerable.Range(0, 3).First(girl => girl != before && (i > 0 || girl != order[0]));
        }

        return taps;
    }

    private static bool IsCovered => SceneTransitionController.instance.FadeActive;

    // A grown girl who strolls free in the room. One who can be picked up from a pod, a talk or a meal may be put
    // back there by it, out of the finger's reach, when the portal or the lift stands her in front of it.
    private GirlTypes Walker()
    {
        var walker = GirlTypes.None;
        game.WaitUntil(() => (walker = Girls.FirstOrDefault(type => game.Girl(type).IsStrolling)) != GirlTypes.None,
            GameDriver.LongestStay, "a girl strolling free");
        return walker;
    }

    // Beside the lines: what the room holds once the child is home from each scene, to find what one keeps; and
    // within a visit that changes no scene, what it holds there.
    private void NoteResident(string scene, string? within = null)
    {
        var where = within is null ? $"home from {scene}" : $"{scene} {within}";
        Console.Error.WriteLine($"trip {trip}, {where}: {MemoryShares.Describe()}"
            + $", the card's cache {Display.CardCacheBytes / (double)Megabyte:F1}");
        if (ChartsPages)
        {
            Console.Error.WriteLine(MemoryShares.ChartPages());
        }
    }

    /// <summary>Times what is played in a scene, with all that it was timed playing before.</summary>
    private void Play(string scene, Action play)
    {
        if (!played.TryGetValue(scene, out var times))
        {
            played[scene] = times = new FrameTimes();
        }

        sampler?.Scene = scene;
        window.Measure(times, play);
        sampler?.Scene = null;
    }

    /// <summary>
    /// Opens a popup and lets it finish opening; the first time, prints the longest frame from the one that brought
    /// it up.
    /// </summary>
    private void Opening(string popup, Action open, double bringing = 0)
    {
        var longest = window.LongestFrame(() =>
        {
            open();
            game.Wait(PopupSeconds);
        });
        if (opened.Add(popup))
        {
            Print($"longest_{popup}_ms", Math.Max(bringing, longest));
        }
    }

    /// <summary>Like <see cref="Opening"/>, for a popup that play has brought up in its last frame.</summary>
    private void Opened(string popup) => Opening(popup, () => { }, window.LastFrame);
}
