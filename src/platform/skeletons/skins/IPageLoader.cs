namespace Moonvale.Platform;

/// <summary>Gives an atlas's pages their materials and takes them away again.</summary>
public interface IPageLoader
{
    /// <summary>True only when the material came from the custom resource folder.</summary>
    bool Load(AtlasPage page, string path, string? customPath);

    void Unload(object texture);

    void Unload(AtlasPage page);
}
