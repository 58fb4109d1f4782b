namespace Vexaloom.IABrowser;

/// <summary>How the browser shows a page.</summary>
public readonly record struct DisplayOptions(bool navigation_enabled, bool input_html_tags_enabled = false)
{
    public static DisplayOptions GetDefaultOptions() => default;
}
