/// <summary>
/// The coloring scene's ring of snapshots. A region is saved before the first change after painting moved to it and
/// after every stroke and fill; Undo steps back one slot and lays that slot's snapshot over its region. The ring
/// also counts the moves that a finished picture reports: strokes and fills made, minus undos.
/// </summary>
/// <typeparam name="TPart">A region of the drawing.</typeparam>
/// <typeparam name="TSnapshot">What a region's paint is saved as.</typeparam>
public sealed class ColoringUndoRing<TPart, TSnapshot>
    where TPart : class
    where TSnapshot : class
{
    public const int DefaultSize = 12;

    private readonly ColoringUndoStep<TPart, TSnapshot>[] undoSteps;
    private readonly Action<TPart, TSnapshot> restore;

    // The region of a bucket fill under way, recorded when the fill ends, whether it completes or is cut short.
    private TPart? fillingPart;

    /// <param name="size">How many slots the ring has.</param>
    /// <param name="save">Takes a snapshot of a region's paint.</param>
    /// <param name="restore">Lays a snapshot back over its region.</param>
    public ColoringUndoRing(int size, Func<TPart, TSnapshot> save, Action<TPart, TSnapshot> restore)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 2);
        undoSteps = [.. Enumerable.Range(0, size).Select(_ => new ColoringUndoStep<TPart, TSnapshot>(save))];
        this.restore = restore;
    }

    /// <summary>Raised when the Undo button should turn on or off.</summary>
    public event Action<bool>? ButtonChanged;

    public TPart? previouslySavedPart { get; private set; }

    /// <summary>The slot of the newest snapshot; -1 before the first.</summary>
    public int currentStepIndex { get; private set; } = -1;

    public bool undoAllowed { get; private set; } = true;

    public int Moves { get; private set; }

    /// <summary>Whether the Undo button can be pressed.</summary>
    public bool CanUndo { get; private set; }

    public IReadOnlyList<ColoringUndoStep<TPart, TSnapshot>> Steps => undoSteps;

    /// <summary>On every touch-down on a region: saves it first, unless it was the last one saved.</summary>
    public void BeforeChangesDone(TPart part)
    {
        if (previouslySavedPart != part)
        {
            ChangesDone(part, false);
        }
    }

    /// <summary>Saves a region after a change. With no region it still steps on and counts, saving nothing.</summary>
    public void ChangesDone(TPart? part, bool moveCounts)
    {
        if (moveCounts)
        {
            Moves++;
        }

        currentStepIndex = Next(currentStepIndex);
        if (part != null)
        {
            undoSteps[currentStepIndex].CopyRenderTexture(part);
        }

        previouslySavedPart = part;
        TryActivateButton(currentStepIndex);
    }

    /// <summary>A bucket fill starts growing over a region: no undo until it ends.</summary>
    public void FillStarted(TPart part)
    {
        fillingPart = part;
        SetUndoAllowed(false);
    }

    /// <summary>
    /// The fill under way, if any, has completed or has been cut short by a reset of the stamps; either way what it
    /// painted is recorded as a move and undo is allowed again.
    /// </summary>
    public void FillEnded()
    {
        if (fillingPart is { } part)
        {
            fillingPart = null;
            SetUndoAllowed(true);
            ChangesDone(part, true);
        }
    }

    public void SetUndoAllowed(bool allowed)
    {
        undoAllowed = allowed;
        if (allowed)
        {
            TryActivateButton(currentStepIndex);
        }
        else
        {
            SetButton(false);
        }
    }

    /// <summary>Takes the newest change back. It does nothing while the button is off.</summary>
    public void Undo()
    {
        if (!CanUndo)
        {
            return;
        }

        Moves--;
        undoSteps[currentStepIndex].RemoveSave();
        currentStepIndex = Previous(currentStepIndex);
        var step = undoSteps[currentStepIndex];
        if (step is { coloringPart: { } part, savedTexture: { } snapshot })
        {
            restore(part, snapshot);
        }

        // The next change must save its region's state first, wherever the painting goes from here.
        previouslySavedPart = step.coloringPart;
        if (!undoSteps[Previous(currentStepIndex)].ContainsSave)
        {
            SetButton(false);
        }
    }

    public void RemoveAllSavedTextures()
    {
        fillingPart = null;
        foreach (var step in undoSteps)
        {
            step.RemoveSave();
        }
    }

    private int Next(int i) => i + 1 >= undoSteps.Length || i + 1 < 0 ? 0 : i + 1;

    private int Previous(int i) => i - 1 < 0 ? undoSteps.Length - 1 : i - 1;

    // Only ever turns the button on.
    private void TryActivateButton(int i)
    {
        if (undoAllowed && undoSteps[Previous(i)].ContainsSave)
        {
            SetButton(true);
        }
    }

    private void SetButton(bool on)
    {
        CanUndo = on;
        ButtonChanged?.Invoke(on);
    }
}
