using static GirlTypes;

namespace Moonvale.Tests;

public sealed class ThoughtBubbleJourneys : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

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
                    var girl = game.StandGirl(each.Item1, x: -6 + each.Item2, z: each.Item3);
                    girl.SetState(CharacterState.Talking);
                    girl.mindBubble.Show(MindBubbleState.Heart, customTime: 10);
                    return girl;
                })
                .ToArray();
            game.Wait(1);

            var clouds = girls.Select(Cloud).ToArray();
            for (var i = 0; i < clouds.Length; i++)
            {
                for (var j = i + 1; j < clouds.Length; j++)
                {
                    Assert.False(clouds[i].Overlaps(clouds[j]), $"{girls[i].GirlType} and {girls[j].GirlType}");
                }
            }

            // The one furthest right keeps her bubble where it always is.
            Assert.Equal((1, 0f), (girls[2].mindBubble.Side, girls[2].mindBubble.Lift));

            // Alone again, a bubble rises to the right of her head as before.
            girls[1].mindBubble.Hide();
            girls[2].mindBubble.Hide();
            game.Wait(1);
            Assert.Equal((1, 0f), (girls[0].mindBubble.Side, girls[0].mindBubble.Lift));
            Assert.True(Cloud(girls[0]).Center.X > girls[0].Owner.Position.X);
        });
    }
}
