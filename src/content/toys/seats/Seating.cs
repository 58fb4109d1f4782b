namespace Moonvale.Content;

/// <summary>What all furniture for two is built with.</summary>
internal static class Seating
{
    /// <summary>The track for a piece's own stirring, above those that its seats use.</summary>
    private const int IdleTrack = 2;

    /// <summary>Makes the item a pair of seats that face each other across <paramref name="middle"/>.</summary>
    /// <param name="snap">Where the right one's girl sits, measured from that middle.</param>
    /// <param name="size">Of each seat's touch area. It must be wider than a girl, or no drop gets past her.</param>
    /// <param name="makeSeat">Is given the side that the seat faces: the left one faces right.</param>
    /// <param name="pet">Gives the cat's place in a seat, from the x where its girl sits.</param>
    public static T ForTwo<T>(
        this ToyBuilder b, T toy, Vector2 snap, Vector2 size, Func<Direction, SitAndTalkToySeat> makeSeat,
        float middle = 0, float swell = HoverFeedback.UsualSwell, Func<float, ToyBuilder.PetSpot>? pet = null)
        where T : SitAndTalkToy
    {
        toy.Furnish([Place("Seat 1", Direction.Right, side: -1), Place("Seat 2", Direction.Left, side: 1)]);
        return b.Item(toy);

        SitAndTalkToySeat Place(string name, Direction facing, int side)
        {
            // Every seat for two is tuned alike, before it joins the item.
            var seat = makeSeat(facing);
            seat.Furnish(toy);
            (seat.direction, seat.toyDirection) = (facing, facing);
            (seat.timeInToy, seat.jumpHeight, seat.shouldDisableCollideableWhileInUse) = (8, 1.2f, false);
            var area = ToyBuilder.Area(size.X, size.Y, middle + side * size.X / 2);
            var x = middle + side * snap.X;
            return b.Seat(name, seat, new Vector2(x, snap.Y), area, swell: swell, pet: pet?.Invoke(x));
        }
    }

    /// <summary>A seat to stretch on, which plays one clip of the furniture while it is taken.</summary>
    public static SitAndTalkToySeat Cushioned(Puppet furniture, Clip whileTaken) => new()
    {
        useStretchAnimation = true,
        canHoverFeedbackAfterEquip = true,
        seatSkeletonAnim = furniture,
        seatEquipAnimations = [whileTaken],
    };

    public static Puppet Stirring(this Puppet puppet, Clip idle)
    {
        puppet.Player.Play(IdleTrack, idle, loop: true);
        return puppet;
    }
}
