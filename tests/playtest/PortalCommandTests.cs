using Moonvale.Content;
using Moonvale.Toys.Portal;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The driver's way through the switched-on portal, on which the bench's trips rely.</summary>
public sealed class PortalCommandTests
{
    [GameFact]
    public void A_girl_asleep_in_bed_is_not_stood_at_the_portal_and_one_named_after_the_scroll_goes_through()
    {
        using var device = new Device();
        device.Saved.WithAdults(FlowerGirl, FoxGirl).WithPortalOn().WithToys(UnlockableItemType.Bed);
        device.Play(game =>
        {
            game.EnterRoom().Seat(game.Girl(FlowerGirl), ObjectNames.Toy(UnlockableItemType.Bed));

            // No finger can take her from her bed, so she is not stood at the ring either; a toy would hold her as
            // the bed does, where she sits, and the drop into the ring would miss her.
            var problem = Assert.Throws<PlayException>(() => game.EnterPortal(FlowerGirl));
            Assert.Contains("InBed", problem.Message);
            Assert.False(game.Has(PortalNames.Girl));

            var portalInViewWhenNamed = false;
            game.EnterPortal(() =>
            {
                portalInViewWhenNamed = Target.IsOnScreen(Target.Locate(World.Find<Portal>()!.Owner));
                return FoxGirl;
            });
            Assert.Equal((FoxGirl, true), (game.PortalJumper.SelectedCharacterType, portalInViewWhenNamed));
        });
    }
}
