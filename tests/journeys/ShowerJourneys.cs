/*
 * Plays the invisibility shower with one grown girl, from her drop into it until the effect has
 * worn off or she is taken out early. The constructor writes the girl and the toy into the saved
 * data, so both are there in every Play. DropIntoShower brings each journey to the moment the
 * shower has taken her, and hands back the girl, the toy and the effect found beneath her.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class ShowerJourneys : IDisposable
{
    private readonly Device device = new();

    public ShowerJourneys() => device.Saved.WithAdults(FlowerGirl).WithToys(UnlockableItemType.InvisibilityShower);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void A_showered_girl_can_be_carried_about_and_gives_back_what_she_holds_when_it_wears_off()
    {
        device.Play(game =>
        {
            var (girl, shower, effect) = DropIntoShower(game);
            // Strolling is awaited as well, so that she has left the shower by herself and can be
            // picked up.
            game.WaitUntil(() => effect.m_isInvisible).WaitUntil(() => girl.IsStrolling);
            Assert.Equal(0.5, effect.Amount, 0.01);
            shower.Owner.SetActive(false);

            var from = game.StandGirl(FlowerGirl, shower.Owner.Position.X - 3).Owner.Position;
            // Carried two units to the left; the check allows one to three, as she need not land
            // exactly where she is let go.
            game.Step().Drag(Target.InWorld(from.X, from.Y + 1), Target.InWorld(from.X - 2, from.Y + 2));
            Assert.InRange(from.X - girl.Owner.Position.X, 1, 3);

            var guitar = shower.Owner.Child("Guitar", y: 1);
            var split = new SpineSlotsSeparationData { slotsToSeparate = [new(GirlSlot.ArmNear)] };
            girl.girlSlotsRuntimeSeparator.SeparateInvisibleGirlSlots(split, [new(guitar, false)], true);
            // While she is invisible, what she holds is parked far above the room instead of being
            // hidden in place.
            Assert.True(guitar.Position.Y > 9000);

            game.WaitUntil(() => !effect.m_isInvisible, within: 70);
            // Both the guitar and her skeleton must hang under their old parents again, and
            // nothing may keep the invisible layer, or it would go on being drawn as see-through.
            Assert.Equal((shower.Owner, girl.Owner), (guitar.Parent, girl.skeletonAnimation.Owner.Parent));
            Assert.All(girl.Owner.Tree().Append(guitar), thing =>
                Assert.NotEqual(InvisibilityPowerEffect.INVISIBILITY_LAYER, thing.Layer));
        });
    }

    [GameTheory]
    [InlineData(ToyState.Equipping, false)]
    [InlineData(ToyState.Equipped, true)]
    public void Taken_out_by_force_she_is_see_through_only_if_the_water_came_on(ToyState when, bool seeThrough)
    {
        device.Play(game =>
        {
            var (_, shower, effect) = DropIntoShower(game);
            game.WaitUntil(() => shower.State == when);

            // Forced out while still Equipping, she stays solid; once Equipped, she keeps the
            // effect. The water must stop in both cases.
            shower.TryForceRemove();

            Assert.Equal((seeThrough, false), (effect.m_isInvisible, shower.showerParticles!.IsPlaying));
        });
    }

    private static (GirlBehaviour, InvisibilityShower, InvisibilityPowerEffect) DropIntoShower(GameDriver game)
    {
        var shower = game.GoTo<InvisibilityShower>();
        var girl = game.DropAt(FlowerGirl, shower.Owner.Position, height: 2, fromX: -3);
        // Returns as soon as the shower holds her, early enough for a caller to still meet the
        // Equipping state.
        game.WaitUntil(() => shower.Girl == girl, within: 2);
        return (girl, shower, girl.Owner.GetInChildren<InvisibilityPowerEffect>());
    }
}
