namespace Vexaloom;

/// <summary>One configured ad placement.</summary>
public sealed class AppConfigLocation
{
    public string keyword = "";
    public int location_id;
    public List<AppConfigAd> ad = [];
}
