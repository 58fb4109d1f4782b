namespace Vexaloom;

/// <summary>The ad network adapters of this build, by the full class name that the ad manager asks for.</summary>
public static class AdNetworkAdapters
{
    private static readonly Dictionary<string, Func<AdService>> Classes = new()
    {
        ["Vexaloom.IronSourceWrapper"] = () => new IronSourceWrapper(),
        ["Vexaloom.SuperAwesomeWrapper"] = () => new SuperAwesomeWrapper(),
        ["Vexaloom.KidozWrapper"] = () => new KidozWrapper(),
        ["Vexaloom.VexaAdsWrapper"] = () => new VexaAdsWrapper(),
    };

    /// <summary>The networks' names by id; an adapter is registered as "Vexaloom." + name + "Wrapper".</summary>
    private static readonly Dictionary<int, string> NetworkNames = new()
    {
        [AdService.SERVICE_CHARTBOOST] = "Chartboost",
        [AdService.SERVICE_SUPER_AWESOME] = "SuperAwesome",
        [AdService.SERVICE_KIDOZ] = "Kidoz",
        [AdService.SERVICE_AD_MOB] = "AdMob",
        [AdService.SERVICE_APP_LOVIN] = "ApplovinMax",
        [AdService.SERVICE_IRONSOURCE] = "IronSource",
        [AdService.SERVICE_ENGINE_ADS] = "EngineMediation",
        [AdService.SERVICE_VEXAADS] = "VexaAds",
        [AdService.SERVICE_STARTAPP] = "StartApp",
        [AdService.SERVICE_ADDAPPTR] = "AddApptrMediation",
        [AdService.SERVICE_MINTEGRAL] = "Mintegral",
        [AdService.SERVICE_ODEEO_PLAYON] = "OdeeoPlayOn",
        [AdService.SERVICE_PLAYWIRE] = "Playwire",
    };

    public static IEnumerable<string> ClassNames => Classes.Keys;

    /// <summary>None for an id outside the table, or a name with no adapter in this build.</summary>
    public static AdService? Create(int service_id) =>
        NetworkNames.TryGetValue(service_id, out var name)
        && Classes.TryGetValue($"Vexaloom.{name}Wrapper", out var make) ? make() : null;
}
