/*
 * Plays the script's Seat command in a home set up with a toy, then checks who sits where and how
 * much game time the command spent. Each test also asserts that its awkward case really holds, so
 * an easy layout cannot make it pass.
 */
using static GirlTypes;
using static Moonvale.Tests.SeatPlay;

namespace Moonvale.Tests;

/// <summary>The script's "seat", on which the pictures in the docs rely.</summary>
public sealed class SeatCommandTests
{
    [GameFact]
    public void A_girl_who_stands_before_the_seat_does_not_catch_the_drop()
    {
        using var device = HomeWith(UnlockableItemType.CoffeeTable);
        device.Play(game =>
        {
            var seat = game.Visit<CoffeeTable>().seats[1];
            var middle = Target.TouchCollider(seat.Owner)!.Bounds.Center;
            var passerBy = game.StandGirl(FoxGirl, middle.X, z: -0.4f);
            passerBy.Enabled = false;
            game.Step();
            // Proves the set-up: a touch at the seat's middle reaches the passer-by, so the
            // seating below has an obstacle to overcome.
            Assert.Equal(passerBy.TouchCollider, Physics2D.FrontmostAt(middle.XY()));

            var (girl, started) = (game.Girl(FlowerGirl), Time.Unscaled);
            game.Seat(girl, seat);
            Assert.Equal(seat, girl.toy);
            Assert.InRange(Time.Unscaled - started, 0, 5);
        });
    }

    [GameFact]
    public void A_dancer_on_a_place_far_from_the_floors_middle_is_seated_at_the_first_drop()
    {
        using var device = HomeWith(UnlockableItemType.DanceFloor1);
        device.Play(game =>
        {
            var floor = game.Visit<DanceFloor>();
            var (first, second) = (game.Girl(FlowerGirl), game.Girl(FoxGirl));
            game.Seat(first, floor).Seat(second, floor);
            var started = Time.Unscaled;
            game.Seat(second, floor);
            // An unchanged clock means this repeated call found her seated already, so the earlier
            // call was enough.
            Assert.Equal(started, Time.Unscaled);
            Assert.Equal(
                [first, second], floor.dancePlaces.Select(place => place.Girl).Where(girl => girl is not null));
            Assert.True(MathF.Abs(second.Owner.Position.X - floor.Owner.Position.X) > 1.5f);
        });
    }
}
