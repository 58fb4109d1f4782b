/*
 * Turns one shown ad into analytics events. TrackAdImpressions filters the call, raises the saved
 * lifetime count and hands it as text to two steps: one reports the ad itself, the other its day
 * since the first launch.
 */
namespace Vexaloom;

/// <summary>Counts shown ads and tells both analytics services about each.</summary>
public static class AnalyticsHelper
{
    private const string CountKey = "total_ads_finished";
    private const double SecondsADay = 86_400;

    public static void TrackAdImpressions(
        string ad_network_title,
        string? ad_event_type,
        string? ad_location,
        string ad_type,
        ImpressionData? impression_data = null)
    {
        // Only a real showing counts, and panels are left out, so neither moves the count towards
        // a milestone.
        if (ad_event_type != "show" || ad_type == "panel")
        {
            return;
        }

        try
        {
            var count = SavedData.GetInt(CountKey, 0) + 1;
            // Saved before anything is sent, so a service that throws cannot make the next ad
            // reuse this number.
            SavedData.SetInt(CountKey, count);
            TrackAdImpressionEvent(ad_network_title, ad_type, count.ToString(), impression_data);
            TrackAdDayImpressionEvents(ad_network_title, ad_type, count.ToString());
        }
        catch (Exception error)
        {
            // Bookkeeping must never break the ad that is being shown.
            Log.Warning("Tracking an ad impression failed: " + error.Message);
        }
    }

    public static void TrackAdImpressionEvent(
        string ad_network_title, string ad_type, string count, ImpressionData? impression_data)
    {
        SingularWrapper.TrackAdImpressionEvent(ad_network_title, ad_type, count);
        FirebaseWrapper.TrackAdImpressionEvent(ad_network_title, ad_type, count, impression_data);
        if (impression_data != null)
        {
            AppAnalyticsSdk.LogEvent("ad_impression", FirebaseWrapper.Parameters(impression_data, "value"));
        }
    }

    public static void TrackAdDayImpressionEvents(string ad_network_title, string ad_type, string count)
    {
        // Without a first launch time there is no day to count from.
        if (SavedData.first_launch_timestamp <= 0)
        {
            return;
        }

        // Whole days since the first launch: 86,399 seconds give day 0, and 90,000 give day 1. A
        // negative day means the clock now stands before that launch.
        var day = (int)((SystemUtils.UnixSecondsNow() - SavedData.first_launch_timestamp) / SecondsADay);
        if (day < 0)
        {
            return;
        }

        SingularWrapper.TrackAdFirst24hImpressions(day, count);
        FirebaseWrapper.TrackAdImpressionDay(day.ToString());
        FirebaseWrapper.TrackAdFirst24hImpressions(day, count);
    }
}
