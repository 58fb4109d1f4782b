/*
 * Links a dropped piece to a slot. PuzzlePiece calls SetCorrectActivePuzzleSlot when its touch
 * ends, PuzzleGrid makes the choice from plain positions and flags, and the result is recorded on
 * both slot and piece. CalculateSnappingDistance has to run once the slots are in place, as both
 * reaches are zero until then.
 */
namespace PuzzleMinigame;

/// <summary>Finds the slot a dropped piece goes to, within reaches measured from the board's grid.</summary>
public sealed class PuzzlePieceSnapHelper : Component
{
    public float correctSnappingDistance;
    public float anySnappingDistance;

    private static List<PuzzleGridSlot> Slots => PuzzleGenerator.instance?.puzzleSlots ?? [];

    public void CalculateSnappingDistance() =>
        (correctSnappingDistance, anySnappingDistance) =
            PuzzleGrid.SnappingDistances([.. Slots.Select(slot => slot.Owner.Position.XY())]);

    /// <summary>Frees the piece's slot, then puts it into the one it is dropped on, if any.</summary>
    public PuzzleGridSlot? SetCorrectActivePuzzleSlot(PuzzlePiece piece)
    {
        // The old slot is freed before choosing, so that it counts as empty and the piece can go
        // back into it.
        piece.activePuzzleSlot?.ForceRemovePieceFromSlot();
        piece.activePuzzleSlot = null;
        // The choice comes back as an index, so it must be read from the same list that was passed
        // in.
        var slots = Slots;
        var choice = PuzzleGrid.ChooseSlot(
            piece.id,
            piece.Owner.Position.XY(),
            [.. slots.Select(slot => (slot.slotID, slot.Owner.Position.XY(), slot.isEmpty))],
            correctSnappingDistance,
            anySnappingDistance);
        if (choice < 0)
        {
            return null;
        }

        var chosen = slots[choice];
        chosen.ForceSetPuzzlePiece(piece);
        piece.activePuzzleSlot = chosen;
        return chosen;
    }

    public PuzzleGridSlot? TryGetCorrectSlotById(int id) => Slots.Find(slot => slot.slotID == id);

    public PuzzleGridSlot? GetMinDistanceEmptySlot(Vector3 position)
    {
        // Slots 1000 units away or farther are never returned, and of equally near ones the first
        // wins; null means none qualified.
        var (best, nearest) = ((PuzzleGridSlot?)null, 1000f);
        foreach (var slot in Slots)
        {
            var distance = Vector2.Distance(slot.Owner.Position.XY(), position.XY());
            if (slot.isEmpty && distance < nearest)
            {
                (best, nearest) = (slot, distance);
            }
        }

        return best;
    }
}
