/*
 * Receives the page events that VexaInAppBrowserAndroid relays from the library; VexaInAppBrowser
 * implements it by raising its own events.
 */
namespace Vexaloom.IABrowser;

/// <summary>Hears what happens to the browser's page.</summary>
public interface IVexaInAppBrowserListener
{
    void OnBrowserJSCallback(string callback);

    void OnBrowserFinishedLoading(string url);

    void OnBrowserStartedLoading(string url);

    void OnBrowserHttpResponse(string url, string status_code);

    void OnBrowserFinishedLoadingWithError(string url, string error);

    void OnBrowserClosed();
}
