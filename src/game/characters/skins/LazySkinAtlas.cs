/*
 * Puts a skin on a skeleton and first loads the atlas pages that the skin's meshes still lack.
 * LoadSkin sets the skin, LoadSkinPages gathers the missing page names and offers each to every
 * atlas of the rig, and the atlas's own loader fetches the material. Pages stay loaded until
 * UnloadPages is called for them.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Loads the pages of a skin when it is first put on, so that only the girls in play take up room.</summary>
public static class LazySkinAtlas
{
    public static string? MaterialsResourcesPath(Rig rig) => rig.OnDemandFolder;

    public static void LoadSkin(Puppet skeleton, string skinName) => LoadSkin(skeleton, skeleton.Rig.GetSkin(skinName));

    public static void LoadSkin(Puppet skeleton, Skin skin)
    {
        // Must come first, since LoadSkinPages reads the skin back from the skeleton.
        skeleton.Skeleton.Skin = skin;
        LoadSkinPages(skeleton);
    }

    public static void LoadSkinPages(Puppet skeleton)
    {
        if (skeleton.Skeleton.Skin is { } skin && NotLoadedPageNames(skin, out var names))
        {
            foreach (var name in names)
            {
                // The names don't tell which atlas owns a page, so each atlas is asked, and
                // LoadPage passes over those without it.
                foreach (var atlas in skeleton.Rig.Atlases)
                {
                    LoadPage(atlas, name, MaterialsResourcesPath(skeleton.Rig));
                }
            }
        }

        // Needed even when no page was missing, because the skin has just been changed.
        skeleton.Skeleton.ResetSlots();
    }

    public static bool NotLoadedPageNames(Skin skin, [NotNullWhen(true)] out HashSet<string>? names)
    {
        // Meshes often share a page; the set names it once.
        var missing = skin.Entries
            .Where(entry => entry.Attachment.Kind == AttachmentKind.Mesh)
            .Select(entry => entry.Attachment.Region?.Page)
            .OfType<AtlasPage>()
            .Where(page => !page.IsLoaded && !string.IsNullOrWhiteSpace(page.Name))
            .Select(page => page.Name)
            .ToHashSet();
        names = missing.Count > 0 ? missing : null;
        return names is not null;
    }

    public static void LoadPage(Atlas atlas, string pageName, string? materialsFolder)
    {
        if (atlas.FindPage(pageName) is { } page)
        {
            atlas.Loader.Load(page, $"{atlas.Name}_{pageName}", materialsFolder);
        }
    }

    public static void UnloadPages(Atlas atlas, IEnumerable<string> pageNames)
    {
        foreach (var page in pageNames.Select(atlas.FindPage).OfType<AtlasPage>())
        {
            atlas.Loader.Unload(page);
        }
    }
}
