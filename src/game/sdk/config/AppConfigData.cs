/*
 * Holds the parsed JSON; a section absent from it keeps its empty default.
 */
namespace Vexaloom;

/// <summary>The configuration document.</summary>
public sealed class AppConfigData
{
    public AppConfigInfo info = new();
    public List<AppConfigLocation> ads = [];
    public AppConfigSettings settings = new();
    public List<AppConfigAdNetwork> ad_networks = [];
}
