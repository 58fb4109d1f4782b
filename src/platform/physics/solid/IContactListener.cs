namespace Moonvale.Platform;

/// <summary>Hears of solid contacts of its object's colliders. One side must be a body that is not kinematic.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>In every later step for as long as they touch, also at rest.</summary>
    void OnContactStay(Collider other) { }
}
