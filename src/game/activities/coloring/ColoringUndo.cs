/// <summary>The Undo button and the ring of snapshots behind it.</summary>
public sealed class ColoringUndo : Component
{
    /// <summary>Where every stamp goes after an undo, out of every draw camera's sight.</summary>
    public static readonly Vector3 StampsAway = new(1000, 1000, 0);

    public required UiButton undoButton;
    public int slots = ColoringUndoRing<ColoringPart, PaintSnapshot>.DefaultSize;

    // Made when created, since its size is the scene's to choose.
    private ColoringUndoRing<ColoringPart, PaintSnapshot> ring = null!;
    private ColoringShape[]? coloringShapes;

    public int Moves => ring.Moves;

    public ColoringUndoRing<ColoringPart, PaintSnapshot> Ring => ring;

    public void BeforeChangesDone(ColoringPart part) => ring.BeforeChangesDone(part);

    public void ChangesDone(ColoringPart? part, bool moveCounts) => ring.ChangesDone(part, moveCounts);

    public void FillStarted(ColoringPart part) => ring.FillStarted(part);

    public void FillEnded() => ring.FillEnded();

    public void SetUndoAllowed(bool allowed) => ring.SetUndoAllowed(allowed);

    public void RemoveAllSavedTextures() => ring.RemoveAllSavedTextures();

    public void Undo()
    {
        if (!ring.CanUndo)
        {
            return;
        }

        SoundController.instance.PlaySound(Sounds.ColoringUndo);
        ring.Undo();

        // No stamp left in a draw camera's view may paint over what came back.
        coloringShapes ??= [.. World.All<ColoringShape>(includeInactive: true)];
        foreach (var shape in coloringShapes)
        {
            Tween.Cancel(shape.Owner);
            shape.Owner.Position = StampsAway;
        }

        Resources.ReleaseUnused();
    }

    protected override void OnCreate()
    {
        ring = new ColoringUndoRing<ColoringPart, PaintSnapshot>(slots, Save, Restore);
        ring.ButtonChanged += on => undoButton.Interactable = on;
        undoButton.Interactable = false;
    }

    protected override void OnEnable() => undoButton.Clicked.Add(Undo);

    protected override void OnDisable()
    {
        if (undoButton.Exists())
        {
            undoButton.Clicked.Remove(Undo);
        }
    }

    private static PaintSnapshot Save(ColoringPart part) => part.Prepare().Snapshot();

    private static void Restore(ColoringPart part, PaintSnapshot snapshot)
    {
        if (part.Exists())
        {
            part.Prepare().Restore(snapshot);
        }
    }
}
