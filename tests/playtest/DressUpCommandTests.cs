using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The driver's way onto the stage, on which the bench's trips rely.</summary>
public sealed class DressUpCommandTests
{
    [GameFact]
    public void A_girl_asleep_in_bed_is_not_stood_at_the_lift_and_one_named_after_the_scroll_is_dressed()
    {
        using var device = new Device();
        device.Saved.WithAdults(FlowerGirl, FoxGirl).WithToys(ObjectNames.Wardrobe).WithToys(UnlockableItemType.Bed);
        device.Play(game =>
        {
            var bed = ObjectNames.Toy(UnlockableItemType.Bed);
            var at = game.EnterRoom().Get(bed).Position;
            game.ScrollTo(at.X).StandGirl(FlowerGirl, at.X - 3, z: -5);
            game.Step().Drag(GirlsManager.GirlName(FlowerGirl), bed);
            game.WaitUntil(() => game.Girl(FlowerGirl).animalBedState == ToyState.Equipped, 5);

            // The bed would keep her where she lies, off the screen, and the drag to the lift would miss her.
            var problem = Assert.Throws<PlayException>(() => game.DressUp(FlowerGirl));
            Assert.Contains("InBed", problem.Message);

            var liftInViewWhenNamed = false;
            game.DressUp(() =>
            {
                liftInViewWhenNamed = Target.IsOnScreen(Target.Locate(game.Get(ObjectNames.Wardrobe)));
                return FoxGirl;
            });
            Assert.Equal((FoxGirl, true), (TempDataManager.instance.SelectedGirlForActivity, liftInViewWhenNamed));
        });
    }
}
