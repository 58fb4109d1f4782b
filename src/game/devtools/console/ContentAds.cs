/*
 * Waits for the configuration and the ad manager, then turns the entries of AdServices.unique_ads
 * into rows. OnStart puts a status line into the list, and OnUpdate rewrites it from the two
 * states until both are ready. At that point the status line is destroyed, the rows are made and
 * bound through AdServiceData.Init, and waiting_for_app_config ends the polling. The privacy text
 * is written at the start and again at the switch.
 */
namespace Vexaloom.Utils.Debug.Console;

/// <summary>The "Ads" tab: the privacy flags, one row per configured ad and the last completed ad.</summary>
public sealed class ContentAds : Component
{
    public required Template ad_row;
    public required Template status;
    public required UiRect scroll_panel;
    public required UiScrollView scroll_rect;
    public required UiText last_ad_info;
    public required UiText consent_age_info;

    public readonly List<SceneObject> ad_service_data = [];
    public SceneObject? loading_app_config;
    public bool waiting_for_app_config = true;

    /// <summary>
    /// The ads state matters only once the configuration is loaded, and the disabled case has to
    /// stand before the plain loaded one, which would otherwise catch it.
    /// </summary>
    public static string StatusText(int config_state, int ads_state) => config_state switch
    {
        AppConfig.STATE_LOADING => "Loading AppConfig...",
        AppConfig.STATE_LOADED when ads_state == AdServices.STATE_DISABLED => "Ad services are disabled.",
        AppConfig.STATE_LOADED => "Loading ad services",
        AppConfig.STATE_FAILED => "Failed to load AppConfig.",
        _ => "AppConfig is disabled.",
    };

    public void UpdateInfo() => consent_age_info.Text =
        $"Age over kids protection limit: {AdServices.age_over_kids_protection_limit}\n" +
        $"Consent to collect data: {AdServices.consent_to_collect_data}";

    /// <summary>Lets the ad manager read the configuration again.</summary>
    public void EnableAds() => AdServices.state = AdServices.STATE_LOADING_CONFIG;

    public void UpdateLastAdInfo(string text) => last_ad_info.Text = text;

    // The privacy flags are the ad manager's own from the start, also while it stays disabled.
    protected override void OnStart()
    {
        // A status line assigned beforehand is kept; otherwise one is made from the template
        // inside the same list that later holds the ad rows.
        loading_app_config ??= scroll_panel.Owner.Child(status);
        UpdateInfo();
    }

    /// <summary>
    /// Returns the list to its left edge on each showing and leaves the vertical position alone.
    /// </summary>
    protected override void OnEnable() =>
        scroll_rect.NormalizedPosition = scroll_rect.NormalizedPosition with { X = 0 };

    protected override void OnUpdate()
    {
        if (!waiting_for_app_config || loading_app_config is null)
        {
            return;
        }

        // A loaded configuration is not enough, since the rows come from the ad manager's list.
        if (AppConfig.state == AppConfig.STATE_LOADED && AdServices.state == AdServices.STATE_ENABLED)
        {
            loading_app_config.Destroy();
            loading_app_config = null;
            UpdateInfo();
            foreach (var ad in AdServices.unique_ads)
            {
                var row = scroll_panel.Owner.Child(ad_row);
                ad_service_data.Add(row);
                row.Get<AdServiceData>().Init(ad);
            }

            // Cleared after the rows are made, so that they are built once and not again on the
            // next frame.
            waiting_for_app_config = false;
        }
        else if (loading_app_config.FindInChildren<UiText>() is { } text)
        {
            text.Text = StatusText(AppConfig.state, AdServices.state);
        }
    }
}
