/*
 * Checks skins whose atlas pages are loaded on demand. The constructor rebuilds the doll with two
 * skins on the page fox and one on the page cow, each filling the tail slot, so the tail's sprite
 * shows whether the worn skin's picture is there.
 */
namespace Moonvale.Tests;

public class LazySkinAtlasTests : Doll
{
    public LazySkinAtlasTests() => Puppet.Rebuild(Builder()
        .PagesOnDemand("Pages", atlas => new PageMaterialLoader(atlas))
        .Skin("fox", skin => skin.Put("tail", Art.Sprite(File, "smile")), page: "fox")
        .Skin("fox costume", skin => skin.Put("tail", Art.Sprite(File, "frown", withoutNamedGroups: true)), "fox")
        .Skin("cow", skin => skin.Put("tail", Art.Sprite(File, "frown")), page: "cow")
        .Build());

    private Atlas Atlas => Puppet.Rig.Atlases[0];

    private static Sprite OnlySprite(Skin skin) => skin.Entries.Single().Attachment.Region!.Sprite;

    private Sprite? Tail => Skeleton.GetSlot("tail").Attachment?.Sprite;

    [GameFact]
    public void Only_the_pages_of_a_skin_that_is_put_on_are_loaded()
    {
        Skeleton.SetSkin("fox");
        // SetSkin alone loads no page, so the tail has no sprite yet.
        Assert.Null(Tail);
        // With the slot emptied, LoadSkin has to put the attachment back as well as load the page.
        Skeleton.SetAttachment("tail", null);

        LazySkinAtlas.LoadSkin(Puppet, "fox");
        Assert.Equal("smile", Tail?.Name);
        Assert.Equal(["shared", "fox"], Atlas.Pages.Where(page => page.IsLoaded).Select(page => page.Name));
        Assert.False(LazySkinAtlas.NotLoadedPageNames(Skeleton.Skin!, out _));

        // The page cow was not loaded and no page is called unknown; both are passed over without
        // a log line.
        LazySkinAtlas.UnloadPages(Atlas, ["fox", "cow", "unknown"]);
        Assert.Null(Tail);
        Assert.Empty(Logged);
    }

    [GameFact]
    public void The_skins_of_one_page_are_built_together_so_that_their_pieces_are_laid_out_together()
    {
        // Her pages are laid out as soon as anything asks for one, before her costume is worn.
        var fox = OnlySprite(Puppet.Rig.GetSkin("fox"));
        var page = PictureStore.PageOf(fox.Cutting);

        Assert.Same(page, PictureStore.PageOf(OnlySprite(Puppet.Rig.GetSkin("fox costume")).Cutting));
    }

    [GameFact]
    public void A_missing_material_or_texture_is_reported_and_leaves_the_page_unloaded()
    {
        LazySkinAtlas.LoadPage(Atlas, "cow", "Elsewhere");
        Atlas.Materials[0].MainTexture = null;
        LazySkinAtlas.LoadSkin(Puppet, "cow");
        // The first line comes from a path without the material, the second from the texture set
        // to null above.
        Assert.Equal(["Missing material: doll_cow at path Elsewhere.", "Material is missing texture: shared"], Logged);
        Assert.Null(Tail);
    }
}
