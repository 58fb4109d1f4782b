/*
 * Translates browser operations into named calls on a native bridge class, and the library's
 * callbacks into listener calls. The constructor registers a Relay before a page can be opened, so
 * no page event lacks a receiver. From then on each operation goes through Call, which adds the
 * bridge class name to the method and its arguments.
 */
namespace Vexaloom.IABrowser;

/// <summary>The browser over the calls of the maker's native library, or of whatever answers them.</summary>
public sealed class VexaInAppBrowserAndroid : IVexaInAppBrowser
{
    /// <summary>
    /// PageBrowser tests for this same prefix to recognise packed files, so both sides must share
    /// it.
    /// </summary>
    public const string PackedFiles = "file:///android_asset/";

    private readonly INativeCalls library;

    public VexaInAppBrowserAndroid(IVexaInAppBrowserListener listener, INativeCalls library)
    {
        // Must be stored before setDelegate, since Call reads the field.
        this.library = library;
        Call("setDelegate", new Relay(listener));
    }

    public static string ANDROID_BRIDGE_CLASS => BuildSettings.Current.BrowserPackage + ".EngineBridge";

    public void OpenURL(string url, DisplayOptions options) => Call("openURL", url, Native(options));

    /// <summary>
    /// The name is appended to the prefix unchanged, so it is relative to the packed folder, and
    /// the page opens through the same call as a web address.
    /// </summary>
    public void OpenLocalFile(string file_name, DisplayOptions options) => OpenURL(PackedFiles + file_name, options);

    public void LoadHTML(string html, DisplayOptions options) => Call("loadHTML", html, Native(options));

    public void CloseBrowser() => Call("closeBrowser");

    public void ExecuteJS(string js_command) => Call("executeJS", js_command);

    public void ClearCache() => Call("clearCache");

    public void SetDisplayOptions(DisplayOptions options) => Call("setDisplayOptions", Native(options));

    /// <summary>
    /// A null or an answer that is not a boolean counts as closed.
    /// </summary>
    public bool IsInAppBrowserOpened() => Call("isInAppBrowserOpened") is true;

    /// <summary>
    /// The options travel as a class name with named fields, so these strings are part of the
    /// agreement with the library.
    /// </summary>
    private static NativeRecord Native(DisplayOptions options) => new(
        BuildSettings.Current.BrowserPackage + ".data.DisplayOptions",
        new Dictionary<string, object>
        {
            ["navigation_enabled"] = options.navigation_enabled,
            ["input_html_tags_enabled"] = options.input_html_tags_enabled,
        });

    /// <summary>
    /// The arguments arrive as one array, empty when there are none, which is the shape
    /// PageBrowser's patterns match.
    /// </summary>
    private object? Call(string method, params object?[] arguments) =>
        library.Call(ANDROID_BRIDGE_CLASS, method, arguments);

    /// <summary>
    /// Keeps the library's callback names out of the game's own listener interface.
    /// </summary>
    private sealed class Relay(IVexaInAppBrowserListener listener) : IVexaBrowserEventListener
    {
        public void onBrowserJSCallback(string callback) => listener.OnBrowserJSCallback(callback);

        public void onBrowserFinishedLoading(string url) => listener.OnBrowserFinishedLoading(url);

        public void onBrowserStartedLoading(string url) => listener.OnBrowserStartedLoading(url);

        public void onBrowserHttpResponse(string url, string status_code) =>
            listener.OnBrowserHttpResponse(url, status_code);

        public void onBrowserFinishedLoadingWithError(string url, string error) =>
            listener.OnBrowserFinishedLoadingWithError(url, error);

        public void onBrowserClosed() => listener.OnBrowserClosed();
    }
}
