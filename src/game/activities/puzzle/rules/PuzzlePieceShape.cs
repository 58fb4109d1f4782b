namespace PuzzleMinigame;

/// <summary>What one side of a piece is: a flat border, a blank cut into it, or a tab sticking out.</summary>
public enum PuzzlePieceShape
{
    edge = 0,
    inverted = 1,
    normal = 2,
}
