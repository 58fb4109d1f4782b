using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>Plain toys that stand in for the room's own.</summary>
internal static class TestToys
{
    /// <summary>The sofa's place, where the tests' own toys mostly stand.</summary>
    public static readonly float X = ToyPlaces.Of(UnlockableItemType.Sofa).X;

    /// <summary>Unlocks a toy of the test's making in the place of one of the room's.</summary>
    public static T Unlock<T>(UnlockableItemType type, Func<ToyBuilder, T> furnish)
        where T : UnlockableItem
    {
        Replace(type, furnish);
        RoomBase.instance.ItemsDisplay.UnlockMinigameUnlockableItem((int)type);
        return (T)RoomBase.instance.ItemsDisplay.TryGetSpawnedToy(type)!;
    }

    public static void Replace(UnlockableItemType type, Func<ToyBuilder, UnlockableItem> furnish) =>
        Resources.AddTemplate(ToyPlaces.Of(type).LoadPath, () =>
        {
            var builder = new ToyBuilder(ToyPlaces.Of(type));
            furnish(builder);
            return builder.Build();
        });

    public static T Perch<T>(
        this ToyBuilder builder, T toy, ToyBuilder.WalkIn? walkIn = null, ToyBuilder.PetSpot? pet = null)
        where T : ToyBase =>
        builder.Toy(toy, new Vector2(0.5f, 1), ToyBuilder.Area(4, 2.5f), tilt: 10, walkIn: walkIn, pet: pet);

    /// <summary>Plays in a room where one grown girl stands before the sofa's place.</summary>
    public static void WithGirl(Action<GameDriver, GirlBehaviour> visit)
    {
        using var device = new Device();
        device.Saved.WithAdults(GirlTypes.FlowerGirl);
        device.Play(game => visit(game.EnterRoom(), game.StandGirl(GirlTypes.FlowerGirl, X - 1.5f, z: 0)));
    }

    public static float SecondsUntil(this GameDriver game, Func<bool> condition, float within = 10)
    {
        var start = Time.Now;
        game.WaitUntil(condition, within);
        return Time.Now - start;
    }
}
