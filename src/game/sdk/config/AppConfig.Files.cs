/*
 * Keeps the last downloaded configuration on disk and reads back what the fallback needs. Poll
 * hands each finished answer to WriteConfigToFile, and TakeCached gets it again through ReadCache.
 * UpdatePlafromNameFromUDP is separate: it reads a store's descriptor and may replace
 * platform_name.
 */
using System.Security;

namespace Vexaloom;

// What the configuration keeps in the data folder, and what it finds there.
public static partial class AppConfig
{
    private const string StoreDescriptorFile = "udp.json";

    public static void WriteConfigToFile(string? data)
    {
        // Null, empty text and anything not opening with a brace, such as an HTML error page,
        // leave the earlier cache in place.
        if (data is not ['{', ..])
        {
            return;
        }

        FileWrapper.WriteFileAsync(InDataFolder(CONFIG_FILE_NAME_JSON), data);
        FileWrapper.WriteFileAsync(InDataFolder(CONFIG_FILE_NAME_XML), GenerateAppConfigXML(data));
    }

    /// <summary>
    /// Only the app id is carried over, escaped so that a character such as &amp; cannot break the
    /// XML. JSON that cannot be parsed gives an empty text.
    /// </summary>
    public static string GenerateAppConfigXML(string json_data) =>
        Parse<AppConfigData>(json_data, "AppConfig: Failed to generate AppConfig with error: ") is { } document
            ? "<?xml version=\"1.0\" encoding=\"utf-8\"?><data><settings><production_app_id>"
                + SecurityElement.Escape(document.info.production_app_id)
                + "</production_app_id></settings></data>"
            : "";

    /// <summary>
    /// Init assigns platform_name anew and builds the addresses from it, so a call before Init is
    /// overwritten and one after it does not change the addresses.
    /// </summary>
    public static void UpdatePlafromNameFromUDP()
    {
        var path = InDataFolder(Path.Combine(BuildSettings.Current.CloudProjectId, StoreDescriptorFile));
        if (!File.Exists(path))
        {
            return;
        }

        udp_store_data = Parse<UDPData>(File.ReadAllText(path), "AppConfig: Failed to read the store descriptor: ");
        // "OneStore" becomes "onestore", while "Huawei", "UdpSandbox" and "Tpay" map to named
        // constants. An unknown store or an unreadable descriptor keeps the current name.
        platform_name = udp_store_data?.udpStore switch
        {
            PLATFORM_NAME_UDP_HUAWEI_APP_GALLERY => PLATFORM_NAME_HUAWEI,
            PLATFORM_NAME_UDP_SANDBOX => PLATFORM_NAME_UDP,
            PLATFORM_NAME_UDP_TPAY_MOBILE_STORE => PLATFORM_NAME_TPAY,
            PLATFORM_NAME_UDP_JIOGAMES or PLATFORM_NAME_UDP_ONE_STORE or PLATFORM_NAME_UDP_QOOAPP_GAME_STORE
                or PLATFORM_NAME_UDP_MI_GETAPPS or PLATFORM_NAME_UDP_SAMSUNG_GALAXY_STORE or PLATFORM_NAME_UDP_VIVEPORT
                or PLATFORM_NAME_UDP_UPTODOWN or PLATFORM_NAME_UDP_APPTUTTI
                => udp_store_data.udpStore.ToLowerInvariant(),
            _ => platform_name,
        };
    }

    private static string? ReadCache()
    {
        // The answer that has just failed may still be on its way into the cache.
        FileWrapper.WaitForAll();
        var path = InDataFolder(CONFIG_FILE_NAME_JSON);
        try
        {
            // Null, for a missing file or a disk error, makes TryTake refuse, and FailedToLoad
            // goes on to the embedded copy.
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning("AppConfig: Failed to read the cache: " + error.Message);
            return null;
        }
    }

    private static string InDataFolder(string name) => Path.Combine(Engine.Ports.Folders.Data, name);
}
