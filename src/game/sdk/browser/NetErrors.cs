namespace Vexaloom.IABrowser;

/// <summary>The texts with which the browser reports that a page did not load.</summary>
public static class NetErrors
{
    public const string Disconnected = "net::ERR_INTERNET_DISCONNECTED";
    public const string NameNotResolved = "net::ERR_NAME_NOT_RESOLVED";
    public const string TimedOut = "net::ERR_CONNECTION_TIMED_OUT";
    public const string Aborted = "net::ERR_CONNECTION_ABORTED";
    public const string FileNotFound = "net::ERR_FILE_NOT_FOUND";

    /// <summary>None when a server answered, even with an error page.</summary>
    public static string? For(HttpError error) => error switch
    {
        HttpError.Disconnected => Disconnected,
        HttpError.NoHost or HttpError.NameNotResolved => NameNotResolved,
        HttpError.TimedOut => TimedOut,
        HttpError.Aborted => Aborted,
        _ => null,
    };
}
