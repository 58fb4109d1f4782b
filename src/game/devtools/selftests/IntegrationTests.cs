namespace Vexaloom;

/// <summary>The self-test classes that the list may name, by full name.</summary>
public static class IntegrationTests
{
    private static readonly Dictionary<string, Func<IntegrationTest>> Classes = new()
    {
        ["Vexaloom.CompliantIntegrationTest"] = () => new CompliantIntegrationTest(),
        ["Vexaloom.DefaultPackagesIntegrationTest"] = () => new DefaultPackagesIntegrationTest(),
        ["Vexaloom.AdNetworkIntegrationTest"] = () => new AdNetworkIntegrationTest(),
        ["Vexaloom.AdvertisingIDIntegrationTest"] = () => new AdvertisingIDIntegrationTest(),
        ["Vexaloom.AndroidApiLevelTest"] = () => new AndroidApiLevelTest(),
        ["Vexaloom.VexaAdsTest"] = () => new VexaAdsTest(),
        ["Vexaloom.IronSourceTest"] = () => new IronSourceTest(),
        ["Vexaloom.KidozTest"] = () => new KidozTest(),
        ["Vexaloom.SuperAwesomeTest"] = () => new SuperAwesomeTest(),
        ["Vexaloom.SoomlaTest"] = () => new SoomlaTest(),
        ["Vexaloom.FirebaseAnalyticsTest"] = () => new FirebaseAnalyticsTest(),
        ["Vexaloom.EngineAnalyticsTest"] = () => new EngineAnalyticsTest(),
        ["Vexaloom.SingularTest"] = () => new SingularTest(),
        ["Vexaloom.DummyTest"] = () => new DummyTest(),
    };

    public static IEnumerable<string> Names => Classes.Keys;

    /// <summary>Null for a name that is not a self-test of this build.</summary>
    public static IntegrationTest? Create(string full_name) =>
        Classes.TryGetValue(full_name, out var make) ? make() : null;
}

/// <summary>
/// The classes of the build that the package tests look for. The outside SDKs' entry classes are not among them:
/// the build carries none of those SDKs.
/// </summary>
public static class KnownClasses
{
    public const string KidozSdk = "Kidoz.Sdk";
    public const string SuperAwesomeSdk = "SuperAwesome.Publisher";
    public const string AdQualitySdk = "AdQuality.Configuration";
    public const string AnalyticsSdk = "Firebase.Analytics";
    public const string AttributionSdk = "Singular.Sdk";

    private static readonly HashSet<string> Present =
    [
        "Vexaloom.SoomlaWrapper", "Vexaloom.FirebaseWrapper", "Vexaloom.SingularWrapper", "Vexaloom.AnalyticsWrapper",
        "Vexaloom.VexaTools", "Vexaloom.AdServices",
        .. AdNetworkAdapters.ClassNames, "VexaAds",
    ];

    public static bool Contains(string full_name) => Present.Contains(full_name);
}

/// <summary>The feature symbols this build defines.</summary>
public static class FeatureSymbols
{
    public static readonly IReadOnlySet<string> Defined = new HashSet<string>
    {
        "GEN_DEBUG", "GEN_IRONSOURCE_MEDIATION_ADMOB", "GEN_IRONSOURCE_MEDIATION_ENGINE_ADS",
        "GEN_IRONSOURCE_MEDIATION_VUNGLE", "GEN_IRONSOURCE_MEDIATION_INMOBI",
    };
}
