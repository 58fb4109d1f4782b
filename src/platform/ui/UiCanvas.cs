namespace Moonvale.Platform;

/// <summary>The root of a screenful of UI, 1536 units high. World coordinates below it are screen pixels.</summary>
public sealed partial class UiCanvas : UiElement
{
    public const float Height = 1536;

    /// <summary>Screen pixels to the canvas unit.</summary>
    public const float ScaleFactor = Screen.Height / Height;

    private static readonly List<UiCanvas> running = [];

    // For drawing.
    private static bool isLeavingOut;

    /// <summary>While drawing, the graphic that hides all that was left out before it.</summary>
    internal static UiGraphic? LeftOutFor { get; private set; }

    /// <summary>A canvas with a higher order is drawn later and hit first.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (running.Remove(this))
            {
                Enlist();
            }
        }
    }

    public override int RunOrder => -1;

    /// <summary>The frontmost touch target of all canvases at a point of the screen.</summary>
    public static UiGraphic? FrontmostAt(Vector2 screenPoint)
    {
        UiLayout.RebuildDirty();
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (Search(running[i].Owner, screenPoint, null) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Appends this canvas's touch targets at a point of the screen, frontmost first.</summary>
    public void HitTest(Vector2 screenPoint, List<UiGraphic> hits)
    {
        if (IsRunning)
        {
            UiLayout.RebuildDirty();
            Search(Owner, screenPoint, hits);
        }
    }

    internal static void FitAllToScreen()
    {
        foreach (var canvas in running)
        {
            canvas.FitScreen();
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        FitScreen();
    }

    protected override void OnEnable()
    {
        FitScreen();
        Enlist();
    }

    protected override void OnDisable() => running.Remove(this);

    /// <summary>Adds every hit to the list; without one it stops at the first hit and returns it.</summary>
    private static UiGraphic? Search(SceneObject node, Vector2 point, List<UiGraphic>? hits)
    {
        if (node.Find<UiGroup>() is { IsRunning: true, BlocksTouches: false })
        {
            return null;
        }

        if (node.Find<UiMask>() is not { IsRunning: true } mask || mask.Shows(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (BelongsToParentCanvas(node.Children[i]) && Search(node.Children[i], point, hits) is { } hit)
                {
                    return hit;
                }
            }
        }

        if (node.Find<UiGraphic>() is not { IsRunning: true } graphic || !graphic.IsHitAt(point))
        {
            return null;
        }

        hits?.Add(graphic);
        return hits is null ? graphic : null;
    }

    private static bool BelongsToParentCanvas(SceneObject child) => child.ActiveSelf && child.Find<UiCanvas>() is null;

    private void Enlist() => running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);

    private void FitScreen()
    {
        Rect.SizeDelta = Screen.Size / ScaleFactor;
        Owner.Scale = new Vector3(ScaleFactor);
        Owner.Position = (Screen.Size / 2).WithZ(0);
    }
}
