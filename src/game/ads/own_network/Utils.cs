/*
 * Ties each callback name to an event id by its position in CallbackNames. VexaAds builds its name
 * lookup from that array, so a message that arrives by name is turned into the index of its name,
 * and the same number selects the handlers of the matching event. The order of the array, the ids
 * written in the facade's events and the facade's EventCount of 34 therefore have to change
 * together. A name listed twice would make the building of that lookup throw.
 */
namespace Vexaloom.Ads;

/// <summary>The names by which the own network's native library and the game find each other.</summary>
public static class Utils
{
    /// <summary>The SDK's central object, which carries the facade.</summary>
    public const string VEXA_ADS_OBJECT_NAME = "Vexaloom";

    /// <summary>
    /// The interstitial names take ids 0 to 5. The lookup compares these strings and does not
    /// search for methods, so renaming a C# callback leaves it working, while changing a string
    /// here stops messages sent under the old name from being recognised.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_LOADED = "OnInterstitialLoadedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_OPENED = "OnInterstitialOpenedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLICKED = "OnInterstitialClickedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLOSED = "OnInterstitialClosedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL = "OnInterstitialNoFillCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_ERROR = "OnInterstitialErrorCallback";
    /// <summary>
    /// Ids 6 to 12. From here on the video and playable groups have seven names, with closed,
    /// completed and clicked in that order, where the interstitial group has six and puts clicked
    /// before closed.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED = "OnInterstitialVideoLoadedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED = "OnInterstitialVideoOpenedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED = "OnInterstitialVideoClosedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED = "OnInterstitialVideoCompletedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED = "OnInterstitialVideoClickedCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL = "OnInterstitialVideoNoFillCallback";
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR = "OnInterstitialVideoErrorCallback";
    /// <summary>
    /// Ids 13 to 19. For example, the completed name is the fourth of its group, so its id is 13 +
    /// 3 = 16, the number used by OnRewardedVideoCompleted.
    /// </summary>
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED = "OnRewardedVideoLoadedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED = "OnRewardedVideoOpenedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED = "OnRewardedVideoClosedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED = "OnRewardedVideoCompletedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED = "OnRewardedVideoClickedCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL = "OnRewardedVideoNoFillCallback";
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR = "OnRewardedVideoErrorCallback";
    /// <summary>
    /// Ids 20 to 26, in the same order as the two video groups.
    /// </summary>
    public const string METHOD_NAME_EVENT_PLAYABLE_LOADED = "OnPlayableLoadedCallback";
    public const string METHOD_NAME_EVENT_PLAYABLE_OPENED = "OnPlayableOpenedCallback";
    public const string METHOD_NAME_EVENT_PLAYABLE_CLOSED = "OnPlayableClosedCallback";
    public const string METHOD_NAME_EVENT_PLAYABLE_COMPLETED = "OnPlayableCompletedCallback";
    public const string METHOD_NAME_EVENT_PLAYABLE_CLICKED = "OnPlayableClickedCallback";
    public const string METHOD_NAME_EVENT_PLAYABLE_NO_FILL = "OnPlayableNoFillCallback";
    public const string METHOD_NAME_EVENT_PLAYABLE_ERROR = "OnPlayableErrorCallback";
    /// <summary>
    /// Ids 27 to 31. A panel has show and click, but no closed or completed name.
    /// </summary>
    public const string METHOD_NAME_EVENT_PANEL_LOADED = "OnPanelLoadedCallback";
    public const string METHOD_NAME_EVENT_PANEL_SHOW = "OnPanelShowCallback";
    public const string METHOD_NAME_EVENT_PANEL_CLICK = "OnPanelClickCallback";
    public const string METHOD_NAME_EVENT_PANEL_NO_FILL = "OnPanelNoFillCallback";
    public const string METHOD_NAME_EVENT_PANEL_ERROR = "OnPanelErrorCallback";
    /// <summary>
    /// Holds id 32 so that the conversion model keeps id 33. The facade's Receive finds this name
    /// and then ignores it, as no event stands behind it.
    /// </summary>
    public const string METHOD_NAME_PRODUCTION_APP_ID_REQUEST = "RequestProductionAppId";
    /// <summary>
    /// Id 33, the last index of the array and so the highest one that fits the facade's 34 handler
    /// slots.
    /// </summary>
    public const string METHOD_NAME_CONVERSION_MODEL_UPDATE = "OnConversionModelUpdateCallback";

    /// <summary>
    /// A property and not a constant, because the class name comes from the build settings; it is
    /// read from there on each use.
    /// </summary>
    public static string ANDROID_NATIVE_BRIDGE_CLASS => BuildSettings.Current.AdsBridgeClass;

    /// <summary>
    /// Also read from the current build settings on each use, so it cannot serve where the language
    /// asks for a constant.
    /// </summary>
    public static string ANDROID_PLAYER_ACTIVITY_CLASS => BuildSettings.Current.PlayerActivityClass;

    /// <summary>The callback names of the events, by id; id 32 is the production app id request.</summary>
    public static readonly string[] CallbackNames =
    [
        METHOD_NAME_EVENT_INTERSTITIAL_LOADED,
        METHOD_NAME_EVENT_INTERSTITIAL_OPENED,
        METHOD_NAME_EVENT_INTERSTITIAL_CLICKED,
        METHOD_NAME_EVENT_INTERSTITIAL_CLOSED,
        METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL,
        METHOD_NAME_EVENT_INTERSTITIAL_ERROR,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL,
        METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR,
        METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED,
        METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL,
        METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR,
        METHOD_NAME_EVENT_PLAYABLE_LOADED,
        METHOD_NAME_EVENT_PLAYABLE_OPENED,
        METHOD_NAME_EVENT_PLAYABLE_CLOSED,
        METHOD_NAME_EVENT_PLAYABLE_COMPLETED,
        METHOD_NAME_EVENT_PLAYABLE_CLICKED,
        METHOD_NAME_EVENT_PLAYABLE_NO_FILL,
        METHOD_NAME_EVENT_PLAYABLE_ERROR,
        METHOD_NAME_EVENT_PANEL_LOADED,
        METHOD_NAME_EVENT_PANEL_SHOW,
        METHOD_NAME_EVENT_PANEL_CLICK,
        METHOD_NAME_EVENT_PANEL_NO_FILL,
        METHOD_NAME_EVENT_PANEL_ERROR,
        METHOD_NAME_PRODUCTION_APP_ID_REQUEST,
        METHOD_NAME_CONVERSION_MODEL_UPDATE,
    ];
}
