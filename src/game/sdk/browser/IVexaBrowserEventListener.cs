namespace Vexaloom.IABrowser;

/// <summary>The listener as the native browser library calls it.</summary>
public interface IVexaBrowserEventListener
{
    void onBrowserJSCallback(string callback);

    void onBrowserFinishedLoading(string url);

    void onBrowserStartedLoading(string url);

    void onBrowserHttpResponse(string url, string status_code);

    void onBrowserFinishedLoadingWithError(string url, string error);

    void onBrowserClosed();
}
