using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>From an empty folder to the last girl and toy, only reading the game and touching the screen.</summary>
public sealed class WholeWayJourney
{
    private const int Girls = 23;
    private const int Toys = 21;
    private const int DeedsPerVisit = 12;
    private const int MostVisits = 8;

    private static bool HasEverything =>
        RoomBase.instance.GirlsManager.SpawnedAnimalCount == Girls && GettingOn.RoomToys.Count == Toys;

    [GameFact]
    public void A_child_wins_every_girl_and_every_toy_and_each_toy_lets_its_girl_go()
    {
        using var sockets = new SocketWatch();
        using var device = new Device();
        device.Play(game =>
        {
            game.EnterRoom().TidyUp();
            var (girl, lift) = (game.Girl(IceGirl), game.Get(ToyPlaces.DressUpLift.Name).Get<UnlockableItem>());
            game.Insist(() => game.Carry(girl, lift.Hover!), () => IsIn(girl, lift), "a ride in the lift");
            game.WaitForStage().Wear("HeartTee").LeaveStage();
            AssertOffline(game);
        });

        var finished = new List<bool>();
        while (!finished.Contains(true))
        {
            Assert.True(finished.Count < MostVisits, "The game does not come to its end.");
            device.MoveClock(TimeSpan.FromHours(20)).Play(game =>
            {
                game.EnterRoom().TidyUp();
                for (var deeds = 0; deeds < DeedsPerVisit && !HasEverything; deeds++)
                {
                    game.GetOn().TidyUp();
                }

                finished.Add(HasEverything);
                AssertOffline(game);
            });
        }

        Assert.Contains("HeartTee", device.Saved["AnimalClothes"]);
        device.Play(game =>
        {
            game.EnterRoom();
            Assert.True(HasEverything);
            GettingOn.RoomToys.OrderBy(toy => toy.Owner.Position.X).ToList().ForEach(toy => Use(game, toy));
            AssertOffline(game);
        });
        Assert.Empty(sockets.Heard);
    }

    // In a full home somebody may have strolled in already, which is as good, but only a stay of her own counts: one
    // who was about to leave, or who moved on to the next instrument, leaves the toy to be tried again.
    private static void Use(GameDriver game, UnlockableItem toy)
    {
        var girls = GirlArt.Cast.Select(game.Girl).ToList();
        var place = (toy.Hover ?? toy.MultipleHovers[0]).Owner;
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 4, $"Nobody stayed in {toy.Owner.Name} for a second.");
            var name = toy.Owner.Name;
            game.Insist(() => game.Carry(Nearest(), place).Wait(0.5f), () => User() is not null, $"{name}'s use");

            var (user, since) = (User()!, Time.Now);
            game.WaitUntil(() => !IsIn(user, toy), GameDriver.LongestStay, $"{name} to let {user.GirlType} go");
            if (Time.Now - since >= 1)
            {
                return;
            }
        }

        GirlBehaviour? User() => girls.Find(girl => IsIn(girl, toy));

        GirlBehaviour Nearest() => girls.Where(girl => girl.CanBePickedUp)
            .MinBy(girl => MathF.Abs(girl.Owner.Position.X - place.Position.X))!;
    }

    // Every web request goes through the game's web port; the socket watch hears any other way to the network.
    private static void AssertOffline(GameDriver game) => Assert.Empty(game.WebRequests);

    private static bool IsIn(GirlBehaviour girl, UnlockableItem toy) => toy is BedBehaviour bed
        ? bed.animals.Contains(girl)
        : girl.State == CharacterState.InToy && girl.toy?.Owner.IsWithin(toy.Owner) == true;
}
