/*
 * Gives the game one place to command the browser and to hear from it. Commands go to the
 * implementation chosen in the constructor, and page events come back through the listener
 * methods, which raise the matching public events. With the shared instance, PageBrowser plays the
 * native library behind VexaInAppBrowserAndroid.
 */
namespace Vexaloom.IABrowser;

/// <summary>Opens pages over the game, and passes on what happens to them.</summary>
public sealed class VexaInAppBrowser : IVexaInAppBrowser, IVexaInAppBrowserListener
{
    /// <summary>
    /// Chosen once: the dummy in the editor or without a library, otherwise the Android version,
    /// which gets this object as its listener.
    /// </summary>
    private readonly IVexaInAppBrowser browser;

    /// <summary>Without a library, nothing ever opens.</summary>
    internal VexaInAppBrowser(INativeCalls? library) =>
        browser = library == null || BuildSettings.Current.IsEditor
            ? new VexaInAppBrowserDummy()
            : new VexaInAppBrowserAndroid(this, library);

    public event Action<string>? BrowserJSCallbackEvent;
    public event Action<string>? BrowserFinishedLoadingEvent;
    public event Action<string>? BrowserStartedLoadingEvent;
    public event Action<string, string>? BrowserHttpResponseEvent;
    public event Action<string, string>? BrowserFinishedLoadingWithErrorEvent;
    /// <summary>
    /// With PageBrowser it is raised both when the game closes the page and when the view is
    /// dismissed, but not when nothing was open.
    /// </summary>
    public event Action? BrowserClosedEvent;

    /// <summary>
    /// Created on first use and kept, so subscribers and callers share the same browser.
    /// </summary>
    public static VexaInAppBrowser instance => field ??= new VexaInAppBrowser(new PageBrowser());

    /// <summary>
    /// Left out, the options are the struct's default, with navigation and input tags both off.
    /// </summary>
    public void OpenURL(string url, DisplayOptions options = default) => browser.OpenURL(url, options);

    public void OpenLocalFile(string file_name, DisplayOptions options = default) =>
        browser.OpenLocalFile(file_name, options);

    public void LoadHTML(string html, DisplayOptions options = default) => browser.LoadHTML(html, options);

    public void CloseBrowser() => browser.CloseBrowser();

    public void ExecuteJS(string js_command) => browser.ExecuteJS(js_command);

    public void ClearCache() => browser.ClearCache();

    public void SetDisplayOptions(DisplayOptions options = default) => browser.SetDisplayOptions(options);

    public bool IsInAppBrowserOpened() => browser.IsInAppBrowserOpened();

    /// <summary>
    /// An event without subscribers is dropped, so subscribe before opening a page.
    /// </summary>
    public void OnBrowserJSCallback(string callback) => BrowserJSCallbackEvent?.Invoke(callback);

    public void OnBrowserFinishedLoading(string url) => BrowserFinishedLoadingEvent?.Invoke(url);

    public void OnBrowserStartedLoading(string url) => BrowserStartedLoadingEvent?.Invoke(url);

    public void OnBrowserHttpResponse(string url, string status_code) =>
        BrowserHttpResponseEvent?.Invoke(url, status_code);

    public void OnBrowserFinishedLoadingWithError(string url, string error) =>
        BrowserFinishedLoadingWithErrorEvent?.Invoke(url, error);

    public void OnBrowserClosed() => BrowserClosedEvent?.Invoke();
}
