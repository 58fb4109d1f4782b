using static GirlTypes;
using static Moonvale.Tests.SeatPlay;

namespace Moonvale.Tests;

/// <summary>The script's "seat", on which the pictures in the docs rely.</summary>
public sealed class SeatCommandTests
{
    [GameFact]
    public void A_girl_who_stands_before_the_seat_does_not_catch_the_drop()
    {
        using var device = HomeWith("CoffeeTable");
        device.Play(game =>
        {
            var seat = game.Visit<CoffeeTable>().seats[1];
            var middle = Target.Touchable(seat.Owner)!.Bounds.Center;
            var passerBy = game.StandGirl(FoxGirl, middle.X, z: -0.4f);
            passerBy.Enabled = false;
            game.Step();
            Assert.Equal(passerBy.TouchCollider, Physics2D.FrontmostAt(middle.XY()));

            var (girl, started) = (game.Girl(FlowerGirl), Time.Unscaled);
            game.Seat(girl, seat);
            Assert.Equal(seat, girl.toy);
            Assert.InRange(Time.Unscaled - started, 0, 5);
        });
    }
}
