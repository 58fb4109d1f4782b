/*
 * Passes game events to the attribution service and holds them back until that service has been
 * started. Init checks for the service and the credentials, configures it and raises
 * is_initialized, the static flag that Send tests before passing an event on. The component's
 * OnUpdate adds the delayed first-open event on an installation's first run. Events sent before
 * Init succeeds are dropped, not queued.
 */
namespace Vexaloom;

/// <summary>Starts the attribution service for a child's device, once it has been given credentials.</summary>
public sealed class SingularWrapper : Component
{
    public const int SESSION_TIMEOUT = 43_200;

    private static bool first_open_tracked;

    /// <summary>
    /// Counts down in OnUpdate once the service is initialized, so the first-open event follows the
    /// start by a little over this much time.
    /// </summary>
    private double first_open_timeout = 5;

    public static bool is_initialized { get; private set; }

    public static void Init(string? key, string? secret)
    {
        if (is_initialized)
        {
            return;
        }

        if (AttributionSdk.Instance is not { } sdk)
        {
            Log.Error("The attribution service is missing");
            return;
        }

        // Without both credentials tracking is stopped and is_initialized stays false, so a later
        // call that has them can still start the service and resume tracking.
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(secret))
        {
            sdk.StopAllTracking();
            return;
        }

        sdk.SetSessionTimeout(SESSION_TIMEOUT);
        if (sdk.IsAllTrackingStopped)
        {
            sdk.ResumeAllTracking();
        }

        sdk.SetCredentials(key, secret);
        sdk.LimitDataSharing();
        sdk.DeclareUnder13();
        sdk.ConversionValueUpdated += value => Log.Info("Attribution conversion value: " + value);
        sdk.Start();
        // The flag must be up before AppOpenEvent, or Send would drop that event.
        is_initialized = true;
        Log.Info("Attribution is initialised");
        AppOpenEvent();
    }

    public static void AppOpenEvent() => Send("app_open");

    public static void FirstAppOpenEvent()
    {
        Send("first_open");
        // Marked as tracked just when Send could pass the event on; a call made too early leaves
        // the flag down for another try.
        first_open_tracked |= is_initialized;
    }

    public static void TrackEvent(string name) => Send(name);

    public static void TrackAdImpressionEvent(string ad_network, string ad_type, string count)
    {
        Send("ad_finished", ("ad_network", ad_network), ("ad_type", ad_type), ("finished_count", count));
        TrackAdImpressionMilestoneEvents(count);
    }

    public static void TrackAdImpressionMilestoneEvents(string count)
    {
        // A count that is no milestone gives null, and no event is sent.
        if (is_initialized && AdMilestones.Overall(count) is { } milestone)
        {
            Send(milestone);
        }
    }

    public static void TrackAdFirst24hImpressions(int days_since_install, string count)
    {
        if (is_initialized && AdMilestones.FirstDay(days_since_install, count) is { } milestone)
        {
            Send(milestone);
        }
    }

    protected override void OnUpdate()
    {
        if (!is_initialized)
        {
            return;
        }

        if (!first_open_tracked && SavedData.first_run && first_open_timeout < 0)
        {
            FirstAppOpenEvent();
        }
        else
        {
            first_open_timeout -= Time.Delta;
        }
    }

    private static void Send(string name, params (string, object?)[] attributes)
    {
        if (is_initialized)
        {
            AttributionSdk.Instance?.Event(name, attributes);
        }
    }
}
