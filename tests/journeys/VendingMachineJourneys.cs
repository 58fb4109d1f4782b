/*
 * Sends girls to the vending machine and checks the snack, the sounds, the way she leaves and what
 * remains after an interruption. The constructor saves one grown girl and the machine before any
 * play begins. The tests then read the machine's state, the girl's state and the clip names
 * together, since a visit is run by animations on both sides. Sounds are looked up by name, to
 * catch any that go on after she has left.
 */
using Moonvale.Content;
using static GirlTypes;
using static Moonvale.Tests.Listening;

namespace Moonvale.Tests;

public sealed class VendingMachineJourneys : IDisposable
{
    private readonly Device device = new();

    public VendingMachineJourneys() => device.Saved.WithAdults(FlowerGirl).WithToys(UnlockableItemType.VendingMachine);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void The_snack_that_drops_is_the_one_she_eats_and_then_she_walks_away() => device.Play(game =>
    {
        var machine = game.GoTo<VendingMachine>();
        // Listening starts before the first visit and the list grows over all four, so the snack
        // of the present visit is the last drop in it.
        var drops = machine.skeletonAnimation.ClipsStarted();
        for (var visit = 0; visit < 4; visit++)
        {
            var girl = game.PutOn(machine);
            var puppet = girl.skeletonAnimation;
            game.WaitUntil(() => puppet.ClipName!.Contains("Eat"), within: 2).Step(3);

            // The clip's name without its "drop_" prefix is the name of the snack's sprite.
            var snack = drops.Last(name => name.StartsWith("drop_"))["drop_".Length..];
            var held = puppet.Skeleton.GetSlot(GirlSlot.FoodTemplate).Attachment?.Sprite;
            Assert.Same(Art.Sprite(VendingMachineRig.File, snack), held);
            // Eating clips with a 3 in their name have no chewing sound, and the others must have
            // one.
            Assert.Equal(!puppet.ClipName!.Contains('3'), SoundsNamed("MachineChewing") is not []);

            game.WaitUntil(() => girl.IsStrolling, within: 8);
            // She ends up 4 units in front of the machine, give or take 0.2.
            Assert.Equal(machine.Owner.Position.Z - 4, girl.Owner.Position.Z, 0.2f);
        }
    });

    [GameFact]
    public void A_strolling_girl_walks_up_to_the_button_and_a_swipe_sends_her_off() => device.Play(game =>
    {
        var machine = game.GoTo<VendingMachine>();
        // She has to be walking already, so that standing her near the button lets her go up to it
        // by herself.
        game.WaitUntil(() => game.Girl(FlowerGirl).State == CharacterState.Walking);
        var girl = game.StandGirl(FlowerGirl, machine.Owner.Position.X - 0.8f, z: 0.8f);
        game.WaitUntil(() => machine.State == ToyState.Equipped, within: 4);
        Assert.Equal(0, Vector3.Distance(machine.toySnapPosition.Position, girl.Owner.Position), 0.03f);

        game.Wait(0.7f).Swipe(girl, new Vector2(-300, 0)).WaitUntil(() => girl.IsStrolling, within: 1.5f);
        Assert.Empty(SoundsNamed("VendingMachine"));
    });

    /// <summary>
    /// She is called away one second into the visit or at 2.9, and once after the machine has
    /// itself been told to begin removing her.
    /// </summary>
    [GameTheory]
    [InlineData(1, false)]
    [InlineData(2.9f, false)]
    [InlineData(1, true)]
    public void Called_away_she_leaves_no_sound_behind_and_no_hold_on_the_next_customer(float after, bool isLeaving)
    {
        device.Saved.WithAdults(IceGirl);
        device.Play(game =>
        {
            var machine = game.GoTo<VendingMachine>();
            var first = game.PutOn(machine);
            var bites = first.Animations.VendingMachineEatFood.refAni;
            // Leaves only the clips with a 3 in their name, so that bites[0], played again below,
            // is of a known kind.
            bites.RemoveAll(clip => !clip.Name.Contains('3'));
            game.Wait(after);
            Assert.NotEmpty(SoundsNamed("VendingMachine"));
            if (isLeaving)
            {
                machine.BeginRemove();
            }

            Assert.True(RoomBase.instance.GirlsManager.MoveAnimalOnscreen(FlowerGirl, playParticles: false));
            game.Step(2);
            Assert.Equal((ToyState.Empty, CharacterState.Teleported), (machine.State, first.State));
            Assert.Empty(SoundsNamed("VendingMachine"));
            Assert.Contains("Idle", machine.skeletonAnimation.ClipName);

            game.StandGirl(FlowerGirl, 0);
            var second = game.PutOn(machine, IceGirl);
            // The first girl's eating clip runs once more while the second is being served. If the
            // machine still listened to the first girl, the clip's events could end the wrong
            // visit, so it must stay Equipped.
            first.skeletonAnimation.Player.Play(2, bites[0]);
            game.Wait(4.3f);
            Assert.Equal(ToyState.Equipped, machine.State);
            game.WaitUntil(() => second.IsStrolling, within: 6);
        });
    }
}
