/*
 * Forwards ad calls to an Android library by method name, through three handles that
 * InitNativeBridge fills: the activity, the application context and the bridge object. The public
 * methods pick a native name and hand their arguments to Call or to one of the With helpers, which
 * test for the activity, the context or both before they go on to Call. Call does nothing without
 * a bridge object, so before InitNativeBridge, or in the editor, commands are dropped and getters
 * give their fallback values. Events come the other way: the library is given an object name and
 * method names to answer to.
 */
using System.Text.Json;

namespace Vexaloom.Ads;

/// <summary>
/// The own network's bridge over the native library on Android. It finds the library's bridge object once, then calls
/// the bridge class's static methods by name, each only once the handles it needs are there.
/// </summary>
public sealed class VexaAdsAndroid(INativeCalls library) : InterfaceNativeBridge
{
    /// <summary>
    /// Null until InitNativeBridge has run outside the editor, and still null if the library gave
    /// no instance. Call tests this field, so it gates every native method, including those that
    /// need neither activity nor context.
    /// </summary>
    private object? nativeBridge;
    private object? activity;
    private object? context;

    public object? NativeBridge => nativeBridge;

    public void InitNativeBridge(string object_name)
    {
        // The editor has no Android runtime to call into. Leaving here keeps all three handles
        // null, which turns the later calls into no-ops without a platform test in each of them.
        if (BuildSettings.Current.IsEditor)
        {
            return;
        }

        // The activity sits in a static field of the engine's player class.
        activity = library.Call(Utils.ANDROID_PLAYER_ACTIVITY_CLASS, "currentActivity");
        // The context is asked of the activity, so a missing activity means a missing context too.
        // The order matters: activity first, then context, then the bridge, whose getInstance
        // takes the activity.
        context = activity is null ? null : library.Call(activity, "getApplicationContext");
        nativeBridge = library.Call(Utils.ANDROID_NATIVE_BRIDGE_CLASS, "getInstance", activity);
        // The list is read by position, and the positions equal the VexaAdsEvent.eventId values: 0
        // to 5 interstitial, 6 to 12 interstitial video, 13 to 19 rewarded video, 20 to 26
        // playable, 27 to 31 panel. Reordering it would wire events to the wrong handlers, and it
        // must hold at least 32 names.
        var names = Utils.CallbackNames;
        // Registration has to follow the lookups above, because these methods pass through
        // WithActivity and Call and would be dropped while the activity or the bridge is null.
        SetStaticEvents(object_name, names[0], names[1], names[2], names[3], names[4], names[5]);
        SetVideoInterstitialEvents(
            object_name, names[6], names[7], names[8], names[9], names[10], names[11], names[12]);
        SetVideoEvents(object_name, names[13], names[14], names[15], names[16], names[17], names[18], names[19]);
        SetPlayableEvents(object_name, names[20], names[21], names[22], names[23], names[24], names[25], names[26]);
        SetPanelEvents(object_name, names[27], names[28], names[29], names[30], names[31]);
        // The last two names come from their own constants and not from the list, which is read
        // only up to index 31.
        SetProductionAppIdRequest(object_name, Utils.METHOD_NAME_PRODUCTION_APP_ID_REQUEST);
        SetConversionModelUpdated(object_name, Utils.METHOD_NAME_CONVERSION_MODEL_UPDATE);
    }

    public void Init() => WithContext("init", context);

    /// <summary>
    /// Needs the activity to be present but does not pass it on; the library receives the url
    /// alone. The event registrations below work the same way.
    /// </summary>
    public void SetSpeedTestPacketUrl(string url) => WithActivity("setSpeedTestPacketUrl", url);

    /// <summary>
    /// Does nothing on Android, so a caller may call it on any platform without a test.
    /// </summary>
    public void InitSharedData(string suite_name)
    {
    }

    /// <summary>
    /// An answer that is not a string array, null included, becomes an empty list. The spread
    /// copies the array into a new list, so changing the result does not change the filters;
    /// AddFilter and RemoveFilter do that.
    /// </summary>
    public List<string> GetFilters() => Call("getFilters") is string[] filters ? [.. filters] : [];

    public string GetTargetAdCampaign() => Call("getTargetAdCampaign") as string ?? "";

    /// <summary>None for no answer, or for one that does not read as a model.</summary>
    public ConversionModel? GetConversionModel()
    {
        // The pattern rejects null, a value that is not a string and a string of length zero in
        // one test, so the parser only sees real text.
        if (Call("getConversionModelJson") is not string { Length: > 0 } text)
        {
            return null;
        }

        try
        {
            // Only a JsonException is turned into null below; any other exception from reading the
            // model reaches the caller.
            return Json.Read<ConversionModel>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void LoadPanel() => WithActivityAndContext("loadPanel", activity, context);

    /// <summary>
    /// The offset is converted before WithActivityAndContext tests the handles, since C# evaluates
    /// arguments first. ToNative therefore runs even when the call is then dropped.
    /// </summary>
    public void ShowPanel(bool animated, AdOffset offset) =>
        WithActivityAndContext("showPanel", activity, context, animated, offset.ToNative());

    public void HidePanel(bool animated) => WithActivityAndContext("hidePanel", activity, context, animated);

    public void TrackInstall()
    {
    }

    public void SetProductionAppIdRequest(string object_name, string method_name) =>
        WithActivity("setProductionAppIdRequest", object_name, method_name);

    /// <summary>
    /// The native name ends in Update while this method ends in Updated. The string is what the
    /// library is asked for, so the two must not be made alike by renaming it.
    /// </summary>
    public void SetConversionModelUpdated(string object_name, string method_name) =>
        WithActivity("setConversionModelUpdate", object_name, method_name);

    public void SetProductionAppId(string production_app_id) => Call("setProductionAppId", production_app_id);

    public void SetPlatformName(string platform_name) => Call("setPlatformName", platform_name);

    public void SetIsCappingEnabled(bool enabled) => Call("setIsCappingEnabled", enabled);

    /// <summary>
    /// Without a bridge the answer is true, so capping counts as on until the library can say
    /// otherwise. With a bridge, only a boolean true gives true; null or another type gives false.
    /// </summary>
    public bool GetIsCappingEnabled() => nativeBridge is null || Call("getIsCappingEnabled") is true;

    public void SetDebugMode(bool enabled) => Call("setDebugMode", enabled);

    public void SetCacheIdleTimeout(int value) => Call("setCacheIdleTimeout", value);

    public void SetCacheFailedTimeout(int value) => Call("setCacheFailedTimeout", value);

    public void SetCacheHandleTimeout(int value) => Call("setCacheHandleTimeout", value);

    public void SetConnectionSpeedLimit(int value) => Call("setConnectionSpeedLimit", value);

    public void SetConnectionTimeout(int value) => Call("setConnectionTimeout", value);

    public void SetSpeedTestPacketSize(int value) => Call("setSpeedTestPacketSize", value);

    public void SetVastUrl(string url) => Call("setVastUrl", url);

    public void AddFilter(string filter) => Call("addFilter", filter);

    public void RemoveFilter(string filter) => Call("removeFilter", filter);

    public void SetTargetAdCampaign(string campaign_id) => Call("setTargetAdCampaign", campaign_id);

    public void SetCacheStaticLimit(int value) => Call("setCacheStaticLimit", value);

    public void SetCacheVideoLimit(int value) => Call("setCacheVideoLimit", value);

    public void SetCachePanelLimit(int value) => Call("setCachePanelLimit", value);

    public void SetAutoCacheStaticState(bool enabled) => Call("setAutoCacheStaticState", enabled);

    public void SetAutoCacheVideoState(bool enabled) => Call("setAutoCacheVideoState", enabled);

    public void SetAutoCachePanelState(bool enabled) => Call("setAutoCachePanelState", enabled);

    public void LoadInterstitial() => WithContext("loadInterstitial", context);

    public void ShowInterstitial() => WithContext("showInterstitial", context);

    public void LoadInterstitialVideo() => WithContext("loadInterstitialVideo", context);

    public void ShowInterstitialVideo() => WithContext("showInterstitialVideo", context);

    public void InterstitialVideoDuration(int seconds) => Call("interstitialVideoDuration", seconds);

    public void LoadRewardedVideo() => WithContext("loadRewardedVideo", context);

    public void ShowRewardedVideo() => WithContext("showRewardedVideo", context);

    public void SetCloseableVideo(bool closeable) => Call("setCloseableVideo", closeable);

    public void LoadPlayable() => WithContext("loadPlayable", context);

    public void ShowPlayable() => WithContext("showPlayable", context);

    public void SetCampaignCappingState(bool enabled) => Call("setCampaignCappingState", enabled);

    public void SetCreativeCappingState(bool enabled) => Call("setCreativeCappingState", enabled);

    public void SetGameCappingState(bool enabled) => Call("setGameCappingState", enabled);

    public void SetCampaignInRowCappingState(bool enabled) => Call("setCampaignInRowCappingState", enabled);

    public void SetCreativeInRowCappingState(bool enabled) => Call("setCreativeInRowCappingState", enabled);

    public void SetGameInRowCappingState(bool enabled) => Call("setGameInRowCappingState", enabled);

    public void SetCampaignMaxLoadsCappingState(bool enabled) => Call("setCampaignMaxLoadsCappingState", enabled);

    public void SetCreativeMaxLoadsCappingState(bool enabled) => Call("setCreativeMaxLoadsCappingState", enabled);

    public void SetGameMaxLoadsCappingState(bool enabled) => Call("setGameMaxLoadsCappingState", enabled);

    public void SetCampaignsCappedByAdType(bool enabled) => Call("setCampaignsCappedByAdType", enabled);

    public void SetCreativeCappedByAdType(bool enabled) => Call("setCreativeCappedByAdType", enabled);

    public void SetGamesCappedByAdType(bool enabled) => Call("setGamesCappedByAdType", enabled);

    public void SetCampaignsInRowLimit(int limit) => Call("setCampaignsInRowLimit", limit);

    public void SetCreativeInRowLimit(int limit) => Call("setCreativeInRowLimit", limit);

    public void SetGameInRowLimit(int limit) => Call("setGameInRowLimit", limit);

    public void SetCappingPerCampaign(int limit) => Call("setCappingPerCampaign", limit);

    public void SetCappingPerCreative(int limit) => Call("setCappingPerCreative", limit);

    public void SetCappingPerGame(int limit) => Call("setCappingPerGame", limit);

    public void Print(string tag, string message) => Call("print", tag, message);

    public void SetInstallTrackingUrl(string url) => Call("setInstallTrackingUrl", url);

    public void SetSingularEnabled(bool enabled) => Call("setSingularEnabled", enabled);

    /// <summary>
    /// Clicked comes before closed here, while the three video-like registrations below take
    /// closed, completed, clicked. All of them are strings, so a swapped pair would compile and
    /// report the wrong event.
    /// </summary>
    public void SetStaticEvents(string object_name, string loaded, string opened, string clicked, string closed,
        string no_fill, string error) =>
        WithActivity("setStaticEvents", object_name, loaded, opened, clicked, closed, no_fill, error);

    public void SetVideoInterstitialEvents(string object_name, string loaded, string opened, string closed,
        string completed, string clicked, string no_fill, string error) =>
        WithActivity(
            "setVideoInterstitialEvents", object_name, loaded, opened, closed, completed, clicked, no_fill, error);

    public void SetVideoEvents(string object_name, string loaded, string opened, string closed, string completed,
        string clicked, string no_fill, string error) =>
        WithActivity("setVideoEvents", object_name, loaded, opened, closed, completed, clicked, no_fill, error);

    public void SetPlayableEvents(string object_name, string loaded, string opened, string closed, string completed,
        string clicked, string no_fill, string error) =>
        WithActivity("setPlayableEvents", object_name, loaded, opened, closed, completed, clicked, no_fill, error);

    /// <summary>
    /// Panels have five events, with no closed or completed among them.
    /// </summary>
    public void SetPanelEvents(string object_name, string loaded, string show, string click, string no_fill,
        string error) =>
        WithActivity("setPanelEvents", object_name, loaded, show, click, no_fill, error);

    // The library calls back through named messages, not through these.
    public void SetInterstitialEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate clicked, EventCallbackDelegate closed, EventCallbackDelegate no_fill,
        EventCallbackDelegate error)
    {
    }

    // The library calls back through named messages, not through these.
    public void SetInterstitialVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    // The library calls back through named messages, not through these.
    public void SetRewardedVideoEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    // The library calls back through named messages, not through these.
    public void SetPlayableEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate opened,
        EventCallbackDelegate closed, EventCallbackDelegate completed, EventCallbackDelegate clicked,
        EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    // The library calls back through named messages, not through these.
    public void SetPanelEventCallbacks(EventCallbackDelegate loaded, EventCallbackDelegate show,
        EventCallbackDelegate click, EventCallbackDelegate no_fill, EventCallbackDelegate error)
    {
    }

    // The library calls back through named messages, not through these.
    public void SetProductionAppIdRequest(EventCallbackDelegate callback) { }

    // The library calls back through named messages, not through these.
    public void SetConversionModelUpdated(EventCallbackDelegate callback) { }

    /// <summary>
    /// The single way to the library after start-up. Null can mean that there is no bridge or that
    /// the method returned null, so the getters above treat both alike. Exceptions from the library
    /// are not caught here.
    /// </summary>
    private object? Call(string method, params object?[] arguments) =>
        nativeBridge is null ? null : library.Call(nativeBridge, method, arguments);

    /// <summary>
    /// The arguments are already an object array, so Call receives them as its own argument list
    /// and not as one nested array. The activity itself is sent only if the caller lists it.
    /// </summary>
    private void WithActivity(string method, params object?[] arguments)
    {
        if (activity is not null)
        {
            Call(method, arguments);
        }
    }

    /// <summary>
    /// Callers such as Init read the context field before this test runs, but a null never gets to
    /// the library, because the whole call is dropped.
    /// </summary>
    private void WithContext(string method, params object?[] arguments)
    {
        if (context is not null)
        {
            Call(method, arguments);
        }
    }

    /// <summary>
    /// Used for the panel methods, which pass both handles as their first two native arguments; one
    /// missing handle is enough to drop the call.
    /// </summary>
    private void WithActivityAndContext(string method, params object?[] arguments)
    {
        if (activity is not null && context is not null)
        {
            Call(method, arguments);
        }
    }
}
