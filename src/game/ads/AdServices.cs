namespace Vexaloom;

/// <summary>Where an ad manager joins the central component. The game has no ads, so it stays disabled.</summary>
public static class AdServices
{
    public const int STATE_DISABLED = 0;
    public const int STATE_LOADING_CONFIG = 1;
    public const int STATE_WAITING_FOR_PRIVACY_SETTINGS = 2;
    public const int STATE_ENABLED = 3;
    public const int STATE_SHOWING_AD = 4;

    public static int state = STATE_DISABLED;

    /// <summary>Every configured ad once, in configuration order.</summary>
    public static readonly List<AdData> unique_ads = [];

    /// <summary>The adapter whose ad is showing, followed to its end.</summary>
    public static AdService? active_service;

    public static bool age_over_kids_protection_limit;
    public static bool consent_to_collect_data;

    /// <summary>Seconds until a forced ad may show, and until one may show at a branch's end.</summary>
    public static double forced_ads_timeout;
    public static double forced_location_branch_end_timeout;

    public static int interstitials_shown;
    public static int interstitial_videos_shown;
    public static int rewarded_videos_shown;
    public static int total_shown;

    public static void Init()
    {
    }

    public static void Update()
    {
    }

    public static void OnApllicationPause(bool paused)
    {
    }

    public static bool CanShowAd(AdLocationKeyword location) => false;

    /// <summary>False means that no ad began, and the callback never comes.</summary>
    public static bool ShowAd(AdLocationKeyword location, Action<bool>? onAdFinishedCallback = null) => false;

    public static void HidePanelAd(bool show_animation)
    {
    }
}
