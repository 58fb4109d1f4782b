using Moonvale.Content;
using PuzzleMinigame;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>From the games list to the boxes, through a puzzle by touch, and home with its coins.</summary>
public sealed class PuzzleJourneys : IDisposable
{
    private const string Boxes = $"{PuzzleBoxes.ScreenName}/{PuzzleBoxes.BoxesName}";
    private const string Counter = $"{PuzzleScene.CounterName}/{PuzzleScene.CounterLabelName}";

    private readonly Device device = new();

    public PuzzleJourneys() => device.Saved.WithAdults(FlowerGirl, ForestGirl).Set("GamesUnlocked", 1).Set("Coins", 0);

    private static PuzzleController Puzzle => PuzzleController.Instance!;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_box_is_chosen_solved_and_pays_into_the_room_and_comes_back_open()
    {
        device.Play(game =>
        {
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1).Tap(ObjectNames.PlayGame(GamesList.Puzzle))
                .WaitFor(Boxes);
            Assert.Contains(World.All<AudioSource>(), source => source.IsPlaying && source.Clip == PuzzleTune.Clip);

            // One box bounces in after another, and only then does a tap choose.
            var boxes = World.Find<PuzzleSelection>()!.SelectionItems;
            game.WaitUntil(() => boxes[0].Owner.LocalScale.X > 0.5f);
            Assert.Equal(0, boxes[2].Owner.LocalScale.X);
            game.Tap(PuzzleCatalogue.SelectionName(2)).Wait(2);
            Assert.False(Puzzle.puzzleSettings is not null);

            // The pieces pop in one by one, and none can be taken until the last is there.
            game.WaitForBoxes().Tap(PuzzleCatalogue.SelectionName(2));
            game.WaitUntil(() => PuzzleGenerator.instance!.onScreenPuzzlesCount == 5);
            Assert.False(PuzzleGenerator.instance!.inputManager.Enabled);
            game.WaitForPieces();
            var pieces = PuzzleGenerator.instance!.pieces;
            Assert.Equal(6, pieces.Count);
            Assert.Equal("0/6", game.Text(Counter));
            Assert.Contains(pieces, piece => piece.upShape == PuzzlePieceShape.normal);
            Assert.Contains(pieces, piece => piece.Owner.LocalEuler.Z != 0);

            game.Solve().Wait(0.5f);
            Assert.Equal("6/6", game.Text(Counter));
            Assert.False(game.Has(PuzzleScene.HomeButtonName));

            // Solved, the picture reads whole: one piece draws it through no mask, over every piece's seams.
            var whole = pieces.Select(piece => piece.image).Single(image => image.masking == Masking.None);
            Display.NextPass();
            var parts = pieces.SelectMany(piece => piece.allRenderers).Where(each => each != whole);
            whole.Place();
            Assert.All(parts, each =>
            {
                each.Place();
                Assert.True(Sortable.Compare(each, whole) < 0, each.Owner.Name);
            });

            // A tap cuts the celebration short.
            game.Tap(new Vector2(1000, 200)).WaitFor(PuzzleScene.WinPopupName, within: 1).Wait(1);
            game.Tap($"{PuzzleScene.WinPopupName}/Collect").WaitForRoom();
            Assert.Equal("15", game.Text(ObjectNames.CoinsBar));
        });

        Assert.Equal(
            ("1", "1", "1", "0", "15"),
            (device.Saved["Puzzle_isPlayed"], device.Saved["Puzzle2_played"], device.Saved["Puzzle2_completed"],
                device.Saved["new_completed_puzzle_number"], device.Saved["Coins"]));

        // The room's billboard has taken the number; the next completion of the same picture brings none.
        device.Play(game =>
        {
            game.EnterRoom().OpenPuzzle();
            var box = game.Get(PuzzleCatalogue.SelectionName(2)).Get<PuzzleSelectionItem>();
            Assert.Equal(PuzzleCatalogue.Number(2).puzzleOpenBox, box.selectionImg.Sprite);
            var idle = box.idleAnimation;
            Assert.True(idle.rotationAnimationId.IsNone && idle.scaleAnimationId.IsNone && !idle.movementAnimId.IsNone);
            game.Tap(PuzzleCatalogue.SelectionName(2)).WaitForPieces().Solve().Tap(new Vector2(1000, 200))
                .WaitFor(PuzzleScene.WinPopupName).Wait(1);
            game.Tap($"{PuzzleScene.WinPopupName}/Collect").WaitForRoom();
        });

        Assert.Equal(("30", "0"), (device.Saved["Coins"], device.Saved["new_completed_puzzle_number"]));

        // A garbled file gives way to the mirror, which still knows the picture was done.
        Garble();
        device.Play(game =>
        {
            game.EnterRoom().OpenPuzzle();
            var box = game.Get(PuzzleCatalogue.SelectionName(2)).Get<PuzzleSelectionItem>();
            Assert.Equal(PuzzleCatalogue.Number(2).puzzleOpenBox, box.selectionImg.Sprite);
        });
    }

    [GameFact]
    public void Pieces_go_home_shake_in_a_wrong_slot_shrink_back_far_away_and_survive_a_lost_finger()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPuzzle(2);
            var (own, far) = (Frontmost(), Target.InWorld(7, 0));

            // Near its own slot it glides in, sparkles, and stays.
            var home = SlotOf(own);
            game.Drag(At(own), Target.InWorld(home.X + 0.4f, home.Y - PuzzlePiece.LIFT_OVER_FINGER + 0.3f));
            game.WaitUntil(() => !own.Enabled, 2);
            Assert.Equal((home.X, home.Y), (own.Owner.Position.X, own.Owner.Position.Y));
            Assert.True(own.piecePlacedParticles[0].IsPlaying);
            Assert.Equal("1/6", game.Text(Counter));
            game.Drag(At(own), far);
            Assert.Equal((home.X, home.Y), (own.Owner.Position.X, own.Owner.Position.Y));

            // In another's slot its outline glows and its picture blushes, in and out, as it shakes 6 degrees one way
            // and 12 the other; it can be lifted out again, inked as before, to shrink back far away.
            var wrong = Frontmost();
            var (slot, outline) = (FreeSlotOtherThan(wrong), wrong.downSide.ShadowOf(wrong.downShape));
            game.Drag(At(wrong), Target.InWorld(slot.X, slot.Y - PuzzlePiece.LIFT_OVER_FINGER));
            var (least, most, glow) = (0f, 0f, 0f);
            var glowing = wrong.wrongAnimation.outlineColor;
            for (var frame = 0; frame < 36; frame++)
            {
                game.Wait(1f / 60);
                var tilt = Maths.DeltaAngle(0, wrong.Owner.LocalEuler.Z);
                (least, most) = (MathF.Min(least, tilt), MathF.Max(most, tilt));
                var towardGlow = MathF.Abs(outline.color.G - glowing.G) / MathF.Abs(Palette.Ink.G - glowing.G);
                glow = MathF.Max(glow, 1 - towardGlow);
            }

            Assert.InRange(least, -6.01f, -5);
            Assert.InRange(most, 11, 12.01f);
            Assert.InRange(glow, 0.9f, 1);
            game.Wait(1);
            Assert.Equal((Color.White, Palette.Ink), (wrong.image.color, outline.color));
            game.Drag(At(wrong), far).Wait(0.5f);
            Assert.Null(wrong.activePuzzleSlot);
            Assert.Equal(2f / 3, wrong.pivotPoint.LocalScale.X, 0.001f);
            Assert.Equal(Color.White, wrong.image.color);

            // Taken up again while it glides in, and let go far away, it stays there.
            var glider = Frontmost();
            var target = SlotOf(glider);
            game.Press(At(glider)).MoveTo(Target.InWorld(target.X + 0.5f, target.Y - PuzzlePiece.LIFT_OVER_FINGER))
                .Release().Press(At(glider)).MoveTo(far).Wait(0.3f).Release().Wait(1);
            Assert.True(glider.Enabled && glider.activePuzzleSlot is null);
            Assert.InRange(glider.Owner.Position.X, 5, 9);

            // A finger cut short by another window leaves every piece free to move.
            var held = Frontmost();
            game.Press(At(held)).MoveTo(Target.InWorld(3, 0)).LoseFocus().Wait(0.2f);
            Assert.False(Puzzle.hasTouch || held.hasTouch);
            var next = Frontmost();
            var before = next.Owner.Position;
            game.Drag(At(next), Target.InWorld(before.X - 1, before.Y));
            Assert.NotEqual(before.X, next.Owner.Position.X);
        });
    }

    [GameFact]
    public void Boxes_open_for_coins_and_for_puzzles_done_first()
    {
        device.Saved.Set("Coins", 39);
        device.Play(game =>
        {
            game.EnterRoom().OpenPuzzle().Tap(PuzzleCatalogue.SelectionName(4));
            Assert.Equal(LerpState.Lerp, World.Find<CoinsBar>()!.lerpScale.lerpState);
            Assert.True(game.Wait(1).Has(Lock(4, PuzzleBoxes.CoinsLockName)));

            // A puzzle lock only shakes, and shows its own box's number.
            game.Tap(PuzzleCatalogue.SelectionName(5)).Wait(0.5f);
            Assert.Equal("5", game.Text(Label(5, PuzzleBoxes.PuzzleLockName)));
            Assert.Null(Puzzle.puzzleSettings);

            // No advertisement: its price in coins.
            Assert.True(game.Has(Lock(7, PuzzleBoxes.CoinsLockName)));
            Assert.Equal("100", game.Text(Label(7, PuzzleBoxes.CoinsLockName)));
            Assert.False(game.Has(Lock(7, PuzzleBoxes.AdsLockName)));
        });

        device.Saved.Set("Coins", 40).Set("Puzzle5_completed", 1);
        device.Play(game =>
        {
            game.EnterRoom().OpenPuzzle();
            Assert.True(game.Has(Lock(6, PuzzleBoxes.CoinsLockName)));
            game.Tap(PuzzleCatalogue.SelectionName(4)).Wait(0.6f);
            Assert.Null(Puzzle.puzzleSettings);
            game.Wait(1.5f);
            Assert.Equal(4, Puzzle.puzzleSettings?.puzzleNumber);
        });

        Assert.Equal(
            ("0", "1", "1"),
            (device.Saved["Coins"], device.Saved["PuzzleBox4_coins_lock_unlocked"],
                device.Saved["PuzzleBox6_puzzleLock_1_unlock_animation_done"]));

        // The second lock stays until it is paid, and what was paid stays paid through a garbled file.
        Garble();
        device.Play(game =>
        {
            game.EnterRoom().OpenPuzzle();
            Assert.True(game.Has(Lock(6, PuzzleBoxes.CoinsLockName)));
            Assert.False(game.Has(Lock(6, PuzzleBoxes.PuzzleLockName)));
            Assert.False(game.Has(Lock(4, PuzzleBoxes.CoinsLockName)));
        });
    }

    [GameTheory]
    [InlineData(0, 0)]
    [InlineData(0.2f, 0)]
    [InlineData(0.2f, 2.6f)]
    public void Home_at_any_moment_brings_the_room_and_the_next_visit_works(float afterChoice, float later)
    {
        device.Play(game =>
        {
            game.EnterRoom().Tap(ObjectNames.GamesButton).Wait(1).Tap(ObjectNames.PlayGame(GamesList.Puzzle))
                .WaitFor(Boxes).Wait(0.5f);
            if (afterChoice > 0)
            {
                game.WaitForBoxes().Tap(PuzzleCatalogue.SelectionName(1)).Wait(afterChoice + later);
            }

            game.Tap(PuzzleScene.HomeButtonName).WaitForRoom().Wait(2);
            game.EnterPuzzle(1).Solve();
            Assert.Equal("4/4", game.Text(Counter));
        });
    }

    [GameTheory]
    [InlineData(1440, 1)]
    [InlineData(1440, 3)]
    [InlineData(1920, 1)]
    [InlineData(2520, 1)]
    [InlineData(2520, 3)]
    public void The_mat_and_the_loose_pieces_lie_whole_on_screen_and_on_the_mat_at_every_shape(int screenWidth, int box)
    {
        using var shaped = new Device { ScreenWidth = screenWidth };
        shaped.Saved.WithAdults(FlowerGirl, ForestGirl).Set("GamesUnlocked", 1).Set("Coins", 0);
        shaped.Play(game =>
        {
            // Before a box is chosen the bar under the shade counts nothing.
            game.EnterRoom().OpenPuzzle();
            Assert.Equal("", game.Text(Counter));
            var camera = PuzzleGenerator.instance!.inputManager.gameCamera;
            var mat = World.Find<PuzzleMat>()!;
            var (left, right) = (mat.leftEnd.Bounds, mat.rightEnd.Bounds);
            Assert.InRange(left.Min.X, camera.View.Min.X, camera.View.Max.X);
            Assert.InRange(right.Max.X, camera.View.Min.X, camera.View.Max.X);
            Assert.InRange(mat.middle.Bounds.Min.X, left.Min.X, left.Max.X);
            Assert.InRange(mat.middle.Bounds.Max.X, right.Min.X, right.Max.X);

            // The biggest pieces, of the coarsest grid, reach farthest; the outline of a piece is its masks.
            game.Tap(PuzzleCatalogue.SelectionName(box)).WaitForPieces();
            var view = camera.View;
            foreach (var piece in PuzzleGenerator.instance.pieces)
            {
                foreach (var mask in piece.Owner.AllInChildren<SpriteMask>())
                {
                    var (min, max) = (mask.Bounds.Min.XY(), mask.Bounds.Max.XY());
                    Assert.True(
                        min.X >= view.Min.X && min.Y >= view.Min.Y && max.X <= view.Max.X && max.Y <= view.Max.Y,
                        $"Piece {piece.id} reaches {min}..{max}, past the view {view.Min}..{view.Max}.");
                }

                // Its outline at its own tilt lies on the mat, within the curve of the mat's round corners.
                var loose = piece.pivotPoint.LocalScale.X * new Vector2(
                    PuzzleGenerator.instance.imageSizeInUnitsX / PuzzleGenerator.instance.widthPiecesCount,
                    PuzzleGenerator.instance.imageSizeInUnitsY / PuzzleGenerator.instance.heightPiecesCount);
                var reach = PiecesArea.Reach(loose, MathF.Abs(piece.Owner.LocalEuler.Z));
                var (tray, corner) = (mat.Area, mat.CornerRadius);
                foreach (var (x, y) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
                {
                    var point = piece.Owner.Position.XY() + (new Vector2(x, y) * reach);
                    var curve = Vector2.Clamp(point, tray.Min + new Vector2(corner), tray.Max - new Vector2(corner));
                    Assert.True(tray.Contains(point) && Vector2.Distance(point, curve) <= corner,
                        $"Piece {piece.id} reaches {point}, off the mat {tray} with corners of {corner}.");
                }
            }
        });
    }

    // Strewn beside the board, no piece of any puzzle hides under the others: a finger finds each over a third of it
    // at least, even the four largest on a narrow screen, where they lie in one short column.
    [GameTheory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void Every_loose_piece_of_every_puzzle_shows_enough_of_itself_to_be_taken_at_every_shape(int screenWidth)
    {
        using var shaped = new Device { ScreenWidth = screenWidth };
        shaped.Saved.WithAdults(FlowerGirl, ForestGirl).Set("GamesUnlocked", 1).Set("Coins", 1000)
            .Set("Puzzle4_completed", 1).Set("Puzzle5_completed", 1).Set("Puzzle7_completed", 1);
        shaped.Play(game =>
        {
            game.EnterRoom();
            for (var box = 1; box <= PuzzleCatalogue.All.Count; box++)
            {
                game.EnterPuzzle(box);
                foreach (var piece in PuzzleGenerator.instance!.pieces)
                {
                    var taken = TakenShare(piece);
                    Assert.True(taken >= 1f / 3, $"Puzzle {box}: piece {piece.id} is taken over {taken:P0} of it.");
                }

                game.Tap(PuzzleScene.HomeButtonName).WaitForRoom();
            }
        });
    }

    // The win lends the coins bar to its card: it stands above the ribbon with room to spare, and both on screen.
    [GameTheory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_win_card_leaves_the_coins_bar_room_above_its_ribbon_at_every_shape(int screenWidth)
    {
        using var shaped = new Device { ScreenWidth = screenWidth };
        shaped.Saved.WithAdults(FlowerGirl, ForestGirl).Set("GamesUnlocked", 1).Set("Coins", 0);
        shaped.Play(game =>
        {
            game.EnterRoom().EnterPuzzle(1).Solve().Tap(new Vector2(1000, 200))
                .WaitFor(PuzzleScene.WinPopupName, within: 1).Wait(1);
            static Rect Drawn(SceneObject thing) => thing.Tree().Select(part => part.Find<UiRect>())
                .OfType<UiRect>().Select(rect => rect.ScreenArea).Aggregate((all, each) => all.Union(each));
            var bar = Drawn(game.Get(ObjectNames.CoinsBar));
            var ribbon = game.Get($"{PuzzleScene.WinPopupName}/Ribbon").Get<UiRect>().ScreenArea;
            Assert.True(bar.Min.Y - ribbon.Max.Y >= 15, $"the bar {bar} over the ribbon {ribbon}");
            Assert.True(bar.Max.Y <= Screen.Height, $"the bar {bar} past the screen's top");
        });
    }

    // The part of a piece's body, on a fine grid, where the frontmost collider is its own.
    private static float TakenShare(PuzzlePiece piece)
    {
        const int Steps = 16;
        var (min, size) = (piece.col.Bounds.Min.XY(), piece.col.Bounds.Size.XY());
        var (body, taken) = (0, 0);
        for (var i = 0; i < Steps; i++)
        {
            for (var j = 0; j < Steps; j++)
            {
                var point = min + (new Vector2(i + 0.5f, j + 0.5f) / Steps * size);
                if (piece.col.Contains(point))
                {
                    body++;
                    taken += Physics2D.FrontmostAt(point) == piece.col ? 1 : 0;
                }
            }
        }

        return (float)taken / body;
    }

    private static string Lock(int box, string kind) => $"{PuzzleCatalogue.SelectionName(box)}/{kind}";

    private static string Label(int box, string kind) => $"{Lock(box, kind)}/{PuzzleBoxes.LockLabelName}";

    private void Garble()
    {
        var file = Path.Combine(device.Folders.Data, "saved_data.json");
        var text = File.ReadAllText(file);
        File.WriteAllText(file, string.Concat(text.Select((letter, i) => i % 7 == 1 ? (char)(letter ^ 0x55) : letter)));
    }

    private static PuzzlePiece Frontmost() =>
        Puzzle.puzzlePieces.Where(piece => piece.Enabled && piece.activePuzzleSlot is null)
            .MaxBy(piece => piece.image.sortingOrder)!;

    private static Target At(PuzzlePiece piece) => Target.InWorld(piece.Owner.Position.X, piece.Owner.Position.Y);

    private static Vector3 SlotOf(PuzzlePiece piece) =>
        Puzzle.PuzzleSnapHelper.TryGetCorrectSlotById(piece.id)!.Owner.Position;

    private static Vector3 FreeSlotOtherThan(PuzzlePiece piece) =>
        PuzzleGenerator.instance!.puzzleSlots.First(slot => slot.isEmpty && slot.slotID != piece.id).Owner.Position;
}
