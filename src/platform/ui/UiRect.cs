namespace Moonvale.Platform;

/// <summary>A rectangle in canvas units, y up, anchored to its parent's. Its object's position is its pivot.</summary>
public sealed class UiRect : UiElement
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 anchoredPosition;

    // Where the anchors were, and where that put the object. Code may move the object itself at any time; the
    // anchored position then follows from the difference.
    private Vector2 anchorPoint;
    private Vector2 placedAt;

    internal event Action? Resized;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point it is placed by and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than the span of its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>Where its pivot lies from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            NoticeMove();
            return anchoredPosition;
        }

        set
        {
            anchoredPosition = value;
            Place();
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its object's own coordinates.</summary>
    public Rect Area { get; private set; }

    /// <summary>Its real size, however it is anchored.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Area.Width;
        set => SizeDelta = sizeDelta.WithX(value - AnchorSpan.X);
    }

    public float Height
    {
        get => Area.Height;
        set => SizeDelta = sizeDelta.WithY(value - AnchorSpan.Y);
    }

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenArea => Area.Transformed(Owner.DrawMatrix);

    private Rect ParentArea => Owner?.Parent?.Find<UiRect>()?.Area ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Refresh();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public bool Contains(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) && Area.Contains(local);

    /// <summary>Fails while it is scaled to nothing. Depth plays no part.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(Owner.DrawMatrix, out var toLocal);
        local = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Refresh();
    }

    protected override void OnParentChanged()
    {
        // A template spawned at a position has just been moved there, and stays there whatever its anchors.
        if (Owner.KeptWorldPose || Owner.LocalPosition.XY() != placedAt)
        {
            anchorPoint = FindAnchorPoint();
            anchoredPosition = Owner.LocalPosition.XY() - anchorPoint;
            placedAt = Owner.LocalPosition.XY();
        }

        Refresh();
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Refresh();
        }
    }

    private Vector2 FindAnchorPoint() =>
        ParentArea.Min + ParentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    private void NoticeMove()
    {
        if (Owner is not null && Owner.LocalPosition.XY() != placedAt)
        {
            placedAt = Owner.LocalPosition.XY();
            anchoredPosition = placedAt - anchorPoint;
        }
    }

    private void Place()
    {
        if (Owner is not null)
        {
            placedAt = anchorPoint + anchoredPosition;
            Owner.LocalPosition = placedAt.WithZ(Owner.LocalPosition.Z);
        }
    }

    private void Refresh()
    {
        // An object initialiser sets its properties before it has an object.
        if (Owner is null)
        {
            return;
        }

        NoticeMove();
        anchorPoint = FindAnchorPoint();
        Place();

        var size = AnchorSpan + sizeDelta;
        var area = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (area == Area)
        {
            return;
        }

        Area = area;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Find<UiRect>()?.Refresh();
        }

        Resized?.Invoke();
        Owner.Parent?.Find<UiLayout>()?.MarkDirty();
    }
}
