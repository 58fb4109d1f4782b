namespace PuzzleMinigame;

/// <summary>
/// Cuts a grid into pieces whose sides fit: a tab always meets a blank, and the border is flat. Cells are counted
/// column by column, from the bottom left, so cell k is column k / rows, row k % rows.
/// </summary>
public static class PuzzleCut
{
    /// <param name="range">A random integer from the first bound up to, not including, the second.</param>
    public static PieceSides[] Cut(int columns, int rows, Func<int, int, int> range)
    {
        var sides = new PieceSides[columns * rows];
        var rightOfLeft = Enumerable.Repeat(PuzzlePieceShape.inverted, rows + 1).ToArray();
        for (var i = 0; i < columns; i++)
        {
            var upOfBelow = PuzzlePieceShape.edge;
            for (var j = 0; j < rows; j++)
            {
                var left = i == 0 ? PuzzlePieceShape.edge : Opposite(rightOfLeft[j]);
                var down = j == 0 ? PuzzlePieceShape.edge : Opposite(upOfBelow);
                var right = i == columns - 1 ? PuzzlePieceShape.edge : (PuzzlePieceShape)range(1, 3);
                var up = j == rows - 1 ? PuzzlePieceShape.edge : (PuzzlePieceShape)range(1, 3);
                (rightOfLeft[j], upOfBelow) = (right, up);
                sides[(i * rows) + j] = new PieceSides(right, up, left, down);
            }
        }

        return sides;
    }

    public static PuzzlePieceShape Opposite(PuzzlePieceShape shape) =>
        shape == PuzzlePieceShape.normal ? PuzzlePieceShape.inverted : PuzzlePieceShape.normal;
}
