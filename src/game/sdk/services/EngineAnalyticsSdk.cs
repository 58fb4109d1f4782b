namespace Vexaloom;

/// <summary>The engine's analytics service, in process: ready at once, and asking for no consents.</summary>
public static class EngineAnalyticsSdk
{
    private const string Service = "engine";

    public static Task Ready { get; set; } = Task.CompletedTask;

    public static IReadOnlyList<string> RequiredConsents { get; set; } = [];

    public static void ProvideOptInConsent(string consent, bool given) =>
        ServiceCalls.Note(Service, nameof(ProvideOptInConsent), (consent, given));

    public static void RecordEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        ServiceCalls.Note(Service, name, [.. parameters.Select(pair => (pair.Key, pair.Value))]);
}
