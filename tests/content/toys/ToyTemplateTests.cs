/*
 * Plays the game on a Device with prepared saved data to check how toys and girls meet in the
 * room. One test unlocks all the toys, compares those standing with the templates and drops a girl
 * on each one that holds a ToyBase; the other checks that a girl placed before the merge machine
 * walks off.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class ToyTemplateTests
{
    [GameFact]
    public void With_everything_unlocked_each_toy_stands_once_and_takes_a_girl_who_is_dropped_on_it()
    {
        using var device = new Device();
        device.Saved.WithAdults(GirlTypes.FlowerGirl).WithToys("all");
        device.Play(game =>
        {
            game.EnterRoom();
            var roots = RoomBase.instance.ItemsDisplay.Owner.Children;
            var items = roots.Select(root => root.Get<UnlockableItem>()).ToList();
            // Sorting both lists leaves order out of the comparison, while a missing, extra or
            // doubled toy still fails it.
            Assert.Equal(ToyTemplates.All.Select(entry => entry.Place.Name).Order(), items.Select(Name).Order());
            Assert.Equal(97, RoomBase.instance.RoomWidthLeft, 0.01f);
            Assert.Equal(78, RoomBase.instance.RoomWidthRight, 0.01f);

            // A bed keeps her for the night and a machine wants two: they have tests of their own.
            foreach (var item in items.Where(item => item.Owner.FindInChildren<ToyBase>() is not null))
            {
                // Where Hover is null the toy has several spots, and the first of them is the
                // target.
                var target = item.Hover ?? item.MultipleHovers[0];
                RoomBase.instance.SetCameraX(target.Owner.Position.X);
                var girl = game.StandGirl(GirlTypes.FlowerGirl, target.Owner.Position.X + 1, z: -1);
                game.Drag(girl, target).Step();
                Assert.True(girl.toy?.Owner.IsWithin(item.Owner), $"{Name(item)} did not take her.");
                game.Wait(1.5f);
                // She may have left by herself during the wait, hence the null check; otherwise
                // she is taken off so that the next toy starts with nobody on this one.
                girl.toy?.TryForceRemove();
                game.Wait(0.5f);
            }
        });

        static string Name(UnlockableItem item) => item.Owner.Name;
    }

    [GameFact]
    public void Nobody_stands_about_in_front_of_the_merge_machine()
    {
        using var device = new Device();
        device.Saved.WithAdults(GirlTypes.FlowerGirl).WithToys(ObjectNames.MatchingMachine);
        device.Play(game =>
        {
            var girl = game.EnterRoom().StandGirl(GirlTypes.FlowerGirl, game.Machine.Owner.Position.X, z: 0.5f);
            game.Wait(0.2f);
            Assert.Equal(CharacterState.Walking, girl.State);
        });
    }
}
