/*
 * Finds the user's data folder, proves that it can be written to and holds a lock file open in it.
 * Claim takes these steps in order and reports failure as a StartUpException; the instance then
 * owns the lock's stream until Dispose closes it.
 */
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>The per-user folder with the save, held against a second launch for as long as the process lives.</summary>
public sealed class UserFolder : IDisposable
{
    private readonly FileStream claim;

    private UserFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public string Path { get; }

    public static UserFolder Claim()
    {
        var path = SDL_GetPrefPath("Vexaloom", "Moonvale")
            ?? throw new StartUpException($"Moonvale cannot make its data folder: {SDL_GetError()}");
        try
        {
            ProveWritable(path);
            ProveWritable(Folders.Under(path).Data);
            return new UserFolder(path, Lock(System.IO.Path.Combine(path, "running.lock")));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Lock's own StartUpException is neither of the caught types, so it passes through
            // with its message unchanged.
            throw new StartUpException($"Moonvale cannot write to its data folder {path}: {problem.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    private static void ProveWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        var probe = System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName());
        // The random name avoids truncating a real file, and closing the probe deletes it.
        File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
    }

    private static FileStream Lock(string file)
    {
        try
        {
            // The open handle is the claim, not the file's existence, so a file left behind does
            // not block the next launch.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartUpException("Moonvale is already running.");
        }
    }
}
