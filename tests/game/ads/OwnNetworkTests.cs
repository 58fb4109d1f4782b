/*
 * Tests the VexaAds facade and its adapter against a native library played by the test class
 * itself. Each native call lands in Call, which writes it down as text and returns canned answers,
 * so the tests can compare the exact order and arguments. Events travel the other way: World.Send
 * addresses the object named Vexaloom by callback name, the facade passes the event on, and the
 * adapter changes its state. The last test covers the facade on the iOS bridge and with no bridge
 * at all.
 */
using Vexaloom;
using Vexaloom.Ads;
using Vexaloom.Utils.Debug;

namespace Moonvale.Tests;

public sealed class OwnNetworkTests : EngineTest, INativeCalls
{
    private readonly List<string> calls = [];

    [GameFact]
    public void The_start_registers_seven_callback_lists_then_pushes_37_settings_in_order()
    {
        var adapter = Started();

        // The answers of Call return as arguments of later calls: "activity" comes from
        // currentActivity and is handed to getInstance here.
        Assert.Equal(["currentActivity()", "getApplicationContext()", "getInstance(activity)"], calls[..3]);
        // The first argument is the name of the world object that receives the events, and the
        // others are its callbacks. Both must match what World.Send uses, or events would find no
        // listener.
        Assert.Equal(
            "setStaticEvents(Vexaloom, OnInterstitialLoadedCallback, OnInterstitialOpenedCallback, "
            + "OnInterstitialClickedCallback, OnInterstitialClosedCallback, OnInterstitialNoFillCallback, "
            + "OnInterstitialErrorCallback)",
            calls[3]);
        Assert.Equal(
            ["setStaticEvents", "setVideoInterstitialEvents", "setVideoEvents", "setPlayableEvents", "setPanelEvents",
                "setProductionAppIdRequest", "setConversionModelUpdate"],
            calls[3..10].Select(Name));
        Assert.Equal("setProductionAppIdRequest(Vexaloom, RequestProductionAppId)", calls[8]);
        Assert.Equal(
            ["setDebugMode", "setCacheIdleTimeout", "setCacheFailedTimeout", "setCacheHandleTimeout",
                "setConnectionSpeedLimit", "setConnectionTimeout", "setSpeedTestPacketUrl", "setSpeedTestPacketSize",
                "setVastUrl", "setCacheStaticLimit", "setCacheVideoLimit", "setCachePanelLimit",
                "setAutoCacheStaticState", "setAutoCacheVideoState", "setAutoCachePanelState", "setInstallTrackingUrl",
                "setCloseableVideo", "interstitialVideoDuration", "setSingularEnabled", "setCampaignCappingState",
                "setCreativeCappingState", "setGameCappingState", "setCampaignInRowCappingState",
                "setCreativeInRowCappingState", "setGameInRowCappingState", "setCampaignMaxLoadsCappingState",
                "setCreativeMaxLoadsCappingState", "setGameMaxLoadsCappingState", "setCampaignsCappedByAdType",
                "setCreativeCappedByAdType", "setGamesCappedByAdType", "setCampaignsInRowLimit",
                "setCreativeInRowLimit", "setGameInRowLimit", "setCappingPerCampaign", "setCappingPerCreative",
                "setCappingPerGame"],
            calls[10..47].Select(Name));
        // Init must be the last call, after all the settings: 3 calls to reach the library, 7
        // callback lists, 37 settings and init itself make the 48 below.
        Assert.Equal(
            ["setDebugMode(False)", "setSpeedTestPacketUrl()", "init(context)"], [calls[10], calls[16], calls[47]]);
        Assert.Equal(48, calls.Count);
        Assert.Equal(AdService.STATE_ENABLED, adapter.state);
        Assert.Contains(ContentSDKDebugging.logQueue, log => log.message == "VexaAds: Initialization sucessful");
    }

    [GameFact]
    public void Commands_wait_for_the_start_and_events_drive_the_shared_video_cache()
    {
        // The facade object exists but is not started yet, which is the state the two commands
        // below are meant to meet.
        World.Create("Vexaloom").Add(new VexaAds { library = this });
        VexaAds.instance!.ShowInterstitial();
        VexaAds.AddFilter("x");
        var adapter = Started(alreadyPlaced: true);
        // The filter given too early was kept and sent right after init. The early show was
        // dropped, as the check for showInterstitial below confirms.
        Assert.Equal(["init(context)", "addFilter(x)"], calls[^2..]);
        var filters = VexaAds.GetFilters();
        Assert.Equal((true, "f"), (filters.IsCompleted, filters.Result.Single()));
        Assert.DoesNotContain("showInterstitial(context)", calls);

        var video = Placements.Record(adapter, "video", AdData.STATE_EMPTY);
        var interstitialVideo = Placements.Record(adapter, "interstitial_video", AdData.STATE_EMPTY);
        var banner = Placements.Record(adapter, "banner", AdData.STATE_EMPTY);
        Assert.True(adapter.LoadAd(video, null));
        Assert.False(adapter.LoadAd(video, null));
        Assert.False(adapter.LoadAd(banner, null));
        // Still the last call, so neither the repeated load nor the banner reached the library.
        Assert.Equal("loadRewardedVideo(context)", calls[^1]);
        World.Send("Vexaloom", "OnInterstitialVideoLoadedCallback", "");
        // Both video types share one cached video: only the rewarded one was asked for, yet a
        // single loaded event fills both records. Showing either one empties both, as checked
        // below.
        Assert.Equal((AdData.STATE_LOADED, AdData.STATE_LOADED), (video.state, interstitialVideo.state));

        Assert.True(adapter.ShowAd(interstitialVideo));
        Assert.Equal((AdData.STATE_EMPTY, AdData.STATE_EMPTY), (video.state, interstitialVideo.state));
        World.Send("Vexaloom", "OnInterstitialVideoErrorCallback", "load TIMEOUT_ERROR after 30");
        // An error text with TIMEOUT_ERROR belongs to a load and must not end the show that is
        // running.
        Assert.Equal(AdService.STATE_SHOWING_AD, adapter.state);
        // Completed comes before closed; the close ends the show and keeps the completed result.
        World.Send("Vexaloom", "OnInterstitialVideoCompletedCallback", "");
        World.Send("Vexaloom", "OnInterstitialVideoClosedCallback", "");
        Assert.Equal((AdService.STATE_ENABLED, true), (adapter.state, adapter.ad_completed));

        // Any other error ends the show under way, whatever type it names.
        Assert.True(adapter.ShowAd(video));
        World.Send("Vexaloom", "OnPlayableErrorCallback", "broken");
        Assert.Equal((AdService.STATE_ENABLED, false), (adapter.state, adapter.ad_completed));

        var panel = Placements.Record(adapter, "panel");
        VexaAds.SetPanelOffset(new AdOffset(10, 20));
        // A panel is shown, as the recorded call proves, but false is returned and the adapter
        // stays enabled, so the panel does not count as a show that others must wait for.
        Assert.False(adapter.ShowAd(panel));
        Assert.Equal("showPanel(activity, context, True, com.vexaloom.ads.models.AdOffset{x=10, y=20})", calls[^1]);
        Assert.Equal(AdService.STATE_ENABLED, adapter.state);
    }

    [GameFact]
    public void Without_the_library_the_facade_answers_empty_and_the_ios_bridge_keeps_33_callbacks()
    {
        World.Create("Vexaloom").Add(new VexaAds());
        VexaAds.vexaAds = new VexaAdsIOS();
        VexaAds.instance!.InitNativeBridge();
        var raised = new List<(int, string)>();
        VexaAds.OnRewardedVideoLoaded += received => raised.Add((received.id, received.data));
        // The static callback is called directly, as the native side would do it. It has to come
        // out as the facade's event with number 13 and the text unchanged.
        VexaAdsIOS.OnRewardedVideoLoadedCallback!("ready");
        // An event without subscribers must pass without an exception.
        World.Send("Vexaloom", "OnInterstitialLoadedCallback", "nobody listens");
        Assert.Equal([(13, "ready")], raised);
        Assert.Null(VexaAdsIOS.OnProductionAppIdRequest);
        Assert.NotNull(VexaAdsIOS.OnConversionModelUpdated);

        // With no bridge, the getters that return tasks still finish with empty answers, so
        // callers that wait for them do not hang or meet null.
        VexaAds.vexaAds = null;
        Assert.Empty(VexaAds.GetFilters().Result);
        Assert.Equal("", VexaAds.GetTargetAdCampaign().Result);
        Assert.Null(VexaAds.instance.GetConversionModel());
        // Only one facade may live. The second one is removed during the next step, and the first
        // stays in charge.
        var copy = World.Create("Copy").With(new VexaAds());
        Step();
        Assert.False(copy.Exists());
    }

    /// <summary>
    /// Methods not named in the switch return null, so a new native call that needs an answer must
    /// get its own case.
    /// </summary>
    object? INativeCalls.Call(object target, string method, params object?[] arguments)
    {
        calls.Add($"{method}({string.Join(", ", arguments.Select(Text))})");
        return method switch
        {
            "currentActivity" => "activity",
            "getApplicationContext" => "context",
            "getInstance" => "bridge",
            "getFilters" => new[] { "f" },
            _ => null,
        };
    }

    /// <summary>
    /// Relies on the form that Call writes, where each entry has an opening bracket after the
    /// method name.
    /// </summary>
    private static string Name(string call) => call[..call.IndexOf('(')];

    /// <summary>
    /// Records are written as class name and fields, so that the tests can compare what is inside
    /// them. A null argument becomes an empty place in the list.
    /// </summary>
    private static string? Text(object? argument) => argument is NativeRecord record
        ? $"{record.ClassName}{{{string.Join(", ", record.Fields.Select(field => $"{field.Key}={field.Value}"))}}}"
        : argument?.ToString();

    /// <summary>
    /// Pass true when the test has placed the facade object itself; a second one would be removed
    /// as a copy. SetData must come before Init, which works from those settings.
    /// </summary>
    private VexaAdsWrapper Started(bool alreadyPlaced = false)
    {
        if (!alreadyPlaced)
        {
            World.Create("Vexaloom").Add(new VexaAds { library = this });
        }

        var adapter = new VexaAdsWrapper();
        adapter.SetData(Placements.Entry(17));
        adapter.Init();
        return adapter;
    }
}
