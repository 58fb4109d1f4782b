namespace Vexaloom;

/// <summary>The networks to put first for one type of ad.</summary>
public sealed class AppConfigAdPriorities
{
    public string? type;
    public int campaign_id;
    public string? campaign_title;
    public int campaign_priority;
    public List<int>? ad_networks;
}
