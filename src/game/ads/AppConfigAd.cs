/*
 * Holds one ad entry; ReadLocations makes a location of each enabled one and shares records
 * between equal entries.
 */
namespace Vexaloom;

/// <summary>One configured ad of a placement.</summary>
public sealed class AppConfigAd
{
    public int campaign_id;
    public int ad_id;
    public int ad_network_id;
    public int fill_rate;
    public int priority;
    public bool enabled;
    public string? key;
    public string? key_no_comp;
    public string? type;
}
