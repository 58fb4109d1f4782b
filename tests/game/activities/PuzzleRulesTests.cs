using PuzzleMinigame;
using static PuzzleMinigame.PuzzlePieceShape;

namespace Moonvale.Tests;

public sealed class PuzzleRulesTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(6, 4)]
    [InlineData(1, 1)]
    public void Every_cut_has_a_flat_border_and_a_blank_against_each_tab(int columns, int rows)
    {
        var shapesSeen = new HashSet<PuzzlePieceShape>();
        for (var seed = 0; seed < 200; seed++)
        {
            var random = new Random(seed);
            var sides = PuzzleCut.Cut(columns, rows, random.Next);
            for (var i = 0; i < columns; i++)
            {
                for (var j = 0; j < rows; j++)
                {
                    var piece = sides[(i * rows) + j];
                    Assert.Equal(i == 0, piece.Left == edge);
                    Assert.Equal(i == columns - 1, piece.Right == edge);
                    Assert.Equal(j == 0, piece.Down == edge);
                    Assert.Equal(j == rows - 1, piece.Up == edge);
                    if (i > 0)
                    {
                        Assert.Equal(PuzzleCut.Opposite(sides[((i - 1) * rows) + j].Right), piece.Left);
                    }

                    if (j > 0)
                    {
                        Assert.Equal(PuzzleCut.Opposite(sides[(i * rows) + j - 1].Up), piece.Down);
                    }

                    shapesSeen.UnionWith([piece.Right, piece.Up]);
                }
            }
        }

        // Across seeds, tabs and blanks both come up wherever there is an inner side.
        Assert.Equal(columns * rows > 1 ? 3 : 1, shapesSeen.Count);
    }

    [Fact]
    public void The_reaches_are_half_a_cell_diagonal_and_a_little_more()
    {
        var slots = new List<Vector2>();
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                slots.Add(new Vector2(i, j));
            }
        }

        var (correct, any) = PuzzleGrid.SnappingDistances(slots);
        Assert.Equal(0.807f, correct, 0.001f);
        Assert.Equal(0.907f, any, 0.001f);
    }

    [Theory]
    // Its own slot is free and near enough: it goes home, though a wrong slot is nearer.
    [InlineData(0.8f, 0.6f, true, 0)]
    // Just beyond its own reach, the nearer free slot takes it.
    [InlineData(0.85f, 0.6f, true, 1)]
    // Its own slot is taken: the nearest free one, if near enough.
    [InlineData(0.1f, 0.6f, false, 1)]
    [InlineData(0.1f, 0.95f, false, -1)]
    // Nothing within reach: it stays where it was dropped.
    [InlineData(2, 1.5f, true, -1)]
    public void A_dropped_piece_goes_home_else_to_the_nearest_free_slot_else_nowhere(
        float fromOwn, float fromOther, bool ownFree, int chosen)
    {
        var place = Vector2.Zero;
        (int, Vector2, bool)[] slots = [(7, new Vector2(fromOwn, 0), ownFree), (3, new Vector2(0, fromOther), true)];

        Assert.Equal(chosen, PuzzleGrid.ChooseSlot(7, place, slots, 0.807f, 0.907f));
    }

    [Fact]
    public void Of_two_free_slots_at_one_distance_the_earlier_wins()
    {
        (int, Vector2, bool)[] slots = [(1, new Vector2(0.5f, 0), true), (2, new Vector2(-0.5f, 0), true)];

        Assert.Equal(0, PuzzleGrid.ChooseSlot(9, Vector2.Zero, slots, 0.3f, 0.6f));
    }

    [Theory]
    [InlineData(LockType.Unlocked, LockType.Unlocked, false, "", false, null, false)]
    [InlineData(LockType.Coins, LockType.Unlocked, false, "", false, LockType.Coins, false)]
    [InlineData(LockType.Coins, LockType.Unlocked, false, "Coins", false, null, false)]
    [InlineData(LockType.Puzzle, LockType.Unlocked, false, "", false, LockType.Puzzle, false)]
    [InlineData(LockType.Puzzle, LockType.Unlocked, false, "Puzzle", false, null, false)]
    // A two-lock box: the first lock's opening is shown once, and the price stays on every later showing.
    [InlineData(LockType.Puzzle, LockType.Coins, true, "Puzzle", false, LockType.Puzzle, true)]
    [InlineData(LockType.Puzzle, LockType.Coins, true, "Puzzle", true, LockType.Coins, false)]
    [InlineData(LockType.Puzzle, LockType.Coins, true, "Puzzle Coins", true, null, false)]
    [InlineData(LockType.Puzzle, LockType.Coins, true, "", false, LockType.Puzzle, false)]
    // An advertisement's lock is never shown: its replacement is.
    [InlineData(LockType.Ads, LockType.Unlocked, false, "", false, LockType.Coins, false)]
    [InlineData(LockType.Ads, LockType.Unlocked, false, "Coins", false, null, false)]
    [InlineData(LockType.Unlocked, LockType.Ads, true, "", false, LockType.Coins, false)]
    public void A_box_shows_its_first_shut_lock_or_none(
        LockType first, LockType second, bool twoLocks, string open, bool shown, LockType? current, bool playOpening)
    {
        var opened = open.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<LockType>).ToHashSet();

        var state = BoxLockRules.Prepare(first, second, twoLocks, LockType.Coins, opened.Contains, shown);

        Assert.Equal(new BoxLockState(current, playOpening), state);
    }

    [Theory]
    [InlineData(37f / 18, 4.2f)]
    [InlineData(4f / 3, 5.2f)]
    [InlineData(2.7777778f, 5.2f)]
    [InlineData(1.25f, 5.2f)]
    [InlineData(16f / 9, 4.58f)]
    public void The_camera_widens_from_its_wide_size_toward_its_square_one(float aspect, float size) =>
        Assert.Equal(size, CameraZoomSetter.SizeFor(aspect, 4.2f, 5.2f), 0.01f);

    // Pieces of reach 1 strewn over x 5.6..7.7, y -2.6..2.2, in views whose right edge and top come ever nearer.
    [Theory]
    [InlineData(10.35f, 4.6f, 5.6f, 7.7f, -2.6f, 2.2f)]
    [InlineData(8.5f, 4.6f, 5.6f, 7.35f, -2.6f, 2.2f)]
    [InlineData(6f, 3f, 5.6f, 5.6f, -1.85f, 1.85f)]
    public void The_strewing_area_comes_in_from_the_edges_but_never_toward_the_board(
        float right, float top, float minX, float maxX, float minY, float maxY)
    {
        var view = new Rect(-5, -top, right + 5, 2 * top);
        var (min, max) = PiecesArea.Within(new(5.6f, -2.6f), new(7.7f, 2.2f), view, Vector2.One);
        Assert.Equal(minX, min.X, 0.001f);
        Assert.Equal(maxX, max.X, 0.001f);
        Assert.Equal(minY, min.Y, 0.001f);
        Assert.Equal(maxY, max.Y, 0.001f);
    }

    // Pieces of reach 2 beside a frame whose right edge is at 4.45: they move out until they clear it, but never past
    // the screen's edge; a frame far to the left changes nothing.
    [Theory]
    [InlineData(4.45f, 10.35f, 6.6f, 7.7f)]
    [InlineData(4.45f, 8.5f, 6.35f, 6.35f)]
    [InlineData(2f, 10.35f, 5.6f, 7.7f)]
    public void The_strewing_area_moves_out_until_its_pieces_clear_the_board_frame(
        float boardRight, float right, float minX, float maxX)
    {
        var view = new Rect(-5, -4.6f, right + 5, 9.2f);
        var (min, max) = PiecesArea.Within(new(5.6f, -2.6f), new(7.7f, 2.2f), view, new Vector2(2), boardRight);
        Assert.Equal(minX, min.X, 0.001f);
        Assert.Equal(maxX, max.X, 0.001f);
    }

    // Pieces of reach 1 on a tray 8 high: where its round corners would catch the far side, top and bottom come in.
    [Theory]
    [InlineData(9f, 0f, -2.6f, 2.2f)]
    [InlineData(9f, 0.6f, -2.6f, 2.2f)]
    [InlineData(9f, 1.2f, -2.2309f, 2.2f)]
    [InlineData(9f, 2f, -1.6099f, 1.6099f)]
    [InlineData(12f, 1.2f, -2.6f, 2.2f)]
    public void The_strewing_area_keeps_its_pieces_out_of_the_tray_round_corners(
        float right, float corner, float minY, float maxY)
    {
        var tray = new Rect(-5, -4, right + 5, 8);
        var (min, max) = PiecesArea.Within(new(5.6f, -2.6f), new(7.7f, 2.2f), tray, Vector2.One, corner: corner);
        Assert.Equal(7.7f, max.X, 0.001f);
        Assert.Equal(minY, min.Y, 0.001f);
        Assert.Equal(maxY, max.Y, 0.001f);
    }

    // Loose pieces, two thirds of their cells, strewn over the middles' rectangles of a wide and of a narrow screen.
    // Each keeps at least a third of itself clear of all those laid after it, however each is moved about in the
    // room its place leaves, and none lies outside.
    [Theory]
    [InlineData(2, 2, 1, 3.8f)]
    [InlineData(2, 2, 0.1f, 2.1f)]
    [InlineData(3, 2, 1.4f, 2.15f)]
    [InlineData(3, 3, 1.4f, 3.1f)]
    [InlineData(4, 4, 2, 4.5f)]
    [InlineData(5, 4, 2.1f, 4.8f)]
    [InlineData(6, 4, 2.1f, 4.8f)]
    public void Strewn_pieces_each_keep_a_third_of_themselves_clear_of_those_laid_over_them(
        int columns, int rows, float width, float height)
    {
        var (count, piece) = (columns * rows, new Vector2(8f / columns, 6f / rows) * 2 / 3);
        var (min, max) = (new Vector2(5.6f, -2.6f), new Vector2(5.6f + width, -2.6f + height));
        for (var seed = 0; seed < 10; seed++)
        {
            var random = new Random(seed);
            var places = Enumerable.Range(0, count).Select(index => PiecesArea.Place(
                min, max, piece, count, index, new Vector2(random.NextSingle(), random.NextSingle()))).ToArray();
            Assert.All(places, place => Assert.Equal(place, Vector2.Clamp(place, min, max)));
            for (var k = 0; k < count; k++)
            {
                var over = places[(k + 1)..];
                var clear = 0;
                for (var i = 0; i < 20; i++)
                {
                    for (var j = 0; j < 20; j++)
                    {
                        var point = places[k] + ((new Vector2(i + 0.5f, j + 0.5f) / 20) - new Vector2(0.5f)) * piece;
                        clear += over.Any(other => Vector2.Abs(point - other) is { X: var x, Y: var y }
                            && x < piece.X / 2 && y < piece.Y / 2) ? 0 : 1;
                    }
                }

                Assert.True(clear >= 400 / 3, $"Piece {k} of {count} at {places[k]} keeps {clear} of 400 clear.");
            }
        }
    }

    [Fact]
    public void A_tilted_piece_reaches_as_far_as_its_tab_or_its_turned_corner()
    {
        var piece = new Vector2(2, 1);
        Assert.Equal(new Vector2(1, 0.5f) + (piece * PiecesArea.TabLength), PiecesArea.Reach(piece, 0));
        var turn = float.DegreesToRadians(20);
        var tilted = PiecesArea.Reach(piece, 20);
        Assert.True(tilted.X >= 1 + (2 * PiecesArea.TabLength) - 0.001f, $"{tilted}");
        Assert.True(tilted.Y >= MathF.Sin(turn) + (0.5f * MathF.Cos(turn)) - 0.001f, $"{tilted}");
    }

    // A mat 8.44 wide, its middle at 0.1, under a backdrop at x 2.2 scaled by 2: at 13:6, 16:9 and 4:3.
    [Theory]
    [InlineData(-7.23f, 11.63f, 8.44f, 0.1f)]
    [InlineData(-5.95f, 10.35f, 7.95f, 0)]
    [InlineData(-4.73f, 9.13f, 6.73f, 0)]
    public void The_mat_narrows_to_the_view_and_stays_inside_it(float left, float right, float width, float middle)
    {
        var fitted = PuzzleMat.Fit(8.44f, 0.1f, left, right, 2.2f, 2);
        Assert.Equal(width, fitted.Width, 0.001f);
        Assert.Equal(middle, fitted.MiddleX, 0.001f);
        Assert.InRange(2.2f + (2 * (fitted.MiddleX - (fitted.Width / 2))), left, right);
        Assert.InRange(2.2f + (2 * (fitted.MiddleX + (fitted.Width / 2))), left, right);
    }
}
