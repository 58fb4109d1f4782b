namespace PuzzleMinigame;

/// <summary>
/// The rounded mat behind the board and the pieces, made of two ends and a middle stretched between them: as wide as
/// its art where the screen has room, and on a narrower screen only as wide as the screen leaves, so that it is never
/// cut at an edge. Its sparkles close in with it.
/// </summary>
public sealed class PuzzleMat : Component
{
    /// <summary>What is kept clear between the mat and each side of the screen, in world units.</summary>
    public const float EdgeGap = 0.2f;

    private const float MiddleUnderEnds = 0.05f;

    /// <summary>How far the rim's line hangs beyond the mat's edges, where it is drawn softened.</summary>
    private const float RimHang = 0.02f;

    public required Camera camera;
    public required SpriteRenderer leftEnd;
    public required SpriteRenderer middle;
    public required SpriteRenderer rightEnd;
    public required SceneObject sparkles;

    /// <summary>Its whole width and the x of its middle where the screen has room, in its parent's units.</summary>
    public float fullWidth;
    public float fullMiddleX;

    /// <summary>The radius of its rounded corners, as a share of an end's width.</summary>
    private const float CornerShare = 0.75f;

    private (Rect View, float Scale) laidFor;

    /// <summary>What it covers in the world, as it is laid out for the present view.</summary>
    public Rect Area
    {
        get
        {
            OnUpdate();
            var (left, right) = (leftEnd.Bounds, rightEnd.Bounds);
            return Rect.Between(new Vector2(left.Min.X, left.Min.Y), new Vector2(right.Max.X, right.Max.Y));
        }
    }

    /// <summary>The radius of its rounded corners in the world.</summary>
    public float CornerRadius => leftEnd.Bounds.Size.X * CornerShare;

    /// <summary>
    /// The width and middle of a mat in a view, in the units of a parent at <paramref name="parentX"/> scaled by
    /// <paramref name="scale"/>: the full mat where it fits with a gap to spare on each side, else as wide as the view
    /// less the gaps, moved only as far as it takes to keep it inside.
    /// </summary>
    public static (float Width, float MiddleX) Fit(
        float fullWidth, float fullMiddleX, float viewLeft, float viewRight, float parentX, float scale)
    {
        var (left, right) = ((viewLeft + EdgeGap - parentX) / scale, (viewRight - EdgeGap - parentX) / scale);
        var width = MathF.Min(fullWidth, right - left);
        return (width, Math.Clamp(fullMiddleX, left + (width / 2), right - (width / 2)));
    }

    protected override void OnUpdate()
    {
        var (view, scale) = (camera.View, Owner.Parent?.Scale.X ?? 1);
        if (laidFor == (view, scale))
        {
            return;
        }

        laidFor = (view, scale);
        var parentX = Owner.Parent?.Position.X ?? 0;
        var (width, middleX) = Fit(fullWidth, fullMiddleX, view.Min.X, view.Max.X, parentX, scale);
        Owner.LocalPosition = Owner.LocalPosition with { X = middleX };

        // The ends keep their shape, each reaching out from its inner side; the middle, plain across, stretches
        // between them and a little under each, where its stretched rim would show.
        var inner = (width / 2) + leftEnd.sprite!.Bounds.Min.X;
        leftEnd.Owner.LocalPosition = new Vector3(-inner, 0, 0);
        rightEnd.Owner.LocalPosition = new Vector3(inner, 0, 0);
        middle.Size = new Vector2(2 * (inner + MiddleUnderEnds), middle.sprite!.Size.Y);

        // Solid between the ends and within its rim, it spares the backdrop drawing what it hides.
        var rise = middle.sprite.Bounds;
        middle.covers = new Rect(-inner, rise.Min.Y + RimHang, 2 * inner, rise.Height - (2 * RimHang));
        sparkles.LocalScale = new Vector3(width / fullWidth, width / fullWidth, 1);
    }
}
