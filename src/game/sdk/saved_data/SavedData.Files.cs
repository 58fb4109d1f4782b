/*
 * Writes the saved data so that a failed write leaves the last good main file in place. SaveToFile
 * queues the work; WriteFiles then writes the temporary file, reads it back, and only if it parses
 * swaps it in as the main file, the old main becoming the backup. Reading goes through the same
 * three names in order and takes the first that parses. Every parse failure ends in Report.
 */
using System.Text;
using System.Text.Json;

namespace Vexaloom;

// The main, temporary and backup files, and the queue that writes them.
public static partial class SavedData
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";

    private static string DataFolder => Engine.Ports.Folders.Data;

    /// <summary>
    /// The query is lazy: the next file is opened only when the one before is missing or
    /// unreadable. With none left the result is an empty record, not null.
    /// </summary>
    public static SavedDataParserPairs GetSavedData(string folder) =>
        FileNames.Select(name => ReadSavedData(Path.Combine(folder, name))).FirstOrDefault(found => found != null)
        ?? new SavedDataParserPairs();

    public static SavedDataParserPairs? ReadSavedData(string path) =>
        File.Exists(path) ? Parse(path, $"SavedData::GetSavedData: Failed To read {path} ") : null;

    public static bool IsJsonFileValid(string path)
    {
        const string failure = "SavedData::IsJsonFileValid: ";
        if (File.Exists(path))
        {
            return Parse(path, failure) != null;
        }

        Report(failure + "saved data doesn't exists");
        return false;
    }

    public static void Export(string folder) => SaveToFile(GenerateJSON(pairs ?? []), folder);

    /// <summary>
    /// The text is read and padded later, when the queue runs the task, so the caller must not
    /// touch the builder afterwards. An empty folder means the data folder itself.
    /// </summary>
    public static void SaveToFile(StringBuilder text, string folder)
    {
        var target = Path.Combine(DataFolder, folder);
        AddTaskToList(new Task(() => WriteFiles(text, target)));
    }

    public static void SaveToFileInEditor(StringBuilder text, string path)
    {
        var trial = Path.Combine(DataFolder, Guid.NewGuid() + ".json");
        if (WriteChecked(text, trial))
        {
            File.Copy(trial, path, overwrite: true);
        }

        File.Delete(trial);
    }

    public static void AddTaskToList(Task task) => pending_saves.Add(task, OnOperationEnded);

    /// <summary>Blocks until every queued write is on the disk.</summary>
    public static void WaitForWrites() => pending_saves.WaitUntilEmpty();

    private static void OnOperationEnded() => pending_saves.Advance();

    private static void WriteFiles(StringBuilder text, string folder)
    {
        var main = Path.Combine(folder, SAVED_DATA_FILE);
        var temporary = Path.Combine(folder, SAVED_DATA_FILE_TEMP);
        try
        {
            Directory.CreateDirectory(folder);
            if (!WriteChecked(text, temporary))
            {
                return;
            }

            if (File.Exists(main))
            {
                // Replace moves the temporary file away, whereas the first save, having no main
                // file to replace, copies it and leaves both.
                File.Replace(temporary, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP));
            }
            else
            {
                File.Copy(temporary, main);
            }
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error("SavedData::SaveToFile: " + error.Message);
        }
    }

    /// <summary>
    /// Padding alters the caller's builder: 300 characters gain a newline and 99,699 spaces,
    /// 100,000 in all. JSON allows trailing white space, so the text still parses.
    /// </summary>
    private static bool WriteChecked(StringBuilder text, string path)
    {
        AddPadding(text);
        using (var file = File.Create(path))
        {
            file.Write(Encoding.UTF8.GetBytes(text.ToString()));
            // Without this a power cut just after the swap could leave an empty main file.
            file.Flush(flushToDisk: true);
        }

        return IsJsonFileValid(path);
    }

    private static SavedDataParserPairs? Parse(string path, string failure)
    {
        try
        {
            return Json.Read<SavedDataParserPairs>(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException || error.IsDiskError())
        {
            Report(failure + error.Message);
            return null;
        }
    }

    private static void Report(string message)
    {
        SendError(message);
        Log.Warning(message);
    }
}
