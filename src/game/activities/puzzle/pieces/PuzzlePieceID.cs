namespace PuzzleMinigame;

/// <summary>Tells a touch which piece its collider belongs to.</summary>
public sealed class PuzzlePieceID : Component
{
    public int id;
    public required PuzzlePiece parent;

    protected override void OnStart() => id = parent.id;
}
