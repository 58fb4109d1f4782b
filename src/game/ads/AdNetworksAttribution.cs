namespace Vexaloom;

/// <summary>Install attribution through the ad networks, which this platform does not have.</summary>
public static class AdNetworksAttribution
{
    public static void Register()
    {
    }

    public static void UpdateConversionValue(int value)
    {
    }
}
