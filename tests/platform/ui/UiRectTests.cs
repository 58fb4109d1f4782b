/*
 * Checks where rects end up when their parent, size or anchors change. AssertAt takes canvas units
 * from the screen's centre, while Owner.Position is in screen pixels, which Point converts to.
 * Anchored positions follow a change at once, but layouts and fitted text settle only when Step
 * runs a frame.
 */
namespace Moonvale.Tests;

public sealed class UiRectTests : UiTest
{
    [GameFact]
    public void Anchors_follow_the_screen_and_a_resized_parent()
    {
        var corner = Canvas.Box("Corner").Pin(Anchor.TopRight, -128, -128);
        // Pivoted at its bottom left, the card grows right and up from the centre. At 600 by 300
        // the insets leave 600 - 10 - 30 = 560 by 300 - 20 - 40 = 240, with the top right corner
        // at (570, 260).
        var card = Canvas.Box("Card", 400, 200).Pivot(Anchor.BottomLeft);
        var inner = card.Box("Inner").Stretch(new Insets(10, 20, 30, 40));
        var badge = inner.Box("Badge").Pin(Anchor.TopRight);

        card.SizeDelta = new Vector2(600, 300);

        AssertNear(new Vector2(1830, 990), corner.Owner.Position.XY());
        Assert.Equal(new Vector2(560, 240), inner.Size);
        AssertAt(570, 260, badge);
    }

    [GameFact]
    public void Moving_the_object_moves_the_anchored_position()
    {
        var card = Canvas.Box("Card", 400, 200);
        var coin = card.Box("Coin").Pin(Anchor.Right);

        // The right anchor is at x = 200, so placing the coin at 250 makes its offset 50. Widening
        // the card to 600 moves the anchor to 300 and the coin to 350.
        coin.Owner.Position = Point(250, 30).WithZ(0);
        card.Width = 600;

        AssertNear(new Vector2(50, 30), coin.AnchoredPosition);
        AssertAt(350, 30, coin);

        var spawned = World.Spawn(() => Ui.Root("Star").Pin(Anchor.Top).Owner, Point(70, 20).WithZ(0), card.Owner);
        AssertAt(70, 20, spawned.Get<UiRect>());
    }

    [GameTheory]
    [InlineData(true, 210, 100)]
    [InlineData(false, 510, 500)]
    public void A_new_parent_keeps_either_the_place_on_screen_or_the_anchoring(bool keepWorldPose, float x, float y)
    {
        var coin = Canvas.Box("Small", 400, 200).Box("Coin").Pin(Anchor.TopRight, 10, 0);

        coin.Owner.SetParent(Canvas.Box("Large", 1000, 1000).Owner, keepWorldPose);
        // A later change of size must not undo the choice: the coin stays at 210, 100, or sits 10
        // past the large box's corner at 510, 500.
        coin.Width = 50;

        AssertAt(x, y, coin);
    }

    [GameFact]
    public void Layouts_settle_in_one_frame_and_then_leave_their_children_alone()
    {
        var column = Canvas.Column("Column", spacing: 10);
        var row = column.Row("Row", spacing: 20);
        var (left, right) = (row.Box("Left", 100, 50), row.Box("Right", 200, 100));
        var grid = column.Grid("Grid", columns: 2, new Vector2(50, 40), spacing: 10);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Box("Cell")).ToList();
        // One frame settles the nested layouts. The row is 100 + 20 + 200 = 320 wide and 100 high,
        // the grid has two lines of 40 with a gap of 10, and the column is 100 + 10 + 90 = 200
        // high.
        Step();
        Assert.Equal(new Vector2(320, 200), column.Rect.Size);
        AssertAt(-110, 50, left);
        AssertAt(-30, -80, cells[2]);

        right.Width = 300;
        left.Owner.MoveToLastSibling();
        // Inactive cells take no place: the grid shrinks to one line and the last cell moves to
        // its second column.
        cells[0].Owner.SetActive(false);
        Step();
        Assert.Equal(new Vector2(420, 150), column.Rect.Size);
        AssertAt(160, 25, left);
        AssertAt(30, -55, cells[2]);

        // Nothing a layout depends on has changed, so the child keeps its nudge of 7 even though a
        // new object joins the world.
        left.AnchoredPosition += new Vector2(0, 7);
        World.Create("Something else");
        Step();
        AssertAt(160, 32, left);
    }

    [GameFact]
    public void Fitted_text_pushes_its_neighbours()
    {
        var list = Canvas.ScrollColumn("Page").Sized(400, 600);
        var text = list.Content.Text("Text", "one", 40).Fitted(width: false);
        var after = list.Content.Box("After", 0, 100);

        text.Text = "one two three four five six";
        Step();

        // The text keeps the view's width and grows to a height of 100. The box below then centres
        // at 300 - 100 - 50 = 150.
        Assert.Equal(new Vector2(400, 100), text.Rect.Size);
        AssertAt(0, 150, after);
    }
}
