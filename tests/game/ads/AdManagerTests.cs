/*
 * Runs the ad manager inside whole launches of the game, from reading the configuration to loading
 * ads. Each test may first cache a prepared configuration in the launch folders, then starts an
 * SdkRun, steps it until the manager or the configuration reaches a state, and reads the static
 * AdServices fields, the log and the recorded SDK calls. The launches of one test share their
 * folders, so what one saves the next one reads.
 */
using System.Text.Json.Nodes;
using Moonvale.Content;
using Vexaloom;
using Vexaloom.Utils.Debug.Console;

namespace Moonvale.Tests;

public sealed class AdManagerTests : IDisposable
{
    private readonly Launches launches = new();

    public void Dispose() => launches.Dispose();

    [GameFact]
    public void The_shipped_configuration_leaves_the_manager_disabled_and_the_game_loud() => launches.Run(root =>
    {
        using var run = new SdkRun(root);
        run.StepUntil(() => AppConfig.state == AppConfig.STATE_LOADED);
        // The configuration is loaded by now; these two further seconds give the manager time to
        // act on it, so that the disabled state below is a result and not just the starting value.
        run.Run(2);

        Assert.Equal(AdServices.STATE_DISABLED, AdServices.state);
        Assert.Contains("Initializing AdServices with age over False, age 1, data False", run.Logged);
        Assert.DoesNotContain("AdServices.ReadAppConfig 3", run.Logged);
        Assert.Empty(AdServices.ad_services);
        Assert.False(AdServices.CanShowAd(AdLocation.KEYWORD_MOVIE_THEATER));
        // A refused show must not call back either, so the callback fails the test if it is ever
        // run.
        Assert.False(AdServices.ShowAd(AdLocation.KEYWORD_MOVIE_THEATER, _ => Assert.Fail("No ad ends.")));
        Assert.Equal(1, Mixer.MasterVolume);
        Assert.DoesNotContain(run.Calls, call => call.StartsWith("mediation") || call.StartsWith("kids"));
    });

    [GameFact]
    public void The_prepared_networks_load_back_off_and_give_up_after_three_attempts()
    {
        // Must be in place before the launch, because the run reads the cached configuration while
        // it starts.
        PreparedAdConfig.Cache(launches.Folders, PreparedAdConfig.Text);
        launches.Run(root =>
        {
            using var run = new SdkRun(root);
            run.StepUntil(() => AdServices.state == AdServices.STATE_ENABLED);
            Assert.Contains("AdServices.ReadAppConfig 3", run.Logged);
            Assert.Equal(10, AdServices.unique_ads.Count);
            // The manager is enabled as soon as the first network is; the other three still stand
            // at 0 at this moment.
            Assert.Equal(
                [(17, AdService.STATE_ENABLED), (7, 0), (3, 0), (4, 0)],
                AdServices.ad_services.Select(service => (service.service_id, service.state)));

            // Seconds after the reading: loading 10, empty 3, loading 10, empty 6, loading 10, then no more.
            (float At, int State, int Attempt)[] steps =
            [
                (0.5f, AdData.STATE_LOADING, 0), (10.5f, AdData.STATE_EMPTY, 1), (13.5f, AdData.STATE_LOADING, 1),
                (23.5f, AdData.STATE_EMPTY, 2), (29.5f, AdData.STATE_LOADING, 2), (39.5f, AdData.STATE_EMPTY, 3),
                (80f, AdData.STATE_EMPTY, 3),
            ];
            var elapsed = 0f;
            foreach (var (at, state, attempt) in steps)
            {
                // The steps hold times counted from the reading, so only the difference to the
                // last one is run. Each sample lies half a second after a change: the first load
                // runs out at 10 and is seen as empty at 10.5, and its pause of 3 ends at 13, seen
                // at 13.5.
                run.Run(at - elapsed);
                elapsed = at;
                Assert.All(AdServices.unique_ads, ad => Assert.Equal((state, attempt), (ad.state, ad.attempt)));
            }

            // The limit of three attempts holds for this session only, as the title's "next
            // session" tells.
            Assert.Equal(
                "VexaAds, type: panel, max load attempts: 3, loads left: 0, next load: next session.",
                AdServiceData.Title(AdServices.unique_ads[^1]));
            // About 80 seconds have passed, so some 40 left fits a wait of 120 that began with the
            // reading.
            Assert.InRange(AdServices.forced_ads_timeout, 39, 41);
            Assert.Equal(0, AdServices.total_shown);
            Assert.Equal(AdServices.STATE_ENABLED, AdServices.state);
            Assert.Equal(1, Mixer.MasterVolume);
            // One call for each attempt, and none in the 40 seconds after the third.
            Assert.Equal(3, run.Calls.Count(call => call == "mediation: LoadInterstitial"));
            Assert.Contains("kids3: interstitial.Load placement=0", run.Calls);
            Assert.DoesNotContain(run.Calls, call => call.StartsWith("kids4: Init"));
            Assert.Empty(run.Sent);
        });
    }

    [GameFact]
    public void Entries_that_lack_parts_are_skipped_once_and_a_damaged_age_flag_is_kept()
    {
        var document = JsonNode.Parse(PreparedAdConfig.Text)!;
        // Each edit below takes a part away or adds an entry with nothing in it. Together they
        // show that one bad entry costs only itself and does not stop the reading of the rest.
        document["ad_networks"]![1]!.AsObject().Remove("settings");
        var priorities = document["settings"]!["ad_priorities"]!.AsArray();
        priorities.Add(JsonNode.Parse("""{"ad_networks":[3]}"""));
        priorities.Add(JsonNode.Parse("""{"type":"interstitial"}"""));
        document["ads"]![0]!["ad"]![2]!.AsObject().Remove("key");
        document["ads"]!.AsArray().Add(null);
        document["ads"]![1]!["ad"]!.AsArray().Add(null);
        document["ad_networks"]!.AsArray().Add(null);
        PreparedAdConfig.Cache(launches.Folders, document.ToJsonString());
        launches.Run(root =>
        {
            using var run = new SdkRun(root);
            run.StepUntil(() => AdServices.state == AdServices.STATE_ENABLED);
            // The first launch serves only to leave a text where a number belongs. The second
            // launch then meets it on reading its saved data.
            SavedData.SetString("age_over_kids_protection_limit", "x");
            SavedData.SetInt("Coins", 40);
        });
        launches.Run(root =>
        {
            using var run = new SdkRun(root);
            run.StepUntil(() => AdServices.state == AdServices.STATE_ENABLED);
            run.Run(12);

            Assert.False(AdServices.age_over_kids_protection_limit);
            // The coins show that one unreadable value does not throw away the other saved data.
            Assert.Equal(40, SavedData.GetInt("Coins"));
            Assert.Equal([17, 3, 4], AdServices.ad_services.Select(service => service.service_id));
            Assert.Equal(8, AdServices.unique_ads.Count);
            // A priority entry with a type but no networks ends as an empty list for that type,
            // not as a missing key.
            Assert.Equal([], AdServices.ad_priorities["interstitial"]);
            // The whole list is compared, so a warning logged twice would fail as well. Sorting
            // makes the check independent of which one came first.
            Assert.Equal(
                [
                    "AdServices: the ad network 7 has no settings; it is left out.",
                    "AdServices: the saved 'age_over_kids_protection_limit' is no number; the flag keeps its value.",
                ],
                run.Logged.Where(line => line.StartsWith("AdServices: ")).Order());
            Assert.Contains("kids3: interstitial.Load placement=0", run.Calls);
        });
    }
}
