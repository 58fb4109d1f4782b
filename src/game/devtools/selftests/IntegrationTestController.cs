/*
 * Runs the game's self-tests during play and repeats them until a whole attempt passes. OnStart
 * builds the list through GetTests; OnUpdate then feeds each frame's time to Tick, which counts
 * down and runs one attempt once the timer falls below zero. The same test objects serve every
 * attempt, so what a test keeps in its fields can last from one attempt to the next. Reports go to
 * Tab as soon as they are made.
 */
using Vexaloom.Utils;
using Vexaloom.Utils.Debug.Console;
using R = Vexaloom.IntegrationTestResult.Result;

namespace Vexaloom;

/// <summary>
/// Runs the self-tests 5 s after start and then at doubling intervals until none fails, and shows every report in
/// the console's Integration tests tab.
/// </summary>
public sealed class IntegrationTestController : Component
{
    public const string LIST_PATH = "Vexaloom/integration_tests";

    public List<IntegrationTest> integration_tests = [];
    public float timer = 5;
    /// <summary>
    /// The wait after the coming attempt. Each attempt moves it into timer and doubles it, so
    /// attempts fall at about 5, 15, 35 and 75 s.
    /// </summary>
    public float next_timer = 10;
    public bool all_tests_passed;

    /// <summary>
    /// Without the list resource the result is empty: not even the built-in tests run, and the
    /// first attempt passes with nothing to fail.
    /// </summary>
    public static List<IntegrationTest> GetTests()
    {
        if (Resources.Find<string>(LIST_PATH) is not { } text)
        {
            Log.Info("No test integration data file found!");
            return [];
        }

        var root = Json.Read<IntegrationTestDataRoot>(text);
        List<IntegrationTest> tests =
        [
            new CompliantIntegrationTest { name = "Compliant Test" },
            new DefaultPackagesIntegrationTest(),
            new AdNetworkIntegrationTest(),
            new AdvertisingIDIntegrationTest { name = "Advertising ID Test" },
            new AndroidApiLevelTest { name = "Android API Level Test" },
        ];
        foreach (var entry in root.data.Where(entry => entry.enabled && !string.IsNullOrEmpty(entry.test_class)))
        {
            // A name that Create does not know still gets a test, marked class_not_found, so the
            // entry stays in the list.
            tests.Add(IntegrationTests.Create(entry.test_class)
                ?? new IntegrationTest { name = entry.test_class, class_not_found = true });
        }

        tests.ForEach(test => test.integration_data = root);
        return tests;
    }

    /// <summary>One step of the clock; true when an attempt ran.</summary>
    public bool Tick(float dt)
    {
        if (all_tests_passed)
        {
            return false;
        }

        timer -= dt;
        Tab?.UpdateTimer(timer);
        if (timer >= 0)
        {
            return false;
        }

        (all_tests_passed, timer, next_timer) = (true, next_timer, next_timer * 2);
        var symbols = new List<IntegrationTestResult> { new("Scripting Define Symbols", R.Succeeded) };
        foreach (var test in integration_tests)
        {
            List<IntegrationTestResult> report;
            try
            {
                report = test.TestIntegration();
            }
            catch (Exception fault)
            {
                all_tests_passed = false;
                Tab?.UpdateTestResult([
                    new(string.IsNullOrEmpty(test.name) ? "Failed test" : test.name, R.Failed),
                    new(fault.Message, R.Failed)]);
                continue;
            }

            // Only the head line decides, and a Warning there passes. The report must have at
            // least one line.
            all_tests_passed &= report[0].result != R.Failed;
            Tab?.UpdateTestResult(report);
            symbols.AddRange(test.GetScriptingSymbolsResults());
        }

        // A failed symbol line marks this report's head but leaves all_tests_passed alone, so by
        // itself it brings no further attempt.
        if (symbols.Skip(1).Any(line => line.result == R.Failed))
        {
            symbols[0].result = R.Failed;
        }

        Tab?.UpdateTestResult(symbols);
        if (all_tests_passed)
        {
            timer = -1;
            Tab?.UpdateTimer(-1);
        }

        return true;
    }

    protected override void OnStart()
    {
        try
        {
            integration_tests = GetTests();
        }
        catch (Exception fault) when (fault is InvalidCastException or System.Text.Json.JsonException)
        {
            Log.Error("The self-test list could not be read: " + fault.Message);
            integration_tests = [];
        }
    }

    protected override void OnUpdate() => Tick(TimeUtils.capped_unscaled_delta_time);

    /// <summary>
    /// Null while there is no console; attempts run all the same, and their reports are not shown.
    /// </summary>
    private static ContentIntegrationTest? Tab => DebugConsole.instance?.console.content_integration_tests;
}
