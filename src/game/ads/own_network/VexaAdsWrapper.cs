/*
 * Connects the own network to the game's common ad service. Init prepares the native bridge,
 * pushes the settings, starts the network and then subscribes to the static events of VexaAds.
 * After that LoadAd and ShowAd only send requests; the results arrive as events, which Subscribe
 * routes to Loaded, Opened, Closed or the error handler, and these update the ad states and the
 * tracking. The completed field links the events of one show: opening sets it, a completed event
 * may raise it, and closing reports it.
 */
using Vexaloom.Ads;
using Vexaloom.Utils.Debug;
using Vexaloom.Utils.Debug.Console;

namespace Vexaloom;

/// <summary>
/// The adapter of the maker's own network (network 17), through the <see cref="VexaAds"/> facade. At its start it
/// pushes the configuration's own-network settings into the facade; it loads and shows five types of ad, and adds the
/// network's tab to the developer console once that exists.
/// </summary>
public sealed class VexaAdsWrapper : AdService
{
    public const string TAB_PATH = "Prefabs/DebugConsole_ContentVexaAds";
    public const string TAB_NAME = "VexaAds";

    private const SDKDebug.ServiceName Debug = SDKDebug.ServiceName.VexaAds;
    private const string Prefix = "VexaAds: ";

    /// <summary>
    /// Whether the current show counts as watched to the end. Closed does not clear it, so it keeps
    /// its last value until Opened sets it for the next show.
    /// </summary>
    public bool completed;

    public VexaAdsWrapper()
    {
        service_id = SERVICE_VEXAADS;
        completed = false;
        // Starts from the constructor and not from Init, so the search for the console does not
        // depend on the network being started.
        Routines.Start(AddDebugConsoleTab(5));
    }

    /// <summary>The app group the network shares its data in; the configuration's suite name is not read.</summary>
    public static string shared_data_name => BuildSettings.Current.AdsSharedDataName;

    /// <summary>
    /// Static, so subscribers outlive any one adapter and must remove themselves. The model may be
    /// null.
    /// </summary>
    public static event Action<ConversionModel?>? ConversionModelUpdatedEvent;

    /// <summary>
    /// Looked up at each use and not kept. LoadAd and ShowAd read it inside their try blocks, so
    /// there a missing component becomes a warning and false; in Init and HidePanelAd the exception
    /// goes to the caller.
    /// </summary>
    private static VexaAds Facade =>
        VexaAds.instance ?? throw new InvalidOperationException("No VexaAds component is registered.");

    /// <summary>
    /// Meant to run once: Subscribe adds handlers to static events and nothing removes them, so a
    /// second run would handle each event twice. If a step throws, the state is not set to enabled.
    /// </summary>
    public override void Init()
    {
        SDKDebug.InitDebugService(Debug);
        var facade = Facade;
        // Must come before the settings, because the Android bridge drops calls made while it has
        // no handles.
        facade.InitNativeBridge();
        // Without a configuration the defaults of a new settings object are pushed, so the network
        // still gets a full set of values.
        var settings = AppConfig.settings ?? new AppConfigSettings();
        // Either source is enough: the debug service's test mode or the configuration's flag.
        facade.SetDebugMode(SDKDebug.IsServiceInTestMode(Debug) || settings.vexa_ads_debug_enabled);
        Configure(facade, settings);
        if (shared_data_name != "")
        {
            facade.initSharedData(shared_data_name);
        }

        facade.Init();
        Subscribe();
        if (SavedData.first_run)
        {
            facade.TrackInstall();
        }

        Note("Initialization sucessful");
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData ad, AdPreferences? preferences)
    {
        // Only an empty ad may be loaded; this keeps an ad that is loading or loaded from being
        // requested again.
        if (ad.state != AdData.STATE_EMPTY)
        {
            return false;
        }

        try
        {
            var facade = Facade;
            // The method is chosen but not yet called, so an unknown or null type leaves before
            // the ad is marked as loading.
            Action? load = ad.type switch
            {
                AdData.TYPE_INTERSTITIAL => facade.LoadInterstitial,
                AdData.TYPE_INTERSTITIAL_VIDEO => facade.LoadInterstitialVideo,
                AdData.TYPE_VIDEO => facade.LoadRewardedVideo,
                AdData.TYPE_PLAYABLE => facade.LoadPlayable,
                AdData.TYPE_PANEL => facade.LoadPanel,
                _ => null,
            };
            if (load is null)
            {
                return false;
            }

            Note("Load " + Words(ad.type!) + " ad");
            // Marked before the request, so a loaded or no-fill event raised during the call is
            // not overwritten by this mark afterwards.
            ad.SetStartedLoading();
            load();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("VexaAds LoadAd exception: " + error.Message);
            return false;
        }
    }

    /// <summary>A panel shows without the manager following it, so that call answers false.</summary>
    public override bool ShowAd(AdData ad)
    {
        // Runs outside the try block, and its result is not used; the answer depends on the type
        // of ad below.
        base.ShowAd(ad);
        try
        {
            var facade = Facade;
            switch (ad.type)
            {
                case AdData.TYPE_INTERSTITIAL:
                    Note("Show interstitial ad");
                    ad.SetEmpty();
                    // Set before the network is called, so a handler that runs during the call
                    // already sees a show under way.
                    state = STATE_SHOWING_AD;
                    facade.ShowInterstitial();
                    return true;
                case AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO:
                    // The two video types share one cache in the network.
                    Note("Show " + Words(ad.type) + " ad");
                    // Showing either video type empties both, as one load had marked both. After a
                    // rewarded video, for example, the interstitial video must be loaded again
                    // too.
                    SetAdEmpty(null, AdData.TYPE_VIDEO);
                    SetAdEmpty(null, AdData.TYPE_INTERSTITIAL_VIDEO);
                    state = STATE_SHOWING_AD;
                    (ad.type == AdData.TYPE_VIDEO ? (Action)facade.ShowRewardedVideo : facade.ShowInterstitialVideo)();
                    return true;
                case AdData.TYPE_PLAYABLE:
                    Note("Show playable ad");
                    SetAdEmpty(null, AdData.TYPE_PLAYABLE);
                    state = STATE_SHOWING_AD;
                    facade.ShowPlayable();
                    return true;
                case AdData.TYPE_PANEL:
                    Note("Show panel ad");
                    // The state and the ad are left as they are, since a panel stays beside the
                    // game and does not take over the screen.
                    facade.ShowPanel(true);
                    return false;
                default:
                    return false;
            }
        }
        catch (Exception error)
        {
            Log.Warning("VexaAds ShowAd exception: " + error.Message);
            return false;
        }
    }

    public override void HidePanelAd(bool show_animation)
    {
        Note("Hide panel ad");
        Facade.HidePanel(show_animation);
    }

    public override void Update() => base.Update();

    /// <summary>Looks for the console once a second, five times, and adds the network's tab to it.</summary>
    public IEnumerator<Wait> AddDebugConsoleTab(int attempts)
    {
        // Ends the chain of retries. Starting with 5, the console is looked for at about 0, 1, 2,
        // 3 and 4 seconds; the sixth routine gets 0 and stops here.
        if (attempts <= 0)
        {
            yield break;
        }

        if (DebugConsole.instance is null)
        {
            yield return Wait.RealSeconds(1);
            Routines.Start(AddDebugConsoleTab(attempts - 1));
            yield break;
        }

        var request = Resources.LoadAsync<object>(TAB_PATH);
        while (!request.IsDone)
        {
            yield return Wait.Frame;
        }

        // The console is tested again because loading took some frames, in which it may have gone.
        // An asset that is missing or not a Template adds no tab.
        if (request.Asset is Template tab && DebugConsole.instance is not null)
        {
            DebugConsole.AddTab(TAB_NAME, tab);
        }
    }

    private static string Words(string type) => type switch
    {
        AdData.TYPE_INTERSTITIAL_VIDEO => "interstitial video",
        _ => type,
    };

    private static void Note(string text) => SDKDebug.Log(Debug, Prefix + text);

    /// <summary>The 36 own-network settings, in the order the native library expects them.</summary>
    private static void Configure(VexaAds facade, AppConfigSettings s)
    {
        // The setting names do not follow one pattern: some have capping twice, some once, and
        // singular and plural vary. Match each line by its own name and do not derive one from
        // another.
        facade.SetCacheIdleTimeout(s.vexa_ads_cache_idle_timeout);
        facade.SetCacheFailedTimeout(s.vexa_ads_cache_failed_timeout);
        facade.SetCacheHandleTimeout(s.vexa_ads_cache_handle_timeout);
        facade.SetConnectionSpeedLimit(s.vexa_ads_connection_speed_limit);
        facade.SetConnectionTimeout(s.vexa_ads_connection_timeout);
        facade.SetSpeedTestPacketUrl(s.vexa_ads_speed_test_packet_url);
        facade.SetSpeedTestPacketSize(s.vexa_ads_speed_test_packet_size);
        facade.SetVastUrl(s.vexa_ads_vast_url);
        facade.SetCacheStaticLimit(s.vexa_ads_cache_static_limit);
        facade.SetCacheVideoLimit(s.vexa_ads_cache_video_limit);
        facade.SetCachePanelLimit(s.vexa_ads_cache_panel_limit);
        facade.SetAutoCacheStaticState(s.vexa_ads_auto_cache_static_enabled);
        facade.SetAutoCacheVideoState(s.vexa_ads_auto_cache_video_enabled);
        facade.SetAutoCachePanelState(s.vexa_ads_auto_cache_panel_enabled);
        facade.SetInstallTrackingUrl(s.vexa_ads_install_tracking_url);
        facade.SetCloseableVideo(s.vexa_ads_closable_video_enabled);
        facade.InterstitialVideoDuration(s.vexa_ads_video_interstitial_duration);
        facade.SetSingularEnabled(s.vexa_ads_singular_enabled);
        facade.SetCampaignCappingState(s.vexa_ads_capping_campaign_capping_enabled);
        facade.SetCreativeCappingState(s.vexa_ads_capping_creative_capping_enabled);
        facade.SetGameCappingState(s.vexa_ads_capping_game_capping_enabled);
        facade.SetCampaignInRowCappingState(s.vexa_ads_campaigns_in_a_row_capping_enabled);
        facade.SetCreativeInRowCappingState(s.vexa_ads_capping_creative_in_a_row_capping_enabled);
        facade.SetGameInRowCappingState(s.vexa_ads_capping_game_in_a_row_capping_enabled);
        facade.SetCampaignMaxLoadsCappingState(s.vexa_ads_capping_max_campaigns_per_session_capping_enabled);
        facade.SetCreativeMaxLoadsCappingState(s.vexa_ads_capping_max_creatives_per_session_capping_enabled);
        facade.SetGameMaxLoadsCappingState(s.vexa_ads_capping_max_game_per_session_capping_enabled);
        facade.SetCampaignsCappedByAdType(s.vexa_ads_capping_campaigns_capped_by_ad_type);
        facade.SetCreativeCappedByAdType(s.vexa_ads_capping_creatives_capped_by_ad_type);
        facade.SetGamesCappedByAdType(s.vexa_ads_capping_games_by_ad_type);
        facade.SetCampaignsInRowLimit(s.vexa_ads_capping_limit_campaigns_in_a_row);
        facade.SetCreativeInRowLimit(s.vexa_ads_capping_limit_creatives_in_a_row);
        facade.SetGameInRowLimit(s.vexa_ads_capping_limit_games_in_row);
        facade.SetCappingPerCampaign(s.vexa_ads_capping_by_campaign_limit);
        facade.SetCappingPerCreative(s.vexa_ads_capping_by_creative_limit);
        facade.SetCappingPerGame(s.vexa_ads_capping_by_game_limit);
    }

    private void Subscribe()
    {
        const string I = AdData.TYPE_INTERSTITIAL;
        const string IV = AdData.TYPE_INTERSTITIAL_VIDEO;
        const string V = AdData.TYPE_VIDEO;
        const string P = AdData.TYPE_PLAYABLE;
        const string N = AdData.TYPE_PANEL;
        // The first argument of Loaded decides which ads are marked, the second which type is
        // tracked. They differ only for the rewarded video.
        VexaAds.OnInterstitialLoaded += On("interstitial ad loaded", _ => Loaded(I, I));
        // A plain interstitial has no completed event, so it counts as watched from the moment it
        // opens, and closing it reports true.
        VexaAds.OnInterstitialOpened += On("interstitial ad opened", _ => Opened(I, true));
        VexaAds.OnInterstitialClicked += On("interstitial ad clicked", _ => Track(EVENT_CLICK, I));
        VexaAds.OnInterstitialClosed += On("interstitial ad closed", _ => Closed(I));
        VexaAds.OnInterstitialNoFill += On("interstitial ad no fill", _ => SetAdEmpty(null, I));
        VexaAds.OnInterstitialError += Error("interstitial ad error with message: ");
        VexaAds.OnInterstitialVideoLoaded += On("interstitial video ad loaded", _ => Loaded(IV, IV));
        // Videos and playables open as not watched. If the player closes early, no completed event
        // has come and Closed reports false; after a completed event it reports true.
        VexaAds.OnInterstitialVideoOpened += On("interstitial video ad opened", _ => Opened(IV, false));
        VexaAds.OnInterstitialVideoClosed += On("interstitial video ad closed", _ => Closed(IV));
        VexaAds.OnInterstitialVideoCompleted += On("interstitial video ad completed", _ => completed = true);
        VexaAds.OnInterstitialVideoClicked += On("interstitial video ad clicked", _ => Track(EVENT_CLICK, IV));
        VexaAds.OnInterstitialVideoNoFill += On("interstitial video ad no fill", _ => SetAdEmpty(null, IV));
        VexaAds.OnInterstitialVideoError += Error("interstitial video ad error with message: ");
        // Passes the interstitial video type first so that both video types are marked, while the
        // event is tracked as a rewarded video.
        VexaAds.OnRewardedVideoLoaded += On("video ad loaded", _ => Loaded(IV, V));
        VexaAds.OnRewardedVideoOpened += On("video ad opened", _ => Opened(V, false));
        VexaAds.OnRewardedVideoClosed += On("video ad closed", _ => Closed(V));
        VexaAds.OnRewardedVideoCompleted += On("video ad completed", _ => completed = true);
        VexaAds.OnRewardedVideoClicked += On("video ad clicked", _ => Track(EVENT_CLICK, V));
        // A no-fill empties only its own type, although a load marks both.
        VexaAds.OnRewardedVideoNoFill += On("video ad no fill", _ => SetAdEmpty(null, V));
        VexaAds.OnRewardedVideoError += Error("video ad error with message: ");
        VexaAds.OnPlayableLoaded += On("playable ad loaded", _ => Loaded(P, P));
        VexaAds.OnPlayableOpened += On("playable ad opened", _ => Opened(P, false));
        VexaAds.OnPlayableClosed += On("playable ad closed", _ => Closed(P));
        VexaAds.OnPlayableCompleted += On("playable ad completed", _ => completed = true);
        VexaAds.OnPlayableClicked += On("playable ad clicked", _ => Track(EVENT_CLICK, P));
        VexaAds.OnPlayableNoFill += On("playable ad no fill", _ => SetAdEmpty(null, P));
        VexaAds.OnPlayableError += Error("playable ad error with message: ");
        VexaAds.OnPanelLoaded += On("panel ad loaded", _ => Loaded(N, N));
        // Only tracked, without Opened, because ShowAd does not put the service into the showing
        // state for a panel.
        VexaAds.OnPanelShow += On("panel ad show", _ => Track(EVENT_SHOW, N));
        VexaAds.OnPanelClick += On("panel ad click", _ => Track(EVENT_CLICK, N));
        VexaAds.OnPanelNoFill += On("panel ad no fill", _ => SetAdEmpty(null, N));
        // Only logged. The shared error handler would call AdCompleted and so end a full-screen
        // show that happens to run beside the panel.
        VexaAds.OnPanelError += On("panel ad error", _ => { });
        VexaAds.OnConversionModelUpdate += _ =>
        {
            Note("Conversion model updated");
            // The event's own text is ignored and the model is read again from the facade, so
            // subscribers get what it holds now.
            ConversionModelUpdatedEvent?.Invoke(Facade.GetConversionModel());
        };
    }

    /// <summary>
    /// Builds a handler that logs first and acts second, so the log has the event even if the
    /// effect throws.
    /// </summary>
    private static Action<VexaAdsEvent> On(string words, Action<VexaAdsEvent> effect) => received =>
    {
        Note("Event " + words);
        effect(received);
    };

    /// <summary>A time-out changes nothing; any other error ends the show under way, whatever type it names.</summary>
    private Action<VexaAdsEvent> Error(string words) => received =>
    {
        Note("Event " + words + received.data);
        // The match is exact in case: a text with timeout_error in small letters would count as a
        // real error and end the show.
        if (!received.data.Contains("TIMEOUT_ERROR", StringComparison.Ordinal))
        {
            AdCompleted(false);
        }
    };

    /// <summary>A video load marks both video types loaded; an interstitial or panel load only its own.</summary>
    private void Loaded(string first, string tracked)
    {
        if (first == AdData.TYPE_INTERSTITIAL_VIDEO)
        {
            SetAdLoaded(null, AdData.TYPE_VIDEO);
        }

        SetAdLoaded(null, first);
        Track(EVENT_LOADED, tracked);
    }

    private void Opened(string type, bool watched)
    {
        AdStarted();
        // Overwrites what the previous show left behind, so an earlier completed video cannot make
        // this one count as watched.
        completed = watched;
        Track(EVENT_SHOW, type);
    }

    private void Closed(string type)
    {
        // Reads the flag as the events left it, so a completed event has to arrive before the
        // closed one to count.
        AdCompleted(completed);
        Track(EVENT_FINISHED, type);
    }

    /// <summary>
    /// Load events are sent with location_showing as well, so they carry the value it has when the
    /// event arrives and not one kept from the request.
    /// </summary>
    private void Track(string event_type, string type) => TrackEvent(event_type, location_showing, type, null);
}
