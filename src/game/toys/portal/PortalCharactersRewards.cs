namespace Moonvale.Toys.Portal;

/// <summary>Places at each visit what the portal jumper's character prizes have become: a capsule, or her.</summary>
public sealed class PortalCharactersRewards : Component
{
    /// <summary>Called by the portal each time it sets up its switched-on stage, before the screen is filled.</summary>
    public void Init() { }
}
