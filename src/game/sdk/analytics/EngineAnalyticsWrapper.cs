/*
 * Passes custom events to the engine's analytics service. The first use of instance creates the
 * single object, whose field starts Init; each TrackCustomEvent then awaits that same task before
 * it records, so early events wait and later ones go straight through.
 */
using Vexaloom.Utils.Debug;

namespace Vexaloom;

/// <summary>Starts the engine's analytics service on first use, and holds events back until that is over.</summary>
public sealed class EngineAnalyticsWrapper
{
    private static EngineAnalyticsWrapper? _instance;

    /// <summary>
    /// One task for the whole run: awaiting it again after it has completed does not start the
    /// service a second time.
    /// </summary>
    private readonly Task initialized_source = Init();

    private EngineAnalyticsWrapper()
    {
    }

    public static EngineAnalyticsWrapper instance => _instance ??= new EngineAnalyticsWrapper();

    public async Task TrackCustomEvent(string? event_name, Dictionary<string, object?>? parameters = null)
    {
        await initialized_source;
        if (string.IsNullOrEmpty(event_name))
        {
            return;
        }

        parameters ??= [];
        Note($"Tracking event: {event_name}, with parameters: {Json.Write(parameters, indented: true)}");
        EngineAnalyticsSdk.RecordEvent(event_name, parameters);
    }

    private static async Task Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.EngineAnalytics);
        try
        {
            await EngineAnalyticsSdk.Ready;
            var consents = EngineAnalyticsSdk.RequiredConsents;
            Note(string.Join('\n', consents.Prepend("Required consents:")));
            // Where this consent is required it is answered with false, before any waiting event
            // is recorded.
            if (consents.Contains("PIPL"))
            {
                EngineAnalyticsSdk.ProvideOptInConsent("PIPL", false);
            }
        }
        catch (Exception error)
        {
            // The error goes no further, so the task still completes and the events awaiting it do
            // not throw.
            Note(error.Message);
        }

        Note("SDK is initialised");
    }

    private static void Note(string message) =>
        SDKDebug.Log(SDKDebug.ServiceName.EngineAnalytics, "[EngineAnalytics] " + message);
}
