/*
 * Forwards trigger contacts to a target resolved once in OnCreate, ignoring them while its own
 * object is inactive unless detectWhileInactive is set.
 */
namespace Moonvale.PortalJumper;

/// <summary>Passes the trigger contacts of its object's collider on to the object it serves.</summary>
public sealed class CollisionDetector : Component, ITrigger2DListener
{
    public required Component detectionTargetObject;
    public bool detectWhileInactive;

    private ICollisionDetectorTarget? detectionTarget;

    public void OnTriggerEnter(Collider2D other)
    {
        if (!detectWhileInactive && !Owner.ActiveInTree)
        {
            return;
        }

        if (detectionTarget is null)
        {
            Log.Error("Detection target not found");
            return;
        }

        detectionTarget.OnCollisionDetected(other);
    }

    /// <summary>
    /// A component that does not implement the interface becomes null here, which shows only as an
    /// error at the first forwarded contact.
    /// </summary>
    protected override void OnCreate() => detectionTarget = detectionTargetObject as ICollisionDetectorTarget;
}
