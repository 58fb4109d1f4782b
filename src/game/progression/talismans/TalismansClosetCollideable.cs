namespace Moonvale.Talismans;

/// <summary>The closet's collider for touches: a finger that went down on it and is lifted over it opens it.</summary>
public sealed class TalismansClosetCollideable : Collideable, IColliderPointerHandler
{
    public required TalismansCloset closet;

    // The pointer's release comes before the frame's updates, so the closet still holds the touch that began here.
    public void OnColliderClick() => closet.OnFingerUpOnClosetDetected();
}
