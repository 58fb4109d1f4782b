/*
 * Fits equal cells into rows whose length both measuring and placing take from the same rule, so
 * the block's size matches where the children land.
 */
namespace Moonvale.Platform;

/// <summary>Lays children out in equal cells, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 for as many as fit its width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row has one gap fewer than cells, so one spacing is added back: width 320, cells 100,
    /// spacing 10 give 330 / 110 = 3. The 0.01 absorbs rounding, and the floor of 1 keeps the row
    /// division valid.
    /// </summary>
    private int RowLength =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Width - Padding.Size.X + Spacing.X + 0.01f) / Pitch.X));

    protected override Vector2 Measure(List<UiRect> children)
    {
        var rows = MathF.Ceiling(children.Count / (float)RowLength);
        // No children would give minus the spacing, hence the clamp.
        return Vector2.Max(new Vector2(Math.Min(children.Count, RowLength), rows) * Pitch - Spacing, Vector2.Zero);
    }

    protected override void Arrange(List<UiRect> children, Rect block)
    {
        var firstCorner = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, RowLength);
            Place(children[i], firstCorner + new Vector2(column, -row) * Pitch, CellSize);
        }
    }
}
