/*
 * Checks where the configuration comes from and what is made of it. Tests with several launches
 * pass through Launches, which hands each one the same folders, so that a later launch finds what
 * an earlier one saved. Inside, an SdkRun is pointed at a loopback server whose Answer decides how
 * the mirrors behave, and time is advanced until AppConfig reaches the expected state. The
 * remaining tests cover the XML text and the choice of an A/B test.
 */
using Vexaloom;

namespace Moonvale.Tests;

public sealed class AppConfigTests : IDisposable
{
    private readonly Launches launches = new();

    public void Dispose() => launches.Dispose();

    [GameFact]
    public void The_second_mirror_answers_then_the_cache_then_the_embedded_copy()
    {
        launches.Run(static root =>
        {
            using var server = new LoopbackServer();
            var document = SdkRun.Document("'ga_id':'G1','global_ga_id':'G2','quillmark_enabled':true,"
                + $"'quillmark_url':'{server.Address}/log','quillmark_init_amount':1,'quillmark_max_events':3");
            // The first mirror fails with a 500, which must send the request on to the second with
            // the same name and query.
            server.Answer = target => target.StartsWith("/one/") ? (500, "") : (200, document);
            using var run = new SdkRun(
                root, SdkRun.Online(server), ports => ports with { Device = new DeviceFacts { Language = "de" } });
            run.StepUntil(() => AppConfig.state == AppConfig.STATE_LOADED);

            const string name = "com.vexaloom.moonvale.free.android.json?lang=de&production_app_id=1588";
            Assert.Equal(["/one/" + name, "/two/" + name], server.Requests.Take(2));
            Assert.Contains("tid=G2&", server.Await("&ec=App&ea=Version&el=Moonvale_2021-02-25"));
            Assert.Matches(@"tid=G1&t=screenview.*&av=1\.0\.0&.*&qt=\d+$", server.Await("cd=Loader"));
            Assert.Contains("&msg=source%20127&plaform=android", server.Await("type=config_loaded"));
        });

        launches.Run(static root =>
        {
            using var run = Unanswered(root);
            Assert.Single(run.Logged, "Config loaded from: cached");
            Assert.DoesNotContain(run.Sent, url => url.Contains("ea=Version"));
        });

        var cache = Path.Combine(launches.Folders.Data, "app_config.json");
        // Keeping only the first 40 characters leaves a cache that exists but cannot be parsed, so
        // the next launch has to go on to the embedded copy.
        File.WriteAllText(cache, File.ReadAllText(cache)[..40]);
        launches.Run(static root =>
        {
            using var run = Unanswered(root);
            run.Run(40);
            Assert.Single(run.Logged, "Config loaded from: embedded");
            Assert.Equal((AppConfig.STATE_LOADED, "XX"), (AppConfig.state, AppConfig.info!.country));
        });

        static SdkRun Unanswered(string root)
        {
            var server = new LoopbackServer();
            // Closed before the run begins, so its address is known but nobody answers there.
            server.Dispose();
            var run = new SdkRun(root, SdkRun.Online(server));
            run.StepUntil(() => AppConfig.state == AppConfig.STATE_LOADED);
            return run;
        }
    }

    [GameFact]
    public void A_silent_mirror_gets_thirty_seconds() => launches.Run(static root =>
    {
        using var server = new LoopbackServer { Answer = target => target.StartsWith("/one/") ? null : (200, "{}") };
        using var run = new SdkRun(root, SdkRun.Online(server));
        // A null answer means silence. At 29.5 seconds only the first request has been sent;
        // another 0.6 takes the time past thirty, and the second mirror gets its turn.
        run.Run(29.5f);
        Assert.Single(run.Sent);
        run.Run(0.6f);
        run.StepUntil(() => AppConfig.state == AppConfig.STATE_LOADED);
        Assert.Single(run.Logged, "Config failed to load");
        Assert.Equal((5f, 1.0), (AppConfig.settings!.unscaled_delta_time_cap, AppConfig.settings.ga_track_amount));
    });

    [GameFact]
    public void With_no_source_at_all_it_tries_again_every_thirty_seconds() => launches.Run(static root =>
    {
        using var run = new SdkRun(root);
        // Makes the embedded copy unreadable too, in a run that has neither a server nor a cache.
        Resources.Add(AppConfig.CONFIG_FILE_NAME_ANDROID, () => "{ broken");
        run.Run(65);
        Assert.Equal(AppConfig.STATE_FAILED, AppConfig.state);
        // In 65 seconds there is room for rounds at about 0, 30 and 60 seconds, and six lines make
        // two per round.
        Assert.Equal(6, run.Logged.Count(line => line.StartsWith("Loading config")));
    });

    [GameFact]
    public void A_silent_ad_quality_service_delays_the_cached_configuration_by_five_seconds() =>
        launches.Run(static root =>
        {
            using var server = new LoopbackServer { Answer = _ => null };
            using var run = new SdkRun(root, SdkRun.Online(server), before: () =>
            {
                // The cache must name the service's key before the run starts, or there would be
                // no service to wait for. Its Answer then does nothing, so it never replies.
                File.WriteAllText(SdkRun.DataFile("app_config.json"), SdkRun.Document("'soomla_app_key':'k'"));
                AdQualitySdk.Answer = _ => { };
            });
            Http.IsReachable = false;
            // The two checks stand on either side of the five seconds, at 4.9 and 5.2.
            run.Run(4.9f);
            Assert.Equal(AppConfig.STATE_LOADING, AppConfig.state);
            run.Run(0.3f);
            Assert.Equal(AppConfig.STATE_LOADED, AppConfig.state);
            Assert.Matches("^[A-Z0-9]{10}$", SavedData.GetString("soomla_uid"));
        });

    [GameTheory]
    [InlineData("1588", "1588")]
    [InlineData("</a>&", "&lt;/a&gt;&amp;")]
    public void The_app_id_enters_the_xml_as_text(string id, string written) => Assert.EndsWith(
        $"?><data><settings><production_app_id>{written}</production_app_id></settings></data>",
        AppConfig.GenerateAppConfigXML($"{{\"info\":{{\"production_app_id\":\"{id}\"}}}}"));

    /// <summary>
    /// A percentage of 0 is passed over and 1 is certain, so no case depends on luck. A test's own
    /// country list takes precedence over the common one: ALL lets the installation in where US
    /// alone keeps it out. A test without variants is not joined.
    /// </summary>
    [GameTheory]
    [InlineData("'tests':[{'test_id':1,'percentage':0,V},{'test_id':2,'percentage':1,V}]", 2)]
    [InlineData("'tests':[{'test_id':1,'percentage':1,'enabled_countries':'FR;AT',V}]", 0)]
    [InlineData("'enabled_countries':'US','tests':[{'test_id':1,'percentage':1,V}]", 0)]
    [InlineData("'enabled_countries':'US','tests':[{'test_id':1,'percentage':1,'enabled_countries':'ALL',V}]", 1)]
    [InlineData("'enabled_countries':'AT;DE','tests':[{'test_id':3,'percentage':1,V}]", 3)]
    [InlineData("'tests':[{'test_id':1,'percentage':1}]", 0)]
    public void An_installation_joins_the_test_that_its_country_and_draw_give(string tests, int chosen)
    {
        using var root = new ScratchFolder();
        using var server = new LoopbackServer();
        // V stands for the variants, so the test strings may hold no other capital V.
        var settings = $"'ga_id':'G','ab_tests':{{{tests.Replace("V", "'variants':[{'variant_id':9}]")}}}";
        using var run = SdkRun.Configured(root.Path, server, settings);

        Assert.Equal(chosen, SavedData.GetInt("ab_test_id"));
        // Only an installation in a test adds the test and variant ids to the end of its last
        // request.
        Assert.Equal(chosen != 0, run.Sent[^1].EndsWith($"&xid={chosen}&xvar=9"));
    }

    [GameFact]
    public void A_test_and_its_parameters_hold_in_later_runs()
    {
        launches.Run(static root =>
        {
            using var server = new LoopbackServer();
            const string variant = @"{'variant_id':2,'parameters':'a\'b\nc'}";
            var settings = $"'ab_tests':{{'tests':[{{'test_id':4,'percentage':1,'variants':[{variant}]}}]}}";
            SdkRun.Configured(root, server, settings).Dispose();
        });
        // With the preferences gone and no server in the second launch, the choice must come back
        // from another saved place. The expected text also shows that the escaped quote and line
        // break are decoded.
        File.Delete(launches.Folders.PreferencesFile);
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            Assert.Equal((4, 2, "a\"b\nc"), (ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters));
        });
    }
}
