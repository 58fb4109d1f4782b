namespace Vexaloom.IABrowser;

/// <summary>What the SDK asks of a browser over the game.</summary>
public interface IVexaInAppBrowser
{
    void OpenURL(string url, DisplayOptions options);

    void OpenLocalFile(string file_name, DisplayOptions options);

    void LoadHTML(string html, DisplayOptions options);

    void CloseBrowser();

    void ExecuteJS(string js_command);

    void ClearCache();

    void SetDisplayOptions(DisplayOptions options);

    bool IsInAppBrowserOpened();
}
