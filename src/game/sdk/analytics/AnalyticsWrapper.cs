/*
 * Watches the total play time and reports each five minutes of it, and offers static helpers that
 * mark an event in the saved data so that it is not sent again. One instance survives scene
 * changes; OnStart sets its starting milestone from the saved play time, and OnUpdate moves on
 * from there.
 */
using Vexaloom;

/// <summary>Play-time milestones, and events that an installation sends only once.</summary>
public sealed class AnalyticsWrapper : Component
{
    public const int MINUTES_TRACK_INTERVAL = 5;

    private int last_minutes_tracked;

    public static AnalyticsWrapper? instance { get; private set; }

    /// <summary>
    /// The saved total is in seconds.
    /// </summary>
    private static double MinutesPlayed => SavedData.total_play_time / 60;

    public static bool TryTrackEventOnce(
        string category, string action, string? label = null, int value = GoogleAnalytics.NoValue)
    {
        if (IsEventTracked(category, action))
        {
            return false;
        }

        GoogleAnalytics.TrackEvent(category, action, label, value);
        SavedData.SetInt(CreateTrackedKey(category, action), 1);
        return true;
    }

    public static string CreateTrackedKey(string category, string action) => "Tracked " + category + action;

    public static bool IsEventTracked(string category, string action) =>
        SavedData.GetInt(CreateTrackedKey(category, action), 0) > 0;

    /// <summary>
    /// Marks its events under a lower-case "tracked " prefix and goes by the key's presence, so its
    /// marks are separate from those of TryTrackEventOnce.
    /// </summary>
    public static void TrackEventOnce(
        string key, string action, string? label = null, int value = GoogleAnalytics.NoValue)
    {
        if (SavedData.HasKey("tracked " + key))
        {
            return;
        }

        GoogleAnalytics.TrackEvent("First Time", action, label, value);
        SavedData.SetInt("tracked " + key, 1);
    }

    // Not on creation: the play time has to be loaded first, or every old milestone would be sent again.
    protected override void OnStart()
    {
        // A scene loaded again brings another copy, which removes itself so that milestones are
        // not counted twice.
        if (instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        Init();
    }

    protected override void OnUpdate()
    {
        // Sends at most one milestone a frame, so a jump in play time is caught up over the next
        // frames.
        if (MinutesPlayed < last_minutes_tracked + MINUTES_TRACK_INTERVAL)
        {
            return;
        }

        last_minutes_tracked += MINUTES_TRACK_INTERVAL;
        GoogleAnalytics.TrackEvent($"Played for {last_minutes_tracked} minutes");
    }

    /// <summary>
    /// Rounds down to the last milestone already passed: 12.4 minutes give 10, so the next event
    /// comes at 15.
    /// </summary>
    private void Init() =>
        last_minutes_tracked = MINUTES_TRACK_INTERVAL * (int)(MinutesPlayed / MINUTES_TRACK_INTERVAL);
}
