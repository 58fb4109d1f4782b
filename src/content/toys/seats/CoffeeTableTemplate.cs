/*
 * Builds a table for two whose seats share one idling skeleton, each with its own steam clip.
 */
using static Moonvale.Content.CoffeeTableRig;

namespace Moonvale.Content;

/// <summary>The table for two on the terrace.</summary>
public static class CoffeeTableTemplate
{
    public static SceneObject Make(ToyBuilder b)
    {
        var puppet = b.Skeleton(Data).Stirring(Idle);
        // The seat that faces right is the left chair, hence SteamLeft for it.
        b.ForTwo(
            new CoffeeTable { changeHoversScaleAfterEquip = true, afterEquipHoversScale = 0.04f },
            snap: new(1.6f, 0.86f),
            size: new(2.3f, 2.7f),
            facing => Seating.Cushioned(puppet, facing == Direction.Right ? SteamLeft : SteamRight));
        return b.Build();
    }
}
