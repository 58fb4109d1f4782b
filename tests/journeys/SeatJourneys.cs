/*
 * Seats girls and the cat on the home's furniture and follows each visit from sitting down to
 * strolling off, with its talks, splashes, music and tea. Each test makes its own device with
 * HomeWith, visits the toy and steps the game by waits, whose time limits are part of what is
 * checked. A visit ends by itself, by a swipe or by a call from the shop, and several tests then
 * look for what could stay behind, such as a sound, a talk or a taken seat. WearsCostume reads the
 * costume off the drawn skeleton.
 */
using Moonvale.Content;
using static GirlTypes;
using static Moonvale.Tests.Listening;
using static Moonvale.Tests.SeatPlay;

namespace Moonvale.Tests;

public sealed class SeatJourneys
{
    /// <summary>
    /// Sounds that belong to a visit: once it has ended, none of them may still be playing.
    /// </summary>
    private static readonly string[] ToySounds = ["Radio", "ChairCreak", "Tea"];

    [GameTheory]
    [InlineData(UnlockableItemType.Sofa)]
    [InlineData(UnlockableItemType.CoffeeTable)]
    public void A_second_girl_takes_the_free_seat_and_they_talk_until_one_is_swiped_off(UnlockableItemType toy)
    {
        using var device = HomeWith(toy);
        device.Play(game =>
        {
            var furniture = game.Visit<SitAndTalkToy>();
            var (left, right) = (furniture.seats[0], furniture.seats[1]);
            var first = game.Seat(FlowerGirl, left);
            game.WaitUntil(() => left.EquipedTimer > 6);
            // Dropped on the taken left seat, she must be given the free right one.
            var second = game.Seat(FoxGirl, left);
            Assert.Equal((left, right), (first.toy, second.toy));

            game.WaitUntil(first.mindBubble.IsShowing, 1);
            // The timer read more than 6 before the second girl came, yet now it is between 5 and
            // 6, and it stands still from one girl's bubble to the other's: the talk holds it.
            var stayed = left.EquipedTimer;
            game.WaitUntil(second.mindBubble.IsShowing, 6);
            Assert.Equal(stayed, left.EquipedTimer);
            Assert.InRange(stayed, 5, 6);

            game.SwipeOff(second).WaitUntil(() => second.IsStrolling, 1.5f);
            Assert.Equal((false, left), (furniture.DialogWorking, first.toy));
            game.WaitUntil(() => first.IsStrolling, 6);
            Assert.Equal(0.1f, furniture.GetHoversScale());
        });
    }

    [GameTheory]
    [InlineData(true, 12)]
    [InlineData(false, 6)]
    public void The_cat_naps_or_sits_beside_a_girl_without_a_talk_and_then_leaves(bool naps, float seconds)
    {
        using var device = HomeWith(UnlockableItemType.Sofa);
        device.Saved.WithToys(UnlockableItemType.CatHouse);
        device.Play(game =>
        {
            var (sofa, cat) = (game.Visit<Sofa>(), CatPlay.Cat);
            // The place beside the girl, where the cat is to end up. Exactly one of its two uses
            // is switched on, so the case decides between nap and sit.
            var place = (SitOrSleepAnimalToy)sofa.seats[1].ToyForAnimal!;
            (place.useSleep, place.useSit) = (naps, !naps);

            // Both out of the way, so that nobody stops to talk or pet where the two are dropped.
            game.StandGirl(FoxGirl, 0, -5).Enabled = false;
            game.Stand(cat, -4).Seat(FlowerGirl, sofa.seats[0]);

            // The cat is stood at -4 again in case it moved while the girl sat down. It is then
            // lowered on her seat, not on the free one, and must still take the place beside her.
            game.Stand(cat, -4).Lower(cat, sofa.seats[0]);
            // Brackets the stay: a nap of 12 seconds must still go on at 11.5 and be over by 14.
            game.WaitUntil(() => place.State == ToyState.Equipped, 2).Wait(seconds - 0.5f);
            Assert.Equal((ToyState.Equipped, false), (place.State, sofa.DialogWorking));

            game.WaitUntil(() => sofa.seats[1].State == ToyState.Empty, 2.5f);
            Assert.NotEqual(CharacterState.InToy, cat.CharacterState);
        });
    }

    [GameFact]
    public void In_the_pool_one_splashes_the_other_then_they_talk_and_both_leave_in_costume()
    {
        using var device = HomeWith(UnlockableItemType.Jacuzzi);
        device.Play(game =>
        {
            var pool = game.Visit<Jacuzzi>();
            GirlBehaviour[] girls = [game.Seat(FlowerGirl, pool.seats[0]), game.Seat(FoxGirl, pool.seats[1])];
            // The costume belongs to the time after the bath: absent in the water, worn once they
            // have left.
            Assert.DoesNotContain(girls, WearsCostume);
            // Nine letters cut each pose down to its kind, and the sorting leaves open which of
            // the two splashes.
            Assert.Equal(["pool_make", "pool_take"], girls.Select(girl => girl.Pose()[..9]).Order());
            Assert.False(pool.DialogWorking);

            game.WaitUntil(() => pool.seats.Cast<JacuzziPoolSeat>().All(seat => seat.splashEffect.Count > 0), 1);
            game.WaitUntil(() => pool.DialogWorking, 1);
            Assert.All(girls, girl => Assert.StartsWith("pool_idle", girl.Pose()));

            game.WaitUntil(() => girls.All(girl => girl.toy is null), 35);
            Assert.All(girls, girl => Assert.True(WearsCostume(girl)));
        });
    }

    [GameFact]
    public void A_girl_swiped_out_of_the_splashing_leaves_the_other_to_bathe_alone()
    {
        using var device = HomeWith(UnlockableItemType.Jacuzzi);
        device.Play(game =>
        {
            var pool = game.Visit<Jacuzzi>();
            var stays = game.Seat(FlowerGirl, pool.seats[0]);

            // Swiped off as soon as she is seated, before any talk; two seconds later none may
            // have started.
            game.SwipeOff(game.Seat(FoxGirl, pool.seats[1])).Wait(2);

            Assert.Equal((false, true), (pool.DialogWorking, pool.seats[1].IsEmpty()));
            Assert.Matches("^pool_(sink|paddle)", stays.Pose());
        });
    }

    [GameFact]
    public void The_treadmills_sparkles_wait_while_she_bathes()
    {
        using var device = HomeWith(UnlockableItemType.Jacuzzi);
        device.Play(game =>
        {
            var seat = (JacuzziPoolSeat)game.Visit<Jacuzzi>().seats[0];
            var effect = game.Girl(FlowerGirl).powerEffects.StartPowerEffect(PowerEffectType.Treadmill);
            var over = false;
            // These 4 seconds are set before the bath: the end must not have come when she is back
            // on her feet, and must then come within 4 seconds.
            effect.SetTimer(4);
            effect.SetOnCompleteCallback(_ => over = true);

            var girl = game.Seat(FlowerGirl, seat);
            game.WaitUntil(() => girl.IsStrolling);

            Assert.False(over);
            game.WaitUntil(() => over, 4);
        });
    }

    [GameFact]
    public void The_radio_plays_in_step_with_the_music_until_she_has_stretched_and_gone()
    {
        using var device = HomeWith(UnlockableItemType.Jacuzzi);
        device.Play(game =>
        {
            // The chair is not one of pool.seats, which hold the places in the water, so it is
            // looked up among the toy's children.
            var girl = game.Seat(FlowerGirl, game.Visit<Jacuzzi>().Owner.GetInChildren<JacuzziChairSeat>());
            game.Wait(2);
            var music = MusicController.Instance.MainMusic.Room.FirstSourceAtSample;
            // Both positions count samples, and they may lie no more than 2 apart. Single also
            // rules out a second radio.
            Assert.Equal(music, Assert.Single(Sounding("Radio")).SamplePosition, tolerance: 2.0);
            Assert.False(WearsCostume(girl));

            game.WaitUntil(() => girl.Pose().StartsWith("sit_stretch"), 3.5f).WaitUntil(() => girl.IsStrolling, 3);
            Assert.True(WearsCostume(girl));
            Assert.Empty(Sounding("Radio"));
        });
    }

    [GameFact]
    public void A_tap_swings_her_with_the_chair_and_she_takes_her_tea_and_leaves()
    {
        using var device = HomeWith(UnlockableItemType.HangingChairs);
        device.Play(game =>
        {
            var chair = (HangingChairSeat)game.Visit<HangingChairs>().seats[0];
            var girl = game.Seat(FlowerGirl, chair);
            var (states, farthest) = (new List<HangingChairState> { chair.ChairState }, 0f);
            game.Stepped += () =>
            {
                // Adds a state only when it differs from the last one, so that the list holds the
                // changes in order and not an entry for each step.
                states.AddRange(states[^1] == chair.ChairState ? [] : [chair.ChairState]);
                var offCentre = MathF.Abs(girl.Owner.Position.X - chair.Owner.Position.X);
                farthest = chair.ChairState == HangingChairState.Swing ? MathF.Max(farthest, offCentre) : farthest;
            };

            game.WaitUntil(chair.IsPreparedForAction).Tap(girl);
            // This tap comes while the tea is being fetched and must do nothing: the pattern below
            // has no Swing between GettingTeaAnimations and SittingWithTea.
            game.WaitUntil(() => chair.ChairState == HangingChairState.GettingTeaAnimations).Tap(girl);
            game.WaitUntil(() => chair.ContainsTea).Tap(girl).Wait(0.6f);
            Assert.StartsWith("chair_swing_with_tea", girl.Pose());
            game.WaitUntil(() => girl.IsStrolling, 30).Step();

            // The two Swings answer the first and the third tap. She then drinks one to three
            // times, each time from SittingWithTea, before the cup is removed.
            Assert.Matches(
                "^EquipAnimations Idle Swing Idle GettingTeaAnimations SittingWithTea Swing "
                + "(SittingWithTea DrinkingTea ){1,3}RemovingTea NoGirl$",
                string.Join(' ', states));
            // The sideways distance in the Swing state alone; near 0 would mean that the tap had
            // not moved her.
            Assert.InRange(farthest, 0.4f, 0.8f);
            Assert.Empty(Sounding(ToySounds));
        });
    }

    [GameFact]
    public void Two_in_the_hanging_chairs_talk_once_and_then_finish_their_tea()
    {
        using var device = HomeWith(UnlockableItemType.HangingChairs);
        device.Play(game =>
        {
            var chairs = game.Visit<HangingChairs>();
            var girl = game.Seat(FlowerGirl, chairs.seats[0]);

            // Else she might be busy with her cup whenever the other is not.
            chairs.seats[0].Enabled = false;
            game.Seat(FoxGirl, chairs.seats[1]);
            game.WaitUntil(() => chairs.DialogWorking, 1);
            // Her seat must run again, for the last wait needs both seats empty.
            chairs.seats[0].Enabled = true;
            Assert.StartsWith("chair_idle", girl.Pose());

            // Hooked in once the talk is over, so that a second talk fails at whichever step it
            // starts.
            game.WaitUntil(() => !chairs.DialogWorking).Stepped += () => Assert.False(chairs.DialogWorking);
            game.WaitUntil(() => chairs.seats.All(seat => seat.IsEmpty()));
            Assert.DoesNotContain("Wrong action over!", game.Logged);
        });
    }

    [GameTheory]
    [InlineData(UnlockableItemType.Sofa, "Seat 1", "sit_stretch")]
    [InlineData(UnlockableItemType.Jacuzzi, "Lounge chair", "sit_stretch")]
    [InlineData(UnlockableItemType.HangingChairs, "Seat 1", "tea_sip")]
    public void A_girl_who_is_called_away_leaves_nothing_behind_for_the_next(
        UnlockableItemType toy, string place, string during)
    {
        using var device = HomeWith(toy);
        device.Play(game =>
        {
            game.Visit<SitAndTalkToy>();
            var seat = game.Get(place).Get<ToyBase>();
            var called = game.Seat(FlowerGirl, seat);
            // The pose is checked again after the 0.7 seconds, so that the call falls in the
            // middle of the stretch or the sip.
            game.WaitUntil(() => called.Pose().StartsWith(during)).Tap(ObjectNames.ShopButton).Wait(0.7f);
            Assert.StartsWith(during, called.Pose());

            game.Tap(ObjectNames.ShopEntry(FlowerGirl)).Step(2);

            Assert.Null(called.toy);
            Assert.Empty(Sounding(ToySounds));
            game.WaitUntil(() => called.IsStrolling, 3);
            var next = game.Seat(FoxGirl, seat);

            // The first girl's next sip, wherever she takes it, is nothing to this seat any more.
            called.PlayAnimation(called.Animations.HangingChairsDringTeaRight, loop: false);
            // Moves her skeleton on by hand, through the sip. Had the seat kept listening to her,
            // she could now drop into a tea_idle pose.
            called.skeletonAnimation.Advance(1.5f);
            Assert.DoesNotContain("tea_idle", called.Pose());
            game.WaitUntil(() => next.IsStrolling, 30);
        });
    }

    /// <summary>
    /// A slot with nothing attached yields null, which is not true, and so counts as no costume.
    /// </summary>
    private static bool WearsCostume(GirlBehaviour girl) => girl.skeletonAnimation.Skeleton.Slots
        .Any(slot => slot.Attachment?.Name.Contains("costume") == true);
}
