/*
 * Runs the SDK against a loopback server and checks which analytics requests and service calls
 * come out. A test sets run, mostly through Start, then triggers tracking and advances time by
 * hand. Results are read from run.Sent for web requests, through Events when only one category
 * matters, from run.Calls for the attribution, analytics and engine services, and from
 * server.Await where the escaped address matters.
 */
using System.Text.RegularExpressions;
using Vexaloom;
using Vexaloom.Utils.Debug;

namespace Moonvale.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ScratchFolder root = new();
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Each test must assign this itself, since Dispose uses it without a check.
    /// </summary>
    private SdkRun run = null!;

    public void Dispose()
    {
        // The run goes first, as it still uses the server and the folder.
        run.Dispose();
        server.Dispose();
        root.Dispose();
    }

    [GameTheory]
    [InlineData("AT", 1, false, false, 1)]
    [InlineData("DE", 0, true, false, 0)]
    [InlineData("DE", 1, true, true, 1)]
    public void Country_and_sampling_decide_who_reports(string country, int share, bool global, bool hits, int stays)
    {
        // Country and sampling act separately. AT sends no screen views even though the
        // installation is drawn and stored as 1. DE with a share of 0 is stored as 0 and sends
        // none either, yet the global id still hears from it.
        var settings = $"'ga_id':'G','global_ga_id':'H','ga_track_amount':{share}";
        run = SdkRun.Configured(root.Path, server, settings, country);
        GoogleAnalytics.TrackPageview("Room");

        Assert.Equal(global, run.Sent.Any(url => url.Contains("tid=H")));
        Assert.Equal(hits ? 2 : 0, run.Sent.Count(url => url.Contains("t=screenview")));
        Assert.Equal(stays, SavedData.GetInt(GoogleAnalytics.GA_TRACK_ENABLED));
    }

    [GameFact]
    public void First_time_events_are_sent_once_and_the_first_ad_is_timed()
    {
        Start();
        // The first ad is timed from the start of the run, so these 125 seconds return as ev=125.
        run.WallClock.Advance(TimeSpan.FromSeconds(125));
        // The second round repeats only the plain events. The loop index serves as the value of
        // the time skip, which tells the two rounds apart: ev=0, then ev=1.
        for (var i = 0; i < 2; i++)
        {
            TrackingManager.inst!.TrackRewardedAd("Shop [top]");
            TrackingManager.inst.TrackCapsuleTimeSkip(GirlTypes.FoxGirl, i);
        }

        Assert.Equal(
            [
                "RewardedAds&el=Shop [top]", "FirstRewardedAd&el=Shop [top]&ev=125",
                "FirstTimeCapsuleSkip&el=FoxGirl&ev=0", "SkipCapsuleTimer&el=FoxGirl&ev=0",
                "RewardedAds&el=Shop [top]", "SkipCapsuleTimer&el=FoxGirl&ev=1",
            ],
            Events("Monetization&ea="));
        // The list above holds addresses as the client wrote them; the server receives the space
        // as %20.
        server.Await("FirstRewardedAd&el=Shop%20[top]");
    }

    [GameFact]
    public void Play_time_milestones_go_on_from_the_saved_time_and_frame_rates_are_reported()
    {
        // Has to be on disk before the run starts. The saved 750 seconds and the 330 played make
        // 1080, which passes only the milestone of 15 minutes, or 900 seconds.
        Start(before: () => File.WriteAllText(SdkRun.DataFile(SavedData.SAVED_DATA_FILE), """
            {"pairs":[{"k":"total_play_time","v":"750"}]}
            """));
        World.Create("Tracker").Add(new SceneFPSTracker());
        // 310 seconds at 30 frames a second, enough to go beyond the one and five minute marks;
        // all the reported rates must therefore be 30.
        run.Step(frames: 30 * 310, seconds: 1f / 30);
        SceneFPSTracker.instance!.StartMeasuring();
        run.Step(frames: 30 * 20, seconds: 1f / 30);

        Assert.Equal(["15 minutes"], Events("Played for "));
        Assert.Equal(["Intro (Android)&el=30&ev=30", "After 1 min&ev=30", "After 5 min&ev=30"], Events("FPS&ea="));
    }

    [GameFact]
    public void With_a_console_open_the_frame_rate_is_shown_for_ten_seconds_and_not_reported()
    {
        Start();
        SceneFPSTracker.IsConsoleOpen = () => true;
        var tracker = World.Create("Tracker").Add(new SceneFPSTracker { locationName = "Gym" });
        // After 16 seconds the ten seconds of measuring are over and the text is up; ten more and
        // it is gone. The tracker must not count as tracked, since nothing was reported.
        run.Run(16);
        Assert.Equal("'Gym' average FPS: 60. Measure duration: 10s.", World.Find<UiText>()?.Text);
        run.Run(10);
        Assert.Null(World.Find<UiText>());
        Assert.False(tracker.IsAlreadyTracked);
    }

    [GameFact]
    public void The_logger_keeps_to_its_cap_and_the_ad_tracker_completes_its_addresses()
    {
        Start($",'quillmark_enabled':true,'quillmark_url':'{server.Address}/log','quillmark_init_amount':1,"
            + "'quillmark_max_events':2,'ad_tracker_enabled':true");
        // Three entries are logged here, but only two log requests may leave in the whole run, and
        // the error must be one of them.
        QuillmarkWrapper.Log("ads", "none", "ads_loaded", "dropped");
        QuillmarkWrapper.LogError("ads", QuillmarkWrapper.GetAdNetworkObjectByServiceID(16), "ads_failed_load", "a&b");
        QuillmarkWrapper.Log("ads", "none", "ads_shown", "one too many");
        StatsTracker.CallUrl(server.Address + "/track?id=1&platform=ios");

        Assert.Equal(2, run.Sent.Count(url => url.Contains("/log?")));
        server.Await("/log?category=ads&object=ads_engine&type=ads_failed_load&msg=a%26b&plaform=android");
        server.Await("/track?id=1&platform=ios&bundle_id=com.vexaloom.moonvale.free&app_version=1.0.0");
        // The queue holds the newest entry first, so index 0 is the call made last.
        Assert.StartsWith("StatsTracker CallUrl", ContentSDKDebugging.logQueue[0].message);
    }

    [GameFact]
    public void Attribution_starts_without_showing_its_secret_and_ads_are_counted_for_both_services()
    {
        Start(",'singular_api_key':'key','singular_api_secret':'hush'");
        run.Run(12);
        Assert.Equal("hush", AttributionSdk.Instance!.Secret);
        // Looks through the log and the service calls alike, because the secret could show up in
        // either.
        Assert.DoesNotContain(run.Logged.Concat(run.Calls), line => line.Contains("hush"));
        Assert.Single(run.Calls, "attribution: first_open");

        // With 9 saved, the next finished ad is the tenth and sets off the milestone events. The
        // click and the panel add nothing; only the shown video counts.
        SavedData.SetInt("total_ads_finished", 9);
        run.Calls.Clear();
        AnalyticsHelper.TrackAdImpressions("net", "click", "", "video");
        AnalyticsHelper.TrackAdImpressions("net", "show", "", "panel");
        AnalyticsHelper.TrackAdImpressions("net", "show", "", "video");
        Assert.Equal(
            [
                "attribution: ad_finished ad_network=net ad_type=video finished_count=10",
                "attribution: ad_finished_10",
                "analytics: ad_finished ad_network=net ad_type=video finished_count=10",
                "analytics: ad_finished_10",
                "attribution: ad_finished_24h_10",
                "analytics: ad_impression_day day=0",
                "analytics: ad_finished_24h_10",
            ],
            run.Calls);
    }

    /// <summary>
    /// The memory values test the edges of the ranges: 1000 still belongs to the lowest, and 4001
    /// is the first above 4000.
    /// </summary>
    [GameTheory]
    [InlineData(1000, "OpenGL", "<=1000", 8)]
    [InlineData(1500, "OpenGL", "1001-2000", 12)]
    [InlineData(2499, "Vulkan", "2001-3000", 16)]
    [InlineData(4001, "OpenGL", ">4000", 20)]
    public void The_device_is_classed_by_its_memory(int memory, string api, string range, int animals)
    {
        server.Answer = _ => (200, SdkRun.Document("'ga_id':'G'"));
        var device = new DeviceFacts { MemoryMegabytes = memory, GraphicsName = api };
        run = new SdkRun(root.Path, SdkRun.Online(server), ports => ports with { Device = device });
        run.StepUntil(() => GoogleAnalytics.state == GoogleAnalytics.STATE_ENABLED);

        Assert.Equal(
            [$"MemorySize&el={range}&ev={memory}", $"GraphicsAPI&el={api}", $"PredictedWobbletsCount&el={animals}"],
            Events("Experimental&ea="));
    }

    [GameTheory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void A_run_is_the_first_of_its_day_only_after_an_earlier_day(int savedDay, bool first)
    {
        run = new SdkRun(root.Path);
        // The date can be saved only once the run exists. A day saved in the future does not count
        // as an earlier one.
        SavedDataHelper.SetDateTime(FirstDaySessionDetector.LAST_DAY_SAVE_KEY, Clock.Now.AddDays(savedDay));
        Assert.Equal(first, FirstDaySessionDetector.FirstDaySession);
        // Asked twice, so that the first answer cannot change the second.
        Assert.Equal(first, FirstDaySessionDetector.FirstDaySession);
    }

    [GameFact]
    public void Engine_events_wait_for_the_service_and_its_consents()
    {
        run = new SdkRun(root.Path);
        var ready = new TaskCompletionSource();
        (EngineAnalyticsSdk.Ready, EngineAnalyticsSdk.RequiredConsents) = (ready.Task, ["PIPL"]);
        // The task is discarded because it would wait for Ready, which is completed further down.
        MainThread.Post(() => _ = EngineAnalyticsWrapper.instance.TrackCustomEvent("won", new() { ["level"] = 2 }));
        run.Step(5);
        // Clearing here leaves only what follows readiness: first the consent, given as False,
        // then the waiting event.
        run.Calls.Clear();
        ready.SetResult();
        run.Step(3);
        Assert.Equal(["engine: ProvideOptInConsent PIPL=False", "engine: won level=2"], run.Calls);
    }

    [GameFact]
    public void Balance_events_time_the_listed_scenes_and_the_coins_earned_in_them()
    {
        Start();
        foreach (var (index, name) in new[] { (50, "Loading"), (51, "Puzzle"), (52, "Credits") })
        {
            SceneLoader.Register(new SceneRecipe(index, name, _ => { }));
            SceneLoader.Load(index);
            // 49 frames of a quarter second are 12.25 seconds, reported as 12. The 30 coins over
            // 12 seconds make 2.5, sent a hundredfold as 250. Loading and Credits get the same
            // time but no event; loading Credits is what ends the puzzle.
            run.Step(frames: 49, seconds: 0.25f);
            if (name == "Puzzle")
            {
                TrackingManager.inst!.GameBalanceTracking.TrackCoinsPerSecond(GamesList.Puzzle, 30);
            }
        }

        Assert.Equal(["Puzzle&el=CoinsPerSec&ev=250", "TimeSpent_0&el=Puzzle&ev=12"], Events("Game Balance&ea="));
    }

    private void Start(string moreSettings = "", Action? before = null) =>
        run = SdkRun.Configured(root.Path, server, "'ga_id':'G'" + moreSettings, before: before);

    /// <summary>
    /// Returns what follows the given start, up to the ua parameter; with "FPS&amp;ea=" that is
    /// "After 1 min&amp;ev=30". The start goes into the pattern unescaped, so it must hold no regex
    /// signs. The query is lazy and reads run.Sent only when enumerated.
    /// </summary>
    private IEnumerable<string> Events(string start) => run.Sent
        .Select(url => Regex.Match(url, $"&ec={start}(.*)&ua="))
        .Where(match => match.Success)
        .Select(match => match.Groups[1].Value);
}
