namespace Moonvale.Platform;

/// <summary>Has a place in the drawing order: by sorting layer, then order, then from far to near.</summary>
public abstract class Sortable : Component
{
    public int sortingLayer;
    public int sortingOrder;

    private static int made;

    private readonly int serial = made++;
    private int placedInFrame = -1;
    private int depth;
    private float z;

    /// <summary>The group that it is sorted within, as of the last <see cref="Place"/>.</summary>
    internal SortingGroup? Group { get; private set; }

    internal static int Compare(Sortable a, Sortable b)
    {
        while (a.Group != b.Group)
        {
            (a, b) = (a.depth >= b.depth ? a.Group! : a, b.depth >= a.depth ? b.Group! : b);
        }

        return a.sortingLayer != b.sortingLayer ? a.sortingLayer.CompareTo(b.sortingLayer)
            : a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder)
            : a.z != b.z ? b.z.CompareTo(a.z)
            : a.serial.CompareTo(b.serial);
    }

    /// <summary>Notes what <see cref="Compare"/> needs, once a frame.</summary>
    internal void Place()
    {
        if (placedInFrame == Display.Pass)
        {
            return;
        }

        placedInFrame = Display.Pass;
        z = Owner.Position.Z;
        Group = SortingGroup.Around(this is SortingGroup ? Owner.Parent : Owner);
        Group?.Place();
        depth = Group == null ? 0 : Group.depth + 1;
    }

    internal bool IsWithin(SortingGroup? group) => group == Group || (Group != null && Group.IsWithin(group));
}
