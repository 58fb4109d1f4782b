/*
 * Stores callbacks in static fields and otherwise behaves like VexaAdsDummy, from which it
 * inherits its empty commands and fixed answers. The delegate registrations are overrides, so a
 * caller that holds only the interface still fills the slots. The slots belong to the class and
 * not to an instance: they are null until a registration runs, and each new registration replaces
 * the earlier one. The two capping methods at the end are the exception to the quiet behaviour,
 * since they throw.
 */
namespace Vexaloom.Ads;

/// <summary>
/// The own network's bridge on iOS, which has no native library here. It keeps the callbacks it is handed, one slot
/// per event id, for a library that would call back directly.
/// </summary>
public sealed class VexaAdsIOS : VexaAdsDummy
{
    /// <summary>
    /// The texts repeat the member names of VexaAdsEvent.eventId, in the same order, so an event
    /// can be named by text as well as by number.
    /// </summary>
    public const string INTERSTITIAL_LOADED = "INTERSTITIAL_LOADED";
    public const string INTERSTITIAL_OPENED = "INTERSTITIAL_OPENED";
    public const string INTERSTITIAL_CLICKED = "INTERSTITIAL_CLICKED";
    public const string INTERSTITIAL_CLOSED = "INTERSTITIAL_CLOSED";
    public const string INTERSTITIAL_NOFILL = "INTERSTITIAL_NOFILL";
    public const string INTERSTITIAL_ERROR = "INTERSTITIAL_ERROR";
    public const string INTERSTITIAL_VIDEO_LOADED = "INTERSTITIAL_VIDEO_LOADED";
    public const string INTERSTITIAL_VIDEO_OPENED = "INTERSTITIAL_VIDEO_OPENED";
    public const string INTERSTITIAL_VIDEO_CLOSED = "INTERSTITIAL_VIDEO_CLOSED";
    public const string INTERSTITIAL_VIDEO_COMPLETED = "INTERSTITIAL_VIDEO_COMPLETED";
    public const string INTERSTITIAL_VIDEO_CLICKED = "INTERSTITIAL_VIDEO_CLICKED";
    public const string INTERSTITIAL_VIDEO_NOFILL = "INTERSTITIAL_VIDEO_NOFILL";
    public const string INTERSTITIAL_VIDEO_ERROR = "INTERSTITIAL_VIDEO_ERROR";
    public const string REWARDED_VIDEO_LOADED = "REWARDED_VIDEO_LOADED";
    public const string REWARDED_VIDEO_OPENED = "REWARDED_VIDEO_OPENED";
    public const string REWARDED_VIDEO_CLOSED = "REWARDED_VIDEO_CLOSED";
    public const string REWARDED_VIDEO_COMPLETED = "REWARDED_VIDEO_COMPLETED";
    public const string REWARDED_VIDEO_CLICKED = "REWARDED_VIDEO_CLICKED";
    public const string REWARDED_VIDEO_NOFILL = "REWARDED_VIDEO_NOFILL";
    public const string REWARDED_VIDEO_ERROR = "REWARDED_VIDEO_ERROR";
    public const string PLAYABLE_LOADED = "PLAYABLE_LOADED";
    public const string PLAYABLE_OPENED = "PLAYABLE_OPENED";
    public const string PLAYABLE_CLOSED = "PLAYABLE_CLOSED";
    public const string PLAYABLE_COMPLETED = "PLAYABLE_COMPLETED";
    public const string PLAYABLE_CLICKED = "PLAYABLE_CLICKED";
    public const string PLAYABLE_NOFILL = "PLAYABLE_NOFILL";
    public const string PLAYABLE_ERROR = "PLAYABLE_ERROR";
    public const string PANEL_LOADED = "PANEL_LOADED";
    public const string PANEL_SHOW = "PANEL_SHOW";
    public const string PANEL_CLICK = "PANEL_CLICK";
    public const string PANEL_NOFILL = "PANEL_NOFILL";
    public const string PANEL_ERROR = "PANEL_ERROR";
    /// <summary>
    /// Ends in UPDATED, while the matching eventId member is CONVERSION_MODEL_UPDATE, so this text
    /// cannot be turned into that member by name.
    /// </summary>
    public const string CONVERSION_MODEL_UPDATED = "CONVERSION_MODEL_UPDATED";

    /// <summary>
    /// The slots follow the order of eventId, from 0 here to 33 at OnConversionModelUpdated. Code
    /// that invokes one must allow for null, because nothing fills them before registration. Being
    /// static, they also keep the registered handlers alive after the bridge object is gone.
    /// </summary>
    public static EventCallbackDelegate? OnInterstitialLoadedCallback;
    public static EventCallbackDelegate? OnInterstitialOpenedCallback;
    public static EventCallbackDelegate? OnInterstitialClickedCallback;
    public static EventCallbackDelegate? OnInterstitialClosedCallback;
    public static EventCallbackDelegate? OnInterstitialNoFillCallback;
    public static EventCallbackDelegate? OnInterstitialErrorCallback;
    /// <summary>
    /// The seven interstitial video slots, ids 6 to 12. They are separate from the rewarded video
    /// slots below, so the two video types can have different handlers.
    /// </summary>
    public static EventCallbackDelegate? OnInterstitialVideoLoadedCallback;
    public static EventCallbackDelegate? OnInterstitialVideoOpenedCallback;
    public static EventCallbackDelegate? OnInterstitialVideoClosedCallback;
    public static EventCallbackDelegate? OnInterstitialVideoCompletedCallback;
    public static EventCallbackDelegate? OnInterstitialVideoClickedCallback;
    public static EventCallbackDelegate? OnInterstitialVideoNoFillCallback;
    public static EventCallbackDelegate? OnInterstitialVideoErrorCallback;
    public static EventCallbackDelegate? OnRewardedVideoLoadedCallback;
    public static EventCallbackDelegate? OnRewardedVideoOpenedCallback;
    public static EventCallbackDelegate? OnRewardedVideoClosedCallback;
    public static EventCallbackDelegate? OnRewardedVideoCompletedCallback;
    public static EventCallbackDelegate? OnRewardedVideoClickedCallback;
    public static EventCallbackDelegate? OnRewardedVideoNoFillCallback;
    public static EventCallbackDelegate? OnRewardedVideoErrorCallback;
    public static EventCallbackDelegate? OnPlayableLoadedCallback;
    public static EventCallbackDelegate? OnPlayableOpenedCallback;
    public static EventCallbackDelegate? OnPlayableClosedCallback;
    public static EventCallbackDelegate? OnPlayableCompletedCallback;
    public static EventCallbackDelegate? OnPlayableClickedCallback;
    public static EventCallbackDelegate? OnPlayableNoFillCallback;
    public static EventCallbackDelegate? OnPlayableErrorCallback;
    /// <summary>
    /// The five panel slots, ids 27 to 31; a panel reports that it was shown and clicked, but not
    /// that it was closed.
    /// </summary>
    public static EventCallbackDelegate? OnPanelLoadedCallback;
    public static EventCallbackDelegate? OnPanelShowCallback;
    public static EventCallbackDelegate? OnPanelClickCallback;
    public static EventCallbackDelegate? OnPanelNoFillCallback;
    public static EventCallbackDelegate? OnPanelErrorCallback;
    /// <summary>
    /// These last two, ids 32 and 33, are not tied to an ad type and are filled one at a time by
    /// their own methods.
    /// </summary>
    public static EventCallbackDelegate? OnProductionAppIdRequest;
    public static EventCallbackDelegate? OnConversionModelUpdated;

    /// <summary>
    /// Takes clicked before closed, unlike the video and playable registrations. The parameters
    /// share one delegate type, so the compiler cannot catch a swapped pair.
    /// </summary>
    public override void SetInterstitialEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate clicked, EventCallbackDelegate closed, EventCallbackDelegate no_fill,
        EventCallbackDelegate error)
    {
        // Plain assignment, not addition: a second registration drops the first handler, so an
        // event is never delivered twice through one slot. The six slots are always replaced
        // together.
        OnInterstitialLoadedCallback = loaded;
        OnInterstitialOpenedCallback = opened;
        OnInterstitialClickedCallback = clicked;
        OnInterstitialClosedCallback = closed;
        OnInterstitialNoFillCallback = no_fill;
        OnInterstitialErrorCallback = error;
    }

    /// <summary>
    /// The order here is closed, completed, clicked, which matches ids 8, 9 and 10.
    /// </summary>
    public override void SetInterstitialVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
        OnInterstitialVideoLoadedCallback = loaded;
        OnInterstitialVideoOpenedCallback = opened;
        OnInterstitialVideoClosedCallback = closed;
        OnInterstitialVideoCompletedCallback = completed;
        OnInterstitialVideoClickedCallback = clicked;
        OnInterstitialVideoNoFillCallback = no_fill;
        OnInterstitialVideoErrorCallback = error;
    }

    /// <summary>
    /// Fills ids 13 to 19 and leaves the interstitial video slots alone, so a caller that wants
    /// both video types has to register both.
    /// </summary>
    public override void SetRewardedVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
        OnRewardedVideoLoadedCallback = loaded;
        OnRewardedVideoOpenedCallback = opened;
        OnRewardedVideoClosedCallback = closed;
        OnRewardedVideoCompletedCallback = completed;
        OnRewardedVideoClickedCallback = clicked;
        OnRewardedVideoNoFillCallback = no_fill;
        OnRewardedVideoErrorCallback = error;
    }

    /// <summary>
    /// Playables report completion as videos do, hence seven handlers and not the six of a plain
    /// interstitial.
    /// </summary>
    public override void SetPlayableEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
        OnPlayableLoadedCallback = loaded;
        OnPlayableOpenedCallback = opened;
        OnPlayableClosedCallback = closed;
        OnPlayableCompletedCallback = completed;
        OnPlayableClickedCallback = clicked;
        OnPlayableNoFillCallback = no_fill;
        OnPlayableErrorCallback = error;
    }

    /// <summary>
    /// The shortest set: with no closed or completed handler, a panel's end cannot be learned
    /// through these slots.
    /// </summary>
    public override void SetPanelEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate show,
        EventCallbackDelegate click, EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
        OnPanelLoadedCallback = loaded;
        OnPanelShowCallback = show;
        OnPanelClickCallback = click;
        OnPanelNoFillCallback = no_fill;
        OnPanelErrorCallback = error;
    }

    /// <summary>
    /// Overrides the delegate overload only. The overload that takes an object name and a method
    /// name is inherited and still does nothing.
    /// </summary>
    public override void SetProductionAppIdRequest(EventCallbackDelegate callback) =>
        OnProductionAppIdRequest = callback;

    public override void SetConversionModelUpdated(EventCallbackDelegate callback) =>
        OnConversionModelUpdated = callback;

    /// <summary>
    /// Neither overrides a base method nor lists the interface again, so it is reached through a
    /// VexaAdsIOS reference. It throws instead of ignoring the value, so a caller cannot believe
    /// that the switch took effect.
    /// </summary>
    public void SetIsCappingEnabled(bool enabled) =>
        throw new NotSupportedException("This network caps its ads on its own.");

    /// <summary>
    /// Throws where the Android bridge would answer true or false, so a caller must not ask this
    /// bridge for the capping state.
    /// </summary>
    public bool GetIsCappingEnabled() => throw new NotSupportedException("This network caps its ads on its own.");
}
