namespace Moonvale.Platform;

/// <summary>While enabled, everything on and below its object is sorted as one, and only among itself within.</summary>
public sealed class SortingGroup : Sortable
{
    internal static SortingGroup? Around(SceneObject? thing)
    {
        for (; thing != null; thing = thing.Parent)
        {
            if (thing.Find<SortingGroup>() is { Enabled: true } group)
            {
                return group;
            }
        }

        return null;
    }
}
