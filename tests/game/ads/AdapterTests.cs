/*
 * Tests the adapters that turn the events of three outside ad SDKs into the common states of
 * AdService and AdData. Each test installs a scripted SDK as the static Instance, gives an adapter
 * its settings with SetData, calls Init, and then raises the SDK's events by hand. The calls an
 * SDK receives are collected as text through ServiceCalls.Made. Adapters that finish a show over
 * several frames are stepped with Frames.
 */
using Vexaloom;
using Vexaloom.Utils.Debug;

namespace Moonvale.Tests;

public sealed class AdapterTests : EngineTest
{
    private readonly List<string> calls = [];

    public AdapterTests() => ServiceCalls.Made += call => calls.Add(call.ToString());

    [GameFact]
    public void The_mediation_starts_in_child_mode_and_waits_frames_for_a_late_reward()
    {
        var sdk = new ScriptedMediation();
        // Has to be set before Init, so that the adapter talks to the scripted SDK.
        MediationSdk.Instance = sdk;
        var adapter = new IronSourceWrapper();
        adapter.SetData(Placements.Entry(7, key1: "app"));
        adapter.Init();
        Assert.Equal(AdService.STATE_ENABLED, adapter.state);
        // Consent and the child flags must reach the SDK before its Init call, so they are checked
        // as the very first calls.
        Assert.Equal(
            ["SetConsent consent=False", "SetMetaData do_not_sell=true", "SetMetaData is_child_directed=true",
                "SetMetaData is_deviceid_optout=true", "SetMetaData AdColony_COPPA=true"],
            calls.Take(5).Select(call => call["mediation: ".Length..]));
        // Fourteen calls come before these three, and nothing may follow them.
        Assert.Equal(
            ["mediation: SetSegment userCreationDate=0 newUser=0", "mediation: Init appKey=app",
                "mediation: ValidateIntegration"],
            calls.Skip(14));

        var video = Placements.Record(adapter, "video", AdData.STATE_EMPTY);
        Assert.True(adapter.LoadAd(video, null));
        // The first call left the ad loading, and a second request in that state is refused.
        Assert.False(adapter.LoadAd(video, null));
        sdk.RewardedVideoReady.Invoke();
        Assert.Equal(AdData.STATE_LOADED, video.state);

        sdk.videoAvailable = true;
        Assert.True(adapter.ShowAd(video));
        sdk.RewardedVideoOpened.Invoke();
        sdk.RewardedVideoClosed.Invoke();
        // The reward may arrive after the close. The adapter holds the show open for a few frames,
        // so a reward two frames later still counts as completed.
        Frames(adapter, 2);
        sdk.RewardedVideoRewarded.Invoke();
        Frames(adapter, 1);
        Assert.Equal((AdService.STATE_ENABLED, true), (adapter.state, adapter.ad_completed));
        Assert.Equal((AdData.STATE_EMPTY, 0), (video.state, video.attempt));

        // Without a reward the close ends it four frames later, by the time it was open.
        Assert.True(adapter.ShowAd(video));
        sdk.RewardedVideoClosed.Invoke();
        // After four frames the show is still open, and the fifth ends it. A shorter wait would
        // lose late rewards.
        Frames(adapter, 4);
        Assert.Equal(AdService.STATE_SHOWING_AD, adapter.state);
        Frames(adapter, 1);
        Assert.Equal((AdService.STATE_ENABLED, false), (adapter.state, adapter.ad_completed));

        Step(70);
        // Two shows were started, but only the first was opened and rewarded, and the count is 1.
        Assert.Equal(1, AdServices.rewarded_videos_shown);
        Assert.DoesNotContain(calls, call => call.StartsWith("attribution"));
    }

    [GameFact]
    public void The_mediation_reports_failures_and_an_impression_once()
    {
        var sdk = new ScriptedMediation { fault = new InvalidOperationException("boom"), interstitialReady = true };
        MediationSdk.Instance = sdk;
        var adapter = new IronSourceWrapper();
        adapter.SetData(Placements.Entry(7));
        adapter.Init();
        var interstitial = Placements.Record(adapter, "interstitial", AdData.STATE_EMPTY);
        var panel = Placements.Record(adapter, "panel", AdData.STATE_EMPTY);
        var banner = Placements.Record(adapter, "banner", AdData.STATE_EMPTY);

        // The exception from the SDK must stop at the adapter: it turns into false and a log line,
        // so a failing SDK cannot break the caller.
        Assert.False(adapter.LoadAd(interstitial, null));
        Assert.Contains("IronSource LoadAd exception: boom", Logged);
        Assert.False(adapter.LoadAd(panel, null));
        Assert.False(adapter.LoadAd(banner, null));
        // This adapter loads neither panels nor banners. The refusal counts as a failed attempt
        // and sets the first pause of 3 seconds before another try.
        Assert.Equal((AdData.STATE_EMPTY, 1, 3.0), (panel.state, panel.attempt, panel.preload_timeout));
        Assert.Equal(1, banner.attempt);

        // The SDK says that an interstitial is ready, and this decides, although the load above
        // failed.
        Assert.True(adapter.ShowAd(interstitial));
        sdk.InterstitialShowFailed.Invoke("no");
        // The attempt count is 1 after a load that threw and a show that failed, so the two do not
        // add up to 2.
        Assert.Equal((AdService.STATE_ENABLED, false, 1), (adapter.state, adapter.ad_completed, interstitial.attempt));

        Assert.True(adapter.ShowAd(interstitial));
        sdk.InterstitialOpened.Invoke();
        sdk.ImpressionSucceeded.Invoke(new MediationImpression { adNetwork = "net", revenue = 0.5, auctionId = "a" });
        Step(70);
        sdk.InterstitialClosed.Invoke();
        // The show that failed before opening is not counted.
        Assert.Equal(1, AdServices.interstitials_shown);
        Assert.Single(calls, call => call.StartsWith("attribution: AdRevenue network=IronSource currency=USD"));
        // Unlike a rewarded video, an interstitial ends at its close event, with no frames to
        // wait.
        Assert.Equal(AdService.STATE_ENABLED, adapter.state);
    }

    [GameFact]
    public void The_first_child_network_plays_the_first_filled_placement_and_ignores_late_events()
    {
        // Only placement 2 has an ad, while the key below lists 1 and then 2, so the adapter has
        // to pass over the first.
        var sdk = new ScriptedKids3(2);
        Kids3Sdk.Instance = sdk;
        var adapter = new SuperAwesomeWrapper();
        adapter.SetData(Placements.Entry(3));
        adapter.Init();
        var interstitial = Placements.Record(adapter, "interstitial", AdData.STATE_EMPTY);
        interstitial.key = "1;2";
        var unkeyed = Placements.Record(adapter, "video", AdData.STATE_EMPTY);
        unkeyed.key = null;

        Assert.True(adapter.LoadAd(interstitial, null));
        Assert.True(adapter.LoadAd(unkeyed, null));
        // A record without a key is loaded on placement 0.
        Assert.Contains("kids3: video.Load placement=0", calls);
        // Every piece between the semicolons yields a number; one that cannot be read, or is
        // empty, becomes 0 instead of being dropped.
        Assert.Equal([1, 0, 0], SuperAwesomeWrapper.PlacementIds("1;x;"));
        sdk.Interstitials.handler!(1, Kids3Sdk.Event.Loaded);
        Assert.Equal(AdData.STATE_LOADED, interstitial.state);

        // No show is under way, so this close must not empty the loaded ad.
        sdk.Interstitials.handler(2, Kids3Sdk.Event.Closed);
        Assert.Equal(AdData.STATE_LOADED, interstitial.state);
        Assert.True(adapter.ShowAd(interstitial));
        Assert.Contains("kids3: interstitial.Play placement=2", calls);
        sdk.Interstitials.handler(2, Kids3Sdk.Event.Shown);
        sdk.Interstitials.handler(2, Kids3Sdk.Event.Closed);
        Assert.Equal((AdService.STATE_ENABLED, true, AdData.STATE_EMPTY),
            (adapter.state, adapter.ad_completed, interstitial.state));

        // Placement 0 has no ad here, so the show is refused and counted as a failed attempt.
        Assert.False(adapter.ShowAd(unkeyed));
        Assert.Equal(1, unkeyed.attempt);
    }

    [GameFact]
    public void The_second_child_network_empties_on_show_and_keeps_an_ad_it_no_longer_has()
    {
        var sdk = new ScriptedKids4();
        Kids4Sdk.Instance = sdk;
        var adapter = new KidozWrapper();
        adapter.SetData(Placements.Entry(4, key2: ""));
        adapter.Init();
        Assert.Equal(AdService.STATE_DISABLED, adapter.state);
        adapter.SetData(Placements.Entry(4));
        adapter.Init();
        Assert.DoesNotContain(calls, call => call.Contains("token"));
        var interstitial = Placements.Record(adapter, "interstitial");

        Assert.False(adapter.ShowAd(interstitial));
        // Here a refused show leaves the ad marked as loaded, unlike in the other two adapters'
        // failures, where the attempt count goes up.
        Assert.Equal(AdData.STATE_LOADED, interstitial.state);
        sdk.interstitialLoaded = true;
        Assert.True(adapter.ShowAd(interstitial));
        // The ad counts as used from the moment the show starts, before any event from the SDK.
        Assert.Equal(AdData.STATE_EMPTY, interstitial.state);
        sdk.InterstitialOpened.Invoke();
        sdk.InterstitialClosed.Invoke();
        Assert.Equal((AdService.STATE_ENABLED, true), (adapter.state, adapter.ad_completed));
        sdk.RewardedLoadFailed.Invoke("none");
        Assert.Contains(ContentSDKDebugging.logQueue, log => log.message == "Kidoz: Rewarded video failed to loa3");
    }

    private void Frames(AdService adapter, int count)
    {
        // A frame passes before each Update, so waits that the adapter counts in frames move on by
        // one each time. The manager itself is not updated here.
        for (var i = 0; i < count; i++)
        {
            Step();
            adapter.Update();
        }
    }
}
