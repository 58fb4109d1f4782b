using System.Text.Json;
using Moonvale.PortalJumper;
using Vexaloom;

/// <summary>
/// Counts the portal jumper's lost runs and the portal's waits until the cat is first won, and reports them at each
/// later start and once at the win; then it is off for good.
/// </summary>
public static class PortalJumperFailsTracking
{
    public const string SAVE_KEY = "portal_jumper_fails_tracking_data";
    public const string TRACKING_ACTION = "Portal Jumper fails tracking";
    public const string TRACKING_CATEGORY = "Portal";
    public const bool PORTAL_JUMPER_FAILS_ANALYTICS_ENABLED = true;

    private static PortalJumperTrackingData? trackingData;

    public static PortalJumperTrackingData TrackingData => trackingData ??= GetTrackingData();

    /// <summary>Loads the record, or makes and saves a fresh one where it is absent, empty or unreadable.</summary>
    public static PortalJumperTrackingData GetTrackingData()
    {
        if (SavedData.GetJSON(SAVE_KEY) is { Length: > 0 } text)
        {
            try
            {
                return Json.Read<PortalJumperTrackingData>(text).WithCountsMended();
            }
            catch (JsonException e)
            {
                // A damaged record must not keep the climb from starting: it is counted afresh.
                Log.Warning($"Portal jumper fails record unreadable, started afresh: {e.Message}");
            }
        }

        var fresh = new PortalJumperTrackingData { trackingEnabled = 1, autoSave = 1 };
        fresh.Save();
        return fresh;
    }

    public static bool IsTrackingAllowed() => TrackingData.TrackingEnabled;

    public static void PortalJumperStarted()
    {
        if (!IsTrackingAllowed())
        {
            return;
        }

        if (TrackingData.PortalJumperWasStarted)
        {
            TrackFailsStatistics();
        }
        else
        {
            TrackingData.PortalJumperWasStarted = true;
        }
    }

    public static void PortalJumperFailed()
    {
        if (IsTrackingAllowed())
        {
            TrackingData.FailedTimes++;
        }
    }

    public static void PortalJumperRewardCollected(JumperRewardData rewardData)
    {
        if (IsTrackingAllowed() && rewardData.rewardType == JumperRewardType.PortalCat)
        {
            TrackingData.TrackingEnabled = false;
            TrackEventWithFailsStatistics("GotCat_" + GetFailsStatistics());
        }
    }

    public static void PortalSkipTimerWithCoins()
    {
        if (IsTrackingAllowed())
        {
            TrackingData.PaidWithCoinsToSkipTimerCount++;
        }
    }

    public static void PortalTimerWaited()
    {
        if (IsTrackingAllowed())
        {
            TrackingData.WaitedTimerCount++;
        }
    }

    public static void PortalSkipTimerAdWatched()
    {
        if (IsTrackingAllowed())
        {
            TrackingData.WatchedAdsToSkipTimerCount++;
        }
    }

    public static void TrackFailsStatistics() => TrackEventWithFailsStatistics(GetFailsStatistics());

    public static void TrackEventWithFailsStatistics(string label)
    {
        if (PORTAL_JUMPER_FAILS_ANALYTICS_ENABLED)
        {
            TrackingManager.inst?.TrackEvent(TRACKING_CATEGORY, TRACKING_ACTION, label);
        }
    }

    public static string GetFailsStatistics()
    {
        var data = TrackingData;
        return $"failed_{data.failedTimes}_skipTimerForAd_{data.watchedAdsToSkipTimerCount}"
            + $"_skipTimerForCoins_{data.paidWithCoinsToSkipTimerCount}_waitedCount_{data.waitedTimerCount}";
    }
}
