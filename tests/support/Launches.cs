namespace Moonvale.Tests;

/// <summary>Several launches of the bare engine on the same folders, to test what survives a restart.</summary>
public sealed class Launches : IDisposable
{
    private readonly ScratchFolder root = new();

    public Folders Folders => Folders.Under(root.Path);

    /// <summary>Runs a lambda with fresh statics. It gets the folders' root, and starts the engine itself.</summary>
    public void Run(Action<string> launch)
    {
        var path = root.Path;
        new FreshStatics().Run(() => launch(path));
    }

    public void Dispose() => root.Dispose();
}
