/*
 * Starts the store and decides whether this is a first run, an ordinary one or a recovery. Init
 * loads the pairs from the folder the last run used, then either begins a first run or resumes the
 * session and reconciles the pairs with their copy in the preferences. The session fields live in
 * properties; StoreSessionFields puts them into the pairs, and TakeSessionFields reads them from a
 * given dictionary.
 */
namespace Vexaloom;

// Start-up, and the facts about the installation that the store keeps for itself.
public static partial class SavedData
{
    private const string HasBackupPreference = "PlayerPref_has_backup";
    private const string DataPathPreference = "android_persistentDataPath";

    private static bool IsMirrored => Preferences.GetString(HasBackupPreference, "0") != "0";

    public static void Init()
    {
        // Pairs are null only before the first Init, so a repeated Init does not subscribe a
        // second time.
        if (pairs == null)
        {
            // The room and its toys save as they are taken down, which is after every quit callback.
            Engine.LastSave += () => Save();
            Engine.Flushing += WaitForWrites;
        }

        pending_saves.DropWaiting();
        has_modifications = false;
        error_counter = 0;

        var folder = LocateFolder();
        var fileExists = File.Exists(Path.Combine(folder, SAVED_DATA_FILE));
        pairs = fileExists ? GetSavedData(folder).ToDictionary() : [];

        var version = SystemUtils.ConvertVersionStringToCode(BuildSettings.Current.Version);
        // No pairs alone does not prove a first run: with the flag set, an earlier run has filled
        // the preferences, and the progress is recovered from there.
        if (pairs.Count == 0 && !IsMirrored)
        {
            BeginFirstRun(version);
        }
        else
        {
            ResumeSession();
            ReconcileWithMirror(pairs, fileExists);
        }

        // This must follow ResumeSession, which reads the previous run's version from the same
        // key.
        SetInt(nameof(last_launch_version_code), version);
        Save();
        // Set last, because the choice of a first run and the reconciling both still read the old
        // flag.
        Preferences.SetString(HasBackupPreference, "1");
        initialized = true;
    }

    /// <summary>
    /// After a move this returns the old folder, so the data is read from there once, while the
    /// save at the end of Init goes to the new one. The next start finds the two equal.
    /// </summary>
    private static string LocateFolder()
    {
        var remembered = Preferences.GetString(DataPathPreference, DataFolder);
        if (remembered != DataFolder)
        {
            ReportRecovery("data_path_changed");
            Preferences.SetString(DataPathPreference, DataFolder);
        }

        return remembered;
    }

    private static void BeginFirstRun(int version)
    {
        first_run = true;
        session_num = 1;
        total_play_time = 0;
        first_launch_timestamp = SystemUtils.UnixSecondsNow();
        first_launch_version_code = version;
        last_launch_version_code = version;
        Log.Info("SavedData doesn't exist, creating new.");
        // The millisecond is padded to three digits, 7 becoming 007, so the prefix has a fixed
        // length.
        player_id = Clock.UtcNow.Millisecond.ToString("D3") + SoomlaWrapper.RandomString(13);
        Preferences.SetString(DataPathPreference, DataFolder);
    }

    /// <summary>
    /// It can run before the pairs are refilled, since GetString falls back on the preferences for
    /// a missing key. A stored session_num of 7 becomes 8; a number unreadable in both places
    /// counts as 0.
    /// </summary>
    private static void ResumeSession()
    {
        first_run = false;
        player_id = GetString(nameof(player_id));
        session_num = IntOrZero(nameof(session_num)) + 1;
        total_play_time = IntOrZero(nameof(total_play_time));
        first_launch_timestamp = GetDouble(nameof(first_launch_timestamp));
        first_launch_version_code = IntOrZero(nameof(first_launch_version_code));
        last_launch_version_code = IntOrZero(nameof(last_launch_version_code));

        static int IntOrZero(string key) => TryParseInt(GetString(key), out var value) ? value : RestoreInt(key) ?? 0;
    }

    /// <summary>
    /// The dictionary passed in is the store itself, so filling it here restores the pairs. Data
    /// flows one way: from the preferences into empty pairs, or from loaded pairs into preferences
    /// not yet filled.
    /// </summary>
    private static void ReconcileWithMirror(Dictionary<string, string> loaded, bool fileExists)
    {
        if (loaded.Count == 0)
        {
            ReportRecovery(fileExists ? "file_parse_failed" : "file_does_not_exist");
            foreach (var key in Preferences.StringKeys.Except([HasBackupPreference, DataPathPreference]))
            {
                loaded[key] = Preferences.GetString(key);
            }
        }
        else if (!IsMirrored)
        {
            foreach (var (key, value) in loaded)
            {
                Preferences.SetString(key, value);
            }
        }
    }

    private static void ReportRecovery(string cause) =>
        AppAnalyticsSdk.LogEvent("saved_data_recovered", ("error_cause", cause));

    /// <summary>
    /// All five values are parsed before any is assigned, so a failure leaves the session fields as
    /// they were.
    /// </summary>
    private static bool TakeSessionFields(Dictionary<string, string> source)
    {
        if (!source.TryGetValue(nameof(player_id), out var id)
            || !TryParseInt(source.GetValueOrDefault(nameof(session_num)), out var session)
            || !TryParseInt(source.GetValueOrDefault(nameof(total_play_time)), out var playTime)
            || !double.TryParse(source.GetValueOrDefault(nameof(first_launch_timestamp)), out var timestamp)
            || !TryParseInt(source.GetValueOrDefault(nameof(first_launch_version_code)), out var version))
        {
            Log.Error("Failed parsing save parameters");
            return false;
        }

        player_id = id;
        session_num = session;
        total_play_time = playTime;
        first_launch_timestamp = timestamp;
        first_launch_version_code = version;
        return true;
    }

    private static void StoreSessionFields()
    {
        SetString(nameof(player_id), player_id);
        SetInt(nameof(session_num), session_num);
        // Math.Round takes halves to the even number: 12.5 is stored as 12, and 13.5 as 14.
        SetInt(nameof(total_play_time), (int)Math.Round(total_play_time));
        SetDouble(nameof(first_launch_timestamp), first_launch_timestamp);
        SetInt(nameof(first_launch_version_code), first_launch_version_code);
    }
}
