/*
 * Mirrors the ad manager's timers and counters as text. OnStart fills each line with a
 * placeholder, and OnUpdate replaces them with live values in every frame in which both the
 * configuration is loaded and the ad manager is enabled. Nothing is cached here, and the values
 * are only read, so the tab has no influence on the timers.
 */
using System.Globalization;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>The "Stats" tab: the ad manager's forced-ad timers and its counts of shown ads.</summary>
public sealed class ContentStats : Component
{
    /// <summary>
    /// Stays visible after each caption until the first update that finds both states ready.
    /// </summary>
    private const string NotReady = "AdServices Not Initialized";

    public required UiText text_forced_ads_timeout;
    public required UiText text_forced_ads_branch_end_timeout;
    public required UiText text_interstitial_show_counter;
    public required UiText text_interstitial_video_show_counter;
    public required UiText text_rewarded_show_counter;
    public required UiText text_total_ads_shown_counter;
    public required UiScrollView scroll_rect;

    /// <summary>At most two decimals and no zero before the point; "Ready To Show" once run down.</summary>
    public static string Timeout(double seconds) =>
        seconds > 0 ? seconds.ToString(".##", CultureInfo.InvariantCulture) : "Ready To Show";

    /// <summary>
    /// Captions are spelled out here and again in OnUpdate, so a changed wording has to be changed
    /// in both places.
    /// </summary>
    protected override void OnStart()
    {
        text_forced_ads_timeout.Text = "Forced Ads Timeout: " + NotReady;
        text_forced_ads_branch_end_timeout.Text = "Forced Ads Branch End Timeout: " + NotReady;
        text_interstitial_show_counter.Text = "Interstitials Shown: " + NotReady;
        text_interstitial_video_show_counter.Text = "Interstitial Videos Shown: " + NotReady;
        text_rewarded_show_counter.Text = "Rewarded Videos Shown: " + NotReady;
        text_total_ads_shown_counter.Text = "Total Ads Shown: " + NotReady;
    }

    /// <summary>
    /// Only the horizontal position is reset, so the tab reopens at the height where it was left.
    /// </summary>
    protected override void OnEnable() =>
        scroll_rect.NormalizedPosition = scroll_rect.NormalizedPosition with { X = 0 };

    protected override void OnUpdate()
    {
        // If either state is left later on, the lines keep their last values and do not fall back
        // to the placeholder.
        if (AppConfig.state != AppConfig.STATE_LOADED || AdServices.state != AdServices.STATE_ENABLED)
        {
            return;
        }

        // Timeout turns 0.5 into ".5" and 12.5 into "12.5"; zero or a negative rest reads "Ready
        // To Show".
        text_forced_ads_timeout.Text = "Forced Ads Timeout: " + Timeout(AdServices.forced_ads_timeout);
        text_forced_ads_branch_end_timeout.Text =
            "Forced Ads Branch End Timeout: " + Timeout(AdServices.forced_location_branch_end_timeout);
        // The counters are written as they stand, so zero shows as 0, unlike the timers.
        text_interstitial_show_counter.Text = $"Interstitials Shown: {AdServices.interstitials_shown}";
        text_interstitial_video_show_counter.Text =
            $"Interstitial Videos Shown: {AdServices.interstitial_videos_shown}";
        text_rewarded_show_counter.Text = $"Rewarded Videos Shown: {AdServices.rewarded_videos_shown}";
        text_total_ads_shown_counter.Text = $"Total Ads Shown: {AdServices.total_shown}";
    }
}
