/*
 * Plays the cat house as a player would: a test makes a device with HomeWithCat, runs a session
 * through device.Play, steers it with chained driver calls and checks the cat, the guest and the
 * house. Saved values stay on the device between sessions, so a second Play on it stands for a
 * restart. The sleep tests save a time awake before the session, then call PutToBed, which leaves
 * the house no activity but sleep until she has dozed off.
 */
using System.Text.Json;
using Moonvale.Content;
using static Moonvale.Tests.CatPlay;

namespace Moonvale.Tests;

public sealed class CatHouseJourneys
{
    private const string SleepKey = "cat_house_sleep_data";
    /// <summary>
    /// Saved as 40 before a session that calls PutToBed, so that Sleep.CanBeStarted passes there;
    /// it reads 0 again after she has slept.
    /// </summary>
    private const string AwakeKey = "cat_house_time_without_sleep";

    private static CatHouseSleep Sleep => World.Find<CatHouseSleep>()!;

    /// <summary>
    /// With no clip the comparison is null, which counts as awake instead of failing.
    /// </summary>
    private static bool IsAsleep => CatClip?.StartsWith("sleep") == true;

    [GameFact]
    public void Left_alone_she_does_six_things_and_leaves_and_over_several_stays_plays_with_every_toy()
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            List<CatHouseStateName> done = [];
            HashSet<string?> games = ["box mouse", "pounce on yarn", "bat fish"];
            // The handler strikes a toy's clip off whenever a step shows it, so the loop below can
            // stop as soon as the set is empty.
            game.VisitCat().KeepGirlStill().Stepped += () => games.Remove(CatClip);
            House.catController.onCatStateCompleted += done.Add;
            // Twenty stays are a limit, not a target; if a toy is still missing by then,
            // Assert.Empty below fails.
            for (var stay = 1; stay <= 20 && games.Count > 0; stay++)
            {
                game.Stand(Cat, x: -9).SendCatHome().WaitUntil(() => Cat.CharacterState != CharacterState.InToy, 240);
                // The list is not cleared between stays, so it grows by six each time: 18 entries
                // after the third.
                Assert.Equal(6 * stay, done.Count);
                Assert.Same(RoomBase.instance.GameParent, Cat.Owner.Parent);
            }

            Assert.Empty(games);
            // Zipping the list with itself shifted by one pairs neighbours: A, B, C gives (A, B)
            // and (B, C). A repeat across two stays is caught too; only walking may come twice
            // running.
            Assert.DoesNotContain(
                done.Zip(done.Skip(1)),
                pair => pair.First == pair.Second && pair.First != CatHouseStateName.Walking);
            game.AssertNoComplaints();
        });
    }

    [GameTheory]
    [InlineData(CatWhereabouts.Away)]
    [InlineData(CatWhereabouts.InAHand)]
    [InlineData(CatWhereabouts.JumpingIn)]
    [InlineData(CatWhereabouts.AtHome)]
    public void A_guest_gets_the_cat_and_walks_out_when_their_play_is_over(CatWhereabouts whereabouts)
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            game.VisitCat().KeepGirlStill();
            // Being at home is arranged before the guest arrives, while the hand and the jump come
            // 0.3 s after she is dropped and so cut into her visit.
            if (whereabouts == CatWhereabouts.AtHome)
            {
                game.SendCatHome();
            }

            game.DropOnHouse(Girl).Wait(0.3f);
            if (whereabouts == CatWhereabouts.InAHand)
            {
                game.Press(Cat);
            }
            else if (whereabouts == CatWhereabouts.JumpingIn)
            {
                Assert.True(House.EquipToy(Cat, selfEquipped: false));
            }

            game.WaitUntil(() => House.HasGuest && Activity == CatHouseStateName.Play, 4);
            Assert.False(House.playGirlWithoutCatAnim || InputManager.instance.IsDraggingAnimal);

            game.WaitUntil(() => !House.HasGuest, 10);
            Assert.Equal(CatHouseStateName.Play, House.catController.previousState?.stateName);
            game.WaitUntil(() => Girl.IsStrolling, 3).AssertNoComplaints();
            Assert.InRange(Girl.Owner.Position.Z, -1.2f, -0.8f);
        });
    }

    [GameTheory]
    [InlineData(CatPlayState.State.GoToPlayPosition)]
    [InlineData(CatPlayState.State.Play)]
    [InlineData(CatPlayState.State.WalkAroundGirl)]
    public void When_the_guest_is_swiped_out_the_cat_goes_on_alone(CatPlayState.State during)
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            var play = game.VisitCat().Get(ObjectNames.Toy(UnlockableItemType.CatHouse)).Get<CatPlayState>();
            // A visit can pass without the wanted phase, and then she strolls off and is dropped
            // again once the house is free. The loop stops while the play is in that phase, ready
            // for the swipe.
            for (var visit = 0; visit < 12 && !(play.Phase == during && play.IsWithGirl); visit++)
            {
                game.Stand(Girl, x: -8).KeepGirlStill().WaitUntil(() => !House.catController.IsBusy, 90)
                    .DropOnHouse(Girl).WaitUntil(() => play.Phase == during && play.IsWithGirl || Girl.IsStrolling);
            }

            var ended = 0;
            // Subscribed only after the search, so plays completed in earlier visits are not
            // counted.
            House.catController.onCatStateCompleted += name => ended += name == CatHouseStateName.Play ? 1 : 0;
            Assert.Equal(during, play.Phase);
            game.Swipe(Target.Locate(Girl.Owner) + new Vector2(0, 100), by: new(200, 0)).Wait(1.2f);

            Assert.Equal(1, ended);
            Assert.False(House.HasGuest);
            Assert.Empty(Girl.Owner.FindInChildren<PuppetSeparator>()?.Parts ?? []);
            game.KeepGirlStill().WaitUntil(() => !House.CatInToy(), 240).AssertNoComplaints();
        });
    }

    [GameFact]
    public void A_guest_who_lands_as_the_cat_is_swiped_out_leaves_after_five_seconds()
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            game.VisitCat().KeepGirlStill().SendCatHome()
                .Press(Girl).MoveTo(Target.InWorld(-14.2f, 3)).Wait(0.3f);

            // The second finger pulls the cat out in 0.15 s and only then does the first let the
            // girl go, so she lands while the house is still Removing.
            game.Press(Cat, finger: 1).MoveTo(Target.InWorld(-7, 1), seconds: 0.15f, finger: 1).Release(finger: 1)
                .Release().WaitUntil(() => House.HasGuest, 2);

            Assert.Equal(ToyState.Removing, House.Adapter.State);
            game.Wait(4.8f);
            Assert.True(House.HasGuest);
            game.WaitUntil(() => Girl.IsStrolling, 3).AssertNoComplaints();
        });
    }

    [GameFact]
    public void A_guest_who_waits_for_a_cat_that_is_swiped_out_of_her_jump_in_leaves_too()
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            game.VisitCat().KeepGirlStill().DropOnHouse(Girl).WaitUntil(() => House.HasGuest, 2);
            Assert.Equal(ToyState.Equipping, House.Adapter.State);

            House.Adapter.BeginRemove();

            game.WaitUntil(() => !House.HasGuest, 5.2f).AssertNoComplaints();
        });
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{oops")]
    public void A_sleep_counts_down_cannot_be_disturbed_and_goes_on_after_a_restart(string savedBefore)
    {
        using var device = HomeWithCat();
        device.Saved.Set(AwakeKey, 40).Set(SleepKey, savedBefore);
        device.Play(game =>
        {
            PutToBed(game);
            // Matches 00:50 to 00:59, which is a sleep of one minute read a second after it began.
            Assert.Contains("00:5", game.Wait(1).Text(ObjectNames.CatHouseTimer));

            game.Swipe(Cat, by: new(300, 0)).DropOnHouse(Girl).WaitUntil(() => House.HasGuest, 2)
                .WaitUntil(() => Girl.IsStrolling, 8);
            Assert.True(IsAsleep);
        });

        var window = JsonSerializer.Deserialize<Dictionary<string, DateTime>>(device.Saved[SleepKey]!)!;
        Assert.Equal(TimeSpan.FromSeconds(60), window["endTime"] - window["startTime"]);
        Assert.Equal("0", device.Saved[AwakeKey]);

        // Only the time awake is set again. The first sleep's window stays saved, and is kept here
        // to show that the second session does not rewrite it.
        var saved = device.Saved.Set(AwakeKey, 40)[SleepKey];
        device.Play(game =>
        {
            PutToBed(game);
            // A new sleep would last 60 s, so waking within 50 shows that the first one ran on.
            game.WaitUntil(() => Activity != CatHouseStateName.Sleep, 50).AssertNoComplaints();
            Assert.False(Sleep.timer.IsShowing);
        });
        Assert.Equal(saved, device.Saved[SleepKey]);
    }

    [GameFact]
    public void A_clock_that_is_put_back_ends_her_sleep_and_leaves_the_next_one_whole()
    {
        using var device = HomeWithCat();
        device.Saved.Set(AwakeKey, 40);
        device.Play(game =>
        {
            PutToBed(game);
            // With the clock a day back, the saved end lies more than a day ahead, yet she must be
            // up within 5 s.
            game.MoveClock(TimeSpan.FromDays(-1)).WaitUntil(() => Activity != CatHouseStateName.Sleep, 5);
        });

        device.Saved.Set(AwakeKey, 40);
        device.Play(game =>
        {
            PutToBed(game);
            Assert.Contains("00:5", game.Wait(1).Text(ObjectNames.CatHouseTimer));
        });
    }

    [GameFact]
    public void A_sleep_whose_time_is_up_before_it_begins_does_not_trap_her()
    {
        using var device = HomeWithCat();
        device.Saved.Set(AwakeKey, 40);
        device.Play(game =>
        {
            // A sleeping time of -1 puts the end before the start, and with Sleep as the only
            // state the house has nothing else to pick.
            game.VisitCat().KeepGirlStill();
            (Sleep.sleepingTime, House.catController.states) = (-1, [Sleep]);

            // Free again: she walks off or waits where she landed, but she is not held asleep.
            game.DropOnHouse(Cat).WaitUntil(
                () => Cat.CharacterState is CharacterState.Walking or CharacterState.Waiting, 5);

            // Shows that the sleep was tried and refused; without this line she might be free only
            // because no sleep was attempted.
            Assert.Contains("CatHouse: can't start sleep, current time > end time", game.Logged);
        });
    }

    /// <summary>
    /// Relies on the caller having saved a time awake that lets CanBeStarted pass. The full list of
    /// states is put back only once she is asleep, so the choice is certain and the house has its
    /// other activities again when she wakes.
    /// </summary>
    private static void PutToBed(GameDriver game)
    {
        game.VisitCat().KeepGirlStill();
        var activities = House.catController.states;
        Assert.True(Sleep.CanBeStarted());
        House.catController.states = [Sleep];
        game.SendCatHome().WaitUntil(() => IsAsleep, 3);
        House.catController.states = activities;
    }

    public enum CatWhereabouts
    {
        Away,
        InAHand,
        JumpingIn,
        AtHome,
    }
}
