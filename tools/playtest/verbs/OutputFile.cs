namespace Moonvale.Playtest;

/// <summary>A file that a verb is told to write, checked before any work is done for it.</summary>
internal static class OutputFile
{
    public static string Checked(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        return Directory.Exists(folder)
            ? file
            : throw new PlayException($"There is no folder \"{folder}\" for \"{file}\".");
    }

    /// <summary>A folder to write files in, which must be there already.</summary>
    public static string CheckedFolder(string folder) =>
        Directory.Exists(folder) ? folder : throw new PlayException($"There is no folder \"{folder}\".");
}
