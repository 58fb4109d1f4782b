namespace Moonvale.Tests;

/// <summary>The steps that journeys with the cat share.</summary>
internal static class CatPlay
{
    public static CatBehaviour Cat => World.Find<CatSpawner>()!.GetCat();

    public static CatHouse House => World.Find<CatHouse>()!;

    public static GirlBehaviour Girl => World.Find<GirlBehaviour>()!;

    public static CatHouseStateName? Activity => House.catController.currentCatState?.stateName;

    public static string? CatClip => Cat.AnimList.skeleton.ClipName;

    // A spot of the house that neither the cat nor her countdown ever covers.
    private static Target OpenSpot => Target.InWorld(House.Owner.Position.X, 3.1f);

    public static Device HomeWithCat(int seed = 1)
    {
        var device = new Device { Seed = seed };
        device.Saved.WithToys(UnlockableItemType.CatHouse).WithAdults(GirlTypes.FlowerGirl);
        return device;
    }

    /// <summary>Enters the room and looks at the house, with the girl and the cat standing apart in view.</summary>
    public static GameDriver VisitCat(this GameDriver game)
    {
        game.EnterRoom().WaitUntil(() => Girl is { IsStrolling: true }).ScrollTo(-11);
        return game.Stand(Girl, x: -6).Stand(Cat, x: -9);
    }

    public static GameDriver Stand(this GameDriver game, Component character, float x)
    {
        character.Owner.Position = CharacterMotion.FloorPoint(x, -1);
        return game.Step();
    }

    /// <summary>Stops the girl from strolling, so that she keeps out of the cat's way until she is picked up.</summary>
    public static GameDriver KeepGirlStill(this GameDriver game)
    {
        Girl.SetState(CharacterState.Talking);
        return game;
    }

    public static GameDriver DropOnHouse(this GameDriver game, Component character) => game.Drag(character, OpenSpot);

    public static GameDriver SendCatHome(this GameDriver game) => game.DropOnHouse(Cat).WaitUntil(House.CatInToy, 3);

    public static void AssertNoComplaints(this GameDriver game) =>
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Cat") || line.Contains(" already working"));
}
