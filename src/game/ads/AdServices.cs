using System.Text;
using Vexaloom.Utils;

namespace Vexaloom;

/// <summary>
/// The ad manager. It reads the ad part of the configuration, keeps one adapter per network, preloads the configured
/// ads with back-off, decides whether an ad may show for a keyword, silences the game while one plays and calls the
/// caller back once it is over. The shipped configuration names no network, so it ends disabled.
/// </summary>
public static partial class AdServices
{
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    private const float WatchdogSeconds = 60;

    public static int state = STATE_DISABLED;

    /// <summary>Every configured ad once, by network, key and type, in configuration order.</summary>
    public static readonly List<AdData> unique_ads = [];

    public static readonly List<AdService> ad_services = [];
    public static readonly List<AdLocation> ad_locations = [];

    /// <summary>The networks to put first, by ad type; each is used up as it is put first.</summary>
    public static readonly Dictionary<string, List<int>> ad_priorities = [];

    public static AdPreferences? ad_load_preferences;

    /// <summary>The adapter whose ad is showing, followed to its end.</summary>
    public static AdService? active_service;

    /// <summary>Seconds until a forced ad may show, and until one may show at a branch's end.</summary>
    public static double forced_ads_timeout;
    public static double forced_location_branch_end_timeout;
    public static int next_ad_delay;
    public static int forced_location_delay;

    public static bool ad_completed;

    public static int interstitials_shown;
    public static int interstitial_videos_shown;
    public static int rewarded_videos_shown;
    public static int total_shown;

    public static bool ad_services_initialized;
    public static bool allow_to_change_privacy_settings;
    public static bool is_privacy_settings_collected;
    public static bool is_privacy_init_locked;

    public static float adShowingStateTimer;
    public static DateTime start_show_ad;

    private static OnAdFinished? m_onAdFinishedCallback;

    /// <summary>True when the ad counts as completed.</summary>
    public delegate void OnAdFinished(bool completed);

    public static bool age_over_kids_protection_limit { get; set; }

    public static bool consent_to_collect_data { get; set; }

    public static int user_age { get; set; } = 1;

    public static void Init()
    {
        forced_ads_timeout = 0;
        forced_location_branch_end_timeout = 0;
        next_ad_delay = 90;
        forced_location_delay = 600;
        Mixer.MasterVolume = 1;
        ReadPrivacySettings();
        if (state != STATE_WAITING_FOR_PRIVACY_SETTINGS)
        {
            state = STATE_LOADING_CONFIG;
        }
    }

    public static void Update()
    {
        var dt = TimeUtils.capped_unscaled_delta_time;
        forced_ads_timeout -= dt;
        forced_location_branch_end_timeout -= dt;
        Mixer.MasterVolume = active_service is { state: AdService.STATE_SHOWING_AD } ? 0 : 1;
        if (state is not (STATE_DISABLED or STATE_LOADING_CONFIG))
        {
            ad_services.ForEach(service => service.Update());
        }

        Watch(dt);
        switch (state)
        {
            case STATE_DISABLED:
                Finish();
                break;
            case STATE_LOADING_CONFIG when AppConfig.state == AppConfig.STATE_LOADED:
                ReadAppConfig();
                break;
            case STATE_WAITING_FOR_PRIVACY_SETTINGS when AppConfig.state == AppConfig.STATE_LOADED
                && is_privacy_settings_collected && !is_privacy_init_locked:
                ReadAppConfig();
                break;
            case STATE_ENABLED:
                Preload(dt);
                break;
            case STATE_SHOWING_AD:
                CheckCompletion();
                break;
        }
    }

    public static void OnApllicationPause(bool paused)
    {
        ad_services.ForEach(service => service.OnApplicationPause(paused));
        if (paused && active_service is { state: AdService.STATE_SHOWING_AD } service)
        {
            QuillmarkWrapper.LogEvent(
                QuillmarkWrapper.LOG_CATEGORY_ADS,
                QuillmarkWrapper.GetAdNetworkObjectByServiceID(service.service_id),
                QuillmarkWrapper.LOG_TYPE_AD_QUIT,
                "none",
                0);
        }
    }

    public static void HidePanelAd(bool show_animation) =>
        ad_services.ForEach(service => service.HidePanelAd(show_animation));

    public static void HideBannerAd() => ad_services.ForEach(service => service.HideBannerAd());

    public static void SetAdLoadPreferences(AdPreferences preferences) => ad_load_preferences = preferences;

    public static void ResetForcedAdTimeout() => forced_ads_timeout = Math.Max(forced_ads_timeout, next_ad_delay);

    public static void ResetForcedLocationBranchEndTimeout() =>
        forced_location_branch_end_timeout = Math.Max(forced_location_branch_end_timeout, forced_location_delay);

    public static string GetAdsLog() =>
        GetAdsLogForLocation(AdLocation.KEYWORD_BETWEEN_SCENES.keyword)
        + GetAdsLogForLocation(AdLocation.KEYWORD_MOVIE_THEATER.keyword);

    /// <summary>A line per location of the keyword whose record has an adapter, marked by its load state.</summary>
    public static string GetAdsLogForLocation(string keyword)
    {
        var text = new StringBuilder();
        foreach (var location in ad_locations.Where(each => each.keyword.keyword == keyword))
        {
            if (location.ad?.ad_service is not { } service)
            {
                continue;
            }

            var mark = location.ad.state switch
            {
                AdData.STATE_LOADING => "?",
                AdData.STATE_LOADED => "<color=green>+</color>",
                _ => "<color=red>-</color>",
            };
            text.Append(keyword).Append(": ").Append(service.title).Append(' ').Append(location.ad.type)
                .Append(" (<b>").Append(mark).Append("</b>)\n");
        }

        return text.ToString();
    }

    public static void SetupTestAds()
    {
    }

    /// <summary>The watchdog of a show: after 60 s of frames the manager gives up on it, calling nobody back.</summary>
    private static void Watch(float dt)
    {
        if (state != STATE_SHOWING_AD)
        {
            adShowingStateTimer = 0;
        }
        else if (adShowingStateTimer <= 0)
        {
            adShowingStateTimer = WatchdogSeconds;
        }
        else if ((adShowingStateTimer -= dt) <= 0)
        {
            state = STATE_ENABLED;
        }
    }

    private static void Finish()
    {
        if (m_onAdFinishedCallback is { } callback)
        {
            m_onAdFinishedCallback = null;
            callback(ad_completed);
        }
    }

    /// <summary>Asks for every record whose wait is over; a load that took 10 s counts as failed.</summary>
    private static void Preload(float dt)
    {
        foreach (var ad in unique_ads)
        {
            ad.preload_timeout -= dt;
            if (ad.preload_timeout > 0)
            {
                continue;
            }

            if (ad.state == AdData.STATE_LOADING)
            {
                ad.state = AdData.STATE_EMPTY;
                ad.attempt++;
                ad.preload_timeout = AdData.GetTimeoutLenght(ad.attempt);
            }
            else if (ad.CanLoadAd() && ad.ad_service is { } service)
            {
                try
                {
                    service.LoadAd(ad, ad_load_preferences);
                }
                catch (Exception error)
                {
                    Report(QuillmarkWrapper.LOG_TYPE_ADS_FAILED_LOAD, service, error);
                    Log.Warning($"Failed to load ad from ad service ID: {service.title} with error: {error.Message}");
                }
            }
        }
    }

    private static void CheckCompletion()
    {
        // With no adapter to follow there is nothing to hear from; the watchdog ends the wait.
        if (active_service is not { } service || service.state == AdService.STATE_SHOWING_AD)
        {
            return;
        }

        ad_completed = service.ad_completed;
        ResetForcedAdTimeout();
        QuillmarkWrapper.LogEvent(
            QuillmarkWrapper.LOG_CATEGORY_ADS,
            QuillmarkWrapper.GetAdNetworkObjectByServiceID(service.service_id),
            QuillmarkWrapper.LOG_TYPE_AD_SHOWN,
            "completed " + (service.ad_completed ? "True" : "False"),
            (Clock.Now - start_show_ad).TotalSeconds);
        Finish();
        active_service = null;
        state = STATE_ENABLED;
    }

    private static void Report(string type, AdService service, Exception error) => QuillmarkWrapper.LogError(
        QuillmarkWrapper.LOG_CATEGORY_ADS,
        QuillmarkWrapper.GetAdNetworkObjectByServiceID(service.service_id),
        type,
        error.Message);
}
