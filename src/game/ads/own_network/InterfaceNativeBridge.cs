/*
 * Separates the facade from the platform: VexaAds holds one implementation at a time, VexaAdsDummy
 * by default and VexaAdsAndroid once a native library is given, and forwards its calls to it. The
 * facade hands over the object name and the callbacks first, through InitNativeBridge and the
 * callback setters, and starts the network with Init. Events can be registered in two ways, by
 * object and method names or by delegates; the facade's setEventCallbacks uses the delegates.
 */
namespace Vexaloom.Ads;

/// <summary>What the facade asks of a bridge to the own network's native library.</summary>
public interface InterfaceNativeBridge
{
    /// <summary>
    /// Receives the name of the object that owns the registered facade component, and comes before
    /// the facade sets its delegates.
    /// </summary>
    void InitNativeBridge(string object_name);

    /// <summary>
    /// The facade calls this once; if it throws, the facade stays unstarted and its filter and
    /// campaign calls keep waiting.
    /// </summary>
    void Init();

    void SetDebugMode(bool enabled);

    void SetCacheIdleTimeout(int value);

    void SetCacheFailedTimeout(int value);

    void SetCacheHandleTimeout(int value);

    void SetConnectionSpeedLimit(int value);

    void SetConnectionTimeout(int value);

    void SetSpeedTestPacketUrl(string url);

    void SetSpeedTestPacketSize(int value);

    void SetVastUrl(string url);

    void InitSharedData(string suite_name);

    /// <summary>
    /// The facade holds back the filter and target campaign calls, reads included, until Init has
    /// returned, so an implementation gets them from it only after its start.
    /// </summary>
    void AddFilter(string filter);

    void RemoveFilter(string filter);

    List<string> GetFilters();

    void SetTargetAdCampaign(string campaign_id);

    string GetTargetAdCampaign();

    /// <summary>
    /// Unlike the filter reads, the facade passes this on at once, even before Init, so null has to
    /// be a possible answer.
    /// </summary>
    ConversionModel? GetConversionModel();

    void SetCacheStaticLimit(int value);

    void SetCacheVideoLimit(int value);

    void SetCachePanelLimit(int value);

    void SetAutoCacheStaticState(bool enabled);

    void SetAutoCacheVideoState(bool enabled);

    void SetAutoCachePanelState(bool enabled);

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadInterstitialVideo();

    void ShowInterstitialVideo();

    void InterstitialVideoDuration(int seconds);

    void LoadRewardedVideo();

    void ShowRewardedVideo();

    void SetCloseableVideo(bool closeable);

    void LoadPlayable();

    void ShowPlayable();

    void LoadPanel();

    /// <summary>
    /// The offset comes from the facade's panel_offset at the time of the call; the caller of the
    /// facade chooses only the animation.
    /// </summary>
    void ShowPanel(bool animated, AdOffset offset);

    void HidePanel(bool animated);

    void SetCampaignCappingState(bool enabled);

    void SetCreativeCappingState(bool enabled);

    void SetGameCappingState(bool enabled);

    void SetCampaignInRowCappingState(bool enabled);

    void SetCreativeInRowCappingState(bool enabled);

    void SetGameInRowCappingState(bool enabled);

    void SetCampaignMaxLoadsCappingState(bool enabled);

    void SetCreativeMaxLoadsCappingState(bool enabled);

    void SetGameMaxLoadsCappingState(bool enabled);

    void SetCampaignsCappedByAdType(bool enabled);

    void SetCreativeCappedByAdType(bool enabled);

    void SetGamesCappedByAdType(bool enabled);

    void SetCampaignsInRowLimit(int limit);

    void SetCreativeInRowLimit(int limit);

    void SetGameInRowLimit(int limit);

    void SetCappingPerCampaign(int limit);

    void SetCappingPerCreative(int limit);

    void SetCappingPerGame(int limit);

    void Print(string tag, string message);

    void TrackInstall();

    void SetInstallTrackingUrl(string url);

    void SetSingularEnabled(bool enabled);

    /// <summary>
    /// The static format has no completed event and puts clicked before closed. The video and
    /// playable setters put closed and completed before clicked. With strings throughout, the
    /// compiler cannot catch a swapped pair.
    /// </summary>
    void SetStaticEvents(string object_name, string loaded, string opened, string clicked, string closed,
        string no_fill, string error);

    void SetVideoInterstitialEvents(string object_name, string loaded, string opened, string closed,
        string completed, string clicked, string no_fill, string error);

    void SetVideoEvents(string object_name, string loaded, string opened, string closed, string completed,
        string clicked, string no_fill, string error);

    void SetPlayableEvents(string object_name, string loaded, string opened, string closed, string completed,
        string clicked, string no_fill, string error);

    void SetPanelEvents(string object_name, string loaded, string show, string click, string no_fill, string error);

    void SetProductionAppIdRequest(string object_name, string method_name);

    void SetConversionModelUpdated(string object_name, string method_name);

    /// <summary>
    /// Takes the same order as SetStaticEvents: clicked is third and closed fourth.
    /// </summary>
    void SetInterstitialEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate clicked, EventCallbackDelegate closed, EventCallbackDelegate no_fill,
        EventCallbackDelegate error);

    /// <summary>
    /// Here closed is third, completed fourth and clicked fifth. The delegates share one type, so a
    /// swap would compile and raise the wrong event.
    /// </summary>
    void SetInterstitialVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error);

    void SetRewardedVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error);

    void SetPlayableEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error);

    void SetPanelEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate show,
        EventCallbackDelegate click, EventCallbackDelegate no_fill, EventCallbackDelegate error);

    /// <summary>
    /// The facade's setEventCallbacks does not call this overload; it registers only the conversion
    /// model callback beside the ad formats.
    /// </summary>
    void SetProductionAppIdRequest(EventCallbackDelegate callback);

    void SetConversionModelUpdated(EventCallbackDelegate callback);
}
