namespace Vexaloom.Utils;

/// <summary>
/// Keeps named copies of the data folder in "game_snapshots", less what belongs to the platform, the configuration
/// cache and the snapshots themselves, and puts one back over a cleared state.
/// </summary>
public static class GameSnapshotController
{
    public const string FOLDER_NAME_GAME_SNAPSHOTS = "game_snapshots";

    /// <summary>Matched against each entry's path below the data folder, written with "/".</summary>
    public static IReadOnlyList<string> files_exclude_paths => [
        FOLDER_NAME_GAME_SNAPSHOTS, "app_config", "games_data.json", "cache/",
        BuildSettings.Current.CloudProjectId + "/",
        "GoogleService-Info", "vungle_cache/", "no_backup/",
    ];

    public static event Action<SnapshotStorageType>? OnSnapshotDeletedEvent;

    private static string DataFolder => Path.GetFullPath(Engine.Ports.Folders.Data);

    private static string SnapshotsFolder => Path.Combine(DataFolder, FOLDER_NAME_GAME_SNAPSHOTS);

    public static void CreateSnapshot(string name, SnapshotStorageType storage_type)
    {
        if (storage_type == SnapshotStorageType.Local)
        {
            CreateSnapshotLocal(name);
        }
        else if (storage_type == SnapshotStorageType.Online)
        {
            CreateSnapshotOnline(name);
        }
    }

    /// <summary>Snapshots kept online are not made yet.</summary>
    public static void CreateSnapshotOnline(string name)
    {
    }

    /// <summary>Snapshots kept online are not listed yet.</summary>
    public static List<GameSnapshot> GetOnlineSnapshots() => [];

    public static void CreateSnapshotLocal(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warning("GameSnapshotController::CreateSnapshotLocal Empty game snapshot name provided");
            return;
        }

        if (SnapshotFolder(name) is not { } folder)
        {
            return;
        }

        // What the store still holds in memory or in a write belongs in the copy.
        SavedData.Save();
        SavedData.WaitForWrites();
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }

            Directory.CreateDirectory(folder);
            CopyKeptEntries(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A name the system will not take, or a copy cut short: no half-made snapshot is left behind.
            Log.Warning($"GameSnapshotController: the snapshot '{name}' could not be made. Reason: {fault.Message}");
            try
            {
                if (Directory.Exists(folder))
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    public static void ResetSavedData()
    {
        SavedData.WaitForWrites();
        SavedData.Clear();
        foreach (var file in KeptEntries().Where(File.Exists))
        {
            File.Delete(file);
        }
    }

    public static bool Load(GameSnapshot snapshot)
    {
        if (SnapshotFolder(snapshot.name) is not { } folder)
        {
            return false;
        }

        if (!Directory.Exists(folder))
        {
            Log.Warning("Failed loading Game Snapshot. Path doesn't exist.");
            return false;
        }

        ResetSavedData();
        var restored = true;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(DataFolder, Path.GetRelativePath(folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target, overwrite: true);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed loading Game Snapshot '{snapshot.name}'. Reason: {fault.Message}");
            restored = false;
        }

        SavedData.Init();
        return restored;
    }

    public static void RemoveSnapshot(GameSnapshot snapshot)
    {
        if (snapshot.storage_type != SnapshotStorageType.Local || SnapshotFolder(snapshot.name) is not { } folder)
        {
            return;
        }

        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning("GameSnapshotController:RemoveSnapshot, Failed removing snapshot directory. Reason: " +
                fault.Message);
            return;
        }

        OnSnapshotDeletedEvent?.Invoke(SnapshotStorageType.Local);
    }

    public static List<GameSnapshot> GetSnapshots(SnapshotStorageType storage_type)
    {
        if (storage_type == SnapshotStorageType.Online)
        {
            return GetOnlineSnapshots();
        }

        if (storage_type != SnapshotStorageType.Local || !Directory.Exists(SnapshotsFolder))
        {
            return [];
        }

        try
        {
            return [.. new DirectoryInfo(SnapshotsFolder).EnumerateDirectories().Select(folder =>
                new GameSnapshot(SnapshotStorageType.Local, folder.CreationTime, folder.Name, folder.FullName))];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Whether an entry of the data folder stays out of snapshots and resets.</summary>
    public static bool IsExcluded(string relative_path)
    {
        var path = relative_path.Replace('\\', '/');
        return files_exclude_paths.Any(path.Contains);
    }

    /// <summary>
    /// The folder of a snapshot, which must be a direct child of the snapshots folder as the system names it: a name
    /// that would reach the folder itself, its parent or anything deeper is refused and logged.
    /// </summary>
    public static string? SnapshotFolder(string name)
    {
        try
        {
            var folder = Path.GetFullPath(Path.Combine(SnapshotsFolder, name));
            if (Path.GetDirectoryName(folder) == SnapshotsFolder && Path.GetFileName(folder) == name)
            {
                return folder;
            }
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or PathTooLongException)
        {
        }

        Log.Warning($"GameSnapshotController: '{name}' cannot name a snapshot.");
        return null;
    }

    /// <summary>Each file and folder below the data folder that is not excluded, a folder before its content.</summary>
    private static List<string> KeptEntries()
    {
        var kept = new List<string>();
        Walk(DataFolder, kept);
        return kept;
    }

    private static void Walk(string folder, List<string> kept)
    {
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            if (!IsExcluded(Path.GetRelativePath(DataFolder, file)))
            {
                kept.Add(file);
            }
        }

        foreach (var child in Directory.EnumerateDirectories(folder))
        {
            // A folder is matched with its closing "/", so that "cache/" finds the folder named cache.
            if (!IsExcluded(Path.GetRelativePath(DataFolder, child) + "/"))
            {
                kept.Add(child);
                Walk(child, kept);
            }
        }
    }

    private static void CopyKeptEntries(string folder)
    {
        foreach (var entry in KeptEntries())
        {
            var target = Path.Combine(folder, Path.GetRelativePath(DataFolder, entry));
            if (Directory.Exists(entry))
            {
                Directory.CreateDirectory(target);
            }
            else
            {
                File.Copy(entry, target, overwrite: false);
            }
        }
    }
}
