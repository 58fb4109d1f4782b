/*
 * Checks scroll views and the recycling list by dragging them or setting their position, then
 * looking at where the content lies. Strip builds a row 600 wide with one item, so its content
 * runs from x = 0 at the start to 600 minus the item's length at the end. Columns are measured by
 * where an item's centre lands, and Items feeds the recycling list with cells of known heights.
 */
namespace Moonvale.Tests;

public sealed class UiScrollTests : UiTest
{
    [GameFact]
    public void A_flick_glides_on_and_comes_to_rest()
    {
        var view = Strip(length: 9000);

        // The strip is long enough that no end stops the glide. The 60 units upwards must not move
        // a row at all.
        Drag(Point(200, 0), Point(-200, 60));
        var atRelease = view.Content.AnchoredPosition;
        Assert.InRange(view.Velocity.X, -2400, -1500);
        RunUntil(() => view.Velocity == Vector2.Zero, within: 5);

        Assert.InRange(atRelease.X - view.Content.AnchoredPosition.X, 600, 1200);
        Assert.Equal(0, view.Content.AnchoredPosition.Y);
    }

    [GameTheory]
    [InlineData(ScrollEdges.Elastic, 1000, 400, 0)]
    [InlineData(ScrollEdges.Elastic, 1000, -900, -400)]
    [InlineData(ScrollEdges.Elastic, 100, -400, 0)]
    [InlineData(ScrollEdges.Clamped, 1000, -900, -400)]
    public void Content_pulled_past_an_end_rests_at_that_end(ScrollEdges edges, float length, float pull, float rest)
    {
        var view = Strip(length);
        view.Edges = edges;

        Drag(Point(0, 0), Point(pull, 0));
        // Right after the drag only elastic content may lie well past its end; clamped content is
        // already there. For a length of 1000 the ends are 0 and 600 - 1000 = -400, and content
        // shorter than the view rests at 0.
        Assert.Equal(edges == ScrollEdges.Elastic, Math.Abs(view.Content.AnchoredPosition.X - rest) > 50);
        Run(2);

        AssertNear(new Vector2(rest, 0), view.Content.AnchoredPosition);
    }

    [GameFact]
    public void The_position_can_be_set_straight_after_filling_and_by_the_scrollbar()
    {
        var view = Canvas.ScrollColumn("List").Sized(400, 500).WithScrollbar("ui/panel", Color.White, Color.Black);
        var last = Enumerable.Range(0, 10).Select(_ => view.Content.Box("Item", 0, 100)).ToList()[^1];

        // Zero is the bottom of the list. No frame has run since the items were added, so setting
        // the position must already count their heights: the last item centres at -250 + 50 =
        // -200.
        view.NormalizedPosition = Vector2.Zero;
        AssertAt(0, -200, last);
        Step();
        var handle = view.VerticalScrollbar!.Handle.Owner.Position.XY();
        // The handle is dragged up until the list is back at its start, 500 units away: -200 - 500
        // = -700.
        Drag(handle, handle + new Vector2(0, 400));

        AssertAt(0, -700, last);
    }

    [GameTheory]
    [InlineData(1, 9, 100, -200)]
    [InlineData(0, 0, 100, 200)]
    [InlineData(1, 2, 100, 0)]
    [InlineData(1, 9, 700, -100)]
    [InlineData(0, 9, 700, -100)]
    public void Revealing_an_item_moves_the_list_the_least_way_that_shows_it_or_its_top(
        float from, int index, float height, float centre)
    {
        var view = Canvas.ScrollColumn("List").Sized(400, 500);
        var items = Enumerable.Range(0, 10)
            .Select(i => view.Content.Box("Item", 0, i == index ? height : 100)).ToList();
        view.NormalizedPosition = new Vector2(0, from);

        // The view's top is at 250. An item already in view stays put, one outside stops at the
        // nearer edge, and one 700 high can't fit, so its top is aligned and its centre is at 250
        // - 350 = -100.
        view.Reveal(items[index]);

        AssertAt(0, centre, items[index]);
    }

    [GameFact]
    public void A_recycling_list_covers_its_view_with_a_few_cells_wherever_it_is()
    {
        var list = Canvas.RecyclingList("List", () => Ui.Root("Cell").Owner).Sized(300, 600);
        var items = new Items { ItemCount = 100 };
        list.MinCellCount = 3;
        list.Initialize(items);

        // Each three items are 100, 200 and 300 high.
        foreach (var (scroll, first) in new[] { (6000, 30), (19200, 96), (600, 3), (0, 0) })
        {
            list.Content.AnchoredPosition = new Vector2(0, scroll);
            Step();
            AssertAt(0, 250, list.Cells.Single(cell => cell.Name == $"{first}").Get<UiRect>());
            AssertAt(0, -150, list.Cells.Single(cell => cell.Name == $"{first + 2}").Get<UiRect>());
        }

        Assert.InRange(list.Content.Owner.Children.Count, 3, 5);

        items.ItemCount = 2;
        // A cell switched off from outside must be shown again by Reload if it is needed.
        list.Cells[0].SetActive(false);
        list.Reload();
        Assert.Equal(["0", "1"], list.Content.Owner.Children.Where(c => c.ActiveSelf).Select(c => c.Name).Order());
        Assert.Equal(300, list.Content.Height);

        items.ItemCount = 0;
        list.Reload();
        Assert.DoesNotContain(list.Content.Owner.Children, c => c.ActiveSelf);
        Assert.Equal(0, list.Content.Height);
    }

    [GameFact]
    public void An_idle_frame_allocates_nothing()
    {
        Strip(length: 9000).Content.Button("Buy", "ui/wide-green").Text("Price", "120", 60);
        Drag(Point(200, 0), Point(0, 0), release: false);
        // The finger stays down and a while passes first, so the frames measured have no movement
        // or first-time work in them.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);

        // The counter is read before Assert.Equal runs, so what the assertion allocates doesn't
        // count. It covers this thread alone.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private UiScrollView Strip(float length)
    {
        var view = Canvas.ScrollRow("Strip").Sized(600, 300);
        view.Content.Box("Item", length, 300);
        return view;
    }

    private sealed class Items : IListSource
    {
        public int ItemCount { get; set; }

        public float InitialContentSize => 600;

        /// <summary>
        /// The height returned goes 100, 200, 300 and round again: item 4 gives 100 + 1 * 100 =
        /// 200. The name lets a test find the cell that shows an item.
        /// </summary>
        public float FillCell(SceneObject cell, int index)
        {
            cell.Name = $"{index}";
            return 100 + index % 3 * 100;
        }
    }
}
