/*
 * Checks the SDK's self-tests, from the timing of their attempts to the rows they fill in the
 * console. The first two tests run inside a `ConsoleRun`: one steps through the frames and lets
 * the controller make its attempts, the other hands reports straight to the tab. The rest call
 * `TestIntegration` directly on a test with data of their own. It returns a list whose first line
 * is the head, with the overall result, followed by one line per check, and the tab tells rows
 * apart by that head.
 */
using Vexaloom;
using Vexaloom.Utils.Debug.Console;
using R = Vexaloom.IntegrationTestResult.Result;

namespace Moonvale.Tests;

public sealed class SelfTestTests : IDisposable
{
    private readonly Launches launches = new();

    public void Dispose() => launches.Dispose();

    [GameFact]
    public void Attempts_run_at_5_15_and_35_seconds_with_one_row_per_test_and_the_api_level_in_red()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            var tab = ConsoleRun.Console.console.content_integration_tests!;
            var attempts = new List<int>();
            var runner = World.Find<IntegrationTestController>()!;
            // 36 seconds at 60 frames a second, just enough to take in the attempt at 35.
            for (var frame = 0; frame < 36 * 60; frame++)
            {
                var before = runner.next_timer;
                run.Step();
                // `next_timer` changes when an attempt is made, so comparing it around a single
                // frame catches each one. The gaps are 5, 10 and 20 seconds, each double the last.
                if (runner.next_timer != before)
                {
                    attempts.Add((int)Math.Round(Time.Unscaled));
                }
            }

            Assert.Equal([5, 15, 35], attempts);
            var heads = tab.integration_test_entries.Select(row => row.short_text).ToList();
            // Three attempts have reported by now; equal heads would mean that a later attempt
            // added a row instead of updating its own.
            Assert.Equal(heads.Count, heads.Distinct().Count());
            // The sum is 14, the same as the number of names in `IntegrationTests.Names`.
            Assert.Equal(5 + 8 + 1, heads.Count);
            Assert.Contains("<color=#FF0000FF>Must target Android API Level 33</color>", heads);

            // The time left is written while the tab is shown, where it is read.
            ConsoleRun.Console.Show();
            ConsoleRun.Console.console.ShowCustomTab(tab.Owner);
            // Some time must be shown at once, but the exact figure is compared only after a frame
            // has written it from the runner's timer.
            Assert.StartsWith("Time till next attempt: ", tab.status.Text);
            run.Step();
            Assert.Equal(ContentIntegrationTest.StatusText(runner.timer), tab.status.Text);

            // Expanding a row shows its checks; its place stays its own on the next attempt.
            foreach (var row in tab.integration_test_entries)
            {
                row.button.Clicked.Invoke();
            }

            // Forty seconds is the next gap in the run of 5, 10 and 20. Heads and order must come
            // out unchanged, with the rows left open.
            run.Run(40);
            Assert.Equal(heads, tab.integration_test_entries.Select(row => row.short_text));
        });
    }

    [GameFact]
    public void A_report_replaces_the_row_of_its_own_head_only()
    {
        launches.Run(root =>
        {
            using var run = new ConsoleRun(root);
            var tab = ConsoleRun.Console.console.content_integration_tests!;
            // The first report has "Singular package is not added" among its details. It must not
            // be taken for the "Singular" row when that one is updated below.
            tab.UpdateTestResult([new("Missing some default packages", R.Warning),
                new("Singular package is not added", R.Warning)]);
            tab.UpdateTestResult([new("Singular", R.Failed), new("Packages were not added", R.Failed)]);
            // Same head as the failed report, so that row is replaced in place and turns from red
            // to green, leaving two rows and not three.
            tab.UpdateTestResult([new("Singular", R.Succeeded)]);

            Assert.Equal(
                ["<color=#FFEB04FF>Missing some default packages</color>", "<color=#00FF00FF>Singular</color>"],
                tab.integration_test_entries.Select(row => row.short_text));
            // Slightly below zero is still time left, as a timer can overrun within a frame;
            // exactly -1 is the mark for "all passed".
            Assert.Equal("Time till next attempt: -0.50", ContentIntegrationTest.StatusText(-0.5f));
            Assert.Equal("All integration tests passed", ContentIntegrationTest.StatusText(-1));
        });
    }

    [GameTheory]
    [InlineData("ironsource_mediation_pangle", AppConfig.ACCOUNT_VEXALOOM, "Compliant test failed")]
    [InlineData("ironsource_mediation_pangle", AppConfig.ACCOUNT_CINDREL, "Compliant test passed")]
    [InlineData("ironsource_mediation_facebook", AppConfig.ACCOUNT_HOLLIN, "Compliant test failed")]
    [InlineData("ironsource_mediation_facebook", AppConfig.ACCOUNT_CINDREL, "Compliant test passed")]
    public void Mediation_networks_pass_only_on_the_accounts_that_allow_them(string argument, int account, string head)
    {
        var data = new IntegrationTestDataRoot { data = [new() { argument = argument, enabled = true }] };
        // Set before the test is run, since the verdict depends on the account as well as on the
        // enabled network.
        SetAccount(account);
        var report = new CompliantIntegrationTest { integration_data = data }.TestIntegration();
        Assert.Equal(head, report[0].text);
    }

    [GameFact]
    public void Switches_read_the_first_entry_or_any_entry_as_each_test_asks()
    {
        // Each argument is listed twice, off first and then on, so the two ways of reading give
        // opposite answers: any entry says on, the first entry says off.
        var data = new IntegrationTestDataRoot
        {
            data =
            [
                new() { argument = "chartboost", enabled = false }, new() { argument = "chartboost", enabled = true },
                new() { argument = "advertising_id", enabled = false },
                new() { argument = "advertising_id", enabled = true },
            ],
        };
        Assert.True(data.AnyMatch("chartboost"));
        Assert.False(data.FirstMatch("advertising_id"));

        var packages = new DefaultPackagesIntegrationTest { integration_data = data }.TestIntegration();
        Assert.Equal(("Missing some default packages", R.Warning), (packages[0].text, packages[0].result));
        // The second, enabled "chartboost" entry is enough for the package to count as added,
        // though the report as a whole is a warning.
        Assert.Equal("Chartboost package is added", packages[^1].text);
    }

    [GameFact]
    public void The_base_report_adds_a_line_per_check_with_ids_and_a_missing_class_fails()
    {
        // One line per overridden check, in a fixed order. A warning still reads "were added",
        // only the failed check reads "were not", and that failure decides the result of the head.
        var keys = new KeysTest().TestIntegration();
        Assert.Equal(
            ["Keys", "Packages were added", "Configs were loaded\nNetwork Ids:\nfirst\nsecond",
                "Packages were not initialised"],
            keys.Select(line => line.text));
        Assert.Equal(R.Failed, keys[0].result);

        // With the class missing there is nothing to check, so the report is just the name and the
        // reason, both failed.
        var missing = new IntegrationTest { name = "Vexaloom.NoSuchTest", class_not_found = true }.TestIntegration();
        Assert.Equal(["Vexaloom.NoSuchTest", "Could not find test class"], missing.Select(line => line.text));
        Assert.All(missing, line => Assert.Equal(R.Failed, line.result));
        Assert.Equal(14, IntegrationTests.Names.Count());
        // `Create` must turn each name into the type that bears it, so renaming a test class
        // without its entry in the list fails here.
        Assert.All(IntegrationTests.Names, name => Assert.Equal(name, "Vexaloom." + IntegrationTests.Create(name)!
            .GetType().Name));
    }

    /// <summary>
    /// `account` is static, hence the null target; reflection can use its setter even where plain
    /// code may not.
    /// </summary>
    private static void SetAccount(int account) =>
        typeof(AppConfig).GetProperty(nameof(AppConfig.account))!.SetValue(null, account);

    private sealed class KeysTest : IntegrationTest
    {
        public KeysTest() => name = "Keys";

        public override R CheckIfScriptingSymbolsWereAdded() => R.Warning;

        public override R CheckIfConfigsWereLoaded()
        {
            // The ids are gathered while the check runs, and the report then prints them under
            // that check's line.
            network_ids.AddRange(["first", "second"]);
            return R.Succeeded;
        }

        public override R CheckIfPackagesInitialised() => R.Failed;
    }
}
