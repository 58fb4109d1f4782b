/*
 * Exercises local game snapshots: making, listing, loading and removing them, and refusing bad
 * names. Each test puts values into SavedData and files into the data folder, calls
 * GameSnapshotController, and then compares the store and the folder with their earlier state.
 * SavedData must be opened before a value is set, which one class does in its constructor and the
 * other inside its test. Snapshots are kept within the very folder they copy, so the exclusion
 * rules matter both when saving and when loading. The second class repeats the round trip with a
 * data folder whose own path holds an excluded name.
 */
using Vexaloom;
using Vexaloom.Utils;
using Vexaloom.Utils.Debug.Console;

namespace Moonvale.Tests;

public sealed class SnapshotTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the store is opened again before every
    /// row of a theory too.
    /// </summary>
    public SnapshotTests() => SavedData.Init();

    private static string Data => Engine.Ports.Folders.Data;

    private static string Snapshots => Path.Combine(Data, GameSnapshotController.FOLDER_NAME_GAME_SNAPSHOTS);

    [GameFact]
    public void A_loaded_snapshot_brings_the_store_back_and_drops_what_came_after_except_excluded_files()
    {
        SavedData.SetInt("Coins", 500);
        Write("Picture3.png", "before");
        Write("cache/page.json", "cached");
        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
        SavedData.SetInt("Coins", 20);
        Write("Picture4.png", "after");
        // Written after the snapshot, just like Picture4.png, but its name is excluded, so the
        // load must leave it where it is.
        Write("app_config.json", "config");

        var one = Assert.Single(GameSnapshotController.GetSnapshots(SnapshotStorageType.Local));
        Assert.True(GameSnapshotController.Load(one));

        Assert.Equal(500, SavedData.GetInt("Coins"));
        Assert.Equal("before", File.ReadAllText(Path.Combine(Data, "Picture3.png")));
        Assert.False(File.Exists(Path.Combine(Data, "Picture4.png")));
        Assert.True(File.Exists(Path.Combine(Data, "app_config.json")));
        Assert.True(File.Exists(Path.Combine(Data, "cache/page.json")));
        // The page existed when the snapshot was made, so its absence here proves that exclusion
        // also works while saving. The line above proves the other half: loading does not delete
        // an excluded file that the snapshot lacks.
        Assert.False(File.Exists(Path.Combine(one.path, "cache/page.json")));
        // The snapshots folder lies inside the data folder. If it were copied too, each snapshot
        // would carry the ones before it.
        Assert.False(Directory.Exists(Path.Combine(one.path, GameSnapshotController.FOLDER_NAME_GAME_SNAPSHOTS)));
    }

    [GameTheory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("a/b")]
    [InlineData("../one")]
    [InlineData("one/")]
    public void A_name_that_reaches_beyond_one_snapshot_changes_nothing(string name)
    {
        // A real snapshot gives the bad names something to hit: "../one" and "one/" could lead to
        // it, "." to the folder of all snapshots and ".." to the data folder itself.
        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
        // Sorted, because the file system promises no order. Only paths are compared, so a changed
        // file content would not show here.
        var kept = Directory.GetFileSystemEntries(Data, "*", SearchOption.AllDirectories).Order().ToList();

        GameSnapshotController.CreateSnapshot(name, SnapshotStorageType.Local);
        GameSnapshotController.RemoveSnapshot(new GameSnapshot(SnapshotStorageType.Local, default, name, ""));
        Assert.False(GameSnapshotController.Load(new GameSnapshot(SnapshotStorageType.Local, default, name, "")));

        Assert.Equal(kept, Directory.GetFileSystemEntries(Data, "*", SearchOption.AllDirectories).Order());
        Assert.Contains(Logged, line => line.Contains($"'{name}' cannot name a snapshot"));
        Assert.False(ContentSavedData.IsValidName(name));
    }

    [GameFact]
    public void A_name_too_long_for_a_folder_passes_the_check_but_its_save_changes_nothing_and_is_logged()
    {
        // Common file systems allow about 255 characters in one name. The check looks only at the
        // form of the name, so the failure comes when the folder is made, and it has to leave
        // nothing half done.
        var name = new string('n', 300);
        Assert.True(ContentSavedData.IsValidName(name));
        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
        var kept = Directory.GetFileSystemEntries(Data, "*", SearchOption.AllDirectories).Order().ToList();

        GameSnapshotController.CreateSnapshot(name, SnapshotStorageType.Local);

        Assert.Equal(kept, Directory.GetFileSystemEntries(Data, "*", SearchOption.AllDirectories).Order());
        Assert.Contains(Logged, line => line.Contains("could not be made"));
    }

    /// <summary>
    /// Outer spaces do not count: " one " passes, while " .. " is refused like "..". A backslash
    /// and a colon are refused even on systems whose folders could have them.
    /// </summary>
    [GameTheory]
    [InlineData(" one ", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(" .. ", false)]
    [InlineData("a\\b", false)]
    [InlineData("a:b", false)]
    [InlineData("two words", true)]
    public void The_save_button_takes_a_name_that_a_folder_can_have(string name, bool valid) =>
        Assert.Equal(valid, ContentSavedData.IsValidName(name));

    [GameFact]
    public void A_load_whose_folder_is_gone_or_whose_copy_fails_says_false_and_a_gone_one_keeps_the_save()
    {
        SavedData.SetInt("Coins", 500);
        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
        var one = GameSnapshotController.GetSnapshots(SnapshotStorageType.Local)[0];
        SavedData.SetInt("Coins", 20);
        Directory.Delete(one.path, recursive: true);

        Assert.False(GameSnapshotController.Load(one));
        // The missing folder is noticed before the store is touched, so the 20 set after the
        // snapshot stays.
        Assert.Equal(20, SavedData.GetInt("Coins"));
        Assert.Contains("Failed loading Game Snapshot. Path doesn't exist.", Logged);

        SavedData.SetInt("Coins", 500);
        Write("zz/picture.png", "picture");
        GameSnapshotController.CreateSnapshot("two", SnapshotStorageType.Local);
        // The folder of "one" was deleted above, so "two" is the only snapshot left and stands at
        // index 0.
        var two = GameSnapshotController.GetSnapshots(SnapshotStorageType.Local)[0];
        SavedData.SetInt("Coins", 20);
        // A folder where a file of the snapshot must go makes the copy fail after the store came back.
        File.Delete(Path.Combine(Data, "zz/picture.png"));
        Directory.CreateDirectory(Path.Combine(Data, "zz/picture.png"));

        Assert.False(GameSnapshotController.Load(two));
        Assert.Contains(Logged, line => line.StartsWith("Failed loading Game Snapshot 'two'"));
        // A false result does not mean that nothing changed: the store is brought back before the
        // files are copied, so Coins is 500 again although the load failed.
        Assert.Equal(500, SavedData.GetInt("Coins"));
    }

    /// <summary>
    /// The paths given are relative to the data folder, and a folder ends in a slash. The store's
    /// own file must not be excluded, or a load could not bring its values back.
    /// </summary>
    [GameFact]
    public void Exclusions_look_at_the_path_below_the_data_folder_only()
    {
        Assert.True(GameSnapshotController.IsExcluded("app_config.json"));
        Assert.True(GameSnapshotController.IsExcluded("cache/"));
        Assert.True(GameSnapshotController.IsExcluded("game_snapshots/one/Picture0.png"));
        Assert.False(GameSnapshotController.IsExcluded("Picture0.png"));
        Assert.False(GameSnapshotController.IsExcluded("saved_data.json"));
    }

    private static void Write(string relative, string text)
    {
        var path = Path.Combine(Data, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}

/// <summary>A data folder that lies below folders named like the excluded ones.</summary>
public sealed class SnapshotUnderCacheTests : EngineTest
{
    protected override Ports WithPorts(Ports usual)
    {
        var root = Path.Combine(Root.Path, "cache", "app_config");
        return usual with { Folders = Folders.Under(root) };
    }

    [GameFact]
    public void A_data_folder_under_an_excluded_name_still_makes_whole_snapshots()
    {
        SavedData.Init();
        SavedData.SetInt("Coins", 500);
        GameSnapshotController.CreateSnapshot("one", SnapshotStorageType.Local);
        var one = Assert.Single(GameSnapshotController.GetSnapshots(SnapshotStorageType.Local));
        // Judged by its absolute path, this file would lie under "cache" and be left out, and the
        // load below would have no store to bring back.
        Assert.True(File.Exists(Path.Combine(one.path, SavedData.SAVED_DATA_FILE)));

        SavedData.SetInt("Coins", 20);
        Assert.True(GameSnapshotController.Load(one));
        Assert.Equal(500, SavedData.GetInt("Coins"));
    }
}
