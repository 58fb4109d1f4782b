/*
 * Plays the game of rock, paper and scissors between two girls, from the drop that offers it to
 * the cheering at the end. Enter opens the room and parks a second pair, Start drops one girl
 * beside another and taps the bubble, and from there a test picks a sign or lets the time run out.
 * Thrown reads a girl's sign from her skeleton and checks that the bubble shows the same picture.
 * The girl who was dropped is the one the player picks for; the other's sign comes from the game.
 */
using Moonvale.Content;
using static CharacterState;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class HandGameJourneys : IDisposable
{
    /// <summary>
    /// Capitalised as in the names of the Pick objects; the signs in the skeleton are the same
    /// words in lower case.
    /// </summary>
    private static readonly string[] Signs = ["Rock", "Paper", "Scissors"];

    private readonly Device device = new();

    public HandGameJourneys() => device.Saved.WithAdults(FlowerGirl, IceGirl, FoxGirl, FireGirl);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void Both_throw_and_show_their_signs_and_whoever_is_not_beaten_cheers() => device.Play(game =>
    {
        // Each entry names the loser first. Looked up as "a b" it tells whether the dropped girl
        // lost, and as "b a" whether the other did. A draw is in neither order, so both cheer.
        string[] defeats = ["rock paper", "paper scissors", "scissors rock"];
        var seen = new HashSet<string>();
        Enter(game);
        // Runs until all nine pairs of signs have come up. The player's pick goes round in turn,
        // but the other sign is not under the test's control, so the number of rounds varies and
        // is limited below.
        for (var round = 0; seen.Count < 9; round++)
        {
            Assert.InRange(round, 0, 60);
            var (mine, other) = Start(game, FlowerGirl, IceGirl, x: -6);
            var pick = Signs[round % 3];
            game.WaitFor(ObjectNames.SignChoice, within: 1).Tap($"Pick{pick}").Step();
            Assert.True(game.Has($"Pick{pick}/Check"));

            game.WaitFor(ObjectNames.FirstSign, within: 1.1f).Wait(0.3f);
            var (a, b) = (Thrown(game, mine, ObjectNames.FirstSign), Thrown(game, other, ObjectNames.SecondSign));
            Assert.Equal((pick.ToLowerInvariant(), false), (a, game.Has(ObjectNames.SignChoice)));
            Assert.Equal(other.Owner.Position.X - 0.5f, game.Get(ObjectNames.SecondSign).Position.X, 0.01f);

            game.WaitUntil(() => !game.Has(ObjectNames.FirstSign), within: 2);
            Assert.Equal(defeats.Contains($"{a} {b}") ? "lose_right" : "win_right", mine.skeletonAnimation.ClipName);
            Assert.Equal(defeats.Contains($"{b} {a}") ? "lose_left" : "win_left", other.skeletonAnimation.ClipName);
            game.WaitUntil(() => mine.State != Talking && other.State != Talking, within: 2.2f);
            seen.Add($"{a} {b}");
        }
    });

    [GameFact]
    public void At_the_edge_of_the_view_all_signs_show_and_after_five_seconds_one_is_picked_for_her() =>
        device.Play(game =>
        {
            var view = Enter(game).View;
            Start(game, FlowerGirl, IceGirl, x: view.Max.X - 1.1f);
            game.WaitFor(ObjectNames.SignChoice, within: 1).Wait(4.8f);
            // The other girl stands 1.1 from the right edge. Adding one unit right and up demands
            // a margin there, not just a centre inside the view.
            Assert.All(Signs, sign => Assert.True(view.Contains(game.Get($"Pick{sign}").Position.XY() + Vector2.One)));
            Assert.False(game.Has($"{ObjectNames.SignChoice}/Check"));
            // No sign is ticked at 4.8 seconds, and one must be by 5.1; the throw then follows as
            // after a pick by hand.
            game.WaitFor($"{ObjectNames.SignChoice}/Check", within: 0.3f).WaitFor(ObjectNames.SecondSign, within: 1.1f);
        });

    [GameTheory]
    [InlineData(null)]
    [InlineData(0.2f)]
    [InlineData(1.4f)]
    public void Carrying_one_away_leaves_nothing_on_screen_and_the_other_walks_on(float? afterPicking) =>
        device.Play(game =>
        {
            Enter(game);
            var (mine, other) = Start(game, FlowerGirl, IceGirl, x: -6);
            game.WaitFor(ObjectNames.SignChoice, within: 1);
            // The three cases interrupt at different stages: before any pick, just after it, and
            // 1.4 seconds later, when the signs are already out.
            if (afterPicking is { } seconds)
            {
                game.Tap("PickRock").Wait(seconds);
            }

            game.Press(mine).Step(2);
            Assert.Equal((Dragging, true), (mine.State, other.IsStrolling));
            // Watched on every step for six seconds, longer than the five after which a sign is
            // picked, so a countdown left running would be caught.
            game.Stepped += () => Assert.DoesNotContain(
                [ObjectNames.SignChoice, ObjectNames.FirstSign, ObjectNames.SecondSign], game.Has);
            game.Wait(6);
        });

    [GameFact]
    public void A_second_pair_whose_bubble_is_tapped_during_a_game_walks_on() => device.Play(game =>
    {
        Enter(game);
        var (first, second) = Start(game, FlowerGirl, IceGirl, x: -2);
        var (third, fourth) = Start(game, FoxGirl, FireGirl, x: -9);

        Assert.Equal((Talking, Talking), (first.State, second.State));
        Assert.True(third.IsStrolling && fourth.IsStrolling);
        // Nobody picks, so the wait has to cover the five seconds of choosing and the throw. The
        // sign must then appear over the first pair.
        game.WaitFor(ObjectNames.FirstSign, within: 7);
        Assert.Equal(first.Owner.Position.X, game.Get(ObjectNames.FirstSign).Position.X, 0.01f);
    });

    /// <summary>Into the room, with the second pair kept out of the way.</summary>
    private static Camera Enter(GameDriver game)
    {
        // Disabled girls do not stroll into the pair being tested. Start switches the one it drops
        // on again.
        game.EnterRoom().StandGirl(FoxGirl, -13, -5).Enabled = false;
        game.StandGirl(FireGirl, -11, -5).Enabled = false;
        return RoomBase.instance.GameCamera;
    }

    /// <summary>Drops one girl on the left of another, who stands at x, and taps their bubble.</summary>
    private static (GirlBehaviour, GirlBehaviour) Start(GameDriver game, GirlTypes dropped, GirlTypes waiting, float x)
    {
        var (mine, other) = (game.StandGirl(dropped, x - 3), game.StandGirl(waiting, x));
        (mine.Enabled, other.Enabled) = (true, false);
        // Aiming 0.3 to the left of the waiting girl decides the side. She stays disabled until
        // the drop is done so that she cannot walk out from under it.
        game.Step().Drag(mine, Target.InWorld(x - 0.3f, other.Owner.Position.Y + 2.4f));
        other.Enabled = true;
        game.Wait(0.5f).Tap(mine.girlsTryPlayGameBubble).Step();
        return (mine, other);
    }

    /// <summary>
    /// Call it only while the bubble is on screen and the girl holds a sign, because both are read
    /// without a check for null.
    /// </summary>
    private static string Thrown(GameDriver game, GirlBehaviour girl, string bubble)
    {
        var sign = girl.skeletonAnimation.Skeleton.GetSlot(Content.GirlSlot.HandSign).AttachmentName!;
        var shown = game.Get($"{bubble}/Sign").Get<SpriteRenderer>().sprite;
        Assert.Same(Art.Sprite(Content.HandGame.ArtFile, sign), shown);
        return sign;
    }
}
