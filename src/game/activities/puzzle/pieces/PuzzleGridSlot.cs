/*
 * Holds what one cell knows about the piece in it. PuzzlePieceSnapHelper fills and frees it when a
 * piece is dropped, so a slot stays taken while its piece is being dragged. Once the piece has
 * glided into place, PuzzleProgressCheck reads the flags to score it.
 */
namespace PuzzleMinigame;

/// <summary>One cell of the board: which piece lies in it, and whether that piece belongs there.</summary>
public sealed class PuzzleGridSlot : Component
{
    public const string TAG = "GridSlot";

    public bool isEmpty = true;
    public int slotID;
    public PuzzleProgressCheck? progressCheck;
    public bool isCorrect;
    public int currentPuzzlePieceID = -1;
    public bool showStats;
    public Collider2D? collisionObj;
    public PuzzlePiece? puzzlePiece;
    public int collisionCount;

    public bool GetIsEmpty => isEmpty;

    public bool getIsCorrect => isCorrect;

    public void SetSlotID(int id) => slotID = id;

    /// <summary>
    /// The checker is kept once found; while it is still null, the next call looks again.
    /// </summary>
    public PuzzleProgressCheck? GetProgressCheck() => progressCheck ??= PuzzleController.Instance?.progressCheck;

    /// <summary>
    /// Piece 5 is correct in slot 5 and wrong in slot 6.
    /// </summary>
    public void ForceSetPuzzlePiece(PuzzlePiece piece) =>
        (puzzlePiece, isCorrect, isEmpty) = (piece, piece.id == slotID, false);

    public void ForceRemovePieceFromSlot() => (puzzlePiece, isEmpty, isCorrect) = (null, true, false);

    public void DropPuzzlePiece(int id) => isEmpty = false;

    public void PullPuzzlePiece(int id) => isEmpty = true;

    public bool IsTheSamePiece() =>
        collisionObj?.Owner.Find<PuzzlePieceID>() is { } piece && piece.id == currentPuzzlePieceID;

    protected override void OnStart() => GetProgressCheck();
}
