/*
 * Loads the configuration as a state machine driven by Update. Init builds both mirror addresses,
 * LoadConfig starts a request, and Update either polls it or counts down to a retry. Downloaded
 * and fallback texts alike pass through TryTake, which publishes them in the static properties and
 * starts the dependent services. A failure goes to FailedToLoad, which advances url_index and
 * turns to the fallbacks when the mirrors run out. Taking a document does not itself end
 * STATE_LOADING: SoomlaWrapper or SoomlaCallback sets STATE_LOADED. Init must come before
 * LoadConfig, which indexes config_urls.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vexaloom.Utils;

namespace Vexaloom;

/// <summary>The app's configuration: from one of two mirrors, else from the cache, else the embedded copy.</summary>
public static partial class AppConfig
{
    /// <summary>
    /// Seconds allowed for one request, not for the whole search, as LoadConfig sets load_time back
    /// to 0 for the second mirror.
    /// </summary>
    public const double CONFIG_LOAD_TIMEOUT = 30;
    public const int MAX_APP_CONFIG_LOAD_FAILS = 10;
    private const double RetrySeconds = 30;

    private static List<string> config_urls = [];
    private static HttpRequest? config_loader;
    private static int url_index;
    private static double retry_timeout;
    private static int app_config_fail_counter;

    public static AppConfigInfo? info { get; private set; }
    public static AppConfigSettings? settings { get; private set; }
    public static List<AppConfigLocation> ads { get; private set; } = [];
    public static List<AppConfigAdNetwork> ad_networks { get; private set; } = [];

    public static string platform_name { get; private set; } = PLATFORM_NAME_ANDROID;
    public static string production_app_id { get; private set; } = "1588";
    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;
    public static int account { get; private set; }

    public static int state { get; internal set; }
    /// <summary>
    /// True from the moment TryTake accepts a document. While it is set, InitData and TryTake
    /// refuse another one and Poll does not time out.
    /// </summary>
    public static bool initializing_app_config_data { get; internal set; }
    public static bool using_embeded_config { get; private set; }
    public static double load_time { get; private set; }

    // For files.
    public static UDPData? udp_store_data { get; private set; }

    public static void Init()
    {
        var bundleId = SystemUtils.GetBundleID();
        platform_name = PlatformUtils.GetCurrentPlatformName(PLATFORM_NAME_ANDROID);
        account = AccountOf(bundleId);
        // The postfix keeps its dot, as in ".free"; an id without a dot leaves the default.
        if (bundleId.LastIndexOf('.') is >= 0 and var point)
        {
            bundle_id_postfix = bundleId[point..];
            Log.Info("Bundle ID postfix: " + bundle_id_postfix);
        }

        // With the default build and an English device this gives
        // com.vexaloom.moonvale.free.android.json?lang=en, and the default app id then adds
        // &production_app_id=1588.
        var document = $"{bundleId}.{platform_name}.json?lang={SystemUtils.GetSystemLanguageISOCode()}";
        if (production_app_id != "0")
        {
            document += "&production_app_id=" + production_app_id;
        }

        config_urls = [CONFIG_URL_1 + document, CONFIG_URL_2 + document];
        url_index = 0;
        LoadConfig();
    }

    public static void LoadConfig()
    {
        state = STATE_LOADING;
        load_time = 0;
        app_config_fail_counter = 0;
        Log.Info("Loading config: " + config_urls[url_index]);
        config_loader = Http.Get(config_urls[url_index]);
    }

    public static void Update()
    {
        if (state == STATE_FAILED)
        {
            retry_timeout -= TimeUtils.capped_unscaled_delta_time;
            if (retry_timeout <= 0)
            {
                LoadConfig();
            }
        }
        else if (state == STATE_LOADING && config_loader != null)
        {
            load_time += TimeUtils.capped_unscaled_delta_time;
            Poll(config_loader);
        }
    }

    /// <summary>Takes a downloaded text; a bad one moves on to the next source.</summary>
    public static bool InitData(string? data)
    {
        // A finished request is polled again on later frames while the ad-quality gate waits, so
        // this must return without counting a failure.
        if (initializing_app_config_data)
        {
            return false;
        }

        if (TryTake(data))
        {
            return true;
        }

        // The result is false even if this call takes a fallback, so Poll does not report the
        // mirror as the source.
        FailedToLoad();
        return false;
    }

    public static void FailedToLoad()
    {
        if (app_config_fail_counter >= MAX_APP_CONFIG_LOAD_FAILS)
        {
            state = STATE_FAILED;
            return;
        }

        app_config_fail_counter++;
        Log.Info("Config failed to load");
        config_loader?.Abort();
        // With two mirrors, index 0 moves to 1 and loads again; 1 moves to 2, past the end, so the
        // cache and then the embedded copy are tried. If both fail, the index returns to 0 for a
        // retry after 30 seconds.
        if (++url_index < config_urls.Count)
        {
            LoadConfig();
        }
        else if (!TakeCached() && !TakeEmbedded())
        {
            state = STATE_FAILED;
            url_index = 0;
            retry_timeout = RetrySeconds;
        }
    }

    public static void LogConfigInitData(string source)
    {
        // load_time restarts with each request, so a fallback reports only the wait for the last
        // mirror.
        QuillmarkWrapper.Log(
            QuillmarkWrapper.LOG_CATEGORY_APP_CONFIG,
            QuillmarkWrapper.LOG_OBJECT_NONE,
            QuillmarkWrapper.LOG_TYPE_CONFIG_LOADED,
            "source " + source,
            load_time);
        GoogleAnalytics.TrackEvent("Config Loaded", source);
    }

    /// <summary>
    /// A host beginning with "mirror1." gives "mirror1"; an address without a double slash gives
    /// "undefined".
    /// </summary>
    public static string GetURLSubdomain(string url) =>
        FirstHostLabel().Match(url) is { Success: true } match ? match.Groups[1].Value : "undefined";

    private static int AccountOf(string bundleId)
    {
        // The position found is the account number: an id under games.cindrel gives 3. FindIndex
        // answers -1 when nothing matches, which becomes ACCOUNT_VEXALOOM.
        string[] prefixByAccount = [BUNDLE_ID_VEXALOOM, BUNDLE_ID_HOLLIN, BUNDLE_ID_ORRICK, BUNDLE_ID_CINDREL];
        var found = Array.FindIndex(prefixByAccount, prefix => bundleId.StartsWith(prefix, StringComparison.Ordinal));
        return found < 0 ? ACCOUNT_VEXALOOM : found;
    }

    private static void Poll(HttpRequest request)
    {
        if (request.IsDone)
        {
            WriteConfigToFile(request.Text);
            if (!InitData(request.Text))
            {
                return;
            }

            Log.Info("Config loaded from: " + request.Url);
            LogConfigInitData(GetURLSubdomain(request.Url));
        }
        // A fallback that only waits for the ad-quality gate must not be failed by the request it replaced.
        else if (!initializing_app_config_data && (load_time >= CONFIG_LOAD_TIMEOUT || !Http.IsReachable))
        {
            FailedToLoad();
        }
    }

    private static bool TakeCached()
    {
        if (!TryTake(ReadCache()))
        {
            return false;
        }

        Log.Info("Config loaded from: cached");
        LogConfigInitData("cached");
        return true;
    }

    private static bool TakeEmbedded()
    {
        if (!TryTake(Resources.Find<string>(CONFIG_FILE_NAME_ANDROID)))
        {
            return false;
        }

        Log.Info("Config loaded from: embedded");
        // TryTake has just assigned info, so it can be changed here. The wrappers that TryTake
        // starts run earlier and still see the document's own country.
        info!.country = "XX";
        LogConfigInitData("embedded");
        using_embeded_config = true;
        return true;
    }

    private static bool TryTake(string? data)
    {
        if (initializing_app_config_data || data is not ['{', ..])
        {
            return false;
        }

        if (Parse<AppConfigData>(data, "AppConfig: Failed to initialize AppConfig with error: ") is not { } document)
        {
            return false;
        }

        // Must be set before SoomlaWrapper.Init, or a callback that comes at once would clear the
        // flag too early and leave it set for good.
        initializing_app_config_data = true;
        (info, ads, settings, ad_networks) = (document.info, document.ads, document.settings, document.ad_networks);
        production_app_id = info.production_app_id;
        QuillmarkWrapper.Init();
        SingularWrapper.Init(settings.singular_api_key, settings.singular_api_secret);
        Log.Info("Config loaded: " + info.bundle_id);
        Log.Info("App config rewarded_ads_enabled: " + settings.rewarded_ads_enabled);
        Log.Info("App config interstitial_ads_enabled: " + settings.interstitial_ads_enabled);
        // Runs last because it may set STATE_LOADED, which must not happen before the properties
        // are filled; it also reads settings.
        SoomlaWrapper.Init();
        return true;
    }

    /// <summary>
    /// JSON that cannot be read as T is logged behind the failure text and becomes null; other
    /// exceptions reach the caller.
    /// </summary>
    private static T? Parse<T>(string text, string failure)
        where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning(failure + error.Message);
            return null;
        }
    }

    /// <summary>
    /// The first label must consist of lowercase letters and digits up to a dot or slash, so one
    /// with a hyphen or a port does not match.
    /// </summary>
    [GeneratedRegex("^[^/]*//([a-z0-9]+)[./]")]
    private static partial Regex FirstHostLabel();
}
