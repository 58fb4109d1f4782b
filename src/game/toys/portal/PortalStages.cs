namespace Moonvale.Toys.Portal;

/// <summary>The portal's three stages and what they share, which its template hands over in one call.</summary>
public sealed record PortalStages
{
    public required PortalBox Box { get; init; }

    public required LockedPortal Locked { get; init; }

    public required UnlockedPortal Unlocked { get; init; }

    public required PortalCharactersRewards CharactersRewards { get; init; }

    /// <summary>The area in which a lifted finger counts as a tap on the portal.</summary>
    public required BoxCollider2D ClickCollider { get; init; }
}
