using System.IO.Compression;

namespace Moonvale.Platform;

/// <summary>A packed set of assets: a zip of named entries, held in memory.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> entries = [];

    public IReadOnlyCollection<string> Names => entries.Keys;

    /// <summary>Loads on a worker thread. A missing or broken file gives none.</summary>
    public static Task<AssetBundle?> LoadAsync(string path) => Task.Run(() => Load(path));

    public byte[]? Find(string name) => entries.GetValueOrDefault(name);

    private static AssetBundle? Load(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var bundle = new AssetBundle();
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                using var packed = entry.Open();
                using var bytes = new MemoryStream();
                packed.CopyTo(bytes);
                bundle.entries[entry.FullName] = bytes.ToArray();
            }

            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException || error.IsDiskError())
        {
            Log.Warning($"The asset bundle {path} could not be loaded: {error.Message}");
            return null;
        }
    }
}
