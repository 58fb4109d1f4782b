namespace Moonvale.Platform;

/// <summary>Gives an atlas's pages their materials and takes them away again.</summary>
public interface IPageLoader
{
    /// <summary>Gives the page a material, from its atlas's list or else from the custom resource folder.</summary>
    void Load(AtlasPage page, string path, string? customPath);

    void Unload(AtlasPage page);
}
