/// <summary>Puts objects on the first free one of a list of places.</summary>
public sealed class ObjectsPositionsController
{
    public required ObjectPosition[] objectsPositions;

    /// <summary>
    /// The first in array order, or null when all are taken.
    /// </summary>
    public ObjectPosition? TryGetEmptyPosition() => Array.Find(objectsPositions, place => !place.Taken);

    public ObjectPosition? TryGetObjectsPosition(SceneObject thing) =>
        Array.Find(objectsPositions, place => place.Taken && place.ObjectTransform == thing);

    /// <summary>
    /// With no place free, the thing stays where it was and only an error is logged.
    /// </summary>
    public void SetObjectToEmptyPosition(SceneObject thing)
    {
        if (TryGetEmptyPosition() is { } place)
        {
            place.SetObject(thing);
        }
        else
        {
            Log.Error("Empty position not found for portal character reward");
        }
    }

    /// <summary>
    /// Looks the thing up by the reference that SetObject stored, so one that was never placed, or
    /// was freed already, only logs an error.
    /// </summary>
    public void FreeObjectsPosition(SceneObject thing)
    {
        if (TryGetObjectsPosition(thing) is { } place)
        {
            place.FreePosition();
        }
        else
        {
            Log.Error("Object position not found");
        }
    }
}
