/*
 * Measures where thought bubbles come to rest by playing real scenes through a Device. Each test
 * enters the room, stands girls at chosen places, holds them in the Talking state, waits a second
 * for the bubbles to settle and then compares flat rectangles taken from the bubbles' colliders.
 * One test sets bubbles against each other, the other sets a capsule's bubble against a girl's
 * head. Both use the device field, which Dispose releases after the test.
 */
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class ThoughtBubbleJourneys : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Drops z, so two clouds at different depths still count as overlapping when their x and y
    /// ranges meet.
    /// </summary>
    private static Rect Cloud(GirlBehaviour girl)
    {
        var bounds = girl.mindBubble.boxCollider2D.Bounds;
        return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
    }

    [GameFact]
    public void Bubbles_of_girls_who_talk_close_together_keep_clear_of_each_other_and_come_home_once_alone()
    {
        device.Saved.WithAdults(FlowerGirl, IceGirl, FoxGirl);
        device.Play(game =>
        {
            game.EnterRoom().Wait(0.5f);

            // Held in a talk, so that nobody steps aside: three heads in a row, the last a little further back.
            var girls = new[] { (FlowerGirl, 0f, -1f), (IceGirl, 0.7f, -1f), (FoxGirl, 1.2f, -0.4f) }
                .Select(each =>
                {
                    // The three stand at x = -6, -5.3 and -4.8, closer together than their bubbles
                    // would like.
                    var girl = game.StandGirl(each.Item1, x: -6 + each.Item2, z: each.Item3);
                    girl.SetState(CharacterState.Talking);
                    // The custom time of 10 has to outlast both one-second waits, because the
                    // first girl's bubble is measured again at the end.
                    girl.mindBubble.Show(MindBubbleState.Heart, customTime: 10);
                    return girl;
                })
                .ToArray();
            game.Wait(1);

            var clouds = girls.Select(Cloud).ToArray();
            for (var i = 0; i < clouds.Length; i++)
            {
                // Starting at i + 1 compares each pair once: 0-1, 0-2 and 1-2.
                for (var j = i + 1; j < clouds.Length; j++)
                {
                    Assert.False(clouds[i].Overlaps(clouds[j]), $"{girls[i].GirlType} and {girls[j].GirlType}");
                }
            }

            // None floats above the others, and each cloud stays over its own girl's head.
            Assert.All(girls, girl => Assert.Equal(0, girl.mindBubble.Lift));
            Assert.All(girls.Zip(clouds), pair =>
                Assert.InRange(pair.Second.Center.X - pair.First.Owner.Position.X, -1.3f, 1.3f));

            // Alone again, with nobody beside her, a bubble rises to the right of her head as before.
            girls[1].mindBubble.Hide();
            // Moving the other two to x = 0 and x = 3 leaves the first girl, at -6, six units from
            // her nearest neighbour.
            girls[2].mindBubble.Hide();
            game.StandGirl(IceGirl, x: 0).SetState(CharacterState.Talking);
            game.StandGirl(FoxGirl, x: 3).SetState(CharacterState.Talking);
            game.Wait(1);
            var alone = girls[0].mindBubble;
            Assert.Equal((1, 0f, 0f), (alone.Side, alone.Shift, alone.Lift));
            // Side 1 is only a number, so the cloud's real place is checked too: its centre must
            // lie to the right of her.
            Assert.True(Cloud(girls[0]).Center.X > girls[0].Owner.Position.X);
        });
    }

    /// <summary>
    /// The offset stands the girl 0.9 to the left of the capsule, then 0.9 to its right.
    /// </summary>
    [GameTheory]
    [InlineData(-0.9f)]
    [InlineData(0.9f)]
    public void A_hungry_capsules_bottle_keeps_clear_of_the_head_beside_it(float beside) => device.Play(game =>
    {
        game.EnterRoom().Hatch(FlowerGirl);
        var capsule = game.Capsule(IceGirl);
        game.ScrollTo(capsule.Owner.Position.X);
        // One tap need not be enough, so tapping goes on until the capsule reports Hungry.
        game.Insist(() => game.Tap(capsule).Wait(0.55f), () => capsule.State == CapsuleStates.Hungry, "her hunger");
        var girl = game.StandGirl(FlowerGirl, capsule.Owner.Position.X + beside, capsule.Owner.Position.Z);
        girl.SetState(CharacterState.Talking);
        game.Wait(1);

        // The head's box is given relative to the feet at scale 1, so both its offset and its size
        // are multiplied by her scale: at k = 0.5 it sits half as high and is half as wide.
        var (feet, k) = (girl.Owner.Position, girl.Owner.Scale.Y);
        var head = new Rect(feet.X + (ThoughtSpacing.Head.X * k), feet.Y + (ThoughtSpacing.Head.Y * k),
            ThoughtSpacing.Head.Width * k, ThoughtSpacing.Head.Height * k);
        var bounds = capsule.mindBubble.boxCollider2D.Bounds;
        // A hidden bubble would make the overlap check meaningless, so it must be showing first.
        Assert.True(capsule.mindBubble.IsShowing());
        Assert.False(Rect.Between(bounds.Min.XY(), bounds.Max.XY()).Overlaps(head), $"{bounds} over {head}");
        Assert.Equal(0, capsule.mindBubble.Lift);
    });
}
