/// <summary>Tells a toy or a bed who has stepped into this object's trigger.</summary>
public sealed class CollisionDetector : Component, ITriggerListener
{
    public UnlockableItem? toy;
    public UnlockableItem? bed;

    public void OnTriggerEnter(Collider other) => (toy ?? bed)?.OnTriggerEnter(other);
}
