/*
 * Stands between the game and one bridge held in vexaAds, the quiet one until OnCreate finds a
 * native library. The expected order is OnCreate, which registers the component and picks the
 * bridge, then InitNativeBridge, then Init. Calls made before Init fare differently: settings go
 * to the bridge at once, load and show commands are dropped, and filter and campaign calls wait
 * for initialization_completion. In the other direction, messages end in Raise, which runs the
 * subscribers stored under the event's id.
 */
namespace Vexaloom.Ads;

/// <summary>
/// The game's side of the own ad network: it sets up the bridge to the native library, forwards settings and
/// commands, and turns each message of the library into an event. Its state is class-wide; the component on the SDK's
/// root only registers itself and receives the messages.
/// </summary>
public sealed partial class VexaAds : Component, IMessageReceiver
{
    /// <summary>
    /// Covers ids 0 to 33, one per entry of Utils.CallbackNames, slot 32 included though it has no
    /// event. A name added there without raising this number would get an id beyond the handler
    /// array.
    /// </summary>
    private const int EventCount = 34;

    /// <summary>None on the desktop, where the quiet bridge runs.</summary>
    public INativeCalls? library;

    private static readonly Action<VexaAdsEvent>?[] handlers = new Action<VexaAdsEvent>?[EventCount];
    /// <summary>
    /// Maps each name to its index, for example "OnPanelClickCallback" to 29. A duplicate name
    /// would throw here and make the whole class unusable, because this runs in its static
    /// initialisation.
    /// </summary>
    private static readonly Dictionary<string, int> idsByCallback =
        Utils.CallbackNames.Select((name, id) => (name, id)).ToDictionary(pair => pair.name, pair => pair.id);

    /// <summary>
    /// Starts with the quiet bridge so that calls made before OnCreate have a target. The setter is
    /// public and accepts null, which is why the members below check for it.
    /// </summary>
    public static InterfaceNativeBridge? vexaAds { get; set; } = new VexaAdsDummy();

    public static bool is_initialized { get; private set; }

    /// <summary>Completed by the start; the filter and campaign operations wait for it.</summary>
    public static TaskCompletionSource<bool> initialization_completion { get; } = new();

    public static VexaAds? instance { get; private set; }

    public static AdOffset panel_offset { get; private set; } = AdOffset.GetDefault();

    public static void SetPanelOffset(AdOffset offset) => panel_offset = offset;

    /// <summary>Hands the bridge this object's name and the facade's own callbacks.</summary>
    public void InitNativeBridge()
    {
        // Throws when called before OnCreate has registered a component, even if there is no
        // bridge to set up.
        var name = (instance ?? throw new InvalidOperationException("No VexaAds component is registered.")).Owner.Name;
        if (vexaAds is not { } bridge)
        {
            return;
        }

        bridge.InitNativeBridge(name);
        setEventCallbacks(bridge);
    }

    public void Init()
    {
        // Without a bridge nothing is marked as started, so Init can be called again later. After
        // a start, the check keeps a later call away from SetResult, which throws on a completed
        // source.
        if (is_initialized || vexaAds is not { } bridge)
        {
            return;
        }

        bridge.Init();
        // Set after the bridge's own start, so a failure there leaves the commands closed, and
        // before the completion, so that calls released by SetResult already find the network
        // started.
        is_initialized = true;
        initialization_completion.SetResult(true);
    }

    /// <summary>
    /// This and the other plain settings are forwarded whether or not Init has run, and do nothing
    /// without a bridge.
    /// </summary>
    public void SetDebugMode(bool enabled) => vexaAds?.SetDebugMode(enabled);

    public void SetCacheIdleTimeout(int value) => vexaAds?.SetCacheIdleTimeout(value);

    public void SetCacheFailedTimeout(int value) => vexaAds?.SetCacheFailedTimeout(value);

    public void SetCacheHandleTimeout(int value) => vexaAds?.SetCacheHandleTimeout(value);

    public void SetConnectionSpeedLimit(int value) => vexaAds?.SetConnectionSpeedLimit(value);

    public void SetConnectionTimeout(int value) => vexaAds?.SetConnectionTimeout(value);

    public void SetSpeedTestPacketUrl(string url) => vexaAds?.SetSpeedTestPacketUrl(url);

    public void SetSpeedTestPacketSize(int value) => vexaAds?.SetSpeedTestPacketSize(value);

    public void SetVastUrl(string url) => vexaAds?.SetVastUrl(url);

    public void initSharedData(string suite_name) => vexaAds?.InitSharedData(suite_name);

    public void SetCacheStaticLimit(int value) => vexaAds?.SetCacheStaticLimit(value);

    public void SetCacheVideoLimit(int value) => vexaAds?.SetCacheVideoLimit(value);

    public void SetCachePanelLimit(int value) => vexaAds?.SetCachePanelLimit(value);

    public void SetAutoCacheStaticState(bool enabled) => vexaAds?.SetAutoCacheStaticState(enabled);

    public void SetAutoCacheVideoState(bool enabled) => vexaAds?.SetAutoCacheVideoState(enabled);

    public void SetAutoCachePanelState(bool enabled) => vexaAds?.SetAutoCachePanelState(enabled);

    public void InterstitialVideoDuration(int seconds) => vexaAds?.InterstitialVideoDuration(seconds);

    public void SetCloseableVideo(bool closeable) => vexaAds?.SetCloseableVideo(closeable);

    public void SetCampaignCappingState(bool enabled) => vexaAds?.SetCampaignCappingState(enabled);

    public void SetCreativeCappingState(bool enabled) => vexaAds?.SetCreativeCappingState(enabled);

    public void SetGameCappingState(bool enabled) => vexaAds?.SetGameCappingState(enabled);

    public void SetCampaignInRowCappingState(bool enabled) => vexaAds?.SetCampaignInRowCappingState(enabled);

    public void SetCreativeInRowCappingState(bool enabled) => vexaAds?.SetCreativeInRowCappingState(enabled);

    public void SetGameInRowCappingState(bool enabled) => vexaAds?.SetGameInRowCappingState(enabled);

    public void SetCampaignMaxLoadsCappingState(bool enabled) => vexaAds?.SetCampaignMaxLoadsCappingState(enabled);

    public void SetCreativeMaxLoadsCappingState(bool enabled) => vexaAds?.SetCreativeMaxLoadsCappingState(enabled);

    public void SetGameMaxLoadsCappingState(bool enabled) => vexaAds?.SetGameMaxLoadsCappingState(enabled);

    public void SetCampaignsCappedByAdType(bool enabled) => vexaAds?.SetCampaignsCappedByAdType(enabled);

    public void SetCreativeCappedByAdType(bool enabled) => vexaAds?.SetCreativeCappedByAdType(enabled);

    public void SetGamesCappedByAdType(bool enabled) => vexaAds?.SetGamesCappedByAdType(enabled);

    public void SetCampaignsInRowLimit(int limit) => vexaAds?.SetCampaignsInRowLimit(limit);

    public void SetCreativeInRowLimit(int limit) => vexaAds?.SetCreativeInRowLimit(limit);

    public void SetGameInRowLimit(int limit) => vexaAds?.SetGameInRowLimit(limit);

    public void SetCappingPerCampaign(int limit) => vexaAds?.SetCappingPerCampaign(limit);

    public void SetCappingPerCreative(int limit) => vexaAds?.SetCappingPerCreative(limit);

    public void SetCappingPerGame(int limit) => vexaAds?.SetCappingPerGame(limit);

    public void Print(string tag, string message) => vexaAds?.Print(tag, message);

    public void TrackInstall() => vexaAds?.TrackInstall();

    public void SetInstallTrackingUrl(string url) => vexaAds?.SetInstallTrackingUrl(url);

    public void SetSingularEnabled(bool enabled) => vexaAds?.SetSingularEnabled(enabled);

    /// <summary>
    /// Load and show commands go through Command, so one given before the start is lost and not
    /// repeated later; callers have to ask again.
    /// </summary>
    public void LoadInterstitial() => Command()?.LoadInterstitial();

    public void ShowInterstitial() => Command()?.ShowInterstitial();

    public void LoadInterstitialVideo() => Command()?.LoadInterstitialVideo();

    public void ShowInterstitialVideo() => Command()?.ShowInterstitialVideo();

    public void LoadRewardedVideo() => Command()?.LoadRewardedVideo();

    public void ShowRewardedVideo() => Command()?.ShowRewardedVideo();

    public void LoadPlayable() => Command()?.LoadPlayable();

    public void ShowPlayable() => Command()?.ShowPlayable();

    public void LoadPanel() => Command()?.LoadPanel();

    /// <summary>
    /// Uses the offset held at the moment of the call, so SetPanelOffset has to come first; an
    /// offset set afterwards applies to the next ShowPanel.
    /// </summary>
    public void ShowPanel(bool animated) => Command()?.ShowPanel(animated, panel_offset);

    public void HidePanel(bool animated) => Command()?.HidePanel(animated);

    public ConversionModel? GetConversionModel() => vexaAds?.GetConversionModel();

    /// <summary>
    /// Returns at once, before the filter is necessarily added. A failure goes to the log and does
    /// not reach the caller.
    /// </summary>
    public static void AddFilter(string filter) => Forget(Deferred(bridge => bridge.AddFilter(filter)));

    public static void RemoveFilter(string filter) => Forget(Deferred(bridge => bridge.RemoveFilter(filter)));

    public static void SetTargetAdCampaign(string campaign_id) =>
        Forget(Deferred(bridge => bridge.SetTargetAdCampaign(campaign_id)));

    /// <summary>
    /// With no bridge the answer is an empty list. If the bridge throws, the returned task carries
    /// the exception to whoever reads it.
    /// </summary>
    public static Task<List<string>> GetFilters() => Deferred(bridge => bridge.GetFilters(), []);

    public static Task<string> GetTargetAdCampaign() => Deferred(bridge => bridge.GetTargetAdCampaign(), "");

    /// <summary>
    /// Here message is the callback's name and text its content. "OnPanelClickCallback" gives id 29
    /// and raises OnPanelClick with text; an unknown name is ignored.
    /// </summary>
    void IMessageReceiver.Receive(string message, string text)
    {
        // The production app id request (32) has no callback here; the other names each raise their event.
        if (idsByCallback.TryGetValue(message, out var id) && id != (int)VexaAdsEvent.eventId.PODUCTION_APP_ID_REQUEST)
        {
            Raise(id, text);
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // A second component on another object takes its object down with it. On the same
            // object it only returns, since destroying the owner would also destroy the registered
            // component.
            if (instance.Owner != Owner)
            {
                Owner.Destroy();
            }

            return;
        }

        // Has to happen before InitNativeBridge and Init, which act on whichever bridge is held
        // when they are called.
        if (library is not null)
        {
            vexaAds = new VexaAdsAndroid(library);
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }

    private static InterfaceNativeBridge? Command() => is_initialized ? vexaAds : null;

    /// <summary>Before the start it waits for it; the waiting ones run within the start, in order.</summary>
    private static async Task<T> Deferred<T>(Func<InterfaceNativeBridge, T> call, T without)
    {
        // Without a bridge the fallback is returned at once, not after the start.
        if (vexaAds is null)
        {
            return without;
        }

        if (!initialization_completion.Task.IsCompleted)
        {
            await initialization_completion.Task.ConfigureAwait(false);
        }

        // The bridge is read again after the wait because OnCreate may have replaced it: a filter
        // added early, while the quiet bridge was held, still goes to the Android one.
        return vexaAds is { } bridge ? call(bridge) : without;
    }

    /// <summary>
    /// Wraps a call without a result so that it can share the waiting above; the true or false only
    /// fills the type and is not read by Forget.
    /// </summary>
    private static Task<bool> Deferred(Action<InterfaceNativeBridge> call) => Deferred(
        bridge =>
        {
            call(bridge);
            return true;
        },
        false);

    /// <summary>
    /// Catches everything because an exception leaving an async void method has no task to hold it
    /// and could end the process.
    /// </summary>
    private static async void Forget(Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    /// <summary>
    /// Adds without a lock. The combined delegate is stored only if the slot still holds what was
    /// read.
    /// </summary>
    private static void Subscribe(int id, Action<VexaAdsEvent>? handler)
    {
        for (var seen = handlers[id]; ;)
        {
            var changed = Interlocked.CompareExchange(ref handlers[id], seen + handler, seen);
            if (changed == seen)
            {
                return;
            }

            // Another thread changed the slot in between, so the next round combines with its
            // value. Without this retry, one of two simultaneous subscriptions would be lost.
            seen = changed;
        }
    }

    /// <summary>
    /// Uses the same retry as Subscribe. Removing a handler that was not added leaves the slot's
    /// handlers as they were.
    /// </summary>
    private static void Unsubscribe(int id, Action<VexaAdsEvent>? handler)
    {
        for (var seen = handlers[id]; ;)
        {
            var changed = Interlocked.CompareExchange(ref handlers[id], seen - handler, seen);
            if (changed == seen)
            {
                return;
            }

            seen = changed;
        }
    }

    private static void Raise(int id, string? message)
    {
        // Delegates are immutable, so a subscriber that adds or removes handlers during the call
        // affects only the next event. With no subscriber the message is dropped, not kept. An
        // exception from one subscriber skips the rest and reaches the caller.
        if (handlers[id] is { } handler)
        {
            handler(new VexaAdsEvent(id, message ?? ""));
        }
    }

    /// <summary>
    /// The argument order must follow the interface's parameters, as the callbacks share one
    /// signature. They are bound to the component InitNativeBridge was called on.
    /// </summary>
    private void setEventCallbacks(InterfaceNativeBridge bridge)
    {
        bridge.SetInterstitialEventCallbacks(
            OnInterstitialLoadedCallback, OnInterstitialOpenedCallback, OnInterstitialClickedCallback,
            OnInterstitialClosedCallback, OnInterstitialNoFillCallback, OnInterstitialErrorCallback);
        bridge.SetInterstitialVideoEventCallbacks(
            OnInterstitialVideoLoadedCallback, OnInterstitialVideoOpenedCallback, OnInterstitialVideoClosedCallback,
            OnInterstitialVideoCompletedCallback, OnInterstitialVideoClickedCallback,
            OnInterstitialVideoNoFillCallback, OnInterstitialVideoErrorCallback);
        bridge.SetRewardedVideoEventCallbacks(
            OnRewardedVideoLoadedCallback, OnRewardedVideoOpenedCallback, OnRewardedVideoClosedCallback,
            OnRewardedVideoCompletedCallback, OnRewardedVideoClickedCallback, OnRewardedVideoNoFillCallback,
            OnRewardedVideoErrorCallback);
        bridge.SetPlayableEventCallbacks(
            OnPlayableLoadedCallback, OnPlayableOpenedCallback, OnPlayableClosedCallback, OnPlayableCompletedCallback,
            OnPlayableClickedCallback, OnPlayableNoFillCallback, OnPlayableErrorCallback);
        bridge.SetPanelEventCallbacks(
            OnPanelLoadedCallback, OnPanelShowCallback, OnPanelClickCallback, OnPanelNoFillCallback,
            OnPanelErrorCallback);
        bridge.SetConversionModelUpdated(OnConversionModelUpdateCallback);
    }
}
