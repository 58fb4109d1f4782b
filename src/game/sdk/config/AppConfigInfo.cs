namespace Vexaloom;

/// <summary>What the configuration service knows about the app, and the country it was asked from.</summary>
public sealed class AppConfigInfo
{
    public string bundle_id = "";
    public string title = "";
    public string updated = "";
    public string updated_readable = "";
    public string production_app_id = "";
    public string app_version = "";
    public string platform = "";
    public string country = "";
}
