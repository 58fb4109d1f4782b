/*
 * Plays the whole game on one device, in visits that each continue from the save of the last. The
 * first visits collect the girls, toys and games; later ones use each toy, win the portal cat,
 * take the energy orbs, hatch her and open a talisman. The order matters, since each stage needs
 * what the earlier ones unlocked. The private helpers each play one deed and return to the room,
 * and AssertOffline closes each visit.
 */
using MiniGames.Runner;
using Moonvale.Cinematics.Runner.MainRoomIntro;
using Moonvale.Cinematics.Runner.RunnerOutro;
using Moonvale.Content;
using Moonvale.GameEvents.CollectablesEvent;
using Moonvale.Talismans;
using Moonvale.Toys.Portal;
using static GirlTypes;
using RunnerIntro = Moonvale.Cinematics.Runner.RunnerIntro.RunnerIntro;

namespace Moonvale.Tests;

/// <summary>
/// From an empty folder to the last girl and toy, through every game, the portal cat and her hunt for energy, to the
/// closet's talismans, only reading the game and touching the screen, and back in the room after each.
/// </summary>
public sealed class WholeWayJourney
{
    private const int Girls = 23;
    private const int Toys = 21;
    /// <summary>
    /// Twelve deeds in each of at most eight visits give 96 tries to collect it all.
    /// </summary>
    private const int DeedsPerVisit = 12;
    private const int MostVisits = 8;

    private static readonly string[] GamesWithOrbs = ["Coloring", "Puzzle", "Runner"];

    /// <summary>
    /// Reads the live room, so it can only be asked while a game is being played and the room is
    /// loaded.
    /// </summary>
    private static bool HasEverything =>
        RoomBase.instance.GirlsManager.SpawnedAnimalCount == Girls && GettingOn.RoomToys.Count == Toys;

    [GameFact]
    public void A_child_wins_every_girl_toy_and_game_and_the_portal_cat_and_comes_home_after_each()
    {
        // Declared before the device, so it is disposed after it and listens for the whole of the
        // test.
        using var sockets = new SocketWatch();
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom().TidyUp();
            var (girl, lift) = (game.Girl(IceGirl), game.Get(ToyPlaces.DressUpLift.Name).Get<UnlockableItem>());
            // The lift may miss her on a try, so she is carried there until she is really in it.
            game.Insist(() => game.Carry(girl, lift.Hover!), () => IsIn(girl, lift), "a ride in the lift");
            game.WaitForStage().Wear("HeartTee").LeaveStage();
            AssertOffline(game);
        });

        // Holds one entry for each visit; the loop ends at the first visit that finished with
        // everything.
        var finished = new List<bool>();
        while (!finished.Contains(true))
        {
            Assert.True(finished.Count < MostVisits, "The game does not come to its end.");
            // Twenty hours pass before each visit, so that what depends on waiting can move on.
            device.MoveClock(TimeSpan.FromHours(20)).Play(game =>
            {
                game.EnterRoom().TidyUp();
                for (var deeds = 0; deeds < DeedsPerVisit && !HasEverything; deeds++)
                {
                    game.GetOn().TidyUp();
                }

                // Noted inside the play, while the room still exists to be counted.
                finished.Add(HasEverything);
                AssertOffline(game);
            });
        }

        Assert.Contains("HeartTee", device.Saved["AnimalClothes"]);
        device.Play(game =>
        {
            game.EnterRoom();
            Assert.True(HasEverything);
            // The list is a copy ordered from left to right, so using the toys cannot disturb the
            // loop.
            GettingOn.RoomToys.OrderBy(toy => toy.Owner.Position.X).ToList().ForEach(toy => Use(game, toy));
            AssertOffline(game);
        });

        device.Play(game =>
        {
            game.EnterRoom();
            OpenPortal(game);
            WinPortalCat(game);
            AssertOffline(game);
        });
        Assert.Equal("1", device.Saved["portal_jumper_reward_collected_PortalCat"]);

        var watched = new HashSet<string>();
        device.Play(game =>
        {
            // Cinematics come and go within the visit, so their names are gathered at each step.
            // The handler is set before the room is entered, to miss none.
            game.Stepped += () => watched.UnionWith(World.All<CinematicControllerBase>()
                .Where(scene => scene.IsWorking).Select(scene => scene.GetType().Name));
            game.EnterRoom();
            CollectRoomOrbs(game);
            WinRunner(game);
            AssertOffline(game);
        });
        // The names are sorted before comparing, so the expected ones stand in alphabetical order
        // and not in the order of playing.
        Assert.Equal([nameof(MainRoomRunnerIntro), nameof(RunnerIntro), nameof(RunnerOutro)], watched.Order());

        device.Play(game =>
        {
            game.EnterRoom();
            foreach (var drawing in EnergyEvent.Data.drawingMinigameData.selectionsWithCollectablesID)
            {
                PaintDrawing(game, drawing);
            }

            foreach (var box in EnergyEvent.Data.puzzleMinigameData.selectionsWithCollectablesID)
            {
                SolvePuzzle(game, box);
            }

            // Comes after the room, the runner, the drawings and the puzzles, because her capsule
            // opens only when their orbs have been collected.
            HatchPortalCat(game);
            SeeTalisman(game);
            AssertOffline(game);
        });

        var saved = device.Saved;
        // Each of these is a flag that must have been stored as 1: levels won, the cat's life, and
        // orbs taken in the scene and in the three games.
        Assert.All(
            ["RunnerLevel", "Puzzle2_completed", "Puzzle3_completed", "portal_character_life_typePortalCat",
                "CollectCapsuleEnergy_CollectablesInScene_Game_collected", .. GamesWithOrbs.Select(Collected)],
            key => Assert.Equal("1", saved[key]));
        Assert.Contains(saved.Read(), pair => pair.Key.EndsWith("_talisman_unlocked") && pair.Value == "1");
        Assert.Empty(sockets.Heard);
    }

    // The box at the portal's place opens for taps, and the scans of the two girls it waits for switch it on.
    private static void OpenPortal(GameDriver game)
    {
        var portal = World.Find<Portal>()!;
        game.ScrollTo(portal.Owner.Position.X).Wait(1);
        game.Insist(
            () => game.Tap(portal.hoverFeedback!).Wait(0.7f),
            () => portal.CurrentPortalState != Portal.PortalState.Box,
            "the portal's box to open");
        // The scans run by themselves and may take up to 60 seconds. The state changes before the
        // switching on has finished, so the animation is waited for separately.
        game.WaitUntil(() => portal.CurrentPortalState == Portal.PortalState.UnlockedPortal, 60, "the portal's scans")
            .WaitUntil(() => portal.unlockedPortal.TurnOnPortalAnimationCompleted, 10, "the portal to switch on");
    }

    private static void WinPortalCat(GameDriver game)
    {
        game.EnterPortal(None).WaitFor(ObjectNames.Selection).Wait(0.5f).Tap(ObjectNames.SelectionConfirm)
            .Wait(0.5f).Leap().WaitFor(PortalNames.Win).Wait(1);
        game.Tap($"{PortalNames.Win}/{PortalNames.Home}").WaitForRoom();
    }

    private static void CollectRoomOrbs(GameDriver game)
    {
        // Without this wait the list below could be empty, and the closing check for no orbs would
        // pass with none taken.
        game.WaitUntil(() => World.All<InSceneCollectable>().Count > 0, 10, "the orbs in the room");
        // Taking an orb removes it from the world, so the loop goes over a copy.
        foreach (var orb in World.All<InSceneCollectable>().OrderBy(each => each.Owner.Position.X).ToList())
        {
            // The place is kept before the tap, as the orb may be gone afterwards.
            var at = orb.Owner.Position;
            game.ScrollTo(at.X).Wait(0.5f).Tap(Target.InWorld(at.X, at.Y)).Wait(1.5f);
        }

        game.WaitUntil(() => World.All<InSceneCollectable>().Count == 0, 10, "every orb in the room to be taken");
    }

    // The first win plays the theft in the home, the villain's landing and her flight at the finish, and the orb.
    private static void WinRunner(GameDriver game)
    {
        game.EnterRunner().Ride().WaitFor(ObjectNames.EnergyCollected).Wait(1).Tap(ObjectNames.EnergyCollected)
            .WaitFor(RunnerNames.WinPopup).Wait(4).Tap($"{RunnerNames.WinPopup}/{RunnerNames.Home}").WaitForRoom();
    }

    // A drawing with an orb on it: the orb taken, a fill and a stroke, and the picture hung on the wall.
    private static void PaintDrawing(GameDriver game, int drawing)
    {
        game.EnterColoring().Tap(ColoringNames.DrawingOf(drawing)).Wait(1.2f);
        TakeOrb(game);
        game.Tap($"{ColoringNames.Tools}/{ColoringNames.Bucket}").Tap(Target.InWorld(-5, 6)).Wait(0.5f);
        // The colour is counted from the drawing's number, so each drawing gets a different one:
        // drawing 3 uses Color#5.
        game.Tap($"{ColoringNames.Tools}/{ColoringNames.Pencil}").Tap($"{ColoringNames.Colors}/Color#{drawing + 2}")
            .Drag(Target.InWorld(-1, -2.6f), Target.InWorld(5, 2), 0.3f).Wait(0.3f);
        game.Tap(ColoringNames.Done).WaitForRoom().Wait(2);
        // Just one painting on the wall may have this number, and its picture must be showing.
        Assert.True(World.All<Painting>().Single(painting => painting.pictureIndex == drawing).PictureActive);
    }

    private static void SolvePuzzle(GameDriver game, int box)
    {
        game.EnterPuzzle(box);
        TakeOrb(game);
        game.Solve().Wait(0.5f).Tap(new Vector2(1000, 200)).WaitFor(PuzzleScene.WinPopupName, within: 3).Wait(1)
            .Tap($"{PuzzleScene.WinPopupName}/Collect").WaitForRoom();
    }

    private static void TakeOrb(GameDriver game) =>
        game.WaitFor(ObjectNames.EnergyCollected, within: 3).Wait(1).Tap(ObjectNames.EnergyCollected)
            .WaitUntil(() => !game.Has(ObjectNames.EnergyCollected), 5, "the orb's panel to go");

    // The twelfth orb bursts her capsule's lock, and five taps hatch her beside the house cat.
    private static void HatchPortalCat(GameDriver game)
    {
        var capsule = World.Find<PortalCatCapsule>()!;
        game.ScrollTo(capsule.Owner.Position.X).Wait(1)
            .WaitUntil(() => capsule.CurrentState == CharacterCapsule.State.Clicks, 10, "the lock to burst");
        // Worked out once, before tapping, because the capsule is gone after the last tap. It aims
        // 0.3 above the capsule's base.
        var on = Target.InWorld(capsule.Owner.Position.X, capsule.Owner.Position.Y + 0.3f);
        game.Insist(() => game.Tap(on).Wait(0.6f), () => !capsule.Exists(), "the portal cat to hatch");
        game.WaitUntil(() => World.All<CatBehaviour>().Count == 2, 10, "the portal cat in the room");
    }

    private static void SeeTalisman(GameDriver game)
    {
        game.OpenCloset().Tap(ObjectNames.TalismanPlace + "1");
        var closet = World.Find<TalismansCloset>()!;
        // OpenPosition is null while no talisman is open, so it tells both when one has opened
        // and, after the tap elsewhere, when it has gone back.
        game.WaitUntil(() => closet.OpenPosition is not null, 5, "a talisman to open").Wait(1.5f)
            .Tap(new Vector2(200, 200)).WaitUntil(() => closet.OpenPosition is null, 5, "the talisman to go back");
        game.LeaveCloset();
    }

    // In a full home somebody may have strolled in already, which is as good, but only a stay of her own counts: one
    // who was about to leave, or who moved on to the next instrument, leaves the toy to be tried again.
    private static void Use(GameDriver game, UnlockableItem toy)
    {
        var girls = GirlArt.Cast.Select(game.Girl).ToList();
        // Toys with several places have no single hover, and then the first of their places is the
        // target.
        var place = (toy.Hover ?? toy.MultipleHovers[0]).Owner;
        // The loop has no end condition of its own: it is left by a stay of at least a second, or
        // by the assertion after four short ones.
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 4, $"Nobody stayed in {toy.Owner.Name} for a second.");
            var name = toy.Owner.Name;
            // Nearest is asked again on each try, as the girls move about meanwhile and some
            // cannot be picked up.
            game.Insist(() => game.Carry(Nearest(), place).Wait(0.5f), () => User() is not null, $"{name}'s use");

            var (user, since) = (User()!, Time.Now);
            game.WaitUntil(() => !IsIn(user, toy), GameDriver.LongestStay, $"{name} to let {user.GirlType} go");
            // A stay of 0.4 seconds, for example, does not count and leads to another try.
            if (Time.Now - since >= 1)
            {
                return;
            }
        }

        GirlBehaviour? User() => girls.Find(girl => IsIn(girl, toy));

        // Somebody must be free to be picked up; with nobody free this gives null in spite of the
        // exclamation mark.
        GirlBehaviour Nearest() => girls.Where(girl => girl.CanBePickedUp)
            .MinBy(girl => MathF.Abs(girl.Owner.Position.X - place.Position.X))!;
    }

    private static string Collected(string game) => $"CollectCapsuleEnergy_CollectablesInMinigame_{game}_collected";

    // Every web request goes through the game's web port; the socket watch hears any other way to the network.
    private static void AssertOffline(GameDriver game) => Assert.Empty(game.WebRequests);

    /// <summary>
    /// A bed keeps its own list of girls, so it is asked directly. For other toys she must be in
    /// the InToy state, and her toy may be the item itself or a part within it; without a toy the
    /// answer is false.
    /// </summary>
    private static bool IsIn(GirlBehaviour girl, UnlockableItem toy) => toy is BedBehaviour bed
        ? bed.animals.Contains(girl)
        : girl.State == CharacterState.InToy && girl.toy?.Owner.IsWithin(toy.Owner) == true;
}
