/*
 * Drives ColoringUndoRing with a dictionary of texts in place of painted regions, so that each
 * snapshot can be read as a colour name. A stroke is a fixed order of calls: BeforeChangesDone,
 * then the change, then ChangesDone. The tests follow what each Undo restores, how Moves and
 * CanUndo change with it, and what happens when the region changes, a fill is interrupted or the
 * ring is full.
 */
namespace Moonvale.Tests;

public sealed class ColoringUndoRingTests
{
    /// <summary>Regions whose paint is a text; a snapshot is a copy of it.</summary>
    private readonly Dictionary<string, string> paint = new() { ["A"] = "white", ["B"] = "white" };

    /// <summary>
    /// The two callbacks are the ring's only way to the paint: one reads a region's snapshot, the
    /// other puts it back.
    /// </summary>
    private ColoringUndoRing<string, string> Ring(int size = ColoringUndoRing<string, string>.DefaultSize) =>
        new(size, part => paint[part], (part, saved) => paint[part] = saved);

    private void Stroke(ColoringUndoRing<string, string> ring, string part, string colour)
    {
        // Has to run before the paint changes, since it is here that the ring can still save a
        // region it has not seen as it was.
        ring.BeforeChangesDone(part);
        paint[part] = colour;
        ring.ChangesDone(part, true);
    }

    [Fact]
    public void Three_strokes_in_one_region_take_three_undos_back_to_white()
    {
        var ring = Ring();
        Stroke(ring, "A", "red");
        Stroke(ring, "A", "green");
        Stroke(ring, "A", "blue");

        var seen = new List<(string, int, bool)>();
        for (var i = 0; i < 3; i++)
        {
            ring.Undo();
            seen.Add((paint["A"], ring.Moves, ring.CanUndo));
        }

        // The start state takes a slot too, which is why the third undo can reach white. A further
        // Undo with nothing left changes neither paint nor Moves.
        Assert.Equal([("green", 2, true), ("red", 1, true), ("white", 0, false)], seen);
        ring.Undo();
        Assert.Equal(("white", 0), (paint["A"], ring.Moves));
    }

    [Fact]
    public void Moving_to_another_region_saves_it_first_and_its_undo_changes_nothing_visible()
    {
        var ring = Ring();
        Stroke(ring, "A", "red");
        Stroke(ring, "B", "blue");

        ring.Undo();
        Assert.Equal(("red", "white"), (paint["A"], paint["B"]));
        ring.Undo();
        // Two strokes need three undos. The middle one takes back the saving of B and shows no
        // change, yet lowers Moves to 0, so the last one ends at -1.
        Assert.Equal(("red", "white", 0), (paint["A"], paint["B"], ring.Moves));
        ring.Undo();
        Assert.Equal(("white", false), (paint["A"], ring.CanUndo));
    }

    [Fact]
    public void After_undoing_back_to_another_region_the_next_stroke_saves_its_region_first()
    {
        var ring = Ring();
        Stroke(ring, "A", "red");
        Stroke(ring, "B", "blue");
        ring.Undo();
        ring.Undo();
        // The two undos went back to A's snapshot, so B must be saved again before it turns green;
        // otherwise the undo below could not bring back its white.
        Stroke(ring, "B", "green");

        ring.Undo();
        Assert.Equal(("red", "white"), (paint["A"], paint["B"]));
        ring.Undo();
        ring.Undo();
        Assert.Equal(("white", "white", false), (paint["A"], paint["B"], ring.CanUndo));
    }

    [Fact]
    public void A_fill_cut_short_is_recorded_before_the_next_touch_and_can_be_undone()
    {
        var ring = Ring();
        ring.BeforeChangesDone("A");
        ring.FillStarted("A");
        paint["A"] = "half yellow";
        Assert.False(ring.CanUndo);

        ring.FillEnded();
        ring.BeforeChangesDone("B");
        paint["B"] = "blue";
        ring.ChangesDone("B", true);
        // No fill is running now, so this call must add nothing: Moves stays at 2, one for the
        // fill and one for the stroke.
        ring.FillEnded();

        Assert.Equal(2, ring.Moves);
        ring.Undo();
        ring.Undo();
        Assert.Equal(("half yellow", "white", true), (paint["A"], paint["B"], ring.CanUndo));
        // The step between the two regions is taken back as a move of its own.
        ring.Undo();
        Assert.Equal(("white", -1, false), (paint["A"], ring.Moves, ring.CanUndo));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(12, 11)]
    public void A_full_ring_forgets_the_oldest_and_stops_where_it_forgot(int size, int undos)
    {
        var ring = Ring(size);
        // Four strokes more than the ring has slots, so white and the first colours are pushed
        // out. With size 3, seven strokes leave colours 5, 6 and 7, and two undos end at colour 5.
        var colours = Enumerable.Range(1, size + 4).Select(i => $"colour {i}").ToList();
        colours.ForEach(colour => Stroke(ring, "A", colour));

        var done = 0;
        while (ring.CanUndo)
        {
            ring.Undo();
            done++;
        }

        Assert.Equal(undos, done);
        Assert.Equal(colours[^(undos + 1)], paint["A"]);
    }

    [Fact]
    public void Undo_is_off_while_disallowed_and_a_stroke_without_a_region_still_counts()
    {
        var ring = Ring();
        var button = new List<bool>();
        ring.ButtonChanged += button.Add;
        Stroke(ring, "A", "red");
        ring.SetUndoAllowed(false);
        ring.Undo();
        ring.ChangesDone(null, true);

        Assert.Equal(("red", 2, false), (paint["A"], ring.Moves, ring.CanUndo));
        // The button hears only changes: true after the first stroke and false once undo is
        // disallowed. The stroke without a region raises Moves but sends no event.
        Assert.Equal([true, false], button);
    }
}
