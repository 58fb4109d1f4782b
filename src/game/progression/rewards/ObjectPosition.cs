/// <summary>A fixed place that holds one object at a time.</summary>
public sealed class ObjectPosition
{
    public required SceneObject positionTransform;

    public bool Taken { get; private set; }

    public SceneObject? ObjectTransform { get; private set; }

    public void SetObject(SceneObject thing)
    {
        thing.Position = positionTransform.Position;
        (ObjectTransform, Taken) = (thing, true);
    }

    public void FreePosition() => (ObjectTransform, Taken) = (null, false);
}
