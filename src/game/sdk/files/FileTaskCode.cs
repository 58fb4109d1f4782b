namespace Vexaloom;

/// <summary>How a queued file operation ended.</summary>
public enum FileTaskCode
{
    NotCompleted,
    Success,
    FileNotFound,
    Error,
}
