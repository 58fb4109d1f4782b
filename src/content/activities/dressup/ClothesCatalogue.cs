/*
 * Holds the wardrobe's stock in three tables and turns it into loadable resources. Register files
 * a factory for each item and each outfit under a path; an item is then built by Make and an
 * outfit by MakeSet, which fetches its pieces through Item. Register therefore has to run before
 * anything asks Item for a piece. File names, list order and cell sizes are all derived from a
 * row's type, name and place in its table, so editing a row also changes which art is looked up.
 */
using System.Text.Json;

namespace Moonvale.Content;

/// <summary>Every piece of clothing and every outfit, in the order in which the panel lists them.</summary>
public static class ClothesCatalogue
{
    private const string ArtFolder = "activities/dressup/clothes";
    private const string SetsPath = $"Clothes/{ClothSkinsCacheManager.SetsFolder}";

    /// <summary>
    /// A row's place here becomes its place in the list. Names must be unique across all types, not
    /// just within one, because Item searches by name alone and takes the first match. Each name
    /// also gives the resource path and the art file, so renaming an item means renaming its art
    /// and its mentions in the sets.
    /// </summary>
    private static readonly (ClothType Type, Offer[] Offers)[] Rails =
    [
        (ClothType.Dress,
        [
            Free("StrawberryDress"),
            Free("SunflowerDress"),
            Free("SailorDress"),
            Sold("WatermelonDress", 20),
            Sold("LadybirdDress", 25),
            Sold("RainbowDress", 30),
            Sold("CupcakeDress", 35),
            Sold("MermaidDress", 45),
            Sold("SnowflakeDress", 45),
            Sold("StarlightGown", 50),
            new("BallGown", ClothUnlockType.Ad, 60),
            Bonus("ButterflyDress"),
        ]),
        (ClothType.Shirts,
        [
            Free("HeartTee"),
            Free("SeasideTop"),
            Free("KittenHoodie"),
            Sold("FootballShirt", 15),
            Sold("Raincoat", 20),
            Sold("BumblebeeTop", 20),
            Sold("PainterSmock", 20),
            Sold("WinterJumper", 25),
            Sold("BalletWrap", 25),
            Sold("DenimJacket", 30),
            Sold("RingmasterCoat", 40),
            Bonus("SpaceJacket"),
        ]),
        (ClothType.Pants,
        [
            Free("PatchedJeans"),
            Free("SportShorts"),
            Free("SpottyLeggings"),
            Sold("ExplorerShorts", 15),
            Sold("SnowTrousers", 20),
            Sold("HarlequinTrousers", 25),
            Sold("FlowerFlares", 30),
            Bonus("SpaceTrousers"),
        ]),
        (ClothType.Skirts,
        [
            Free("TartanKilt"),
            Free("DenimSkirt"),
            Free("CherrySkirt"),
            Sold("HulaSkirt", 20),
            Sold("PianoSkirt", 25),
            Sold("Tutu", 30),
            Sold("RaincloudSkirt", 30),
            Sold("PeacockSkirt", 40),
        ]),
        (ClothType.Shoes,
        [
            Free("Trainers"),
            Free("PartyShoes"),
            Free("FrogWellies"),
            Sold("DaisySandals", 15),
            Sold("BunnySlippers", 15),
            Sold("BalletShoes", 25),
            Sold("SnowBoots", 25),
            Sold("RollerSkates", 35),
            Sold("CrystalSlippers", 40),
            Bonus("RocketBoots"),
        ]),
        (ClothType.Glasses,
        [
            Free("RoundGlasses"),
            Free("HeartGlasses"),
            Free("Sunglasses"),
            Sold("StarGlasses", 15),
            Sold("FlowerGlasses", 15),
            Sold("CatEyeGlasses", 20),
            Sold("ButterflyGlasses", 20),
            new("DivingMask", ClothUnlockType.Ad, 25),
        ]),
        (ClothType.Ribbons,
        [
            Free("PolkaBow"),
            Free("StripyHeadband"),
            Free("CherryBobbles"),
            Sold("PartyHat", 10),
            Sold("Earmuffs", 15),
            Sold("FlowerCrown", 20),
            Sold("Tiara", 25),
            Bonus("ButterflyBand"),
        ]),
        (ClothType.Bracelets,
        [
            Free("RainbowBeads"),
            Free("Sweatbands"),
            Free("DaisyChain"),
            Sold("HeroWatch", 15),
            Sold("PearlCuffs", 20),
            Bonus("FairyBells"),
        ]),
    ];

    /// <summary>
    /// Each part must be spelled exactly as in Rails. A wrong name goes unnoticed while registering
    /// and throws only when the set is made, since First in Item finds no match.
    /// </summary>
    private static readonly (string Name, string[] Parts)[] Sets =
    [
        ("PicnicDay", ["StrawberryDress", "PartyShoes", "CherryBobbles", "RainbowBeads"]),
        ("RainyDay", ["Raincoat", "RaincloudSkirt", "FrogWellies"]),
        ("SportsStar", ["FootballShirt", "SportShorts", "Trainers", "Sweatbands"]),
        ("Ballerina", ["BalletWrap", "Tutu", "BalletShoes", "PolkaBow"]),
        ("SnowDay", ["WinterJumper", "SnowTrousers", "SnowBoots", "Earmuffs"]),
        ("CircusStar", ["RingmasterCoat", "HarlequinTrousers", "PartyHat", "StarGlasses"]),
        ("FlowerFestival", ["DenimJacket", "FlowerFlares", "DaisySandals", "FlowerCrown", "FlowerGlasses"]),
        ("RoyalBall", ["BallGown", "CrystalSlippers", "Tiara", "PearlCuffs"]),
    ];

    /// <summary>
    /// These are numbered on from Sets and go to a folder of their own. Their pieces are the items
    /// marked Bonus in Rails.
    /// </summary>
    private static readonly (string Name, string[] Parts)[] BonusSets =
    [
        ("StarVoyager", ["SpaceJacket", "SpaceTrousers", "RocketBoots"]),
        ("GardenFairy", ["ButterflyDress", "ButterflyBand", "FairyBells"]),
    ];

    /// <summary>Heads each list of items, and takes off what that list put on.</summary>
    public static ClothData RemoveItemEntry => field ??= RemoveEntry(ObjectNames.RemoveItem, "item");

    /// <summary>
    /// Made on the first read and then kept, so later readers get the same object.
    /// </summary>
    public static ClothData RemoveSetEntry => field ??= RemoveEntry(ObjectNames.RemoveSet, "set");

    /// <summary>What each item of a type shows: its picture in the panel and the parts that it puts on.</summary>
    public static IEnumerable<Sprite> PicturesOf(ClothType type) => Rails.First(rail => rail.Type == type).Offers
        .Select(offer => FileOf(type.ToString(), offer.Name))
        .SelectMany(file => Art.Sprites(file, [.. PartsOf(type), "icon"]));

    /// <summary>
    /// Finds the type from the name, because a set lists its parts by name only, then loads by the
    /// path that Register used: "Tutu" is found among the skirts and gives Clothes/Skirts/Tutu. An
    /// unknown name throws.
    /// </summary>
    public static ClothData Item(string name)
    {
        var rail = Rails.First(rail => rail.Offers.Any(offer => offer.Name == name));
        return Resources.Load<ClothData>($"Clothes/{rail.Type}/{name}");
    }

    /// <summary>
    /// Hands over lambdas instead of finished objects, so this loop itself loads no art. Items go
    /// in before sets, so that the pieces have their paths by the time a set can be made.
    /// </summary>
    public static void Register()
    {
        foreach (var (type, offers) in Rails)
        {
            // The place counts from 0 within its type: Tutu is 5, which gives 100 times the value
            // of Skirts, plus 5. The numbers of two types stay apart as long as no type has more
            // than 100 items.
            foreach (var (place, offer) in offers.Index())
            {
                // The type comes first, for the tab that lists both trousers and skirts.
                Resources.Add($"Clothes/{type}/{offer.Name}", () => Make(type, offer, (100 * (int)type) + place));
            }
        }

        // One count runs through both tables: PicnicDay is 0, RoyalBall 7, StarVoyager 8 and
        // GardenFairy 9.
        foreach (var (order, (name, parts)) in Sets.Concat(BonusSets).Index())
        {
            // The first Sets.Length entries, 0 to 7, go to the main folder and the rest to Bonus1.
            // The split relies on Sets coming first in the Concat above.
            var folder = order < Sets.Length ? SetsPath : $"{SetsPath}/Bonus1";
            Resources.Add($"{folder}/{name}", () => MakeSet(name, parts, order));
        }
    }

    private static Offer Free(string name) => new(name, ClothUnlockType.Unlocked, 0);

    private static Offer Bonus(string name) => new(name, ClothUnlockType.Bonus, 0);

    private static Offer Sold(string name, int price) => new(name, ClothUnlockType.Coins, price);

    /// <summary>
    /// Most values come from the type, not the row. The button offset follows the cell height, 40
    /// up from half of it: a dress cell of 300 gives 40 - 150 = -110, a shirt cell of 260 gives
    /// -90. A change in CellOf therefore moves the button as well.
    /// </summary>
    private static ClothData Make(ClothType type, Offer offer, int order)
    {
        var file = FileOf(type.ToString(), offer.Name);
        var (cellHeight, iconSize) = CellOf(type);
        return new ClothData
        {
            itemName = offer.Name,
            type = type,
            clothParts = Art.Sprites(file, PartsOf(type)),
            unlockType = offer.Unlock,
            price = offer.Price,
            style = type is ClothType.Dress or ClothType.Skirts ? ClothStyleType.Girl : ClothStyleType.Neutral,
            icon = Art.Sprite(file, "icon"),
            cellHeightInScroll = cellHeight,
            iconCustomMaxSize = iconSize,
            iconOffsetY = 8,
            buttonOffsetY = 40 - (cellHeight / 2),
            order = order,
        };
    }

    /// <summary>
    /// Loads the pieces through Item, in the order in which the set names them, so each must
    /// already be registered.
    /// </summary>
    private static ClothSetData MakeSet(string name, string[] parts, int order) => new()
    {
        itemName = name,
        setParts = Array.ConvertAll(parts, Item),
        style = ClothStyleType.Girl,
        icon = Art.Sprite(FileOf("Sets", name), "icon"),
        cellHeightInScroll = 300,
        maxIconSize = 220,
        order = order,
    };

    /// <summary>
    /// The order of -1 comes before the 0 at which the sets start. No type or parts are set, so
    /// isRemoveEntry is what tells this entry from real clothing.
    /// </summary>
    private static ClothData RemoveEntry(string name, string group) => new()
    {
        itemName = name,
        isRemoveEntry = true,
        style = ClothStyleType.Neutral,
        icon = Art.Sprite($"{ArtFolder}/remove", group),
        iconCustomMaxSize = 176,
        cellHeightInScroll = 220,
        order = -1,
    };

    /// <summary>The groups of an item's file, one for each placeholder. Near and far limbs share one.</summary>
    private static string[] PartsOf(ClothType type) => type switch
    {
        ClothType.Dress => ["torso", "skirt", "sleeve", "sleeve"],
        ClothType.Shirts => ["torso", "sleeve", "sleeve"],
        ClothType.Pants => ["hips", "thigh", "thigh", "shin", "shin"],
        ClothType.Skirts => ["skirt"],
        ClothType.Shoes => ["shoe", "shoe"],
        ClothType.Glasses => ["glasses"],
        ClothType.Ribbons => ["ribbon"],
        ClothType.Bracelets => ["bracelet", "bracelet"],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>An icon size of 0 leaves it to the panel.</summary>
    private static (float Height, int IconSize) CellOf(ClothType type) => type switch
    {
        ClothType.Dress => (300, 250),
        ClothType.Shirts => (260, 240),
        ClothType.Pants => (270, 215),
        ClothType.Glasses => (220, 250),
        ClothType.Skirts or ClothType.Shoes => (240, 230),
        _ => (250, 0),
    };

    /// <summary>
    /// Turns a name in capitals into the folder and file names of the art: Shirts and HeartTee give
    /// activities/dressup/clothes/shirts/heart-tee. Outfits pass "Sets" as their folder.
    /// </summary>
    private static string FileOf(string folder, string name) =>
        $"{ArtFolder}/{folder.ToLowerInvariant()}/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}";

    /// <summary>
    /// Free and Bonus fill in a price of 0. The items unlocked by an ad carry a price as well, such
    /// as 60 for BallGown, and are written out in full because no helper covers them.
    /// </summary>
    private sealed record Offer(string Name, ClothUnlockType Unlock, int Price);
}
