/*
 * Accepts browser commands and does nothing, so callers need no check for a missing library; it
 * holds no listener, so no page event follows a command.
 */
namespace Vexaloom.IABrowser;

/// <summary>The browser where there is no library for one.</summary>
public sealed class VexaInAppBrowserDummy : IVexaInAppBrowser
{
    public void OpenURL(string url, DisplayOptions options) { }

    public void OpenLocalFile(string file_name, DisplayOptions options) { }

    public void LoadHTML(string html, DisplayOptions options) { }

    public void CloseBrowser() { }

    public void ExecuteJS(string js_command) { }

    public void ClearCache() { }

    public void SetDisplayOptions(DisplayOptions options) { }

    public bool IsInAppBrowserOpened() => false;
}
