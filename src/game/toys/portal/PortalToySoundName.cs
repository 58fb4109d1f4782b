namespace Moonvale.Toys.Portal;

/// <summary>The portal's sounds, by their names in its collection. PortalScan02 is never played.</summary>
public enum PortalToySoundName
{
    MoveBoxDown = 0,
    BoxTap = 1,
    PortalOnIdle = 2,
    PortalLocked = 3,
    PortalScan01 = 4,
    PortalScan02 = 5,
    PortalTurnOff = 6,
    PortalTurnOn = 7,
}
