/// <summary>A fixed place that holds one object at a time.</summary>
public sealed class ObjectPosition
{
    public required SceneObject positionTransform;

    private bool taken;
    private SceneObject? objectTransform;

    public bool Taken => taken;

    public SceneObject? ObjectTransform => objectTransform;

    public void SetObject(SceneObject thing)
    {
        // Moved once and not parented, so the thing does not follow if the place moves later.
        thing.Position = positionTransform.Position;
        (objectTransform, taken) = (thing, true);
    }

    /// <summary>
    /// Only forgets the object, which stays where it is.
    /// </summary>
    public void FreePosition() => (objectTransform, taken) = (null, false);
}
