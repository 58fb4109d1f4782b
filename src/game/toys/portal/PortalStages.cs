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

    /// <summary>The box as drawn, in the portal's own units: all of it, and no more, takes taps while it stands.
    /// </summary>
    public required Rect BoxArea { get; init; }

    /// <summary>The ring and its plinth, in the portal's own units, which take taps and girls later.</summary>
    public required Rect GateArea { get; init; }
}
