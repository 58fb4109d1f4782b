/*
 * Takes away a folder's write permission for a test and gives it back, using a probe file to learn
 * whether the ban works. Undo has to run before the folder's contents can be cleared away.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Moonvale.Tests;

/// <summary>
/// A folder in which nothing can be made, renamed or removed. The superuser ignores a folder's mode, so for them it is
/// made immutable as well.
/// </summary>
[SupportedOSPlatform("linux")]
public static class ReadOnlyFolder
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static void Make(string folder)
    {
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (TakesNewFiles(folder))
        {
            SetImmutable(folder, true);
        }

        Assert.False(TakesNewFiles(folder), $"This machine cannot make {folder} read-only.");
    }

    public static void Undo(string folder)
    {
        // The immutable flag has to go first, since Linux refuses a mode change while it is set.
        if (Environment.IsPrivilegedProcess)
        {
            SetImmutable(folder, false);
        }

        File.SetUnixFileMode(folder, Writable);
    }

    private static bool TakesNewFiles(string folder)
    {
        try
        {
            // The probe file is deleted on close, so a successful try leaves nothing behind.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }

    private static void SetImmutable(string folder, bool isImmutable)
    {
        using var change = Process.Start("chattr", [isImmutable ? "+i" : "-i", folder]);
        // Waiting matters: Make probes the folder again right after this, and Undo changes its
        // mode.
        change.WaitForExit();
    }
}
