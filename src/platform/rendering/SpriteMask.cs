namespace Moonvale.Platform;

/// <summary>
/// An unseen shape for masked renderers. Inside a sorting group it reaches only that group; with a range it reaches
/// only those whose order lies above <see cref="backSortingOrder"/> and up to <see cref="frontSortingOrder"/>.
/// </summary>
public sealed class SpriteMask : Renderer
{
    public Sprite? sprite;
    public bool customRange;
    public int backSortingOrder;
    public int frontSortingOrder;

    public override Rect LocalBounds => sprite?.Bounds ?? default;

    public override void Draw(Painter painter)
    {
        if (sprite != null)
        {
            painter.Draw(sprite, DrawMatrix, Color.White);
        }
    }

    /// <summary>Takes renderers of orders above <paramref name="back"/> and up to <paramref name="front"/>.</summary>
    public void SetRange(int back, int front) =>
        (customRange, backSortingOrder, frontSortingOrder) = (true, back, front);

    internal bool Reaches(Renderer renderer) =>
        renderer.IsWithin(Group)
        && (!customRange || (renderer.sortingOrder > backSortingOrder && renderer.sortingOrder <= frontSortingOrder));
}
