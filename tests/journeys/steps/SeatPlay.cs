using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The steps that journeys with seats and beds share.</summary>
internal static class SeatPlay
{
    public static Device HomeWith(UnlockableItemType toy, int seed = 1)
    {
        var device = new Device { Seed = seed };
        device.Saved.WithToys(toy).WithAdults(FlowerGirl, FoxGirl);
        return device;
    }

    /// <summary>Enters the room and looks at an item. Nobody can stroll into it: they have to be dropped.</summary>
    public static T Visit<T>(this GameDriver game)
        where T : UnlockableItem
    {
        game.EnterRoom();
        var item = World.Find<T>()!;
        RoomBase.instance.SetCameraX(item.Owner.Position.X);
        foreach (var trigger in item.Owner.AllInChildren<CollisionDetector>())
        {
            trigger.Owner.SetActive(false);
        }

        return item;
    }

    /// <summary>Drops her on the lower edge of a place, where whoever sits there does not cover it.</summary>
    public static GirlBehaviour Drop(this GameDriver game, GirlTypes type, UnlockableItem place)
    {
        var girl = game.Girl(type);
        game.WaitUntil(girl.CanInteract).StandGirl(type, place.Owner.Position.X, z: -4.5f);
        return game.Lower(girl, place);
    }

    public static T Lower<T>(this GameDriver game, T character, UnlockableItem place)
        where T : Component
    {
        var foot = place.Owner.Position;
        game.Step().Drag(character, Target.InWorld(foot.X, foot.Y + 0.3f)).Step();
        return character;
    }

    public static GirlBehaviour Seat(this GameDriver game, GirlTypes type, ToyBase seat)
    {
        var girl = game.Drop(type, seat);
        game.WaitUntil(() => girl.toy?.State == ToyState.Equipped, within: 2);
        return girl;
    }

    public static GameDriver SwipeOff(this GameDriver game, Component character) =>
        game.Swipe(character, new Vector2(0, 250));
}
