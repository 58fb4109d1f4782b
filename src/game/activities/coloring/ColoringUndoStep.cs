/// <summary>One slot of the undo ring: a region and a snapshot of its paint.</summary>
public sealed class ColoringUndoStep<TPart, TSnapshot>
    where TPart : class
    where TSnapshot : class
{
    public TPart? coloringPart { get; private set; }

    public TSnapshot? savedTexture { get; private set; }

    public bool ContainsSave => savedTexture != null;

    public void RemoveSave() => savedTexture = null;

    /// <summary>Stores a snapshot taken elsewhere.</summary>
    public void ForceSetSavedTexture(TSnapshot texture) => savedTexture = texture;

    internal void Keep(TPart part, TSnapshot snapshot) => (coloringPart, savedTexture) = (part, snapshot);
}
