/*
 * Holds one configured link and matches it exactly on scheme, authority and route, ignoring
 * slashes around the route.
 */
namespace Vexaloom.DeepLinking;

/// <summary>One link that may be routed.</summary>
public sealed class DeepLinkData
{
    public bool enabled;
    public string scheme = "";
    public string authority = "";
    public string route = "";

    public bool Matches(Uri link) => link.Scheme == scheme && link.Authority == authority && link.HasRoute(route);
}
