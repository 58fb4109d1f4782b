/*
 * Holds the whole store in memory, read from its file on first use, and writes it back only when
 * Flush finds the changed flag set. Setting a key as one type removes it from the other.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Moonvale.Platform;

/// <summary>A small store of texts and integers, kept in one file outside the data folder.</summary>
public static class Preferences
{
    private static Contents? loaded;
    private static bool changed;

    /// <summary>
    /// A live view: adding a text while walking it throws, and after DeleteAll a view taken earlier
    /// still shows the old keys.
    /// </summary>
    public static IReadOnlyCollection<string> StringKeys => Store.Strings.Keys;

    private static Contents Store => loaded ??= Load();

    private static string FilePath => Engine.Ports.Folders.PreferencesFile;

    public static bool HasKey(string key) => Store.Strings.ContainsKey(key) || Store.Ints.ContainsKey(key);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") =>
        Store.Strings.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value)
    {
        // The removal stands first so that it runs whatever the text is. Setting an equal text
        // leaves the flag as it was.
        changed |= Store.Ints.Remove(key) || GetString(key, null) != value;
        Store.Strings[key] = value;
    }

    public static void SetInt(string key, int value)
    {
        // TryGetValue tells a missing key from a stored 0, so setting a new key to 0 still counts
        // as a change.
        changed |= Store.Strings.Remove(key) || !Store.Ints.TryGetValue(key, out var old) || old != value;
        Store.Ints[key] = value;
    }

    /// <summary>
    /// The single bar runs both removals; a double one would skip the second after a hit.
    /// </summary>
    public static void DeleteKey(string key) => changed |= Store.Strings.Remove(key) | Store.Ints.Remove(key);

    public static void DeleteAll()
    {
        loaded = new Contents();
        changed = true;
    }

    /// <summary>Writes any changes beside the file and swaps them in, so a kill never leaves half a store.</summary>
    public static void Flush()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.WriteAllText(FilePath + ".new", Json.Write(Store));
            File.Move(FilePath + ".new", FilePath, overwrite: true);
            // Reached only after the swap, so a failed write keeps the flag and the next Flush
            // tries again.
            changed = false;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error("The preferences could not be written: " + error.Message);
        }
    }

    private static Contents Load()
    {
        try
        {
            // A file that does not exist yet is a normal start and gives no warning.
            return File.Exists(FilePath) ? Json.Read<Contents>(File.ReadAllText(FilePath)) : new Contents();
        }
        catch (Exception error) when (error is JsonException || error.IsDiskError())
        {
            Log.Warning("The preferences could not be read and start empty: " + error.Message);
            return new Contents();
        }
    }

    private sealed class Contents
    {
        /// <summary>
        /// The property names are the JSON names, so renaming one loses what is already saved under
        /// it.
        /// </summary>
        public Dictionary<string, string> Strings { get; set; } = [];
        public Dictionary<string, int> Ints { get; set; } = [];
    }
}
