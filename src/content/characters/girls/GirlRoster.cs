using static GirlTypes;
using static GirlVoiceType;

namespace Moonvale.Content;

/// <summary>Who the girls are, what they cost, and where in the room their capsules arrive.</summary>
public static class GirlRoster
{
    /// <summary>The first places are those that the camera shows in a new game.</summary>
    public static readonly CapsuleSpawnPositionsData CapsulePlaces =
        new([-6.3f, -8.1f, -4.5f, -9.9f, -11.7f, -13.5f, -15.3f, -0.3f, 1.5f, 3.3f], minZ: -3, maxZ: -2.4f);

    /// <summary>Those without a price are given at the start or come from the machine.</summary>
    public static readonly IReadOnlyList<GirlData> All =
    [
        Girl(FlowerGirl, "Posy", ATypeVoice),
        Girl(WaterGirl, "Ripple", BTypeVoice, price: 30),
        Girl(FoxGirl, "Russet", CTypeVoice, price: 60),
        Girl(FireGirl, "Cinder", CTypeVoice, price: 90),
        Girl(HedgehogGirl, "Pippin", ATypeVoice),
        Girl(PandaGirl, "Bao", BTypeVoice, price: 130),
        Girl(CatGirl, "Tabby", CTypeVoice),
        Girl(BunnyGirl, "Clover", ATypeVoice, price: 170),
        Girl(DogGirl, "Biscuit", CTypeVoice, price: 220),
        Girl(MouseGirl, "Nibbles", ATypeVoice),
        Girl(NightGirl, "Vesper", BTypeVoice),
        Girl(UnicornGirl, "Iris", ATypeVoice),
        Girl(LizardGirl, "Zest", CTypeVoice, price: 280),
        Girl(CowGirl, "Buttermilk", BTypeVoice, price: 350),
        Girl(KittyGirl, "Mittens", ATypeVoice),
        Girl(ForestGirl, "Fern", BTypeVoice),
        Girl(SquirrelGirl, "Hazel", ATypeVoice),
        Girl(SakuraGirl, "Hana", BTypeVoice),
        Girl(VillainFlyGirl, "Midge", CTypeVoice),
        Girl(IceGirl, "Neve", BTypeVoice),
        Girl(GiraffeGirl, "Acacia", CTypeVoice),
        Girl(BlackPantherGirl, "Sable", BTypeVoice),
        Girl(DiamondGirl, "Prism", ATypeVoice),
    ];

    /// <summary>Gives a room what its girls need: the roster, their clothes, and what keeps them apart.</summary>
    public static (GirlsManager Manager, ClothSkinsManager Clothes) AddTo(RoomParts room)
    {
        var keepers = room.Scene.Add("Characters");
        var manager = keepers.Child("GirlsManager").Add(new GirlsManager
        {
            girlsData = All,
            capsulePositions = CapsulePlaces,
            adultTemplate = RoomGirl.Template,
            capsuleTemplate = Capsules.Template,
        });
        var clothes = keepers.Child("ClothSkinsManager").Add(ClothesSetup.SkinsManager());
        keepers.Child("GirlCollisionsHelper").Add(new GirlCollisionsHelper());
        keepers.Child("StandingRoom").Add(new StandingRoom { girls = manager });
        keepers.Child("ThoughtSpacing").Add(new ThoughtSpacing { girls = manager });
        return (manager, clothes);
    }

    private static GirlData Girl(GirlTypes type, string name, GirlVoiceType voice, int price = 0) => new()
    {
        girlType = type,
        name = name,
        voiceType = voice,
        price = price,
        purchaseType = price > 0 ? PurchaseType.Basic : PurchaseType.NonPurchasable,
        egg = GirlPictures.Capsule(type),
        grownUp = GirlPictures.Adult(type),
        hologramFace = GirlPictures.Face(type),
    };
}
