using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Vexaloom.Utils;

namespace Vexaloom;

/// <summary>The key-value store of all progress: in memory, mirrored in the preferences, saved to a file.</summary>
public static partial class SavedData
{
    public const int ERROR_LIMIT = 5;

    private static Dictionary<string, string>? pairs;
    private static bool has_modifications;
    private static double time_since_first_modification;
    private static double autosave_timeout = 1;
    private static bool autosave_enabled = true;
    private static int error_counter;

    // For files.
    private static readonly string[] FileNames = [SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP];
    private static readonly SerialQueue pending_saves = new();

    // For the session.
    public static string? player_id { get; private set; }
    public static bool first_run { get; private set; }
    public static int session_num { get; private set; }
    public static double total_play_time { get; private set; }
    public static double first_launch_timestamp { get; private set; }
    public static int first_launch_version_code { get; private set; }

    /// <summary>The previous run's version; the key of the same name already holds this run's.</summary>
    public static int last_launch_version_code { get; private set; }

    public static bool initialized { get; private set; }

    /// <exception cref="FormatException">The key holds something other than an integer.</exception>
    public static int GetInt(string key, int default_val = 0) => GetString(key, null) switch
    {
        null => default_val,
        var text when TryParseInt(text, out var value) => value,
        var text => RestoreInt(key) ?? throw new FormatException($"'{text}' is not an integer."),
    };

    /// <summary>The saved number from min to max; any other, as only a damaged record holds, is the default.</summary>
    /// <exception cref="FormatException">The key holds something other than an integer.</exception>
    public static int GetInt(string key, int default_val, int min, int max = int.MaxValue) =>
        InRange(GetInt(key, default_val), default_val, min, max);

    /// <summary>A number taken from a saved record: from min to max as it is, any other the default.</summary>
    public static int InRange(int saved, int default_val, int min, int max = int.MaxValue) =>
        saved >= min && saved <= max ? saved : default_val;

    public static void SetInt(string key, int val) => SetString(key, val.ToString());

    public static double GetDouble(string key, double default_val = 0) =>
        GetString(key, null) is { } text ? MathUtils.ParseDouble(text, default_val) : default_val;

    public static void SetDouble(string key, double val) => SetString(key, val.ToString("G15"));

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetString(string key, string? default_val = null) =>
        pairs?.GetValueOrDefault(key) ?? Preferences.GetString(key, default_val);

    public static void SetString(string key, string? val)
    {
        if (pairs == null)
        {
            return;
        }

        pairs[key] = val ?? "";
        Preferences.SetString(key, val ?? "");
        SetModified();
    }

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetJSON(string key, string? default_val = null) =>
        GetString(key, default_val)?.Replace("\\\"", "\"");

    public static void SetJSON(string key, string val) => SetString(key, val.Replace("\"", "\\\""));

    public static bool HasKey(string key)
    {
        if (!initialized)
        {
            Init();
        }

        return pairs!.ContainsKey(key) || Preferences.HasKey(key);
    }

    public static void DeleteKey(string key)
    {
        if (pairs == null)
        {
            return;
        }

        pairs.Remove(key);
        Preferences.DeleteKey(key);
        SetModified();
    }

    /// <summary>Wipes the files, the preferences and the pairs. The session fields stay for the next save.</summary>
    public static void Clear()
    {
        pending_saves.DropWaiting();
        foreach (var name in FileNames.Where(name => File.Exists(Path.Combine(DataFolder, name))))
        {
            Log.Info("Data cleared from " + name);
            File.Delete(Path.Combine(DataFolder, name));
        }

        Preferences.DeleteAll();
        pairs?.Clear();
    }

    public static void SetModified()
    {
        if (has_modifications)
        {
            return;
        }

        has_modifications = true;
        time_since_first_modification = 0;
    }

    public static void SetAutosaveTimeout(double _seconds) => autosave_timeout = _seconds;

    public static void SetAutosaveState(bool _enabled) => autosave_enabled = _enabled;

    public static void Update()
    {
        var elapsed = TimeUtils.capped_unscaled_delta_time;
        total_play_time += elapsed;
        if (!has_modifications)
        {
            return;
        }

        time_since_first_modification += elapsed;
        if (autosave_enabled && time_since_first_modification >= autosave_timeout)
        {
            Save();
        }
    }

    public static bool Save(Dictionary<string, string>? _pairs = null)
    {
        if (pairs == null || (_pairs != null && !TakeSessionFields(_pairs)))
        {
            Log.Error("Failed saving data.");
            return false;
        }

        StoreSessionFields();
        SaveToFile(GenerateJSON(_pairs ?? pairs), "");
        Preferences.Flush();
        has_modifications = false;
        return true;
    }

    /// <summary>Also called from the worker that checks a written file.</summary>
    public static void SendError(string _message)
    {
        if (Interlocked.Increment(ref error_counter) > ERROR_LIMIT)
        {
            return;
        }

        Http.Send($"{BuildSettings.Current.EventApi}/v3/insert/temp_event?title=test"
            + $"&bundle_id={SystemUtils.GetBundleID()}&param1=saved_data_error_v2&param2=error_message"
            + $"&event_data={_message}");
    }

    // One spoilt digit leaves the file readable, and would otherwise stop the game at every start.
    private static int? RestoreInt(string key)
    {
        if (!TryParseInt(Preferences.GetString(key), out var mirrored))
        {
            return null;
        }

        Log.Warning($"The saved \"{key}\" cannot be read, and is taken from the preferences.");
        SetInt(key, mirrored);
        return mirrored;
    }

    // The language may have changed since the number was written, and some write their own minus.
    private static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, out value)
        || int.TryParse(MathUtils.WithPlainSigns(text ?? ""), CultureInfo.InvariantCulture, out value);
}
