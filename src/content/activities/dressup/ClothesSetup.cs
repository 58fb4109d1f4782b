/*
 * Describes which body regions and which skeleton placeholders each type of clothing uses, and
 * supplies managers that work from it. Data is built once, through one call of Covering per type,
 * and every manager from SkinsManager refers to that same object, so a change to it reaches them
 * all.
 */
namespace Moonvale.Content;

/// <summary>How clothes go on the girls, for every scene that dresses them.</summary>
public static class ClothesSetup
{
    /// <summary>
    /// Regions overlap on purpose of the table: a dress names Belly, as shirts do, and Legs, as
    /// trousers and skirts do. Ribbons name none.
    /// </summary>
    public static readonly ClothesManagerData Data = new()
    {
        animalSpineData = GirlRig.Data,
        animalSpineMaterial = new Material("Clothes"),
        attachmentsData = new SlotAttachmentsData
        {
            skeletonDataAsset = GirlRig.Data,
            clothAttachments =
            [
                Covering(ClothType.Mask, ClothingSlot.Head),
                Covering(ClothType.Costume, ClothingSlot.Full),
                Covering(ClothType.Glasses, ClothingSlot.Head),
                Covering(ClothType.Bracelets, ClothingSlot.Arms),
                Covering(ClothType.Dress, ClothingSlot.Belly, ClothingSlot.Legs),
                Covering(ClothType.Ribbons),
                Covering(ClothType.Shirts, ClothingSlot.Belly),
                Covering(ClothType.Pants, ClothingSlot.Legs),
                Covering(ClothType.Skirts, ClothingSlot.Legs),
                Covering(ClothType.Shoes, ClothingSlot.Feet),
            ],
        },
    };

    public static ClothSkinsManager SkinsManager() => new() { data = Data };

    /// <summary>
    /// Makes one attachment entry per placeholder of the type, in the order GirlClothes gives them.
    /// With no regions passed, the slots are an empty list, not null.
    /// </summary>
    private static SlotAttachment Covering(ClothType type, params ClothingSlot[] regions) => new()
    {
        name = type.ToString(),
        type = type,
        spineSkinTemplateName = GirlClothes.TemplateSkin(type),
        slots = [.. regions],
        attachments =
            [.. GirlClothes.Placeholders(type).Select(name => new SpineAttachmentInfo { SkinSlotName = name })],
        removesMask = type == ClothType.Glasses,
    };
}
