/*
 * Adds to the girls' rig one template skin for each kind of clothes, and says which everyday slots
 * each garment covers. GirlRig calls WithClothTemplates once its slots are declared, since
 * placeholders and covers refer to those slots by name. The templates hold blanks only.
 */
namespace Moonvale.Content;

/// <summary>Where clothes go on the girls' rig: a template skin of blank placeholders for each kind.</summary>
public static class GirlClothes
{
    /// <summary>
    /// Everyday slots that both a shirt and a dress's torso cover, sleeves and cuffs included.
    /// </summary>
    private static readonly string[] UpperWear =
        ["top", "collar", "sleeve near", "sleeve far", "cuff near", "cuff far"];

    /// <summary>
    /// Everyday slots below the waist. Pants cover the skirt too, or it would hang over them.
    /// </summary>
    private static readonly string[] LowerWear =
        ["skirt", "thigh wear near", "thigh wear far", "shin wear near", "shin wear far"];

    /// <summary>
    /// The kind's name goes in unchanged, so ClothType.Shoes gives "Clothes/Shoes".
    /// </summary>
    public static string TemplateSkin(ClothType type) => $"Clothes/{type}";

    /// <summary>The placeholders, in the order of an item's parts. Each is named like its slot.</summary>
    public static string[] Placeholders(ClothType type) => type switch
    {
        ClothType.Mask => ["mask cloth"],
        ClothType.Costume => ["outfit cloth"],
        ClothType.Glasses => ["glasses face"],
        ClothType.Bracelets => ["bracelet near", "bracelet far"],
        ClothType.Dress => ["dress torso", "dress skirt", "dress sleeve near", "dress sleeve far"],
        ClothType.Ribbons => ["ribbon hair"],
        ClothType.Shirts => ["shirt torso", "shirt sleeve near", "shirt sleeve far"],
        ClothType.Pants => ["pants hips", "pants thigh near", "pants thigh far", "pants shin near", "pants shin far"],
        ClothType.Skirts => ["skirts skirt"],
        ClothType.Shoes => ["shoes foot near", "shoes foot far"],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    internal static RigBuilder WithClothTemplates(this RigBuilder rig)
    {
        // A new ClothType needs its case in Placeholders first: without one this loop throws while
        // GirlRig's static fields are set up, and the rig can't be used.
        foreach (var type in Enum.GetValues<ClothType>())
        {
            rig.Skin(TemplateSkin(type), skin => Array.ForEach(Placeholders(type), slot => skin.Put(slot, null)));
        }

        // A dress covers both halves through two slots of its own, and each shoe only its own
        // side. Masks, costumes, glasses and bracelets cover nothing here.
        return rig
            .Covers("shirt torso", UpperWear)
            .Covers("dress torso", UpperWear)
            .Covers("dress skirt", LowerWear)
            .Covers("skirts skirt", LowerWear)
            .Covers("pants hips", [.. LowerWear, "sock near", "sock far"])
            .Covers("ribbon hair", "crown", "hair clip")
            .Covers("shoes foot near", "shoe near", "sock near")
            .Covers("shoes foot far", "shoe far", "sock far");
    }
}
