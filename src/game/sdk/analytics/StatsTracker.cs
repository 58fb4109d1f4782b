/*
 * Requests a tracking address after adding platform, bundle and version parameters, and does
 * nothing while settings are absent or the ad tracker is disabled.
 */
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>Calls ad-event tracking addresses, completing them with what identifies this build.</summary>
public static class StatsTracker
{
    public static void CallUrl(string url)
    {
        if (AppConfig.settings is not { ad_tracker_enabled: true })
        {
            return;
        }

        url = Completed(url, "&platform=", AppConfig.platform_name);
        url = Completed(url, "&bundle_id=", SystemUtils.GetBundleID());
        url = Completed(url, "&app_version=", BuildSettings.Current.Version);
        Reports.Send(url);
        SDKDebug.Log(SDKDebug.ServiceName.StatsTracker, $"StatsTracker CallUrl (url: {url})");
    }

    /// <summary>
    /// A parameter the address already carries keeps its value: one containing "&amp;platform=x"
    /// gets no second platform.
    /// </summary>
    private static string Completed(string url, string parameter, string value) =>
        url.IndexOf(parameter, StringComparison.Ordinal) > 0 ? url : url + parameter + value;
}
