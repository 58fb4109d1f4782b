/*
 * Checks the wording and the small calculations behind the console's tabs and the other debug
 * tools. `ConsoleTextTests` hands plain values to functions and compares the result, with no world
 * or console behind it. The three classes after it derive from `EngineTest`, because they place
 * components in the `World` and then feed them samples, playback times or a button press. The
 * expected texts are exact, so a change of wording, rounding or padding in the tools has to be
 * made here as well.
 */
using Vexaloom;
using Vexaloom.Utils.Debug;
using Vexaloom.Utils.Debug.Console;
using LogEntry = Vexaloom.Utils.Debug.Console.LogEntry;

namespace Moonvale.Tests;

public sealed class ConsoleTextTests
{
    /// <summary>
    /// Loads left is the maximum less the attempts made: 3 - 1 = 2, and 3 - 3 = 0, which puts the
    /// next load off to the next session. An attempt of -1 still gives 3, not 4, and a maximum of
    /// -1 means no limit. While an ad is loading, its wait is shown as 0.00s whatever the timeout
    /// says.
    /// </summary>
    [GameTheory]
    [InlineData(3, 3, AdData.STATE_EMPTY, 2.5, "max load attempts: 3, loads left: 0, next load: next session.")]
    [InlineData(3, -1, AdData.STATE_EMPTY, 2.5, "max load attempts: 3, loads left: 3, next load: 2.5s.")]
    [InlineData(-1, 4, AdData.STATE_EMPTY, 2, "max load attempts: unlimited, loads left: unlimited, next load: 2s.")]
    [InlineData(3, 1, AdData.STATE_LOADING, 2, "max load attempts: 3, loads left: 2, next load: 0.00s.")]
    public void An_ads_row_tells_its_budget_and_next_load(int max, int attempt, int state, double wait, string end)
    {
        // With no placement or service given, the parts of the title before the budget are blank,
        // hence the bare ", type: , " at its start.
        var ad = new AdData(0, null, null, null, null)
        {
            max_attempts = max,
            attempt = attempt,
            state = state,
            preload_timeout = wait,
        };
        Assert.Equal(", type: , " + end, AdServiceData.Title(ad));
    }

    /// <summary>
    /// At most two decimals are kept, so 3.456 becomes "3.46", and a zero before the point is
    /// dropped. Exactly 0 would otherwise leave no figure to print and has words of its own.
    /// </summary>
    [GameTheory]
    [InlineData(0.5, ".5")]
    [InlineData(12, "12")]
    [InlineData(3.456, "3.46")]
    [InlineData(0, "Ready To Show")]
    public void Forced_ad_timeouts_read_without_a_leading_zero(double seconds, string text) =>
        Assert.Equal(text, ContentStats.Timeout(seconds));

    /// <summary>
    /// The config speaks first: unless it is loaded, its own state decides the text, even with the
    /// ad services enabled. Only a loaded config lets the ad state through.
    /// </summary>
    [GameTheory]
    [InlineData(AppConfig.STATE_LOADING, AdServices.STATE_DISABLED, "Loading AppConfig...")]
    [InlineData(AppConfig.STATE_LOADED, AdServices.STATE_DISABLED, "Ad services are disabled.")]
    [InlineData(AppConfig.STATE_LOADED, AdServices.STATE_SHOWING_AD, "Loading ad services")]
    [InlineData(AppConfig.STATE_FAILED, AdServices.STATE_ENABLED, "Failed to load AppConfig.")]
    [InlineData(AppConfig.STATE_DISABLED, AdServices.STATE_ENABLED, "AppConfig is disabled.")]
    public void The_ads_tab_says_what_it_waits_for(int config, int ads, string text) =>
        Assert.Equal(text, ContentAds.StatusText(config, ads));

    /// <summary>
    /// One value fills both flags of `LogFileName`, so it switches the "sdk_logs" ending and the
    /// colon together. The time 9:05:59 gives "09:05": the hour is padded and the seconds are
    /// dropped.
    /// </summary>
    [GameTheory]
    [InlineData(true, "_com.vexaloom.moonvale.free_09:05_sdk_logs.txt")]
    [InlineData(false, "_com.vexaloom.moonvale.free_09-05_logs.txt")]
    public void A_log_file_is_named_by_the_minute_with_a_dash_where_a_colon_is_forbidden(bool colon, string name) =>
        Assert.Equal(name, ContentText.LogFileName(colon, new DateTime(2030, 5, 20, 9, 5, 59), colon));

    [GameTheory]
    [InlineData("one line", "one line")]
    [InlineData("first\nsecond", "first")]
    public void A_row_shows_its_first_line_cut_after_a_hundred_letters(string text, string shown)
    {
        // Cutting at the line break adds no dots; only a first line that is too long gets them.
        Assert.Equal(shown, LogEntry.Shorten(text));
        // The edge of the limit: 100 letters pass untouched, while 101 are cut to 100 and followed
        // by "...".
        Assert.Equal(new string('a', 100), LogEntry.Shorten(new string('a', 100)));
        Assert.Equal(new string('a', 100) + "...", LogEntry.Shorten(new string('a', 101) + "\nmore"));
    }

    [GameFact]
    public void Versions_print_nine_blocks_with_english_dates()
    {
        var kidoz = KidozPackageVersions.packageVersions;
        Assert.Equal("Kidoz Package: 1.1.13 August 16, 2022", kidoz[0].ToString());
        // With no date known, the space after the number remains, so the expected text ends in a
        // blank.
        Assert.Equal("Kidoz SDK: 8.9.7 ", kidoz[1].ToString());
        Assert.Equal("May 05, 2022", new PackageVersion("x", "1", new DateTime(2022, 5, 5)).GetFormattedDate());
        // The name is split before its inner capital, and "Package" is put behind it.
        Assert.Equal("Firebase Analytics Package", new PackageVersion("FirebaseAnalytics", "1").GetFormattedName());
        Assert.Equal(9, PackageVersions.Records.Length);
    }

    /// <summary>
    /// The limits are 50 and 30, and `descending` says that higher is better: 60 lies above both,
    /// 40 between them and 29 below both.
    /// </summary>
    [GameTheory]
    [InlineData(60, "green")]
    [InlineData(40, "yellow")]
    [InlineData(29, "red")]
    public void The_frame_rate_is_coloured_by_how_good_it_is(float fps, string colour) =>
        Assert.Equal(colour, FPSDisplay.SetLineColor(fps, 50, 30, descending: true));

    /// <summary>
    /// The sum stops at 100,000, so 10,500 + 999,999 gives 100,000. Text that is no number adds
    /// nothing, and a negative amount takes nothing away. 99999999999 does not fit an `int` but
    /// still has to count as a huge amount and reach the cap, while its negative leaves the coins
    /// as they were.
    /// </summary>
    [GameTheory]
    [InlineData(0, "", 10_000)]
    [InlineData(10_000, "addcoins 500", 10_500)]
    [InlineData(10_500, "addcoins abc", 10_500)]
    [InlineData(10_500, "addcoins 999999", 100_000)]
    [InlineData(99_999, "addcoins", 100_000)]
    [InlineData(100_000, "addcoins 5", 100_000)]
    [InlineData(500, "addcoins -20", 500)]
    [InlineData(500, "addcoins 99999999999", 100_000)]
    [InlineData(500, "addcoins -99999999999", 500)]
    public void Coins_are_added_up_to_a_hundred_thousand(int coins, string line, int after) =>
        Assert.Equal(after, DebugCommandsController.CoinsAfter(coins, line));

    /// <summary>
    /// Digits are required between "Picture" and ".png", and the name must end there, so
    /// "Picture.png" and a ".bak" copy stay. "HatFoxGirl.png" is no match here, though the
    /// deletedata command removes it as well.
    /// </summary>
    [GameTheory]
    [InlineData("Picture0.png", true)]
    [InlineData("Picture11.png", true)]
    [InlineData("Picture.png", false)]
    [InlineData("Picture1.png.bak", false)]
    [InlineData("HatFoxGirl.png", false)]
    public void The_wipe_takes_every_saved_picture(string name, bool deleted) =>
        Assert.Equal(deleted, DebugCommandsController.IsPictureFile(name));
}

public sealed class FrameRateTests : EngineTest
{
    [GameFact]
    public void The_low_figure_has_no_value_until_a_window_of_frames_is_full()
    {
        var log = World.Create("FPS").Add(new FPSLog { panelButton = new UiButton(), debugOverlay = new("Overlay") });
        // Fills the window exactly: ten slow frames of 0.1 s, then frames of 0.02 s.
        for (var frame = 0; frame < FPSLog.MIN_ARRAY_SIZE; frame++)
        {
            log.Sample(frame < 10 ? 0.1f : 0.02f);
        }

        // A full window is still not enough for a figure; the sample after it brings the first
        // one.
        Assert.True(float.IsNaN(log.PercentLows));
        log.Sample(0.02f);
        // 1 / 0.1 s = 10 frames a second. The ten slow frames set the figure, although nearly all
        // the others ran at 50.
        Assert.Equal(10, log.PercentLows, 3);
        Assert.Equal(FPSLog.MIN_ARRAY_SIZE + 1, log.fpsIndex);
    }
}

public sealed class AudioDebuggerTests : EngineTest
{
    [GameFact]
    public void A_loop_of_the_second_track_counts_only_once_the_first_is_past_its_first_second()
    {
        var clip = new AudioClip("loop", 48_000 * 2, () => new float[48_000 * 2]);
        var owner = World.Create("Audio");
        var debugger = owner.Add(new AudioDebugger
        {
            firstAudio = owner.Add(new AudioSource()),
            secondAudio = owner.Add(new AudioSource { Clip = clip }),
            debugInterval = 100,
        });

        // Both checks find the second track near its start, four seconds apart, with the first
        // track well past its first second. Together they leave two clip lengths to add.
        debugger.Check(now: 4, first: 5, second: 0.1f);
        debugger.Check(now: 8, first: 9, second: 0.2f);
        Assert.Equal(2 * clip.Length, debugger.secondAudioTimeToAdd);
        // Only one second after the last check, the track is near its start again, but no further
        // length is added.
        debugger.Check(now: 9, first: 10, second: 0.1f);
        Assert.Equal(2 * clip.Length, debugger.secondAudioTimeToAdd);
        // The first track is at 0.5 s, inside its first second, so the pair counts as starting
        // afresh and the total returns to 0.
        debugger.Check(now: 12, first: 0.5f, second: 0.1f);
        Assert.Equal(0, debugger.secondAudioTimeToAdd);
    }
}

public sealed class AdRowTests : EngineTest
{
    [GameTheory]
    [InlineData(AdData.STATE_EMPTY, "Empty", false)]
    [InlineData(AdData.STATE_LOADING, "Loading", false)]
    [InlineData(AdData.STATE_LOADED, "Loaded", true)]
    public void The_row_button_shows_a_loaded_ad_and_lets_the_manager_follow_it(int state, string label, bool shown)
    {
        // The row is built by hand, with its button, title and text boxes in place before `Init`
        // is given the ad.
        var row = World.Create("AdService").Add(new UiRect());
        var button = row.Box("button_obj").Add(new UiImage());
        button.AsButton();
        button.Text("Text", "", 40);
        row.Box("title_obj").Text("Text", "", 40);
        var service = new Network { title = "Network" };
        var location = new AdLocation { keyword = AdLocation.KEYWORD_START };
        var ad = new AdData(0, null, null, null, location) { state = state, ad_service = service };
        var data = row.Owner.Add(new AdServiceData());
        data.Init(ad);
        Step();

        // Pressed in each state, so the empty and loading rows prove that a press without a loaded
        // ad shows nothing.
        button.Owner.Get<UiButton>().Clicked.Invoke();
        Assert.Equal(label, data.button_text!.Text);
        Assert.Equal(shown ? 1 : 0, service.shows);
        // A shown ad must leave the same trace as one started by the manager: the active service
        // and the location being shown. Otherwise both stay null.
        Assert.Equal(shown ? service : null, AdServices.active_service);
        Assert.Equal(shown ? ad.ad_location : null, service.location_showing);
        // The press works while the ad services are disabled, and it must not switch them on.
        Assert.Equal(AdServices.STATE_DISABLED, AdServices.state);
    }

    /// <summary>
    /// Stands in for an ad network: it counts the calls and reports each one as a success.
    /// </summary>
    private sealed class Network : AdService
    {
        public int shows;

        public override bool ShowAd(AdData ad)
        {
            shows++;
            return true;
        }
    }
}
