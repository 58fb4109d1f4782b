namespace Moonvale.Platform;

/// <summary>Fills a skin. An entry is named like its slot, and an attachment like its entry, unless told.</summary>
public sealed class SkinBuilder
{
    private readonly Rig rig;
    private readonly Skin skin;
    private readonly AtlasPage page;

    internal SkinBuilder(Rig rig, Skin skin, AtlasPage page)
    {
        this.rig = rig;
        this.skin = skin;
        this.page = page;
    }

    /// <summary>Puts a sprite, or a blank for null, with its pivot on the joint of the slot's bone.</summary>
    public SkinBuilder Put(
        string slot, Sprite? sprite, string? name = null, string? ownName = null, Matrix3x2? placement = null)
    {
        var kind = skin.Name == Rig.DefaultSkinName ? AttachmentKind.Region : AttachmentKind.Mesh;
        var region = sprite is null ? null : new AtlasRegion(sprite, page);
        var attachment = new Attachment(ownName ?? name ?? slot, kind, region);
        skin.Set(rig.SlotIndex(slot), name ?? slot, attachment with { Placement = placement ?? Matrix3x2.Identity });
        return this;
    }

    /// <summary>Fills every slot for which another drawing of the rig has a group of the same name.</summary>
    public SkinBuilder From(string file)
    {
        foreach (var slot in rig.Slots.Where(slot => Art.Has(file, slot.Name)))
        {
            Put(slot.Name, Art.Sprite(file, slot.Name, withoutNamedGroups: true));
        }

        return this;
    }
}
