namespace Moonvale.Toys.Portal;

/// <summary>The characters that the portal jumper can win. The names are part of saved keys.</summary>
public enum PortalCharacterType
{
    PortalCat = 0,
}
