/*
 * Checks the portal game's fail counters and the choice of its next reward, both of which live in
 * saved data. The constructor initialises that data before a test touches it. Counter tests call
 * the static tracking methods and then read the stored JSON back, which shows that each change was
 * written and not only kept in memory. Reward tests set a collected flag and ask the holder which
 * reward comes next.
 */
using Moonvale.PortalJumper;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class FailsTrackingTests : EngineTest
{
    private const string Key = PortalJumperFailsTracking.SAVE_KEY;

    public FailsTrackingTests() => SavedData.Init();

    /// <summary>
    /// Parses the stored text anew on each use, so a check sees what was saved up to that moment.
    /// </summary>
    private static PortalJumperTrackingData Saved => Json.Read<PortalJumperTrackingData>(SavedData.GetJSON(Key)!);

    [GameTheory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("[1, 2]")]
    [InlineData("absent")]
    public void A_missing_or_unreadable_record_gives_a_fresh_one_that_is_saved_at_once(string saved)
    {
        // The word absent is a marker for this test: nothing is stored, so the key is missing. The
        // other texts are stored as they are, and the list is valid JSON of the wrong shape.
        if (saved != "absent")
        {
            SavedData.SetJSON(Key, saved);
        }

        PortalJumperFailsTracking.PortalJumperStarted();
        // The whole text is compared, so renaming, adding or reordering a field of the record
        // fails here. Flags are written as 1 and not as true.
        Assert.Equal(
            "{\"autoSave\":1,\"portalJumperWasStarted\":1,\"trackingEnabled\":1,\"watchedAdsToSkipTimerCount\":0,"
            + "\"paidWithCoinsToSkipTimerCount\":0,\"failedTimes\":0,\"waitedTimerCount\":0}",
            SavedData.GetJSON(Key));
    }

    [GameFact]
    public void The_counters_are_saved_as_they_change_and_stop_for_good_once_the_cat_is_won()
    {
        PortalJumperFailsTracking.PortalJumperStarted();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            PortalJumperFailsTracking.PortalJumperFailed();
        }

        PortalJumperFailsTracking.PortalTimerWaited();
        PortalJumperFailsTracking.PortalSkipTimerWithCoins();
        // A second start finds a readable record and must keep its counters, not begin a fresh
        // one.
        PortalJumperFailsTracking.PortalJumperStarted();
        Assert.Equal(
            "failed_3_skipTimerForAd_0_skipTimerForCoins_1_waitedCount_1",
            PortalJumperFailsTracking.GetFailsStatistics());
        Assert.Equal((3, 1, 1), (Saved.failedTimes, Saved.waitedTimerCount, Saved.paidWithCoinsToSkipTimerCount));

        // Another reward leaves the tracking on; only the cat turns it off.
        PortalJumperFailsTracking.PortalJumperRewardCollected(Reward(JumperRewardType.CollectablesEvent_CapsuleEnergy));
        Assert.Equal(1, Saved.trackingEnabled);
        PortalJumperFailsTracking.PortalJumperRewardCollected(Reward(JumperRewardType.PortalCat));
        // Both calls come after the cat is won, so the fails must stay at 3 and the watched ads at
        // 0.
        PortalJumperFailsTracking.PortalJumperFailed();
        PortalJumperFailsTracking.PortalSkipTimerAdWatched();
        Assert.Equal((0, 3, 0), (Saved.trackingEnabled, Saved.failedTimes, Saved.watchedAdsToSkipTimerCount));
    }

    [GameTheory]
    [InlineData(null, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void Only_a_saved_1_counts_a_reward_as_won_and_the_first_usable_one_is_played_for(int? flag, bool catFirst)
    {
        var cat = Reward(JumperRewardType.PortalCat);
        var energy = Reward(JumperRewardType.CollectablesEvent_CapsuleEnergy);
        // With null no flag is stored at all, which must count as not won, just like 0 and 2.
        if (flag is { } value)
        {
            SavedData.SetInt("portal_jumper_reward_collected_PortalCat", value);
        }

        // The order of the list decides: the cat is offered first unless its flag is 1.
        var holder = new JumperRewardsDataHolder { jumperRewards = [cat, energy] };
        Assert.Same(catFirst ? cat : energy, holder.TryGetNotCollectedRewardData());
        energy.GiveReward();
        Assert.Equal(1, SavedData.GetInt("portal_jumper_reward_collected_CollectablesEvent_CapsuleEnergy"));
        // The energy is now collected. The cat is still offered if it was not won; otherwise both
        // are gone and the holder returns null.
        Assert.Equal(catFirst ? cat : null, holder.TryGetNotCollectedRewardData());
    }

    /// <summary>
    /// Makes a new object on each call. That is enough for the tests, as a reward's collected flag
    /// is stored under its type's name and not on the object.
    /// </summary>
    private static JumperRewardData Reward(JumperRewardType type) => new()
    {
        rewardType = type,
        rewardPrefab = () => new SceneObject("Prize"),
        rewardImage = null!,
        jumpsToFinish = 30,
        watchAdToContinueAllowed = true,
        gameRestartAllowed = true,
    };
}
