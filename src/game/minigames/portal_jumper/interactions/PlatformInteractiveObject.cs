namespace Moonvale.PortalJumper;

/// <summary>Told of the other collider of a trigger contact.</summary>
public interface ICollisionDetectorTarget
{
    void OnCollisionDetected(Collider2D other);
}

/// <summary>An object on a dock that she picks up by touching it.</summary>
public abstract class PlatformInteractiveObject : Component, ICollisionDetectorTarget
{
    public required SceneObject pivot;

    protected bool active;

    public bool Active => active;

    public void ActivateObject() => SetObjectActive(true);

    public virtual void DeactivateObject() => SetObjectActive(false);

    public virtual void SetObjectActive(bool shown)
    {
        pivot.SetActive(shown);
        active = shown;
    }

    public abstract void OnCollisionDetected(Collider2D other);

    protected static CharacterJump? JumpOf(Collider2D other) =>
        other.Owner.Tag == CharacterController.PLAYER_TAG
        && other.Owner.FindInParents<CharacterController>() is { } girl
            ? girl.CharacterJump
            : null;
}
