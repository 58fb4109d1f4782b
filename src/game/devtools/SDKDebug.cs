/*
 * Lets services announce themselves, report messages and ask for their test mode through static
 * calls that keep no state here: registrations and messages live in ContentSDKDebugging, the
 * switches in the saved data.
 */
namespace Vexaloom.Utils.Debug;

/// <summary>The hub that the SDK's services register with and report to.</summary>
public static class SDKDebug
{
    public enum ServiceName
    {
        VexaAds = 0,
        Chartboost = 1,
        SuperAwesome = 2,
        Kidoz = 3,
        IronSourceMediation = 4,
        AdMobMediation = 5,
        ApplovinMAX = 6,
        StatsTracker = 7,
        HuaweiAds = 8,
        VexaTools = 10,
        EngineMediation = 12,
        IronSourceAnalytics = 13,
        DeepLinking = 14,
        AddApptrMediation = 15,
        EngineAnalytics = 16,
        Mintegral = 17,
        OdeeoPlayOn = 18,
        Playwire = 19,
    }

    /// <summary>
    /// The key holds the member's name, not its number, so renaming a member loses its saved
    /// switch.
    /// </summary>
    public static string SwitchKey(ServiceName service) => $"SDKDebugging_{service}_enabled";

    public static void InitDebugService(ServiceName service) => ContentSDKDebugging.InitDebugService(service);

    public static void Log(ServiceName service, string message) =>
        ContentSDKDebugging.logQueue.Insert(0, new SDKLog(service, message, Clock.Now));

    /// <summary>
    /// A switch never saved reads as 0, so test mode is off.
    /// </summary>
    public static bool IsServiceInTestMode(ServiceName service) => SafeSavedInt.Read(SwitchKey(service)) == 1;
}
