namespace Vexaloom.Utils.Debug.Console;

/// <summary>The templates of the eight default tabs; each page's root carries its tab's component.</summary>
public sealed record DebugConsoleTabs
{
    public required Template ads { get; init; }
    public required Template versions { get; init; }
    public required Template logs { get; init; }
    public required Template stats { get; init; }
    public required Template sdk_debugging { get; init; }
    public required Template sdk_debugging_logs { get; init; }
    public required Template integration_tests { get; init; }
    public required Template saved_data { get; init; }

    internal void AddTo(Console console)
    {
        console.content_ads = console.AddTab("Ads", ads).Get<ContentAds>();
        console.content_versions = console.AddTab("Versions", versions).Get<ContentText>();
        console.content_logs = console.AddTab("Logs", logs).Get<ContentText>();
        console.content_stats = console.AddTab("Stats", stats).Get<ContentStats>();
        console.content_sdk_debugging = console.AddTab("SDK Debugging", sdk_debugging).Get<ContentSDKDebugging>();
        console.content_sdk_debugging_logs =
            console.AddTab("SDK Debugging Logs", sdk_debugging_logs).Get<ContentText>();
        console.content_integration_tests =
            console.AddTab("Integration tests", integration_tests).Get<ContentIntegrationTest>();
        console.content_saved_data = console.AddTab("Saved Data", saved_data).Get<ContentSavedData>();
    }
}
