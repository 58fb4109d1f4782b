using Moonvale.Content;
using PuzzleMinigame;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    public PuzzleController Puzzle => World.Find<PuzzleController>() ?? throw new PlayException("No puzzle is open.");

    /// <summary>From the open room, through the games list, until the boxes take taps.</summary>
    public GameDriver OpenPuzzle() =>
        OpenGamesList().Tap(ObjectNames.PlayGame(GamesList.Puzzle))
            .WaitFor($"{PuzzleBoxes.ScreenName}/{PuzzleBoxes.BoxesName}").WaitForBoxes();

    /// <summary>Until every box is on screen and a tap on one is taken.</summary>
    public GameDriver WaitForBoxes()
    {
        var last = PuzzleCatalogue.SelectionName(PuzzleCatalogue.All.Count);
        return WaitUntil(() => Has(last) && Get(last).Get<PuzzleSelectionBoxAnim>().animationWorking, 15,
            "the boxes to be on screen");
    }

    /// <summary>Opens the list and box n, until its pieces can be moved. A locked box is tapped only once.</summary>
    public GameDriver EnterPuzzle(int number) =>
        OpenPuzzle().Tap(PuzzleCatalogue.SelectionName(number)).WaitForPieces();

    /// <summary>Until every piece of the chosen puzzle has appeared, and they can be moved.</summary>
    public GameDriver WaitForPieces() =>
        WaitUntil(() => PuzzleGenerator.instance is { pieces.Count: > 0 } generator
            && generator.onScreenPuzzlesCount == generator.pieces.Count && generator.inputManager.Enabled, 30,
            "the pieces to move");

    /// <summary>
    /// Drags the frontmost loose pieces into their own slots, one after another, each until it is fixed. The piece
    /// rides above the finger, so the finger lets go that far below the slot.
    /// </summary>
    public GameDriver Solve(int count = int.MaxValue)
    {
        var puzzle = Puzzle;
        for (var i = 0; i < count && puzzle.puzzlePieces.Where(IsLoose).MaxBy(Order) is { } piece; i++)
        {
            var slot = puzzle.PuzzleSnapHelper.TryGetCorrectSlotById(piece.id)!.Owner.Position;
            var below = slot - new Vector3(0, PuzzlePiece.LIFT_OVER_FINGER, 0);
            Drag(Target.InWorld(piece.Owner.Position.X, piece.Owner.Position.Y), Target.InWorld(below.X, below.Y));
            WaitUntil(() => !piece.Enabled, 5, $"piece {piece.id} to be fixed");
        }

        return this;
    }

    private static int Order(PuzzlePiece piece) => piece.image.sortingOrder;

    private static bool IsLoose(PuzzlePiece piece) =>
        piece.Enabled && piece.activePuzzleSlot is not { isCorrect: true };
}
