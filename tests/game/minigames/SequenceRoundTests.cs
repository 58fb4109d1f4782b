/*
 * Plays rounds of the memory game through SequenceRound alone, with seeded draws. A turn has a
 * fixed order: StartGame or PlaySequence draws, Landed is called hop by hop until the playback
 * ends, Tap takes the answers and Judge gives the verdict. Helpers wrap the playback and a whole
 * right turn, and the tests either repeat turns over many seeds or stop at one step to check what
 * is refused there. Tables of saved numbers cover where a game resumes and what each verdict pays.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

/// <summary>The memory girls' rules with no scene: the resumed level, the orders drawn, the taps and the judging.
/// </summary>
public sealed class SequenceRoundTests
{
    /// <summary>
    /// The constructor takes start before saved, while this helper takes saved first; name the
    /// arguments when passing only some.
    /// </summary>
    private static SequenceRound Round(int saved = 0, int minigame = 0, int start = 0, int seed = 1) =>
        new(SequencePreset.Levels, SequencePreset.GiftLevels, start, saved, minigame, new Random(seed));

    /// <summary>Plays the order back as the scene does, and returns the girls that hopped.</summary>
    private static List<int> PlayBack(SequenceRound round)
    {
        // The first girl is read before any landing, as she is already hopping. Landed returns
        // true while another hop follows; once it returns false the round waits for taps.
        List<int> hops = [round.Hopping];
        while (round.Landed())
        {
            hops.Add(round.Hopping);
        }

        return hops;
    }

    /// <summary>
    /// Needs a round whose order is drawn but not yet played back. Tapping the order as it stands
    /// works because neighbours in it differ: the same girl twice running would be refused.
    /// </summary>
    private static SequenceVerdict RightTurn(SequenceRound round)
    {
        PlayBack(round);
        Assert.All(round.sequence, girl => Assert.True(round.Tap(girl)));
        return round.Judge();
    }

    [Fact]
    public void Every_order_fits_its_level_and_differs_from_the_hop_before_and_from_last_turn_at_its_place()
    {
        foreach (var (index, level) in SequencePreset.Levels.Index())
        {
            foreach (var seed in Enumerable.Range(1, 200))
            {
                var round = Round(start: index, seed: seed);
                round.StartGame();
                for (var turn = 0; turn < 5; turn++)
                {
                    var (order, before) = (round.sequence, round.lastSequence);
                    Assert.Equal(level.jumpCount, order.Length);
                    Assert.All(order, girl => Assert.InRange(girl, 0, level.animalCount - 1));
                    // Skipping one pairs each hop with the one before it: 0, 2, 1 gives (2, 0) and
                    // (1, 2).
                    Assert.All(order.Skip(1).Zip(order), pair => Assert.NotEqual(pair.First, pair.Second));
                    // Compares place by place with last turn's order. Zip stops at the shorter
                    // one, so differing lengths are no trouble.
                    Assert.All(order.Zip(before), pair => Assert.NotEqual(pair.First, pair.Second));
                    // Draws again without taps or judging, so the level stays the one under test.
                    round.PlaySequence();
                }
            }
        }
    }

    [Fact]
    public void Every_girl_of_a_level_is_drawn()
    {
        var round = Round(start: SequencePreset.FourthGirlLevel);
        round.StartGame();
        HashSet<int> drawn = [];
        // StartGame has drawn the first order, so the loop collects before it draws the next.
        for (var turn = 0; turn < 50; turn++, round.PlaySequence())
        {
            drawn.UnionWith(round.sequence);
        }

        Assert.Equal([0, 1, 2, 3], drawn.Order());
    }

    /// <summary>
    /// A hop may be neither the girl before nor last turn's girl at that place. That can rule out
    /// two, so two girls may leave none to draw. Five girls or no jumps are refused as well.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 3)]
    [InlineData(3, 0)]
    public void A_table_a_draw_could_not_finish_on_is_refused(int animals, int jumps)
    {
        // The first level is valid, so the refusal shows that later entries are checked too.
        SequenceLevel[] levels = [new(3, 2, 1), new(animals, jumps, 1)];
        Assert.Throws<ArgumentException>(() => new SequenceRound(levels, [6], 0, 0, 0, new Random(1)));
        Assert.Throws<ArgumentException>(() => new SequenceRound([], [6], 0, 0, 0, new Random(1)));
        // Only the valid level is kept here, so it is the empty gift list that is refused.
        Assert.Throws<ArgumentException>(() => new SequenceRound(levels[..1], [], 0, 0, 0, new Random(1)));
    }

    /// <summary>
    /// Saved 0 and 8 start at place 0, 9 and 16 at 2, 17 and 40 at 5. A toy count of -2 becomes 0,
    /// while 4 and 9 are kept and mean that no gifts remain.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(8, 0, 0, 0, true)]
    [InlineData(9, 0, 2, 0, true)]
    [InlineData(16, 3, 2, 3, true)]
    [InlineData(17, 0, 5, 0, true)]
    [InlineData(40, 4, 5, 4, false)]
    [InlineData(0, 9, 0, 9, false)]
    [InlineData(0, -2, 0, 0, true)]
    public void A_saved_level_resumes_further_in_and_a_damaged_toy_count_counts_as_none(
        int saved, int minigame, int index, int giftLevel, bool giftsRemain)
    {
        var round = Round(saved, minigame);
        Assert.Equal((index, index, giftLevel, giftsRemain),
            (round.levelIndex, round.score, round.giftLevel, round.GiftsRemain));
        // The toy count is an index into GiftLevels, so it may be used only while a gift remains.
        if (giftsRemain)
        {
            Assert.Equal(index / (float)SequencePreset.GiftLevels[giftLevel], round.GiftProgress);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Every_turn_plays_back_its_whole_order_from_the_first_hop(int start)
    {
        foreach (var seed in Enumerable.Range(1, 50))
        {
            // With four toys won no gift can end the game, so eight turns can follow one another.
            // From place 0 they also pass the level that brings a new girl, and PlaySequence must
            // carry on from there.
            var round = Round(start: start, minigame: 4, seed: seed);
            round.StartGame();
            for (var turn = 0; turn < 8; turn++)
            {
                Assert.Equal(0, round.sequenceIndex);
                Assert.Equal(round.sequence, PlayBack(round));
                Assert.Equal(SequenceState.WaitingForInput, round.state);
                Assert.All(round.sequence, girl => Assert.True(round.Tap(girl)));
                if (round.Judge().Outcome == SequenceOutcome.Wrong)
                {
                    Assert.Fail("A repeated order was judged wrong.");
                }

                round.PlaySequence();
            }
        }
    }

    [Fact]
    public void The_girl_tapped_last_is_not_taken_again_straight_after_and_a_turn_is_judged_only_when_complete()
    {
        var round = Round(minigame: 4);
        round.StartGame();
        // A tap during the playback is refused, even of the right girl.
        Assert.False(round.Tap(round.sequence[0]));
        PlayBack(round);
        Assert.Throws<InvalidOperationException>(() => round.Judge());
        var first = round.sequence[0];
        Assert.True(round.Tap(first));
        Assert.False(round.Tap(first));
        // The refused second tap is not counted: inputs stays at 1.
        Assert.Equal((1, first), (round.inputs, round.pressedIndex));
        Assert.All(round.sequence.Skip(1), girl => Assert.True(round.Tap(girl)));
        // This is a different girl from the last one, so the refusal comes from the order being
        // full and not from the rule against repeats.
        Assert.False(round.Tap((round.lastInput + 1) % 3));
        Assert.Equal(SequenceOutcome.NextTurn, round.Judge().Outcome);

        // A new turn forgets the last tap: its order may well start with that girl.
        round.PlaySequence();
        Assert.Equal((-1, -1), (round.lastInput, round.pressedIndex));
    }

    [Fact]
    public void A_wrong_order_ends_the_game_with_no_pay()
    {
        var round = Round(minigame: 4);
        round.StartGame();
        PlayBack(round);
        var (first, second) = (round.sequence[0], round.sequence[1]);
        round.Tap(first);
        // The girls are 0, 1 and 2, which add up to 3, so this is the third one: after 0 and 2 it
        // gives 1. She differs from the first, so the tap is taken, and from the second, so the
        // order is wrong.
        round.Tap(3 - first - second);
        Assert.Equal(new SequenceVerdict(SequenceOutcome.Wrong, 0, false), round.Judge());
        Assert.Equal((SequenceState.GameOver, 0, 0), (round.state, round.score, round.coinsCollected));
    }

    /// <summary>
    /// From 17 the turn reaches a gift and a new girl together, and the gift goes first; with one
    /// toy won the new girl comes. Starts 8 and 9 both give the second gift, so passing its level
    /// counts like reaching it. From 19 the score still rises, but the level has nowhere higher to
    /// go.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, SequenceOutcome.NextTurn, 1, true)]
    [InlineData(17, 0, 0, SequenceOutcome.Gift, 2, true)]
    [InlineData(17, 1, 0, SequenceOutcome.NewAnimal, 2, true)]
    [InlineData(17, 4, 0, SequenceOutcome.NewAnimal, 2, true)]
    [InlineData(0, 1, 8, SequenceOutcome.Gift, 2, true)]
    [InlineData(0, 1, 9, SequenceOutcome.Gift, 2, true)]
    [InlineData(0, 3, 9, SequenceOutcome.NextTurn, 2, true)]
    [InlineData(0, 0, 19, SequenceOutcome.NextTurn, 4, false)]
    public void A_right_turn_pays_its_level_and_raises_it_to_a_gift_a_new_girl_or_the_next_turn(
        int saved, int minigame, int start, SequenceOutcome outcome, int coins, bool raised)
    {
        var round = Round(saved, minigame, start);
        // Kept from before the turn, as Judge raises the level.
        var index = round.levelIndex;
        round.StartGame();
        Assert.Equal(new SequenceVerdict(outcome, coins, raised), RightTurn(round));
        Assert.Equal((index + 1, coins, index + (raised ? 1 : 0)),
            (round.score, round.coinsCollected, round.levelIndex));
        Assert.Equal(outcome == SequenceOutcome.Gift, round.giftCollected);
        // After NextTurn the round stays in WaitingForInput until PlaySequence is called.
        var state = outcome switch
        {
            SequenceOutcome.Gift => SequenceState.GameOver,
            SequenceOutcome.NewAnimal => SequenceState.NewAnimal,
            _ => SequenceState.WaitingForInput,
        };
        Assert.Equal(state, round.state);
    }
}
