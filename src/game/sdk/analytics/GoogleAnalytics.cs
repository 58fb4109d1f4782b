/*
 * Builds hits as query strings and holds or sends them according to state. Init starts the
 * waiting; while it lasts SendData queues hits with placeholders in them, and Update adds up how
 * long each has waited. Once AppConfig is loaded, Decide settles the state: if enabled, the queue
 * goes out with the real id and version, and later hits go straight to CallURL. In the other
 * states SendData drops what it gets, so Init has to come before the first hit and Update has to
 * keep running.
 */
using Vexaloom.Utils;

namespace Vexaloom;

/// <summary>Sends page views and events as hits, once the configuration has said that this device reports.</summary>
public static class GoogleAnalytics
{
    public const int STATE_DISABLED = 0;
    public const int STATE_INITIALIZING = 1;
    public const int STATE_ENABLED = 2;
    public const int STATE_SKIPPED = 3;

    public const string GA_TRACK_AMOUNT = "google_analytics_track_amount";
    public const string GA_TRACK_ENABLED = "google_analytics_tracking_enabled";

    /// <summary>The value of an event that has none.</summary>
    public const int NoValue = int.MinValue;

    private const string IdPlaceholder = "*ga_id*";
    private const string VersionPlaceholder = "*app_version*";

    private static readonly HashSet<string> excluded_countries = ["AT", "IT", "FR"];
    private static readonly List<URLStackItem> url_stack = [];
    /// <summary>
    /// Holds the placeholder until Decide puts in the configured id, so a queued hit can be
    /// completed later.
    /// </summary>
    private static string ga_id = IdPlaceholder;
    private static double device_track_amount;

    public static int state { get; private set; }

    /// <summary>
    /// Seconds since a hit last went out through CallURL; FPSTracker reads it to find quiet spells.
    /// </summary>
    public static double time_from_last_call { get; private set; }

    private static string URL_BASE => BuildSettings.Current.CollectionEndpoint + "?v=1&ds=app&tid=";

    private static string ScreenSize => $"{Screen.Width}x{Screen.Height}";

    public static void Init()
    {
        // Only without a stored amount is tracking switched on, so a device that Decide has
        // switched off stays off in later runs.
        if (!SavedData.HasKey(GA_TRACK_AMOUNT))
        {
            SavedData.SetInt(GA_TRACK_ENABLED, 1);
        }

        device_track_amount = Sampling.OfInstallation(GA_TRACK_AMOUNT, "google analytics");
        state = STATE_INITIALIZING;
        time_from_last_call = 0;
    }

    public static void Update()
    {
        var elapsed = TimeUtils.capped_unscaled_delta_time;
        time_from_last_call += elapsed;
        if (state != STATE_INITIALIZING)
        {
            return;
        }

        // Seconds become milliseconds, the unit in which the queue time is sent. The ageing comes
        // before the configuration check so that the last frame of waiting counts too.
        foreach (var hit in url_stack)
        {
            hit.time += elapsed * 1000.0;
        }

        if (AppConfig.state != AppConfig.STATE_LOADED)
        {
            return;
        }

        state = Decide(AppConfig.info!, AppConfig.settings!);
        if (state == STATE_ENABLED)
        {
            SendQueuedHits();
        }
    }

    public static void TrackPageview(string _page)
    {
        var appVersion = state == STATE_ENABLED ? BuildSettings.Current.Version : VersionPlaceholder;
        SendData("screenview", $"cd={_page}&an=app&av={appVersion}");
    }

    public static void TrackEvent(string _category, string? _action = null, string? _label = null, int _value = NoValue)
    {
        var parameters = "ec=" + _category;
        if (_action != null)
        {
            parameters += "&ea=" + _action;
        }

        if (_label != null)
        {
            parameters += "&el=" + _label;
        }

        // A category "Shop", an action "Open", no label and a value of 0 give
        // "ec=Shop&ea=Open&ev=0"; without a value the last part is left out.
        if (_value != NoValue)
        {
            parameters += FormattableString.Invariant($"&ev={_value}");
        }

        SendData("event", parameters);
    }

    public static void TrackGlobalSession()
    {
        // Covers settings that are not loaded yet as well as an empty id.
        if (AppConfig.settings is not { global_ga_id: not "" and var id })
        {
            return;
        }

        Http.Send($"{URL_BASE}{id}&ds=app&t=event&cid={SavedData.player_id}&ec=App&ea=Version"
            + $"&el={BuildSettings.Current.EngineName}_{AppConfig.PACKAGE_VERSION}"
            + $"&an={SystemUtils.GetBundleID()}&sr={ScreenSize}");
    }

    public static void SendData(string _type, string _params)
    {
        if (state is not (STATE_ENABLED or STATE_INITIALIZING))
        {
            return;
        }

        var url = $"{URL_BASE}{ga_id}&t={_type}&cid={SavedData.player_id}&{_params}"
            + $"&ua={GenerateUserAgent()}&sr={ScreenSize}&vp={ScreenSize}";
        if (state == STATE_ENABLED)
        {
            CallURL(url);
        }
        else
        {
            url_stack.Add(new URLStackItem(url));
        }
    }

    public static void CallURL(string _url)
    {
        // Added at sending time, so a queued hit carries the test variant known by then, not when
        // it was made.
        if (ABTesting.state == ABTesting.STATE_ENABLED)
        {
            _url += $"&xid={ABTesting.test_id}&xvar={ABTesting.variant_id}";
        }

        Http.Send(_url);
        time_from_last_call = 0;
    }

    public static string GenerateUserAgent() => $"Vexaloom/{AppConfig.version} (Android; {Engine.Ports.Device.Model})";

    private static int Decide(AppConfigInfo info, AppConfigSettings settings)
    {
        if (excluded_countries.Contains(info.country))
        {
            return STATE_SKIPPED;
        }

        // Comes before the sampling, so a first run is counted even on a device that will not
        // report.
        if (SavedData.first_run)
        {
            TrackGlobalSession();
        }

        if (SavedData.GetInt(GA_TRACK_ENABLED, 0) <= 0)
        {
            return STATE_SKIPPED;
        }

        // The device's own number must not exceed the configured share: 30 against 20 is skipped.
        // The refusal is saved, so the check above turns the device away next time even if the
        // share has grown.
        if (device_track_amount > settings.ga_track_amount)
        {
            SavedData.SetInt(GA_TRACK_ENABLED, 0);
            return STATE_SKIPPED;
        }

        Log.Info("Google analytics enabled");
        if (settings.ga_id == "")
        {
            return STATE_DISABLED;
        }

        ga_id = settings.ga_id;
        return STATE_ENABLED;
    }

    private static void SendQueuedHits()
    {
        foreach (var hit in url_stack)
        {
            var url = hit.url.Replace(IdPlaceholder, ga_id).Replace(VersionPlaceholder, BuildSettings.Current.Version);
            // The waiting time lets the service place the hit when it happened: one queued for 2.5
            // seconds gets qt=2500.
            CallURL($"{url}&qt={(long)hit.time}");
        }

        url_stack.Clear();
    }

    /// <summary>A hit made before the decision, and the milliseconds it has waited.</summary>
    private sealed class URLStackItem(string url)
    {
        public readonly string url = url;
        public double time;
    }
}
