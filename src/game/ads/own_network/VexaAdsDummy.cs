/*
 * Implements the bridge interface with empty bodies and fixed answers, so callers need no platform
 * test and no null check on the bridge itself. It holds no state: nothing set here can be read
 * back, and no call raises an event. The methods that take delegates are virtual so that
 * VexaAdsIOS can keep those delegates while it inherits the quiet behaviour of the rest.
 */
namespace Vexaloom.Ads;

/// <summary>The own network's bridge where there is no native library: it answers every call quietly.</summary>
public class VexaAdsDummy : InterfaceNativeBridge
{
    /// <summary>
    /// Succeeds without preparing anything, so the order in which the other methods are called
    /// makes no difference here.
    /// </summary>
    public void InitNativeBridge(string object_name) { }

    public void Init() { }

    public void SetDebugMode(bool enabled) { }

    public void SetCacheIdleTimeout(int value) { }

    public void SetCacheFailedTimeout(int value) { }

    public void SetCacheHandleTimeout(int value) { }

    public void SetConnectionSpeedLimit(int value) { }

    public void SetConnectionTimeout(int value) { }

    public void SetSpeedTestPacketUrl(string url) { }

    public void SetSpeedTestPacketSize(int value) { }

    public void SetVastUrl(string url) { }

    public void InitSharedData(string suite_name) { }

    public void AddFilter(string filter) { }

    public void RemoveFilter(string filter) { }

    /// <summary>
    /// Each call builds a new empty list, so a caller may add to the result without affecting the
    /// next caller. Filters given to AddFilter do not show up in it.
    /// </summary>
    public List<string> GetFilters() => [];

    public void SetTargetAdCampaign(string campaign_id) { }

    /// <summary>
    /// Gives a string and not null, as the Android bridge does when it has no answer, so callers
    /// can treat both alike. A campaign passed to SetTargetAdCampaign is not remembered.
    /// </summary>
    public string GetTargetAdCampaign() => "";

    /// <summary>
    /// Null is the interface's way to say that there is no model, so callers have to handle it on
    /// every platform.
    /// </summary>
    public ConversionModel? GetConversionModel() => null;

    public void SetCacheStaticLimit(int value) { }

    public void SetCacheVideoLimit(int value) { }

    public void SetCachePanelLimit(int value) { }

    public void SetAutoCacheStaticState(bool enabled) { }

    public void SetAutoCacheVideoState(bool enabled) { }

    public void SetAutoCachePanelState(bool enabled) { }

    /// <summary>
    /// No loaded, no-fill or error event follows this or the other load methods, so code that waits
    /// for one of them must not count on an answer from this bridge.
    /// </summary>
    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void LoadInterstitialVideo() { }

    public void ShowInterstitialVideo() { }

    public void InterstitialVideoDuration(int seconds) { }

    public void LoadRewardedVideo() { }

    public void ShowRewardedVideo() { }

    public void SetCloseableVideo(bool closeable) { }

    public void LoadPlayable() { }

    public void ShowPlayable() { }

    public void LoadPanel() { }

    /// <summary>
    /// The offset is ignored and not converted, unlike in the Android bridge.
    /// </summary>
    public void ShowPanel(bool animated, AdOffset offset) { }

    public void HidePanel(bool animated) { }

    public void SetCampaignCappingState(bool enabled) { }

    public void SetCreativeCappingState(bool enabled) { }

    public void SetGameCappingState(bool enabled) { }

    public void SetCampaignInRowCappingState(bool enabled) { }

    public void SetCreativeInRowCappingState(bool enabled) { }

    public void SetGameInRowCappingState(bool enabled) { }

    public void SetCampaignMaxLoadsCappingState(bool enabled) { }

    public void SetCreativeMaxLoadsCappingState(bool enabled) { }

    public void SetGameMaxLoadsCappingState(bool enabled) { }

    public void SetCampaignsCappedByAdType(bool enabled) { }

    public void SetCreativeCappedByAdType(bool enabled) { }

    public void SetGamesCappedByAdType(bool enabled) { }

    public void SetCampaignsInRowLimit(int limit) { }

    public void SetCreativeInRowLimit(int limit) { }

    public void SetGameInRowLimit(int limit) { }

    public void SetCappingPerCampaign(int limit) { }

    public void SetCappingPerCreative(int limit) { }

    public void SetCappingPerGame(int limit) { }

    public void Print(string tag, string message) { }

    public void TrackInstall() { }

    public void SetInstallTrackingUrl(string url) { }

    public void SetSingularEnabled(bool enabled) { }

    /// <summary>
    /// The registrations by name stay non-virtual, because a derived bridge with direct callbacks
    /// has no use for object and method names.
    /// </summary>
    public void SetStaticEvents(string object_name, string loaded, string opened, string clicked, string closed,
        string no_fill, string error)
    {
    }

    public void SetVideoInterstitialEvents(string object_name, string loaded, string opened, string closed,
        string completed, string clicked, string no_fill, string error)
    {
    }

    public void SetVideoEvents(string object_name, string loaded, string opened, string closed, string completed,
        string clicked, string no_fill, string error)
    {
    }

    public void SetPlayableEvents(string object_name, string loaded, string opened, string closed, string completed,
        string clicked, string no_fill, string error)
    {
    }

    public void SetPanelEvents(string object_name, string loaded, string show, string click, string no_fill,
        string error)
    {
    }

    public void SetProductionAppIdRequest(string object_name, string method_name) { }

    public void SetConversionModelUpdated(string object_name, string method_name) { }

    /// <summary>
    /// Virtual, like the other delegate registrations below, so a call through the interface
    /// reaches the override in VexaAdsIOS. In this class the delegates are dropped and never
    /// invoked.
    /// </summary>
    public virtual void SetInterstitialEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate clicked, EventCallbackDelegate closed, EventCallbackDelegate no_fill,
        EventCallbackDelegate error)
    {
    }

    public virtual void SetInterstitialVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    public virtual void SetRewardedVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    public virtual void SetPlayableEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    public virtual void SetPanelEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate show,
        EventCallbackDelegate click, EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    /// <summary>
    /// An overload of the method above that takes two names; the argument types alone decide which
    /// is meant, and only this one can be overridden.
    /// </summary>
    public virtual void SetProductionAppIdRequest(EventCallbackDelegate callback) { }

    public virtual void SetConversionModelUpdated(EventCallbackDelegate callback) { }

    public void SetProductionAppId(string production_app_id) { }

    public void SetPlatformName(string platform_name) { }
}
