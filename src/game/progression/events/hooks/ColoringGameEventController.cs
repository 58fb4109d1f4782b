/*
 * Ties orbs to drawings by index: base.Init loads the record and calls SpawnCollectables to mark
 * the uncollected ones, and opening a marked drawing starts the panel and saves the orb at once.
 */
namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>Marks the chosen drawings of the coloring screen; opening one hands over its orb.</summary>
public sealed class ColoringGameEventController : InSelectionScreenCollectables
{
    private ColoringController? drawingMinigameData;

    public override void Init(MinigameEventData data)
    {
        // Found before base.Init, which already spawns the markers from this controller's buttons;
        // without it no marker would appear.
        drawingMinigameData = World.Find<ColoringController>();
        drawingMinigameData?.onDrawingOpen.Add(DrawingOpened);
        base.Init(data);
    }

    public override void SpawnCollectables()
    {
        foreach (var button in drawingMinigameData?.UIController.PictureButtons ?? [])
        {
            if (button.Exists() && HasUncollected(button.index))
            {
                World.Spawn(data.collectablePrefab, button.button.Owner);
            }
        }
    }

    public override void DeleteEvent()
    {
    }

    private void DrawingOpened(int index)
    {
        if (!inSelectionCollectablesData.selectionsWithCollectablesID.Contains(index) || !HasUncollected(index)
            || drawingMinigameData is not { } coloring)
        {
            return;
        }

        // The panel appears a frame later, but the orb is counted now, tapped or not.
        ShowGiveCollectableAnimation(coloring.UIController.Owner);
        GiveCollectable(index);
    }
}
