using PuzzleMinigame;

namespace Moonvale.Playtest;

/// <summary>
/// A child at a puzzle or a drawing who has seen how it goes: she carries pieces to the board, mostly about where they
/// belong, and scribbles across the picture. Chance alone would hardly ever fix a whole puzzle.
/// </summary>
internal sealed class Handiwork(Random luck)
{
    private const float RightSlotChance = 0.3f;

    /// <summary>How far from its slot, in slot widths at most, a piece she aims for it lands.</summary>
    private const float MostAmiss = 1.5f;

    /// <summary>Strokes she puts down before a drawing looks done to her.</summary>
    public const int StrokesBeforeDone = 4;

    private static PuzzleController? Board =>
        World.Find<PuzzleMinigameController>() is { puzzleWorking: true } scene
        && PuzzleGenerator.instance is { inputManager.Enabled: true }
        && scene.puzzleController is { hasTouch: false } board
            ? board
            : null;

    private static PictureDrawArea? Picture =>
        World.Find<ColoringController>() is { IsGamePlay: true, Picture: { } picture } ? picture : null;

    /// <summary>Whether a puzzle's pieces lie open to be moved.</summary>
    public static bool IsPiecing() => Board is not null;

    /// <summary>Whether she is at a puzzle's pieces or a drawing: she then seldom thinks of going home.</summary>
    public static bool IsAtWork() => Board is not null || Picture is not null;

    /// <summary>The strokes put down on the open drawing, or null when none is open.</summary>
    public static int? Strokes() =>
        World.Find<ColoringController>() is { IsGamePlay: true } coloring ? coloring.undoController.Moves : null;

    /// <summary>
    /// A loose piece that lies on top, and where to let it go: now and then right where it fits, mostly a little
    /// beside, so that it may take a neighbour's slot. The piece rides above the finger by its lift.
    /// </summary>
    public (Vector2 From, Vector2 To)? Piece()
    {
        if (Board is not { } board)
        {
            return null;
        }

        var loose = board.puzzlePieces.FindAll(piece =>
            piece.Enabled && piece.activePuzzleSlot is not { isCorrect: true }
            && Physics2D.FrontmostAt(piece.Owner.Position.XY())?.Owner.Find<PuzzlePieceID>()?.parent == piece);
        if (loose.Count == 0)
        {
            return null;
        }

        var piece = loose[luck.Next(loose.Count)];
        if (board.PuzzleSnapHelper.TryGetCorrectSlotById(piece.id) is not { } slot)
        {
            return null;
        }

        var (angle, reach) = luck.NextSingle() < RightSlotChance
            ? (0, 0)
            : (luck.Between(0, MathF.Tau), luck.Between(0, MostAmiss) * board.PuzzleSnapHelper.correctSnappingDistance);
        var amiss = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        var to = slot.Owner.Position.XY() + amiss - new Vector2(0, PuzzlePiece.LIFT_OVER_FINGER);
        return Between(piece.Owner.Position.XY(), to);
    }

    /// <summary>A stroke from one point of the open drawing to another.</summary>
    public (Vector2 From, Vector2 To)? Stroke() =>
        Picture is { } picture ? Between(OnPicture(picture), OnPicture(picture)) : null;

    /// <summary>A dab anywhere on the open drawing, where the bucket fills.</summary>
    public Vector2? Dab() =>
        Picture is { } picture && ToScreen(OnPicture(picture)) is var at && Target.IsOnScreen(at) ? at : null;

    private Vector2 OnPicture(PictureDrawArea picture)
    {
        var area = picture.DrawAreaCollider.Bounds;
        return new(luck.Between(area.Min.X, area.Max.X), luck.Between(area.Min.Y, area.Max.Y));
    }

    private static (Vector2, Vector2)? Between(Vector2 from, Vector2 to) =>
        (ToScreen(from), ToScreen(to)) is var (start, end) && Target.IsOnScreen(start) && Target.IsOnScreen(end)
            ? (start, end)
            : null;

    private static Vector2 ToScreen(Vector2 world) =>
        (Camera.Main?.WorldToScreen(world.WithZ(0)) ?? world.WithZ(0)).XY();
}
