/// <summary>Finds a page's material among those its atlas lists, or else in a resource folder.</summary>
public sealed class PageMaterialLoader(Atlas atlas) : IPageLoader
{
    public void Load(AtlasPage page, string path, string? customPath)
    {
        if (page.IsLoaded)
        {
            return;
        }

        // Drops folders and the extension, so "girls_rose.png" is looked up as "girls_rose".
        var name = Path.GetFileNameWithoutExtension(path);
        foreach (var listed in atlas.Materials)
        {
            if (listed.MainTexture is null)
            {
                Log.Error("Material is missing texture: " + listed.Name);
                return;
            }

            if (listed.MainTexture.Name == name)
            {
                Give(page, listed);
                return;
            }
        }

        // Reached only when no listed material matched. Without a folder the page simply stays
        // unloaded.
        if (customPath is not null)
        {
            LoadFromFolder(page, name, customPath);
        }
    }

    public void Unload(AtlasPage page)
    {
        if (page.IsLoaded)
        {
            // The page must let go of the material before the release, or it would still count as
            // in use.
            page.Material = null;
            Resources.ReleaseUnused();
        }
    }

    private static void LoadFromFolder(AtlasPage page, string name, string folder)
    {
        // Trimming lets "pages" and "pages/" lead to the same resource path.
        if (Resources.Find<Material>($"{folder.TrimEnd('/')}/{name}") is { } material)
        {
            Give(page, material);
        }
        else
        {
            Log.Error($"Missing material: {name} at path {folder}.");
        }
    }

    private static void Give(AtlasPage page, Material material)
    {
        page.Material = material;
        // A size that is already known is kept. If either side is 0, both come from the texture: 0
        // by 512 with a 1024 by 1024 texture becomes 1024 by 1024.
        if ((page.Width == 0 || page.Height == 0) && material.MainTexture is { } texture)
        {
            (page.Width, page.Height) = (texture.Width, texture.Height);
        }
    }
}
