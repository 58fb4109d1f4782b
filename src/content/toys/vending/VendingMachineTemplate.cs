/*
 * Assembles the machine from the rig's ready-made clips: it pairs each snack with its drop, hands
 * the machine to the toy builder with the customer's place, and builds the object.
 */
using static Moonvale.Content.VendingMachineRig;

namespace Moonvale.Content;

/// <summary>The vending machine, as it stands in the kitchen.</summary>
public static class VendingMachineTemplate
{
    public static SceneObject Make(ToyBuilder b)
    {
        var machine = new VendingMachine
        {
            clothesManagerData = ClothesSetup.Data,
            skeletonAnimation = b.Skeleton(Data),
            idle = new SpineAniMultiple { refAni = [.. Idles] },
            foodDropAnim = [.. Snacks.Zip(Drops, Offer)],
            toyDirection = Direction.Left,
            jumpHeight = 1,
            walkingRemove = true,
            notUseJumpAfterWalk = true,
        };
        // Shares Customer with the Toy call below, so moving that one point shifts both.
        var walkIn = new ToyBuilder.WalkIn(Customer.X, ToyBuilder.SeatDepth + VendingMachine.GIRL_POSITIONS_Z_OFFSET);
        b.Toy(machine, Customer, ToyBuilder.Area(2.6f, 4.4f), walkIn: walkIn);
        return b.Build();
    }

    /// <summary>
    /// Snacks and clips meet here by index, which holds because Drops is made from Snacks in order.
    /// </summary>
    private static VendingMachine.FoodDropAnim Offer(string snack, Clip drop) =>
        new(track: 0, drop, Art.Sprite(VendingMachineRig.File, snack));
}
