/*
 * Picks the folder of bundles by the running platform, then waits for the engine to load the named
 * bundle from it. Android and a bundle called ui, for instance, give
 * AssetBundles/CustomPlatform/ui below the packed folder.
 */
namespace Vexaloom;

/// <summary>Loads an asset bundle from this platform's folder among the packed files.</summary>
public static class AssetBundlesWrapper
{
    private const float PollSeconds = 0.1f;
    private const string BundlesFolder = "AssetBundles/";
    private const string PlatformNotSupported = "Platform not supported: {0}";

    public static Task<AssetBundle?> LoadAssetBundle(string name)
    {
        var platform = BuildSettings.Current.Platform;
        var folder = platform switch
        {
            RuntimePlatform.Android => "CustomPlatform",
            RuntimePlatform.IOS => "iOS",
            RuntimePlatform.Editor => "Editor",
            _ => null,
        };
        if (folder != null)
        {
            return GetAssetBundle(folder, name);
        }

        Log.Info(string.Format(PlatformNotSupported, platform));
        // An unsupported platform gives null in a finished task, not an exception.
        return Task.FromResult<AssetBundle?>(null);
    }

    public static async Task<AssetBundle?> GetAssetBundle(string folder, string name)
    {
        var path = Path.Combine(Engine.Ports.Folders.Packed, BundlesFolder + folder + "/" + name);
        var load = AssetBundle.LoadAsync(path);
        while (!load.IsCompleted)
        {
            await Routines.Delay(PollSeconds);
        }

        // The load has ended here, so this await returns at once, with the bundle or the load's
        // exception.
        return await load;
    }
}
