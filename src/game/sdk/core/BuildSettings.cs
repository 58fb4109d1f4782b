namespace Vexaloom;

/// <summary>What is fixed when the game is built. Every address includes its scheme, and all ship empty.</summary>
public sealed record BuildSettings
{
    public static BuildSettings Current { get; set; } = new();

    public string BundleId { get; init; } = "com.vexaloom.moonvale.free";
    public string Version { get; init; } = "1.0.0";
    public string EngineName { get; init; } = "Moonvale";
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;

    public string VexaloomPrefix { get; init; } = "com.vexaloom";
    public string HollinPrefix { get; init; } = "com.hollin";
    public string OrrickPrefix { get; init; } = "com.orrick";
    public string CindrelPrefix { get; init; } = "games.cindrel";

    public string ToolsPackage { get; init; } = "com.vexaloom.tools";
    public string BrowserPackage { get; init; } = "com.vexaloom.inappbrowser";
    public string CloudProjectId { get; init; } = "moonvale";

    /// <summary>The own ad network's native classes: its bridge, the player activity, its panel offset.</summary>
    public string AdsBridgeClass { get; init; } = "com.vexaloom.ads.EngineBridge";
    public string PlayerActivityClass { get; init; } = "com.moonvale.player.PlayerActivity";
    public string AdOffsetClass { get; init; } = "com.vexaloom.ads.models.AdOffset";

    /// <summary>The maker's app group, in which its games share the own network's data.</summary>
    public string AdsSharedDataName { get; init; } = "group.com.vexaloom.shared";

    /// <summary>The mediation's meta-data key for the engine maker's network's child-directed flag.</summary>
    public string MediationEngineAdsChildKey { get; init; } = "EngineAds_coppa";

    /// <summary>The lowercase hexadecimal SHA-512 digest of the console's unlock code, never the code.</summary>
    public string DebugConsoleKey { get; init; } =
        "79c9184fba6bcd55f0c2fa144db830b0e6e804e152f71c52c4b4c23d7eb3ddd1" +
        "00cd5c4b73f14ae26037503d055bae516eefc43ed313bfd8f73c661d8c2d07a7";

    /// <summary>The mirrors of the configuration service, each with its closing slash.</summary>
    public string ConfigMirror1 { get; init; } = "";
    public string ConfigMirror2 { get; init; } = "";

    /// <summary>Scheme and host only; a real one is https.</summary>
    public string EventApi { get; init; } = "";

    /// <summary>Where analytics hits go, up to but without the question mark.</summary>
    public string CollectionEndpoint { get; init; } = "";

    /// <summary>Scheme and host of the three sites whose policy lies at a fixed path.</summary>
    public string VexaloomPolicySite { get; init; } = "";
    public string HollinPolicySite { get; init; } = "";
    public string CindrelPolicySite { get; init; } = "";
    public string OrrickPolicyPage { get; init; } = "";

    public string AndroidStorePage { get; init; } = "";
    public string AmazonStorePage { get; init; } = "";
    public string IosStorePage { get; init; } = "";

    public bool IsEditor => Platform == RuntimePlatform.Editor;

    public bool HasAnyAddress => new[]
    {
        ConfigMirror1, ConfigMirror2, EventApi, CollectionEndpoint, VexaloomPolicySite, HollinPolicySite,
        CindrelPolicySite, OrrickPolicyPage, AndroidStorePage, AmazonStorePage, IosStorePage,
    }.Any(address => address != "");
}
