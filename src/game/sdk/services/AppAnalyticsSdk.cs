/*
 * Passes events and the collection switch to ServiceCalls under one service name, and answers the
 * dependency check from the settable Status.
 */
namespace Vexaloom;

/// <summary>The app analytics service, in process. It accepts events before its dependencies are checked.</summary>
public static class AppAnalyticsSdk
{
    private const string Service = "analytics";

    public enum DependencyStatus
    {
        Available,
        UnavailableOther,
    }

    public static DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public static object DefaultApp { get; } = new();

    /// <summary>
    /// The answer runs before this method returns, so whatever it relies on must be set up first.
    /// </summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> answer) => answer(Status);

    public static void SetCollectionEnabled(bool enabled) =>
        ServiceCalls.Note(Service, nameof(SetCollectionEnabled), (nameof(enabled), enabled));

    public static void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        ServiceCalls.Note(Service, name, parameters);
}
