namespace PuzzleMinigame;

/// <summary>A rectangle beside the board where pieces are scattered; they become children of its object.</summary>
public sealed record PiecesSpawnPosition(SceneObject posTrasnform, Vector2 minSpawnValues, Vector2 maxSpawnValues);
