/// <summary>Remembers the last flat collider that entered, left or stayed in this object's.</summary>
public class CollisionBase : Component, ITrigger2DListener
{
    /// <summary>
    /// When set, only members of colliders are recorded, so an empty array then lets nothing
    /// through.
    /// </summary>
    public bool checkOnlySelected;
    public Collider2D[] colliders = [];
    /// <summary>
    /// Keeps its value after the other collider has left: only another matching event or a call to
    /// SetCollider replaces it.
    /// </summary>
    public Collider2D? activeCollider;
    public DetectionType detectionType;

    public void SetCollider(Collider2D? collider) => activeCollider = collider;

    public void OnTriggerEnter(Collider2D other) => Record(DetectionType.Entry, other);

    public void OnTriggerStay(Collider2D other) => Record(DetectionType.Stay, other);

    public void OnTriggerExit(Collider2D other) => Record(DetectionType.Exit, other);

    /// <summary>
    /// Moments other than the chosen detectionType are ignored.
    /// </summary>
    private void Record(DetectionType moment, Collider2D other)
    {
        if (moment == detectionType && (!checkOnlySelected || colliders.Contains(other)))
        {
            SetCollider(other);
        }
    }
}
