namespace Moonvale.Platform;

/// <summary>Hears the primary pointer on its object's collider, if that is frontmost, UI or no UI.</summary>
public interface IColliderPointerHandler
{
    void OnColliderDown() { }

    /// <summary>The pointer that pressed it was let go, wherever.</summary>
    void OnColliderUp() { }

    /// <summary>The pointer that pressed it was lifted over it; comes just before <see cref="OnColliderUp"/>.</summary>
    void OnColliderClick() { }
}
