/*
 * Holds what an adapter needs to start; IronSourceWrapper takes key1, or key1_no_comp below the
 * age limit.
 */
namespace Vexaloom;

/// <summary>A network's keys and limits; -1 attempts means no limit.</summary>
public sealed class AppConfigAdNetworkSettings
{
    public bool enabled;
    public string? key1;
    public string? key2;
    public string? key3;
    public string? key1_no_comp;
    public string? key2_no_comp;
    public string? key3_no_comp;
    public int test_mode;
    /// <summary>
    /// Must be true for the network to be used at all below the age limit.
    /// </summary>
    public bool allow_no_comp;
    public int max_interstitial_attempts = -1;
    public int max_interstitial_video_attempts = -1;
    public int max_rewarded_video_attempts = -1;
    public int max_panel_attempts = -1;
    public int max_banner_attempts = -1;
}
