namespace Moonvale.Platform;

/// <summary>Pictures that are loaded together. The page is loaded while it has a material.</summary>
public sealed class AtlasPage(string name)
{
    public string Name => name;

    public Material? Material { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public bool IsLoaded => Material is not null;

    internal bool HasTexture => Material?.MainTexture is not null;
}
