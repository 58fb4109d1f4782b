/*
 * Follows the levitating bed through sleeps, restarts, clock changes and damaged saves. Each test
 * gets its own device with the bed already unlocked, and every Play on that device is one run of
 * the game, so what passes from one run to the next is the saved record under Key and the clock.
 * AssertAsleep and AssertOnHerFeet describe the two states a girl may be in between the bed's own
 * movements, and the waits before them let those movements finish.
 */
using static GirlTypes;
using static Moonvale.Tests.Listening;
using static Moonvale.Tests.SeatPlay;

namespace Moonvale.Tests;

public sealed class BedJourneys : IDisposable
{
    private const string Key = "FloatingBedData";
    private const string Snore = nameof(Sounds.GirlSleeping);

    private readonly Device device = HomeWith(UnlockableItemType.Bed);

    public void Dispose() => device.Dispose();

    [GameFact]
    public void She_sleeps_on_through_a_restart_and_is_awake_after_a_later_one()
    {
        // Sleep grows with the number of adults; this household brings it to the 30 seconds
        // asserted below.
        device.Saved.WithAdults(IceGirl, GiraffeGirl, DiamondGirl);
        device.Play(game =>
        {
            var bed = game.Visit<LevitatingBed>();
            var girl = game.Drop(FlowerGirl, bed);
            game.WaitUntil(() => girl.Pose().StartsWith("sit"), 2).Wait(1);
            AssertAsleep(girl, bed);
            Assert.Equal(30, (bed.timers[0].TargetTime - bed.timers[0].StartTime).TotalSeconds);

            List<float> heights = [];
            // Sampled at every step, so that highest less lowest gives the full swing of the
            // floating bed with her on it.
            game.Stepped += () => heights.Add(girl.Owner.Position.Y);
            game.Wait(3.2f);
            Assert.Equal(0.25, heights.Max() - heights.Min(), 0.02);
            Assert.NotEqual(CharacterState.InBed, game.Drop(FoxGirl, bed).State);
        });
        // The times are matched by shape alone: a 2 and at least 25 more characters before the
        // closing quote. The doubled braces put in the girl's number, while single ones are plain
        // text.
        Assert.Matches(
            $$"""^{"Seats":\[{"AnimalType":{{(int)FlowerGirl}},"IsActive":true,"IsSelfEquiped":false"""
            + ""","SleepStartTime":"2[^"]{25,}","SleepEndTime":"2[^"]{25,}"}]}$""",
            device.Saved[Key]);

        device.Play(game =>
        {
            var bed = game.Visit<LevitatingBed>();
            AssertAsleep(game.Girl(FlowerGirl), bed);
            // Fewer than the full 30 seconds are left, so the sleep was resumed and not begun
            // anew.
            Assert.InRange((bed.timers[0].TargetTime - Clock.Now).TotalSeconds, 1, 24);
        });
        // Thirty seconds is the whole sleep, so its end has passed however little of it was used
        // before.
        device.MoveClock(TimeSpan.FromSeconds(30)).Play(game =>
        {
            var bed = game.Visit<LevitatingBed>();
            Assert.True(bed.BedIsEmpty() && !bed.timers[0].IsShowing);
            Assert.False(game.Wait(5).Girl(FlowerGirl).CanUseObject(bed.Owner));
        });
        Assert.Contains("\"IsActive\":false", device.Saved[Key]);
    }

    [GameFact]
    public void A_clock_that_is_put_back_does_not_keep_her_in_bed() => device.Play(game =>
    {
        var bed = game.Visit<LevitatingBed>();
        var girl = game.Drop(FlowerGirl, bed);
        game.WaitUntil(() => bed.timers[0].IsShowing, 3);

        // The saved end now lies more than a day ahead; waiting for it would far outlast these
        // five seconds.
        game.MoveClock(TimeSpan.FromDays(-1)).WaitUntil(() => girl.IsStrolling, 5);
    });

    [GameFact]
    public void She_climbs_in_by_herself_sleeps_with_the_cat_and_both_get_down_again()
    {
        device.Saved.WithToys(UnlockableItemType.CatHouse);
        device.Play(game =>
        {
            var bed = game.EnterRoom().Get("Floating").Parent!.Get<LevitatingBed>();
            var (x, cat) = (bed.Owner.Position.X, CatPlay.Cat);
            RoomBase.instance.SetCameraX(x);
            var girl = game.StandGirl(FlowerGirl, x, z: 1);
            // The cat comes only once she is in, and is lowered from three to the left of the bed.
            game.WaitUntil(() => girl.animalBedState == ToyState.Equipped, 3).Stand(cat, x - 3).Lower(cat, bed);
            game.WaitUntil(() => cat.Owner.Parent == bed.bed, 3);
            Assert.True(BedDataManager.Instance.GetBedData(BedType.FloatingBed)!.Seats[0].IsSelfEquiped);

            game.WaitUntil(() => girl.Pose().StartsWith("sit_stretch"), 11).WaitUntil(() => girl.IsStrolling, 4);
            AssertOnHerFeet(girl, bed);
            // The cat gets down in its own time, so it has a wait of its own.
            game.WaitUntil(() => cat.CharacterState != CharacterState.InToy, 8);
            Assert.Equal(RoomBase.instance.GameParent, cat.Owner.Parent);
        });
    }

    [GameTheory]
    [InlineData("sit")]
    [InlineData("sleep")]
    [InlineData("sit_stretch")]
    public void Taken_out_by_force_she_is_left_alone_by_the_bed(string during)
    {
        device.Play(game =>
        {
            var bed = game.Visit<LevitatingBed>();
            var girl = game.Drop(FlowerGirl, bed);
            // "sit" would match "sit_stretch" too, but the wait stops at the first match, and she
            // sits before she sleeps. Fifteen seconds reach as far as the stretch on waking.
            game.WaitUntil(() => girl.Pose().StartsWith(during), 15).Step(3);

            bed.GirlsForceRemove();

            // Two seconds give any step of the bed's routine still pending the time to pull her
            // back.
            AssertOnHerFeet(game.Wait(2).Girl(FlowerGirl), bed);
        });
    }

    /// <summary>
    /// Text that is not JSON, a seat that is null, and a girl who is not there. The last has an end
    /// far ahead, so the bed cannot be empty merely because her time ran out.
    /// </summary>
    [GameTheory]
    [InlineData("{oops")]
    [InlineData("""{"Seats":[null]}""")]
    [InlineData("""{"Seats":[{"AnimalType":23,"IsActive":true,"SleepEndTime":"2999-01-01T00:00:00.0000000"}]}""")]
    public void A_record_that_is_damaged_or_names_a_missing_girl_leaves_an_empty_bed_that_works(string text)
    {
        device.Saved.Set(Key, text);
        device.Play(game =>
        {
            var bed = game.Visit<LevitatingBed>();
            Assert.True(bed.BedIsEmpty() && !bed.timers[0].IsShowing);
            var girl = game.Drop(FlowerGirl, bed);
            game.Wait(2);
            AssertAsleep(girl, bed);
        });
    }

    /// <summary>
    /// The growth is not even: the fourth adult adds 10 seconds, the next six add 90 together, or
    /// 15 each on average.
    /// </summary>
    [GameTheory]
    [InlineData(3, 10)]
    [InlineData(4, 20)]
    [InlineData(10, 110)]
    public void A_sleep_grows_with_the_household(int adults, int seconds) =>
        Assert.Equal(seconds, BedBehaviour.GetSleepTime(adults));

    private static void AssertAsleep(GirlBehaviour girl, LevitatingBed bed)
    {
        Assert.StartsWith("sleep", girl.Pose());
        // DeltaAngle takes the short way round, so 359.8 and 0 count as close.
        Assert.Equal(0, Maths.DeltaAngle(girl.Owner.Euler.Z, bed.sleepingRotation.Z), 0.5);
        Assert.Equal(0, Vector3.Distance(girl.Owner.Position, bed.animalPositions[0].Position), 0.02);
        Assert.True(bed.timers[0].IsShowing);
        Assert.Single(Sounding(Snore));
    }

    /// <summary>
    /// Checks the girl, the bed and the saved data together, since any of them could still hold her
    /// after the others let go.
    /// </summary>
    private static void AssertOnHerFeet(GirlBehaviour girl, LevitatingBed bed)
    {
        var at = girl.Owner.Position;
        Assert.Equal((ToyState.Empty, RoomBase.instance.GameParent), (girl.animalBedState, girl.Owner.Parent));
        Assert.Equal(RoomBase.GetYFromZ(at.Z), at.Y, 0.1);
        Assert.Equal(0, Maths.DeltaAngle(girl.Owner.Euler.Z, 0), 0.5);
        Assert.DoesNotContain("sleep", girl.Pose());
        Assert.True(bed.BedIsEmpty() && !BedDataManager.Instance.IsAnimalSleepingAnywhere(girl.GirlType));
        Assert.Empty(Sounding(Snore));
    }
}
