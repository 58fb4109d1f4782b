namespace Moonvale.Platform;

/// <summary>An upright list that reuses the cells scrolled out of view. Its content hangs from the top.</summary>
public sealed class UiRecyclingList : UiScrollView
{
    private readonly List<SceneObject> cells = [];
    private readonly Stack<SceneObject> spares = new();

    // How far down each item starts, and where the last one ends. A height is known once its item has been shown.
    private readonly List<float> tops = [0];
    private IListSource? source;
    private int itemCount;
    private int first;

    public required Template Cell { get; init; }

    /// <summary>It fills this many cells at once, items permitting, and more if the view needs them.</summary>
    public int MinCellCount { get; set; } = 10;

    /// <summary>The cells that show an item, from the top.</summary>
    public IReadOnlyList<SceneObject> Cells => cells;

    private int Next => first + cells.Count;

    public void Initialize(IListSource items)
    {
        source = items;
        Reload();
    }

    /// <summary>Asks the source for everything again, and goes back to the top.</summary>
    public void Reload()
    {
        if (source is null)
        {
            return;
        }

        while (cells.Count > 0)
        {
            spares.Push(Remove(cells.Count - 1));
        }

        tops.RemoveRange(1, tops.Count - 1);
        (first, itemCount, Velocity) = (0, source.ItemCount, Vector2.Zero);
        Content.AnchoredPosition = Content.AnchoredPosition.WithY(0);
        // An empty list has nothing to scroll: a source's estimate would leave room for cells that never come.
        Content.Height = itemCount == 0 ? 0 : source.InitialContentSize;

        while (cells.Count < Math.Min(MinCellCount, itemCount))
        {
            Append(Fresh());
        }

        CoverView();
        foreach (var spare in spares)
        {
            spare.SetActive(false);
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        CoverView();
    }

    private void CoverView()
    {
        var viewTop = Content.AnchoredPosition.Y;
        var viewBottom = viewTop + Viewport.Height;
        while (Next < itemCount && tops[Next] < viewBottom)
        {
            Append(cells.Count > 0 && tops[first + 1] <= viewTop ? RemoveFirst() : Fresh());
        }

        while (first > 0 && tops[first] > viewTop)
        {
            var cell = tops[Next - 1] >= viewBottom ? Remove(cells.Count - 1) : Fresh();
            cells.Insert(0, cell);
            Fill(cell, --first);
        }
    }

    private SceneObject Fresh() => spares.TryPop(out var spare) ? spare : World.Spawn(Cell, Content.Owner);

    private SceneObject RemoveFirst()
    {
        first++;
        return Remove(0);
    }

    private SceneObject Remove(int place)
    {
        var cell = cells[place];
        cells.RemoveAt(place);
        return cell;
    }

    private void Append(SceneObject cell)
    {
        cells.Add(cell);
        Fill(cell, Next - 1);
    }

    private void Fill(SceneObject cell, int index)
    {
        cell.SetActive(true);
        var height = source!.FillCell(cell, index);
        if (index == tops.Count - 1)
        {
            // The items not seen yet are taken to be as high as the others are on average.
            tops.Add(tops[index] + height);
            Content.Height = tops[^1] + tops[^1] / (index + 1) * (itemCount - index - 1);
        }

        var rect = cell.Get<UiRect>();
        rect.SetAnchors(Anchor.TopLeft, Anchor.TopRight);
        rect.SetOffsets(new Vector2(0, -tops[index + 1]), new Vector2(0, -tops[index]));
    }
}
