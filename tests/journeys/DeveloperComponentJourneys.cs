/*
 * Adds developer components to a running game by hand and checks what a key or a call makes them
 * do. Each test works inside the callback of device.Play and enters the room first, so that the
 * components find live game objects around them. TestGirl assembles a girl for the dialog test,
 * and AssertIdleFacing reads back which clips she is playing.
 */
using Moonvale.Content;
using Moonvale.PortalJumper;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The components that developers put into test scenes, tried where the game's pieces are at hand.</summary>
public sealed class DeveloperComponentJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts from its own Device,
    /// which Dispose releases.
    /// </summary>
    private readonly Device device = new();

    public DeveloperComponentJourneys() => device.Saved.WithAdults(FoxGirl, FlowerGirl).Set("Coins", 40);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void In_the_portal_jumper_G_lays_a_line_and_B_boosts_her_but_not_from_the_pad()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterPortalJumper(FoxGirl);
            var generator = game.PortalJumper.PlatformsGenerator;
            // Only the generator is handed over. The check on character shows that the component
            // finds the girl by itself.
            var debug = game.Get(PortalNames.Root).Add(new JumperDebug { platformsGenerator = generator });
            Assert.Same(game.PortalGirl, debug.character);

            // She still stands on the first platform here, so B may only log its message and must
            // not start a jump.
            game.PressKey(Key.B);
            Assert.Contains(JumperDebug.FirstPlatformBoost, game.Logged);
            Assert.False(game.PortalGirl.CharacterJump.JumpWorking());

            // Counted just before the key, so the check holds however many lines the generator has
            // laid already.
            var lines = generator.GeneratedLinesCount;
            game.PressKey(Key.G);
            Assert.Equal(lines + 1, generator.GeneratedLinesCount);

            game.Leap(1).PressKey(Key.B);
            Assert.True(game.PortalGirl.CharacterJump.characterBoostJump.Working);
        });
    }

    [GameFact]
    public void Two_test_girls_talk_on_a_button_and_then_stand_idle_facing_each_other()
    {
        device.Play(game =>
        {
            game.EnterRoom();
            // Both girls start with their backs to each other, so the final facing can't be left
            // over from the setup.
            var left = TestGirl("Left", FoxGirl, x: -1, Direction.Left);
            var right = TestGirl("Right", FlowerGirl, x: 1, Direction.Right);
            var talk = World.Create("Dialog").Add(new DialogTest { girlLeft = left, girlRight = right });
            // Adding the component is enough to set both talking, before ShortDialog is called.
            Assert.All([left, right], girl => Assert.Equal(CharacterState.Talking, girl.State));

            talk.ShortDialog();
            game.WaitUntil(() => talk.dialog.IsOver, within: 20, what: "the dialog to end");
            AssertIdleFacing(left, Direction.Right);
            AssertIdleFacing(right, Direction.Left);
        });
    }

    [GameFact]
    public void The_ride_skin_test_puts_on_her_home_skin_or_a_skin_of_the_rides_parts()
    {
        device.Play(game =>
        {
            game.EnterRoom();
            var puppet = World.Create("Bunny").Child("Skeleton").AddSkeleton(GirlRig.Data);
            puppet.Owner.Add(new AddRunnerSkinTest { skeletonAnimation = puppet });

            var ride = GirlRig.Data.GetSkin(GirlRig.RideSkin).Entries;
            // Makes sure that the ride skin really holds a ride part, or the comparisons below
            // would prove little.
            Assert.Contains(ride, entry => entry.Slot == GirlRig.Data.SlotIndex(GirlSlot.HoverBoard));

            game.PressKey(Key.E);
            Assert.NotNull(puppet.Skeleton.Skin);
            game.PressKey(Key.T);
            Assert.Equal(AddRunnerSkinTest.TempSkin, puppet.Skeleton.Skin?.Name);
            Assert.Equal(ride, puppet.Skeleton.Skin!.Entries);
            // R joins both skins: the ride's attachments must be the very same objects, while the
            // home entries need only be filled.
            game.PressKey(Key.R);
            var dressed = puppet.Skeleton.Skin!;
            Assert.All(ride, entry => Assert.Same(entry.Attachment, dressed.Find(entry.Slot, entry.Name)));
            Assert.All(
                AnimalSkinsManager.instance.CreateDefaultSkin(BunnyGirl).Entries,
                entry => Assert.NotNull(dressed.Find(entry.Slot, entry.Name)));
        });
    }

    private static TestGirlBehaviour TestGirl(string name, GirlTypes type, float x, Direction dir)
    {
        // The initializer runs before the outer root.Add, so the animation list, effects and
        // bubble are already on the root when the girl's behaviour is added.
        var root = World.Create(name).At(x, 0, -1);
        var puppet = root.Child("Skeleton").AddSkeleton(GirlRig.Data);
        return root.Add(new TestGirlBehaviour
        {
            data = GirlsManager.GetGirlData(type),
            skeletonAnimation = puppet,
            dir = dir,
            animList = root.Add(
                new GirlAnimationsList { animationsData = GirlAnimations.Data, skeletonAnimation = puppet }),
            powerEffects = root.Add(GirlEffects.Host(puppet)),
            mindBubble = root.ThoughtBubble(x: 0.22f, y: 2.53f),
        });
    }

    private static void AssertIdleFacing(TestGirlBehaviour girl, Direction facing)
    {
        // Clips are compared by reference on the index that the animation names, first for the
        // body and then for the face.
        var idle = girl.Animations.IdleDirectional.GetDirectionAnimation(facing);
        Assert.Same(idle.RefAni, girl.skeletonAnimation.Player.Current(idle.Ind)?.Clip);
        var face = girl.Animations.Neutral;
        Assert.Same(face.RefAni, girl.skeletonAnimation.Player.Current(face.Ind)?.Clip);
    }
}
