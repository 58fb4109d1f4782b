namespace Moonvale.Platform;

/// <summary>Tells the failures a disk can cause from faults in the code.</summary>
public static class DiskErrors
{
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
