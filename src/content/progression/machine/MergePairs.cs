/*
 * Holds the machine's recipes as one list, each row a HintData that Pair fills with the two girls,
 * their result and the pictures to show for them.
 */
using static GirlTypes;

namespace Moonvale.Content;

/// <summary>Who makes whom in the merge machine, in the order of the hints.</summary>
public static class MergePairs
{
    /// <summary>
    /// Results feed other rows: ForestGirl goes into SquirrelGirl, and she into HedgehogGirl. No
    /// result or pair occurs twice, so each girl here has one recipe.
    /// </summary>
    public static readonly MatchingSchemeData Scheme = new(
    [
        Pair(FlowerGirl, GiraffeGirl, makes: ForestGirl),
        Pair(FlowerGirl, WaterGirl, makes: SakuraGirl),
        Pair(FoxGirl, ForestGirl, makes: SquirrelGirl),
        Pair(FoxGirl, BlackPantherGirl, makes: CatGirl),
        Pair(FireGirl, BlackPantherGirl, makes: NightGirl),
        Pair(PandaGirl, SquirrelGirl, makes: HedgehogGirl),
        Pair(BunnyGirl, CatGirl, makes: KittyGirl),
        Pair(DogGirl, HedgehogGirl, makes: MouseGirl),
        Pair(LizardGirl, NightGirl, makes: VillainFlyGirl),
        Pair(CowGirl, DiamondGirl, makes: UnicornGirl),
        Pair(IceGirl, MouseGirl, makes: CowGirl),

        // The only way back to the first girl, should her record be lost.
        Pair(IceGirl, DiamondGirl, makes: FlowerGirl),
    ]);

    /// <summary>
    /// The pictures follow from the types. A new row needs adult pictures of all three girls, but
    /// capsule pictures only of the two who are merged.
    /// </summary>
    private static HintData Pair(GirlTypes first, GirlTypes second, GirlTypes makes) => new()
    {
        name = $"{first} + {second}",
        type1 = first,
        type2 = second,
        result = makes,
        animal1Visual = GirlPictures.Adult(first),
        animal2Visual = GirlPictures.Adult(second),
        animal1EggVisual = GirlPictures.Capsule(first),
        animal2EggVisual = GirlPictures.Capsule(second),
        resultVisual = GirlPictures.Adult(makes),
    };
}
