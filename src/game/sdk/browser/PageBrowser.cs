/*
 * Carries out browser commands, given as method names with arguments, by loading pages as text
 * into a PageView. Call picks a loader, and Open makes sure there is a view, stops earlier loading
 * and starts the new load as a routine on that view. Each loader ends in Present or Fail, which
 * fill the view and tell the listener. Close stops loading, removes the view and reports the
 * closing.
 */
namespace Vexaloom.IABrowser;

/// <summary>Answers the native browser library's calls with a view inside the window. It runs no script.</summary>
public sealed class PageBrowser : INativeCalls
{
    public const string ViewPath = "Prefabs/PageView";

    private IVexaBrowserEventListener? listener;
    private PageView? view;
    private HttpRequest? request;

    /// <summary>
    /// Patterns match the argument count and types as well as the name, so a null address or a
    /// missing argument ends in the exception. The display options are accepted and ignored.
    /// </summary>
    public object? Call(object target, string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("setDelegate", [IVexaBrowserEventListener given]):
                listener = given;
                break;
            case ("openURL", [string url, _]):
                Open(url, url.StartsWith("file:", StringComparison.Ordinal) ? ReadPacked(url) : Download(url));
                break;
            case ("loadHTML", [string html, _]):
                Open("about:blank", Present("about:blank", 200, html));
                break;
            case ("closeBrowser", []):
                Close();
                break;
            case ("isInAppBrowserOpened", []):
                return view.Exists();
            case ("executeJS" or "clearCache" or "setDisplayOptions", _):
                // Plain text has no script, cache, links or inputs for these to act on.
                break;
            default:
                throw new MissingMethodException($"{target}", method);
        }

        return null;
    }

    private static string? PackedFile(string url)
    {
        if (!url.StartsWith(VexaInAppBrowserAndroid.PackedFiles, StringComparison.Ordinal))
        {
            return null;
        }

        // Full paths resolve ".." first, so an address that climbs out of the packed folder gives
        // null, as a missing file does. The trailing separator keeps a sibling folder whose name
        // merely starts the same from matching.
        var folder = Path.GetFullPath(Engine.Ports.Folders.Packed) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(url[VexaInAppBrowserAndroid.PackedFiles.Length..], folder);
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }

    /// <summary>
    /// The load is an iterator and runs nothing until Announced reaches it. By then the view
    /// exists, which Present and Fail rely on.
    /// </summary>
    private void Open(string url, IEnumerator<Wait> load)
    {
        if (!view.Exists())
        {
            view = World.Spawn(Resources.Load<Template>(ViewPath)).Get<PageView>();
            view.Owner.KeepAcrossScenes();
            view.Dismissed += Close;
        }

        // Must come before the new routine is started, because it stops the view's routines and
        // would end that one too.
        StopLoading();
        view.Show(view.loadingPage);
        view.StartRoutine(Announced());

        // Nothing is reported from inside the call, so a listener may open or close pages as it likes.
        IEnumerator<Wait> Announced()
        {
            yield return Wait.Frame;
            listener?.onBrowserStartedLoading(url);
            yield return Wait.For(load);
        }
    }

    private IEnumerator<Wait> ReadPacked(string url)
    {
        yield return Wait.For(PackedFile(url) is { } path
            ? Present(url, 200, File.ReadAllText(path))
            : Fail(url, NetErrors.FileNotFound));
    }

    private IEnumerator<Wait> Download(string url)
    {
        if (!Http.IsReachable)
        {
            yield return Wait.For(Fail(url, NetErrors.Disconnected));
            yield break;
        }

        // The local keeps this download's own request, while the field may be replaced by a later
        // one and serves StopLoading.
        var get = request = Http.Get(url);
        yield return Wait.Until(() => get.IsDone);
        // An error page from a server has no entry in NetErrors, so it is shown like another page,
        // with its own status.
        yield return Wait.For(NetErrors.For(get.Error) is { } error
            ? Fail(url, error)
            : Present(url, get.Status, get.Text));
    }

    private IEnumerator<Wait> Present(string url, int status, string html)
    {
        view!.Show(Page.FromHtml(html));
        listener?.onBrowserHttpResponse(url, status.ToString());
        yield return Wait.Frame;
        listener?.onBrowserFinishedLoading(url);
    }

    private IEnumerator<Wait> Fail(string url, string error)
    {
        // The error text is added as a paragraph to a copy, so errorPage stays unchanged for the
        // next failure.
        view!.Show(view.errorPage with { Blocks = [.. view.errorPage.Blocks, new(error)] });
        listener?.onBrowserFinishedLoadingWithError(url, error);
        yield break;
    }

    private void Close()
    {
        if (!view.Exists())
        {
            return;
        }

        StopLoading();
        view.Owner.Destroy();
        // Cleared before the listener is told, so a listener that asks finds the browser closed,
        // and one that opens a page gets a new view.
        view = null;
        listener?.onBrowserClosed();
    }

    private void StopLoading()
    {
        request?.Abort();
        view?.StopAllRoutines();
    }
}
