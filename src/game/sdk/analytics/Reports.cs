namespace Vexaloom;

/// <summary>Requests that nobody waits for.</summary>
internal static class Reports
{
    /// <summary>Only a failure that is known at once gets logged.</summary>
    public static void Send(string url)
    {
        if (Http.Get(url) is { Error: not HttpError.None } request)
        {
            Log.Info($"Error while requesting url: {url} with error: {request.Error}");
        }
    }
}
