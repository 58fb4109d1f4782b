/*
 * Sends operational events as web requests, within a limit for each run. Init reads the address,
 * the limit and the sampling from AppConfig, whose settings must be loaded by then; events logged
 * earlier are dropped. Log and LogError both lead to LogEvent, which checks the limits, builds the
 * address and hands it to Reports.
 */
namespace Vexaloom;

/// <summary>Sends a few sampled operational events a run to the maker's event log.</summary>
public static class QuillmarkWrapper
{
    public const string QUILLMARK_TRACK_AMOUNT = "quillmark_track_amount";

    public const string LOG_CATEGORY_NONE = "none";
    public const string LOG_CATEGORY_APP_CONFIG = "app_config";
    public const string LOG_CATEGORY_ADS = "ads";

    public const string LOG_TYPE_NONE = "none";
    public const string LOG_TYPE_ADS_FAILED_INIT = "ads_failed_init";
    public const string LOG_TYPE_ADS_FAILED_LOAD = "ads_failed_load";
    public const string LOG_TYPE_ADS_FAILED_SHOW = "ads_failed_show";
    public const string LOG_TYPE_ADS_REMOVED_SHOW_LOCK = "ads_removed_show_lock";
    public const string LOG_TYPE_CONFIG_LOADED = "config_loaded";
    public const string LOG_TYPE_AD_SHOWN = "ads_shown";
    public const string LOG_TYPE_AD_QUIT = "ads_exit_while_playing";
    public const string LOG_TYPE_AD_LOADED = "ads_loaded";

    public const string LOG_OBJECT_NONE = "none";
    public const string LOG_OBJECT_APP_CONFIG = "app_config";
    public const string LOG_OBJECT_ADS_CHARTBOOST = "ads_chartboost";
    public const string LOG_OBJECT_ADS_INMOBI = "ads_inmobi";
    public const string LOG_OBJECT_ADS_SUPERAWESOME = "ads_superawesome";
    public const string LOG_OBJECT_ADS_KIDOZ = "ads_kidoz";
    public const string LOG_OBJECT_ADS_ADMOB = "ads_admob";
    public const string LOG_OBJECT_ADS_APPLOVIN = "ads_applovin";
    public const string LOG_OBJECT_ADS_IRONSOURCE = "ads_ironsource";
    public const string LOG_OBJECT_ADS_FYBER = "ads_fyber";
    public const string LOG_OBJECT_ADS_AERSERV = "ads_aerserv";
    public const string LOG_OBJECT_ADS_AD_COLONY = "ads_ad_colony";
    public const string LOG_OBJECT_ADS_HEYZAP = "ads_heyzap";
    public const string LOG_OBJECT_ADS_OGURY = "ads_ogury";
    public const string LOG_OBJECT_ADS_FLYMOB = "ads_flymob";
    public const string LOG_OBJECT_ADS_REVMOB = "ads_revmob";
    public const string LOG_OBJECT_ADS_VUNGLE = "ads_vungle";
    public const string LOG_OBJECT_ADS_ENGINE = "ads_engine";
    public const string LOG_OBJECT_ADS_VEXALOOM = "ads_vexaloom";
    public const string LOG_OBJECT_ADS_POPJAM = "ads_popjam";
    public const string LOG_OBJECT_ADS_PLAYABLE = "ads_playable";
    public const string LOG_OBJECT_ADS_STARTAPP = "ads_startapp";

    /// <summary>
    /// The position is the service's number, so entries must keep their places: 5 is
    /// LOG_OBJECT_ADS_ADMOB. A new network goes at the end, or the numbers after it would shift.
    /// </summary>
    private static readonly string[] AdNetworkObjects =
    [
        LOG_OBJECT_NONE, LOG_OBJECT_ADS_CHARTBOOST, LOG_OBJECT_ADS_INMOBI, LOG_OBJECT_ADS_SUPERAWESOME,
        LOG_OBJECT_ADS_KIDOZ, LOG_OBJECT_ADS_ADMOB, LOG_OBJECT_ADS_APPLOVIN, LOG_OBJECT_ADS_IRONSOURCE,
        LOG_OBJECT_ADS_FYBER, LOG_OBJECT_ADS_AERSERV, LOG_OBJECT_ADS_AD_COLONY, LOG_OBJECT_ADS_HEYZAP,
        LOG_OBJECT_ADS_OGURY, LOG_OBJECT_ADS_FLYMOB, LOG_OBJECT_ADS_REVMOB, LOG_OBJECT_ADS_VUNGLE,
        LOG_OBJECT_ADS_ENGINE, LOG_OBJECT_ADS_VEXALOOM, LOG_OBJECT_ADS_POPJAM, LOG_OBJECT_ADS_PLAYABLE,
        LOG_OBJECT_ADS_STARTAPP,
    ];

    private static string logging_url = "";
    private static bool enabled;
    /// <summary>
    /// This starting value is replaced by the configured one in Init, before any event can pass.
    /// </summary>
    private static int max_events_per_session = 3;
    /// <summary>
    /// Errors and ordinary events share this one count, and it starts again at 0 with each run.
    /// </summary>
    private static int events_logged;
    private static bool initialized;

    public static void Init()
    {
        var settings = AppConfig.settings!;
        logging_url = settings.quillmark_url;
        max_events_per_session = settings.quillmark_max_events;
        var sample = Sampling.OfInstallation(QUILLMARK_TRACK_AMOUNT, "quillmark");
        // Two conditions together: the installation's own number lies within the configured
        // amount, and the service is switched on. With an amount of 10, a number of 10 still takes
        // part and 11 does not.
        enabled = sample <= settings.quillmark_init_amount && settings.quillmark_enabled;
        // Set last, after the settings it stands for have been read.
        initialized = true;
    }

    public static void Log(string category, string @object, string type, string message, double value = 0)
    {
        // Loaded ads are left out here so that they do not use up the few events a run may send.
        // LogEvent itself has no such filter.
        if (type != LOG_TYPE_AD_LOADED)
        {
            LogEvent(category, @object, type, message, value);
        }
    }

    /// <summary>
    /// Goes past the filter in Log and carries no value, so the request has no value parameter.
    /// </summary>
    public static void LogError(string category, string @object, string type, string message) =>
        LogEvent(category, @object, type, message, 0);

    public static void LogEvent(string category, string @object, string type, string message, double value)
    {
        // A limit of 3 lets three events through and drops the fourth. An empty address switches
        // the log off without an error.
        if (!initialized || !enabled || events_logged >= max_events_per_session || logging_url == "")
        {
            return;
        }

        // Counted before sending, so the limit is on attempts, whatever becomes of the request.
        events_logged++;
        Reports.Send($"{logging_url}?category={category}&object={@object}&type={type}"
            + (value == 0 ? "" : Parameter("value", value.ToString("F2")))
            + Parameter("msg", message)
            + Parameter("plaform", AppConfig.platform_name) // The service expects this spelling.
            + Parameter("bundle_id", SystemUtils.GetBundleID())
            + Parameter("app_version", BuildSettings.Current.Version)
            + Parameter("production_app_id", AppConfig.production_app_id));
    }

    /// <summary>
    /// A number outside the list, negative ones included, gives null from the lookup and so ends as
    /// LOG_OBJECT_NONE instead of throwing.
    /// </summary>
    public static string GetAdNetworkObjectByServiceID(int ad_network_id) =>
        AdNetworkObjects.ElementAtOrDefault(ad_network_id) ?? LOG_OBJECT_NONE;

    /// <summary>
    /// Escaping keeps a message such as "a&amp;b" in one piece: it becomes "a%26b" and does not
    /// start a new parameter.
    /// </summary>
    private static string Parameter(string name, string value) => $"&{name}={Uri.EscapeDataString(value)}";
}
