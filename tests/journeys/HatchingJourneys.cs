/*
 * Plays the room's capsules on a simulated device, from the first taps to the grown girl with her
 * gifts, and compares what the screen shows with what is saved. A test seeds Device.Saved before
 * Play or reads it afterwards, and a further Play on the same device stands for a restart that
 * keeps the save. Each test gets its own instance and so its own device, which Dispose releases.
 * Cracked and CountingDown put a capsule into a state directly, while LitLamps, Digits and Times
 * turn what is drawn into values that can be compared.
 */
using Moonvale.Content;
using Vexaloom;
using static CapsuleStates;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class HatchingJourneys : IDisposable
{
    private readonly Device device = new();

    private static RoomBase Room => RoomBase.instance;

    public void Dispose() => device.Dispose();

    [GameFact]
    public void Six_taps_a_bottle_and_one_more_tap_bring_out_the_first_girl_with_her_gifts()
    {
        device.Play(game =>
        {
            var capsule = game.EnterRoom().Capsule(FlowerGirl);
            Assert.Equal(
                [FlowerGirl, IceGirl, GiraffeGirl, BlackPantherGirl, DiamondGirl],
                Room.GirlsManager.BabyAnimals.Select(each => each.AnimalType));
            // Food is refused as long as the shell is closed; TryGiveFood succeeds on a Hungry
            // capsule.
            Assert.False(capsule.TryGiveFood());

            // Five taps light five lamps but open nothing and pay nothing. The sixth opens the
            // shell and brings the 10 coins, whose flight needs the long wait before the bar shows
            // them.
            game.Tap(capsule, times: 5).Wait(0.6f);
            Assert.Equal((Idle, 5, "0"), (capsule.State, LitLamps(capsule), game.Text(ObjectNames.CoinsBar)));
            game.Tap(capsule).WaitFor(ObjectNames.FlyingCoin, within: 0.1f).Wait(3.7f);
            Assert.Equal((Hungry, 6, "10"), (capsule.State, LitLamps(capsule), game.Text(ObjectNames.CoinsBar)));

            var bottle = game.Get(ObjectNames.MilkBottle).Get<ItemMilkBottle>();
            Assert.False(bottle.image.Enabled);
            Assert.Equal(Screen.Width / 2, Target.Locate(game.Wait(1).Get(ObjectNames.MilkBottle)).X, 1f);
            // Touching the capsule with the bottle does not feed her at once. She is still Hungry
            // 0.3 s after the move, and Eating once 0.4 s more have passed and the bottle is
            // released.
            game.Wait(3).Press(bottle).Wait(0.1f).MoveTo(capsule, 0.1f).Wait(0.3f);
            Assert.Equal(Hungry, capsule.State);
            Assert.Equal(Eating, game.Wait(0.4f).Release().Capsule(FlowerGirl).State);

            game.WaitUntil(() => capsule.State == Ready, within: 2).Tap(capsule).Wait(1.1f);
            // The size has to be read while the capsule still exists. The girl who takes its place
            // must have nearly the same scale, or she would visibly jump in size.
            var size = capsule.girlSpine.Owner.Scale.Y;
            var girl = game.WaitFor(GirlsManager.GirlName(FlowerGirl), within: 0.2f).Step(2).Girl(FlowerGirl);
            Assert.Equal(girl.Owner.Scale.Y, size, 0.05f);
            Assert.Equal(CharacterState.ShowAffection, girl.State);
            Assert.All(
                [$"{ObjectNames.ToyBox}#2", ObjectNames.FoodBox, ObjectNames.GamesButton],
                name => Assert.True(game.Has(name), name));
            Assert.False(game.Has(ObjectNames.CoinBox) || game.Has(ObjectNames.MilkBottle) || capsule.Exists());
            Assert.Equal((19.3f, 12.5f), (MathF.Round(Room.RoomWidthLeft, 1), Room.RoomWidthRight));
        });

        // The save holds text, so numbers are compared as strings. The 25 coins of the box are
        // still uncollected here, which is why Coins stays at 10.
        string[] keys = ["Coins", "ToyGiftIndex", "CollectedRewardCoins", "GamesUnlocked", "Tutorial_show_milk_bottle"];
        Assert.Equal(["10", "2", "25", "1", "1"], keys.Select(key => device.Saved[key]));
        Assert.Equal(AnimalLifeTypes.Adult, device.Saved.Girl(FlowerGirl).LifeType);
    }

    /// <summary>
    /// Two taps 0.3 s apart count as one. After a pause of 0.6 s two taps at the driver's usual
    /// pace count as two, so the saved counter is 1 + 2 = 3.
    /// </summary>
    [GameFact]
    public void Quick_taps_count_once_and_the_count_and_the_coin_box_outlast_restarts()
    {
        device.Play(game => game.EnterRoom().Hatch(FlowerGirl)
            .Tap(GirlsManager.CapsuleName(IceGirl), times: 2, every: 0.3f).Wait(0.6f)
            .Tap(GirlsManager.CapsuleName(IceGirl), times: 2));
        Assert.Equal(3, device.Saved.Girl(IceGirl).HatchCounter);

        // This launch leaves the coin box unopened, so the next one shows that the box outlasts a
        // second restart too.
        device.Play(game => Assert.Equal(-2.3f, game.EnterRoom().Get(ObjectNames.CoinBox).Position.X));
        device.Play(game =>
        {
            Assert.Equal("25", game.EnterRoom().OpenGift(ObjectNames.CoinBox).Wait(0.6f).Text(ObjectNames.Reward));
            // The 10 coins from the first girl's shell and the 25 from the box make 35.
            Assert.Equal("35", game.Tap(ObjectNames.Collect).Wait(0.6f).Text(ObjectNames.CoinsBar));

            var capsule = game.Capsule(IceGirl);
            Assert.Equal(3, LitLamps(capsule));
            // Three saved taps and two new ones make five, one short of opening. The next tap is
            // the sixth and changes the state without any wait.
            Assert.Equal(Idle, game.Tap(capsule, times: 2).Wait(0.6f).Capsule(IceGirl).State);
            Assert.Equal(Hungry, game.Tap(capsule).Capsule(IceGirl).State);
        });
    }

    /// <summary>
    /// A meal that was cut off by the restart is over within two seconds of the next visit, so
    /// Eating becomes Ready; the other two states stay as they were saved.
    /// </summary>
    [GameTheory]
    [InlineData(Hungry, Hungry)]
    [InlineData(Eating, Ready)]
    [InlineData(Ready, Ready)]
    public void An_open_capsule_goes_on_after_a_restart_and_pays_no_second_time(CapsuleStates saved, CapsuleStates then)
    {
        device.Saved.WithGirl(Cracked(FlowerGirl, saved));
        device.Play(game =>
        {
            var capsule = game.EnterRoom().Wait(2).Capsule(FlowerGirl);
            Assert.Equal((then, 0), (capsule.State, capsule.eggSpine.Skeleton.GetSlot("shell_left").Color.A));
            // The coins belong to the opening of the shell, which lies before the restart, so
            // hatching her to the end must leave the bar at 0.
            Assert.Equal("0", game.Hatch(FlowerGirl).Text(ObjectNames.CoinsBar));
        });
    }

    [GameFact]
    public void Two_girls_who_jump_out_together_bring_each_gift_once()
    {
        device.Play(game =>
        {
            game.EnterRoom().Nurse(FlowerGirl).Nurse(IceGirl);
            // A girl needs more than a second from the tap until she stands in the room, so a gap
            // of 0.25 s makes the two exits overlap.
            game.Tap(GirlsManager.CapsuleName(FlowerGirl)).Wait(0.25f).Tap(GirlsManager.CapsuleName(IceGirl));
            game.WaitFor(GirlsManager.GirlName(IceGirl), within: 1.5f).Wait(1);
            Assert.Equal((true, false), (game.Has($"{ObjectNames.ToyBox}#2"), game.Has($"{ObjectNames.ToyBox}#3")));
            Assert.Equal((true, false), (game.Has(ObjectNames.MachineBox), game.Has($"{ObjectNames.MachineBox}#2")));
            game.OpenGift(ObjectNames.MachineBox).WaitFor(ObjectNames.MatchingMachine).Hatch(GiraffeGirl)
                .WaitFor(ObjectNames.SpecialBox);
            Assert.Equal((27, 12.5f), (MathF.Round(Room.RoomWidthLeft, 1), MathF.Round(Room.RoomWidthRight, 1)));
        });
        // These are the same values that one girl alone leaves behind: the second exit must not
        // move the gift index or the reward on again.
        Assert.Equal(("2", "25"), (device.Saved["ToyGiftIndex"], device.Saved["CollectedRewardCoins"]));
    }

    [GameFact]
    public void A_girl_whose_record_is_garbled_comes_back_as_a_capsule()
    {
        // Set comes after WithAdults because it overwrites the record written there. The other
        // girl must still come back grown, so one unreadable record may not spoil its neighbour.
        device.Saved.WithAdults(FlowerGirl, IceGirl).Set("IceGirlData", "{{");
        device.Play(game => game.EnterRoom().Hatch(IceGirl).Girl(FlowerGirl));
    }

    [GameFact]
    public void A_capsule_whose_saved_wait_cannot_be_read_waits_afresh_and_hatches_without_the_skip()
    {
        // Neither time can be read as a date. The capsule must then log the failure, fall back to
        // Idle and save a fresh start time in place of the question mark.
        device.Saved.WithGirl(new GirlInstanceData(0, FlowerGirl, AnimalLifeTypes.Capsule)
        {
            CapsuleState = CapsuleStates.Timer,
            IsEggPlaced = true,
            EggStartTime = "?",
            EggHatchTime = "?",
        });
        device.Play(game =>
        {
            Assert.Equal(Idle, game.EnterRoom().Wait(1).Capsule(FlowerGirl).State);
            Assert.Contains(game.Logged, line => line.Contains("hatch times. Animal type: FlowerGirl"));
            Assert.False(game.Hatch(FlowerGirl).Has(ObjectNames.SkipEggTimePopup));
        });
        Assert.NotEqual("?", device.Saved.Girl(FlowerGirl).EggStartTime);
    }

    /// <summary>
    /// The girls are hidden right after the meal begins and stay so for longer than it lasts. The
    /// 2.1 s after they are shown again leave room for a whole meal, so the test does not depend on
    /// whether hidden time counts.
    /// </summary>
    [GameFact]
    public void A_capsule_that_is_hidden_in_mid_meal_still_gets_ready()
    {
        device.Saved.WithGirl(Cracked(FlowerGirl, Hungry));
        device.Play(game =>
        {
            Assert.True(game.EnterRoom().Capsule(FlowerGirl).TryGiveFood());
            Room.GirlsManager.ToggleAllChars(false);
            game.Wait(3);
            Room.GirlsManager.ToggleAllChars(true);
            Assert.Equal(Ready, game.Wait(2.1f).Capsule(FlowerGirl).State);
        });
    }

    [GameFact]
    public void A_running_countdown_is_shortened_only_for_the_full_price()
    {
        // The price is 15, so 14 is the largest amount that must still be refused.
        device.Saved.Set("Coins", 14);
        device.Play(game =>
        {
            var bar = game.EnterRoom().Get(ObjectNames.CoinsBar);
            var home = bar.Get<UiRect>().ScreenArea;
            // The extra hundredth of a minute is 0.6 s. It covers the 0.4 s until the popup is
            // read, so the label still says 25:00 and, 20 minutes less, 05:00.
            var capsule = CountingDown(game, minutes: 25.01);
            game.Tap(capsule).Wait(0.4f);
            Assert.Equal(("25:00", "05:00"), Times(game));
            Assert.False(game.Has(ObjectNames.Watch) || game.Has(ObjectNames.WatchTitle));

            game.Wait(1).Tap(ObjectNames.Pay).Wait(0.1f);
            Assert.Equal(LerpState.Lerp, bar.Get<CoinsBar>().lerpScale.lerpState);
            Assert.Equal(("14", 0), (game.Text($"{ObjectNames.SkipEggTimePopup}/CoinsBar"), capsule.timer.SkipMinutes));

            // The purse and the bar hold separate numbers, so both are set to 30. Paying 15 then
            // leaves 15, enough for exactly one more skip.
            bar.Get<CoinsBar>().SetCoins(PlayerDataManager.Instance.Coins = 30);
            game.Wait(2).Tap(ObjectNames.Pay).Step(2);
            Assert.Equal((false, home), (game.Has(ObjectNames.SkipEggTimePopup), bar.Get<UiRect>().ScreenArea));
            Assert.Equal((15, CapsuleStates.Timer), (SavedData.GetInt("Coins"), capsule.State));
            Assert.StartsWith("04:5", Digits(capsule.timer.timerText.text));

            // Less than 20 minutes are left, so the time after the skip stops at zero instead of
            // going below it. Paying for it ends the countdown.
            Assert.Equal("00:00", Digits(game.Wait(1).Tap(capsule.timer).Wait(1).Text(ObjectNames.SkipAfter)));
            Assert.Equal(Idle, game.Tap(ObjectNames.Pay).Step(2).Capsule(FlowerGirl).State);
        });
        // Two skips add 20 minutes each, even though the second one had less than five minutes to
        // shorten.
        Assert.Equal(("0", 40), (device.Saved["Coins"], device.Saved.Girl(FlowerGirl).SkipMinutes));
    }

    [GameFact]
    public void Each_opening_of_the_skip_popup_starts_afresh() => device.Play(game =>
    {
        var capsule = CountingDown(game.EnterRoom(), minutes: 15);
        var popup = game.Tap(capsule).Wait(1).Get(ObjectNames.SkipEggTimePopup).Get<SkipEggTimePopup>();
        // The first opening leaves the mask at another scale. Without this check the later
        // comparison with 1 would not show that a new opening resets it.
        Assert.NotEqual(1, game.Get($"{ObjectNames.SkipAfter}/Mask").LocalScale.X);
        game.Tap($"{ObjectNames.SkipEggTimePopup}/Close").Wait(0.5f);

        var (other, answers) = (game.Capsule(IceGirl).timer, new List<bool>());
        // Just under an hour is left, so the time now is written with hours while the time after
        // the skip, 20 minutes less, is written without them.
        other.SetTime(Clock.Now.AddSeconds(3599.5), Clock.Now);
        popup.PopupTransform.SetActive(true);
        popup.Init(other, answers.Add);
        Assert.Equal(("00:59:59", "39:59"), Times(game));
        Assert.Equal(1, game.Wait(1).Get($"{ObjectNames.SkipAfter}/Mask").LocalScale.X);

        Room.UIManager.CoinsBar.SetCoins(PlayerDataManager.Instance.Coins = 15);
        game.Tap(ObjectNames.Pay);
        // The payment must answer the callback of the second opening, once, and leave the timer
        // from the first opening untouched.
        Assert.Equal((true, 0), (Assert.Single(answers), capsule.timer.SkipMinutes));
    });

    /// <summary>
    /// Six counted taps are what an opened shell has behind it, so the record fits the states
    /// Hungry, Eating and Ready.
    /// </summary>
    private static GirlInstanceData Cracked(GirlTypes type, CapsuleStates state) =>
        new(0, type, AnimalLifeTypes.Capsule, hatchCounter: 6) { CapsuleState = state };

    /// <summary>
    /// A lamp counts as lit when its slot is almost opaque, so one that is still fading in is left
    /// out.
    /// </summary>
    private static int LitLamps(GirlCapsuleBehaviour capsule) =>
        capsule.eggSpine.Skeleton.Slots.Count(slot => slot.Name.StartsWith("lamp") && slot.Color.A > 0.9f);

    /// <summary>
    /// Drops a leading markup tag by cutting after the first '&gt;'. Without a tag IndexOf gives
    /// -1, the cut starts at 0 and the whole label stays.
    /// </summary>
    private static string Digits(string label) => label[(label.IndexOf('>') + 1)..];

    private static (string Now, string After) Times(GameDriver game) =>
        (Digits(game.Text(ObjectNames.SkipNow)), Digits(game.Text(ObjectNames.SkipAfter)));

    // No capsule waits in play, but one that was placed in the future does.
    private static GirlCapsuleBehaviour CountingDown(GameDriver game, double minutes)
    {
        var capsule = game.Capsule(FlowerGirl);
        var record = AnimalDataManager.Instance.GetAnimalData(FlowerGirl)!;
        // The future start has to be in the record before ChangeState reads it, otherwise the
        // capsule would not stay in its countdown. SetTime then replaces the times with the ones
        // the test wants.
        record.EggStartTime = SavedDataHelper.DateToString(Clock.Now.AddMinutes(1));
        capsule.ChangeState(CapsuleStates.Timer);
        capsule.timer.SetTime(Clock.Now.AddMinutes(minutes), Clock.Now.AddMinutes(-10));
        return capsule;
    }
}
