/// <summary>The named sound collections, asked for by these names.</summary>
public enum SoundsCollectionName
{
    PortalJumper = 0,
    PortalToy = 1,
}
