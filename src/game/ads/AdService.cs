/*
 * Holds what the ad network adapters have in common. SetData takes the configured limits, and the
 * SetAd methods carry a network's load reports to the matching records in ads. ShowAd notes which
 * ad is shown, where and since when; while the state is STATE_SHOWING_AD, Update counts down the
 * lock, and AdCompleted ends the show and decides whether it was watched. This class does not set
 * STATE_SHOWING_AD itself, so the lock only runs once other code has done so. TrackEvent reports
 * events and keeps the session counts in AdServices.
 */
using System.Globalization;
using Vexaloom.Utils;
using Vexaloom.Utils.Debug.Console;

namespace Vexaloom;

/// <summary>
/// The base of every ad network's adapter: its state, its records, the show under way with its 5-second lock, the
/// completion rule and the ad-event tracking.
/// </summary>
public abstract class AdService
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_SHOWING_AD = 2;

    /// <summary>
    /// These ids are the keys of the name table in AdNetworkAdapters. An id with no entry there,
    /// such as SERVICE_INMOBI, gives no adapter.
    /// </summary>
    public const int SERVICE_CHARTBOOST = 1;
    public const int SERVICE_INMOBI = 2;
    public const int SERVICE_SUPER_AWESOME = 3;
    public const int SERVICE_KIDOZ = 4;
    public const int SERVICE_AD_MOB = 5;
    public const int SERVICE_APP_LOVIN = 6;
    public const int SERVICE_IRONSOURCE = 7;
    public const int SERVICE_FYBER = 8;
    public const int SERVICE_AERSERV = 9;
    public const int SERVICE_AD_COLONY = 10;
    public const int SERVICE_HEYZAP = 11;
    public const int SERVICE_OGURY = 12;
    public const int SERVICE_FLYMOB = 13;
    public const int SERVICE_REVMOB = 14;
    public const int SERVICE_VUNGLE = 15;
    public const int SERVICE_ENGINE_ADS = 16;
    public const int SERVICE_VEXAADS = 17;
    public const int SERVICE_POPJAM = 18;
    public const int SERVICE_PLAYABLE = 19;
    public const int SERVICE_STARTAPP = 20;
    public const int SERVICE_HUAWEI = 21;
    public const int SERVICE_ADDAPPTR = 22;
    public const int SERVICE_MINTEGRAL = 23;
    public const int SERVICE_ODEEO_PLAYON = 24;
    public const int SERVICE_PLAYWIRE = 25;
    public const int SERVICE_TEST_ADS = 100;

    /// <summary>
    /// These words are sent as the action in the tracking address, so changing one changes what is
    /// reported.
    /// </summary>
    public const string EVENT_INITIALIZED = "initialized";
    public const string EVENT_REQUEST = "request";
    public const string EVENT_LOADED = "load";
    public const string EVENT_SHOW = "show";
    public const string EVENT_CLICK = "click";
    public const string EVENT_FINISHED = "finished";

    /// <summary>Seconds of frames after which a show that reports nothing counts as over.</summary>
    public const float AD_FAILED_TIMEOUT_ANDROID = 5;

    public int state = STATE_DISABLED;
    public string? title;
    public int service_id;
    public readonly List<AdData> ads = [];
    public AdLocation? location_showing;
    public AdData? ad_showing;
    public bool ad_started;
    public bool ad_completed;
    public float ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;
    /// <summary>
    /// The five limits start as negative, meaning no limit. AdData.SetMaxAttempts copies the one
    /// for its type, so a later change here does not reach a record until that runs again.
    /// </summary>
    public int max_interstitial_attempts = -1;
    public int max_interstitial_video_attempts = -1;
    public int max_rewarded_video_attempts = -1;
    public int max_panel_attempts = -1;
    public int max_banner_attempts = -1;
    public bool test_mode;
    public DateTime ad_show_start;

    protected AdService()
    {
        // A subclass's own fields are set after this call, so its versions are only those it knows before.
        LogSDKVersions();
    }

    public virtual void SetData(AppConfigAdNetwork data)
    {
        title = data.title;
        // Without settings only the title is taken; limits and test mode keep their earlier
        // values.
        if (data.settings is { } settings)
        {
            max_interstitial_attempts = settings.max_interstitial_attempts;
            max_interstitial_video_attempts = settings.max_interstitial_video_attempts;
            max_rewarded_video_attempts = settings.max_rewarded_video_attempts;
            max_panel_attempts = settings.max_panel_attempts;
            max_banner_attempts = settings.max_banner_attempts;
            test_mode = settings.test_mode > 0;
        }
    }

    public virtual void LogSDKVersions()
    {
    }

    public virtual void OnApplicationPause(bool paused)
    {
    }

    public virtual string[] GetVersions() => [];

    public virtual void Init()
    {
    }

    /// <summary>
    /// The base loads nothing and leaves the record's state alone, yet answers true.
    /// </summary>
    public virtual bool LoadAd(AdData ad, AdPreferences? preferences) => true;

    public virtual void HidePanelAd(bool show_animation)
    {
    }

    public virtual void HideBannerAd()
    {
    }

    /// <summary>Starts the bookkeeping of a show; the subclass starts the ad itself.</summary>
    public virtual bool ShowAd(AdData ad)
    {
        // Each show gets the full 5 seconds again, whatever the last one left over.
        ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;
        ad_showing = ad;
        ad_show_start = Clock.Now;
        // A record is shared by several locations, so it must point to the right one before the
        // show, through AdData.UpdateAdLocation.
        location_showing = ad.ad_location;
        return true;
    }

    /// <summary>The show lock: a show that reports nothing for 5 s of frames counts as completed.</summary>
    public virtual void Update()
    {
        if (state != STATE_SHOWING_AD)
        {
            return;
        }

        // Runs on frame time, whereas the watched time in AdCompleted comes from the clock, so the
        // two can differ.
        ad_failed_timeout -= TimeUtils.capped_unscaled_delta_time;
        if (ad_failed_timeout <= 0)
        {
            QuillmarkWrapper.LogError(
                QuillmarkWrapper.LOG_CATEGORY_ADS,
                QuillmarkWrapper.GetAdNetworkObjectByServiceID(service_id),
                QuillmarkWrapper.LOG_TYPE_ADS_REMOVED_SHOW_LOCK,
                "");
            // This also puts the state back to enabled, so the next Update returns early and the
            // lock is released once per show.
            AdCompleted(true);
        }
    }

    /// <summary>
    /// A null key reaches every record of the type, for networks that do not say which ad they
    /// mean.
    /// </summary>
    public void SetAdLoaded(string? key, string type) => Matching(key, type).ForEach(ad => ad.SetLoaded());

    public void SetAdEmpty(string? key, string type) => Matching(key, type).ForEach(ad => ad.SetEmpty());

    /// <summary>
    /// Ends in the same AdData.SetEmpty as SetAdEmpty does, so either report adds one to the
    /// attempts and sets the wait.
    /// </summary>
    public void SetAdFailedToLoad(string? key, string type) =>
        Matching(key, type).ForEach(ad => ad.SetFailedToLoad());

    public void SetAdShown(string? key, string type)
    {
    }

    /// <summary>
    /// Takes the first match only. No match gives -1, which differs from AdData.STATE_EMPTY, 0.
    /// </summary>
    public int GetAdState(string? key, string type) =>
        ads.Find(ad => Matches(ad, key, type)) is { } found ? found.state : -1;

    public void AdStarted() => ad_started = true;

    /// <summary>Ends a show. An ad open longer than the reward time counts as watched, whatever it says.</summary>
    public void AdCompleted(bool completed)
    {
        var seconds = (Clock.Now - ad_show_start).TotalSeconds;
        state = STATE_ENABLED;
        // With the fallback of 10 seconds, an ad closed after 12 s counts even if the network says
        // false; after 4 s the network's word decides. Exactly 10 s is not enough by itself.
        ad_completed = seconds > (AppConfig.settings?.ad_reward_time ?? 10) || completed;
        if (DebugConsole.instance is { } console && title is { } network && ad_showing?.type is { } type)
        {
            console.UpdateLastAdInfo(network, type, ad_completed);
        }
    }

    /// <summary>
    /// Looks only at the service: a disabled one, or one with a show under way, refuses. The
    /// record's own load state plays no part.
    /// </summary>
    public bool CanShowAd(AdData ad) => state == STATE_ENABLED;

    public void TrackEvent(string? event_type, AdLocation? location, string? ad_type, ImpressionData? impression_data)
    {
        // Requests are tracked only if the settings are there and switch them on; other events
        // need no setting. Before SetData has given a title, nothing is tracked.
        if (event_type is null || ad_type is null || title is null
            || (event_type == EVENT_REQUEST && AppConfig.settings is not { ad_requests_tracker_enabled: true }))
        {
            return;
        }

        // Has to run before the address is built, so that ad_count includes this show: the
        // session's first rewarded video sends 1.
        UpdateSessionAdStats(event_type, ad_type);
        AnalyticsHelper.TrackAdImpressions(title, event_type, null, ad_type, impression_data);
        var url = string.Concat(
            AppConfig.settings?.ad_tracker_link, "?action=", event_type, "&ad_network=", title, "&ad_type=", ad_type);
        if (event_type == EVENT_SHOW)
        {
            // Other types, such as banners and panels, send 0 instead of the running total.
            var counted = ad_type is AdData.TYPE_VIDEO or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_INTERSTITIAL;
            url += "&ad_count=" + Number(counted ? AdServices.total_shown : 0);
        }

        // Events not tied to a place go out without the ad, location and campaign fields.
        if (location is not null)
        {
            url += string.Concat(
                "&ad_id=", Number(location.ad_id), "&ad_key=", location.ad?.key, "&ad_location=",
                location.keyword.keyword, "&ad_campaign_id=", Number(location.campaign_id));
        }

        StatsTracker.CallUrl(url);
    }

    public void UpdateSessionAdStats(string event_type, string ad_type)
    {
        if (event_type != EVENT_SHOW)
        {
            return;
        }

        switch (ad_type)
        {
            case AdData.TYPE_INTERSTITIAL:
                AdServices.interstitials_shown++;
                break;
            case AdData.TYPE_INTERSTITIAL_VIDEO:
                AdServices.interstitial_videos_shown++;
                break;
            case AdData.TYPE_VIDEO:
                AdServices.rewarded_videos_shown++;
                break;
            default:
                // Leaves before the total is raised, so total_shown grows only with the three
                // types above.
                return;
        }

        AdServices.total_shown++;
    }

    /// <summary>The key of a record in the mode the manager's age flag asks for.</summary>
    protected static string? KeyOf(AdData ad) => AdServices.age_over_kids_protection_limit ? ad.key_no_comp : ad.key;

    /// <summary>
    /// The type must always match exactly; only the key may be left open with null.
    /// </summary>
    private static bool Matches(AdData ad, string? key, string type) =>
        ad.type == type && (key is null || ad.key == key);

    /// <summary>
    /// The invariant culture keeps the text the same on every device, including the minus sign of a
    /// negative id.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// FindAll builds a new list, so the callers' ForEach does not walk ads itself.
    /// </summary>
    private List<AdData> Matching(string? key, string type) => ads.FindAll(ad => Matches(ad, key, type));
}
