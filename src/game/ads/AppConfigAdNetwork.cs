/*
 * Ties a network id to its settings; ReadNetworks skips a network without them.
 */
namespace Vexaloom;

/// <summary>One configured ad network.</summary>
public sealed class AppConfigAdNetwork
{
    public int ad_network_id;
    public string? keyword;
    public string? title;
    public AppConfigAdNetworkSettings? settings;
}
