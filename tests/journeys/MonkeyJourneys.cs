/*
 * Runs random play over the game for a few minutes and proves that the Watchdog, which guards such
 * runs, speaks up when something is stuck and keeps quiet when it merely takes long. A Watchdog or
 * Logbook is attached to a running game by constructing it with the driver; the Watchdog then
 * fails the play with an exception, while the Logbook counts what was reached in a dictionary.
 * Break brings about one named fault, and the tests wait to see whether a complaint follows.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>Short runs of rough handling, and proof that its watchdog can bark.</summary>
public sealed class MonkeyJourneys : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [GameTheory]
    [InlineData(false, "progress/hatch")]
    [InlineData(true, "toys/")]
    public void Three_minutes_of_rough_handling_get_somewhere_and_break_nothing(bool finished, string expected)
    {
        if (finished)
        {
            device.Saved.WithFinishedGame();
        }

        var reached = new Dictionary<string, int>();
        MonkeyRun.Play(device, minutes: 3, reached);

        Assert.Contains(reached.Keys, key => key.StartsWith(expected));
        // At least two launches show that the run also went through a restart. The indexer throws
        // if no launch was counted at all.
        Assert.InRange(reached["hands/launch"], 2, int.MaxValue);
    }

    [GameTheory]
    [InlineData("puzzle", "progress/puzzle solved")]
    [InlineData("drawing", "progress/drawing finished")]
    public void A_child_at_a_puzzle_or_a_drawing_sees_it_through(string game, string expected)
    {
        device.Saved.WithFinishedGame();
        var reached = new Dictionary<string, int>();

        device.Play(driver =>
        {
            _ = game == "puzzle"
                ? driver.EnterRoom().EnterPuzzle(1)
                : driver.EnterRoom().EnterColoring().Tap(ColoringNames.DrawingOf(0)).Wait(1.5f);
            // Starts the rough handling inside the puzzle or drawing that is already open. The
            // fixed seed makes the run choose the same touches again.
            MonkeyRun.Handle(driver, seed: 3, seconds: 90, reached);
        });

        Assert.Contains(expected, reached.Keys);
    }

    /// <summary>
    /// Both launches write to one dictionary, so a merge that was counted at its start and again at
    /// its end would show up as 2.
    /// </summary>
    [GameFact]
    public void A_merge_counts_once_though_a_restart_comes_before_its_end()
    {
        device.Saved.WithAdults(FlowerGirl, GiraffeGirl).WithToys(ObjectNames.MatchingMachine);
        var reached = new Dictionary<string, int>();

        device.Play(game =>
        {
            // Constructed for its effect on the game, so the result is discarded. Each launch
            // needs its own, because the driver is a new one.
            _ = new Logbook(game, reached);
            game.EnterRoom().PutInPod(FlowerGirl, 1).PutInPod(GiraffeGirl, 2).Tap(ObjectNames.StartButton).Wait(1);
        });
        device.Play(game =>
        {
            _ = new Logbook(game, reached);
            game.EnterRoom().WaitFor(GirlsManager.CapsuleName(ForestGirl)).Wait(1);
        });

        // GetValueOrDefault gives 0 for a merge that was never counted, so that case fails with a
        // readable comparison instead of a missing key.
        Assert.Equal((1, "1"), (reached.GetValueOrDefault("progress/merge"), device.Saved["MatchingCount"]));
    }

    [GameFact]
    public void A_merge_that_the_theft_freezes_is_not_stuck_and_ends_when_the_ride_brings_her_home()
    {
        device.Saved.WithAdults(FlowerGirl, WaterGirl, FoxGirl).WithToys(ObjectNames.MatchingMachine)
            .Set(MainRoom.GamesUnlockedKey, 1);
        device.Play(game =>
        {
            _ = new Watchdog(game);
            game.EnterRoom().PutInPod(FlowerGirl, 1).PutInPod(WaterGirl, 2).Tap(ObjectNames.StartButton).Wait(1);

            // The theft empties the home for half a minute, far longer than a merge may take.
            game.EnterRunner().Tap(RunnerNames.PauseButton).Wait(1)
                .Tap($"{RunnerNames.PausePopup}/{RunnerNames.Home}").WaitForRoom();
            // The merge stood still during the ride. It is unfinished on the return home and must
            // end within the next seven seconds.
            Assert.False(game.Has(GirlsManager.CapsuleName(SakuraGirl)));
            game.WaitFor(GirlsManager.CapsuleName(SakuraGirl), within: 7);
        });

        Assert.Equal(("1", "0"), (device.Saved["MatchingCount"], device.Saved["MatchingMachineActive"]));
    }

    [GameFact]
    public void A_failure_names_its_seed_and_time()
    {
        // The debt is there from the start, so the guard strikes within the first minute, whatever
        // the seed makes the run do. The seed 7 must then appear in the message.
        using var indebted = new Device { Seed = 7 };
        indebted.Saved.Set("Coins", -5);

        var failure = Assert.Throws<PlayException>(() => MonkeyRun.Play(indebted, 1, new Dictionary<string, int>()));

        Assert.Matches(@"^Seed 7 failed at 0:00:\d\d: The coins are below zero", failure.Message);
    }

    /// <summary>
    /// A null complaint marks a state that looks like its broken neighbour but passes by itself,
    /// such as a meal that ends or a camera that arrives. These cases keep the watchdog from
    /// barking too early.
    /// </summary>
    [GameTheory]
    [InlineData("exception", "InvalidOperationException")]
    [InlineData("girl", "FlowerGirl (GirlBehaviour) is stuck: PhysicsTakeOver")]
    [InlineData("toy", "(Trampoline) is stuck: Equipping")]
    [InlineData("capsule", "IceGirlCapsule (GirlCapsuleBehaviour) is stuck: Eating")]
    [InlineData("capsule fed", null)]
    [InlineData("cat", "(CatBehaviour) is stuck: PhysicsTakeOver")]
    [InlineData("cat at home", "(CatBehaviour) is stuck: at home, in Idle")]
    [InlineData("cat sent home", null)]
    [InlineData("router", "Input stays blocked: the room takes no touches")]
    [InlineData("popup", "Input stays blocked: a popup that is gone")]
    [InlineData("drag", "Input stays blocked: a drag never ended")]
    [InlineData("controls", "Input stays blocked: no control")]
    [InlineData("camera", "Input stays blocked: the camera is not given back")]
    [InlineData("camera glides", null)]
    [InlineData("machine", "(Machine) is stuck: merging")]
    [InlineData("machine merges", null)]
    [InlineData("overlay", "The scene stays covered")]
    public void The_watchdog_notices_what_is_broken_and_lets_what_passes_be(string broken, string? complaint)
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(UnlockableItemType.Trampoline, UnlockableItemType.CatHouse);
        if (broken.StartsWith("machine", StringComparison.Ordinal))
        {
            // Only these want a pair, whose company would keep the cat at home.
            device.Saved.WithAdults(FlowerGirl, GiraffeGirl)
                .WithToys(UnlockableItemType.Trampoline, UnlockableItemType.CatHouse)
                .WithToys(ObjectNames.MatchingMachine);
        }

        void Play() => device.Play(game =>
        {
            _ = new Watchdog(game);
            Break(game.EnterRoom(), broken);
            // This must be longer than the watchdog's patience with any of the faults, or a stuck
            // thing would go unnoticed. Whoever raises that patience has to raise this wait too.
            game.Wait(160);
        });

        // Without an expected complaint the play simply has to come to its end, since any
        // exception from it fails the test.
        if (complaint is null)
        {
            Play();
        }
        else
        {
            Assert.Contains(complaint, Assert.ThrowsAny<Exception>(Play).Message);
        }
    }

    [GameTheory]
    [InlineData("title", "saved", "Game")]
    [InlineData("tower", "shown", "Jumper")]
    [InlineData("tower", "saved", "Jumper")]
    [InlineData("dress-up", "saved", "DressUp")]
    public void The_watchdog_notices_debt_in_every_scene(string scene, string how, string sceneName)
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(ObjectNames.Wardrobe).Set(MainRoom.GamesUnlockedKey, 1);

        var failure = Assert.ThrowsAny<Exception>(() => device.Play(game =>
        {
            _ = scene switch
            {
                "title" => game.WaitFor(ObjectNames.PlayButton).WaitForOverlay(),
                "tower" => game.EnterRoom().EnterTower(),
                _ => game.EnterRoom().DressUp(FlowerGirl),
            };
            // Attached after the scene has been entered and before the coins change, so the
            // complaint must name this scene.
            _ = new Watchdog(game);
            // The purse and the number on the bar are spoiled one at a time, which shows that the
            // watchdog looks at both.
            if (how == "saved")
            {
                PlayerDataManager.Instance.Coins = -3;
            }
            else
            {
                World.Find<CoinsBar>()!.SetCoins(-3);
            }

            game.Wait(1);
        }));

        Assert.Contains($"The coins are below zero: -3, {how} in the scene {sceneName}.", failure.Message);
    }

    /// <summary>
    /// Staying long in the dressing scene is no fault by itself. The same 160 s fail just when the
    /// home button is hidden, since it is then the missing way out that counts.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_watchdog_notices_a_scene_that_has_no_way_back(bool homeHidden)
    {
        device.Saved.WithAdults(FlowerGirl).WithToys(ObjectNames.Wardrobe);

        void Play() => device.Play(game =>
        {
            game.EnterRoom().DressUp(FlowerGirl);
            _ = new Watchdog(game);
            if (homeHidden)
            {
                Target.Find(ObjectNames.HomeButton)!.SetActive(false);
            }

            game.Wait(160);
        });

        if (homeHidden)
        {
            Assert.Contains("no way back to the room", Assert.ThrowsAny<Exception>(Play).Message);
        }
        else
        {
            Play();
        }
    }

    /// <summary>
    /// Brings about the fault named by the test data. Paired names share their setup, and the
    /// broken one then loses whatever would have ended the state. An unknown name matches no case
    /// and changes nothing, so a new row in the data needs its case here.
    /// </summary>
    private static void Break(GameDriver game, string what)
    {
        switch (what)
        {
            case "exception":
                // Thrown a second later from within the game's own step, so it tests how errors
                // during play come out, not one thrown by the test itself.
                Tween.After(null, 1, () => throw new InvalidOperationException());
                break;
            case "girl":
                game.Girl(FlowerGirl).SetState(CharacterState.PhysicsTakeOver);
                break;
            case "toy":
                World.Find<Trampoline>()!.State = ToyState.Equipping;
                break;
            case "capsule" or "capsule fed":
                var capsule = game.Capsule(IceGirl);
                // The change of state starts the meal, so stopping the routines has to come after
                // it.
                capsule.ChangeState(CapsuleStates.Eating);
                if (what == "capsule")
                {
                    // Her meal never ends.
                    capsule.StopAllRoutines();
                }

                break;
            case "cat":
                CatPlay.Cat.SetState(CharacterState.PhysicsTakeOver);
                break;
            case "cat at home" or "cat sent home":
                game.ScrollTo(-11).Stand(CatPlay.Cat, x: -9).SendCatHome();
                if (what == "cat at home")
                {
                    // Her pause never ends.
                    game.WaitUntil(() => CatPlay.Activity == CatHouseStateName.Idle, within: 60);
                    // Waits for Idle first, because the routine to be stopped is the one of the
                    // state she is in at that moment.
                    CatPlay.House.catController.currentCatState!.StopAllRoutines();
                }

                break;
            case "camera" or "camera glides":
                var camera = World.Find<CameraMovement>()!;
                // Clamping and recalculating are set explicitly and no callback is given. The
                // glide takes three seconds, which the harmless case lets pass.
                camera.MoveCameraTo(0, time: 3, onComplete: null, clamp: true, recalculateTime: false);
                if (what == "camera")
                {
                    // The glide is cut short without its end.
                    Tween.Cancel(camera.cameraToMove.Owner);
                }

                break;
            case "machine" or "machine merges":
                // The single step lets the tap take effect, so the machine is already merging when
                // it is switched off.
                game.PutInPod(FlowerGirl, 1).PutInPod(GiraffeGirl, 2).Tap(ObjectNames.StartButton).Step();
                if (what == "machine")
                {
                    // Its work never ends.
                    game.Machine.Enabled = false;
                }

                break;
            case "router":
                InputManager.instance.Enabled = false;
                break;
            case "popup":
                RoomBase.instance.ShowPopup(Popups.Shop);
                // Hides the popup through its manager instead of closing it through the room, so
                // the room goes on waiting for a popup that is no longer there.
                RoomBase.instance.PopupsManager.HideAll();
                break;
            case "drag":
                // Reports the start of a drag without any finger on the screen, so no release will
                // ever end it.
                InputManager.instance.OnAnimalDragStart(game.Girl(FlowerGirl));
                break;
            case "controls":
                // Switches off the canvases and with them the controls, although the room itself
                // still takes touches.
                World.All<UiCanvas>().ForEach(canvas => canvas.Owner.SetActive(false));
                break;
            case "overlay":
                // Nothing is being loaded, so no arriving scene lifts the cover again.
                SceneTransitionController.instance.ShowLoadingScreen();
                break;
        }
    }
}
