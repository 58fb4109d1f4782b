/// <summary>One slot of the undo ring: a region and a snapshot of its paint.</summary>
public sealed class ColoringUndoStep<TPart, TSnapshot>
    where TPart : class
    where TSnapshot : class
{
    // Takes a snapshot of a region's paint.
    private readonly Func<TPart, TSnapshot> copy;

    public ColoringUndoStep(Func<TPart, TSnapshot> copy) => this.copy = copy;

    public TPart? coloringPart { get; private set; }

    public TSnapshot? savedTexture { get; private set; }

    public bool ContainsSave => savedTexture != null;

    public void RemoveSave() => savedTexture = null;

    /// <summary>Stores a snapshot taken elsewhere.</summary>
    public void ForceSetSavedTexture(TSnapshot texture) => savedTexture = texture;

    /// <summary>Drops what the slot held and keeps a fresh snapshot of the region's paint.</summary>
    public void CopyRenderTexture(TPart part)
    {
        RemoveSave();
        (coloringPart, savedTexture) = (part, copy(part));
    }
}
