namespace Vexaloom;

/// <summary>One request to <see cref="FileWrapper"/>.</summary>
public sealed class FileData
{
    public readonly string path;
    public readonly OnFileSavedCallback? write_callback;
    public readonly OnFileReadCallback? read_callback;

    /// <summary>The text to write, the text that was read, or what went wrong.</summary>
    public string contents = "";
    public FileTaskCode code;

    public FileData(string path, string contents, OnFileSavedCallback? write_callback)
    {
        this.path = path;
        this.contents = contents;
        this.write_callback = write_callback;
    }

    public FileData(string path, OnFileReadCallback read_callback)
    {
        this.path = path;
        this.read_callback = read_callback;
    }
}
