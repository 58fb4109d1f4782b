/// <summary>One of the clothes panel's lists, which scrolls by drag and while an arrow is held.</summary>
public abstract class ClothPanelScrollController : Component, IListSource
{
    public const float ScrollSpeedMultiplier = 1000;

    // Handed over by Furnish, which the panel's builder calls once the panel holds its lists, before it wakes.
    public ClothesPanelController controller { get; private set; } = null!;
    public required UiRecyclingList scroll;
    public required HoldButton next;
    public required HoldButton previous;
    public float scrollSpeed;

    public UiRecyclingList ScrollRect => scroll;

    public float CalculateScrollMoveDistance => scrollSpeed * Time.Delta * ScrollSpeedMultiplier;

    public abstract int ItemCount { get; }

    public float InitialContentSize => Enumerable.Range(0, Math.Min(scroll.MinCellCount, ItemCount)).Sum(CellHeight);

    private UiRect content => scroll.Content;

    public float FillCell(SceneObject cell, int index)
    {
        Fill(cell, index);
        return CellHeight(index);
    }

    public void Furnish(ClothesPanelController panel) => controller = panel;

    public void ToggleScroll(bool enabled) => scroll.Vertical = enabled;

    public void OnMoveUp() => content.AnchoredPosition -= Vector2.UnitY * CalculateScrollMoveDistance;

    public void OnMoveDown() => content.AnchoredPosition += Vector2.UnitY * CalculateScrollMoveDistance;

    protected abstract float CellHeight(int index);

    protected abstract void Fill(SceneObject cell, int index);

    protected List<T> Cells<T>()
        where T : Component => [.. scroll.Cells.Select(cell => cell.GetInChildren<T>())];

    /// <summary>Shows the list from its top, and calls back a frame later.</summary>
    protected void Load(Action whenFilled)
    {
        Owner.SetActive(true);
        content.Owner.SetActive(true);
        ToggleScroll(true);
        scroll.Initialize(this);
        StartRoutine(ShowNextFrame(whenFilled));
    }

    protected override void OnEnable()
    {
        next.WhilePointerDown += OnMoveDown;
        previous.WhilePointerDown += OnMoveUp;
    }

    protected override void OnDisable()
    {
        next.WhilePointerDown -= OnMoveDown;
        previous.WhilePointerDown -= OnMoveUp;
    }

    // The cells are about to grow from nothing, and would flash at full size first.
    private IEnumerator<Wait> ShowNextFrame(Action whenFilled)
    {
        content.Owner.SetActive(false);
        yield return Wait.Frame;
        content.Owner.SetActive(true);
        whenFilled();
    }
}
