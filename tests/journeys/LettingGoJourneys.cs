using static GirlTypes;
using static Moonvale.Tests.SeatPlay;

namespace Moonvale.Tests;

/// <summary>A girl whom a seat lets go of at once comes down to the floor, whatever tries to stop her.</summary>
public sealed class LettingGoJourneys
{
    public enum OnTheWay
    {
        Nothing,
        Food,
        Friend,
    }

    [GameTheory]
    [InlineData(OnTheWay.Nothing, 1)]
    [InlineData(OnTheWay.Nothing, 2)]
    [InlineData(OnTheWay.Nothing, 3)]
    [InlineData(OnTheWay.Food, 1)]
    [InlineData(OnTheWay.Friend, 1)]
    public void A_girl_let_go_of_on_a_sofa_comes_down_to_the_floor(OnTheWay meets, int seed)
    {
        using var device = HomeWith(UnlockableItemType.Sofa, seed);
        device.Play(game =>
        {
            var sofa = game.Visit<Sofa>();
            var girl = game.Seat(FlowerGirl, sofa.seats[0]);
            var friend = game.StandGirl(FoxGirl, girl.Owner.Position.X + 0.5f, girl.Owner.Position.Z);
            friend.SetState(CharacterState.Walking);
            game.Wait(1);

            // Frames in a row in which she stays at one height above the floor; one or two are frames without a step.
            var (still, longestStill) = (0, 0);
            var lastHeight = girl.Owner.Position.Y;
            game.Stepped += () =>
            {
                var height = girl.Owner.Position.Y;
                still = height > FloorHeight(girl) + 0.05f && height == lastHeight ? still + 1 : 0;
                (longestStill, lastHeight) = (Math.Max(still, longestStill), height);
                switch (meets)
                {
                    // As a food box dragged over her does to whoever walks.
                    case OnTheWay.Food when girl.State == CharacterState.Walking:
                        girl.SetState(CharacterState.StopForFood);
                        break;

                    // As a strolling girl does who bumps into another in view.
                    case OnTheWay.Friend when friend.IsStrolling:
                        friend.OnContactEnter(girl.girlCollider!);
                        break;
                }
            };

            sofa.seats[0].TryForceRemove();
            game.Wait(2.5f);

            Assert.InRange(longestStill, 0, 2);
            Assert.Equal(FloorHeight(girl), girl.Owner.Position.Y, tolerance: 0.05);
        });
    }

    private static float FloorHeight(GirlBehaviour girl) => CharacterMotion.FloorPoint(0, girl.Owner.Position.Z).Y;
}
