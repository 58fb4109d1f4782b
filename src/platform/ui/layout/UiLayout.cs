namespace Moonvale.Platform;

/// <summary>Places its object's active children, again whenever they, their sizes or its own size change.</summary>
public abstract class UiLayout : UiElement
{
    // Layouts that size each other settle in a few passes; ones that never agree must not hang the frame.
    private const int MostPasses = 8;

    private static readonly List<UiLayout> running = [];

    private readonly List<UiRect> items = [];
    private bool dirty;
    private int treeVersion = -1;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The <see cref="Anchor"/> point at which the children gather when there is room to spare.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Its rectangle becomes as wide as its children need.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Brings every layout up to date. It happens by itself before drawing and before hit tests.</summary>
    public static void RebuildDirty()
    {
        var again = true;
        for (var pass = 0; again && pass < MostPasses; pass++)
        {
            again = false;
            for (var i = running.Count - 1; i >= 0; i--)
            {
                again |= running[i].RebuildIfDirty();
            }
        }
    }

    internal void MarkDirty() => dirty = true;

    /// <summary>The size of the block that the children make together.</summary>
    protected abstract Vector2 Measure(List<UiRect> children);

    /// <summary>Places the children in their block, which is given in this object's coordinates.</summary>
    protected abstract void Arrange(List<UiRect> children, Rect block);

    protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Resized += MarkDirty;
    }

    protected override void OnEnable()
    {
        running.Add(this);
        MarkDirty();
    }

    protected override void OnDisable() => running.Remove(this);

    protected void Change<T>(ref T setting, T value)
    {
        dirty |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    /// <summary>Puts a child's bottom left corner at a point of this object.</summary>
    protected void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        child.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        child.SizeDelta = size;
        child.AnchoredPosition = corner + size * child.Pivot - new Vector2(Rect.Area.X, Rect.Area.Max.Y);
    }

    private bool RebuildIfDirty()
    {
        if (treeVersion != World.TreeVersion)
        {
            FindItems();
        }

        if (!dirty)
        {
            return false;
        }

        // Cleared first: a text that is given another width may answer with another height.
        dirty = false;
        var size = Measure(items);
        if (FitWidth)
        {
            Rect.Width = size.X + Padding.Size.X;
        }

        if (FitHeight)
        {
            Rect.Height = size.Y + Padding.Size.Y;
        }

        var room = Padding.Shrink(Rect.Area);
        var corner = room.Min + (room.Size - size) * Alignment;
        Arrange(items, new Rect(corner.X, corner.Y, size.X, size.Y));
        return true;
    }

    private void FindItems()
    {
        treeVersion = World.TreeVersion;
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].ActiveSelf || Owner.Children[i].Find<UiRect>() is not { } child)
            {
                continue;
            }

            if (count == items.Count || items[count] != child)
            {
                items.Insert(count, child);
                dirty = true;
            }

            count++;
        }

        dirty |= count != items.Count;
        items.RemoveRange(count, items.Count - count);
    }
}
