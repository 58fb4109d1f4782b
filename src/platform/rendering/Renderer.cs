namespace Moonvale.Platform;

/// <summary>Something that cameras draw. Overrides of its enable and disable callbacks must call the base.</summary>
public abstract class Renderer : Sortable
{
    public Blend blend;
    public Masking masking;

    internal static readonly List<Renderer> Running = [];

    private int index = -1;
    private int measuredInFrame = -1;
    private Rect drawnArea;
    private int treeVersion = -1;

    /// <summary>The upright box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var area = LocalBounds.Transformed(DrawMatrix with { Translation = Owner.Position.XY() });
            return new Bounds(area.Center.WithZ(Owner.Position.Z), area.Size.WithZ(0));
        }
    }

    /// <summary>A rectangle around all that it draws, in its object's own coordinates.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>From its object's coordinates to the world, where it is drawn in this frame.</summary>
    public Matrix3x2 DrawMatrix => Owner.DrawMatrix;

    /// <summary>What it covers of the world in this frame, measured once for all cameras.</summary>
    internal Rect DrawnArea
    {
        get
        {
            if (measuredInFrame != Display.Pass)
            {
                (measuredInFrame, drawnArea) = (Display.Pass, MeasureDrawnArea());
            }

            return drawnArea;
        }
    }

    /// <summary>Below a canvas it is drawn by that, in the order of the tree, and by no camera.</summary>
    internal bool IsOnCanvas
    {
        get
        {
            if (treeVersion != World.TreeVersion)
            {
                (treeVersion, field) = (World.TreeVersion, Owner.FindInParents<UiCanvas>() != null);
            }

            return field;
        }
    }

    public abstract void Draw(Painter painter);

    protected virtual Rect MeasureDrawnArea() => LocalBounds.Transformed(DrawMatrix);

    protected override void OnEnable()
    {
        index = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        if (index < 0)
        {
            return;
        }

        var last = Running[index] = Running[^1];
        last.index = index;
        Running.RemoveAt(Running.Count - 1);
        index = -1;
    }
}
