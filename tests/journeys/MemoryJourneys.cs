/*
 * Plays the memory game from the room, once from the start to a wrong turn and once from a far
 * saved level to its reward. The driver taps the girls in the order that the controller's sequence
 * holds, and Takeoffs checks that order against the hops which can be seen. Results are read from
 * the texts on screen and, while the game still runs, from the saved data.
 */
using Moonvale.Content;
using static GirlTypes;

namespace Moonvale.Tests;

/// <summary>The memory girls, reached from the room and played by taps on the girls.</summary>
public sealed class MemoryJourneys : IDisposable
{
    private readonly Device device = new();

    /// <summary>
    /// The 10 coins are the base for the 11 expected after one right turn.
    /// </summary>
    public MemoryJourneys() =>
        device.Saved.WithAdults(FlowerGirl, IceGirl).Set("Coins", 10).Set(MainRoom.GamesUnlockedKey, 1);

    public void Dispose() => device.Dispose();

    private static string Text(GameDriver game, string name) => game.Get(name).Get<UiText>().Text;

    private static string? Saved(string key) => Vexaloom.SavedData.GetString(key, null);

    /// <summary>The girls who leave their pads, in turn, until the taps are awaited.</summary>
    private static List<int> Takeoffs(GameDriver game)
    {
        var girls = game.Memory.animals;
        // Starts from the present heights, so a girl who is already in the air is not taken for
        // one who leaves her pad.
        var up = girls.Select(girl => girl.LocalPosition.Y > 0).ToArray();
        List<int> hops = [];
        // The cap of 600 frames ends the loop if the taps are never awaited; the comparison of the
        // hops then decides the test.
        for (var frame = 0; frame < 600 && game.Memory.state != SequenceState.WaitingForInput; frame++)
        {
            game.Step();
            foreach (var (index, girl) in girls.Index())
            {
                if (!up[index] && girl.LocalPosition.Y > 0)
                {
                    hops.Add(index);
                }

                up[index] = girl.LocalPosition.Y > 0;
            }
        }

        return hops;
    }

    [GameFact]
    public void A_right_turn_pays_and_saves_a_wrong_one_ends_with_the_old_best_and_back_leads_home()
    {
        device.Play(game =>
        {
            game.EnterRoom().EnterScene(SequenceScene.Name).Tap(ObjectNames.TapToStart);
            // The copy keeps this order for the taps below, whatever the game does with its own
            // list.
            var order = game.WaitForTaps().Memory.sequence.ToArray();
            Assert.Equal(2, order.Length);

            // Her second tap in a row counts for nothing.
            game.TapGirls(order[0], order[0], order[1]);
            Assert.Equal(("11", "1"), (Saved("Coins"), Saved("SequenceLevel")));

            // The next turn plays its whole order again, from its first hop.
            var next = game.Memory.sequence.ToArray();
            Assert.Equal(next, Takeoffs(game));
            // Picks the lowest of the first three girls who is not due: if next[0] is 0 it is 1,
            // otherwise 0.
            var wrong = Enumerable.Range(0, 3).First(girl => girl != next[0]);
            // The tap on the right girl comes too late to save the turn, because the mistake has
            // already ended the game.
            game.TapGirls(wrong, next[0]).WaitFor(ObjectNames.SequenceResult).Wait(1);
            // The result still shows the best from before this game, while the new one is already
            // saved.
            Assert.Equal(("1", "Best: 0"), (Text(game, "Score/Amount/Count"), Text(game, "Best")));
            Assert.Equal("1", Saved("SequenceHighscore"));
            Assert.False(game.Get(ObjectNames.SequenceResult).FindInChildren<SequenceGameOver>()!.giftGO.ActiveSelf);

            game.Tap(ObjectNames.SequenceBack).WaitForRoom();
            // The controller is held in a static field, which must be cleared on leaving or the
            // room would still see a running game.
            Assert.Null(SequenceController.instance);
        });
    }

    /// <summary>
    /// A count below zero is treated like zero: both win a toy and save 1. With 1 already saved the
    /// fourth girl comes instead and the count stays.
    /// </summary>
    [GameTheory]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    [InlineData(1, false)]
    public void A_far_saved_level_resumes_and_the_next_right_turn_wins_a_toy_or_brings_the_fourth_girl(
        int toysWon, bool gift)
    {
        device.Saved.Set("SequenceLevel", 17).Set("MinigameLevel", toysWon);
        device.Play(game =>
        {
            game.EnterRoom().EnterScene(SequenceScene.Name);
            // Read before the turn, because winning a toy must change this list.
            var gifts = Saved("GiftList");
            Assert.Equal("5", Text(game, ObjectNames.Score));
            var diamond = game.Memory.animals[3];
            Assert.False(diamond.ActiveSelf);
            game.Tap(ObjectNames.TapToStart).RepeatOrder();
            if (gift)
            {
                game.WaitFor(ObjectNames.SequenceResult).Wait(1);
                Assert.True(game.Get(ObjectNames.SequenceResult).FindInChildren<SequenceGameOver>()!.giftGO.ActiveSelf);
                Assert.Equal("1", Saved("MinigameLevel"));
                Assert.NotEqual(gifts, Saved("GiftList"));
            }
            else
            {
                game.WaitUntil(() => game.Memory.state == SequenceState.NewAnimal, 5, "the fourth girl");
                // Her place is checked only after the state has moved on from NewAnimal, since she
                // is still on her way until then.
                game.WaitUntil(() => game.Memory.state == SequenceState.PlayingSequence, 5, "her landing");
                Assert.True(diamond.ActiveSelf);
                Assert.Equal((4, 0), (diamond.Position.X, diamond.Position.Y));
                Assert.Equal("1", Saved("MinigameLevel"));
            }
        });
    }
}
