/*
 * Watches the billboard slide between pictures of finished puzzles, by its timer or on a tap, and
 * greet a newly finished one with camera and confetti. Puzzles are either played through
 * ComeHomeFrom or written straight into the save. Shown names the picture at rest, and Picture
 * gives the place to tap. Tests about taps stop the board's timer first, so that a slide can have
 * only one cause. The last test counts the trophies on the shelf.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The billboard of finished puzzles and the trophy shelf, as a child back from a puzzle sees them.</summary>
public sealed class BillboardJourneys : IDisposable
{
    private const string NewPuzzleKey = "new_completed_puzzle_number";

    private readonly Device device = new();

    public BillboardJourneys() => device.Saved.WithAdults(FlowerGirl, ForestGirl).Set("GamesUnlocked", 1);

    /// <summary>
    /// Looked up at every use, because each Play builds its room anew.
    /// </summary>
    private static Billboard Board => World.Find<Billboard>()!;

    /// <summary>
    /// The room's width may keep the camera from the billboard's exact X, so the greeting's goal is
    /// the clamped one.
    /// </summary>
    private static float ClampedX => RoomBase.instance.CameraMovement.ClampX(Billboard.CAMERA_TO_BILLBOARD_POS_X);

    private static float CameraX => RoomBase.instance.GameCamera.Owner.Position.X;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void Finished_puzzles_come_home_to_the_billboard_which_slides_once_there_are_two()
    {
        device.Play(game =>
        {
            // Nothing finished: no billboard, and the room ends where it did.
            game.EnterRoom();
            Assert.False(game.Has(ObjectNames.Billboard));
            Assert.True(RoomBase.instance.RoomWidthRight < 22);

            ComeHomeFrom(game, 1);
            Assert.InRange(RoomBase.instance.RoomWidthRight, 22, float.MaxValue);
            Assert.Equal("puzzle1-billboard", Shown());
            // ComeHomeFrom returns once the camera has arrived, so this times the confetti from
            // there: about two seconds.
            var greeted = Time.Now;
            game.WaitFor(RoomBillboard.ConfettiName, within: 3);
            Assert.InRange(Time.Now - greeted, 1.9f, 2.1f);

            // One picture: nothing slides, by itself or on a tap.
            game.Wait(6).Tap(Picture(game)).Wait(1);
            Assert.False(Board.changeImageWorking);
            Assert.Equal("puzzle1-billboard", Shown());
        });
        // Zero means that no picture waits to be greeted; the number is used up by being shown.
        Assert.Equal("0", device.Saved[NewPuzzleKey]);

        device.Play(game =>
        {
            game.EnterRoom();
            ComeHomeFrom(game, 2);
            Assert.Equal("puzzle2-billboard", Shown());
            game.WaitFor(RoomBillboard.ConfettiName, within: 3).Wait(0.2f);
            // The new picture stays still during its greeting, and the first slide comes only
            // within the 5.5 seconds after.
            Assert.False(Board.changeImageWorking);
            game.Wait(5.5f);
            Assert.Equal("puzzle1-billboard", Shown());

            // A tap slides at once, and the next slide waits its full time after it.
            game.Tap(Picture(game)).Wait(0.7f);
            Assert.Equal("puzzle2-billboard", Shown());
            // By now 4.7 seconds have passed since the tap, and 6.3 after the next wait, so the
            // slide must fall between the two.
            game.Wait(4);
            Assert.Equal("puzzle2-billboard", Shown());
            game.Wait(1.6f);
            Assert.Equal("puzzle1-billboard", Shown());
        });

        // Back another day, it slides by itself with no greeting.
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(13);
            var camera = CameraX;
            game.Wait(2.5f);
            Assert.False(game.Has(RoomBillboard.ConfettiName));
            // The wait of 2.5 seconds outlasts the two that a greeting takes to its confetti, so
            // none is still to come.
            Assert.Equal(camera, CameraX);
            game.WaitUntil(() => Shown() == "puzzle2-billboard", 6, "a slide");
        });
    }

    [GameFact]
    public void A_tap_through_a_popup_or_a_drag_that_starts_on_it_slides_nothing()
    {
        device.Saved.Set("Puzzle1_completed", 1).Set("Puzzle2_completed", 1);
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(13);
            // With the timer stopped, a slide could come only from the touches below.
            Board.timerWorking = false;
            game.Tap(ObjectNames.ShopButton).Wait(1);
            game.Tap(Target.InWorld(13.5f, 3)).Wait(0.7f);
            Assert.Equal("puzzle1-billboard", Shown());
            // The tap may itself have closed the popup, so its button is pressed only if it is
            // still there.
            if (game.Has($"{ObjectNames.ShopPopup}/Close"))
            {
                game.Tap($"{ObjectNames.ShopPopup}/Close").Wait(1);
            }

            var before = CameraX;
            game.Drag(Picture(game), new Vector2(1200, 500)).Wait(0.7f);
            // The drag did reach the room and moved the camera, so the still picture is no sign of
            // a lost touch.
            Assert.NotEqual(before, CameraX);
            Assert.Equal("puzzle1-billboard", Shown());
        });
    }

    [GameFact]
    public void A_saved_number_that_matches_no_finished_puzzle_shows_the_first_picture_and_is_used_up()
    {
        // Only puzzles 1 and 2 are finished, so 7 finds no picture.
        device.Saved.Set("Puzzle1_completed", 1).Set("Puzzle2_completed", 1).Set(NewPuzzleKey, 7);
        device.Play(game =>
        {
            game.EnterRoom();
            Assert.Contains("Billboard: correct image index not found", game.Logged);
            Assert.Equal("puzzle1-billboard", Shown());
        });
        Assert.Equal("0", device.Saved[NewPuzzleKey]);
    }

    [GameFact]
    public void A_greeting_that_came_first_keeps_the_camera_and_the_new_picture_in_front_until_a_tap()
    {
        device.Saved.Set("Puzzle1_completed", 1).Set("Puzzle2_completed", 1).Set(NewPuzzleKey, 2);
        device.Play(game =>
        {
            // As another piece of furniture would, when it greets the child first.
            game.Stepped += () => RoomBase.instance?.roomStartEventWorking = true;
            // The handler is added before there is a room, hence its null check, and keeps the
            // flag raised at every step. The wait again outlasts the two seconds to the confetti.
            game.EnterRoom().Wait(2.5f);
            Assert.Equal(CameraMovement.ROOM_CENTER_POSITION_X, CameraX);
            Assert.False(game.Has(RoomBillboard.ConfettiName));
            Assert.Equal("puzzle2-billboard", Shown());

            // Its greeting skipped, it does not slide by itself in this visit; a tap still slides it.
            game.Wait(6);
            Assert.False(Board.changeImageWorking);
            Assert.Equal("puzzle2-billboard", Shown());
            game.ScrollTo(13).Tap(Picture(game)).Wait(0.7f);
            Assert.Equal("puzzle1-billboard", Shown());
        });
        // The number is used up even though its greeting was skipped, so a later visit will not
        // greet it.
        Assert.Equal("0", device.Saved[NewPuzzleKey]);
    }

    [GameFact]
    public void A_slide_cut_short_ends_in_place_and_the_next_tap_slides_again()
    {
        device.Saved.Set("Puzzle1_completed", 1).Set("Puzzle2_completed", 1);
        device.Play(game =>
        {
            var board = SlidingOnATap(game);
            // Switching the board off in mid-slide stops the slide; it must neither stay marked as
            // working nor leave a picture halfway.
            board.Owner.SetActive(false);
            board.Owner.SetActive(true);
            Assert.False(board.changeImageWorking);
            Assert.Equal("puzzle2-billboard", Shown());

            game.Tap(Picture(game)).Wait(0.7f);
            Assert.Equal("puzzle1-billboard", Shown());
        });
    }

    [GameFact]
    public void Setting_the_timer_again_holds_the_next_slide_back_a_whole_interval()
    {
        device.Saved.Set("Puzzle1_completed", 1).Set("Puzzle2_completed", 1);
        device.Play(game =>
        {
            game.EnterRoom().ScrollTo(13);
            var board = Board;
            var due = board.nextAnimationTime;
            // One second before the due time the timer is set again, and two seconds later the old
            // due time is one second past. A timer that had kept it would be sliding by then.
            game.WaitUntil(() => Time.Now > due - 1, 6, "a second before the slide");
            board.UpdateTimer();
            game.Wait(2);
            Assert.False(board.changeImageWorking);
            Assert.Equal("puzzle1-billboard", Shown());
            game.WaitUntil(() => Shown() == "puzzle2-billboard", 4, "the slide held back");
        });
    }

    [GameFact]
    public void The_next_picture_goes_into_its_slot_and_a_tap_slides_it_in_only_once_its_pixels_are_made()
    {
        // Three pictures are needed: with two, the hidden slot would never have to take a new one.
        device.Saved.Set("Puzzle1_completed", 1).Set("Puzzle2_completed", 1).Set("Puzzle3_completed", 1);
        device.Play(game =>
        {
            // The first slot shows puzzle 1 and is now sliding out, so it becomes the hidden slot
            // that puzzle 3 must go into.
            var hidden = SlidingOnATap(game).firstImage;
            try
            {
                // With a window that draws no frame, no picture's pixels are made.
                Display.IsLive = true;
                game.Wait(0.6f);
                Assert.False(hidden.active);
                // The slot keeps its old picture until the new one can be drawn.
                Assert.Equal("puzzle1-billboard", hidden.billboardRenderer.sprite!.Name);
                // This tap finds nothing ready to slide in, so puzzle 2 stays, but the tap is not
                // lost: it causes the slide further down.
                game.Tap(Picture(game)).Wait(1);
                Assert.Equal("puzzle2-billboard", Shown());
            }
            finally
            {
                // The switch is static, so it is put back even when an assert fails, or later
                // tests would run without pixels.
                Display.IsLive = false;
            }

            game.Step();
            Assert.Equal("puzzle3-billboard", hidden.billboardRenderer.sprite!.Name);
            // No new tap is made and the timer is stopped, so it is the earlier tap that slides
            // puzzle 3 in.
            game.Wait(0.7f);
            Assert.Equal("puzzle3-billboard", Shown());

            // Each picture handed over is still drawn through the window without a layer of its own.
            Assert.All(
                [Board.firstImage, Board.secondImage], slot => Assert.True(slot.billboardRenderer.IsSolidUnderMasks));
        });
    }

    /// <summary>
    /// Null leaves the level unsaved, and 99 goes past the five trophies there are.
    /// </summary>
    [GameTheory]
    [InlineData(null, 0)]
    [InlineData(2, 2)]
    [InlineData(99, 5)]
    public void The_shelf_shows_a_trophy_for_each_level_and_all_of_them_beyond(int? level, int shown)
    {
        if (level is { } saved)
        {
            device.Saved.Set("trophieLevel", saved);
        }

        device.Play(game =>
        {
            game.EnterRoom();
            var trophies = World.Find<Trophies>()!.trophies;
            // The first trophy holds the shelf, so with none the wall is bare.
            Assert.Equal(shown, trophies.Count(trophy => trophy.ActiveInTree));
        });
    }

    /// <summary>
    /// Plays the puzzle to its win and collects, then returns with the board working and the camera
    /// in front of it, which is where the timings in the tests start.
    /// </summary>
    private static void ComeHomeFrom(GameDriver game, int puzzle)
    {
        game.EnterPuzzle(puzzle).Solve().Tap(new Vector2(1000, 200)).WaitFor(PuzzleScene.WinPopupName).Wait(1);
        // The camera moves to the billboard as soon as the room is there, before the overlay lowers.
        game.Tap($"{PuzzleScene.WinPopupName}/Collect").WaitUntil(
            () => World.Find<Billboard>() is { working: true } && CameraX == ClampedX, 10, "the camera there");
    }

    // The room entered with the billboard in view, its timer stopped, and a tap's slide under way.
    private static Billboard SlidingOnATap(GameDriver game)
    {
        game.EnterRoom().ScrollTo(13);
        var board = Board;
        board.timerWorking = false;
        game.Tap(Picture(game)).Wait(0.2f);
        Assert.True(board.changeImageWorking);
        return board;
    }

    /// <summary>
    /// Gives the sprite's name only when the active picture stands exactly in the middle, and an
    /// empty text during a slide. An equality with a name therefore also proves that the slide is
    /// over.
    /// </summary>
    private static string Shown()
    {
        var board = Board;
        var shown = board.firstImage.active ? board.firstImage : board.secondImage;
        var inMiddle = shown.objTransform.LocalPosition == board.billboardCenterLocalPos;
        return inMiddle ? shown.billboardRenderer.sprite!.Name : "";
    }

    /// <summary>
    /// A point in the world and not on the screen, so it holds wherever the camera has come to
    /// rest.
    /// </summary>
    private static Target Picture(GameDriver game)
    {
        var middle = game.Get($"{ObjectNames.Billboard}/{RoomBillboard.CentreName}").Position;
        return Target.InWorld(middle.X, middle.Y);
    }
}
