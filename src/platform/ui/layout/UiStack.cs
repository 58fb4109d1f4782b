namespace Moonvale.Platform;

/// <summary>Lays children out in a row from the left, or a column from the top, each at its own size.</summary>
public sealed class UiStack : UiLayout
{
    public bool Vertical { get; init; }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Children become as high as the row, or as wide as the column.</summary>
    public bool StretchAcross { get; init; }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    protected override Vector2 Measure(List<UiRect> children)
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            size[Along] += child.Size[Along];
            size[Across] = Math.Max(size[Across], SizeOf(child)[Across]);
        }

        return size;
    }

    protected override void Arrange(List<UiRect> children, Rect block)
    {
        var used = 0f;
        foreach (var child in children)
        {
            var size = SizeOf(child);
            var corner = block.Min + (block.Size - size) * Alignment;
            corner[Along] = Vertical ? block.Max.Y - used - size.Y : block.X + used;
            Place(child, corner, size);
            used += size[Along] + Spacing;
        }
    }

    private Vector2 SizeOf(UiRect child)
    {
        var size = child.Size;
        if (StretchAcross)
        {
            size[Across] = Padding.Shrink(Rect.Area).Size[Across];
        }

        return size;
    }
}
