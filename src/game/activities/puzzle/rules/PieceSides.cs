namespace PuzzleMinigame;

/// <summary>The four sides of one piece.</summary>
public readonly record struct PieceSides(
    PuzzlePieceShape Right, PuzzlePieceShape Up, PuzzlePieceShape Left, PuzzlePieceShape Down);
