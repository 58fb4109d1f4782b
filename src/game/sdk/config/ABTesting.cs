/*
 * Chooses an A/B test and variant for a new installation and restores that choice on later runs.
 * Init must run first: on a first run it leaves the state at initializing, otherwise it reads the
 * saved choice. Update then waits for AppConfig to load and calls AssignTest, which draws a test
 * by its share, picks a variant and saves both.
 */
namespace Vexaloom;

/// <summary>Puts an installation into at most one A/B test, on its first run, and remembers the choice.</summary>
public static class ABTesting
{
    public const int STATE_DISABLED = 0;
    public const int STATE_INITIALIZING = 1;
    public const int STATE_ENABLED = 2;

    private const string TestKey = "ab_test_id";
    private const string VariantKey = "ab_test_variant_id";
    private const string ParametersKey = "ab_test_variant_parameters";

    public static int state { get; private set; }
    public static int test_id { get; private set; }
    public static int variant_id { get; private set; }
    public static string? variant_parameters { get; private set; }

    public static void Init()
    {
        if (SavedData.first_run)
        {
            state = STATE_INITIALIZING;
            return;
        }

        // A test id of 0 means no test, both for a missing key and in the saved data, so a real
        // test needs another id.
        test_id = SavedData.GetInt(TestKey, 0);
        state = test_id == 0 ? STATE_DISABLED : STATE_ENABLED;
        if (state == STATE_DISABLED)
        {
            return;
        }

        variant_id = SavedData.GetInt(VariantKey, 0);
        variant_parameters = SavedData.GetString(ParametersKey, null);
    }

    public static void Update()
    {
        if (state == STATE_INITIALIZING && AppConfig.state == AppConfig.STATE_LOADED)
        {
            AssignTest();
        }
    }

    public static void AssignTest()
    {
        // Set first, so each early return leaves the installation without a test and Update does
        // not try again. Nothing is saved then, and later runs read 0.
        state = STATE_DISABLED;
        if (AppConfig.settings?.ab_tests is not { } config || ChooseTest(config) is not { variants.Count: > 0 } test)
        {
            return;
        }

        var variant = test.variants[Rng.Range(0, test.variants.Count)];
        test_id = test.test_id;
        variant_id = variant.variant_id;
        variant_parameters = variant.parameters;
        SavedData.SetInt(TestKey, test_id);
        SavedData.SetInt(VariantKey, variant_id);
        SavedData.SetString(ParametersKey, variant_parameters);
        state = STATE_ENABLED;
        Log.Info($"ABTesting selected test: {test_id}, variant: {variant_id}");
    }

    /// <summary>
    /// The list is split at semicolons and compared exactly: "US;CA" matches CA, but "US; CA" does
    /// not, because of the space. An unknown country matches just "ALL".
    /// </summary>
    public static bool CountriesStringHasCurrentCountry(string countries) =>
        countries == "ALL" || countries.Split(';').Contains(AppConfig.info?.country);

    /// <summary>
    /// A test's own list overrides the global one, even when the global one excludes the country;
    /// null inherits it.
    /// </summary>
    public static bool IsTestCountryEnabled(string? countries, bool globally_enabled) =>
        countries == null ? globally_enabled : CountriesStringHasCurrentCountry(countries);

    private static AppConfigABTest? ChooseTest(AppConfigABTests config)
    {
        var globallyEnabled = IsTestCountryEnabled(config.enabled_countries, true);
        var draw = Sampling.Draw();
        var share = 0.0;
        // Tests closed to this country are dropped before shares are added, so they take up no
        // part of the range.
        foreach (var test in config.tests.Where(test => IsTestCountryEnabled(test.enabled_countries, globallyEnabled)))
        {
            share += test.percentage;
            // Shares are fractions of 1 laid end to end. With tests of 0.1 and 0.2, a draw of 0.05
            // takes the first, 0.25 the second, and 0.5 neither.
            if (draw < share)
            {
                return test;
            }
        }

        return null;
    }
}
