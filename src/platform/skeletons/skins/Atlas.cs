namespace Moonvale.Platform;

/// <summary>The pages of a rig. Those whose materials it lists are loaded at once, the others when asked for.</summary>
public sealed class Atlas
{
    public Atlas(
        string name, IEnumerable<string> pages, IReadOnlyList<Material> materials, Func<Atlas, IPageLoader> makeLoader)
    {
        Name = name;
        Materials = materials;
        Pages = [.. pages.Select(page => new AtlasPage(page))];
        Loader = makeLoader(this);
        foreach (var page in Pages)
        {
            Loader.Load(page, page.Name, null);
        }
    }

    public string Name { get; }

    public IReadOnlyList<Material> Materials { get; }

    public IReadOnlyList<AtlasPage> Pages { get; }

    public IPageLoader Loader { get; }

    public AtlasPage? FindPage(string name) => Pages.FirstOrDefault(page => page.Name == name);
}
