/*
 * Sends funnel events to the tracking manager and remembers in one saved record which of them have
 * gone out. The record is loaded at first use and kept in a static field, and both the checks and
 * the event's action name read it. The spawned, unlocked, capsule and timer steps each go out
 * once, guarded by a flag; the lock and energy steps repeat with each call. Winning the cat
 * reports a last event and switches the record off, after which the checks let nothing through.
 */
using System.Text.Json;
using Vexaloom;

/// <summary>Reports how far a player gets from the portal's coming to the hatched portal cat, then stops.</summary>
public static class PortalTracking
{
    public const string SAVE_KEY = "portal_tracking_data";
    public const string TRACKING_CATEGORY = "Portal";
    public const bool PORTAL_ANALYTICS_ENABLED = true;

    private static PortalTrackingData? trackingData;

    public static PortalTrackingData TrackingData => trackingData ??= Load();

    /// <summary>
    /// A record made in session 1 keeps its new-user flag, so the player's later sessions still
    /// report under the NewUser action.
    /// </summary>
    private static string Action => TrackingData.IsNewUser ? "PortalCatFunnel_NewUser" : "PortalCatFunnel_OldUser";

    private static bool Allowed => PORTAL_ANALYTICS_ENABLED && TrackingData.TrackingEnabled;

    public static void TryTrackPortalSpawned()
    {
        if (Allowed && !TrackingData.PortalSpawnedTrackingDone)
        {
            Track("Portal spawned");
            TrackingData.PortalSpawnedTrackingDone = true;
        }
    }

    public static void TrackGirlUnlockedPortal(GirlTypes girlType)
    {
        if (Allowed && TrackingData.IsNewUser)
        {
            Track("Portal lock removed: " + girlType);
        }
    }

    public static void TryTrackPortalUnlocked()
    {
        if (Allowed && !TrackingData.PortalUnlockedTrackingDone)
        {
            Track("Portal unlocked");
            TrackingData.PortalUnlockedTrackingDone = true;
        }
    }

    public static void TryTrackPortalCatCapsuleSpawned()
    {
        if (Allowed && !TrackingData.PortalCatCapsuleSpawnedTrackingDone)
        {
            Track("Portal cat capsule spawned");
            TrackingData.PortalCatCapsuleSpawnedTrackingDone = true;
        }
    }

    public static void TrackPortalCatCapsuleTimerStarted()
    {
        if (Allowed && !TrackingData.CapsuleTimerStartedTrackingDone)
        {
            Track("Portal cat capsule timer started");
            TrackingData.CapsuleTimerStartedTrackingDone = true;
        }
    }

    public static void TrackPortalCatCapsuleEnergyCollected(Scenes scene)
    {
        if (Allowed)
        {
            Track("Energy collected " + scene);
        }
    }

    public static void TrackPortalCatUnlocked()
    {
        if (Allowed)
        {
            Track("Portal cat unlocked");
            // The setter saves while autoSave is on, so the funnel stays closed in later sessions
            // too.
            TrackingData.TrackingEnabled = false;
        }
    }

    /// <summary>The saved record; where it is absent, empty or unreadable, a fresh one, saved at once.</summary>
    private static PortalTrackingData Load()
    {
        if (SavedData.GetJSON(SAVE_KEY) is { Length: > 0 } text)
        {
            try
            {
                return Json.Read<PortalTrackingData>(text);
            }
            catch (JsonException e)
            {
                // A damaged record must not fail every visit of the room: the funnel is counted afresh.
                Log.Warning($"Portal tracking record unreadable, started afresh: {e.Message}");
            }
        }

        // The fields are filled directly while autoSave is still 0, so nothing is written until
        // AutoSave below saves the finished record once.
        var fresh = new PortalTrackingData { trackingEnabled = 1, isNewUser = SavedData.session_num == 1 ? 1 : 0 };
        fresh.AutoSave = true;
        return fresh;
    }

    private static void Track(string label) =>
        TrackingManager.inst?.TrackEvent(TRACKING_CATEGORY, Action, label, GoogleAnalytics.NoValue);
}
