namespace Moonvale.Content;

/// <summary>
/// The talismans closet as drawn: a violet cabinet on gold feet, four rows of velvet niches, and a crowned shelf on
/// top. Its back is a piece of its own, behind the rails, niches and crown, and the niches are one of their own just
/// behind the rails, so that what the back lets through may show between the niches, or over their velvet, and never
/// over a rail. Its origin is the middle of its foot on the floor, 6 units across. Where
/// each talisman stands is given here, in its own units, so that a scene may place talismans in it as the closet does.
/// </summary>
public static class ClosetDrawing
{
    public const int BackOrder = 0;
    public const int GlassOrder = TalismanTemplate.Order;

    /// <summary>The rails, niches and crown: in front of whatever is laid over the back.</summary>
    public const int FrontOrder = BackOrder + 1;

    public const float FrontDepth = -0.01f;

    /// <summary>The niches stand on the rails, just behind them.</summary>
    public const float NichesDepth = FrontDepth + 0.001f;

    /// <summary>In front of the talismans at rest, behind one that has come forward.</summary>
    public const float GlassDepth = -0.03f;

    public const float Width = 6;

    /// <summary>The velvet niches, a piece of the drawing.</summary>
    public const string Niches = "niches";

    private const float ShelfY = 4.42f;
    private const float Pitch = 1.08f;

    private static readonly float[] RowHeights = [3.55f, 2.7f, 1.85f, 1.0f];

    /// <summary>The 19 places of the cabinet, row by row from the top: 5, 5, 5 and 4.</summary>
    public static readonly Vector2[] Places = [.. Rows()];

    /// <summary>The shelf on top: three in the middle, the fourth set aside while it stands empty.</summary>
    public static readonly Vector2[] ShelfOfThree =
        [new(-1.08f, ShelfY), new(0, ShelfY), new(1.08f, ShelfY), new(2.3f, ShelfY)];

    /// <summary>The shelf once the fourth girl has come.</summary>
    public static readonly Vector2[] ShelfOfFour =
        [new(-1.62f, ShelfY), new(-0.54f, ShelfY), new(0.54f, ShelfY), new(1.62f, ShelfY)];

    public static SceneObject Make()
    {
        var drawing = new SceneObject("ClosetDrawing");
        drawing.Piece(TalismanTemplate.ClosetFile, "shadow", BackOrder);
        drawing.Piece(TalismanTemplate.ClosetFile, "body", BackOrder, z: 0.01f);
        drawing.Piece(TalismanTemplate.ClosetFile, "front", FrontOrder, z: FrontDepth);
        drawing.Piece(TalismanTemplate.ClosetFile, Niches, FrontOrder, z: NichesDepth);
        drawing.Piece(TalismanTemplate.ClosetFile, "glass", GlassOrder, z: GlassDepth);
        return drawing;
    }

    private static IEnumerable<Vector2> Rows()
    {
        foreach (var (row, y) in RowHeights.Index())
        {
            var count = row < 3 ? 5 : 4;
            for (var i = 0; i < count; i++)
            {
                yield return new Vector2((i - (count - 1) / 2f) * Pitch, y);
            }
        }
    }
}
