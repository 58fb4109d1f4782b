/*
 * Holds the fixed values that the rest of AppConfig compares, indexes and joins with. Some are
 * tied to other code by order or exact spelling, so a change here can alter which account or store
 * is recognised. The mirrors and bundle prefixes are properties, not constants, so each read asks
 * BuildSettings.Current and follows a replacement of it.
 */
namespace Vexaloom;

// The names that the configuration service and the stores use.
public static partial class AppConfig
{
    public const int version = 1;
    public const string PACKAGE_VERSION = "2021-02-25";

    /// <summary>
    /// Being 0, this is also the value of state before Init; Update then does nothing because no
    /// request exists yet.
    /// </summary>
    public const int STATE_LOADING = 0;
    public const int STATE_LOADED = 1;
    public const int STATE_FAILED = 2;
    public const int STATE_DISABLED = 3;

    /// <summary>
    /// These numbers double as array positions in AccountOf, so they must stay consecutive from 0
    /// and in the same order as its prefixes.
    /// </summary>
    public const int ACCOUNT_VEXALOOM = 0;
    public const int ACCOUNT_HOLLIN = 1;
    public const int ACCOUNT_ORRICK = 2;
    public const int ACCOUNT_CINDREL = 3;

    /// <summary>
    /// The dot belongs to the value, because Init cuts the postfix from the bundle id with its dot.
    /// </summary>
    public const string BUNDLE_ID_POSTFIX_FREE = ".free";
    public const string BUNDLE_ID_POSTFIX_FULL = ".full";

    public const string CONFIG_FILE_NAME = "app_config";
    public const string CONFIG_FILE_NAME_ANDROID = "app_config.android";
    public const string CONFIG_FILE_NAME_AMAZON = "app_config.amazon";
    public const string CONFIG_FILE_NAME_IOS = "app_config.ios";
    public const string CONFIG_FILE_NAME_HUAWEI = "app_config.huawei";
    public const string CONFIG_FILE_NAME_TPAY = "app_config.tpay";
    public const string CONFIG_FILE_NAME_JSON = "app_config.json";
    public const string CONFIG_FILE_NAME_XML = "app_config.xml";

    public const string PLATFORM_NAME_ANDROID = "android";
    public const string PLATFORM_NAME_IOS = "ios";
    public const string PLATFORM_NAME_AMAZON = "amazon";
    public const string PLATFORM_NAME_UDP = "udp";
    public const string PLATFORM_NAME_HUAWEI = "huawei";
    public const string PLATFORM_NAME_TPAY = "tpay";

    /// <summary>
    /// These spellings are matched case-sensitively against udpStore in the store descriptor.
    /// </summary>
    public const string PLATFORM_NAME_UDP_SANDBOX = "UdpSandbox";
    public const string PLATFORM_NAME_UDP_ONE_STORE = "OneStore";
    public const string PLATFORM_NAME_UDP_APPTUTTI = "Apptutti";
    public const string PLATFORM_NAME_UDP_VIVEPORT = "Htc";
    public const string PLATFORM_NAME_UDP_MI_GETAPPS = "XiaomiStore";
    public const string PLATFORM_NAME_UDP_HUAWEI_APP_GALLERY = "Huawei";
    public const string PLATFORM_NAME_UDP_SAMSUNG_GALAXY_STORE = "SamsungGalaxyStore";
    public const string PLATFORM_NAME_UDP_QOOAPP_GAME_STORE = "QooApp";
    public const string PLATFORM_NAME_UDP_TPAY_MOBILE_STORE = "Tpay";
    public const string PLATFORM_NAME_UDP_UPTODOWN = "Uptodown";
    public const string PLATFORM_NAME_UDP_JIOGAMES = "JioGamesStore";

    /// <summary>
    /// The document name is appended directly, so the configured mirror must bring its own closing
    /// slash.
    /// </summary>
    public static string CONFIG_URL_1 => BuildSettings.Current.ConfigMirror1;
    public static string CONFIG_URL_2 => BuildSettings.Current.ConfigMirror2;

    public static string BUNDLE_ID_VEXALOOM => BuildSettings.Current.VexaloomPrefix;
    public static string BUNDLE_ID_HOLLIN => BuildSettings.Current.HollinPrefix;
    public static string BUNDLE_ID_ORRICK => BuildSettings.Current.OrrickPrefix;
    public static string BUNDLE_ID_CINDREL => BuildSettings.Current.CindrelPrefix;
}
