namespace Moonvale.Tests;

/// <summary>The steps that journeys with any toy share.</summary>
internal static class ToyPlay
{
    /// <summary>Enters the room and scrolls to the toy.</summary>
    public static T GoTo<T>(this GameDriver game)
        where T : UnlockableItem
    {
        game.EnterRoom();
        var toy = World.Find<T>()!;
        game.ScrollTo(toy.Owner.Position.X);
        return toy;
    }

    /// <summary>Stands her on the floor beside a spot, carries her to a height above it, and lets go.</summary>
    public static GirlBehaviour DropAt(
        this GameDriver game, GirlTypes type, Vector3 spot, float height, float fromX = 0, float fromZ = -1)
    {
        var girl = game.StandGirl(type, spot.X + fromX, fromZ);
        game.Step().Drag(girl, Target.InWorld(spot.X, spot.Y + height));
        return girl;
    }

    /// <summary>Carries a girl to the toy, and waits until she has landed in it.</summary>
    public static GirlBehaviour PutOn(this GameDriver game, ToyBase toy, GirlTypes type = GirlTypes.FlowerGirl)
    {
        game.WaitUntil(() => game.Girl(type).IsStrolling);
        var girl = game.DropAt(type, toy.Owner.Position, height: 2, fromX: -4);
        game.WaitUntil(() => toy.State == ToyState.Equipped, within: 3);
        return girl;
    }
}
