/// <summary>The moment of an overlap that a <see cref="CollisionBase"/> listens for.</summary>
public enum DetectionType
{
    Entry,
    Exit,
    Stay,
}
