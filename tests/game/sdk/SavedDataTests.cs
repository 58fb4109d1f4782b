/*
 * Checks that saved data outlives restarts, cut or lost files, a moved folder and a change of
 * language. Most tests play one or more launches through launches.Run, each on the same root
 * folder, and look at or damage the files between them. The launches' lambdas are static and
 * capture nothing, so what one launch passes to the next goes through the disk. InFile parses a
 * save without SavedData, which shows what was written rather than what is in memory. Writes are
 * queued, so a launch that checks its own file calls WaitForWrites first.
 */
using System.Globalization;
using Vexaloom;
using Vexaloom.Utils.Debug;

namespace Moonvale.Tests;

public sealed class SavedDataTests : IDisposable
{
    /// <summary>
    /// Keys need escaping as much as values do, so this one holds quotes, a backslash and a line
    /// feed.
    /// </summary>
    private const string AwkwardKey = "a \"key\" with \\ and\na line break";

    private readonly Launches launches = new();

    private string Main => InData(SavedData.SAVED_DATA_FILE);

    /// <summary>
    /// Values that look like JSON or its escapes and must come back as plain text. Written
    /// unescaped, "injection" would end its own pair and add Coins as 999, while the test expects
    /// 3. "half a surrogate" is a verbatim string: a backslash and five more characters, not a
    /// surrogate.
    /// </summary>
    private static Dictionary<string, string> Awkward => new()
    {
        [AwkwardKey] = "kept",
        ["escape-like text"] = @"a\nb \u0041",
        ["quote and line feed"] = "say \"hi\"\nthere",
        ["injection"] = "x\"},{\"k\":\"Coins\",\"v\":\"999",
        ["stray backslash"] = @"C:\q\",
        ["half a surrogate"] = @"\ud800",
        ["object"] = "{\"a\":\"b\"}",
        ["object over lines"] = "{\"a\":\n\"b\"}",
    };

    public void Dispose() => launches.Dispose();

    [GameFact]
    public void A_clean_start_asks_nobody_and_is_ready_by_the_second_update()
    {
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            run.Step();
            Assert.Equal(AppConfig.STATE_LOADED, AppConfig.state);
            Assert.Equal(ABTesting.STATE_DISABLED, ABTesting.state);
            Assert.Equal(GoogleAnalytics.STATE_DISABLED, GoogleAnalytics.state);
            Assert.Equal(
                ["DeepLinking", "StatsTracker", "VexaTools"],
                ContentSDKDebugging.activated_debug_services.Select(service => service.ToString()).Order());

            SceneLoader.Load(0);
            run.Run(70);
            Assert.Single(run.Logged, "Config loaded from: embedded");
            // Loading a scene must leave exactly one of each of these objects.
            Assert.Single(World.All<Vexaloom.Vexaloom>());
            Assert.Single(World.All<TrackingManager>());
            Assert.Empty(run.Sent);
            Assert.False(Http.IsReachable);
        });

        // The few pairs of a new save come nowhere near 100,000 characters, so the exact length
        // shows that the file is filled out to that size.
        Assert.Equal(100_000, File.ReadAllText(Main).Length);
        Assert.StartsWith("{\n\t\"pairs\":[\n\t\t{\n\t\t\t\"k\":\"", File.ReadAllText(Main));
        Assert.Equal("1", InFile(Main)["session_num"]);
        Assert.Equal("70", InFile(Main)["total_play_time"]);
        Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", InFile(Main)["player_id"]);
        Assert.False(File.Exists(InData("app_config.json")));
    }

    [GameFact]
    public void Closing_at_once_keeps_even_what_is_stored_while_objects_are_destroyed()
    {
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            SavedData.SetInt("Coins", 7);
            // The component stores its value only as the run is disposed, so the closing save has
            // to come after the objects are destroyed.
            World.Create("Room").Add(new SavesWhenDestroyed());
        });
        var first = InFile(Main);
        Assert.Equal(("7", "1"), (first["Coins"], first["Goodbye"]));

        launches.Run(static root => new SdkRun(root, new BuildSettings { Version = "1.2.3" }).Dispose());
        var second = InFile(Main);
        Assert.Equal(("2", first["player_id"]), (second["session_num"], second["player_id"]));
        // The code is major * 1000000 + minor * 1000 + patch, so 1.2.3 gives 1002003. The first
        // launch's code stays as it was while the last one moves on.
        Assert.Equal(("1000000", "1002003"), (second["first_launch_version_code"], second["last_launch_version_code"]));
    }

    [GameFact]
    public void A_burst_is_saved_a_second_after_its_first_write_and_survives_a_kill_in_the_next_save()
    {
        launches.Run(static root =>
        {
            // Not disposed, because closing saves too and would hide whether the timed save came
            // by itself.
            var run = new SdkRun(root);
            run.Run(2);
            SavedData.SetInt("Coins", 1);
            run.Run(0.9f);
            // This second write comes 0.9 s after the first and must not restart the wait. The
            // file is still without Coins here, and has 25 at 1.1 s; a restarted wait would end
            // only at 1.9 s.
            SavedData.SetInt("Coins", 25);
            SavedData.WaitForWrites();
            Assert.DoesNotContain("Coins", InFile(SdkRun.DataFile(SavedData.SAVED_DATA_FILE)));
            run.Run(0.2f);
            SavedData.WaitForWrites();
        });
        // Leaves a complete temporary file that never took the main file's place, as a kill just
        // before the swap would. The next launch must read 25 from the main file, not 99.
        File.WriteAllText(InData(SavedData.SAVED_DATA_FILE_TEMP), File.ReadAllText(Main).Replace("\"25\"", "\"99\""));

        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            Assert.Equal(25, SavedData.GetInt("Coins"));
        });
    }

    [GameFact]
    public void A_cut_file_gives_way_to_the_backup_and_lost_files_to_the_preferences()
    {
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            SavedData.SetInt("Coins", 40);
            Preferences.SetInt("gameLaunched", 1);
        });
        // The first 200 characters are not whole JSON, so the main file cannot be parsed and the
        // value 40 has to come from the backup. That counts as a read error to report, not as a
        // recovery.
        File.WriteAllText(Main, File.ReadAllText(Main)[..200]);
        launches.Run(static root =>
        {
            using var server = new LoopbackServer();
            using var run = new SdkRun(root, SdkRun.Online(server));
            Assert.Equal(40, SavedData.GetInt("Coins"));
            Assert.DoesNotContain(run.Calls, call => call.Contains("saved_data_recovered"));
            Assert.Contains("Failed%20To%20read", server.Await("/v3/insert/temp_event?title=test&bundle_id=com.vex"));

            // Nine more errors are reported, yet five requests in all go out: the number sent in
            // one launch is limited.
            for (var i = 0; i < 9; i++)
            {
                SavedData.SendError("again");
            }

            Assert.Equal(5, run.Sent.Count(url => url.Contains("saved_data_error_v2")));
        });

        // Takes the main file and the backup together, which leaves the preferences as the source
        // of the coins and the session count.
        Directory.Delete(launches.Folders.Data, recursive: true);
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            Assert.Equal(
                "analytics: saved_data_recovered error_cause=file_does_not_exist",
                Assert.Single(run.Calls, call => call.Contains("recovered")));
        });
        var recovered = InFile(Main);
        Assert.Equal(("40", "3"), (recovered["Coins"], recovered["session_num"]));
        // The preferences also hold keys of their own, which must not be copied into the save
        // during recovery.
        Assert.Empty(recovered.Keys.Intersect(["gameLaunched", "PlayerPref_has_backup", "android_persistentDataPath"]));
    }

    [GameFact]
    public void After_the_data_folder_has_moved_the_old_one_is_read_and_the_new_one_written()
    {
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            SavedData.SetInt("Coins", 12);
        });
        launches.Run(static root =>
        {
            using var run = new SdkRun(
                root, with: ports => ports with { Folders = ports.Folders with { Data = Path.Combine(root, "new") } });
            // No time is played before this, so the start itself must have queued the save into
            // the new folder.
            SavedData.WaitForWrites();
            Assert.Equal("12", InFile(SdkRun.DataFile(SavedData.SAVED_DATA_FILE))["Coins"]);
            Assert.EndsWith("data_path_changed", Assert.Single(run.Calls, call => call.Contains("recovered")));
        });
    }

    [GameFact]
    public void A_handwritten_file_loads_and_awkward_values_survive_two_restarts()
    {
        Directory.CreateDirectory(launches.Folders.Data);
        // Preferences cut off in the middle must not stop the launch.
        File.WriteAllText(launches.Folders.PreferencesFile, "{\"Strings\":{\"Coi");
        // Of two pairs with the same key the last wins, so Coins is 3. A session count that is no
        // number starts again at 1, but the launch is still not a first run, since a save was
        // there.
        File.WriteAllText(Main, """
            {"pairs":[{"k":"Coins","v":"1"},{"k":"Coins","v":"3"},{"k":"session_num","v":"many"}]}
            """);
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            Assert.Equal((false, 1), (SavedData.first_run, SavedData.session_num));
            Assert.Equal("3", Preferences.GetString("Coins"));
            SavedDataHelper.SetAsJson("map", new Dictionary<GirlTypes, string> { [GirlTypes.FoxGirl] = "10:00+01:00" });
            SavedDataHelper.SetAsJson("list", new List<string> { "a" });
            Awkward.ToList().ForEach(pair => SavedData.SetString(pair.Key, pair.Value));
        });

        for (var restart = 0; restart < 2; restart++)
        {
            // Without the preferences the values can come only from the save. The second restart
            // reads what the first one wrote again, so escaping that grew with each pass would
            // show.
            File.Delete(launches.Folders.PreferencesFile);
            launches.Run(static root =>
            {
                using var run = new SdkRun(root);
                Assert.Equal(3, SavedData.GetInt("Coins"));
                Assert.Equal("{\"FoxGirl\":\"10:00+01:00\"}", SavedData.GetJSON("map"));
                Assert.Equal(["a"], SavedDataHelper.GetFromJson<List<string>>("list"));
                Assert.All(Awkward, pair => Assert.Equal(pair.Value, SavedData.GetString(pair.Key)));
            });
        }

        // The count restarted at 1 in the first launch and rose by one in each of the two
        // restarts.
        Assert.Equal(("3", "kept"), (InFile(Main)["session_num"], InFile(Main)[AwkwardKey]));
    }

    [GameFact]
    public void Numbers_read_back_after_a_change_of_language()
    {
        var usual = CultureInfo.CurrentCulture;
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            foreach (var language in new[] { "sv-SE", "he-IL", "ar-EG", "de-DE" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(language);
                SavedData.SetInt(language + " int", -1);
                SavedData.SetDouble(language, -6.3);
                Assert.Equal((-1, -6.3), (SavedData.GetInt(language + " int"), SavedData.GetDouble(language)));
            }
        });
        // Numbers are written in the current language's form: Swedish has its own minus sign,
        // U+2212, and a decimal comma. Reading therefore has to cope with a form other than the
        // current one.
        Assert.Equal("\u22126,3", InFile(Main)["sv-SE"]);

        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            Assert.All(["sv-SE", "he-IL", "ar-EG", "de-DE"], language =>
                Assert.Equal((-1, -6.3), (SavedData.GetInt(language + " int"), SavedData.GetDouble(language))));
            // A number with a decimal part is no integer, and GetInt throws rather than rounding
            // it.
            Assert.Throws<FormatException>(() => SavedData.GetInt("sv-SE"));
        });
        CultureInfo.CurrentCulture = usual;
    }

    /// <summary>
    /// Both ends of the range, 0 and 5, are allowed; -1 and 6 give the default. The default itself
    /// is not held to the range: a missing key with -4 reads as -4.
    /// </summary>
    [GameFact]
    public void A_ranged_number_reads_as_the_default_outside_its_range_or_where_it_is_missing() =>
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            (string? Saved, int Default, int Read)[] rows =
            [
                ("3", 9, 3), ("0", 9, 0), ("5", 9, 5), ("-1", 9, 9), ("6", 9, 9), ("-2147483648", 9, 9),
                (null, 9, 9), (null, -4, -4),
            ];
            Assert.All(rows, row =>
            {
                // Removes the previous row's value, so that the rows with null really test a
                // missing key.
                SavedData.DeleteKey("ranged");
                if (row.Saved is { } text)
                {
                    SavedData.SetString("ranged", text);
                }

                Assert.Equal(row.Read, SavedData.GetInt("ranged", row.Default, 0, 5));
            });

            SavedData.SetInt("ranged", int.MaxValue);
            // With no upper bound given, even the largest integer is in range.
            Assert.Equal(int.MaxValue, SavedData.GetInt("ranged", 0, min: 0));
            SavedData.SetString("ranged", "3 taps");
            // The default covers missing and out-of-range values only; text that is no number
            // throws.
            Assert.Throws<FormatException>(() => SavedData.GetInt("ranged", 9, 0, 5));
        });

    [GameFact]
    public void Waiting_writes_do_not_bring_cleared_files_back_and_a_disk_error_does_not_stop_the_queue() =>
        launches.Run(static root =>
        {
            using var run = new SdkRun(root);
            // Queues up to thirty saves, so that some may still be waiting when Clear runs; none
            // of them may make a file again afterwards.
            for (var coins = 0; coins < 30; coins++)
            {
                SavedData.SetInt("Coins", coins);
                SavedData.Save();
            }

            SavedData.Clear();
            SavedData.WaitForWrites();
            Assert.Empty(Directory.GetFiles(Engine.Ports.Folders.Data));
            Assert.False(SavedData.HasKey("Coins"));

            // A file stands under the name given to Export, which makes that write fail. The
            // failure is logged once, and the save queued after it must still reach the disk.
            File.WriteAllText(SdkRun.DataFile("no folder"), "");
            SavedData.Export("no folder");
            SavedData.Save();
            SavedData.WaitForWrites();
            Assert.Single(run.Logged, line => line.StartsWith("SavedData::SaveToFile"));
            Assert.Equal(SavedData.player_id, InFile(SdkRun.DataFile(SavedData.SAVED_DATA_FILE))["player_id"]);
        });

    private static Dictionary<string, string> InFile(string path) =>
        Json.Read<SavedDataParserPairs>(File.ReadAllText(path)).ToDictionary();

    private string InData(string name) => Path.Combine(launches.Folders.Data, name);

    private sealed class SavesWhenDestroyed : Component
    {
        protected override void OnDestroy() => SavedData.SetInt("Goodbye", 1);
    }
}
