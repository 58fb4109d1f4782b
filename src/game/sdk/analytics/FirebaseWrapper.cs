/*
 * Sends events to the app analytics service behind one switch, is_initialized. OnStart asks the
 * service to check its dependencies, and OnDependenciesChecked turns the switch on if they are
 * available. The static Track methods go through Send, which drops an event while the switch is
 * off; nothing is queued for later.
 */
namespace Vexaloom;

/// <summary>Starts the app analytics service, and sends it nothing until it is ready.</summary>
public sealed class FirebaseWrapper : Component
{
    public static bool is_initialized { get; private set; }

    public AppAnalyticsSdk.DependencyStatus dependency_status { get; private set; } =
        AppAnalyticsSdk.DependencyStatus.UnavailableOther;

    public object? app { get; private set; }

    public static void TrackEvent(string category, string action, string label, double value) =>
        Send(category, ("action", action), ("label", label), ("value", value));

    public static void TrackGenericEvent(string name) => Send(name);

    public static void TrackAdImpressionEvent(
        string ad_network, string ad_type, string count, ImpressionData? impression_data)
    {
        // The same details go out as "revenue" here and as "value" in the ad_impression event of
        // AnalyticsHelper.
        var more = impression_data == null ? [] : Parameters(impression_data, "revenue");
        Send("ad_finished", [("ad_network", ad_network), ("ad_type", ad_type), ("finished_count", count), .. more]);
        TrackAdImpressionMilestoneEvents(count);
    }

    public static void TrackAdImpressionMilestoneEvents(string count)
    {
        // The switch is tested first, so the count is not parsed for an event that could not be
        // sent. A count of "20" gives "ad_finished_20"; "21" gives null and no event.
        if (is_initialized && AdMilestones.Overall(count) is { } milestone)
        {
            Send(milestone);
        }
    }

    /// <summary>
    /// The day is counted from 0, the first 24 hours after the first launch.
    /// </summary>
    public static void TrackAdImpressionDay(string day) => Send("ad_impression_day", ("day", day));

    public static void TrackAdFirst24hImpressions(int days_since_install, string count)
    {
        if (is_initialized && AdMilestones.FirstDay(days_since_install, count) is { } milestone)
        {
            Send(milestone);
        }
    }

    /// <summary>
    /// The caller names the value's parameter, as its two events call it differently; the currency
    /// is fixed.
    /// </summary>
    internal static (string, object?)[] Parameters(ImpressionData impression, string revenueName) =>
    [
        ("ad_platform", impression.ad_platform), ("ad_source", impression.ad_source),
        ("ad_unit_name", impression.ad_unit_name), ("ad_format", impression.ad_format),
        ("currency", "USD"), (revenueName, impression.value),
    ];

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        Log.Info("App analytics is initialising");
        AppAnalyticsSdk.CheckAndFixDependencies(OnDependenciesChecked);
    }

    private static void Send(string name, params (string, object?)[] parameters)
    {
        if (is_initialized)
        {
            AppAnalyticsSdk.LogEvent(name, parameters);
        }
    }

    private void OnDependenciesChecked(AppAnalyticsSdk.DependencyStatus status)
    {
        // Kept even on failure, so that other code can read why the service stayed off.
        dependency_status = status;
        if (status != AppAnalyticsSdk.DependencyStatus.Available)
        {
            Log.Error("App analytics could not resolve its dependencies: " + status);
            return;
        }

        app = AppAnalyticsSdk.DefaultApp;
        // The switch is static, so a second component finds it on and does not enable collection
        // again.
        if (is_initialized)
        {
            return;
        }

        is_initialized = true;
        AppAnalyticsSdk.SetCollectionEnabled(true);
        Log.Info("App analytics is initialised");
    }
}
