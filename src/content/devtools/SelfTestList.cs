/*
 * Holds the self-test list as JSON text, which ConsoleScreens registers under the path that
 * belongs to IntegrationTestController.
 */
namespace Moonvale.Content;

/// <summary>Which package self-tests run in this build, and the switches they read.</summary>
internal static class SelfTestList
{
    /// <summary>
    /// An entry names either a test class or an argument and leaves the other blank. Classes are
    /// named as plain text, so renaming one brings no compile error here. To leave a test out, turn
    /// its enabled to false, as DummyTest has it. The closing quotes set the indentation that is
    /// stripped, so no line may start left of them.
    /// </summary>
    public const string Json = """
        {
          "data": [
            { "test_class": "Vexaloom.VexaAdsTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.IronSourceTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.KidozTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.SuperAwesomeTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.SoomlaTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.FirebaseAnalyticsTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.EngineAnalyticsTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.SingularTest", "enabled": true, "argument": "" },
            { "test_class": "Vexaloom.DummyTest", "enabled": false, "argument": "" },
            { "test_class": "", "enabled": true, "argument": "singular" },
            { "test_class": "", "enabled": true, "argument": "firebase_analytics" },
            { "test_class": "", "enabled": true, "argument": "engine_analytics" },
            { "test_class": "", "enabled": true, "argument": "google_analytics" },
            { "test_class": "", "enabled": false, "argument": "chartboost" },
            { "test_class": "", "enabled": false, "argument": "advertising_id" }
          ]
        }
        """;
}
