namespace Moonvale.Platform;

public sealed partial class RigBuilder
{
    private const string SharedPage = "shared";
    private const int PageSize = 2048;

    private readonly List<(string Name, Action<SkinBuilder> Fill, string? Page)> skins = [];

    /// <summary>Adds a skin, or more to "default". Outside "default" every attachment is a mesh.</summary>
    /// <param name="page">
    /// A page that must be loaded before the skin shows; see <see cref="PagesOnDemand"/>. The skins of one page are
    /// built together, so that their pieces share pictures.
    /// </param>
    public RigBuilder Skin(string name, Action<SkinBuilder> fill, string? page = null)
    {
        skins.Add((name, fill, page));
        return this;
    }

    /// <summary>A skin that draws every part from another drawing of the same groups: a twin in new colours.</summary>
    public RigBuilder Twin(string name, string twinFile, string? page = null) =>
        Skin(name, skin => PutParts(skin, twinFile), page);

    /// <summary>Files the materials of the skins' own pages in a resource folder, for a loader to fetch.</summary>
    public RigBuilder PagesOnDemand(string folder, Func<Atlas, IPageLoader> loader)
    {
        (onDemandFolder, makeLoader) = (folder, loader);
        return this;
    }

    private static Material PageMaterial(string name) => new(name, new Texture(name, PageSize, PageSize));

    private Atlas? BuildAtlas()
    {
        if (makeLoader is null)
        {
            return null;
        }

        var name = Path.GetFileName(file);
        string[] pages = [.. skins.Select(skin => skin.Page).OfType<string>().Distinct()];
        foreach (var page in pages)
        {
            Resources.Add($"{onDemandFolder}/{name}_{page}", () => PageMaterial($"{name}_{page}"));
        }

        return new Atlas(name, [SharedPage, .. pages], [PageMaterial(SharedPage)], makeLoader);
    }

    private void AddSkins(Rig rig, Atlas? atlas)
    {
        var shared = atlas?.Pages[0] ?? new AtlasPage(SharedPage) { Material = PageMaterial(SharedPage) };
        skins.Insert(0, (Rig.DefaultSkinName, skin => PutParts(skin, file), null));
        foreach (var sameName in skins.GroupBy(skin => skin.Name))
        {
            var ownPage = sameName.Select(skin => skin.Page).FirstOrDefault(page => page != null);
            rig.AddSkin(
                sameName.Key,
                () =>
                {
                    var skin = new Skin(sameName.Key);
                    foreach (var (_, fill, page) in sameName)
                    {
                        fill(new SkinBuilder(rig, skin, atlas?.FindPage(page ?? SharedPage) ?? shared));
                    }

                    return skin;
                },
                ownPage);
        }
    }

    private void PutParts(SkinBuilder skin, string from)
    {
        foreach (var (name, slot) in slots)
        {
            foreach (var group in slot.Groups)
            {
                var offset = Matrix3x2.CreateTranslation(Art.Origin(from, group) - bones[slot.Bone].Joint);
                var sprite = apart.Contains(group) ? Art.Apart(from, group, withoutNamedGroups: true)
                    : packedWith is null ? Art.Sprite(from, group, withoutNamedGroups: true)
                    : Art.Borrowed(from, group, packedWith, withoutNamedGroups: true);
                skin.Put(name, sprite, group, placement: offset);
            }
        }
    }
}
