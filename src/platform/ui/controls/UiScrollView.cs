namespace Moonvale.Platform;

/// <summary>Lets a finger drag and flick content that is larger than the viewport, its parent.</summary>
public class UiScrollView : UiElement, IDragHandler
{
    private const float SpringTime = 0.1f;
    private const float RestingSpeed = 1;
    private const float Tracking = 10;
    private const float Stretchiness = 0.55f;

    private PointerEvent? finger;
    private Vector2 grabbedAt;
    private Vector2 positionWhenGrabbed;
    private Vector2 lastPosition;

    public required UiRect Content { get; set; }

    public UiRect Viewport => Content.Owner.Parent!.Get<UiRect>();

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public ScrollEdges Edges { get; set; }

    /// <summary>The share of its speed that a flick still has after a second; 0 for no inertia.</summary>
    public float Glide { get; set; } = 0.135f;

    public UiScrollbar? VerticalScrollbar { get; set; }

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position in every frame in which the content has moved.</summary>
    public GameEvent<Vector2> Scrolled { get; } = new();

    /// <summary>(0, 0) shows the content's bottom left corner, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            UiLayout.RebuildDirty();
            var (range, at) = (Range, Content.AnchoredPosition);
            return new(Maths.InverseLerp(range.Max.X, range.X, at.X), Maths.InverseLerp(range.Max.Y, range.Y, at.Y));
        }

        set
        {
            UiLayout.RebuildDirty();
            MoveTo(Range.Max - Range.Size * value);
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content covers the view; a small one rests by its pivot.</summary>
    private Rect Range
    {
        get
        {
            var view = Viewport.Area;
            var size = Vector2.Max(Content.Size * Content.Owner.LocalScale.XY(), view.Size);
            var corner = Content.Owner.LocalPosition.XY() - size * Content.Pivot;
            var highest = Content.AnchoredPosition + view.Min - corner;
            return Platform.Rect.Between(highest - (size - view.Size), highest);
        }
    }

    /// <summary>
    /// Moves the content the shortest way that shows the whole of <paramref name="part"/>, one of its descendants; of
    /// a part larger than the view, its top and its left edge.
    /// </summary>
    public void Reveal(UiRect part)
    {
        UiLayout.RebuildDirty();
        var screen = part.ScreenArea;
        if (!Viewport.TryToLocal(screen.Min, out var one) || !Viewport.TryToLocal(screen.Max, out var other))
        {
            return;
        }

        var (low, high, view) = (Vector2.Min(one, other), Vector2.Max(one, other), Viewport.Area);
        // Mirrored along x, so that the left edge is the one kept in view.
        var shift = new Vector2(
            -Shift(-high.X, -low.X, -view.Max.X, -view.Min.X), Shift(low.Y, high.Y, view.Min.Y, view.Max.Y));
        var range = Range;
        MoveTo(Vector2.Clamp(Content.AnchoredPosition + shift * Axes, range.Min, range.Max));
        Velocity = Vector2.Zero;
    }

    public void OnDragPossible(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (finger is null && IsRunning && Viewport.TryToLocal(pointer.Position, out grabbedAt))
        {
            finger = pointer;
            positionWhenGrabbed = Content.AnchoredPosition;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != finger || !Viewport.TryToLocal(pointer.Position, out var local))
        {
            return;
        }

        var wanted = positionWhenGrabbed + local - grabbedAt;
        var excess = Excess(wanted);
        MoveTo(wanted - excess + (Edges == ScrollEdges.Elastic ? Stretched(excess) : Vector2.Zero));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (pointer == finger)
        {
            finger = null;
        }
    }

    protected override void OnEnable() => lastPosition = Content.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        UiLayout.RebuildDirty();
        var seconds = Math.Min(Time.UnscaledDelta, Time.MaxDelta);
        if (seconds > 0 && finger is null)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            Velocity = Maths.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, seconds * Tracking);
        }

        VerticalScrollbar?.Show(this);
        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable() => (finger, Velocity) = (null, Vector2.Zero);

    private void Coast(float seconds)
    {
        var (position, velocity) = (Content.AnchoredPosition, Velocity * Axes);
        var excess = Excess(position);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis];
            if (Edges == ScrollEdges.Elastic && excess[axis] != 0)
            {
                var end = position[axis] - excess[axis];
                position[axis] = Maths.SmoothDamp(position[axis], end, ref speed, SpringTime, seconds: seconds);
            }
            else
            {
                speed *= MathF.Pow(Glide, seconds);
                position[axis] += speed * seconds;
            }

            velocity[axis] = Math.Abs(speed) < RestingSpeed ? 0 : speed;
        }

        if (Edges == ScrollEdges.Clamped && Excess(position) is var over && over != Vector2.Zero)
        {
            (position, velocity) = (position - over, Vector2.Zero);
        }

        Velocity = velocity;
        MoveTo(position);
    }

    /// <summary>How far a position of the content lies beyond its ends.</summary>
    private Vector2 Excess(Vector2 position)
    {
        var excess = (position - Vector2.Clamp(position, Range.Min, Range.Max)) * Axes;
        return Edges == ScrollEdges.Free || excess.Length() < 0.01f ? Vector2.Zero : excess;
    }

    /// <summary>The further it is pulled, the less it follows, and never by a whole view.</summary>
    private Vector2 Stretched(Vector2 excess)
    {
        var pull = excess * Stretchiness;
        return pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Viewport.Size, Vector2.One));
    }

    // Along an axis that grows upwards: the part's low edge comes into view, unless that puts its high edge out of it.
    private static float Shift(float low, float high, float viewLow, float viewHigh)
    {
        var shift = Math.Max(viewLow - low, 0);
        return high + shift > viewHigh ? viewHigh - high : shift;
    }

    private void MoveTo(Vector2 position)
    {
        var now = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
    }
}
