using PuzzleMinigame;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Marks the chosen boxes of the puzzle screen; choosing one hands over its orb.</summary>
public sealed class PuzzleGameEventController : InSelectionScreenCollectables
{
    private PuzzleMinigameController? puzzle;

    public override void Init(MinigameEventData data)
    {
        puzzle = PuzzleMinigameController.Instance;
        puzzle?.onPuzzleSelected.Add(PuzzleSelected);
        base.Init(data);
    }

    public override void SpawnCollectables()
    {
        foreach (var box in puzzle?.PuzzleSelectionScreen.SelectionItems ?? [])
        {
            if (HasUncollected(box.puzzleSettings.puzzleNumber))
            {
                World.Spawn(data.collectablePrefab, box.Owner);
            }
        }
    }

    /// <summary>The panel goes over the puzzle's own screen, where its coins bar lives.</summary>
    public override void ShowGiveCollectableAnimation(SceneObject parent) => base.ShowGiveCollectableAnimation(
        puzzle?.puzzleUI.coinsBar.Owner.Parent?.Parent ?? parent);

    public override void DeleteEvent()
    {
    }

    private void PuzzleSelected(int number)
    {
        if (!HasUncollected(number) || puzzle is null)
        {
            return;
        }

        ShowGiveCollectableAnimation(puzzle.Owner);
        GiveCollectable(number);
    }
}
