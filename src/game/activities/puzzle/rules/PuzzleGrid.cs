namespace PuzzleMinigame;

/// <summary>Where the slots of a picture's grid lie, and how near a dropped piece must come to one.</summary>
public static class PuzzleGrid
{
    /// <summary>The bottom left corner of cell (column, row), with the picture's bottom left at the origin.</summary>
    public static Vector2 CellCorner(Vector2 picture, int columns, int rows, int column, int row) =>
        new(picture.X / columns * column, picture.Y / rows * row);

    /// <summary>How far the slots move to sit on the cell centres of a picture centred on the origin.</summary>
    public static Vector2 CentringShift(Vector2 picture, int columns, int rows) =>
        -(picture * 0.5f - new Vector2(picture.X / columns, picture.Y / rows) * 0.5f);

    /// <summary>
    /// The reach within which a piece goes to its own slot, and the wider one within which it takes any free slot:
    /// about half a cell's diagonal, measured from the first slot to the first one of the next column but one row up.
    /// </summary>
    public static (float Correct, float Any) SnappingDistances(IReadOnlyList<Vector2> slots)
    {
        var (first, next) = (slots.Count > 0 ? slots[0] : default, Vector2.Zero);
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].X != first.X)
            {
                next = i + 1 < slots.Count ? slots[i + 1] : Vector2.Zero;
                break;
            }
        }

        var correct = (Vector2.Distance(first, next) * 0.5f) + 0.1f;
        return (correct, correct + 0.1f);
    }

    /// <summary>
    /// The slot a piece dropped at a place goes to: its own when free and near enough, else the nearest free one
    /// within the wider reach (the earlier slot on a tie), else none (-1).
    /// </summary>
    public static int ChooseSlot(
        int pieceId, Vector2 place, IReadOnlyList<(int Id, Vector2 Position, bool IsEmpty)> slots, float correct,
        float any)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Id == pieceId)
            {
                if (slots[i].IsEmpty && Vector2.Distance(slots[i].Position, place) <= correct)
                {
                    return i;
                }

                break;
            }
        }

        var (best, nearest) = (-1, 1000f);
        for (var i = 0; i < slots.Count; i++)
        {
            var distance = Vector2.Distance(slots[i].Position, place);
            if (slots[i].IsEmpty && distance < nearest)
            {
                (best, nearest) = (i, distance);
            }
        }

        return best >= 0 && nearest <= any ? best : -1;
    }
}
